using System.Diagnostics.CodeAnalysis;

namespace Vorda.Stage;

/// <summary>A text. It shrinks to fit its box, so it is never drawn over its neighbours.</summary>
public class Label(TextStyle style) : Graphic
{
    private TextLayout? layout;

    [AllowNull]
    public string Text { get; set => Reset(Change(ref field, value ?? "")); } = "";

    public TextStyle Style { get; set => Reset(Change(ref field, value)); } = style;

    public Rgba Color { get; set => Change(ref field, value); } = Rgba.White;

    public Anchor TextAlign { get; init; } = Anchor.Centre;

    /// <summary>Long lines break between words.</summary>
    public bool Wrap { get; init; }

    /// <summary>How many lines the text takes at its full size in a box of this width, as it is drawn.</summary>
    public int LinesAt(float width) => TextLayout.Break(Text, Style, width, Wrap).Count();

    /// <summary>The text does not fit even at the smallest size.</summary>
    public bool IsCut => LayoutFor(LocalBox).IsCut;

    protected internal override float Bleed => Style.Size / 3;

    protected internal override bool IsBlank => Text.Length == 0;

    protected internal override void Draw(Painter painter)
    {
        var (room, fitted, lines, _) = LayoutFor(painter.Box);
        float height = fitted.Size + (lines.Count - 1) * fitted.LineHeight;
        float middle = (room.Y - height) * TextAlign.Y + fitted.Size / 2;
        foreach (var (text, width) in lines)
        {
            painter.DrawText(text, (room.X - width) * TextAlign.X, middle, fitted, Color);
            middle += fitted.LineHeight;
        }
    }

    private TextLayout LayoutFor(Rect box) => layout?.Room == box.Size ? layout : layout = TextLayout.Fit(Text, Style, box.Size, Wrap);

    private void Reset(bool changed) => layout = changed ? null : layout;
}

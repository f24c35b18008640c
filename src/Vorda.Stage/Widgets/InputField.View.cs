using System.Numerics;

namespace Vorda.Stage;

public sealed record FieldLook(TextStyle Style, Rgba Text, Rgba Placeholder, Rgba Caret, Rgba Selection);

public partial class InputField
{
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 0.5;

    // The caret then stays lit, so that a screen left alone can sleep.
    private const int Blinks = 4;

    private Routine? blinking;
    private bool caretLit;
    private float scroll;

    public required FieldLook Look { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; init; } = "";

    /// <summary>Kept free around the text, for the field's frame and icon.</summary>
    public Insets TextInset { get; init; } = (14, 0);

    /// <summary>The text as it stands on the screen.</summary>
    public string ShownText => IsMasked ? new string('•', Text.Length) : Text;

    protected internal override bool IsBlank => false;

    protected internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        var room = painter.Box.Inset(TextInset);
        float caret = IsFocused ? Offset(editor.Caret) : 0;
        float visible = Math.Max(0, room.Width - CaretWidth);
        scroll = Math.Clamp(Math.Min(scroll, Offset(Text.Length) - visible), Math.Max(0, caret - visible), caret);

        float left = room.X - scroll;
        var line = new Rect(left, room.Centre.Y - Look.Style.LineHeight / 2, 0, Look.Style.LineHeight);
        float from = Offset(editor.SelectionStart);
        painter.Clip(room);
        if (IsFocused)
            painter.Fill(line with { X = left + from, Width = Offset(editor.SelectionEnd) - from }, Look.Selection);
        painter.DrawText(
            Text.Length > 0 ? ShownText : Placeholder, left, room.Centre.Y, Look.Style, Text.Length > 0 ? Look.Text : Look.Placeholder);
        if (IsFocused && caretLit)
            painter.Fill(line with { X = left + caret, Width = CaretWidth }, Look.Caret);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Focus();
        PlaceCaret(pointer, select: false);
        if (pointer.Clicks > 1)
            editor.SelectAll();
    }

    protected internal override bool OnDragStart(PointerEvent pointer) => IsFocused;

    protected internal override void OnDrag(PointerEvent pointer, Vector2 delta) => PlaceCaret(pointer, select: true);

    private float Offset(int place) => Look.Style.Measure(ShownText.AsSpan(0, place));

    private void PlaceCaret(PointerEvent pointer, bool select)
    {
        float x = FromCanvas(pointer.Point).X - TextInset.Left + scroll;
        editor.MoveTo(editor.Stops.MinBy(stop => Math.Abs(Offset(stop) - x)), select);
        WakeCaret();
    }

    private void WakeCaret()
    {
        blinking?.Stop();
        caretLit = true;
        Invalidate();
        blinking = IsFocused ? StartRoutine(Blink()) : null;
    }

    private IEnumerator<Wait> Blink()
    {
        for (int change = 0; change < Blinks * 2; change++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            Change(ref caretLit, !caretLit);
        }
    }
}

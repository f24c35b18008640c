using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The one popup of a board, which tells the points on the cell under the pointer and what they would win.</summary>
internal sealed class HoverPopup
{
    private const float Width = 148, Height = 52, Tip = 8, Distance = 3, Corner = 9;

    /// <summary>Tags by how far the tip stands above or below the middle, in canvas units; a board uses only a few.</summary>
    private static readonly Dictionary<int, Sprite> Tags = [];

    private readonly SceneObject overlay;
    private readonly PlayCardsPopup tag = new() { Sprite = TagPointing(0) };
    private readonly Lazy<JackpotSign?> sign = new(() => Host.Current.Scene.FindAll<JackpotSign>(includeHidden: true).FirstOrDefault());

    public HoverPopup(SceneObject overlay)
    {
        this.overlay = overlay;

        // The cell fills the first three labels.
        View = tag.At(0, 0, Width + Tip, Height).Padded(new Insets(10, 5, 10 + Tip, 5)).Hidden().With(
            Ui.Text("", Typo.Note, Palette.Muted).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Text, Anchor.Right).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Gold, Anchor.Right).Aligned(Anchor.Bottom),
            Ui.Text("Win", Typo.Note, Palette.Muted).Aligned(Anchor.Bottom));
        overlay.Children.Add(View);
    }

    public SceneObject View { get; }

    /// <summary>
    /// Off the felt, just left of it and level with the cell, so that it hides none of the numbers around the pointer; below
    /// the jackpot sign where that stands in the way, with the tip still at the cell. It jumps there, so there is no routine
    /// to return.
    /// </summary>
    public Routine? MoveTo(PlayCards cell)
    {
        var felt = overlay.Parent!.CanvasBox;
        var middle = overlay.FromCanvas(new Vector2(felt.X, cell.CanvasBox.Centre.Y));
        var top = overlay.FromCanvas(new Vector2(felt.X, felt.Y)).Y;
        var box = new Rect(middle.X - Distance - Width - Tip, Math.Clamp(middle.Y - Height / 2, top, top + felt.Height - Height), Width + Tip, Height);
        if (Sign() is { } corner && box.Overlaps(corner))
            box = box with { Y = corner.Bottom + Distance };

        View.Position = new Vector2(box.X, box.Y);
        tag.Sprite = TagPointing((int)MathF.Round(middle.Y - box.Centre.Y));
        return null;
    }

    /// <summary>Where the jackpot sign stands in the overlay's units, while it is shown.</summary>
    private Rect? Sign()
    {
        if (sign.Value is not { IsShown: true } shown)
            return null;
        var box = shown.CanvasBox;
        var corner = overlay.FromCanvas(new Vector2(box.X, box.Y));
        return new Rect(corner.X, corner.Y, box.Width, box.Height);
    }

    /// <summary>A tag whose tip points across the gap at the row of the cell, <paramref name="rise"/> below its middle.</summary>
    private static Sprite TagPointing(int rise)
    {
        if (Tags.TryGetValue(rise, out var tag))
            return tag;
        return Tags[rise] = new Sprite((canvas, box) => PaintTag(canvas, box, rise * box.Height / Height)) { Bleed = 20, Name = "hover tag" };
    }

    private static void PaintTag(SKCanvas canvas, SKRect box, float rise)
    {
        var plate = box with { Right = box.Right - Tip };
        using (var shadow = Paints.Soft(Rgba.Black.Faded(0.55f), 6))
            canvas.DrawRoundRect(plate with { Top = plate.Top + 4, Bottom = plate.Bottom + 4 }, Corner, Corner, shadow);
        Surfaces.DrawPlate(canvas, plate, Palette.Ink, Palette.Ink, Palette.Gold);

        // The tip's foot stays on the straight of the edge; only its point leans out to a cell above or below.
        float point = box.MidY + rise;
        float foot = Math.Clamp(point, plate.Top + Corner + Tip, plate.Bottom - Corner - Tip);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(plate.Right - 1.5f, foot - Tip), new(box.Right, point), new(plate.Right - 1.5f, foot + Tip)], close: false);
        using var tip = builder.Detach();
        using var fill = Paints.Fill(Palette.Ink);
        using var rim = Paints.Stroke(Palette.Gold, 1.25f);
        canvas.DrawPath(tip, fill);
        canvas.DrawPath(tip, rim);
    }
}

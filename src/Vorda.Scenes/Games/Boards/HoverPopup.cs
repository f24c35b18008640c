using System.Numerics;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The one popup of a board, which tells the points on the cell under the pointer and what they would win.</summary>
internal sealed class HoverPopup
{
    private const float Width = 148, Height = 52, Tip = 8, Distance = 3;

    /// <summary>A tag whose tip points across the gap at the row of the cell.</summary>
    private static readonly Sprite Tag = new((canvas, box) =>
    {
        var plate = box with { Right = box.Right - Tip };
        using (var shadow = Paints.Soft(Rgba.Black.Faded(0.55f), 6))
            canvas.DrawRoundRect(plate with { Top = plate.Top + 4, Bottom = plate.Bottom + 4 }, 9, 9, shadow);
        Surfaces.DrawPlate(canvas, plate, Palette.Ink, Palette.Ink, Palette.Gold);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(plate.Right - 1.5f, box.MidY - Tip), new(box.Right, box.MidY), new(plate.Right - 1.5f, box.MidY + Tip)], close: false);
        using var tip = builder.Detach();
        using var fill = Paints.Fill(Palette.Ink);
        using var rim = Paints.Stroke(Palette.Gold, 1.25f);
        canvas.DrawPath(tip, fill);
        canvas.DrawPath(tip, rim);
    })
    { Bleed = 20, Name = "hover tag" };

    private readonly SceneObject overlay;

    public HoverPopup(SceneObject overlay)
    {
        this.overlay = overlay;

        // The cell fills the first three labels.
        var popup = new PlayCardsPopup { Sprite = Tag };
        View = popup.At(0, 0, Width + Tip, Height).Padded(new Insets(10, 5, 10 + Tip, 5)).Hidden().With(
            Ui.Text("", Typo.Note, Palette.Muted).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Text, Anchor.Right).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Gold, Anchor.Right).Aligned(Anchor.Bottom),
            Ui.Text("Win", Typo.Note, Palette.Muted).Aligned(Anchor.Bottom));
        overlay.Children.Add(View);
    }

    public SceneObject View { get; }

    /// <summary>
    /// Off the felt, just left of it and level with the cell, so that it hides none of the numbers around the pointer.
    /// It jumps there, so there is no routine to return.
    /// </summary>
    public Routine? MoveTo(PlayCards cell)
    {
        var felt = overlay.Parent!.CanvasBox;
        var middle = overlay.FromCanvas(new Vector2(felt.X, cell.CanvasBox.Centre.Y));
        var top = overlay.FromCanvas(new Vector2(felt.X, felt.Y)).Y;
        View.Position = new Vector2(
            middle.X - Distance - Width - Tip,
            Math.Clamp(middle.Y - Height / 2, top, top + felt.Height - Height));
        return null;
    }
}

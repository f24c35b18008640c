using System.Numerics;

namespace Vorda.Scenes;

/// <summary>The one popup of a board, which tells the points on the cell under the pointer and what they would win.</summary>
internal sealed class HoverPopup
{
    private const float Width = 148, Height = 52, Distance = 6;

    private readonly SceneObject overlay;

    public HoverPopup(SceneObject overlay)
    {
        this.overlay = overlay;

        // The cell fills the first three labels.
        var popup = new PlayCardsPopup { Sprite = Surfaces.Plate(Palette.Ink, Palette.Gold) };
        View = popup.At(0, 0, Width, Height).Padded((10, 5)).Hidden().With(
            Ui.Text("", Typo.Note, Palette.Muted).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Text, Anchor.Right).Aligned(Anchor.Top),
            Ui.Text("", Typo.Button, Palette.Gold, Anchor.Right).Aligned(Anchor.Bottom),
            Ui.Text("Win", Typo.Note, Palette.Muted).Aligned(Anchor.Bottom));
        overlay.Children.Add(View);
    }

    public SceneObject View { get; }

    /// <summary>Above the cell, or below it where the felt ends. It jumps there, so there is no routine to return.</summary>
    public Routine? MoveTo(PlayCards cell)
    {
        var box = cell.CanvasBox;
        var top = overlay.FromCanvas(new Vector2(box.Centre.X, box.Y));
        View.Position = new Vector2(
            Math.Clamp(top.X - Width / 2, 0, overlay.Box.Width - Width),
            top.Y >= Height + Distance ? top.Y - Height - Distance : top.Y + box.Height + Distance);
        return null;
    }
}

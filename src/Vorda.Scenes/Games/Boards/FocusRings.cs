using System.Numerics;

namespace Vorda.Scenes;

/// <summary>
/// Focus rings that lie outside their places, for cells too crowded to give one room inside. They stand in front of the board,
/// so that no neighbour drawn later covers a ring's side.
/// </summary>
internal sealed class FocusRings : SceneObject
{
    private readonly List<(SceneObject Place, Image Ring)> rings = [];

    public void Follow(SceneObject place, Image ring)
    {
        rings.Add((place, ring));
        Children.Add(ring);
    }

    protected override void Arrange(Rect room)
    {
        foreach (var (place, ring) in rings)
        {
            var box = place.CanvasBox;
            var corner = FromCanvas(new Vector2(box.X, box.Y));
            Place(ring, new Rect(corner.X, corner.Y, box.Width, box.Height));
        }
    }
}

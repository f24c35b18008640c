using System.Numerics;

namespace Vorda.Stage;

/// <summary>Looks straight at a flat world through an object's box. In the world, as on the canvas, y grows downwards.</summary>
public sealed class ViewCamera(SceneObject window)
{
    /// <summary>Half the height of what is seen, in world units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Canvas units to one world unit.</summary>
    public float Magnification => window.Box.Height / (2 * Size);

    public Vector2 ToWorld(Vector2 canvasPoint) => Position + (canvasPoint - window.CanvasBox.Centre) / Magnification;

    public Vector2 ToCanvas(Vector2 worldPoint) => window.CanvasBox.Centre + (worldPoint - Position) * Magnification;
}

using System.Numerics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>A rectangle in canvas units; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Inset(Insets by) => new(X + by.Left, Y + by.Top, Math.Max(0, Width - by.Horizontal), Math.Max(0, Height - by.Vertical));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 by)
    {
        var reach = Vector2.Abs(new Vector2(by.M11, by.M12) * Width) + Vector2.Abs(new Vector2(by.M21, by.M22) * Height);
        var corner = Vector2.Transform(Centre, by) - reach / 2;
        return new(corner.X, corner.Y, reach.X, reach.Y);
    }

    public static implicit operator SKRect(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);
}

/// <summary>Room kept free along four edges. One number means all four; a pair means across and down.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Across, float Down) pair) => new(pair.Across, pair.Down, pair.Across, pair.Down);
}

/// <summary>A place in a box, as shares of its width and height.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static Anchor TopLeft => new(0, 0);
    public static Anchor Top => new(0.5f, 0);
    public static Anchor TopRight => new(1, 0);
    public static Anchor Left => new(0, 0.5f);
    public static Anchor Centre => new(0.5f, 0.5f);
    public static Anchor Right => new(1, 0.5f);
    public static Anchor BottomLeft => new(0, 1);
    public static Anchor Bottom => new(0.5f, 1);
    public static Anchor BottomRight => new(1, 1);
}

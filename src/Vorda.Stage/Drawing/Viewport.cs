using System.Numerics;
using SkiaSharp;

namespace Vorda.Stage;

/// <summary>How the canvas fits a window of this many pixels. Drawing and input share it.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public static Rect Canvas { get; } = new(0, 0, 1280, 720);

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);

    internal SKRectI Whole => new(0, 0, Width, Height);

    internal SKRectI CanvasPixels => SKRectI.Round(Canvas.Transformed(ToPixels));

    private Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - Canvas.Size * Scale) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;
}

/*
 * Turns short lists of coordinates into smooth Skia paths and paints them, alongside the point
 * arithmetic the figures are built on. Shape and Line both go through Curve, which takes its
 * directions from Heading, while Polygon keeps straight edges. Nothing is stored here: each
 * painting method makes its paint, uses it and disposes of it. Frame leaves the canvas transformed
 * for whatever is painted next, whereas Haze puts it back as it was.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Freehand strokes for living shapes: curves through points, and soft patches of light and shade.</summary>
internal static class Freehand
{
    /// <summary>Points from x, y pairs.</summary>
    public static SKPoint[] Points(params ReadOnlySpan<float> xy)
    {
        // The halved length rounds down, so an odd number left over at the end is dropped.
        var points = new SKPoint[xy.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    public static SKPoint Times(this SKPoint point, float factor) => new(point.X * factor, point.Y * factor);

    /// <summary>
    /// An amount of 0 gives from and 1 gives to; nothing clamps it, so other values carry on along
    /// the same line.
    /// </summary>
    public static SKPoint Towards(this SKPoint from, SKPoint to, float amount) => from + (to - from).Times(amount);

    /// <summary>The point turned clockwise about the origin.</summary>
    public static SKPoint Turned(this SKPoint point, float degrees) => SKMatrix.CreateRotationDegrees(degrees).MapPoint(point);

    /// <summary>A smooth curve through every point.</summary>
    public static SKPath Curve(ReadOnlySpan<SKPoint> points, bool closed = true)
    {
        using var path = new SKPathBuilder();
        int count = points.Length;
        // At least one point is needed, as an empty span fails here.
        path.MoveTo(points[0]);
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            SKPoint from = points[i], to = points[Index(i + 1)];
            float reach = SKPoint.Distance(from, to) / 3;
            // The direction at a point is that of the line between its two neighbours, and the
            // pieces on both sides share it, so they meet without a corner.
            path.CubicTo(from + Heading(points[Index(i - 1)], to, reach), to - Heading(from, points[Index(i + 2)], reach), to);
        }

        if (closed)
            path.Close();
        // The caller owns the path and must dispose of it.
        return path.Detach();

        // With five points, a closed curve turns -1 into 4 and 5 into 0; an open one holds them at
        // 0 and 4, so its ends take their direction from the one neighbour they have.
        int Index(int i) => closed ? (i + count) % count : Math.Clamp(i, 0, count - 1);
    }

    public static void Shape(this SKCanvas canvas, Rgba colour, params ReadOnlySpan<SKPoint> points)
    {
        using var path = Curve(points);
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, Rgba colour, float width, params ReadOnlySpan<SKPoint> points)
    {
        using var path = Curve(points, closed: false);
        using var paint = Paints.Stroke(colour, width);
        canvas.DrawPath(path, paint);
    }

    public static void Polygon(this SKCanvas canvas, Rgba colour, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        using var path = builder.Detach();
        using var paint = Paints.Fill(colour);
        canvas.DrawPath(path, paint);
    }

    public static void Spot(this SKCanvas canvas, Rgba colour, SKPoint centre, float radiusX, float radiusY)
    {
        using var paint = Paints.Fill(colour);
        canvas.DrawOval(centre.X, centre.Y, radiusX, radiusY, paint);
    }

    public static void Block(this SKCanvas canvas, Rgba colour, SKRect box, float corner = 0)
    {
        using var paint = Paints.Fill(colour);
        canvas.DrawRoundRect(box, corner, corner, paint);
    }

    public static void Wash(this SKCanvas canvas, SKRect box, params Rgba[] topToBottom)
    {
        using var paint = Paints.Vertical(box, topToBottom);
        canvas.DrawRect(box, paint);
    }

    /// <summary>An oval of colour that fades to nothing at its edge; far cheaper than a blur.</summary>
    public static void Haze(this SKCanvas canvas, Rgba colour, SKPoint centre, float radiusX, float radiusY, float degrees = 0)
    {
        // The gradient is made for a circle of radius 1 at the origin; the scale below stretches
        // it into the oval, and the turn then tilts that oval.
        using var paint = Paints.Radial(default, 1, colour, colour.Faded(.72f), colour.Faded(.24f), colour.Faded(0));
        canvas.Save();
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.Scale(radiusX, radiusY);
        canvas.DrawRect(-1, -1, 2, 2, paint);
        canvas.Restore();
    }

    /// <summary>Makes <paramref name="model"/> as large as fits the middle of <paramref name="box"/>.</summary>
    public static void Frame(this SKCanvas canvas, SKRect model, SKRect box, bool mirrored = false)
    {
        // The smaller ratio wins so that nothing sticks out: a model of 378 by 252 in a box of 300
        // by 100 gets about .40, not .79.
        float scale = Math.Min(box.Width / model.Width, box.Height / model.Height);
        // Canvas steps reach the drawing in reverse: the model's middle goes to the origin, is
        // scaled and perhaps flipped there, and then lands in the middle of the box.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(mirrored ? -scale : scale, scale);
        canvas.Translate(-model.MidX, -model.MidY);
    }

    /// <summary>A number from 0 to 1 that looks random but is always the same for the same seeds.</summary>
    public static float Scatter(int seed, int other = 0)
    {
        uint hash = (uint)seed * 0x9E3779B1 + (uint)other * 0x85EBCA77 + 0x165667B1;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        // A float holds 24 bits exactly, so the largest result is 16777215/16777216 and 1 itself
        // is never reached.
        return ((hash ^ hash >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>
    /// The floor of .001 keeps the division finite when two points coincide; the result is then a
    /// step of zero.
    /// </summary>
    private static SKPoint Heading(SKPoint from, SKPoint to, float length) =>
        (to - from).Times(length / Math.Max(.001f, SKPoint.Distance(from, to)));
}

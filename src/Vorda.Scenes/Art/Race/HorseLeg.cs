using SkiaSharp;
using static Vorda.Scenes.Freehand;

namespace Vorda.Scenes;

/// <summary>One leg of a pose with the flesh on it, in the body's coordinates.</summary>
internal sealed class HorseLeg : IDisposable
{
    private const float HoofHeight = 7;

    // Place along the bones (1.5 is half-way down the second), then the flesh before and behind the bone there.
    private static readonly (float At, float Front, float Back)[] ForeFlesh =
    [
        (0, 10, 26), (.6f, 13, 15), (1.12f, 11.5f, 10.5f), (1.4f, 8.6f, 7.6f), (1.8f, 5, 4.8f), (2, 6.2f, 5.4f),
        (2.25f, 3.7f, 3.9f), (2.75f, 3.2f, 3.6f), (3, 4.4f, 5.4f), (3.55f, 3.6f, 3.6f), (4, 4.6f, 4.6f),
    ];

    private static readonly (float At, float Front, float Back)[] HindFlesh =
    [
        (0, 20, 27), (.55f, 17, 31), (1, 9, 27), (1.42f, 9.4f, 12), (1.78f, 5, 6.6f), (2, 5.8f, 9),
        (2.24f, 4, 4.8f), (2.78f, 3.3f, 3.9f), (3, 4.5f, 5.6f), (3.55f, 3.7f, 3.7f), (4, 4.6f, 4.6f),
    ];

    private readonly SKPoint[] joints = new SKPoint[5];
    private readonly float[] angles;
    private readonly int index;

    public HorseLeg(HorsePose pose, int index)
    {
        this.index = index;
        angles = pose.Legs[index];
        bool hind = index < 2;
        float[] bones = hind ? [38, 47, 38, 12] : [29, 45, 31, 12];
        joints[0] = hind ? new(-58, -130) : new(68, -118);
        for (int i = 0; i < bones.Length; i++)
            joints[i + 1] = joints[i] + new SKPoint(0, bones[i]).Turned(-angles[i]);

        // A leg that bears weight gives a little, so that its hoof stays on the turf and not under it.
        float sunk = Math.Max(0, pose.Trunk.MapPoint(joints[4]).Y + HoofHeight);
        for (int i = 1; i < joints.Length; i++)
            joints[i].Y -= sunk * Math.Min(1, i / 3f);

        var flesh = hind ? HindFlesh : ForeFlesh;
        Front = [.. flesh.Select(place => Beside(place.At, place.Front))];
        Back = [.. flesh.Select(place => Beside(place.At, -place.Back))];

        // The big muscles stretch over the upper joints and do not fold with the bones.
        if (hind)
        {
            Back[0] = new(-78, -142);
            Back[1] = new(-86, -124);
            Back[2] = Back[1].Towards(Back[4], .36f).Towards(joints[1], .08f);
            Back[3] = Back[1].Towards(Back[4], .68f).Towards(joints[1], .2f);
        }
        else
        {
            Front[1] = Front[0].Towards(Front[2], .5f).Towards(Front[1], .3f);
            Back[1] = Back[0].Towards(Back[2], .5f);
        }

        Outline = Curve([.. Front, .. Back.Reverse()]);
    }

    public SKPoint[] Front { get; }
    public SKPoint[] Back { get; }
    public SKPath Outline { get; }

    /// <summary>The point <paramref name="forwards"/> of a place along the bones.</summary>
    public SKPoint Beside(float at, float forwards = 0)
    {
        int bone = Math.Min((int)at, 3);
        float angle = at == bone && bone > 0 ? (angles[bone - 1] + angles[bone]) / 2 : angles[bone];
        return joints[bone].Towards(joints[bone + 1], at - bone) + new SKPoint(forwards, 0).Turned(-angle);
    }

    /// <summary>Shades the muscles and adds the dark points, the sock and the hoof to an outline already filled.</summary>
    public void Finish(SKCanvas canvas, Runner runner, float shadow)
    {
        var coat = runner.Coat;
        bool sock = (runner.Socks >> index & 1) == 1;
        canvas.Save();
        canvas.ClipPath(Outline, antialias: true);
        canvas.Haze(coat.Sheen.Faded(.55f - shadow), Beside(1.3f, 2), 6, 19, -angles[1]);
        canvas.Line(coat.Shade.Faded(.3f), 6, Back.AsSpan(2));
        canvas.Line(coat.Shade.Faded(.3f), 1.3f, Beside(1.25f, -3), Beside(1.55f, -2.5f), Beside(1.88f, -2));
        using (var points = Paints.Linear(Beside(1.55f), Beside(1.95f), coat.Points.Faded(0), coat.Points.Darker(shadow)))
        {
            points.Style = SKPaintStyle.Stroke;
            points.StrokeWidth = 20;
            canvas.DrawLine(Beside(1.55f), joints[2], points);
        }

        canvas.Line(coat.Points.Darker(shadow), 17, joints[2], joints[3], joints[4]);
        if (sock)
            canvas.Line(Palette.Ivory.Darker(shadow + .04f), 15, Beside(2.65f), joints[3], joints[4]);
        canvas.Line(coat.Sheen.Faded(.3f - shadow / 2), 1.4f, Beside(1.95f, 2.5f), Beside(2.3f, 1), Beside(2.9f, 1));
        canvas.Restore();

        canvas.Save();
        canvas.Translate(joints[4]);
        canvas.RotateDegrees(Math.Max(0, 28 - angles[3]) * .9f);
        var horn = Rgba.Hex(sock ? 0x8C7558u : 0x35302Eu);
        canvas.Polygon(horn.Darker(shadow), Points(-5, 0, 4.4f, -2.4f, 9.5f, HoofHeight, -4.6f, HoofHeight));
        canvas.Line(Palette.Muted.Darker(shadow), 1, new(-4.2f, HoofHeight), new(9, HoofHeight));
        canvas.Restore();
    }

    public void Dispose() => Outline.Dispose();
}

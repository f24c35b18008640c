using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>
/// A horse's skeleton at one moment, in centimetres: it faces towards +x and stands on y = 0. Each leg is the angles of its four
/// bones from the top down, in degrees forwards of plumb; the legs are far hind, near hind, far fore, near fore.
/// </summary>
internal sealed record HorsePose(float[][] Legs, float Drop, float Pitch, float Neck, float Head, float Phase, bool Racing)
{
    // A leg's cycle at even steps, from the moment its hoof lands.
    private static readonly float[][] GallopHind =
    [
        [55, -5, 35, 50], [35, -42, 5, 55], [0, -50, -30, -10], [-18, -62, -58, -95],
        [-5, -78, -50, -130], [30, -80, -5, -100], [58, -55, 35, -40], [66, -20, 52, 40],
    ];

    private static readonly float[][] GallopFore =
    [
        [-12, 34, 34, 48], [-40, 2, 2, 55], [-58, -32, -34, -20], [-64, -42, -72, -125],
        [-55, -10, -105, -165], [-35, 45, -72, -135], [-8, 80, -2, -55], [6, 68, 64, 58],
    ];

    private static readonly float[][] WalkHind =
    [
        [40, -16, 20, 42], [33, -27, 10, 42], [24, -36, 0, 36], [13, -42, -10, 24],
        [2, -46, -20, 4], [6, -54, -22, -55], [30, -52, 4, -50], [43, -28, 22, 15],
    ];

    private static readonly float[][] WalkFore =
    [
        [-18, 19, 19, 38], [-26, 10, 10, 36], [-34, 0, 0, 30], [-42, -9, -9, 20],
        [-48, -18, -19, 2], [-44, -6, -48, -80], [-28, 26, -36, -75], [-16, 31, 14, 10],
    ];

    public static HorsePose Standing { get; } = new(
        [[12, -43, -10, 22], [29, -32, 4, 32], [-38, -6, -6, 24], [-32, 2, 2, 30]], 0, 0, 46, 50, 0, Racing: false);

    /// <summary>The four-beat gallop: hind, hind, fore, fore, then all four gathered in the air.</summary>
    public static HorsePose Gallop(float phase) => new(
        [At(GallopHind, phase), At(GallopHind, phase - .12f), At(GallopFore, phase - .32f), At(GallopFore, phase - .47f)],
        Drop: 9 - 4.5f * Wave(phase - .87f),
        Pitch: 4.5f * Wave(phase - .62f),
        Neck: 21 - 4 * Wave(phase - .55f),
        Head: 35 - 7 * Wave(phase - .52f),
        phase,
        Racing: true);

    public static HorsePose Walk(float phase) => new(
        [At(WalkHind, phase), At(WalkHind, phase - .5f), At(WalkFore, phase - .25f), At(WalkFore, phase - .75f)],
        Drop: 2 + Wave(2 * phase),
        Pitch: 0,
        Neck: 40 - 3 * Wave(2 * phase - .8f),
        Head: 50,
        phase,
        Racing: false);

    /// <summary>From the standing body's coordinates to where the body is now.</summary>
    public SKMatrix Trunk => SKMatrix.CreateRotationDegrees(Pitch, 0, -125).PostConcat(SKMatrix.CreateTranslation(0, Drop));

    /// <summary>The top of the head between the ears, in the body's coordinates.</summary>
    public SKPoint Poll => new SKPoint(56, -146) + new SKPoint(80, -7).Turned(-Neck);

    /// <summary>From the head's coordinates (x from the poll down the face, y towards the jaw) to the body's.</summary>
    public SKMatrix Skull => SKMatrix.CreateRotationDegrees(Head).PostConcat(SKMatrix.CreateTranslation(Poll.X, Poll.Y));

    public static float Wave(float turns) => MathF.Cos(turns * MathF.Tau);

    private static float[] At(float[][] keys, float phase)
    {
        float place = (phase - MathF.Floor(phase)) * keys.Length;
        int key = (int)place;
        float t = place - key;
        return [.. Enumerable.Range(0, 4).Select(bone =>
        {
            float a = Key(-1), b = Key(0), c = Key(1), d = Key(2);
            return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;

            float Key(int step) => keys[(key + step + keys.Length) % keys.Length][bone];
        })];
    }
}

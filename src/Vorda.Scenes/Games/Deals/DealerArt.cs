/*
 * Paints the dealer as a vector figure in a small set of poses and caches a sprite for each. Of
 * turns a reach into a pose number, and Draw turns that number back into a reach, which moves one
 * arm and lowers the eyes. Parts are painted from back to front: the hair behind, the arms, the
 * body over the shoulders, then the head. A tween can therefore ask for a sprite at every step and
 * still cause only a few drawings.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The dealer, from the edge of the table up, with her hands on the felt.</summary>
internal static class DealerArt
{
    /// <summary>
    /// The units that all the coordinates below are written in; the figure's middle is at x = 120,
    /// half the width.
    /// </summary>
    public const float Width = 240, Height = 244;

    private const float Edge = 0.5f;
    /// <summary>
    /// Pose numbers run from 0 to 7. More poses would smooth the arm's movement at the cost of more
    /// cached pictures.
    /// </summary>
    private const int Poses = 8;

    private static readonly Rgba Skin = Rgba.Hex(0xE3AC80), Hair = Rgba.Hex(0x2B1A18), Lips = Rgba.Hex(0xB5263C);
    private static readonly Rgba Waistcoat = Rgba.Hex(0x1D2B55);
    /// <summary>
    /// The pose number is the key; the name only tells rest from dealing, so the seven dealing
    /// poses share one.
    /// </summary>
    private static readonly SpriteCache<int> Sprites = new(pose => pose == 0 ? "dealer" : "dealer dealing", Draw);

    /// <summary>Her hand on the deck at a reach of 0, and stretched out after a card at 1.</summary>
    public static Sprite Of(float reach) => Sprites[(int)MathF.Round(Math.Clamp(reach, 0, 1) * (Poses - 1))];

    private static void Draw(SKCanvas canvas, int pose, SKRect box)
    {
        using var sketch = new Sketch(canvas, box, Width, Height);
        // The rounding in Of makes this a stepped value: a reach of 0.5 gives 3.5, which rounds to
        // pose 4 and is drawn at 4/7, about 0.57. The ends, 0 and 1, stay exact.
        float reach = pose / (Poses - 1f);
        sketch.Solid("M120 9C90 9 86 36 87 58C88 78 78 88 82 108H158C162 88 152 78 153 58C154 36 150 8 120 8z", Hair, Edge);
        DrawArm(canvas, sketch, new(87, 114), new(66, 162), new(56, 196));
        // Only this arm moves. From reach 0 to 1 the wrist goes from (196, 184) to (172, 208),
        // inwards and down, and the elbow follows from (177, 158) to (174, 165), while the
        // shoulder stays put.
        DrawArm(canvas, sketch, new(153, 114), new(177 - 3 * reach, 158 + 7 * reach), new(196 - 24 * reach, 184 + 24 * reach));
        DrawBody(canvas, sketch);
        DrawHead(sketch, lookingDown: pose > 0);
    }

    private static void DrawBody(SKCanvas canvas, Sketch sketch)
    {
        sketch.Solid("M108 94L86 103C84 124 94 146 97 168H143C146 146 156 124 154 103L132 94z", Palette.Ivory, Edge);
        sketch.Shade("M110 74V96L120 106L130 96V74z", Skin.Darker(0.35f), Skin.Darker(0.1f), Skin);
        sketch.Line("M120 108V146", Palette.Muted, 0.7f);
        // Only the left half is written out, up to the middle line at 120; what must not appear
        // twice is drawn outside this call.
        sketch.Mirrored(half =>
        {
            half.Solid("M103 97L90 102C93 114 88 122 88 130C88 144 96 154 95 168H120V144C110 132 104 116 103 97z", Waistcoat, Edge);
            half.Line("M103 98C104 116 110 132 120 144", Palette.Gold, 1.5f);
            half.Line("M100 156l11 1.5", Palette.Gold.Faded(0.7f), 1.2f);
            half.Solid("M109 90L120 103L111 110L104 97z", Rgba.White, Edge);
            half.Solid("M120 104L109 99Q107 105 109 111z", Palette.Red, Edge);
        });
        // The knot comes after both halves of the bow, to cover the place where they meet.
        sketch.Solid(Sketch.Circle(120, 104.5f, 2.6f), Palette.Red, Edge);
        sketch.Fill(Sketch.Circle(120, 150, 1.9f) + Sketch.Circle(120, 157, 1.9f) + Sketch.Circle(120, 164, 1.9f), Palette.Gold);
        sketch.Fill(Sketch.Circle(120, 118, 1.1f) + Sketch.Circle(120, 129, 1.1f), Waistcoat);
        BrandArt.DrawEmblem(canvas, Sketch.Square(142, 130, 11));
    }

    private static void DrawHead(Sketch sketch, bool lookingDown)
    {
        sketch.Shade("M120 20C100 20 96 36 97 52C98 70 110 85 120 85S142 70 143 52C144 36 140 20 120 20z", Skin.Lighter(0.15f), Skin);
        sketch.Mirrored(half =>
        {
            half.Blur(Sketch.Oval(106, 64, 5, 3.5f), Lips.Faded(0.28f), 2.5f);
            half.Line("M103 45.5Q108 41.5 115 44.5", Hair, 1.4f);
            half.Fill("M103.5 52.5Q109 46.5 115.5 53.5Q109 57 103.5 52.5z", Rgba.White);
            // Looking down lowers the pupils by 0.6 and, below, the line of the lids, while the
            // glint stays where it is.
            half.Fill(Sketch.Circle(109.8f, lookingDown ? 52.9f : 52.3f, 2.7f), Hair.Mix(Palette.DeepGold, 0.2f));
            half.Fill(Sketch.Circle(109.2f, 51.8f, 0.75f), Rgba.White);
            half.Line(lookingDown ? "M101.8 51.2l1.7 1.1Q109 48.6 115.5 53.3" : "M101.8 50.8l1.7 1.4Q109 46.6 115.5 53.2", Hair, 1.4f);
            half.Line("M96 62v6", Palette.Gold, 1);
            half.Solid("M91.5 74Q92 67 96 67T100.5 74z" + Sketch.Circle(96, 76.5f, 1.2f), Palette.Gold, 0.3f);
        });
        sketch.Line("M116.5 64.5Q120 67 123.5 64.5", Skin.Darker(0.35f), 1.1f);
        sketch.Fill("M111 71.5Q116 70 118 70L120 70.8L122 70Q124 70 129 71.5Q125 78.5 120 78.5T111 71.5z", Lips);
        sketch.Fill("M113.5 72.2Q120 73.4 126.5 72.2Q120 77 113.5 72.2z", Rgba.White);
        sketch.Fill(Sketch.Circle(120, 41.5f, 1.3f), Lips);
        // The front hair goes over the finished face, and its lower edge forms the hairline.
        sketch.Shade("M126 25C120 36 106 36 99 46L96 62C86 36 98 13 120 13S154 36 144 62L141 46C134 40 129 34 126 25z",
            Hair.Lighter(0.1f), Hair);
        sketch.Line("M119 19Q102 21 96 38M117 26Q109 31 103 33M131 19Q142 25 145 38", Hair.Lighter(0.28f), 1.1f);
        sketch.Solid(Sketch.Circle(147, 27, 4) + Sketch.Circle(152, 32, 4) + Sketch.Circle(149, 38, 4) + Sketch.Circle(143, 33, 4),
            Palette.Ivory, 0.3f);
        sketch.Fill(Sketch.Circle(147.7f, 32.5f, 2.2f), Palette.Gold);
    }

    /// <summary>
    /// The forearm is painted first so that the sleeve and its cuff hide the joint at the elbow.
    /// Neither limb is stretched to fit, so joints set much farther apart would part the sleeve
    /// from the forearm.
    /// </summary>
    private static void DrawArm(SKCanvas canvas, Sketch sketch, SKPoint shoulder, SKPoint elbow, SKPoint wrist)
    {
        Along(elbow, wrist, () =>
        {
            sketch.Blur(Sketch.Oval(2, 14, 9, 18), Rgba.Black.Faded(0.35f), 3);
            sketch.Solid("M-5-34L-7-30L-5 0C-9 8-8 14-7 22Q-6 27-4 23Q-2 30 0 25Q2 30 4 23Q7 25 7 19L7 12Q12 17 12 12Q10 5 5 0L8-30z",
                Skin, Edge);
            sketch.Line("M-4 23L-3.6 14M0 25V15M4 23L3.6 14", Skin.Darker(0.35f), 0.7f);
            sketch.Line("M-6-4Q0-1 6-4M-6.2-7.5Q0-4.5 6.4-7.5", Palette.Gold, 1.7f);
        });
        Along(shoulder, elbow, () =>
        {
            sketch.Solid("M-11-50C-11-64 11-64 11-50L10 2H-10z", Palette.Ivory, Edge);
            sketch.Solid("M-11-2H11V7Q0 10-11 7z", Rgba.White, Edge);
            sketch.Line("M-10-30Q0-27 10-30", Palette.Red, 3);
        });

        // A limb is drawn hanging straight down onto the origin, which is its lower end.
        void Along(SKPoint from, SKPoint to, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Moving the origin to the lower joint before turning makes the limb swing about that
            // joint.
            canvas.Translate(to);
            // The angle is measured from the vertical: an upper joint straight above gives 0, and
            // one 10 to the right and 10 above gives 45 degrees clockwise.
            canvas.RotateRadians(MathF.Atan2(from.X - to.X, to.Y - from.Y));
            draw();
        }
    }
}

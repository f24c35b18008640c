/*
 * Draws animal figures for the Signs table, each on the 100 by 100 grid of the sketch that
 * DrawFigure hands over. A figure is built from back to front, so later pieces hide the roots of
 * earlier ones and reordering the calls changes the picture. Figures seen from the front give only
 * their left half to Mirrored, which repeats it about x = 50; those in profile are drawn whole.
 * They share the Piece and Limb helpers and the class's four colours.
 */
namespace Vorda.Scenes;

public static partial class ZodiacArt
{
    private static void Ram(Sketch sketch)
    {
        sketch.Mirrored(half =>
        {
            Piece(half, "M48 26C40 6 8 8 3 36C0 58 22 70 32 56C37 48 30 38 21 43C28 45 27 53 21 53C12 52 13 34 24 31C31 29 36 33 38 40z",
                Gold);
            // The ridges lie on the horn, and the face drawn next covers whatever runs too far
            // inward.
            half.Line("M35 16l-3 14M21 16l4 14M9 26l10 8M4 41l11 2M10 56l7-6", Bronze.Darker(0.15f), 1.5f);
        });
        Piece(sketch, "M50 24C38 24 32 34 32 46C32 60 39 68 40 80Q42 92 50 92T60 80C61 68 68 60 68 46C68 34 62 24 50 24z", Pale);
        Piece(sketch, "M38 32C32 22 42 16 45 20Q50 13 55 20C58 16 68 22 62 32Q60 39 55 36Q50 43 45 36Q40 39 38 32z", Pale);
        sketch.Mirrored(half =>
        {
            // The nostril runs to 50.3, just past the middle, so that the two halves overlap and
            // leave no seam between them.
            half.Fill("M35 48q8 0 9 7q-8 0-9-7zM44 76H50.3V83z", Dark);
            half.Line("M50 82v3q-2 2-5 1", Dark, 1.4f);
        });
    }

    private static void Bull(Sketch sketch)
    {
        // Horns and ears go first, because the head has to cover their inner ends.
        sketch.Mirrored(half =>
        {
            Piece(half, "M36 38C12 40 4 22 16 5C15 20 24 26 39 26z", Pale);
            Piece(half, "M32 41Q18 37 7 46Q18 57 32 51z", Bronze);
        });
        Piece(sketch, "M34 26Q50 20 66 26C76 42 70 56 63 72H37C30 56 24 42 34 26z", Gold);
        Piece(sketch, "M38 25Q50 18 62 25L58 35L54 32L50 40L46 32L42 35z", Bronze);
        Piece(sketch, "M50 63C28 63 29 86 50 86S72 63 50 63z", Pale);
        // The arc takes the long way round below its ends, from x = 45 to 55, and stays open at
        // the top, so the ring seems to pass through the muzzle.
        Limb(sketch, "M45 80a8 8 0 1 0 10 0", Gold, 2.6f);
        sketch.Mirrored(half => half.Fill("M33 44q9 1 11 9q-10 0-11-9z" + Sketch.Oval(42.5f, 73, 3, 3.6f), Dark));
    }

    private static void Crab(Sketch sketch)
    {
        sketch.Mirrored(half =>
        {
            // Legs, claw arms and eye stalks all start inside the shell's outline, and the shell,
            // painted after them, hides the joints.
            Limb(half, "M28 58L12 55L4 64M28 65L14 68L10 79M33 72L23 79L24 89", Bronze, 3.6f);
            Limb(half, "M32 52L19 44L19 34", Gold, 6);
            Piece(half, "M20 39C2 32 10 8 34 8Q24 14 24 24Q32 24 38 17C40 32 30 40 20 39z", Gold);
            Limb(half, "M44 46L43 38", Gold, 2.5f);
            Piece(half, Sketch.Circle(43, 36, 4), Pale);
            // The pupil sits 0.4 nearer the middle than the eye, so after mirroring both eyes turn
            // slightly inward.
            half.Fill(Sketch.Circle(43.4f, 36, 1.9f), Dark);
        });
        Piece(sketch, "M50 44C36 44 24 49 22 59C25 72 38 81 50 81S75 72 78 59C76 49 64 44 50 44z", Gold);
        sketch.Line("M38 54q4 8 1 16M62 54q-4 8-1 16M44 61q6 4 12 0", Bronze, 2);
    }

    private static void Lion(Sketch sketch)
    {
        Piece(sketch, "M50 3L59 10L71 6L74 16L88 18L85 30L97 38L89 47L97 60L85 64L87 79L74 78L69 92L60 88L50 99"
            + "L40 88L31 92L26 78L13 79L15 64L3 60L11 47L3 38L15 30L12 18L26 16L29 6L41 10z", Bronze);
        // Ears and mane strokes belong between the mane and the head: over the first, partly under
        // the second.
        sketch.Mirrored(half =>
        {
            half.Line("M45 20L37 14M20 40l-7 0M22 52l-8 6M28 65l-6 7M38 77l-3 7", Gold, 2);
            Piece(half, Sketch.Circle(30, 28, 7.5f), Gold);
            half.Fill(Sketch.Circle(30.5f, 28.5f, 3.6f), Dark);
        });
        Piece(sketch, "M50 26C34 18 25 36 27 50C29 62 36 66 39 74H61C64 66 71 62 73 50C75 36 66 18 50 26z", Gold);
        // The muzzle halves that follow cover the top of this oval and leave its lower part
        // showing as the chin.
        Piece(sketch, Sketch.Oval(50, 74, 9, 8), Pale);
        sketch.Mirrored(half =>
        {
            Piece(half, "M50 58C34 52 31 74 43 73Q48 72 50 68z", Pale);
            half.Fill("M33 40q9-1 12 7q-10 1-12-7zM42 55H50.3V65Q43 60 42 55z", Dark);
            half.Line("M45 46L43 55", Dark, 1.2f);
        });
    }

    private static void Scorpion(Sketch sketch)
    {
        sketch.Mirrored(half =>
        {
            Limb(half, "M42 42L28 43L20 50M42 49L30 52L23 60M43 56L34 61L29 69", Bronze, 2.8f);
            Limb(half, "M44 36L27 33L24 25", Gold, 4.5f);
            Piece(half, "M25 29C11 22 19 5 38 4Q29 10 30 17Q37 17 42 11C43 22 35 29 25 29z", Gold);
        });
        Piece(sketch, "M83 68Q88 55 73 52Q79 58 75 66z", Pale);
        (float X, float Y)[] tail = [(79, 69), (78, 79), (72, 87), (62, 89), (54, 83), (50, 73)];
        // The beads run from the sting to the body. Their centres are 10 to 11 apart, less than
        // the width of 11.6, so each overlaps the one before; wider steps would break the tail.
        foreach (var (x, y) in tail)
            Piece(sketch, Sketch.Circle(x, y, 5.8f), Gold);
        Piece(sketch, "M50 26C36 28 36 58 45 69H55C64 58 64 28 50 26z", Gold);
        sketch.Line("M41 43q9 4 18 0M41 51q9 4 18 0M43 59q7 4 14 0", Bronze.Darker(0.15f), 1.6f);
        // Each eye is a stroke only 0.4 long, so its size comes from the thickness.
        sketch.Line("M47 33v.4M53 33v.4", Dark, 2.6f);
    }

    private static void SeaGoat(Sketch sketch)
    {
        Piece(sketch, "M82 48Q70 44 70 29Q80 32 84 39Q88 32 98 32Q96 45 87 49z", Bronze);
        Piece(sketch, "M44 48C58 56 60 72 70 70C78 68 81 58 81 46H88C95 70 84 91 64 91C46 91 32 80 28 66z", Gold);
        sketch.Line("M52 65q5 5 0 10q5 4 2 9M61 74q5 5 1 11M71 76q5 3 3 9", Bronze, 1.8f);
        Piece(sketch, "M25 22C28 2 56 0 64 20C54 10 40 12 35 25z", Gold);
        // The legs, like the horn before them and the beard after, come ahead of the forequarters,
        // which cover the places where they join.
        Limb(sketch, "M30 60L14 62L15 75M36 70L25 77L30 88", Pale, 5);
        Piece(sketch, "M11 42L13 55L21 43z", Bronze);
        Piece(sketch, "M24 21Q36 18 41 30C43 40 46 46 52 54Q42 60 42 76C28 72 22 60 27 44Q16 47 8 43Q4 39 8 35z", Pale);
        Piece(sketch, "M35 27Q46 22 54 28Q45 35 35 31z", Pale);
        sketch.Line("M24 31h.6", Dark, 3.6f);
    }

    private static void Fishes(Sketch sketch)
    {
        // The second fish is the first turned half round about the centre: each point (x, y)
        // returns as (100 - x, 100 - y), so 9 34 becomes 91 66. Change one fish and the other
        // needs the same change, fins, scales and eye included.
        Piece(sketch, "M36 16Q48 2 62 8L58 22zM72 33Q84 24 95 30L86 39L89 54Q76 50 70 40z", Bronze);
        Piece(sketch, "M9 34C20 8 58 8 77 36C58 38 34 56 9 34z", Gold);
        Piece(sketch, "M64 84Q52 98 38 92L42 78zM28 67Q16 76 5 70L14 61L11 46Q24 50 30 60z", Bronze);
        Piece(sketch, "M91 66C80 92 42 92 23 64C42 62 66 44 91 66z", Pale);
        sketch.Line("M29 20q7 11 0 22M41 24q5 5 0 10M51 25q5 5 0 10M71 80q-7-11 0-22M59 76q-5-5 0-10M49 75q-5-5 0-10", Bronze, 1.8f);
        sketch.Line("M21 30h.2M79 70h.2", Dark, 4.6f);
    }
}

using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The small pictures of the result displays: numerals, lucky balls and multiplier badges.</summary>
internal static class TokenArt
{
    private static readonly SpriteCache<string> Numerals =
        new(text => text, (canvas, text, box) => DrawText(canvas, text, box, 1, Palette.Black));

    private static readonly SpriteCache<string> BadgeCache = new(label => label, DrawBadge, bleed: 6);
    private static readonly SpriteCache<(GameType Game, string Number)> Pockets = new(key => key.Number, DrawPocket);
    private static readonly SpriteCache<(GameType Game, string Number, bool Numbered)> LuckyBalls = new(key => key.Number, DrawLucky);

    /// <summary>The neutral badge, then those of the multipliers 2 to 10.</summary>
    public static Sprite[] Badges => [.. Static_ResultList.MultiplierLabels.Select(Badge)];

    public static Sprite Badge(string label) => BadgeCache[label];

    /// <summary>Dark figures for a light ground.</summary>
    public static Sprite Numeral(string text) => Numerals[text];

    /// <summary>A roulette number on a disc of its pocket's colour.</summary>
    public static Sprite Pocket(GameType game, string number) => Pockets[(game, number)];

    /// <summary>A lucky number's ball. Without its number, the ivory centre is left for a label.</summary>
    public static Sprite Lucky(GameType game, string number, bool numbered = true) => LuckyBalls[(game, number, numbered)];

    /// <summary>Text in the middle of a box, its size a share of the box's height.</summary>
    public static void DrawText(SKCanvas canvas, string text, SKRect box, float share, Rgba colour) =>
        canvas.DrawCentred(text, new(box.MidX, box.MidY), share * box.Height, colour, maxWidth: 0.8f * box.Width);

    private static void DrawBadge(SKCanvas canvas, string label, SKRect box)
    {
        bool neutral = label == Static_ResultList.NoMultiplier;
        float corner = box.Height / 2;
        canvas.Plate(box with { Top = box.Top + 1, Bottom = box.Bottom + 1 }, corner, Paints.Soft(Rgba.Black.Faded(0.5f), 1.5f));
        canvas.Plate(box, corner, neutral ? Paints.Vertical(box, Palette.Line, Palette.Panel) : Dial.Brass(box));
        if (neutral)
            NoMultiplierArt.Draw(canvas, box.Inset(0.12f), Palette.Muted);
        else
            DrawText(canvas, label, box, 0.7f, Palette.Ink);
    }

    private static void DrawPocket(SKCanvas canvas, (GameType Game, string Number) key, SKRect box)
    {
        var colour = ResultArt.NumberColour(key.Game, key.Number);
        canvas.Disc(box.Height / 2, Paints.Vertical(box, colour.Lighter(0.14f), colour.Darker(0.25f)), new(box.MidX, box.MidY));
        DrawText(canvas, key.Number, box, 0.56f, Palette.Text);
    }

    private static void DrawLucky(SKCanvas canvas, (GameType Game, string Number, bool Numbered) key, SKRect box)
    {
        var colour = ResultArt.NumberColour(key.Game, key.Number);
        using var sketch = new Sketch(canvas, box);
        canvas.Translate(50, 50);

        // Dhas Ka Dham's numbers are medals with a beaded edge.
        bool medal = key.Game == GameType.Dhas_Ka_Dham;
        for (int angle = 0; medal && angle < 360; angle += 20)
            canvas.Disc(7, Dial.Brass(Dial.Bounds(50)), Dial.At(42.5f, angle));
        canvas.Disc(medal ? 43 : 49, Paints.Radial(new(-18, -24), 80, colour.Lighter(0.45f), colour, colour.Darker(0.45f)));
        canvas.Disc(medal ? 43 : 49, Paints.Stroke(Palette.Gold, 1.6f));
        canvas.Disc(33, Paints.Vertical(Dial.Bounds(33), Rgba.White, Palette.Ivory.Darker(0.06f)));
        if (key.Numbered)
            DrawText(canvas, key.Number, Dial.Bounds(31), 0.72f, colour);
    }
}

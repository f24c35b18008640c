using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Playing cards by code ("KH", "10S"). A text that is no card code gives a blank card.</summary>
public static partial class CardArt
{
    /// <summary>Width over height of a playing card.</summary>
    public const float Aspect = Width / Height;

    private const float Width = 100, Height = 140;

    /// <summary>Pips and portraits are only a blur on a card narrower than this.</summary>
    private const float NarrowestFullFace = 52;

    private static readonly string[] Ranks = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    private static readonly SpriteCache<string> Cards = new(code => code, Draw);
    private static readonly SpriteCache<string> Tiles = new(code => code, DrawTile);
    private static readonly SpriteCache<string> Marks = new(code => code, (canvas, code, box) => DrawMark(canvas, code, box));

    public static bool IsCard(string? code) => code is [.. var rank, 'H' or 'S' or 'D' or 'C'] && Ranks.Contains(rank);

    /// <inheritdoc cref="Draw"/>
    public static Sprite Of(string code) => Cards[code];

    /// <inheritdoc cref="DrawTile"/>
    public static Sprite Tile(string code) => Tiles[code];

    /// <inheritdoc cref="DrawMark"/>
    public static Sprite Mark(string code) => Marks[code];

    /// <summary>A whole card with its pips or portrait; where the box is too small or too wide for that, a tile.</summary>
    public static void Draw(SKCanvas canvas, string code, SKRect box)
    {
        DrawBlank(canvas, box);
        if (IsCard(code) && box.Width >= NarrowestFullFace && box.Width < 0.9f * box.Height)
            DrawFace(canvas, code[..^1], code[^1], box);
        else
            DrawMark(canvas, code, box.Inset(0.1f));
    }

    /// <summary>Rank and suit, large, on an ivory tile of any shape.</summary>
    public static void DrawTile(SKCanvas canvas, string code, SKRect box)
    {
        DrawBlank(canvas, box);
        DrawMark(canvas, code, box.Inset(0.1f));
    }

    /// <summary>Rank and suit with nothing behind them: side by side, or one above the other in an upright box.</summary>
    public static void DrawMark(SKCanvas canvas, string code, SKRect box, Rgba? colour = null)
    {
        if (!IsCard(code))
            return;

        var (rank, suit) = (code[..^1], code[^1]);
        bool upright = box.Height > 1.15f * box.Width;
        float rankWidth = rank.Length > 1 ? 64 : 46;
        using var sketch = upright ? new Sketch(canvas, box, 60, 104) : new Sketch(canvas, box, rankWidth + 50, 56);
        SKPoint centre = upright ? new(30, 25) : new(rankWidth / 2, 28);
        canvas.DrawCentred(rank, centre, 62, colour ?? SuitArt.Colour(suit), maxWidth: upright ? 62 : rankWidth);
        SuitArt.Draw(canvas, suit, upright ? Sketch.Square(30, 80, 48) : Sketch.Square(rankWidth + 26, 28, 47), colour);
    }

    /// <summary>The ivory stock that cards and tiles are printed on.</summary>
    public static void DrawBlank(SKCanvas canvas, SKRect box)
    {
        using var stock = Paints.Vertical(box, Rgba.White, Palette.Ivory, Palette.Ivory.Mix(Palette.DeepGold, 0.13f));
        using var edge = Paints.Stroke(Palette.Ink.Faded(0.3f), 1);
        float corner = Corner(box);
        canvas.DrawRoundRect(box, corner, corner, stock);
        canvas.DrawRoundRect(SKRect.Inflate(box, -0.5f, -0.5f), corner, corner, edge);
    }

    /// <summary>The radius of the corners of a card or tile that fills the box.</summary>
    public static float Corner(SKRect box) => Math.Min(8, 0.1f * Math.Min(box.Width, box.Height));

    /// <summary>The box less a margin all round, given as a share of its shorter side.</summary>
    internal static SKRect Inset(this SKRect box, float share)
    {
        float margin = share * Math.Min(box.Width, box.Height);
        return SKRect.Inflate(box, -margin, -margin);
    }
}

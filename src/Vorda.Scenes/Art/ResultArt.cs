using System.Globalization;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>Any result of any game on a small tile of any shape. A text that the game cannot draw is shown as it stands.</summary>
public static class ResultArt
{
    private static readonly SpriteCache<(GameType Game, string Result)> Sprites =
        new(key => key.Result, (canvas, key, box) => Draw(canvas, key.Game, key.Result, box));

    public static Sprite Of(GameType game, string result) => Sprites[(game, result)];

    /// <summary>A new array of the game's pictures, in the order of its catalogue.</summary>
    public static Sprite[] Pictures(GameType game) => [.. Static_ResultList.AllResults(game).Select(result => Of(game, result))];

    /// <summary>The colour that side A or side B is known by.</summary>
    public static Rgba SideColour(char side) => side == 'B' ? Palette.Amber.Darker(0.15f) : Palette.Blue;

    /// <summary>The colour that a number stands on, on tiles, boards and wheels alike. Light text reads on all of them.</summary>
    public static Rgba NumberColour(GameType game, string result) => game switch
    {
        GameType.Amerikan_Roulette or GameType.European_Roulette or GameType.RouletteSpin or GameType.Mini_Roulette =>
            Toned(Static_Function.RouletteColorByResult(result, game == GameType.Mini_Roulette, ReverBlack: false)),
        GameType.LC12 or GameType.Dhas_Ka_Dham => Toned(Static_Function.LC12ColorByResult(result)),
        GameType.LCHorse => Toned(Static_Function.LCHorseColorByResult(result)),
        _ => result is [.., '1' or '3' or '5' or '7' or '9'] ? Palette.Red : Palette.Blue.Darker(0.15f),
    };

    public static void Draw(SKCanvas canvas, GameType game, string result, SKRect box)
    {
        switch (game, result)
        {
            case (GameType.LCAB or GameType.LCard, [.. var card, '-', var side]) when CardArt.IsCard(card):
                DrawBanded(canvas, card, side.ToString(), SideColour(side), box);
                break;
            case (GameType.Card120, [var side, _, .. var card]) when CardArt.IsCard(card):
                DrawBanded(canvas, card, result[..2], SideColour(side), box);
                break;
            case (GameType.Rashi, _) when Static_ResultList.ResultList_Rashi.Contains(result):
                DrawSign(canvas, result, box);
                break;
            case (GameType.CrownAnchor, _) when result.Split('-') is { Length: 3 } names
                && names.All(Static_ResultList.CrownAnchorSymbols.Contains):
                DrawSymbols(canvas, names, box);
                break;
            case var _ when CardArt.IsCard(result):
                CardArt.DrawTile(canvas, result, box);
                break;
            default:
                DrawPlate(canvas, result.Length > 0 && result.All(char.IsAsciiDigit) ? NumberColour(game, result) : Palette.Raised, box);
                canvas.DrawCentred(result, new(box.MidX, box.MidY), 0.62f * box.Height, Palette.Text, maxWidth: 0.74f * box.Width);
                break;
        }
    }

    private static Rgba Toned(Rgba pure) =>
        pure == Rgba.Red ? Palette.Red : pure == Rgba.Green ? Palette.Green.Darker(0.28f) : Palette.Black;

    private static void DrawPlate(SKCanvas canvas, Rgba colour, SKRect box)
    {
        using var enamel = Paints.Vertical(box, colour.Lighter(0.14f), colour, colour.Darker(0.3f));
        using var rim = Paints.Stroke(Palette.Gold.Faded(0.6f), 1);
        float corner = CardArt.Corner(box);
        canvas.DrawRoundRect(box, corner, corner, enamel);
        canvas.DrawRoundRect(SKRect.Inflate(box, -0.5f, -0.5f), corner, corner, rim);
    }

    /// <summary>A card with its side on a coloured band: along the top, or down the left of a wide tile.</summary>
    private static void DrawBanded(SKCanvas canvas, string card, string label, Rgba colour, SKRect box)
    {
        bool wide = box.Width > 1.5f * box.Height;
        var band = wide ? box with { Right = box.Left + 0.34f * box.Width } : box with { Bottom = box.Top + 0.38f * box.Height };
        var rest = wide ? box with { Left = band.Right } : box with { Top = band.Bottom };
        CardArt.DrawBlank(canvas, box);
        CardArt.DrawMark(canvas, card, rest.Inset(0.12f));
        canvas.Save();
        canvas.ClipRect(band);
        DrawPlate(canvas, colour, box);
        canvas.Restore();
        canvas.DrawCentred(label, new(band.MidX, band.MidY), (wide ? 0.6f : 0.85f) * band.Height, Rgba.White, maxWidth: 0.8f * band.Width);
    }

    private static void DrawSign(SKCanvas canvas, string result, SKRect box)
    {
        int sign = int.Parse(result, CultureInfo.InvariantCulture);
        DrawPlate(canvas, ZodiacArt.Colour(sign), box);
        ZodiacArt.DrawFigure(canvas, sign, box.Inset(0.08f));
    }

    /// <summary>Three symbols in a row, or one above two where the tile is nearly square.</summary>
    private static void DrawSymbols(SKCanvas canvas, string[] names, SKRect box)
    {
        CardArt.DrawBlank(canvas, box);
        bool wide = box.Width > 1.5f * box.Height;
        SKPoint[] places = wide ? [new(27, 27), new(75, 27), new(123, 27)] : [new(50, 27), new(27, 73), new(73, 73)];
        using var sketch = wide ? new Sketch(canvas, box, 150, 54) : new Sketch(canvas, box);
        foreach (var (name, place) in names.Zip(places))
            CrownAnchorArt.Draw(canvas, name, Sketch.Square(place.X, place.Y, 43));
    }
}

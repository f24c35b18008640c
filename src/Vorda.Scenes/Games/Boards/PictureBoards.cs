/*
 * Builds boards whose cells show a painted picture with a caption. Each method pairs a place for
 * the chip with a paint callback, which is given the item's text, the cell's box and the spot kept
 * for the chip; the board then lays that style out as a grid. The callbacks paint from back to
 * front and measure from the box and the spot, so a change of chip size or margin moves the
 * artwork too.
 */
using System.Globalization;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The boards whose items are pictures with names.</summary>
internal static class PictureBoards
{
    private static readonly Spacing Roomy = new(44, 40, 8);

    public static SceneObject Zodiac(Board board)
    {
        var accent = board.Game.Accent;
        var style = CellStyle.Painted(StakeLook.Chip(62, Anchor.BottomRight, 10), (canvas, item, box, spot) =>
        {
            int sign = int.Parse(item, CultureInfo.InvariantCulture);
            BoardArt.DrawEnamel(canvas, box, ZodiacArt.Colour(sign), accent);
            // The figure starts below the caption, which is centred 21 under the top edge, and
            // stops short of the chip in the lower right corner.
            ZodiacArt.DrawFigure(canvas, sign, new SKRect(box.Left + 10, box.Top + 32, spot.Left - 2, box.Bottom - 8));
            canvas.DrawCentred($"{item}  {ZodiacArt.Name(sign)}", new(box.MidX, box.Top + 21), 18, Palette.Text);
            BoardArt.DrawSpot(canvas, spot, accent);
        });
        return Board.Over(board.Grid(style, Roomy), [.. board.RandomPicks(1, 3, 6), .. board.Halves(1), .. board.OddAndEven(1)]);
    }

    public static SceneObject CrownAndAnchor(Board board) => board.Grid(
        CellStyle.Painted(StakeLook.Chip(84, Anchor.Right, 18), (canvas, item, box, spot) =>
        {
            string symbol = Static_ResultList.CrownAnchorSymbol(item)!;
            var picture = SKRect.Create(box.Left, box.Top, box.Height, box.Height);
            BoardArt.DrawStock(canvas, box, board.Game.Felt);
            CrownAnchorArt.Draw(canvas, symbol, picture.Inset(0.13f));
            // The name is centred between picture and chip, less 4: a picture ending at 80 and a
            // spot starting at 180 put it at 126.
            canvas.DrawCentred(symbol.ToUpperInvariant(), new((picture.Right + spot.Left) / 2 - 4, box.MidY), 24, board.Game.Felt);
            BoardArt.DrawSpot(canvas, spot, board.Game.Felt);
        }),
        Roomy);

    public static SceneObject Horses(Board board)
    {
        var style = CellStyle.Painted(StakeLook.Chip(56, Anchor.Bottom, 8), (canvas, item, box, spot) =>
        {
            // The band is 21 high and starts 25 above the spot, which leaves 4 between them.
            var band = SKRect.Create(box.Left + 5, spot.Top - 25, box.Width - 10, 21);
            var colour = ResultArt.NumberColour(GameType.LCHorse, item);
            BoardArt.DrawStock(canvas, box, board.Game.Felt);
            // Portraits are matched by position alone, so they must keep the order of the result
            // list.
            var portrait = HorseArt.Portraits[Static_ResultList.ResultList_LCHR.IndexOf(item)];
            portrait.Paint(canvas, Sketch.Square(box.MidX + 2, box.Top + 51, 82));
            Surfaces.DrawPlate(canvas, band, colour, colour.Darker(0.2f), colour, 2);
            canvas.DrawCentred(Static_Function.GetHorseNameByResult(item), new(band.MidX, band.MidY), 15, Rgba.White);
            // A radius of 15 on a side of 30 turns the plate into a disc.
            Surfaces.DrawPlate(canvas, Sketch.Square(box.Left + 18, box.Top + 18, 30), colour, colour.Darker(0.2f), Palette.Gold, 15);
            canvas.DrawCentred(item, new(box.Left + 18, box.Top + 18), 18, Rgba.White);
            BoardArt.DrawSpot(canvas, spot, board.Game.Felt);
        });
        return Board.Over(board.Grid(style, Roomy), [.. board.RandomPicks(1, 3, 6), .. board.OddAndEven(1)]);
    }
}

/*
 * Lays out the bets on two sides and, for one game, on the card itself. The plain boards are a
 * grid of large plaques, while the combined board sorts the keyboard's cells by chance type into
 * three blocks and reuses the plaque at a smaller size for the sides. The two painters, one for
 * plaques and one for card bets, know a cell only by its item text, so that text decides both
 * colour and picture.
 */
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The boards of the games that deal cards to sides A and B.</summary>
internal static class SideBoards
{
    /// <summary>
    /// Compared with the ChanceType of the board's cells to sort them into blocks; a type missing
    /// from every block would not be shown.
    /// </summary>
    private const int Suit = 2, Range = 3, Colour = 4, Side = 5, Rank = 6;

    public static SceneObject Sides(Board board) => TwoPlaques(board, singleItem: false);

    public static SceneObject OneSide(Board board) => TwoPlaques(board, singleItem: true);

    /// <summary>Ranks, sides and the rest as three blocks, in which each row of the grid closes up over its blanks.</summary>
    public static SceneObject SidesAndCard(Board board)
    {
        var chip = StakeLook.Chip(52, Anchor.Bottom, 7);
        var cards = CellStyle.Painted(chip, (canvas, item, box, spot) => DrawCardBet(canvas, item, box, spot, board.Game));

        Column Block(string heading, CellStyle style, params int[] chances)
        {
            // FindAll keeps the row's own order, so the order in which the chances are passed has
            // no effect. A row with none of them comes out empty and is dropped below, or it would
            // still take up a gap.
            var lines = board.Places().Select(line => Array.FindAll(line, id => chances.Contains(id.ChanceType)));
            var rows = lines.Where(line => line.Length > 0).Select(line => Ui.Row(5, line.Select(id => board.Cell(id, style))));
            return Ui.Column(4, board.Heading(heading), Ui.Column(6, rows));
        }

        return Ui.Row(
            12,
            Block("RANK", cards, Rank).Growing(5),
            Block("SIDE", Plaques(board.Game, 68, 14), Side).Growing(2.1f),
            Block("RANGE, SUIT AND COLOUR", cards, Range, Suit, Colour).Growing(4));
    }

    private static GridTable TwoPlaques(Board board, bool singleItem) =>
        board.Grid(Plaques(board.Game, 120, 34) with { SingleItem = singleItem }, new Spacing { Gap = 12 });

    private static CellStyle Plaques(GameDefinition game, float chip, float margin) =>
        CellStyle.Painted(StakeLook.Chip(chip, Anchor.Bottom, margin), (canvas, side, box, spot) =>
        {
            BoardArt.DrawEnamel(canvas, box, ResultArt.SideColour(side[0]), game.Accent);
            BoardArt.DrawSpot(canvas, spot, Palette.Ivory);
            using var sketch = new Sketch(canvas, (box with { Bottom = spot.Top }).Inset(0.1f), 130, 112);
            // The upright card comes last so that it covers the two tilted backs; it alone is a
            // blank face, for the side's letter.
            foreach (int tilt in (int[])[-20, 20, 0])
            {
                var card = SKRect.Create(32, 6, 66, 92);
                canvas.Save();
                // The pivot lies 4 below the middle of the card's lower edge, at (65, 102), so the
                // cards fan out at the top. Save and Restore keep one tilt from adding to the
                // next.
                canvas.RotateDegrees(tilt, card.MidX, card.Bottom + 4);
                if (tilt == 0)
                    BoardArt.DrawStock(canvas, card, Palette.DeepGold);
                else
                    CardArt.DrawBack(canvas, card);
                canvas.Restore();
            }

            canvas.DrawCentred(side, new(65, 52), 66, ResultArt.SideColour(side[0]));
        });

    private static void DrawCardBet(SKCanvas canvas, string item, SKRect box, SKRect spot, GameDefinition game)
    {
        var room = box with { Top = box.Top + 6, Bottom = spot.Top };
        bool isColour = item is "RED" or "BLACK";
        if (isColour)
            BoardArt.DrawEnamel(canvas, box, item == "RED" ? Palette.Red : Palette.Black, game.Accent);
        else
            CardArt.DrawBlank(canvas, box);
        BoardArt.DrawSpot(canvas, spot, isColour ? game.Accent : game.Felt);

        // The portrait is a square at the right, and the letter gets what is left. In a room 100
        // wide and 50 high the portrait starts at 46, the room is cut to 60 and the letter is
        // centred at 30.
        if (item is "J" or "Q" or "K")
        {
            var portrait = SKRect.Create(room.Right - room.Height - 4, room.Top - 2, room.Height, room.Height);
            CourtArt.Draw(canvas, item[0], 'H', portrait);
            room.Right = portrait.Left + 14;
        }

        if (item is "S" or "H" or "C" or "D")
            SuitArt.Draw(canvas, item[0], room.Inset(0.14f));
        else if (isColour)
            canvas.DrawCentred(item, new(room.MidX, room.MidY), 28, Rgba.White);
        else
            canvas.DrawCentred(item, new(room.MidX, room.MidY), 40, Palette.Black, maxWidth: room.Width - 16);
    }
}

using System.Globalization;
using SkiaSharp;

namespace Vorda.Scenes;

/// <summary>The boards of a few large numbers, each in the colour it has on the wheel.</summary>
internal static class NumberBoards
{
    private static readonly Spacing Roomy = new(52, 40, 8);

    /// <summary>The keyboard's one row of ten is folded into two, which fill the felt better.</summary>
    public static SceneObject OneDigit(Board board) => TwoRowsOfFive(board, [.. board.Places()[0].Chunk(5)]);

    public static SceneObject Ten(Board board) => TwoRowsOfFive(board, board.Places());

    public static SceneObject Twelve(Board board)
    {
        var grid = board.Grid(Medallions(board.Game, StakeLook.Chip(62, Anchor.Right, 9)), Roomy);
        return Board.Over(grid, [.. board.RandomPicks(1, 4), .. board.Halves(1), .. board.OddAndEven(1), .. board.RedAndBlack()]);
    }

    /// <summary>
    /// With the zero last in the list, the halves leave it out. Two zeros would fall into the halves, and any zero into the
    /// odd or the even places, so those buttons are not offered.
    /// </summary>
    public static SceneObject RouletteTable(Board board)
    {
        bool mini = board.Game.Type == GameType.Mini_Roulette;
        var pockets = Pockets(board.Game, StakeLook.Chip(48, Anchor.Bottom, 3));
        var zero = mini ? Medallions(board.Game, StakeLook.Chip(62, Anchor.Bottom, new Insets(0, 0, 0, 74))) : pockets;
        var number = mini ? Medallions(board.Game, StakeLook.Chip(58, Anchor.Right, 9)) : pockets;
        float gap = mini ? 6 : 3;

        // The zeros share the height of the table, however many places the keyboard gives each.
        var places = board.Places();
        var zeros = Ui.Column(gap, places.Select(line => line[0]).Distinct().Select(id => board.Cell(id, zero)));
        var numbers = board.Grid([.. places.Select(line => line[1..])], _ => number, Roomy with { Gap = gap });
        var grid = Ui.Row(gap, zeros.Wide(mini ? 102 : 54), numbers);
        board.OrderCells(cell => cell.Item[0] == '0' ? int.MaxValue : int.Parse(cell.Item, CultureInfo.InvariantCulture));
        var halves = board.Game.Type == GameType.Amerikan_Roulette ? [] : board.Halves(1);
        return Board.Over(grid, [.. board.RandomPicks(1, mini ? [3, 5] : [5, 10]), .. halves, .. board.RedAndBlack()]);
    }

    private static Column TwoRowsOfFive(Board board, BetCellId[][] places)
    {
        var style = Medallions(board.Game, StakeLook.Chip(66, Anchor.Bottom, 11));
        var grid = board.Grid(places, _ => style, Roomy);
        return Board.Over(grid, [.. board.RandomPicks(1, 3, 5), .. board.Halves(1), .. board.OddAndEven(1)]);
    }

    private static CellStyle Medallions(GameDefinition game, StakeLook chip) => CellStyle.Painted(chip, (canvas, number, box, spot) =>
    {
        var colour = ResultArt.NumberColour(game.Type, number);
        BoardArt.DrawEnamel(canvas, box, colour, game.Accent);
        BoardArt.DrawSpot(canvas, spot, game.Accent);

        var room = spot.MidX > box.MidX + 1 ? box with { Right = spot.Left + 5 } : box with { Bottom = spot.Top + 5 };
        using var sketch = new Sketch(canvas, room.Inset(0.115f));
        sketch.Blur(Sketch.Circle(50, 53, 50), Rgba.Black.Faded(0.5f), 3);
        sketch.Shade(Sketch.Circle(50, 50, 50), game.Accent.Lighter(0.4f), game.Accent, game.Accent.Darker(0.4f));
        sketch.Shade(Sketch.Circle(50, 50, 45), Rgba.White, Palette.Ivory, Palette.Ivory.Mix(Palette.DeepGold, 0.2f));
        canvas.DrawCentred(number, new(50, 50), 68, colour, maxWidth: 64);
    });

    private static CellStyle Pockets(GameDefinition game, StakeLook chip) => CellStyle.Painted(chip, (canvas, number, box, spot) =>
    {
        var colour = ResultArt.NumberColour(game.Type, number);
        Surfaces.DrawPlate(canvas, box, game.Felt.Lighter(0.06f), game.Felt.Darker(0.2f), game.Accent, CardArt.Corner(box));
        BoardArt.DrawSpot(canvas, spot, game.Accent);

        var oval = SKRect.Inflate(box with { Bottom = spot.Top + 2 }, -4, -6);
        using var enamel = Paints.Vertical(oval, colour.Lighter(0.12f), colour.Darker(0.25f));
        using var rim = Paints.Stroke(game.Accent.Faded(0.7f), 1);
        canvas.DrawRoundRect(oval, oval.Width / 2, oval.Width / 2, enamel);
        canvas.DrawRoundRect(oval, oval.Width / 2, oval.Width / 2, rim);
        canvas.DrawCentred(number, new(oval.MidX, oval.MidY), 29, Rgba.White);
    });
}

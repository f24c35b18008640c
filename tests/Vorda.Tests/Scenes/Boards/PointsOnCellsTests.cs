using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

/// <summary>What a cell shows when it holds points, from 1 to the most that it takes, at the usual window sizes.</summary>
public sealed class PointsOnCellsTests
{
    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_chip_lies_centred_on_the_spot_that_its_cell_paints_for_it(string scene)
    {
        using var counter = Playing(scene).Wait(2.5);
        StakeAll(counter, 25).Screenshot("chips");

        var offsets = counter.Game._CardList.Where(cell => cell.IsShown && ChipSpot.Of(cell) is not null).Select(cell =>
        {
            var chip = cell.txtCount.FindParent<Image>()!.CanvasBox;
            var spot = ChipSpot.Of(cell)!.Value;
            return (Cell: Counter.IdOf(cell), Off: chip.Centre - spot.Centre, Sizes: (chip.Size, spot.Size));
        }).ToList();

        Assert.NotEmpty(offsets);
        var astray = offsets.Where(cell => cell.Off.Length() > 0.5f || cell.Sizes.Item1 != cell.Sizes.Item2);
        Assert.Empty(astray.Select(cell => $"{cell.Cell}: {cell.Off} from the spot's middle, {cell.Sizes}"));
    }

    private static Counter StakeAll(Counter counter, int points)
    {
        foreach (var cell in counter.Game._CardList)
            cell.SetQuantity(Math.Min(points, Static_SettingsVariable.MaxBetQuantiy(cell.ChanceType)));
        counter.Game.UpdateTotalText();
        return counter.Settle();
    }
}

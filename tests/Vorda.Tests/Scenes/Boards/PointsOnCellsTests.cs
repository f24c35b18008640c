using SkiaSharp;
using static Vorda.Terminal.GameType;
using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

/// <summary>What a cell shows when it holds points, from 1 to the most that it takes, at the usual window sizes.</summary>
public sealed class PointsOnCellsTests
{
    /// <summary>In window pixels; at 1024 by 768 the canvas is drawn at four fifths of its size.</summary>
    private const float SmallestReadable = 10;

    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1366, 768), (1920, 1080)];

    // Every digit of the typeface is as wide as the others, so five of them are the widest figure that a cell shows.
    private static readonly int[] Points = [1, 25, 100, 999, 10000];

    [Theory]
    [MemberData(nameof(GameScenes), MemberType = typeof(BoardCounter))]
    public void Every_text_is_whole_inside_its_box_and_readable(string scene)
    {
        List<string> faults = [];
        foreach (var (width, height) in Windows)
        {
            using var counter = Playing(scene).Wait(2.5);
            counter.Viewport = new Viewport(width, height);
            foreach (int points in Points)
            {
                var drawn = Drawn(StakeAll(counter, points));
                if (points is 25 or 10000 && width != 1366)
                    counter.Screenshot($"{width}x{height}-{points}");

                string Where(DrawnText text) => $"\"{text.Text}\" at {width}x{height} with {points} points";
                foreach (var text in drawn)
                {
                    var cell = text.Owner.FindParent<PlayCards>();
                    faults.AddRange(Unfit(text, Where(text), cell is null ? null : InPixels(counter, cell.CanvasBox)));
                }
            }
        }

        Assert.Empty(faults.Distinct().Take(12));
    }

    public static TheoryData<string, string?, GameType> OtherScreens => new()
    {
        { SceneName_Home, null, Card_Joker }, { SceneTerms_Condition, null, Card_Joker }, { SceneName_Login, null, Card_Joker },
        { SceneName_GameSelection, null, Card_Joker }, { SceneName_Settings, null, Card_Joker },
        { SceneName_ChangePassword, null, Card_Joker }, { SceneName_LogReport, null, Card_Joker },
        { SceneName_TicketDetails, "Tickets", Card_Joker }, { SceneName_TicketDetails, "Rules", Card_Joker },
        { SceneName_TicketDetails, "Sales report", Card_Joker },

        // Three dice make the longest result that a list shows.
        { SceneName_TicketDetails, "Results", Card_Joker }, { SceneName_TicketDetails, "Results", CrownAnchor },
    };

    [Theory]
    [MemberData(nameof(OtherScreens))]
    public void Every_text_of_the_other_screens_is_whole_inside_its_box_and_readable(string scene, string? tab, GameType game)
    {
        List<string> faults = [];
        using var counter = new Counter().Open(scene, game).Wait(1);
        if (tab is not null)
            counter.Click(tab).Wait(1);
        foreach (var (width, height) in Windows)
        {
            counter.Viewport = new Viewport(width, height);
            foreach (var text in Drawn(counter))
                faults.AddRange(Unfit(text, $"\"{text.Text}\" at {width}x{height}"));
        }

        Assert.Empty(faults.Distinct().Take(12));
    }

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

    /// <summary>What keeps a line from reading whole: letters cut or outside its box or its cell, or type too small.</summary>
    private static IEnumerable<string> Unfit(DrawnText text, string where, SKRect? cell = null)
    {
        if (text.IsClipped || (cell is { } box && !text.Within(box)))
            yield return $"{where}: its letters {text.Ink} leave {text.Box}, cut to {text.Clip}";
        if (text.Size < SmallestReadable)
            yield return $"{where}: {text.Size:0.#} px";
    }

    private static Counter StakeAll(Counter counter, int points)
    {
        foreach (var cell in counter.Game._CardList)
            cell.SetQuantity(Math.Min(points, Static_SettingsVariable.MaxBetQuantiy(cell.ChanceType)));
        counter.Game.UpdateTotalText();
        return counter.Settle();
    }

    /// <summary>Every line of text that a whole repaint of the window draws.</summary>
    private static List<DrawnText> Drawn(Counter counter)
    {
        List<DrawnText> drawn = [];
        counter.Host.Renderer.TextDrawn += drawn.Add;
        counter.Host.Renderer.Invalidate();
        counter.Draw();
        counter.Host.Renderer.TextDrawn -= drawn.Add;
        return drawn;
    }

    private static SKRect InPixels(Counter counter, Rect box) => box.Transformed(counter.Viewport.ToPixels);
}

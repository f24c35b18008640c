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

    /// <summary>In window pixels: how much the rasteriser's rounding of a figure's top row may take from one size and not the next.</summary>
    private const float Rounding = 0.25f;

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

    /// <summary>The keys that put the focus on a cell, from the game screen as it opens.</summary>
    public static TheoryData<string, string, Key[]> CrowdedCells
    {
        get
        {
            return new()
            {
                { SceneName_GM_TCA, "00/2", [Key.Tab] },
                { SceneName_GM_TCA, "100/3", [Key.Tab, Key.Tab, Key.Tab] },
                { SceneName_GM_TCT, "00/2", [Key.Tab, Key.DownArrow] },
                { SceneName_GM_TCT, "900/3", [Key.Tab, Key.UpArrow] },
                { SceneName_GM_DCT, "00/3", [Key.Tab] },
            };
        }
    }

    /// <summary>
    /// The hundred-cell boards are the most crowded, so their figures are read from the drawn pixels, with the cell focused and
    /// not, holding the most points that its digits take. Each label's ink is what changes when it alone is hidden.
    /// </summary>
    [Theory]
    [MemberData(nameof(CrowdedCells))]
    public void A_crowded_cells_number_and_points_are_whole_under_the_focus_and_at_the_floor_in_window_pixels(
        string scene, string id, Key[] keys)
    {
        using var counter = Playing(scene).Wait(2.5);
        counter.Viewport = new Viewport(1024, 768);
        var cell = counter.CellAt(id);
        int most = Static_SettingsVariable.MaxBetQuantiy(cell.ChanceType);
        Assert.Equal(id, counter.Press(keys).Type($"{most}").Focus());
        var ring = cell.FindParent<CardsKeyboardHandler>()!.imageHover!;
        var box = SKRectI.Round(InPixels(counter, cell.CanvasBox));
        box.Inflate(4, 4);

        List<string> faults = [];
        foreach (var (what, label) in new[] { ("number", cell.txtItem!), ("points", cell.txtCount) })
        {
            ring.Alpha = 0;
            var whole = InkOf(counter, label, box);
            var style = label.Style;
            label.Style = style with { Size = SmallestReadable / counter.Viewport.ToPixels.M11 };
            float floor = InkOf(counter, label, box).Height;
            label.Style = style;
            ring.Alpha = 1;
            var (shown, marked) = (InkOf(counter, label, box), InkOf(counter, ring, box));

            string where = $"{id} with {most} points: its {what}";
            if (whole.Height < floor - Rounding)
                faults.Add($"{where} is {whole.Height:0.0} px tall, under the {floor:0.0} of its text at the floor's size");
            if (marked.Overlaps(whole) || shown.Height < whole.Height - Rounding)
                faults.Add($"{where} shows {shown.Height:0.0} px of {whole.Height:0.0} under the focus ring, rows {whole.Top} to {whole.Bottom}");
        }

        counter.Screenshot($"{id.Replace('/', '-')}-focused");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>What keeps a line from reading whole: letters cut or outside its box or its cell, or type too small.</summary>
    private static IEnumerable<string> Unfit(DrawnText text, string where, SKRect? cell = null)
    {
        if (text.IsClipped || (cell is { } box && !text.Within(box)))
            yield return $"{where}: its letters {text.Ink} leave {text.Box}, cut to {text.Clip}";
        if (text.Size < SmallestReadable)
            yield return $"{where}: {text.Size:0.#} px";
    }

    /// <summary>The pixels that <paramref name="item"/> darkens or lightens, as a whole repaint of the window draws it.</summary>
    private static Ink InkOf(Counter counter, SceneObject item, SKRectI box)
    {
        float alpha = item.Alpha;
        using var with = Repainted(counter);
        item.Alpha = 0;
        using var without = Repainted(counter);
        item.Alpha = alpha;
        return Ink.Between(with, without, box);
    }

    private static SKBitmap Repainted(Counter counter)
    {
        counter.Host.Renderer.Invalidate();
        counter.Draw();
        return counter.Pixels.Copy();
    }

    /// <summary>
    /// Where a drawing shows: each pixel's share of the strongest change. A row's height is its most covered pixel's share, so
    /// that the ink of an upright stroke adds up to its height with its edges' part-pixels.
    /// </summary>
    private sealed record Ink(float[,] Share, int Top, int Bottom)
    {
        /// <summary>A share below this is the fringe that smoothing leaves, too faint to hide or to read.</summary>
        private const float Faint = 0.15f;

        public float Height => Enumerable.Range(0, Share.GetLength(0)).Sum(row =>
            Enumerable.Range(0, Share.GetLength(1)).Max(column => Share[row, column]));

        public static Ink Between(SKBitmap with, SKBitmap without, SKRectI box)
        {
            var change = new float[box.Height, box.Width];
            for (int y = 0; y < box.Height; y++)
            {
                for (int x = 0; x < box.Width; x++)
                {
                    var (a, b) = (with.GetPixel(box.Left + x, box.Top + y), without.GetPixel(box.Left + x, box.Top + y));
                    change[y, x] = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                }
            }

            float strongest = Math.Max(1, change.Cast<float>().Max());
            var rows = Enumerable.Range(0, box.Height).Where(y => Enumerable.Range(0, box.Width).Any(x => change[y, x] / strongest >= Faint)).ToList();
            for (int y = 0; y < box.Height; y++)
            {
                for (int x = 0; x < box.Width; x++)
                    change[y, x] = change[y, x] / strongest;
            }
            return new(change, box.Top + rows.FirstOrDefault(), box.Top + rows.LastOrDefault());
        }

        public bool Overlaps(Ink other)
        {
            for (int y = 0; y < Share.GetLength(0); y++)
            {
                for (int x = 0; x < Share.GetLength(1); x++)
                {
                    if (Share[y, x] >= Faint && other.Share[y, x] >= Faint)
                        return true;
                }
            }
            return false;
        }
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

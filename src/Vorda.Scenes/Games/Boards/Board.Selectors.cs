/*
 * Makes the buttons that bet on many cells at once: random picks, halves, odd and even, red and
 * black. Each builds a short argument of a letter or a count, an underscore and the chance, and
 * hands it to the controller on a click. Click handlers are queued until the board is wired.
 * Halves and OddAndEven read the cell list at once, so the cells of their chance must already be
 * there, in their final order.
 */
using System.Globalization;

namespace Vorda.Scenes;

// The controller picks by place in the cell list, so the captions here are read off the cells at those places.
public sealed partial class Board
{
    private const float BarHeight = 42;

    /// <summary>The cells with a row of selector buttons under them.</summary>
    internal static Column Over(SceneObject cells, params IEnumerable<SceneObject> selectors) =>
        Ui.Column(10, cells, Ui.Row(6, selectors).Tall(BarHeight));

    internal SceneObject[] RandomPicks(int chance, params int[] counts) => [.. counts.Select(count => RandomPick(chance, count))];

    internal SceneObject[] Halves(int chance)
    {
        var items = cells.FindAll(cell => cell.ChanceType == chance).ConvertAll(cell => cell.Item);
        // Rounds down: of 9 items each half takes 4, and the last belongs to neither.
        int half = items.Count / 2;
        return
        [
            new WhileUnlocked(Selector("Low", Span(items[..half]), $"l_{chance}")),
            new WhileUnlocked(Selector("High", Span(items[half..(2 * half)]), $"h_{chance}")),
        ];
    }

    /// <summary>
    /// The numbers as runs, "1–5", so that a board whose last place is 0, after 9, reads "6–9, 0" and not "6–0".
    /// Items that are not numbers are spanned from the first to the last.
    /// </summary>
    internal static string Span(IReadOnlyList<string> items)
    {
        // NumberStyles.None takes digits only, so a card such as "KH" leads to the plain
        // first-to-last form. An empty list passes this test and ends as an empty text.
        if (!items.All(item => int.TryParse(item, NumberStyles.None, CultureInfo.InvariantCulture, out _)))
            return $"{items[0]}–{items[^1]}";
        var runs = new List<List<string>>();
        foreach (string item in items)
        {
            // Extends the last run only if the item is one more than its end: after 6, 7, 8, 9 a 0
            // is not 10, so it opens a run of its own.
            if (runs is [.., [.., var last] run] && Number(item) == Number(last) + 1)
                run.Add(item);
            else
                runs.Add([item]);
        }

        return string.Join(", ", runs.Select(run => run.Count == 1 ? run[0] : $"{run[0]}–{run[^1]}"));

        static int Number(string item) => int.Parse(item, CultureInfo.InvariantCulture);
    }

    /// <summary>For a chance whose numbers are odd and even in turn.</summary>
    internal SceneObject[] OddAndEven(int chance)
    {
        // The letter tells the parity of the place, counted from 0, and not of the number. Cells
        // 1, 2, 3 have their odd numbers at places 0 and 2, so ODD sends 'e'; cells 00, 01, 02
        // have theirs at place 1, so it sends 'o'. Throws if the chance has no cells.
        bool startsOdd = (cells.First(cell => cell.ChanceType == chance).Item[^1] - '0') % 2 == 1;
        var odd = Selector("Odd", "ODD", $"{(startsOdd ? 'e' : 'o')}_{chance}");
        var even = Selector("Even", "EVEN", $"{(startsOdd ? 'o' : 'e')}_{chance}");
        wiring.Add(screen => (screen.OddButton, screen.EvenButton) = (odd, even));
        return [odd, even];
    }

    internal SceneObject[] RedAndBlack()
    {
        // The letters r and b are the tags that ColourTag writes on the cells.
        var red = Selector("Red", "RED", "r_1", Palette.Red);
        var black = Selector("Black", "BLACK", "b_1", Palette.Black);
        wiring.Add(screen => (screen.RedButton, screen.BlackButton) = (red, black));
        return [red, black];
    }

    private static CommonButton TwoWayButton(string name, Sprite face, float radius) => new()
    {
        Name = name,
        Sprite = face,
        Highlights = Surfaces.Highlights(radius),
        clipClick = Sounds.ChipPlace,
        clipRightClick = Sounds.ChipRemove,
    };

    private CommonButton Selector(string name, string caption, string argument, Rgba? colour = null)
    {
        var button = TwoWayButton(name, BoardArt.Inlay(Game, BoardArt.SelectorRadius, colour), BoardArt.SelectorRadius);
        wiring.Add(screen =>
        {
            button.onLeftClick += () => screen.ButtonClick_EvenOdd_Left(argument);
            button.onRightClick += () => screen.ButtonClick_EvenOdd_Right(argument);
        });
        return button.With(Ui.Centred(caption, Typo.Button, colour is null ? Game.Accent : Palette.Text));
    }

    private WhileUnlocked RandomPick(int chance, int count)
    {
        // Count first, then chance: five picks on chance 3 give "5_3".
        string argument = $"{count}_{chance}";
        var button = new BtnPlayCard12
        {
            Name = $"Random {argument}",
            Sprite = BoardArt.Inlay(Game, BoardArt.SelectorRadius),
            Highlights = Surfaces.Highlights(BoardArt.SelectorRadius),
        };
        // Subscribed ahead of the pick, so the sound starts before the controller acts.
        button.OnButton_Click += () => button.Audio.PlayOneShot(Sounds.ChipPlace);
        wiring.Add(screen => button.OnButton_Click += () => screen.ButtonClick_Random(argument));

        string caption = $"Any {count}";
        // The label gets its measured width and one unit over, so that icon and text are centred
        // as one group.
        var label = Ui.Centred(caption, Typo.Button, Game.Accent).Wide(Typo.Button.Measure(caption) + 1);
        return new(button.With(new Row { Gap = 5, Justify = 0.5f, Children = { Ui.Icon(Icon.Shuffle, Game.Accent, 16), label } }));
    }
}

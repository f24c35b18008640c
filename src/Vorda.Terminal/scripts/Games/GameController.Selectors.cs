using System.Globalization;
using static Vorda.Terminal.Static_Function;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// The actions that change many cells at once. An argument that is not of its form changes nothing.
public sealed partial class GameController
{
    /// <summary>The only chance whose cells are spread over tab pages.</summary>
    private const int PagedChance = 3;

    private int ShownPage => tabControl?.selectedIndex ?? 0;

    /// <summary>"5_3" replaces the bets of chance 3, on the page that is shown, by the chip on five of its cells.</summary>
    public void ButtonClick_Random(string RandomAndChance)
    {
        if (LockUserInput || RandomAndChance.Split('_') is not [var first, var second, ..]
            || WholeNumber(first) is not int count || WholeNumber(second) is not int chance)
            return;

        PlayCards[] pool = [.. CellsOfChance(chance).Where(cell => chance != PagedChance || cell.TabLocation == ShownPage)];
        foreach (var cell in pool.Where(cell => cell.Quantity > 0))
            cell.SetQuantity(0);
        Host.Random.Shuffle(pool);
        ChangeCells(pool.Take(count), SelectedChip, MathAction.Fixed);
    }

    /// <summary>
    /// Adds the chip to some cells of a chance: "l_1" and "h_1" to the halves of the list, "o_1" and "e_1" to its odd and even places
    /// counted from 0, "r_1" and "b_1" to the red and the black cells.
    /// </summary>
    public void ButtonClick_EvenOdd_Left(string RandomAndChance) => ChangeSelection(RandomAndChance, MathAction.Add);

    /// <summary>Takes the chip off the cells that <see cref="ButtonClick_EvenOdd_Left"/> adds it to.</summary>
    public void ButtonClick_EvenOdd_Right(string RandomAndChance) => ChangeSelection(RandomAndChance, MathAction.Substract);

    public void ButtonClickLeft_SelectRowCol(string senderName) => RowColMultiValueChange(senderName, SelectedChip, MathAction.Add);

    public void ButtonClickRight_SelectRowCol(string senderName) => RowColMultiValueChange(senderName, SelectedChip, MathAction.Substract);

    /// <summary>Changes the row or column whose header has the id <paramref name="senderName"/>.</summary>
    public void RowColMultiValueChange(string senderName, int value, MathAction action)
    {
        if (LockUserInput || senderName.Split('_') is not [var kind, var second, var third, ..]
            || WholeNumber(second) is not int line || WholeNumber(third) is not int chance)
            return;

        bool paged = chance == PagedChance && SelectedGameType is GameType.Triple_Chance or GameType.TripleTwist;
        var cells = CellsOfChance(chance).Where(cell => (kind == "r" ? cell.RowPosition : cell.ColPosition) == line);
        ChangeCells(cells.Where(cell => !paged || cell.TabLocation == ShownPage), value, action);
    }

    private static int? WholeNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private IEnumerable<PlayCards> CellsOfChance(int chance) => _CardList.Where(cell => cell.ChanceType == chance);

    private void ChangeSelection(string codeAndChance, MathAction action)
    {
        if (codeAndChance.Split('_') is not [var code, var second, ..] || WholeNumber(second) is not int chance)
            return;

        var cells = CellsOfChance(chance).ToList();
        var chosen = code switch
        {
            "l" => cells.Take(cells.Count / 2),
            "h" => cells.Skip(cells.Count / 2).Take(_CardList.Count / 2),
            "o" => cells.Where((_, place) => place % 2 == 1),
            "e" => cells.Where((_, place) => place % 2 == 0),
            "r" or "b" => cells.Where(cell => cell.customTag == code),
            _ => [],
        };
        ChangeCells(chosen, SelectedChip, action);
    }

    private void ChangeCells(IEnumerable<PlayCards> cells, int value, MathAction action)
    {
        foreach (var cell in cells)
        {
            cell.SetQuantity(action switch
            {
                MathAction.Add => cell.Quantity + value,
                MathAction.Substract => cell.Quantity - value,
                MathAction.Fixed => value,
                _ => cell.Quantity,
            });
        }

        UpdateTotalText();
    }
}

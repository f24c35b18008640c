using System.Globalization;
using static Vorda.Terminal.Static_RuntimeVariable;
using ButtonState = Vorda.Terminal.Static_Function.PlayButtonVisibility;

namespace Vorda.Terminal;

// The actions under the board, the total, and which buttons can be used.
public sealed partial class GameController
{
    private IEnumerable<PlayCards> Bets => _CardList.Where(cell => cell.Quantity > 0);

    private int BoardSum => _CardList.Sum(cell => cell.Quantity);

    /// <summary>What Bet would cost: the board, once for each chosen advance draw.</summary>
    public decimal Total => (decimal)Math.Max(AdvanceSelectedCount, 1) * BoardSum;

    /// <summary>
    /// What the header takes off the balance. Bets that still stand on the board once input is locked (after the close of
    /// bets, during a spin) have been sold, or can no longer be: the service has already taken the sold ones off.
    /// </summary>
    public decimal HeldForSale => LockUserInput ? 0 : Total;

    public static void ChipChange(int value)
    {
        foreach (var chip in Host.Scene.FindAll<CasinoChip>())
            chip.m_Animator.SetBool("Selected", chip.ChipValue == value);
        SelectedChip = value;
    }

    /// <summary>
    /// The chip is kept from screen to screen, and the lobby puts it back to the smallest. One below the minimum of the
    /// board's main cells would make every click place nothing, so the screen then opens on the smallest chip they take.
    /// </summary>
    private void ChooseChipThatBoardTakes()
    {
        if (_CardList.Count == 0)
            return;
        int mainChance = _CardList.CountBy(cell => cell.ChanceType).MaxBy(chance => chance.Value).Key;
        int minimum = Static_SettingsVariable.MinBetQuantiy(mainChance);
        if (SelectedChip >= minimum)
            return;
        int? smallest = Host.Scene.FindAll<CasinoChip>(includeHidden: true).Select(chip => chip.ChipValue).Where(value => value >= minimum).Min(value => (int?)value);
        if (smallest is { } chip)
            ChipChange(chip);
    }

    public void ButtonClick_Clear()
    {
        BoadClear();
        advanceController?.ResetAdvance();
    }

    public void BoadClear()
    {
        if (LockUserInput)
            return;
        EmptyCells();
        UpdateTotalText();
    }

    // The board as it stood when the sale's voice last had its say.
    private string boardTold = "";

    private string BoardText => string.Join(',', _CardList.Select(cell => cell.Quantity));

    /// <summary>Also while input is locked, when the screen itself switches the button off.</summary>

    public void ButtonClick_Erase() => EraseModeEnabled = _EraseButton is { IsChecked: true };

    public void ButtonClick_Double()
    {
        if (LockUserInput)
            return;
        foreach (var cell in Bets)
            cell.SetQuantity(2 * cell.Quantity);
        UpdateTotalText();
    }

    public void ButtonClick_Repeat()
    {
        if (LockUserInput)
            return;
        foreach (var line in RepeatCardData)
            CellOf(line)?.SetQuantity((int)line.Point);
        Toast(Static_FixedVariable.Message_BoardRepeated, ErrorSeverity.Info);
        UpdateTotalText();
    }

    public void ButtonClick_Advance()
    {
        if (LockUserInput || advanceController is null)
            return;
        if (advanceController.Active)
        {
            advanceController.ResetAdvance();
            return;
        }

        advanceController.Active = true;
        advanceController.RefreshData();
    }

    public void UpdateTotalText()
    {
        // Why the last board was refused, or which ticket it became, is out of date once the board has changed.
        if (BoardText != boardTold)
            _PopupMessageBox.Hush(Voice.Sale);
        boardTold = BoardText;
        _TotalPlacedText.Text = Total.ToString(CultureInfo.CurrentCulture);
        _HealthBar.RefreshBalance();
        RefreshActionButtons();
    }

    public void PlayButtonVisibility(ButtonState btnState)
    {
        BetButton.Interactable = ClearButton.Interactable = DoubleUpButton.Interactable = btnState == ButtonState.AllEnableWithDouble;
        RepeatButton.Interactable = btnState == ButtonState.OnlyRepeatEnable;

        // On the 12-card screen the two share one place.
        if (SelectedGameType == GameType.Card_Joker)
        {
            DoubleUpButton.Active = btnState is ButtonState.AllDisableWithDouble or ButtonState.AllEnableWithDouble;
            RepeatButton.Active = !DoubleUpButton.Active;
        }
    }

    private void RefreshActionButtons() => PlayButtonVisibility(
        LockUserInput ? ButtonState.AllDisableWithRepeat
        : BoardSum > 0 ? ButtonState.AllEnableWithDouble
        : RepeatCardData.Count > 0 ? ButtonState.OnlyRepeatEnable
        : ButtonState.AllDisableWithRepeat);

    private void EnableExtraButtons(bool usable)
    {
        InfoButton.Interactable = usable;
        AdvanceButton?.Interactable = usable;
        if (hasevenoddbtn)
            OddButton.Interactable = EvenButton.Interactable = usable;
        if (hasredblackbtn)
            RedButton.Interactable = BlackButton.Interactable = usable;
    }

    private void EmptyCells()
    {
        foreach (var cell in Bets)
            cell.SetQuantity(0);
        foreach (var cell in _CardList)
            cell.HideHoverPopup();
    }

    /// <summary>What is left on the board of the running post's points.</summary>
    private List<TicketPost_Request.TicketDetails> StillOnItsWay() =>
        [.. _CardList.Where(cell => cell.OnItsWay > 0).Select(cell => new TicketPost_Request.TicketDetails
        {
            Item = cell.Item, Point = cell.OnItsWay, ChanceID = cell.ChanceType,
        })];

    /// <summary>Puts the lines' points on their cells, beside what the cells hold.</summary>
    private void AddToBoard(IEnumerable<TicketPost_Request.TicketDetails> lines)
    {
        foreach (var line in lines)
        {
            if (CellOf(line) is { } cell)
                cell.SetQuantityExclMin(cell.Quantity + (int)line.Point);
        }
    }

    /// <summary>The first cell that a bet line names, if the board has it.</summary>
    private PlayCards? CellOf(TicketPost_Request.TicketDetails line) =>
        _CardList.FirstOrDefault(cell => cell.Item == line.Item && cell.ChanceType == line.ChanceID);

    private void SettlePosted(bool sold)
    {
        foreach (var cell in _CardList)
            cell.Settle(sold);
    }

    /// <summary>Leaves on each cell no more than the points of <paramref name="lines"/>.</summary>
    /// <returns>Whether a cell lost any points.</returns>
    private bool KeepNoMoreThan(IEnumerable<TicketPost_Request.TicketDetails> lines)
    {
        var points = lines.GroupBy(line => (line.Item, line.ChanceID)).ToDictionary(line => line.Key, line => (int)line.Sum(bet => bet.Point));
        bool changed = false;
        foreach (var cell in Bets.ToList())
        {
            int left = Math.Min(cell.Quantity, points.GetValueOrDefault((cell.Item, cell.ChanceType)));
            changed |= left != cell.Quantity;
            cell.SetQuantityExclMin(left);
        }
        return changed;
    }

    private void CountAdvanceDraws()
    {
        if (advanceController is null)
            AdvanceSelectedCount = 0;
        else
            advanceController.CountChanged();
    }
}

/*
 * Stakes, sells, claims and cancels at a game screen through simulated hands. Sell,
 * SellAtTheLastMoment and SellInAdvance share FillBoard and PressBet, and differ in when they bet
 * and for which draws. PressBet may go on to disturb the board while the sale is still being
 * posted. Claim and Cancel work on the slips that the printer's event has collected.
 */
using Vorda.Practice;

namespace Vorda.Tests;

// The business of a game screen.
internal sealed partial class RandomRetailer
{
    /// <summary>
    /// Caps the waits, in seconds: just over two of SoakRun's 60-second draws.
    /// </summary>
    private const double LongestDraw = 125;

    /// <summary>The service does not know this session, and says so.</summary>
    private bool IsToldToLogIn => counter.Toast is { } toast && (toast.Contains("No such retailer") || toast.Contains("Log in again"));

    /// <summary>Empties the board, puts one chip on it and has it sold, with no mistakes.</summary>
    public void SellCarefully()
    {
        ClearBoard();
        // Random play may have left this button checked; it is clicked only then, since a click on
        // an unchecked one would check it.
        if (Sight?.Screen._EraseButton is { IsChecked: true } erase)
            hands.Click(erase);
        hands.Click(counter.All<CasinoChip>().Find(chip => chip.ChipValue == 10));
        hands.Click(AnyCell());
        // A screen that bets by itself needs no key: the sale shows as the total falling to zero.
        // The wait also ends when the game screen is gone, as Sight is then null.
        if (Sight is { BetsItself: true, Total: > 0 })
            hands.Wait(LongestDraw, until: () => Sight is not { Total: > 0 } || IsToldToLogIn);
        else
            hands.Press(Key.F6);
        hands.Wait(1, until: () => IsToldToLogIn);
        // Logging out leads to the login screen, from where StepTowardsGame can start a new
        // session.
        if (IsToldToLogIn)
            LogOutFromGame();
    }

    public void ClearBoard()
    {
        WaitForBets();
        hands.Press(Key.F5);
    }

    /// <summary>
    /// Returns as well when an error shows or the time runs out, so input may still be locked
    /// afterwards.
    /// </summary>
    private void WaitForBets() => hands.Wait(LongestDraw, until: () => !Static_RuntimeVariable.LockUserInput || counter.Error is not null);

    private PlayCards? AnyCell() => dice.PickIfAny(counter.All<PlayCards>());

    private void Sell()
    {
        // One time in ten the wait is skipped, and the clicks and keys may meet locked input.
        if (dice.Chance(0.9))
            WaitForBets();
        FillBoard();
        PressBet();
    }

    private void SellAtTheLastMoment()
    {
        WaitForBets();
        FillBoard();
        // The time left is read after the board is filled, as filling takes time too. With 40
        // seconds left and 6 drawn, it waits 34 and bets with 6 to go. Games spun by hand have no
        // such wait.
        if (Sight is { Game.ManualSpin: false } sight)
            hands.Wait(sight.Screen._HealthBar._TimeLeft - dice.Between(4.5, 7.5));
        PressBet();
    }

    private void SellInAdvance()
    {
        WaitForBets();
        if (Sight?.Screen is not { advanceController: { } panel } screen)
            return;
        hands.Click(screen.AdvanceButton);
        hands.Wait(dice.Between(0.5, 2));
        if (dice.Chance(0.3))
            hands.Click(dice.Pick(["Next 5", "Next 5", "Next 10", "Next 20"]));
        // The same toggle may be picked twice, which unticks it again.
        for (int left = dice.Below(4); left > 0; left--)
            hands.Click(dice.PickIfAny([.. panel.FindAll<Toggle>().Take(8)]));
        hands.Click("Confirm");

        // Ticks that are left standing outlive draws and screens.
        if (dice.Chance(0.75))
            Sell();
    }

    private void FillBoard()
    {
        // Otherwise the chip chosen earlier stays in hand.
        if (dice.Chance(0.4))
            hands.Click(dice.PickIfAny([.. counter.All<CasinoChip>().Where(chip => chip.ChipValue >= 5)]));
        for (int left = 1 + dice.Below(4); left > 0; left--)
        {
            dice.DoOne(
                (20, () => hands.Click(AnyCell())),
                (1, () => hands.Click(AnyCell(), PointerButton.Right)),
                (2, () => hands.Press(dice.Pick([Key.R, Key.D]))),
                (3, TypeStake));
        }
    }

    private void TypeStake()
    {
        // Moves the keyboard's ring first, so that the number goes to the cell it lands on.
        hands.Press(dice.Pick([Key.Tab, Key.DownArrow, Key.RightArrow]));
        hands.Type($"{1 + dice.Below(40)}");
    }

    private void PressBet()
    {
        // The button may be clicked twice in a row, which must not post the bet twice:
        // DoublePostWatcher is there for that.
        dice.DoOne((1, () => hands.Press(Key.F6)), (1, () => hands.Click(Sight?.Screen.BetButton, times: 1 + dice.Below(2))));

        // With a queue waiting, nobody waits for the reply: a slow one finds the next customer's bets going on the board.
        hands.Wait(dice.Between(0, 1.5));
        if (IsPosting && dice.Chance(0.6))
            WorkTheBoardWhilePosting();
        dice.DoOne((12, () => hands.Wait(dice.Between(0, 6))), (3, () => hands.Press(Key.F6)), (1, Mash), (1, () => hands.Press(Key.T)));
    }

    /// <summary>
    /// Without a game in sight this is null, which counts as not posting.
    /// </summary>
    private bool IsPosting => Sight?.Screen._BetInProgress == true;

    private List<PlayCards> StakedCells => [.. counter.All<PlayCards>().Where(cell => cell.Quantity > 0)];

    private void WorkTheBoardWhilePosting()
    {
        for (int left = 1 + dice.Below(3); left > 0 && IsPosting; left--)
        {
            // Taken before anything is pressed: once F5 has emptied the board, the cells that had
            // stakes could no longer be found by their quantity.
            var staked = StakedCells;
            dice.DoOne(
                (4, () => ClearAndStakeAgain(staked)),
                (2, () => hands.Press(Key.R)),
                (2, () => hands.Click(dice.PickIfAny(staked), PointerButton.Right)),
                (2, () => hands.Hold(dice.PickIfAny(staked), dice.Between(0.6, 1.2))),
                (2, () => Retype(dice.PickIfAny(staked), dice.Pick([Key.Backspace, Key.Delete]))),
                (3, () => Retype(dice.PickIfAny(staked), null)),
                (2, () => hands.Click(AnyCell())));
        }
    }

    /// <summary>The next customer's bets on a board that still shows the last one's: often on the very same cells.</summary>
    private void ClearAndStakeAgain(List<PlayCards> staked)
    {
        hands.Press(Key.F5);
        foreach (var cell in dice.Shuffled(staked).Take(1 + dice.Below(3)))
            hands.Click(dice.Chance(0.8) ? cell : AnyCell());
    }

    /// <summary>Empties the cell by a key, or types over its points a number that is smaller or larger.</summary>
    private void Retype(PlayCards? cell, Key? eraser)
    {
        if (cell is null || !Focus(cell))
            return;
        // For a cell of 10 it types either 1 + Below(9) or 11 + Below(30). Max keeps the first
        // bound at 1 or more when the cell holds a single point.
        if (eraser is { } key)
            hands.Press(key);
        else
            hands.Type($"{(dice.Chance(0.5) ? 1 + dice.Below(Math.Max(cell.Quantity - 1, 1)) : cell.Quantity + 1 + dice.Below(30))}");
    }

    /// <summary>Moves the keyboard's ring onto the cell, as a retailer would by the arrows; false if it does not get there.</summary>
    private bool Focus(PlayCards cell)
    {
        // The limit keeps a ring that cannot reach the cell from holding up the run.
        for (int tries = 0; tries < 16; tries++)
        {
            var ring = counter.All<CardsKeyboardHandler>().Find(place => place.IsFocused);
            if (ring?.Cell == cell)
                return true;
            if (ring is null)
            {
                hands.Press(Key.Tab);
                continue;
            }
            // Steps along the longer axis first. A cell 120 to the right and 40 up gets RightArrow
            // until less than 40 is left across, then UpArrow; y grows downwards.
            var way = cell.CanvasBox.Centre - ring.CanvasBox.Centre;
            hands.Press(Math.Abs(way.X) > Math.Abs(way.Y)
                ? way.X > 0 ? Key.RightArrow : Key.LeftArrow
                : way.Y > 0 ? Key.DownArrow : Key.UpArrow);
        }
        return false;
    }

    /// <summary>
    /// The slip stays in the list, so the same ticket may be claimed again later.
    /// </summary>
    private void Claim()
    {
        if (dice.PickIfAny(slips) is not { } slip)
            return;
        if (dice.Chance(0.5))
        {
            InClaimWindow(slip, Static_Keyboard.Key_Claim);
            return;
        }
        hands.Fill("Ticket no.", $"{SlipWatcher.NumberOn(slip)}");
        hands.Press(Key.Return);
    }

    private void Cancel()
    {
        // Takes the last slip printed, and does nothing while the list is empty.
        if (slips is [.., var newest])
            InClaimWindow(newest, Static_Keyboard.Key_CancelTicket);
    }

    private void InClaimWindow(PrintedSlip slip, Key action)
    {
        WaitForBets();
        hands.Click("Scan");
        if (Window is not ClaimWindow)
            return;
        // About three times in a hundred the slip is held before the camera instead of its number
        // being typed.
        if (dice.Chance(0.03))
            counter.Camera.Show(PracticeCamera.Photograph(slip, new SlipPose()));
        else
            hands.Type($"{SlipWatcher.NumberOn(slip)}");
        hands.Wait(0.5);
        hands.Press(action);
        hands.Wait(dice.Between(0, 2));
    }
}

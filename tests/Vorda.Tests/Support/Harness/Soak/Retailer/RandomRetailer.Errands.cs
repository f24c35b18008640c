/*
 * Takes the retailer from a game to the tickets, the log, the password or the settings and does a
 * little business there. Each visit goes through LeaveBy, which waits for input to be free, acts,
 * and compares the scene a second later; a visit whose screen did not open is dropped.
 */
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

// The screens beside a game. None of these comes back: finding the way is business of its own.
internal sealed partial class RandomRetailer
{
    private void VisitTickets()
    {
        if (!LeaveBy(Key.T, SceneName_TicketDetails))
            return;
        // Reads the scene again before each round, because Mash or a click in the last one may
        // have left the screen.
        for (int left = 1 + dice.Below(4); left > 0 && Scene == SceneName_TicketDetails; left--)
        {
            dice.DoOne(
                (6, ActOnTicket),
                (1, () => hands.Click("Claim all")),
                (3, () => hands.Click(dice.PickIfAny(counter.All<TabButton>()))),
                (3, Mash));
            hands.Wait(dice.Between(0, 2));
        }
    }

    private void ActOnTicket()
    {
        hands.Click(dice.PickIfAny([.. counter.All<TicketGridAdapter>().SelectMany(list => list.VisibleRows).Select(row => row.View)]));
        hands.Click(dice.Pick(["Reprint", "Reprint", "Details", "Claim", "Cancel ticket"]));
    }

    private void VisitLog()
    {
        if (LeaveBy(Key.L, SceneName_LogReport))
            Mash();
    }

    /// <summary>
    /// Reads the old password from the service instead of remembering it. LogIn does the same, so
    /// it makes no difference to the next login whether this change was accepted.
    /// </summary>
    private void VisitPassword()
    {
        if (!LeaveBy("Password", SceneName_ChangePassword))
            return;
        string chosen = $"word{dice.Below(1000)}";
        hands.Fill("Old password", counter.Service.Retailer.Password);
        hands.Fill("New password", chosen);
        hands.Fill("New password again", chosen);
        hands.Press(Key.Return);
        hands.Wait(dice.Between(0, 2));
    }

    private void VisitSettings()
    {
        // Comes before the attempt to leave, so the printer is plugged in even when the settings
        // do not open.
        counter.Printer.PlugIn();
        if (!LeaveBy("Settings", SceneName_Settings))
            return;
        var settings = counter.The<GameSett>();
        if (dice.Chance(0.3))
            Mash();
        if (dice.Chance(0.3))
            Choose(settings.dropdownMode);

        // The chances are for the state an option ends in, not for a click: printing is to be on
        // after nine visits in ten, whatever it was before.
        Set(settings.CheckPrintTicket, dice.Chance(0.9));
        Set(settings.CheckAutoClaim, dice.Chance(0.3));
        Set(settings.checkAutoBet, dice.Chance(0.85));
        Set(settings.checkAutoBetLocal, dice.Chance(0.2));
        hands.Click("Save settings");
        if (!SlipWatcher.IsConnected(counter) || dice.Chance(0.5))
            ConnectPrinter();
        hands.Wait(dice.Between(0, 2));
        hands.Click("Back");
    }

    private void ConnectPrinter()
    {
        // Matches only when there is exactly one such toggle; with none or several the step is
        // passed over.
        if (counter.All<BluetoothToggle>() is [var adapter])
            Set(adapter, true);
        hands.Click("Search");
        hands.Wait(0.5);
        hands.Click("Use this printer");
    }

    private void Choose(Dropdown list)
    {
        hands.Click(list);
        hands.Press(dice.Pick([Key.UpArrow, Key.DownArrow]));
        hands.Press(Key.Return);
    }

    /// <summary>
    /// A click flips the option, so one that already stands right must be left alone.
    /// </summary>
    private void Set(ToggleButton option, bool on)
    {
        if (option.IsOn != on)
            hands.Click(option);
    }

    private bool LeaveBy(Key key, string scene) => LeaveBy(() => hands.Press(key), scene);

    private bool LeaveBy(string button, string scene) => LeaveBy(() => hands.Click(button), scene);

    private bool LeaveBy(Action way, string scene)
    {
        WaitForBets();
        way();
        hands.Wait(1);
        return Scene == scene;
    }
}

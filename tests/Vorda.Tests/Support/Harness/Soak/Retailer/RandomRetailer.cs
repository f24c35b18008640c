/*
 * Decides at random what the retailer does next. SoakRun calls Act over and over; each call
 * relaunches a terminal that has quit, heads for a game, leaves one whose time is up, or picks a
 * piece of business by weight. Choices come from the one Dice that the faults also draw on, so an
 * added or removed draw changes all that follows for a seed.
 */
using System.Numerics;
using Vorda.Practice;
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

/// <summary>A retailer who mostly sells, sooner or later goes everywhere, and now and then presses whatever is there.</summary>
internal sealed partial class RandomRetailer
{
    private const int SlipsInTheQueue = 12;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    /// <summary>
    /// Mash picks from these four times as often as from the full set of keys.
    /// </summary>
    private static readonly Key[] WornKeys =
    [
        Key.F6, Key.F5, Key.R, Key.D, Key.B, Key.T, Key.L, Key.Escape, Key.Tab, Key.Return, Key.Space, Key.Digit5, Key.Delete,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    private readonly Counter counter;
    private readonly Hands hands;
    private readonly Dice dice;
    private readonly SoakJournal journal;

    // The tickets that customers have been handed lately, oldest first.
    private readonly List<PrintedSlip> slips = [];

    public RandomRetailer(Counter counter, Hands hands, Dice dice, SoakJournal journal)
    {
        (this.counter, this.hands, this.dice, this.journal) = (counter, hands, dice, journal);
        counter.Printer.Printed += slip =>
        {
            // Slips without a number are left out, since claiming and cancelling need one to type.
            if (SlipWatcher.NumberOn(slip) is not null)
                slips.Add(slip);
            if (slips.Count > SlipsInTheQueue)
                slips.RemoveAt(0);
        };
    }

    private string Scene => counter.Host.SceneName;

    /// <summary>
    /// Looked up afresh at each read and null away from a game, so a value kept over a wait may be
    /// out of date.
    /// </summary>
    private GameSight? Sight => GameSight.Of(counter);

    private bool IsFreeToSell => Sight is not null && !counter.Platform.HasQuit && Window is null;

    /// <summary>The box or window that lies over the screen.</summary>
    private SceneObject? Window => counter.All<SceneObject>().FindLast(item => item.IsModal);

    /// <summary>Does one piece of business, which takes from a frame to a minute or so.</summary>
    public void Act()
    {
        // Has to come first: a terminal that has quit is not free to sell either, and would
        // otherwise fall to the next branch.
        if (counter.Platform.HasQuit)
            Relaunch();
        else if (!IsFreeToSell)
            dice.DoOne((12, StepTowardsGame), (1, Mash), (1, Idle));
        else if (counter.Clock.Seconds > leaveGameAt)
            LeaveBy(Key.Escape, SceneName_GameSelection);
        else
            AtGame();
    }

    /// <summary>
    /// The weights add up to 143 with the printer connected and 161 without, so a visit to the
    /// settings rises from about one in seventy to one in eight until the printer is back.
    /// </summary>
    private void AtGame() => dice.DoOne(
        (60, Sell), (40, Idle), (6, SellAtTheLastMoment), (6, SellInAdvance), (10, Mash), (10, Claim), (4, Cancel),
        (3, VisitTickets), (1, VisitLog), (1, VisitPassword), (SlipWatcher.IsConnected(counter) ? 2 : 20, VisitSettings));

    private void Idle() => hands.Wait(dice.Between(1, 20));

    private void Mash()
    {
        // Any of these inputs may make the terminal quit, so that is checked before each one.
        for (int left = 1 + dice.Below(8); left > 0 && !counter.Platform.HasQuit; left--)
        {
            // Controls are taken from the window on top if there is one, as it lies over the rest.
            dice.DoOne(
                (8, () => hands.Click(dice.PickIfAny((Window ?? counter.Host.Scene).FindAll<Control>()), times: 1 + dice.Below(2))),
                (2, () => hands.Click(Anywhere(), dice.Pick(Enum.GetValues<PointerButton>()))),
                (4, () => hands.Press(dice.Pick(WornKeys))),
                (1, () => hands.Press(dice.Pick(Keys), dice.Pick(Enum.GetValues<Modifiers>()))),
                (1, () => hands.Type($"{dice.Below(20000)}")),
                (1, () => hands.Drag(Anywhere(), Anywhere())),
                (1, () => hands.Scroll(Anywhere(), dice.Below(11) - 5)));
        }
    }

    private Vector2 Anywhere() => new(dice.Below(1280), dice.Below(720));
}

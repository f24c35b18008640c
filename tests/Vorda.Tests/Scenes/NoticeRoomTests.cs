using Vorda.Devices;
using static Vorda.Terminal.Static_FixedVariable;

namespace Vorda.Tests;

/// <summary>
/// A notice stands where no control and no words are, on every screen and window, and nothing moves as its lines come and go.
/// On a game screen it stands clear of the draw too: of what the display says that the customer watches.
/// </summary>
public sealed class NoticeRoomTests
{
    private const string Stall = "at the printer";

    // A sale of many points whose reply was lost, which speaks in a voice of its own.
    private static readonly SalesInDoubt.Doubt LostSale = new(
        new TicketPost_Request { TotalAmount = 10_000, Details = [] }, GameType.Card_Joker, "12 Cards", [(1, DateTime.Today)],
        DateTime.Today.AddHours(23.99), [], Spin: false);

    private static readonly Viewport[] Sizes = [new(1024, 768), new(1366, 768), new(1920, 1080)];

    // Every game and every other distinct screen and window, each reached as a retailer would, and the name that its pictures are given.
    private static readonly (string Name, Action<Counter> Open)[] Places =
    [
        // Each game's display chooses where its notice stands; the greeting that stands over it for a second has gone.
        .. GameCatalog.All.Select(game => ("game", (Action<Counter>)(counter => counter.Open(game.SceneName).Wait(1.5)))),
        ("claim", counter => counter.Open(SceneName_GM_12).Click("Scan").Settle()),
        ("game-rules", counter => counter.Open(SceneName_GM_12).Click("Rules").Settle()),
        ("advance", counter => counter.Open(SceneName_GM_12).Click("Advance").Settle()),
        ("tickets", counter => counter.Open(SceneName_TicketDetails).Wait(1)),
        ("details", counter => counter.Open(SceneName_TicketDetails).Wait(1).Click($"{counter.Service.Tickets[^1].Id}").Click("Details").Wait(1)),
        ("calendar", counter => counter.Open(SceneName_TicketDetails).Wait(1).Click("Today").Settle()),
        ("results", counter => counter.Open(SceneName_TicketDetails).Click("Results").Settle()),
        ("rules", counter => counter.Open(SceneName_TicketDetails).Click("Rules").Settle()),
        ("report", counter => counter.Open(SceneName_TicketDetails).Click("Sales report").Settle()),
        ("log-tab", counter => counter.Open(SceneName_TicketDetails).Click("Point log").Settle()),
        ("log", counter => counter.Open(SceneName_LogReport)),
        ("settings", counter => counter.Open(SceneName_Settings)),
        ("password", counter => counter.Open(SceneName_ChangePassword)),
        ("lobby", counter => counter.Open(SceneName_GameSelection)),
        ("lobby-keys", counter => counter.Open(SceneName_GameSelection).Click("Keys").Settle()),
        ("lobby-password", counter => counter.Open(SceneName_GameSelection).Click("Password").Settle()),
        ("login", counter => counter.Open(SceneName_Login)),
        ("start", counter => counter.Open(SceneName_Home)),
        ("terms", counter => counter.Open(SceneTerms_Condition)),
    ];

    // The surface with no line, with a short one, after it, and with the loss notice and every other voice beside it.
    private static readonly (string Name, Func<IReadOnlyList<(Voice, Notice)>, IEnumerable<(Voice, Notice)>> Lines)[] States =
    [
        ("none", _ => []),
        ("short", _ => [(Voice.Screen, new Notice("Claimed one", ErrorSeverity.Success, Host.Current.Time + 2))]),
        ("after", _ => []),
        ("lost", told => told),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(60)]
    public void A_line_that_comes_or_goes_moves_nothing_and_the_loss_notice_covers_no_control_or_words_anywhere(int lost)
    {
        using var counter = LostThenStalled(lost);
        List<string> faults = [];
        foreach (var (name, open) in Places)
        {
            open(counter);
            // A click on the way here that put the notice away is as much a fault as one that it would take.
            if (counter.Toast is not { } told || !told.Contains("not printed", StringComparison.Ordinal) || !told.Contains(Stall))
            {
                faults.Add($"{name}: the notice reads \"{counter.Toast}\"");
                continue;
            }

            // The other voices speak too, as they may at any moment: the notice must hold all its lines in its room.
            var surface = counter.All<popupScript>()[^1];
            surface.Say(Voice.Screen, Message_NoMoreBet, ErrorSeverity.Warning, seconds: popupScript.Standing, sound: false);
            surface.Say(Voice.Printer, "Printer detached.", ErrorSeverity.Warning, seconds: popupScript.Standing, sound: false);
            if (name == "game")
                surface.Say(Voice.Sale, "BET ACCEPTED ID: Count#20", ErrorSeverity.Info, seconds: popupScript.Standing, sound: false);
            var (doubt, brief) = SalesInDoubt.NotKnownYet(LostSale);
            surface.Say(Voice.Doubt, doubt, ErrorSeverity.Warning, seconds: popupScript.Standing, sound: false, brief: brief);
            var all = surface.Lines;
            foreach (var size in Sizes)
            {
                counter.Viewport = size;
                Dictionary<SceneObject, Rect>? first = null;
                foreach (var (state, lines) in States)
                {
                    foreach (var (voice, _) in surface.Lines)
                        surface.Hush(voice);
                    foreach (var (voice, line) in lines(all))
                        surface.Put(voice, line);
                    if (state == "lost" || lost == 1)
                        counter.Screenshot($"notice-{name}-{(state == "lost" ? $"{lost}" : state)}-{size.Width}x{size.Height}");

                    string where = $"{counter.Host.SceneName} ({name}) at {size.Width}×{size.Height} with "
                        + (state == "lost" ? $"{lost} lost" : $"line {state}");
                    var seen = InSight(counter);
                    faults.AddRange(Covered(counter, seen).Select(covered => $"{where}: the notice covers {covered}"));
                    faults.AddRange(Unreadable(counter).Select(line => $"{where}: the notice's line {line}"));
                    first ??= seen;
                    faults.AddRange(first.Keys.Union(seen.Keys)
                        .Where(item => !first.TryGetValue(item, out var was) || !seen.TryGetValue(item, out var now) || !Near(was, now))
                        .Select(item => $"{where}: {Describe(item, first.GetValueOrDefault(item))} is now at {seen.GetValueOrDefault(item)}"));
                }
            }
            counter.Viewport = new(1280, 720);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        counter.Printer.Resume();
    }

    [Fact]
    public void A_click_where_the_notice_stood_does_what_it_says_and_leaves_the_notice_standing_and_the_rows_marked()
    {
        using var counter = LostThenStalled(20);
        counter.Open(SceneName_TicketDetails).Wait(1);
        var owed = PrintDesk.Instance.Owed.Select(receipt => receipt.Ticket).ToHashSet();
        var marked = counter.The<TicketGridAdapter>().VisibleRows
            .Select(row => (row.TicketID.Text, Marked: row.NotPrinted.Active)).ToList();
        Assert.All(marked, row => Assert.Equal(owed.Contains(row.Text), row.Marked));
        Assert.Contains(marked, row => row.Marked);
        Assert.Contains(marked, row => !row.Marked);

        // The Rules tab, and then a row of the list, both of which the notice covered.
        counter.Click("Rules").Settle();
        Assert.Equal((int)TicketScreenTab.Rules, counter.The<TicketDetails>()._tabController.selectedIndex);
        counter.Click("Tickets").Settle().Click(counter.The<TicketGridAdapter>().VisibleRows.First().View).Settle();
        Assert.NotEqual(0, counter.The<TicketDetails>().SelectedTicketID);
        Assert.Contains("20 tickets were not printed.", counter.Toast);

        counter.Open(SceneName_Settings).Click("USB").Settle();
        Assert.Contains("Bluetooth", counter.Texts);
        Assert.Contains("20 tickets were not printed.", counter.Toast);
        counter.Printer.Resume();
    }

    [Fact]
    public void A_race_that_covers_the_screen_covers_the_loss_notice_too_and_the_notice_stands_again_after_it()
    {
        using var counter = LostThenStalled(5);
        counter.Open(SceneName_GM_LCHR).Wait(1.5);
        counter.Service.ForceDraw(GameType.LCHorse, counter.Service.OpenDraw, "11");
        var race = counter.The<HorseRace>();
        foreach (var size in Sizes)
        {
            counter.Viewport = size;
            Assert.Contains("5 tickets were not printed.", counter.Toast);
            Assert.Empty(Covered(counter, InSight(counter)));
        }

        counter.WaitUntil(() => race.IsShown).Wait(8);
        Assert.Contains(InSight(counter).Keys, part => part == race);
        foreach (var size in Sizes)
        {
            counter.Viewport = size;
            Assert.Empty(Covered(counter, InSight(counter)));
            counter.Screenshot($"notice-race-running-{size.Width}x{size.Height}");
        }

        counter.WaitUntil(() => !race.IsShown);
        Assert.Contains("5 tickets were not printed.", counter.Toast);
        counter.Printer.Resume();
    }

    /// <summary>Tickets lost to an unplugged printer, and then a slip that waits at the same printer, stalled once it is back.</summary>
    internal static Counter LostThenStalled(int lost)
    {
        var counter = new Counter().ChoosePrinter(PrinterTransport.Usb).Open(SceneName_GM_12).Wait(3);
        counter.Printer.Unplug();
        if (lost == 1)
            counter.Stake(5, "KH/1").Bet();
        for (int sold = 0; sold < lost - 1; sold += 20)
        {
            counter.Stake(5, "KH/1").Click("Advance").Settle().Click($"Next {Math.Min(20, lost - sold)}").Click("Confirm").Settle();
            counter.Bet();
        }
        counter.WaitUntil(() => PrintDesk.Instance.Owed.Count == lost, atMost: 5);

        counter.Printer.PlugIn();
        counter.Wait(1).Stake(5, "KH/1").Bet().Wait(3);
        counter.Printer.Stall();
        counter.Stake(5, "KH/1").Bet().Wait(PrintDesk.StallSeconds + 1);
        Assert.Contains(Stall, counter.Toast);
        return counter;
    }

    /// <summary>
    /// The controls that the pointer reaches and the words that are in sight, found apart from where the surfaces are placed:
    /// those of the window in front when one is open, or of the screen, with the part of each that its clipping lists and panels
    /// leave in sight; the surfaces' own are left out. On a game screen with no window open, the parts of the draw that its
    /// display names as watched are in sight too, each as the display draws it.
    /// </summary>
    private static Dictionary<SceneObject, Rect> InSight(Counter counter)
    {
        var surfaces = counter.All<popupScript>();
        var front = counter.All<SceneObject>().LastOrDefault(item => item.IsModal) ?? counter.Host.Root;
        var watched = front == counter.Host.Root ? counter.All<DrawInSight>().SelectMany(draw => draw.Parts).ToHashSet() : [];
        return front.FindAll<SceneObject>()
            .Where(item => watched.Contains(item) || item is Label { Text.Length: > 0 }
                || item.TakesPointer && item is Control { Interactable: true } or IBetCell)
            .Where(item => !surfaces.Any(item.IsWithin))
            .Where(item => item.CanvasBox != Viewport.Canvas) // a press anywhere but on a day closes an open calendar
            .Select(item => (Item: item, Box: Clipped(item)))
            .Where(seen => seen.Box is not null)
            .ToDictionary(seen => seen.Item, seen => seen.Box!.Value);
    }

    /// <summary>
    /// Those in sight that a shown surface drawn over them overlaps, in the window's own pixels; a part of the draw also when the
    /// surface only touches it, its shadow or its slide reaching it.
    /// </summary>
    private static IEnumerable<string> Covered(Counter counter, Dictionary<SceneObject, Rect> seen)
    {
        const float Clearance = 5;
        var drawn = counter.All<SceneObject>();
        var front = drawn.LastOrDefault(item => item.IsModal) ?? counter.Host.Root;
        var surfaces = counter.All<popupScript>().Where(surface => drawn.IndexOf(surface) > drawn.IndexOf(front)).ToList();
        var watched = counter.All<DrawInSight>().SelectMany(draw => draw.Parts).ToHashSet();
        var pixels = counter.Viewport.ToPixels;
        foreach (var (item, box) in seen)
        {
            float clear = watched.Contains(item) ? Clearance : 0;
            var over = surfaces.Where(surface => drawn.IndexOf(surface) > drawn.IndexOf(item));
            foreach (var surface in over.Where(surface =>
                surface.CanvasBox.Inset(new Insets(-clear, -clear, -clear, -clear)).Transformed(pixels).Overlaps(box.Transformed(pixels))))
                yield return $"{Describe(item, box)} with {surface.CanvasBox}";
        }
    }

    /// <summary>
    /// The lines of the shown surfaces that are cut, leave their box, or are written under 12 px of the canvas as it is scaled
    /// to the window.
    /// </summary>
    private static IEnumerable<string> Unreadable(Counter counter)
    {
        var surfaces = counter.All<popupScript>();
        List<DrawnText> drawn = [];
        counter.Host.Renderer.TextDrawn += drawn.Add;
        counter.Host.Renderer.Invalidate();
        counter.Draw();
        counter.Host.Renderer.TextDrawn -= drawn.Add;
        float floor = TextStyle.Smallest * counter.Viewport.Scale;
        foreach (var line in drawn.Where(line => line.Owner is Label label && surfaces.Any(label.IsWithin)))
        {
            if (line.IsClipped)
                yield return $"\"{line.Text}\" is cut: its letters {line.Ink} leave {line.Box}, drawn within {line.Clip}";
            else if (line.Size < floor - 0.01f)
                yield return $"\"{line.Text}\" is {line.Size:0.#} px tall, under the {floor:0.#} px of the floor";
        }
    }

    // The part of the object that its clipping lists and panels leave in sight.
    private static Rect? Clipped(SceneObject control)
    {
        var box = control.CanvasBox;
        for (var parent = control.Parent; parent is not null; parent = parent.Parent)
        {
            if (!parent.ClipsChildren)
                continue;
            var clip = parent.CanvasBox;
            float left = Math.Max(box.X, clip.X), top = Math.Max(box.Y, clip.Y);
            float right = Math.Min(box.Right, clip.Right), bottom = Math.Min(box.Bottom, clip.Bottom);
            if (right <= left || bottom <= top)
                return null;
            box = new Rect(left, top, right - left, bottom - top);
        }
        return box.Width > 0 && box.Height > 0 ? box : null;
    }

    private static bool Near(Rect one, Rect other) =>
        Math.Abs(one.X - other.X) < 0.01f && Math.Abs(one.Y - other.Y) < 0.01f
        && Math.Abs(one.Width - other.Width) < 0.01f && Math.Abs(one.Height - other.Height) < 0.01f;

    private static string Describe(SceneObject item, Rect box) => $"{item.GetType().Name} \"{NameOf(item)}\" ({box})";

    private static string NameOf(SceneObject item) => item is Label label ? label.Text : item.Name.Length > 0 ? item.Name :
        item.FindAll<Label>().Select(label => label.Text).FirstOrDefault(text => text.Length > 0) ?? "";
}

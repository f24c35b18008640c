/*
 * Builds the bar at the top of the screen around a HealthBar. Header makes the labels, switches
 * and time line, hands them to the HealthBar to keep up to date, and places the same objects in
 * the row. The countdown ring comes from the caller and is only wired up here, not placed. The
 * toast and error box are read at once, so they must exist before Header is called.
 */
namespace Vorda.Scenes;

public sealed partial class GameScreen
{
    private HealthBar Header(CountdownRing countdown)
    {
        var brand = Ui.Text("", Typo.Heading, Palette.Gold);
        var clock = Ui.Text("", Typo.Caption with { Size = 13 }, Palette.Muted);
        // All three are made for every game, so the HealthBar has labels to write to even where
        // ManualSpin keeps draw and draw time out of the row.
        var (retailer, draw, drawTime) = (Ui.Text("", Typo.Figure), Ui.Text("", Typo.Figure), Ui.Text("", Typo.Figure));
        var balance = Ui.Text("", Typo.Figure, Palette.Gold);
        var (print, autoClaim) = (Ui.Switch("Print"), Ui.Switch("Auto claim"));
        // Null with ManualSpin, both as the HealthBar's progressBar and as its last child.
        var timeLine = game.ManualSpin ? null : TimeLine();
        // MinuteSeconds needs retailer data with ShowAllDraw off. With no data at all the pattern
        // fails and it is false.
        var header = new HealthBar
        {
            BrandName = brand,
            txtCurrentTime = clock,
            txtRetailerName = retailer,
            txtGameID = draw,
            txtDrawTime = drawTime,
            txtRetailerBalance = balance,
            txtTimeLeft = countdown.Seconds,
            CircularProgress = countdown.Arc,
            progressBar = timeLine,
            StepProgress = true,
            MinuteSeconds = Static_RuntimeVariable.Retailer_Data is { ShowAllDraw: false },
            ClipPlaceBet = Sounds.PlaceBets,
            ClipLastChance = Sounds.LastChance,
            ClipNoMore = Sounds.NoMoreBets,
            CheckPrintTicket = print,
            CheckAutoClaim = autoClaim,
            _PopupMessageBox = toast,
            _ErrorDialog = error,
        };
        // Tied after the HealthBar is made, because the handlers call it. Either switch saves
        // through the same method.
        print.onToggle += _ => header.SaveRetailerSettings();
        autoClaim.onToggle += _ => header.SaveRetailerSettings();

        // The balance is given no width and takes the rest of the row. Where the two draw readings
        // are left out it gains their 80 and 98 and two gaps of 10, or 198. The quick settings
        // fill their cell exactly: 68 + 2 + 84 = 154.
        return header.With(
            new Image(Surfaces.HeaderBar).Padded(new Insets(18, 0, 14, 2)).With(
                Ui.Row(10,
                    new Column { Justify = 0.5f, Width = 170, Children = { brand, clock } },
                    Reading("RETAILER", retailer).Wide(104),
                    game.ManualSpin ? null : Reading("DRAW", draw).Wide(80),
                    game.ManualSpin ? null : Reading("DRAW TIME", drawTime).Wide(98),
                    Reading("BALANCE", balance),
                    Ui.Row(2, QuickSetting("PRINT", print, 68), QuickSetting("AUTO CLAIM", autoClaim, 84)).Wide(154),
                    Tools().Wide(476))),
            timeLine);
    }

    private static Column Reading(string caption, Label figure) => Ui.Captioned(caption, figure, gap: 2);

    private static SceneObject QuickSetting(string caption, ToggleButton toggle, float width) => Ui.Stack(
        Ui.Caption(caption, Anchor.Centre).Aligned(Anchor.Top, new Insets(0, 9, 0, 0)),
        toggle.Aligned(Anchor.Bottom)).Wide(width);

    /// <summary>Runs along the foot of the header, where it stays in sight when a race or a deal covers the ring.</summary>
    private static ProgressBar TimeLine()
    {
        // White, so that the bar's colours, from gold to red, can tint it. It lies over the grey
        // block, which shows where the line has run out.
        var line = new Image(Surfaces.Plate(Rgba.White, Rgba.White, radius: 1));
        var bar = new ProgressBar { mask = line, colorFrom = Palette.Gold, colorTo = Palette.Red };
        return bar.With(new Block(Palette.Line), line).Tall(3).Aligned(Anchor.Bottom);
    }

    /// <summary>
    /// Six tools share 451, the 476 given by the header less five gaps of 5. The weights follow the
    /// length of the captions, so Log gets the least and Password the most.
    /// </summary>
    private Row Tools() => Ui.Row(5,
        Tool("Tickets", "T", () => screen.ToolsBtnClick_Ticket()),
        Tool("Reports", null, () => screen.ToolsBtnClick_Reports()),
        Tool("Log", "L", () => screen.ToolsBtnClick_Log()).Growing(0.75f),
        Tool("Settings", null, () => screen.ToolsBtnClick_Settings()).Growing(1.05f),
        Tool("Password", null, () => screen.ToolsBtnClick_Password()).Growing(1.2f),
        Tool("Lobby", "Esc", () => screen.Event_BackToSelectionScene()).Growing(0.9f));

    /// <summary>
    /// Every tool is wrapped in WhileUnlocked, so a new one made here follows the lock as well.
    /// </summary>
    private static WhileUnlocked Tool(string caption, string? key, Action onClick) => new(Act(caption, key, onClick).Tall(46));
}

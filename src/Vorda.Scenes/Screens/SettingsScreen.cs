/*
 * Builds the settings screen around two scripts: GameSett for the flags and the printer, and the
 * password script from PasswordScreen.Fields. Build creates the controls as fields of GameSett,
 * and Flags, Printer and Password then place those same objects in panels of one pattern made by
 * Section. Both scripts report through one toast and one error box. The controls must therefore
 * exist before the page is laid out.
 */
namespace Vorda.Scenes;

/// <summary>Three panels side by side: the retailer's flags, the printer and the password.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Shared by the main button at the foot of each panel, so the three stand level.
    /// </summary>
    private const float ActionHeight = 56;
    /// <summary>
    /// Six of these with gaps of 6 make the sales list 6 * 52 + 5 * 6 = 342 high.
    /// </summary>
    private const float OptionHeight = 52;
    /// <summary>
    /// Three captioned fields with the two gaps of 14 that PasswordScreen.Fields puts between them:
    /// (238 - 28) / 3 leaves 70 for each. A fourth field would need 84 more.
    /// </summary>
    private const float PasswordFieldsHeight = 238;

    public static SceneObject Build()
    {
        // In a band under the panels, which hold no room to spare.
        var (toast, error) = (Toasts.Build(Toasts.Band()), Boxes.Error());
        // Only the fields are taken, without the button of the password form, because this panel
        // has its own at the foot.
        var (password, passwordFields) = PasswordScreen.Fields(toast, error);
        var settings = new GameSett
        {
            _PopupMessageBox = toast,
            _ErrorDialog = error,
            PasswordChange = password,
            CheckPrintTicket = Option<ToggleButton>("Print tickets", "A slip for every bet sold"),
            CheckPrintCancel = Option<ToggleButton>("Print cancel receipts", "A slip when a ticket is cancelled"),
            CheckPrintClaim = Option<ToggleButton>("Print claim receipts", "A slip when a win is claimed"),
            CheckAutoClaim = Option<ToggleButton>("Auto claim", "Wins are credited without a claim"),
            checkAutoBet = Option<ToggleButton>("Show all draws", "When off, every second draw is played"),
            checkAutoBetLocal = Option<ToggleButton>("Auto bet", "The board is sold when bets close"),
            dropdownMode = Ui.Dropdown("Connection", ["Bluetooth", "USB"]),
            printerDropdown = Ui.Dropdown("Printers", [], "No printer chosen"),
        };
        // The handler belongs to settings, so it can be added only after the initializer that
        // makes the dropdown has finished.
        settings.dropdownMode.ValueChanged += settings.ModeChange;

        // The password script wraps its own panel, which is how it becomes part of the scene; the
        // other two panels belong to settings directly.
        var page = Page.Titled(
            "Settings",
            Ui.Column(16, Ui.Row(16, Flags(settings), Printer(settings), password.With(Password(settings, passwordFields))), Toasts.Keep()),
            Ui.Button("Back", settings.ButtonClick_BackToGame, icon: Icon.ChevronLeft).Wide(112),
            Ui.Button("Lobby", settings.CloseSettings, key: "Esc", icon: Icon.Home).Wide(112));
        return settings.With(new PrintHandler(), page, toast, error);
    }

    /// <summary>
    /// The switches get no handlers here. Their state is picked up through the fields of settings
    /// when the button calls SaveSettings.
    /// </summary>
    private static Image Flags(GameSett settings) => Section(Icon.Ticket, "Sales", "Kept with your account once saved.",
        Ui.Column(6,
            Plated(settings.CheckPrintTicket),
            Plated(settings.CheckPrintCancel),
            Plated(settings.CheckPrintClaim),
            Plated(settings.CheckAutoClaim),
            Plated(settings.checkAutoBet),
            Plated(settings.checkAutoBetLocal)),
        Ui.Button("Save settings", settings.SaveSettings, ButtonLook.Main, icon: Icon.Check));

    /// <summary>
    /// The Bluetooth switch is made on the spot and is not given to settings, unlike the two
    /// dropdowns. The printer list starts empty and shows "No printer chosen".
    /// </summary>
    private static Image Printer(GameSett settings) => Section(Icon.Printer, "Printer", "A 58 mm receipt printer, kept on this device.",
        Ui.Column(8,
            Plated(Option<BluetoothToggle>("Bluetooth adapter", "Pair the printer in the system first")),
            Ui.Captioned("CONNECTION", settings.dropdownMode),
            Hint("A new connection mode takes effect when this screen is opened again."),
            Ui.Rule(),
            Ui.Captioned("PRINTER", settings.printerDropdown),
            Ui.Row(10,
                Ui.Button("Search", settings.SearchPrinterList, icon: Icon.Search),
                Ui.Button("Test print", settings.TestPrintCheck, icon: Icon.Printer)).Tall(Ui.ControlHeight),
            Hint("Search, choose a printer from the list, then use it.")),
        Ui.Button("Use this printer", settings.SavePrinter, ButtonLook.Main, icon: Icon.Check));

    /// <summary>
    /// The button goes through settings, which holds the password script as PasswordChange, while
    /// Return in a field calls that script directly.
    /// </summary>
    private static Image Password(GameSett settings, SceneObject fields) => Section(Icon.Lock, "Password", "The one you log in with.",
        Ui.Column(8,
            fields.Tall(PasswordFieldsHeight),
            Ui.Rule(),
            Hint("The new password needs at least 5 characters. Capital and small letters are told apart."),
            Hint("A remembered login keeps the old password until you tick its box afresh.")),
        Ui.Button("Change password", settings.ChangePassword, ButtonLook.Main, icon: Icon.Lock));

    /// <summary>
    /// The header is fixed at 48 and the button at ActionHeight, so a panel's content is the only
    /// part whose height differs from panel to panel.
    /// </summary>
    private static Image Section(Icon icon, string title, string purpose, SceneObject content, Button action) => Ui.Panel(
        Ui.Column(16,
            Ui.Row(14,
                new Image(Surfaces.Plate(Palette.Gold.Faded(0.14f), Palette.DeepGold, 24)).Sized(48, 48)
                    .With(Ui.Icon(icon, Palette.Gold, 26)),
                Ui.Column(0, Ui.Text(title, Typo.Heading, Palette.Gold), Ui.Text(purpose, Typo.Note, Palette.Muted))).Tall(48),
            content,
            action.Tall(ActionHeight)));

    /// <summary>
    /// The height is fixed whatever the text, so a longer hint has to fit into 38.
    /// </summary>
    private static Label Hint(string text) => Ui.Paragraph(text, Typo.Note).Tall(38);

    private static Image Plated(ToggleButton option) =>
        new Image(Surfaces.Plate(Palette.Raised.Darker(0.18f), Palette.Line)).Tall(OptionHeight).With(option);

    /// <summary>
    /// Clearing the size lets the switch fill its plate, so the whole row can be clicked. The
    /// padding of 66 keeps the text away from the right end of the row. T is a parameter because
    /// the Bluetooth row needs a toggle of its own type.
    /// </summary>
    private static T Option<T>(string caption, string meaning) where T : ToggleButton, new() =>
        Ui.Switch<T>(caption).Sized(null, null).Padded(new Insets(14, 0, 66, 0)).With(
            new Column { Justify = 0.5f, Children = { Ui.Text(caption, Typo.Strong), Ui.Text(meaning, Typo.Note, Palette.Muted) } });
}

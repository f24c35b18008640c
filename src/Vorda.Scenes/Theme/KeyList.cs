using static Vorda.Terminal.Static_Keyboard;

namespace Vorda.Scenes;

/// <summary>The keys and what they do, as the lobby's keyboard panel and the games' rules show them.</summary>
internal static class KeyList
{
    /// <summary>A line for each key: first the making of a sale, then the rest.</summary>
    public static Row[] Lines(float capWidth, float capHeight, TextStyle capStyle, bool manualSpin = false) =>
    [
        .. Keys(manualSpin).Select(line => Ui.Row(14,
            new Image(ButtonLook.Plain.Plate).Sized(capWidth, capHeight).With(Ui.Centred(line.Key, capStyle, Palette.Gold)),
            Ui.Text(line.Action, Typo.Body))),
    ];

    private static (string Key, string Action)[] Keys(bool manualSpin) =>
    [
        ($"{Key_BoardChange}", "Go to the board, or to the next one"),
        ("Arrows", "Move over the board"),
        ("0 to 9", "Type the points"),
        ("Del", "Empty the marked place"),
        ($"{Key_Double}", "Double the board"),
        ($"{Key_Clear}", "Clear the board"),
        ($"{Key_Bet}", manualSpin ? "Spin" : "Bet"),
        ($"{Key_Repeat}", "Repeat the last ticket"),
        ($"{Key_Barcode}", "Claim the number in the ticket box"),
        ("Num Enter", "Claim, in the claim window"),
        ($"{Key_CancelTicket}", "Cancel, in the claim window"),
        ($"{Key_Ticket}", "Tickets and reports"),
        ($"{Key_Log}", "Point log"),
        ($"{Key_Dismiss}", "Put away a message"),
        ("Esc", "Close, go back or log out"),
    ];
}

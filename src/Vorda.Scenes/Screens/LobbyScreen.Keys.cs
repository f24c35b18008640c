namespace Vorda.Scenes;

public static partial class LobbyScreen
{
    private static readonly (string Key, string Action)[] Keys =
    [
        ("Tab", "Go to the board, or to the next one"), ("F6", "Bet"),
        ("Arrows", "Move over the board"), ("F5", "Clear the board"),
        ("0 to 9", "Type the points"), ("R", "Repeat the last ticket"),
        ("Del", "Empty the marked place"), ("D", "Double the board"),
        ("T", "Tickets and reports"), ("B", "Claim the number in the ticket box"),
        ("L", "Point log"), ("Num Enter", "Claim, in the claim window"),
        ("Esc", "Close, go back or log out"), ("F1", "Cancel, in the claim window"),
    ];

    private static SceneObject KeyboardPanel()
    {
        var panel = new SceneObject { IsModal = true }.Hidden();
        void Close() => panel.Active = false;

        return panel.With(
            new KeyBinding(Static_Keyboard.Key_Close, Close),
            Page.Window("Keyboard", 880, 480, Close, new Grid(2) { Gap = 12 }.With(Keys.Select(entry => Ui.Row(16,
                new Image(ButtonLook.Plain.Plate).Wide(104).With(Ui.Centred(entry.Key, Typo.Button, Palette.Gold)),
                Ui.Text(entry.Action, Typo.Body))))));
    }
}

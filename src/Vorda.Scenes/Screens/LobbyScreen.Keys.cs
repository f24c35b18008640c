namespace Vorda.Scenes;

public static partial class LobbyScreen
{
    private static SceneObject KeyboardPanel()
    {
        var panel = new SceneObject { IsModal = true }.Hidden();
        void Close() => panel.Active = false;

        // Rows of one height, so that the two halves stand level when one is a line shorter.
        var lines = KeyList.Lines(104, 44, Typo.Button).Select(line => line.Tall(52)).ToArray();
        var veil = Page.Window("Keyboard", 880, 520, Close, Ui.Row(12, lines.Chunk((lines.Length + 1) / 2).Select(half => Ui.Column(0, half))), out var frame);

        // Below the room of the lobby's notice, which stays in sight over the window and must not cover its close button.
        frame.Aligned(Anchor.Top, new Insets(0, WindowTop, 0, 0));
        return panel.With(new KeyBinding(Static_Keyboard.Key_Close, Close), veil);
    }
}

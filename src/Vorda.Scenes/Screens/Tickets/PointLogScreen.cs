namespace Vorda.Scenes;

/// <summary>Today's movements of the balance, on a screen of their own.</summary>
public static class PointLogScreen
{
    public static SceneObject Build()
    {
        // Under the list, which gives it room.
        var toast = Toasts.Build(new Room(new Rect(0, 0, 1248, 160), Compact: true, InFlow: true));
        var log = new PointLog { _PopupMessageBox = toast, _ErrorDialog = Boxes.Error(), grid = List() };
        log._ErrorDialog.OnButton_Click += log.OnSystemError_Handler;
        return log.With(
            new KeyBinding(Static_Keyboard.Key_Close, log.KeyboardFunction),
            TicketPage.Titled(
                "Today's point log",
                new Column { Gap = 12, CloseGaps = true }.With(TicketPage.Sheet(Tables.PointLog.Over(log.grid)), toast),
                log.CloseScene),
            log._ErrorDialog);
    }

    internal static PointLogGridAdapter List() => new(Tables.PointLog.Rows("The balance has not moved today."));
}

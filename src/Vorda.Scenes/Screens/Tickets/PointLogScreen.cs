namespace Vorda.Scenes;

/// <summary>Today's movements of the balance, on a screen of their own.</summary>
public static class PointLogScreen
{
    public static SceneObject Build()
    {
        // In a band under the list.
        var toast = Toasts.Build(Toasts.Band());
        var log = new PointLog { _PopupMessageBox = toast, _ErrorDialog = Boxes.Error(), grid = List() };
        log._ErrorDialog.OnButton_Click += log.OnSystemError_Handler;
        return log.With(
            new KeyBinding(Static_Keyboard.Key_Close, log.KeyboardFunction),
            TicketPage.Titled(
                "Today's point log",
                Ui.Column(12, TicketPage.Sheet(Tables.PointLog.Over(log.grid)), Toasts.Keep()),
                log.CloseScene),
            toast,
            log._ErrorDialog);
    }

    internal static PointLogGridAdapter List() => new(Tables.PointLog.Rows("The balance has not moved today."));
}

using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

// What the screen tells the retailer, and the way back from an error.
public sealed partial class GameController
{
    // Kept apart from the box, whose error a harmless one may replace before its button is pressed.
    private bool mustReload;

    public void OnSystemError_Handler(ErrorCategory errorCategory)
    {
        if (mustReload && errorCategory != ErrorCategory.Ethernet)
            errorCategory = ErrorCategory.Server;
        bool leaves = errorCategory is ErrorCategory.Ethernet or ErrorCategory.Server or ErrorCategory.Danger;
        if (leaves && RefusedForRunningPost())
            return;

        // The screen opened afresh puts back the chips that were never posted, while their draw is still open.
        if (errorCategory is ErrorCategory.Server or ErrorCategory.Danger && Draw_Data is { } draw)
            SalesInDoubt.Instance.BoardLeft = (SelectedGameType, draw.GameID, BetLines());
        ErrorRecovery.LoginOrReload(_ErrorDialog, errorCategory);
    }

    /// <summary>A win turns the figure's plate black and its texts green; anything else leaves it blank.</summary>
    public void WinMsgChanging(string? msg)
    {
        bool won = msg is not (null or "" or "0");
        txtWinPoint.Text = won ? msg : "";
        txtWinPoint.FindParent<Image>()?.Color = won ? Rgba.Black : Rgba.White;
        txtWinPoint.Color = lblWintext.Color = won ? Rgba.Green : Rgba.Black;
    }

    private void ShowWinText(string win)
    {
        if (SelectedGameType is GameType.Spin_to_Win or GameType.Andar_Bahar or GameType.Card52 or GameType.Dhas_Ka_Dham)
            txtWinPoint.Text = win;
        else
            WinMsgChanging(win);
    }

    private void Toast(string? text, ErrorSeverity severity) => _PopupMessageBox.ShowPopup(text, severity);

    /// <summary>The reply to a call that the screen cannot go on without; null when the error box has been opened instead.</summary>
    private TReply? ReadOrReload<TReply>(ServiceRequest<TReply> call, string? details = null) where TReply : ResponseBase
    {
        var reply = call.ReadOrShowError(_ErrorDialog, Message_TicketPostError, ErrorCategory.Server, details);
        mustReload |= reply is null;
        if (reply is null && call.Error is null)
            ShowReloadError(Message_TicketPostError, details ?? call.ErrorDetails);
        return reply;
    }

    private void OfferLogin(string caption, string? details) =>
        _ErrorDialog.ShowError(caption, details ?? caption, ErrorSeverity.Danger, "Login", ErrorCategory.Ethernet, false);

    private void ShowReloadError(string caption, string? details = null, ErrorCategory category = ErrorCategory.Server)
    {
        mustReload = true;
        _ErrorDialog.ShowError(caption, details ?? caption, ErrorSeverity.Warning, "Reload", category, false);
    }
}

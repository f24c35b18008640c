using System.Globalization;
using static Vorda.Terminal.Models.RetailerTicketDetails_Response;

namespace Vorda.Terminal;

/// <summary>The popup that lists one ticket's bets.</summary>
public sealed class TicketItemDetails : SceneObject
{
    private readonly List<RetailerTicketDetails> blankDetailsList = [];

    public TicketItemDetails()
    {
        Active = false;
        IsModal = true;
    }

    public required TicketItemGridAdapter grid { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }

    /// <param name="game">The ticket's own game, whose slips name its bets.</param>
    public void ShowWindow(int ticketID, GameType game)
    {
        Active = true;
        grid.Game = game;
        grid.BindDataToGrid(blankDetailsList);
        StartRoutine(DetailsTicket(ticketID));
    }

    public void CloseWindow() => Active = false;

    public IEnumerator<Wait> DetailsTicket(int ticketID) => Fetch(ticketID, _ErrorDialog, grid.BindDataToGrid);

    public void OnSystemError_Handler(ErrorCategory errorCategory) => ErrorRecovery.LoginOrReload(_ErrorDialog, errorCategory);

    /// <summary>
    /// A bet as its ticket's slip names it, for the popup and the reprint alike. The service sends the line's chance as its play
    /// type; without that, the item is shown as sent.
    /// </summary>
    internal static string? ItemOf(RetailerTicketDetails bet, GameType game) => Static_Function.GetItemOnBoard(
        game, bet.Item, int.TryParse(bet.PlayType, NumberStyles.None, CultureInfo.InvariantCulture, out int chance) ? chance : 0);

    /// <summary>Hands over a ticket's bets, unless the service refuses them or leaves them out.</summary>
    internal static IEnumerator<Wait> Fetch(int ticketID, ErrorMessageBox errorBox, Action<List<RetailerTicketDetails>> use)
    {
        using var call = ServiceRequest.Get<RetailerTicketDetails_Response>(
            Static_ServiceVariable.ServiceURL_RetailerTicketDetails, ticketID);
        yield return call;
        var reply = call.ReadOrShowError(errorBox, Static_FixedVariable.Message_TicketDetailsError, ErrorCategory.Server);
        if (reply is { Status: true, datalist: { } bets })
            use(bets);
    }
}

namespace Vorda.Scenes;

/// <summary>The window with the bets of the selected ticket.</summary>
internal static class BetsPopup
{
    private const int Abreast = 3;

    public static TicketItemDetails Create() => new()
    {
        _ErrorDialog = Boxes.Error(),
        grid = new(Tables.Bets.Rows("No bets to show.", Row, Abreast)) { ResultImages_12 = Tables.CardPictures() },
    };

    public static TicketItemDetails Dress(TicketDetails screen)
    {
        var popup = screen._DetailsWindow;
        var ticket = Ui.Text("", Typo.Strong);
        return popup.With(
            Page.Window("Ticket details", 820, 500, popup.CloseWindow, Ui.Column(12, ticket, Tables.Bets.Over(popup.grid, Abreast))),
            new KeyBinding(Static_Keyboard.Key_Close, screen.KeyboardFunction),
            new Follower(() => ticket.Text = Summary(screen._TicketGrid?.Find(screen.SelectedTicketID))));
    }

    private static string Summary(RetailerTicketList_Response.RetailerTicketList? ticket) =>
        ticket is null ? "" : $"Ticket {ticket.TicketID}  ·  {ticket.GameName} draw {ticket.GameID}  ·  {ticket.SalePoint} points";

    private static Image Row() => new Image(Table.RowPlate).Named("BackgroundImage").With(Tables.Bets.Cells());
}

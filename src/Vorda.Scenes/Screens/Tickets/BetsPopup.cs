namespace Vorda.Scenes;

/// <summary>The window with the bets of the selected ticket. It is as wide and as tall as its bets need, up to a point.</summary>
internal static class BetsPopup
{
    private const int Abreast = 3;
    private const float BetWidth = 244;

    // Enough lines for a long ticket without the window outgrowing the screen; the half line shows that the list goes on.
    private const float MostLines = 7.5f;

    public static TicketItemDetails Create() => new()
    {
        _ErrorDialog = Boxes.Error(),
        grid = new(Tables.Bets.Rows("No bets to show.", Row, Abreast)) { ResultImages_12 = Tables.CardPictures() },
    };

    public static TicketItemDetails Dress(TicketDetails screen)
    {
        var popup = screen._DetailsWindow;
        var grid = popup.grid;
        var ticket = Ui.Text("", Typo.Strong);
        var content = Ui.Column(12, ticket, Tables.Bets.Over(grid, Abreast, () => grid.Columns));
        return popup.With(
            Page.Window("Ticket details", 820, 500, popup.CloseWindow, content, out var frame),
            new KeyBinding(Static_Keyboard.Key_Close, screen.KeyboardFunction),
            new Follower(() =>
            {
                ticket.Text = Summary(screen._TicketGrid?.Find(screen.SelectedTicketID));
                Fit(frame, grid, ticket);
            }));
    }

    /// <summary>No column stands empty and no line stays blank; the frame around the list keeps its own size.</summary>
    private static void Fit(Image frame, TicketItemGridAdapter grid, Label summary)
    {
        int bets = Math.Max(1, grid.Data?.Count ?? 0);
        int abreast = Math.Min(bets, Abreast);
        int lines = (bets + abreast - 1) / abreast;
        float width = Math.Max(Table.GridWidth(BetWidth, abreast), summary.Style.Measure(summary.Text));
        float height = Table.GridHeight(Math.Min(lines, MostLines), abreast);

        var room = grid.Box;
        float frameWidth = MathF.Ceiling(frame.Width!.Value - room.Width + width);
        float frameHeight = MathF.Ceiling(frame.Height!.Value - room.Height + height);
        if (frameWidth == frame.Width && frameHeight == frame.Height && abreast == grid.Columns)
            return;
        frame.Sized(frameWidth, frameHeight);
        grid.Columns = abreast;
        grid.NotifyListChanged();
    }

    private static string Summary(RetailerTicketList_Response.RetailerTicketList? ticket) =>
        ticket is null ? "" : $"Ticket {ticket.TicketID}  ·  {ticket.GameName} draw {ticket.GameID}  ·  {RowText.Counted(ticket.SalePoint, "point")}";

    private static Image Row() => new Image(Table.RowPlate).Named("BackgroundImage").With(Tables.Bets.Cells());
}

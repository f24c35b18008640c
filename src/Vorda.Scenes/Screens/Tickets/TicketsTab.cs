namespace Vorda.Scenes;

/// <summary>A day's tickets, between the choice of the day and the actions on the selected one.</summary>
internal static class TicketsTab
{
    private const float ActionWidth = 140;

    public static TicketGridAdapter List() => new(Tables.Tickets.Rows("No tickets to show for this day.", Row))
    {
        ResultImages_12 = Tables.CardPictures(),
    };

    public static SceneObject Build(TicketDetails screen)
    {
        var list = screen._TicketGrid!;
        list.GameScript = screen;
        screen.ShowAllTicket.IsOn = true;
        screen.ShowAllTicket.ValueChanged += _ => FetchFromTop();
        screen.TicketDate.Picked += FetchFromTop;

        var count = Ui.Text("", Typo.Body, Palette.Muted, Anchor.Right);
        var selection = Ui.Text("", Typo.Strong).Aligned(Anchor.Left, (4, 0));
        Button[] onSelected =
        [
            Ui.Button("Details", screen.ButtonClick_DetailsTicket, icon: Icon.List),
            Ui.Button("Reprint", screen.ButtonClick_PrintTicket, icon: Icon.Printer),
            Ui.Button("Cancel ticket", screen.ButtonClick_CancelTicket, ButtonLook.Danger),
            Ui.Button("Claim", screen.ButtonClick_ClaimTicket, ButtonLook.Main, icon: Icon.Check),
        ];

        return TicketPage.Sheet(
            TicketPage.Toolbar(
                screen.TicketDate,
                screen.ShowAllTicket.Wide(190),
                count.Aligned(Anchor.Right, (8, 0)),
                Ui.Button("Refresh", screen.ButtonClick_LoadAllTicket).Wide(ActionWidth),
                Ui.Button("Claim all", screen.ButtonClick_AllClaimTicket, icon: Icon.Success).Wide(ActionWidth)),
            Tables.Tickets.Over(list),
            Ui.Rule(),
            TicketPage.Toolbar([selection, .. onSelected.Select(action => action.Wide(ActionWidth))])).With(new Follower(Refresh));

        void FetchFromTop()
        {
            list.ScrollTo(0);
            screen.ButtonClick_LoadAllTicket();
        }

        void Refresh()
        {
            bool any = screen.SelectedTicketID != 0;
            count.Text = list.Data is { Count: > 0 } tickets ? TicketPage.Counted(tickets.Count, "ticket") : "";
            selection.Text = any ? $"Ticket {screen.SelectedTicketID} is selected" : "Select a ticket: click its row, or use the arrow keys.";
            selection.Color = any ? Palette.Gold : Palette.Muted;
            Array.ForEach(onSelected, action => action.Interactable = any);
        }
    }

    // The list is the one tab stop; its rows come and go as it scrolls.
    private static Button Row() => new Button { Sprite = Table.RowPlate, Highlights = Table.RowHighlights, IsTabStop = false }
        .With(new Image(Table.SelectedPlate).Named("SelectedMark").Hidden(), Tables.Tickets.Cells());
}

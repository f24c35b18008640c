/*
 * Builds the tickets tab on top of a TicketDetails that already has its grid, date picker and tick
 * box. The upper toolbar decides which tickets are fetched, the list shows them, and the lower
 * toolbar acts on the selected one. SelectedTicketID on the screen is the shared state: a follower
 * turns it into the caption and into the enabled state of each action. List has to be called, and
 * its result stored in the screen, before Build.
 */
namespace Vorda.Scenes;

/// <summary>A day's tickets, between the choice of the day and the actions on the selected one.</summary>
internal static class TicketsTab
{
    private const string HowToSelect = "Select a ticket: click its row, or use the arrow keys.";

    public static TicketGridAdapter List() => new(Tables.Tickets.Rows("No tickets to show for this day.", Row))
    {
        ResultImages_12 = Tables.CardPictures(),
    };

    public static SceneObject Build(TicketDetails screen)
    {
        // Build does not create the grid; it relies on the caller having stored the one from List.
        var list = screen._TicketGrid!;
        list.GameScript = screen;
        // Set before the handler is attached, so that the default does not start a fetch.
        screen.ShowAllTicket.IsOn = true;
        screen.ShowAllTicket.ValueChanged += _ => FetchFromTop();
        screen.TicketDate.Picked += FetchFromTop;

        // Pairs each button with the test that decides whether it applies to a ticket number. An
        // action added here gets both its place in the toolbar and its enabling without further
        // code.
        var selection = Ui.Text("", Typo.Strong).Aligned(Anchor.Left, (4, 0));
        (Button Button, Func<int, bool> Applies)[] onSelected =
        [
            (Ui.Button("Details", screen.ButtonClick_DetailsTicket, icon: Icon.List), ticket => ticket != 0),
            (Ui.Button("Reprint", screen.ButtonClick_PrintTicket, icon: Icon.Printer), screen.CanReprint),
            (Ui.Button("Cancel ticket", screen.ButtonClick_CancelTicket, ButtonLook.Danger), screen.CanCancel),
            (Ui.Button("Claim", screen.ButtonClick_ClaimTicket, ButtonLook.Main, icon: Icon.Check), screen.CanClaim),
        ];

        return TicketPage.Sheet(
            TicketPage.Toolbar(
                screen.TicketDate,
                screen.ShowAllTicket.Wide(190),
                TicketPage.Tally("ticket", screen.TicketDate, () => (screen.ShownDate, list.Data?.Count)),
                TicketPage.Refresh(screen.ButtonClick_LoadAllTicket),
                Ui.Button("Claim all", screen.ButtonClick_AllClaimTicket, icon: Icon.Success).Wide(TicketPage.ActionWidth)),
            Tables.Tickets.Over(list),
            Ui.Rule(),
            TicketPage.Toolbar([selection, .. onSelected.Select(action => action.Button.Wide(TicketPage.ActionWidth))]))
            .With(new Follower(ShowSelection));

        // Used when the choice of tickets changes, where the old scroll position would mean
        // nothing. Refresh calls the load directly and so does not scroll.
        void FetchFromTop()
        {
            list.ScrollTo(0);
            screen.ButtonClick_LoadAllTicket();
        }

        // Zero stands for no selection. With 0 the hint appears in the muted colour and Details is
        // disabled; with 57 the caption reads "Ticket 57 is selected" and Details is enabled. The
        // other three tests are also asked about 0, so they have to cope with it.
        void ShowSelection()
        {
            bool any = screen.SelectedTicketID != 0;
            selection.Text = any ? $"Ticket {screen.SelectedTicketID} is selected" : HowToSelect;
            selection.Color = any ? Palette.Gold : Palette.Muted;
            foreach (var (button, applies) in onSelected)
                button.Interactable = applies(screen.SelectedTicketID);
        }
    }

    // The list is the one tab stop; its rows come and go as it scrolls.
    private static Button Row() => new Button { Sprite = Table.RowPlate, Highlights = Table.RowHighlights, IsTabStop = false }
        .With(new Image(Table.SelectedPlate).Named("SelectedMark").Hidden(), Tables.Tickets.Cells());
}

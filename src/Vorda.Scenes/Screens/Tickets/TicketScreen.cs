/*
 * Assembles the ticket screen around one TicketDetails object, which holds the windows, lists and
 * dialogs that the five tabs show. The parts are created first, then the tabs are built from them,
 * then the events are connected, and last everything is placed in one tree. Tab changes go to
 * TabLoad, and closing the results or the report leads back to the tickets. The toast is shared
 * with the report, whereas each window has an error dialog of its own.
 */
namespace Vorda.Scenes;

/// <summary>Five tabs: results, tickets, rules, the sales report and the point log.</summary>
public static class TicketScreen
{
    public static SceneObject Build()
    {
        // In a band under the tabs, so that it takes no click meant for a tab or a row; the rows mark the tickets owed.
        var toast = Toasts.Build(Toasts.Band());
        // TicketsTab.Build and BetsPopup.Dress read these members later, so they must be set here
        // first. The bets popup takes two steps, because its layout needs the finished screen.
        // DistinctBy keeps the first game of each type, so two games of one type share one rules
        // panel.
        var screen = new TicketDetails
        {
            _PopupMessageBox = toast,
            _ErrorDialog = Boxes.Error(),
            _TicketGrid = TicketsTab.List(),
            _ResultWindow = ResultsTab.Build(),
            _ReportWindow = ReportTab.Build(toast),
            _DetailsWindow = BetsPopup.Create(),
            grid = PointLogScreen.List(),
            RulePanelList = [.. GameCatalog.All.DistinctBy(game => game.Type).Select(RulesOf)],
            TicketDate = Ui.DatePicker("Ticket date"),
            ShowAllTicket = Ui.TickBox("Show all tickets"),
        };

        var tabs = screen._tabController = Ui.Tabs(
        [
            ("Results", screen._ResultWindow),
            ("Tickets", TicketsTab.Build(screen)),
            ("Rules", TicketPage.Sheet(Ui.Stack(screen.RulePanelList))),
            ("Sales report", screen._ReportWindow),
            ("Point log", TicketPage.Sheet(Tables.PointLog.Over(screen.grid))),
        ]);
        // Chosen before TabLoad is subscribed, so this first selection does not set off a load
        // through that handler.
        tabs.selectedIndex = (int)TicketScreenTab.Tickets;
        tabs.TabSelectionChangedEvent += screen.TabLoad;

        // A closed window would leave its tab blank.
        screen._ResultWindow.Closed += ShowTickets;
        // Goes through the controller's click method, as ShowTickets does for both windows.
        screen._ReportWindow.Closed += ShowTickets;

        // Each dialog needs its own handler, and also its own place in the tree below; a new
        // window with a dialog needs both.
        screen._ErrorDialog.OnButton_Click += screen.OnSystemError_Handler;
        screen._ResultWindow._ErrorDialog.OnButton_Click += screen._ResultWindow.OnSystemError_Handler;
        screen._ReportWindow._ErrorDialog.OnButton_Click += screen._ReportWindow.OnSystemError_Handler;
        screen._DetailsWindow._ErrorDialog.OnButton_Click += screen._DetailsWindow.OnSystemError_Handler;

        return screen.With(
            new PrintHandler(),
            new KeyBinding(Static_Keyboard.Key_Close, screen.KeyboardFunction),
            TicketPage.Titled(
                "Tickets and reports", Ui.Column(12, tabs, Toasts.Keep()), screen.ButtonClick_BackToGame,
                Ui.Button("Lobby", screen.Event_BackToSelectionScene, icon: Icon.Home).Wide(112)),
            toast,
            BetsPopup.Dress(screen),
            screen._ResultWindow._ErrorDialog,
            screen._ReportWindow._ErrorDialog,
            screen._DetailsWindow._ErrorDialog,
            screen._ErrorDialog);

        void ShowTickets() => screen._tabController.ButtonMouseClick((int)TicketScreenTab.Tickets);
    }

    /// <summary>
    /// Each panel starts hidden, since all of them are stacked in the same place; rulesTabType
    /// records which game type it belongs to.
    /// </summary>
    private static Rules RulesOf(GameDefinition game) => new Rules { rulesTabType = game.Type }.Hidden().With(RulesPanel.Build(game));
}

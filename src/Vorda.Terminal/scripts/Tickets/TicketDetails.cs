using static Vorda.Terminal.Static_FixedVariable;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>The ticket screen: its tabs, its ticket list and the ways back. The actions on tickets are in the other part.</summary>
public sealed partial class TicketDetails : SceneObject
{
    public required popupScript _PopupMessageBox { get; init; }
    public required ErrorMessageBox _ErrorDialog { get; init; }
    public required TicketGridAdapter? _TicketGrid { get; init; }
    public required ResultHistory _ResultWindow { get; init; }
    public required RetailerReport _ReportWindow { get; init; }
    public required TicketItemDetails _DetailsWindow { get; init; }
    public PrintHandler? printController { get; private set; }

    /// <summary>The list of the point-log tab.</summary>
    public required PointLogGridAdapter grid { get; init; }

    public required IReadOnlyList<Rules> RulePanelList { get; init; }
    public required DatePicker TicketDate { get; init; }

    /// <summary>While it is off, only unclaimed tickets are asked for.</summary>
    public required Toggle ShowAllTicket { get; init; }

    public TabController _tabController { get; set; } = null!;

    /// <summary>The number of a listed ticket, or 0 for none.</summary>
    public int SelectedTicketID
    {
        get;
        set
        {
            field = value;
            _TicketGrid?.NotifyListChanged();
        }
    }

    /// <summary>The day of the listed tickets. After a fetch that failed, or two that crossed, it is not the picker's.</summary>
    public DateTime? ShownDate { get; private set; }

    public void TabLoad()
    {
        switch ((TicketScreenTab)_tabController.selectedIndex)
        {
            case TicketScreenTab.ResultHistory:
                ButtonClick_ShowResult();
                break;
            case TicketScreenTab.Tickets:
                ButtonClick_LoadAllTicket();
                break;
            case TicketScreenTab.SalesReport:
                ButtonClick_ShowReport();
                break;
            case TicketScreenTab.PointLog:
                ButtonClick_ShowLogData();
                break;
        }
    }

    public void ButtonClick_ShowResult() => _ResultWindow.ShowResultWindow();

    public void ButtonClick_ShowReport() => _ReportWindow.ShowReport((int)RetailerReport.ReportDate.Today);

    public void ButtonClick_ShowLogData() => StartRoutine(LoadLogData(Host.LocalNow));

    public void ButtonClick_LoadAllTicket() => StartRoutine(CollectTicketList());

    public void ButtonClick_BackToGame() => Host.LoadScene(SceneNameByGameTypeID((int)SelectedGameType));

    public void Event_BackToSelectionScene()
    {
        if (!LockUserInput)
            Host.LoadScene(SceneName_GameSelection);
    }

    /// <summary>
    /// What Escape does: it closes the bets popup, and otherwise what the Back button says. The results and the sales report
    /// fill their tabs, so closing them would only move the retailer to another tab.
    /// </summary>
    public void KeyboardFunction()
    {
        if (LockUserInput)
            return;
        if (_DetailsWindow.IsShown)
            _DetailsWindow.CloseWindow();
        else
            ButtonClick_BackToGame();
    }

    public IEnumerator<Wait> CollectTicketList()
    {
        if (_TicketGrid is null)
            yield break;
        var day = TicketDate.SelectedDate ?? Host.LocalNow;
        using var call = ServiceRequest.Get<RetailerTicketList_Response>(
            Static_ServiceVariable.ServiceURL_RetailerTicketList, day, !ShowAllTicket.IsOn);
        yield return call;
        if (call.ReadOrShowError(_ErrorDialog, Message_TicketDataLoad, ErrorCategory.Warning) is not { Status: true } reply)
            yield break;

        _TicketGrid.BindDataToGrid((reply.datalist ?? []).OrderByDescending(ticket => ticket.TicketID));
        ShownDate = day;

        // A ticket that the retailer cannot see must never be claimed or cancelled.
        if (_TicketGrid.Find(SelectedTicketID) is null)
            SelectedTicketID = 0;
    }

    public IEnumerator<Wait> LoadLogData(DateTime logDate) => PointLog.Fetch(logDate, grid, _ErrorDialog);

    public void OnSystemError_Handler(ErrorCategory errorCategory) => ErrorRecovery.LoginOrReload(_ErrorDialog, errorCategory);

    protected override void Start()
    {
        printController = PrintHandler.Attach();
        foreach (var panel in RulePanelList)
            panel.Active = panel.rulesTabType == SelectedGameType;
    }
}

namespace Vorda.Terminal;

/// <summary>One day's results of the selected game, latest first.</summary>
public sealed class ResultHistory : TabWindow
{
    public required ResultHistGridAdapter grid { get; init; }
    public required DatePicker _SelectedDate { get; init; }

    /// <summary>The day of the rows shown, which need not be the picker's: the window always opens on today.</summary>
    public DateTime? ShownDate { get; private set; }

    public void ShowResultWindow()
    {
        Active = true;
        StartRoutine(CollectResultData(Host.LocalNow));
    }

    public void LoadResult() => StartRoutine(CollectResultData(_SelectedDate.SelectedDate ?? Host.LocalNow));

    public IEnumerator<Wait> CollectResultData(DateTime date)
    {
        using var call = ServiceRequest.Get<GetRecentResult_Response>(Static_ServiceVariable.ServiceURL_ResultList, date);
        yield return call;
        var reply = call.ReadOrShowError(_ErrorDialog, Static_FixedVariable.Message_TicketDataLoad, ErrorCategory.Server);
        if (reply is not { Status: true, datalist: { } draws })
            yield break;
        grid.BindDataToGrid(draws.OrderByDescending(draw => draw.DrawTime));
        ShownDate = date;
    }
}

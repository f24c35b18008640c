/*
 * Fetches a period's daily sales, shows them with their totals and prints what is shown.
 * ShowReport turns a preset into two dates through PeriodOf, stores them, copies them to the
 * pickers and starts CollectReportData. When the reply brings a list, Show fills the grid and the
 * totals and records the period in shownPeriod. PrintReport works from the grid's rows and
 * shownPeriod, not from the dates last asked for.
 */
using static Vorda.Terminal.Models.RetailerSaleReport_Response;

namespace Vorda.Terminal;

/// <summary>The sales report of a period: a row for each day, the totals, and their printout.</summary>
public sealed class RetailerReport : TabWindow
{
    private DateTime _fromDate;
    private DateTime _toDate;

    // After a fetch that failed, or two that crossed, this is not the period last asked for.
    private (DateTime From, DateTime To) shownPeriod;

    public enum ReportDate
    {
        Today,
        Yesterday,
        ThisWeek,
        LastWeek,
        ThisMonth,
        LastMonth,
        DateRange,
    }

    public required ReportGridAdapter grid { get; init; }
    public required Label TextTotalSale { get; init; }
    public required Label TextWinPoint { get; init; }
    public required Label TextTotalClaim { get; init; }
    public required Label TextTotalCommi { get; init; }
    public required Label TextTotalOptrCommi { get; init; }
    public required Label TextTotalNTP { get; init; }
    public required Label TextDateRange { get; init; }
    public required DatePicker DateFrom { get; init; }
    public required DatePicker DateTo { get; init; }
    /// <summary>
    /// Null until Start has run; until then PrintReport prints nothing.
    /// </summary>
    public PrintHandler? printController { get; private set; }
    public required popupScript _PopupMessageBox { get; init; }

    /// <summary>The preset last chosen.</summary>
    public ReportDate Preset { get; private set; }

    /// <param name="reportDate">A <see cref="ReportDate"/>; any other number asks for the last period again.</param>
    public void ShowReport(int reportDate)
    {
        // Null comes only from DateRange with a picker left empty. Returning here leaves the
        // window, the preset and the stored period untouched.
        if (PeriodOf((ReportDate)reportDate) is not { } period)
            return;
        Preset = (ReportDate)reportDate;
        (_fromDate, _toDate) = period;
        Active = true;
        // The pickers take the dates of the preset as well, so a DateRange chosen after LastWeek
        // starts from last week's dates until a picker is changed.
        DateFrom.SelectedDate = _fromDate;
        DateTo.SelectedDate = _toDate;
        StartRoutine(CollectReportData(_fromDate, _toDate));
    }

    public IEnumerator<Wait> CollectReportData(DateTime fromDate, DateTime toDate)
    {
        using var call = ServiceRequest.Get<RetailerSaleReport_Response>(
            Static_ServiceVariable.ServiceURL_RetailerSaleReport, fromDate, toDate);
        yield return call;
        var reply = call.ReadOrShowError(_ErrorDialog, Static_FixedVariable.Message_UnableToCollectReport, ErrorCategory.Server);
        // The list decides, not Status: an empty list is still shown, with totals of zero. A null
        // reply passes both branches, as ReadOrShowError has already dealt with it.
        if (reply?.datalist is { } days)
            Show(days, fromDate, toDate);
        else if (reply is not null)
            _PopupMessageBox.ShowPopup(reply.Message ?? Static_FixedVariable.Message_UnableToCollectReport, ErrorSeverity.Warning);
    }

    public void PrintReport()
    {
        if (grid.Data is not { Count: > 0 } days)
            return;
        // A plain cast of a double beyond decimal's range would throw; CreateSaturating stops at
        // the nearest limit and turns NaN into 0.
        decimal Total(Func<RetailerSaleReport, double> column) => decimal.CreateSaturating(days.Sum(column));
        printController?.PrintReport(
            Static_RuntimeVariable.Retailer_Data.UserName, shownPeriod.From, shownPeriod.To,
            Total(day => day.SalePoint), Total(day => day.ClaimPoint), Total(day => day.Commi), Total(day => day.ClaimCommi),
            Total(day => day.NTP), Static_RuntimeVariable.Draw_Data?.CurrentTime ?? Host.LocalNow);
    }

    protected override void Start() => printController = PrintHandler.Attach();

    private (DateTime From, DateTime To)? PeriodOf(ReportDate preset)
    {
        var today = Host.LocalNow.Date;
        var monday = DatePicker.MondayOf(today);
        // On the 15th this goes back 14 days, on the 1st none.
        var first = today.AddDays(1 - today.Day);
        // Both dates belong to the period. With today Wednesday the 14th and Monday the 12th,
        // ThisWeek is 12 to 14 and LastWeek 5 to 11. In March, LastMonth runs from 1 February to
        // the day before 1 March, whatever the length of February.
        return preset switch
        {
            ReportDate.Today => (today, today),
            ReportDate.Yesterday => (today.AddDays(-1), today.AddDays(-1)),
            ReportDate.ThisWeek => (monday, today),
            ReportDate.LastWeek => (monday.AddDays(-7), monday.AddDays(-1)),
            ReportDate.ThisMonth => (first, today),
            ReportDate.LastMonth => (first.AddMonths(-1), first.AddDays(-1)),
            ReportDate.DateRange => (DateFrom.SelectedDate, DateTo.SelectedDate) is ({ } from, { } to) ? (from, to) : null,
            _ => (_fromDate, _toDate),
        };
    }

    private void Show(List<RetailerSaleReport> days, DateTime fromDate, DateTime toDate)
    {
        // Adds the unrounded values and rounds once, so two days of 1.004 show as 1.00 each but
        // total 2.01.
        string Total(Func<RetailerSaleReport, double> column) => RowText.Money(days.Sum(column));
        grid.BindDataToGrid(days);
        TextTotalSale.Text = Total(day => day.SalePoint);
        TextWinPoint.Text = Total(day => day.WinPoint);
        TextTotalClaim.Text = Total(day => day.ClaimPoint);
        TextTotalCommi.Text = Total(day => day.Commi);
        // ClaimCommi appears only in this total; the rows have no cell for it.
        TextTotalOptrCommi.Text = Total(day => day.ClaimCommi);
        TextTotalNTP.Text = Total(day => day.NTP);
        TextDateRange.Text = $"{RowText.Date(fromDate)} -{Environment.NewLine}{RowText.Date(toDate)}";
        shownPeriod = (fromDate, toDate);
    }
}

/*
 * Writes one day of sales into its row, with amounts in the two-decimal form that RetailerReport
 * uses for its totals.
 */
using static Vorda.Terminal.Models.RetailerSaleReport_Response;

namespace Vorda.Terminal;

/// <summary>The list of the sales report's days.</summary>
public sealed class ReportGridAdapter(GridParams parameters) : GridAdapter<RetailerSaleReport, RetailerSaleReportViewsHolder>(parameters)
{
    protected override void FillRow(RetailerSaleReportViewsHolder holder)
    {
        var day = RecordOf(holder);
        holder.SaleDate.Text = RowText.Date(day.Date);
        // Taken from the signed-in retailer's data, not from the day's record, so it is the same
        // on each row.
        holder.RetailerName.Text = Static_RuntimeVariable.Retailer_Data.UserName;
        holder.SalePoint.Text = RowText.Money(day.SalePoint);
        holder.WinPoint.Text = RowText.Money(day.WinPoint);
        holder.ClaimPoint.Text = RowText.Money(day.ClaimPoint);
        // This column is kept blank; no value of the record is written to it.
        holder.UnclaimPoint.Text = "";
        holder.EndPoint.Text = RowText.Money(day.EndsPoint);
        holder.Commi.Text = RowText.Money(day.Commi);
        holder.NTP.Text = RowText.Money(day.NTP);
    }
}

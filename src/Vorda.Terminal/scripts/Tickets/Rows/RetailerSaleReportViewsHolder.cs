/*
 * Holds the cells for one day of the sales report. FindRowCells must run before ReportGridAdapter
 * writes to them, as the properties are null until then.
 */
namespace Vorda.Terminal;

/// <summary>The cells of one day of the sales report.</summary>
public sealed class RetailerSaleReportViewsHolder : CellViewsHolder
{
    public Label SaleDate { get; private set; } = null!;
    public Label RetailerName { get; private set; } = null!;
    public Label SalePoint { get; private set; } = null!;
    public Label WinPoint { get; private set; } = null!;
    public Label ClaimPoint { get; private set; } = null!;
    public Label UnclaimPoint { get; private set; } = null!;
    public Label EndPoint { get; private set; } = null!;
    public Label Commi { get; private set; } = null!;
    public Label NTP { get; private set; } = null!;

    /// <summary>
    /// Each cell is looked up under its property's name, so a property and the cell in the row's
    /// view must be renamed together.
    /// </summary>
    protected override void FindRowCells()
    {
        SaleDate = Cell<Label>(nameof(SaleDate));
        RetailerName = Cell<Label>(nameof(RetailerName));
        SalePoint = Cell<Label>(nameof(SalePoint));
        WinPoint = Cell<Label>(nameof(WinPoint));
        ClaimPoint = Cell<Label>(nameof(ClaimPoint));
        UnclaimPoint = Cell<Label>(nameof(UnclaimPoint));
        EndPoint = Cell<Label>(nameof(EndPoint));
        // The row has a cell for Commi but none for ClaimCommi, which is shown only as a total.
        Commi = Cell<Label>(nameof(Commi));
        NTP = Cell<Label>(nameof(NTP));
    }
}

/*
 * Lays out the sales report around a single RetailerReport, which holds the grid, the total labels
 * and the date pickers that the layout then places. A preset button passes its period to
 * ShowReport, and the report's own state then drives the look of the buttons. Followers read that
 * state back: one per preset for the highlight, and one that enables printing. The toast comes
 * from the caller, while the error dialog is made here and has to be wired and placed by the
 * caller.
 */
using static Vorda.Terminal.RetailerReport;

namespace Vorda.Scenes;

/// <summary>The sales report: the periods to choose from, the days, and the totals with the print button.</summary>
internal static class ReportTab
{
    /// <summary>
    /// Shared by the totals row and the print button, so that the two stay equally tall.
    /// </summary>
    private const float TotalHeight = 64;

    public static RetailerReport Build(popupScript toast)
    {
        // The layout below places these same instances. A new total therefore needs a label here
        // and a tile in the bottom row; with only one of the two it is either never seen or never
        // filled.
        var report = new RetailerReport
        {
            _ErrorDialog = Boxes.Error(),
            _PopupMessageBox = toast,
            grid = new(Tables.Report.Rows("No sales in this period.")),
            TextTotalSale = Total(),
            TextWinPoint = Total(),
            TextTotalClaim = Total(),
            TextTotalCommi = Total(),
            TextTotalOptrCommi = Total(),
            TextTotalNTP = Total(Palette.Gold),
            TextDateRange = Ui.Paragraph("", Typo.Strong, Palette.Text, Anchor.Left),
            DateFrom = Ui.DatePicker("From"),
            DateTo = Ui.DatePicker("To"),
        };
        var print = Ui.Button("Print", report.PrintReport, ButtonLook.Main, icon: Icon.Printer).Sized(140, TotalHeight);

        return report.With(
            TicketPage.Sheet(
                TicketPage.Toolbar(
                    Preset("Today", ReportDate.Today),
                    Preset("Yesterday", ReportDate.Yesterday),
                    Preset("This week", ReportDate.ThisWeek),
                    Preset("Last week", ReportDate.LastWeek),
                    Preset("This month", ReportDate.ThisMonth),
                    Preset("Last month", ReportDate.LastMonth),
                    new Block(Palette.Line).Sized(1, 32),
                    report.DateFrom,
                    Ui.Centred("to", Typo.Body, Palette.Muted).Wide(18),
                    report.DateTo,
                    Preset("Show range", ReportDate.DateRange),
                    TicketPage.Close(report)),
                Tables.Report.Over(report.grid),
                Ui.Row(10,
                    report.TextDateRange.Wide(112).Aligned(Anchor.Left, (4, 0)),
                    Tile("SALES", report.TextTotalSale),
                    Tile("WINS", report.TextWinPoint),
                    Tile("CLAIMED", report.TextTotalClaim),
                    Tile("COMMISSION", report.TextTotalCommi),
                    Tile("CLAIM COMMISSION", report.TextTotalOptrCommi),
                    Tile("NTP", report.TextTotalNTP),
                    print).Tall(TotalHeight)),
            new Follower(() => print.Interactable = report.grid.Data is { Count: > 0 }));

        // Picking a date has no handler in this method. "Show range" is a preset like the others,
        // with DateRange as its period.
        Button Preset(string caption, ReportDate preset)
        {
            var button = Ui.Button(caption, () => report.ShowReport((int)preset));
            // The highlight is worked out from report.Preset and not remembered by the button, so
            // two presets cannot both look chosen.
            return button.With(new Follower(() => button.Sprite = (report.Preset == preset ? ButtonLook.Chosen : ButtonLook.Plain).Plate));
        }
    }

    /// <summary>
    /// Starts empty; a null colour is passed on to Ui.Text as it is.
    /// </summary>
    private static Label Total(Rgba? colour = null) => Ui.Text("", Typo.Figure, colour, Anchor.Right);

    private static Image Tile(string caption, Label total) =>
        new Image(Surfaces.Well).Padded((12, 0)).With(Ui.Captioned(caption, total, gap: 2, Anchor.Right));
}

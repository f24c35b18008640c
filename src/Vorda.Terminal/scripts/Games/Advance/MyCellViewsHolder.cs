/*
 * Copies one draw record into a row's time label, toggle and background; the record holds the
 * tick, and the row only pictures it, repainted through UpdateViews.
 */
using System.Globalization;

namespace Vorda.Terminal;

/// <summary>One draw in the advance-draw list.</summary>
public sealed class MyCellViewsHolder : CellViewsHolder
{
    private static readonly Rgba colorRow = new(0, 0.5f, 0.3f);
    private static readonly Rgba colorSelected = new(0.5f, 0.05f, 0);

    public Label DrawTime { get; private set; } = null!;
    public Toggle Selected { get; private set; } = null!;
    public Image background { get; private set; } = null!;

    public void UpdateViews(DrawTimeList_Response.DrawTimeList draw)
    {
        DrawTime.Text = draw.DrawTime.ToString("hh:mm tt", CultureInfo.CurrentCulture);
        // A notifying set would run the adapter's ValueChanged handler, which calls UpdateViews
        // again and would treat a mere repaint as the retailer's tick.
        Selected.SetIsOnWithoutNotify(draw.IsSelected);
        UpdateColor(draw);
    }

    protected override void FindRowCells()
    {
        DrawTime = Cell<Label>(nameof(DrawTime));
        Selected = Cell<Toggle>(nameof(Selected));
        background = Cell<Image>(nameof(background));
    }

    private void UpdateColor(DrawTimeList_Response.DrawTimeList draw) => background.Color = draw.IsSelected ? colorSelected : colorRow;
}

namespace Vorda.Terminal;

/// <summary>The list of later draws, each of which can be ticked.</summary>
public sealed class AdvanceDrawDataAdapter(GridParams parameters)
    : GridAdapter<DrawTimeList_Response.DrawTimeList, MyCellViewsHolder>(parameters)
{
    /// <summary>Raised by every change of the ticks, also of rows that are out of sight.</summary>
    public event Action? SelectionChanged;

    /// <summary>The most draws that can be ticked by hand; a quick pick is not held to it.</summary>
    public int MaxSelectCount { get; set; } = 20;

    /// <summary>Ticks the first draws and no others.</summary>
    public void SetSelection(int count)
    {
        foreach (var (i, draw) in (Data ?? []).Index())
            draw.IsSelected = i < count;
        NotifyListChanged();
        SelectionChanged?.Invoke();
    }

    public void ClearSelection() => SetSelection(0);

    protected override void FillRow(MyCellViewsHolder holder) => holder.UpdateViews(RecordOf(holder));

    protected override void OnRowCreated(MyCellViewsHolder holder) => holder.Selected.ValueChanged += _ => OnSelectionChanged(holder);

    private void OnSelectionChanged(MyCellViewsHolder row)
    {
        var draw = RecordOf(row);
        draw.IsSelected = row.Selected.IsOn && (draw.IsSelected || Data!.Count(other => other.IsSelected) < MaxSelectCount);
        row.UpdateViews(draw);
        SelectionChanged?.Invoke();
    }
}

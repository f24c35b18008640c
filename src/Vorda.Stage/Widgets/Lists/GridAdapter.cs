using System.Numerics;

namespace Vorda.Stage;

/// <summary>
/// A recycling grid of records. It makes only the row views that fit in its box, and hands one that scrolls out of sight
/// to the record that scrolls in, so a frame costs the same however long the list is.
/// </summary>
public abstract class GridAdapter<TRecord, THolder> : ScrollView where THolder : CellViewsHolder, new()
{
    private readonly GridParams parameters;
    private readonly List<THolder> holders = [];
    private List<TRecord>? rows;

    protected GridAdapter(GridParams parameters) : base(parameters.ScrollBar)
    {
        this.parameters = parameters;
        Columns = parameters.Columns;
        Children.Add(parameters.EmptyNote?.Hidden());
    }

    /// <summary>How many rows stand side by side; at first the parameters' number.</summary>
    public int Columns
    {
        get;
        set
        {
            if (field == value)
                return;
            field = Math.Max(1, value);
            NotifyListChanged();
        }
    }

    /// <summary>The records in the order shown; null until the grid has started.</summary>
    public IReadOnlyList<TRecord>? Data => rows;

    /// <summary>The row views that now show a record, in the list's order.</summary>
    public IEnumerable<THolder> VisibleRows => holders.Where(holder => holder.View.Active).OrderBy(holder => holder.ItemIndex);

    protected override double ContentHeight => (Count + Columns - 1) / Columns * Pitch - parameters.Spacing;

    private int Count => rows?.Count ?? 0;

    private double Pitch => parameters.CellHeight + parameters.Spacing;

    /// <summary>Replaces the rows; the list keeps its place and its speed. Before the grid has started this does nothing.</summary>
    public void BindDataToGrid(IEnumerable<TRecord> newItems)
    {
        if (rows is null)
            return;
        rows = [.. newItems];
        parameters.EmptyNote?.Active = rows.Count == 0;
        NotifyListChanged();
    }

    /// <summary>Fills every visible row again, for records that were changed in place.</summary>
    public void NotifyListChanged()
    {
        holders.ForEach(holder => holder.ItemIndex = -1);
        MoveTo(Offset);
    }

    /// <summary>Scrolls no further than is needed to show the whole of a record's row.</summary>
    public void BringIntoView(int index)
    {
        double top = index / Columns * Pitch;
        ScrollTo(Math.Min(top, Math.Max(Offset, top + parameters.CellHeight - Content.Box.Height)));
    }

    protected override void Start() => rows = [];

    /// <summary>Must set every cell: the view still shows the record it had before.</summary>
    protected abstract void FillRow(THolder holder);

    /// <summary>The place to listen to a new row view's controls.</summary>
    protected virtual void OnRowCreated(THolder holder) { }

    /// <summary>What the arrow, page, Home and End keys do; <paramref name="lines"/> may reach past either end of the list.</summary>
    protected virtual void MoveByKey(int lines) => ScrollTo(Offset + lines * Pitch);

    protected TRecord RecordOf(THolder holder) => rows![holder.ItemIndex];

    protected override void PlaceContent()
    {
        var room = Content.Box;
        int columns = Columns;
        float stepX = (room.Width + parameters.Spacing) / columns;
        float width = stepX - parameters.Spacing;
        int capacity = ((int)Math.Ceiling(room.Height / Pitch) + 1) * columns;
        while (holders.Count < Math.Min(capacity, Count))
            AddRowView(width);

        // The views form a ring, so a record keeps its view for as long as it is in sight.
        int first = (int)(Offset / Pitch) * columns;
        for (int index = first; index < first + holders.Count; index++)
        {
            var holder = holders[index % holders.Count];
            var place = new Vector2(index % columns * stepX, (float)Math.Round(index / columns * Pitch - Offset));
            holder.View.Position = place;

            // The grid may have been given another width, or another number of columns, since the view was made.
            if (holder.View.Width != width)
                holder.View.Width = width;
            holder.View.Active = index < Count && place.Y < room.Height;
            if (!holder.View.Active || holder.ItemIndex == index)
                continue;
            holder.ItemIndex = index;
            FillRow(holder);
        }
    }

    protected internal override bool OnKeyDown(KeyPress press)
    {
        int page = Math.Max(1, (int)(Content.Box.Height / Pitch));
        int lines = press.Key switch
        {
            Key.UpArrow => -1,
            Key.DownArrow => 1,
            Key.PageUp => -page,
            Key.PageDown => page,
            Key.Home => -Count,
            Key.End => Count,
            _ => 0,
        };
        if (lines == 0 || Count == 0)
            return false;

        // Only the focused control is told when a held key repeats.
        Focus();
        MoveByKey(lines);
        return true;
    }

    private void AddRowView(float width)
    {
        var holder = new THolder { View = parameters.RowTemplate().At(0, 0, width, parameters.CellHeight) };
        holder.FindRowCells();
        holders.Add(holder);
        Content.Children.Add(holder.View);
        OnRowCreated(holder);
    }
}

/*
 * Holds the cells of one point-log row, which FindRowCells looks up by name and
 * PointLogGridAdapter then fills from a record.
 */
namespace Vorda.Terminal;

/// <summary>The cells of a row of the point log.</summary>
public sealed class PointLogViewsHolder : CellViewsHolder
{
    /// <summary>
    /// The null! only quiets the compiler: these properties hold null until FindRowCells has run.
    /// </summary>
    public Label TicketID { get; private set; } = null!;
    public Label GameName { get; private set; } = null!;
    public Label PrevBal { get; private set; } = null!;
    public Label AddPoint { get; private set; } = null!;
    public Label MinusPoint { get; private set; } = null!;
    public Label NewBal { get; private set; } = null!;
    public Label DnT { get; private set; } = null!;
    public Label TicketAdjType { get; private set; } = null!;
    public Image BackgroundImage { get; private set; } = null!;

    protected override void FindRowCells()
    {
        // The property's own name is the name looked up, so renaming a property also changes which
        // cell is asked for.
        TicketID = Cell<Label>(nameof(TicketID));
        GameName = Cell<Label>(nameof(GameName));
        PrevBal = Cell<Label>(nameof(PrevBal));
        AddPoint = Cell<Label>(nameof(AddPoint));
        MinusPoint = Cell<Label>(nameof(MinusPoint));
        NewBal = Cell<Label>(nameof(NewBal));
        DnT = Cell<Label>(nameof(DnT));
        TicketAdjType = Cell<Label>(nameof(TicketAdjType));
        BackgroundImage = Cell<Image>(nameof(BackgroundImage));
    }
}

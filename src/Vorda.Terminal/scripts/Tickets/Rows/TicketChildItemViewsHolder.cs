/*
 * Holds the cells of one bet's row, found by name in FindRowCells and filled by
 * TicketItemGridAdapter.
 */
namespace Vorda.Terminal;

/// <summary>The cells of one bet of a ticket.</summary>
public sealed class TicketChildItemViewsHolder : CellViewsHolder
{
    public Label Item { get; private set; } = null!;
    public Label Count { get; private set; } = null!;
    public Image backgroundImage { get; private set; } = null!;
    public Image ItemImg { get; private set; } = null!;
    public Label Won { get; private set; } = null!;

    protected override void FindRowCells()
    {
        Item = Cell<Label>(nameof(Item));
        Count = Cell<Label>(nameof(Count));
        // Spelled out because the property begins with a small letter, so nameof would ask for a
        // different name.
        backgroundImage = Cell<Image>("BackgroundImage");
        ItemImg = Cell<Image>(nameof(ItemImg));
        Won = Cell<Label>(nameof(Won));
    }
}

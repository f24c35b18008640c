/*
 * Holds the cells of a past draw's row, null until FindRowCells has looked them up by their
 * property names; ResultHistGridAdapter then fills them.
 */
namespace Vorda.Terminal;

/// <summary>The cells of a past draw's row.</summary>
public sealed class ResultHistViewsHolder : CellViewsHolder
{
    public Label DrawTime { get; private set; } = null!;
    public Label Multiply { get; private set; } = null!;
    public Label Result { get; private set; } = null!;
    public Image ResultImg { get; private set; } = null!;

    protected override void FindRowCells()
    {
        DrawTime = Cell<Label>(nameof(DrawTime));
        Multiply = Cell<Label>(nameof(Multiply));
        Result = Cell<Label>(nameof(Result));
        ResultImg = Cell<Image>(nameof(ResultImg));
    }
}

/*
 * Holds the cells of one ticket's row and exposes the row itself as a button. FindRowCells looks
 * the cells up by name; TicketGridAdapter attaches its click handler to RowClick and fills the
 * cells from the ticket.
 */
namespace Vorda.Terminal;

/// <summary>The cells of a ticket's row, which is itself a button.</summary>
public sealed class TicketViewsHolder : CellViewsHolder
{
    public Label TicketID { get; private set; } = null!;
    public Label GameID { get; private set; } = null!;
    public Label PlayPoint { get; private set; } = null!;
    public Label WinPoint { get; private set; } = null!;
    public Label EndPoint { get; private set; } = null!;
    public Label ClaimStatus { get; private set; } = null!;
    public Label Result { get; private set; } = null!;
    public Label Multiply { get; private set; } = null!;
    public Label DrawTime { get; private set; } = null!;
    public Label TicketTime { get; private set; } = null!;
    public Image ResultImg { get; private set; } = null!;
    /// <summary>
    /// Active only on rows whose ticket number is the selected one and is not 0.
    /// </summary>
    public Image SelectedMark { get; private set; } = null!;

    /// <summary>Shown beside the ticket's number while its slip is owed.</summary>
    public SceneObject NotPrinted { get; private set; } = null!;
    /// <summary>
    /// The row's view must be a Button, or this cast throws when the adapter attaches its click
    /// handler.
    /// </summary>
    public Button RowClick => (Button)View;

    protected override void FindRowCells()
    {
        TicketID = Cell<Label>(nameof(TicketID));
        GameID = Cell<Label>(nameof(GameID));
        PlayPoint = Cell<Label>(nameof(PlayPoint));
        WinPoint = Cell<Label>(nameof(WinPoint));
        EndPoint = Cell<Label>(nameof(EndPoint));
        ClaimStatus = Cell<Label>(nameof(ClaimStatus));
        Result = Cell<Label>(nameof(Result));
        Multiply = Cell<Label>(nameof(Multiply));
        DrawTime = Cell<Label>(nameof(DrawTime));
        TicketTime = Cell<Label>(nameof(TicketTime));
        ResultImg = Cell<Image>(nameof(ResultImg));
        SelectedMark = Cell<Image>(nameof(SelectedMark));
        // Asked for as a plain SceneObject, since the adapter only switches it on and off and
        // writes nothing into it.
        NotPrinted = Cell<SceneObject>(nameof(NotPrinted));
    }
}

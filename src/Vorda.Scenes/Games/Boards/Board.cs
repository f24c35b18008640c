namespace Vorda.Scenes;

/// <summary>All that lies on a game's felt. The frame shows <see cref="View"/> over the whole felt and calls <see cref="Wire"/>.</summary>
public sealed partial class Board
{
    private readonly List<PlayCards> cells = [];

    public Board(GameDefinition game) => View = game.Board(this);

    public SceneObject View { get; }

    /// <summary>The controller's cell list.</summary>
    public IReadOnlyList<PlayCards> Cells => cells;

    /// <summary>Binds cells, headers, selectors, tabs and the board keyboard to the screen.</summary>
    public void Wire(GameController screen) => cells.ForEach(cell => cell.popupMsg = screen._PopupMessageBox);
}

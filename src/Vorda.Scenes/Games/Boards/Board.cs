using static Vorda.Terminal.Static_Keyboard;

namespace Vorda.Scenes;

/// <summary>
/// All that lies on a game's felt. The game's layout asks it for grids, cells and selectors, and it remembers how each is bound;
/// the frame shows <see cref="View"/> over the whole felt and calls <see cref="Wire"/>.
/// </summary>
public sealed partial class Board
{
    private const float Rim = 12;

    /// <summary>In front of all cells, for what must not be cut off by a neighbour.</summary>
    private readonly SceneObject overlay = new();

    private readonly FocusRings rings = new();

    private readonly List<Action<GameController>> wiring = [];
    private List<PlayCards> cells = [];

    public Board(GameDefinition game)
    {
        Game = game;
        View = Ui.Stack(game.Board(this), rings, overlay).Padded(Rim);
    }

    public SceneObject View { get; }

    /// <summary>The controller's cell list. Ticket lines and the selectors follow its order.</summary>
    public IReadOnlyList<PlayCards> Cells => cells;

    internal GameDefinition Game { get; }

    /// <summary>Binds cells, headers, selectors, tabs and the board keyboard to the screen.</summary>
    public void Wire(GameController screen)
    {
        foreach (var cell in cells)
        {
            cell.popupMsg = screen._PopupMessageBox;
            cell.Quantity_Changed += screen.UpdateTotalText;
        }

        wiring.ForEach(bind => bind(screen));
        View.Children.Add(new GameKeyboardController { controller = screen });
    }

    /// <summary>The rows of a keyboard grid. Every layout takes its places from here, so screen and keyboard cannot disagree.</summary>
    internal BetCellId[][] Places(BoardType boardType = BoardType.SingleBoard)
    {
        var grid = MovementGrid(Game.Type, boardType)!;
        return [.. grid.Cast<string>().Select(BetCellId.Parse).Chunk(grid.GetLength(1))];
    }

    internal void OrderCells(Func<PlayCards, int> key) => cells = [.. cells.OrderBy(key)];

    /// <summary>Small capitals in the game's accent, printed on the felt.</summary>
    internal Label Heading(string text) => Ui.Centred(text, Typo.Caption with { Size = StakeLook.SmallestFigure }, Game.Accent);
}

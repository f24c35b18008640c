using static Vorda.Terminal.Static_Keyboard;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

public sealed partial class GameKeyboardController
{
    private const int BoardsOfThreeDigits = (int)BoardType.TripleBoard_9 + 1;

    private (int Row, int Column) _LastKeyboardPosition, _CurrentKeyboardPosition;
    private BoardType _selectedBoardType;

    /// <summary>The two-digit game has one grid for both its rows of single digits; the focus is on the row of first digits.</summary>
    private bool onFirstDigits;

    /// <summary>Sets or clears the focus of a place of the current board. Setting it takes it from wherever it was.</summary>
    public void SetItemFocusByPosition((int Row, int Column) position, bool value)
    {
        string id = MovementGridItem(SelectedGameType, _selectedBoardType, position);
        if (onFirstDigits)
            id = (BetCellId.Parse(id) with { ChanceType = 2 }).ToString();
        if (value)
            FocusedPlace?.SetFocus(false);
        _KeyboardItemList.Find(place => place.RowColName == id)?.SetFocus(value);
    }

    /// <summary>Focuses the first single cell of the next board, so that the digits typed next go on one place, as meant.</summary>
    private void ChangeBoard()
    {
        onFirstDigits = false;
        var board = SelectedGameType switch
        {
            GameType.Triple_Chance => BoardAfter(1),
            GameType.Andar_Bahar => _selectedBoardType == BoardType.SingleBoard ? BoardType.DoubleBoard : BoardType.SingleBoard,
            _ => _selectedBoardType,
        };
        MoveTo(FirstPlace(SelectedGameType, board), board);
    }

    private bool KeyboardMovement(Key key)
    {
        if (key is not (Key.UpArrow or Key.DownArrow or Key.LeftArrow or Key.RightArrow))
            return false;

        var board = _selectedBoardType;
        _LastKeyboardPosition = _CurrentKeyboardPosition;
        var next = GetNextPosition(key, _LastKeyboardPosition, board, SelectedGameType);
        int step = key == Key.DownArrow ? 1 : key == Key.UpArrow ? -1 : 0;

        // Where Up or Down runs off the grid, it leads to the places that Tab and the grid do not.
        if (step != 0 && Math.Sign(next.Row - _LastKeyboardPosition.Row) != step)
        {
            switch (SelectedGameType)
            {
                case GameType.Spin_to_Win or GameType.Spin2WinTwist:
                    next.Column = (next.Column + 5) % 10;
                    break;
                case GameType.Andar_Bahar when board == BoardType.SingleBoard:
                    onFirstDigits = !onFirstDigits;
                    break;
                case GameType.TripleTwist:
                    board = BoardAfter(step);
                    next = FirstPlace(SelectedGameType, board);
                    break;
            }
        }

        MoveTo(next, board);
        return true;
    }

    private BoardType BoardAfter(int step) => (BoardType)(((int)_selectedBoardType + step + BoardsOfThreeDigits) % BoardsOfThreeDigits);

    private void MoveTo((int Row, int Column) position, BoardType board)
    {
        // A text field that kept its own focus would take the digits meant for the board.
        Host.Input.SetFocus(null);
        bool turnsPage = board != _selectedBoardType && board >= BoardType.TripleBoard_0;
        (_CurrentKeyboardPosition, _selectedBoardType) = (position, board);
        if (turnsPage)
            controller.tabControl?.ButtonMouseClick(board - BoardType.TripleBoard_0);
        SetItemFocusByPosition(position, true);
    }

    /// <summary>A click or a result may turn the page; points must never be typed into a cell that cannot be seen.</summary>
    private void FollowShownPage()
    {
        if (_selectedBoardType < BoardType.TripleBoard_0)
            return;
        _selectedBoardType = BoardType.TripleBoard_0 + controller.tabControl!.selectedIndex;
        _KeyInputContinue = false;
        SetItemFocusByPosition(_CurrentKeyboardPosition, true);
    }
}

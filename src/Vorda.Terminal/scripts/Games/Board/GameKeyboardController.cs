using static Vorda.Terminal.Static_Keyboard;
using static Vorda.Terminal.Static_RuntimeVariable;

namespace Vorda.Terminal;

/// <summary>Works a game screen from the keyboard: points are typed into the focused place, and the shortcuts run its actions.</summary>
public sealed partial class GameKeyboardController : SceneObject
{
    private List<CardsKeyboardHandler> _KeyboardItemList = [];

    /// <summary>The next digit is appended to the focused place's number instead of starting a new one.</summary>
    private bool _KeyInputContinue;

    public required GameController controller { get; init; }

    private ClaimWindow _claimWindow => controller._claimWindow;

    private bool GateIsOpen => !LockUserInput && !_claimWindow.IsShown;

    /// <summary>Digits are meant for the ticket box, or the advance panel hides the cells they would change.</summary>
    private bool DigitsAreNotForBoard => Host.Input.Focused is InputField || controller.advanceController is { IsShown: true };

    private int LargestMaximum => controller._CardList.Max(cell => Static_SettingsVariable.MaxBetQuantiy(cell.ChanceType));

    private CardsKeyboardHandler? FocusedPlace => _KeyboardItemList.Find(place => place.IsFocused);

    protected override void Start()
    {
        _KeyboardItemList = controller.FindAll<CardsKeyboardHandler>(includeHidden: true);
        controller.tabControl?.TabSelectionChangedEvent += FollowShownPage;
    }

    // The keys that the box and the panel use never come here, and must end the number all the same.
    protected override void Update() => _KeyInputContinue &= !DigitsAreNotForBoard;

    protected override bool OnKeyDown(KeyPress press)
    {
        // A Tab that went unused would leave the focus on some button, for the next Return to press.
        if (!GateIsOpen)
            return press.Key == Key_BoardChange;
        return ItemKeyInput(press) || ShortcutKeyControl(press.Key) || KeyboardMovement(press.Key);
    }

    private bool ItemKeyInput(KeyPress press)
    {
        bool erase = press.Key is Key.Backspace or Key.Delete;
        if (DigitsAreNotForBoard || (!erase && press.Digit is null))
            return _KeyInputContinue = false;

        int Typed(int before) => erase ? 0 : (_KeyInputContinue ? before * 10 : 0) + press.Digit!.Value;

        switch (FocusedPlace)
        {
            case { IsRowOrCol: true } header:
                int points = Typed(header.TempQnty);
                controller.RowColMultiValueChange(header.Name, points, Static_Function.MathAction.Fixed);
                header.TempQnty = Math.Min(points, LargestMaximum);
                break;
            case { Cell: { } cell }:
                cell.Type(Typed(cell.Quantity));
                controller.UpdateTotalText();
                break;
            default:
                return false;
        }

        return _KeyInputContinue = true;
    }

    private bool ShortcutKeyControl(Key key)
    {
        Action? action = key switch
        {
            _ when key == Key_Bet && (controller.ManualSpinGame || !Retailer_Data.AutoBet) => controller.ButtonClick_Bet,
            _ when key == Key_Clear => controller.ButtonClick_Clear,
            _ when key == Key_Repeat => controller.ButtonClick_Repeat,
            _ when key == Key_Double => controller.ButtonClick_Double,
            _ when key == Key_Barcode => controller.ToolsBtnClick_Claim,
            _ when key == Key_Ticket => controller.ToolsBtnClick_Ticket,
            _ when key == Key_Log => controller.ToolsBtnClick_Log,
            _ when key == Key_Close => controller.Event_BackToSelectionScene,
            _ when key == Key_BoardChange => ChangeBoard,
            _ => null,
        };
        action?.Invoke();
        return action is not null;
    }
}

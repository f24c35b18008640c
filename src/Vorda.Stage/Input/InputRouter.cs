namespace Vorda.Stage;

/// <summary>Hands the user's input to the objects of the scene, one event at a time and in order.</summary>
public sealed partial class InputRouter(Host host)
{
    private readonly Queue<InputEvent> events = new();

    // The character of a key that ran a shortcut must not be typed into a field as well.
    private bool keyWasShortcut;

    public Control? Focused { get; private set; }

    internal bool HasEvents => events.Count > 0;

    private SceneObject KeyScope => host.Root.FindAll<SceneObject>().LastOrDefault(item => item.IsModal) ?? host.Root;

    public void Enqueue(InputEvent input) => events.Enqueue(input);

    public void SetFocus(Control? control)
    {
        if (control == Focused || control is { IsShown: false })
            return;
        var previous = Focused;
        Focused = control;
        previous?.NoteFocus(false);
        control?.NoteFocus(true);
    }

    internal bool DispatchNext()
    {
        if (!events.TryDequeue(out var input))
            return false;
        host.Guard(() => Dispatch(input));
        return true;
    }

    internal void NoteShown(SceneObject item)
    {
        hoverIsStale |= item.TakesPointer;
        if (item == Focused && !item.IsShown)
            SetFocus(null);
    }

    private void Dispatch(InputEvent input)
    {
        switch (input)
        {
            case KeyPress press:
                PressKey(press);
                break;
            case TextTyped typed when !keyWasShortcut && Focused is InputField field && field.IsWithin(KeyScope):
                field.Insert(typed.Text);
                break;
            case PointerMoved moved:
                Move(moved);
                break;
            case PointerPressed pressed:
                Press(pressed);
                break;
            case PointerReleased released:
                Release(released);
                break;
            case WheelTurned turned:
                Turn(turned);
                break;
        }
    }

    private void PressKey(KeyPress press)
    {
        var scope = KeyScope;
        var focused = Focused?.IsWithin(scope) == true ? Focused : null;
        keyWasShortcut &= press.IsRepeat;
        if (focused?.OnKeyDown(press) == true || press.IsRepeat)
            return;

        keyWasShortcut = scope.FindAll<SceneObject>()
            .FindLast(item => item != focused && item.IsShown && item.OnKeyDown(press)) is not null;
        if (!keyWasShortcut && press.Key == Key.Tab)
            MoveFocus(scope, backwards: press.Shift);
    }

    private void MoveFocus(SceneObject scope, bool backwards)
    {
        var stops = scope.FindAll<Control>().FindAll(control => control is { Interactable: true, IsTabStop: true });
        if (backwards)
            stops.Reverse();
        if (stops.Count > 0)
            SetFocus(stops[(stops.IndexOf(Focused!) + 1) % stops.Count]);
    }
}

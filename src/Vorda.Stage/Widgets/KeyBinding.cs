namespace Vorda.Stage;

/// <summary>Gives a key an action for as long as this object is shown.</summary>
public sealed class KeyBinding(Key key, Action action) : SceneObject
{
    protected internal override bool OnKeyDown(KeyPress press)
    {
        if (press.Key == key)
            action();
        return press.Key == key;
    }
}

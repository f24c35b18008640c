using System.Numerics;

namespace Vorda.Stage;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

[Flags]
public enum Modifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

/// <summary>Something the user did, as the window reports it. Points are in canvas units; finger 0 is the mouse.</summary>
public abstract record InputEvent;

public sealed record KeyPress(Key Key, Modifiers Modifiers = Modifiers.None, bool IsRepeat = false) : InputEvent
{
    public bool Shift => Modifiers.HasFlag(Modifiers.Shift);

    /// <summary>Control without Alt: the two together are how some keyboards type further characters.</summary>
    public bool Control => (Modifiers & (Modifiers.Control | Modifiers.Alt)) == Modifiers.Control;

    public bool IsEnter => Key is Key.Return or Key.KeypadEnter;

    /// <summary>The digit of a key on the main row or the keypad.</summary>
    public int? Digit => Key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => Key - Key.Digit0,
        >= Key.Keypad0 and <= Key.Keypad9 => Key - Key.Keypad0,
        _ => null,
    };
}

public sealed record TextTyped(string Text) : InputEvent;

public sealed record PointerMoved(Vector2 Point, ulong Finger = 0) : InputEvent;

public sealed record PointerPressed(Vector2 Point, PointerButton Button = PointerButton.Left, ulong Finger = 0, int Clicks = 1)
    : InputEvent;

public sealed record PointerReleased(Vector2 Point, PointerButton Button = PointerButton.Left, ulong Finger = 0) : InputEvent;

public sealed record WheelTurned(Vector2 Point, float Notches, Modifiers Modifiers = Modifiers.None) : InputEvent;

/// <summary>What a pointer callback is told. <paramref name="Over"/> is the frontmost object under the pointer that takes it.</summary>
public sealed record PointerEvent(Vector2 Point, SceneObject? Over, PointerButton Button = PointerButton.Left, int Clicks = 1);

using System.Numerics;
using SDL;
using static SDL.SDL_EventType;

namespace Vorda.Desktop;

/// <summary>Turns the window's events into the stage's input.</summary>
internal sealed unsafe class EventPump(AppWindow window, Host host, DesktopPlatform platform)
{
    private static readonly Vector2 Outside = new(-1);

    /// <summary>Sleeps until the first event, at most this long, and then takes all that are waiting.</summary>
    public void Pump(double seconds)
    {
        int milliseconds = double.IsInfinity(seconds) ? -1 : (int)Math.Clamp(Math.Ceiling(seconds * 1000), 0, int.MaxValue);
        SDL_Event next;
        for (bool any = SDL_WaitEventTimeout(&next, milliseconds); any; any = SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EVENT_QUIT)
                platform.Quit();
            else if (next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                window.ForgetPixels();
            else if (Translate(next) is { } input)
                host.Input.Enqueue(input);
        }
    }

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN when !IsModifier((uint)e.key.key) => PressOf((uint)e.key.key, e.key.mod, e.key.repeat),
        SDL_EVENT_TEXT_INPUT => new TextTyped(e.text.GetText() ?? ""),
        SDL_EVENT_WINDOW_MOUSE_LEAVE => new PointerMoved(Outside),
        SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.FromMouse(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button =>
            new PointerPressed(window.FromMouse(e.button.x, e.button.y), button, Clicks: e.button.clicks),
        SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button =>
            new PointerReleased(window.FromMouse(e.button.x, e.button.y), button),
        SDL_EVENT_MOUSE_WHEEL =>
            new WheelTurned(window.FromMouse(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y, ModifiersOf(SDL_GetModState())),
        SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touch(e.tfinger),
        _ => null,
    };

    private InputEvent? Touch(in SDL_TouchFingerEvent touch)
    {
        // A touch pad reports its fingers too, but works the mouse.
        if (SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        var (point, finger) = (window.FromTouch(touch.x, touch.y), (ulong)touch.fingerID);
        return touch.type switch
        {
            SDL_EVENT_FINGER_DOWN => new PointerPressed(point, Finger: finger),
            SDL_EVENT_FINGER_MOTION => new PointerMoved(point, finger),
            SDL_EVENT_FINGER_UP => new PointerReleased(point, Finger: finger),
            _ => new PointerReleased(Outside, Finger: finger),
        };
    }

    private static PointerButton? ButtonOf(in SDL_MouseButtonEvent mouse) => mouse.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The key as the keyboard stands. SDL names each keypad key alike with NumLock on or off, on X11 and on Windows, and tells
    /// the lock in the modifiers; the system types a keypad digit only with NumLock on and Shift up, and so does this. Otherwise
    /// the keypad's keys are those marked on them, and a Shift that turned them so is spent on it, as on Windows.
    /// </summary>
    internal static KeyPress PressOf(uint code, SDL_Keymod held, bool isRepeat = false)
    {
        var modifiers = ModifiersOf(held);
        bool numLock = (held & SDL_Keymod.SDL_KMOD_NUM) != 0;
        if (!IsKeypadDigit(code))
            return new KeyPress(KeyOf(code), modifiers, isRepeat);
        if (numLock && !modifiers.HasFlag(Modifiers.Shift))
            return new KeyPress(DigitOn(code), modifiers, isRepeat);
        return new KeyPress(MarkedOn(code), numLock ? modifiers & ~Modifiers.Shift : modifiers, isRepeat);
    }

    private static Modifiers ModifiersOf(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? Modifiers.Shift : 0)
        | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? Modifiers.Control : 0)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? Modifiers.Alt : 0);

    // Some layouts need Shift for digits; pressing it must not end the number being typed.
    private static bool IsModifier(uint code) => code is >= SDLK_LCTRL and <= SDLK_RGUI;

    /// <summary>The keypad's 1 to 9, 0 and period, which SDL numbers in that order.</summary>
    private static bool IsKeypadDigit(uint code) => code is >= SDLK_KP_1 and <= SDLK_KP_PERIOD;

    private static Key DigitOn(uint keypadKey) => keypadKey switch
    {
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(keypadKey - SDLK_KP_1),
        SDLK_KP_0 => Key.Keypad0,
        _ => Key.None,
    };

    private static Key MarkedOn(uint keypadKey) => keypadKey switch
    {
        SDLK_KP_8 => Key.UpArrow,
        SDLK_KP_2 => Key.DownArrow,
        SDLK_KP_4 => Key.LeftArrow,
        SDLK_KP_6 => Key.RightArrow,
        SDLK_KP_7 => Key.Home,
        SDLK_KP_1 => Key.End,
        SDLK_KP_9 => Key.PageUp,
        SDLK_KP_3 => Key.PageDown,
        SDLK_KP_0 => Key.Insert,
        SDLK_KP_PERIOD => Key.Delete,
        _ => Key.None,
    };

    private static Key KeyOf(uint code) => code switch
    {
        (>= SDLK_0 and <= SDLK_9) or (>= SDLK_A and <= SDLK_Z) => (Key)code,
        SDLK_BACKSPACE or SDLK_TAB or SDLK_RETURN or SDLK_ESCAPE or SDLK_SPACE or SDLK_DELETE => (Key)code,
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        SDLK_KP_ENTER => Key.KeypadEnter,
        SDLK_LEFT_TAB => Key.Tab,
        SDLK_UP => Key.UpArrow,
        SDLK_DOWN => Key.DownArrow,
        SDLK_LEFT => Key.LeftArrow,
        SDLK_RIGHT => Key.RightArrow,
        SDLK_INSERT => Key.Insert,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        _ => Key.None,
    };
}

using SDL;
using static SDL.SDL3;
using static Vorda.Desktop.EventPump;
using static Vorda.Tests.BoardCounter;

namespace Vorda.Tests;

/// <summary>What SDL reports for a key, as X11 and Windows (under Wine) were seen to report it, and the key that the terminal reads.</summary>
public sealed class KeyMappingTests
{
    private const SDL_Keymod NumLock = SDL_Keymod.SDL_KMOD_NUM, Off = SDL_Keymod.SDL_KMOD_NONE;
    private const SDL_Keymod Caps = SDL_Keymod.SDL_KMOD_CAPS, LeftShift = SDL_Keymod.SDL_KMOD_LSHIFT, Control = SDL_Keymod.SDL_KMOD_LCTRL;

    // SDL names a keypad key alike in both states of the lock, and neither system types a character for it while NumLock is off.
    [Theory]
    [InlineData(SDLK_KP_8, Off, Key.UpArrow)]
    [InlineData(SDLK_KP_2, Off, Key.DownArrow)]
    [InlineData(SDLK_KP_4, Off, Key.LeftArrow)]
    [InlineData(SDLK_KP_6, Off, Key.RightArrow)]
    [InlineData(SDLK_KP_7, Off, Key.Home)]
    [InlineData(SDLK_KP_1, Off, Key.End)]
    [InlineData(SDLK_KP_9, Off, Key.PageUp)]
    [InlineData(SDLK_KP_3, Off, Key.PageDown)]
    [InlineData(SDLK_KP_0, Off, Key.Insert)]
    [InlineData(SDLK_KP_PERIOD, Off, Key.Delete)]
    [InlineData(SDLK_KP_5, Off, Key.None)]
    [InlineData(SDLK_KP_ENTER, Off, Key.KeypadEnter)]
    [InlineData(SDLK_KP_0, NumLock, Key.Keypad0)]
    [InlineData(SDLK_KP_1, NumLock, Key.Keypad1)]
    [InlineData(SDLK_KP_5, NumLock, Key.Keypad5)]
    [InlineData(SDLK_KP_6, NumLock, Key.Keypad6)]
    [InlineData(SDLK_KP_9, NumLock, Key.Keypad9)]
    [InlineData(SDLK_KP_PERIOD, NumLock, Key.None)]
    [InlineData(SDLK_KP_ENTER, NumLock, Key.KeypadEnter)]
    [InlineData(SDLK_KP_6, NumLock | Caps, Key.Keypad6)]
    [InlineData(SDLK_KP_6, Caps, Key.RightArrow)]
    [InlineData(SDLK_7, Off, Key.Digit7)]
    [InlineData(SDLK_7, NumLock, Key.Digit7)]
    [InlineData(SDLK_RIGHT, NumLock, Key.RightArrow)]
    [InlineData(SDLK_DELETE, NumLock, Key.Delete)]
    [InlineData(SDLK_HOME, Off, Key.Home)]
    [InlineData(SDLK_F6, Off, Key.F6)]
    [InlineData(SDLK_TAB, NumLock, Key.Tab)]
    [InlineData(SDLK_NUMLOCKCLEAR, NumLock, Key.None)]
    public void A_keypad_key_types_a_digit_only_with_NumLock_on(uint code, SDL_Keymod held, Key key) =>
        Assert.Equal(new KeyPress(key), PressOf(code, held));

    // Both systems type nothing for a keypad key while Shift is held, with the lock on or off: Shift turns the keypad to its marks,
    // and is then spent on that, as Windows drops it. With the lock off, Shift is held on an arrow as on any other.
    [Theory]
    [InlineData(SDLK_KP_6, NumLock | LeftShift, Key.RightArrow, Modifiers.None)]
    [InlineData(SDLK_KP_0, NumLock | SDL_Keymod.SDL_KMOD_RSHIFT, Key.Insert, Modifiers.None)]
    [InlineData(SDLK_KP_1, NumLock | LeftShift | Control, Key.End, Modifiers.Control)]
    [InlineData(SDLK_KP_6, LeftShift, Key.RightArrow, Modifiers.Shift)]
    [InlineData(SDLK_KP_4, NumLock | Control, Key.Keypad4, Modifiers.Control)]
    [InlineData(SDLK_KP_7, SDL_Keymod.SDL_KMOD_RALT, Key.Home, Modifiers.Alt)]
    [InlineData(SDLK_KP_ENTER, NumLock | LeftShift, Key.KeypadEnter, Modifiers.Shift)]
    [InlineData(SDLK_4, NumLock | LeftShift, Key.Digit4, Modifiers.Shift)]
    public void Shift_turns_the_keypad_to_the_keys_marked_on_it(uint code, SDL_Keymod held, Key key, Modifiers modifiers) =>
        Assert.Equal(new KeyPress(key, modifiers), PressOf(code, held));

    [Fact]
    public void A_held_key_is_told_as_repeated() => Assert.True(PressOf(SDLK_KP_6, Off, isRepeat: true).IsRepeat);

    // The road: Tab, keypad right, keypad down and F6 sold the first pair for 62 points.
    [Fact]
    public void With_NumLock_off_the_keypads_arrows_move_over_the_twist_board_and_F6_finds_nothing_to_sell()
    {
        using var counter = Playing(Static_FixedVariable.SceneName_GM_DCT);
        KeyPress Sdl(uint code) => PressOf(code, Off);

        Assert.Equal("00/3", counter.Send(Sdl(SDLK_TAB)).Focus());
        Assert.Equal("01/3", counter.Send(Sdl(SDLK_KP_6)).Focus());
        Assert.Equal("11/3", counter.Send(Sdl(SDLK_KP_2)).Focus());
        Assert.Equal(("", "Place your chips"), (counter.Stakes, counter.Send(Sdl(SDLK_F6)).Settle().Toast));

        // The same keys with NumLock on are digits, typed into the focused pair.
        Assert.Equal("11/3=62", counter.Send(PressOf(SDLK_KP_6, NumLock), PressOf(SDLK_KP_2, NumLock)).Stakes);
    }
}

using System.Numerics;

namespace Vorda.Tests;

/// <summary>
/// The retailer's clicks and keys, through the real input routing. Unlike a test's, they do not mind when what they reach for
/// has gone, and any of them may fall into a stalled frame.
/// </summary>
internal sealed class Hands(Counter counter, Mishaps mishaps, Dice dice, SoakJournal journal)
{
    private const double LongestGlance = 1.5;

    /// <summary>The input that is being handled is a press of Bet.</summary>
    public bool ArePressingBet { get; private set; }

    /// <summary>
    /// Input has been handled since the step began, or a finger or button is held down, which a long press acts on by itself:
    /// what the step changed on the screen may be the retailer's.
    /// </summary>
    public bool TouchedThisStep
    {
        get => touched || holding;
        set => touched = value;
    }

    /// <summary>
    /// Some of that input may have set a cell's points anew rather than put chips on it or taken some off: a digit, a repeat,
    /// a key that presses a focused button, or a click on anything but a cell, such as a random pick, which empties cells
    /// before it fills them, the same ones too.
    /// </summary>
    public bool MaySetCellsThisStep { get; set; }

    private bool touched;
    private bool holding;

    private Control? BetButton => GameSight.Of(counter)?.Screen.BetButton is { IsShown: true } button ? button : null;

    public void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        bool pressesFocused = key is Key.Return or Key.KeypadEnter or Key.Space && BetButton is { IsFocused: true };
        MaySetCellsThisStep |= key is Key.R or Key.Return or Key.Space or Key.KeypadEnter or (>= Key.Digit0 and <= Key.Digit9)
            or (>= Key.Keypad0 and <= Key.Keypad9);
        Send($"key {key}", key == Key.F6 || pressesFocused, new KeyPress(key, modifiers));
    }

    public void Type(string text)
    {
        MaySetCellsThisStep = true;
        Send($"type {text}", isBet: false, [.. text.SelectMany(letter => new InputEvent[]
        {
            new KeyPress((Key)char.ToLowerInvariant(letter)), new TextTyped($"{letter}"),
        })]);
    }

    public void Click(string nameOrText) =>
        Click(counter.All<SceneObject>().FindLast(item => item.Name == nameOrText || (item as Label)?.Text == nameOrText));

    public void Click(SceneObject? item, PointerButton button = PointerButton.Left, int times = 1)
    {
        if (item is { IsShown: true })
            Click(item.CanvasBox.Centre, button, times, $"{item.GetType().Name} {item.Name} {(item as Label)?.Text}", onCell: item is PlayCards);
    }

    public void Click(Vector2 point, PointerButton button = PointerButton.Left, int times = 1, string? what = null, bool onCell = false)
    {
        MaySetCellsThisStep |= !onCell;
        InputEvent[] click = [new PointerMoved(point), new PointerPressed(point, button), new PointerReleased(point, button)];
        bool isBet = BetButton?.CanvasBox.Contains(point) == true;
        Send($"click {what ?? $"{point}"}", isBet, [.. Enumerable.Repeat(click, times).SelectMany(events => events)]);
    }

    /// <summary>Presses the mouse on the item, and lets go of it there after a while.</summary>
    public void Hold(SceneObject? item, double seconds)
    {
        if (item is not { IsShown: true })
            return;
        var point = item.CanvasBox.Centre;
        Send($"hold {item.GetType().Name} {item.Name}", isBet: false, new PointerMoved(point), new PointerPressed(point, PointerButton.Left));
        holding = true;
        Wait(seconds);
        holding = false;
        Send($"let go {point}", isBet: false, new PointerReleased(point, PointerButton.Left));
    }

    /// <summary>Puts a finger down, and after a while lifts it somewhere else.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MaySetCellsThisStep = true;
        Send($"touch {from}", isBet: false, new PointerPressed(from, Finger: 1));
        holding = true;
        Wait(dice.Between(0, 1));
        holding = false;
        Send($"lift {to}", BetButton?.CanvasBox.Contains(to) == true, new PointerMoved(to, Finger: 1), new PointerReleased(to, Finger: 1));
    }

    public void Scroll(Vector2 point, float notches) => Send($"scroll {point}", isBet: false, new WheelTurned(point, notches));

    public void Fill(string field, string text)
    {
        Click(field);
        Press(Key.A, Modifiers.Control);
        Type(text);
    }

    /// <summary>Lets the time pass, or less of it if there is something to wait for.</summary>
    public void Wait(double seconds, Func<bool>? until = null)
    {
        for (double end = counter.Clock.Seconds + seconds; counter.Clock.Seconds < end - 1e-3 && until?.Invoke() != true;)
        {
            if (!mishaps.Strike())
                counter.Wait(Math.Min(end - counter.Clock.Seconds, dice.Between(0.1, LongestGlance)));
        }
    }

    private void Send(string what, bool isBet, params InputEvent[] events)
    {
        journal.Note(what);
        (ArePressingBet, TouchedThisStep) = (isBet, true);
        Array.ForEach(events, counter.Host.Input.Enqueue);
        if (!mishaps.Strike())
            counter.Send();
        ArePressingBet = false;
    }
}

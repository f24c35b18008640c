using System.Numerics;

namespace Vorda.Tests;

// What a retailer does. All of it goes through the real input routing, and each action takes one frame.
public sealed partial class Counter
{
    public Counter Send(params InputEvent[] events)
    {
        foreach (var input in events)
            Host.Input.Enqueue(input);
        Stall(1 / FramesPerSecond);
        return this;
    }

    public Counter Press(Key key, Modifiers modifiers = Modifiers.None) => Send(new KeyPress(key, modifiers));

    /// <summary>All within one frame, as a scanner would.</summary>
    public Counter Type(string text) => Send([.. text.SelectMany(c => new InputEvent[] { new KeyPress(KeyOf(c)), new TextTyped($"{c}") })]);

    /// <summary>Clicks the middle of an object, and so hits whatever lies in front of it.</summary>
    public Counter Click(SceneObject item, PointerButton button = PointerButton.Left) => Click(MiddleOf(item), button);

    /// <summary>Clicks the frontmost shown object with this name, or else the one with this text.</summary>
    public Counter Click(string nameOrText, PointerButton button = PointerButton.Left) => Click(Named(nameOrText), button);

    public Counter Click(Vector2 point, PointerButton button = PointerButton.Left) =>
        Send(new PointerMoved(point), new PointerPressed(point, button), new PointerReleased(point, button));

    public Counter Hover(SceneObject item) => Send(new PointerMoved(MiddleOf(item)));

    public Counter Hold(SceneObject item, double seconds) =>
        Send(new PointerPressed(MiddleOf(item))).Wait(seconds).Send(new PointerReleased(item.CanvasBox.Centre));

    /// <summary>Drags a finger over a few frames and lifts it.</summary>
    public Counter Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Send(new PointerPressed(from, Finger: 1));
        for (int frame = 1; frame <= frames; frame++)
            Send(new PointerMoved(Vector2.Lerp(from, to, (float)frame / frames), Finger: 1));
        return Send(new PointerReleased(to, Finger: 1));
    }

    public Counter Scroll(SceneObject item, float notches, Modifiers modifiers = Modifiers.None) =>
        Send(new WheelTurned(MiddleOf(item), notches, modifiers));

    /// <summary>Clicks a field and types over what it holds.</summary>
    public Counter Fill(string field, string text) => Click(field).Press(Key.A, Modifiers.Control).Press(Key.Delete).Type(text);

    private static Vector2 MiddleOf(SceneObject item) =>
        item.IsShown ? item.CanvasBox.Centre : throw new InvalidOperationException($"The {item.GetType().Name} \"{item.Name}\" is not shown.");

    private static Key KeyOf(char c) => char.IsAsciiLetterOrDigit(c) || c == ' ' ? (Key)char.ToLowerInvariant(c) : Key.None;
}

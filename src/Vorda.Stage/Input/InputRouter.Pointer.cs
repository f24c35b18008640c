using System.Numerics;

namespace Vorda.Stage;

public sealed partial class InputRouter
{
    // A finger rolls a little while it taps.
    private const float DragThreshold = 8;

    private readonly List<Contact> contacts = [];
    private List<SceneObject> hovered = [];
    private Vector2? hoverPoint;
    private bool hoverIsStale;

    /// <summary>The frontmost object that takes the pointer at a point of the canvas.</summary>
    public SceneObject? HitTest(Vector2 point) => host.Root.LocalBox.Contains(point) ? Hit(host.Root, point) : null;

    /// <summary>Where the fingers that went down on an object, or on one below it, now are.</summary>
    public Vector2[] TouchesOn(SceneObject item) =>
        [.. contacts.Where(contact => contact.Finger != 0 && contact.Target.IsWithin(item)).Select(contact => contact.Point)];

    /// <summary>Follows objects that came or went under a pointer that stands still.</summary>
    internal void Refresh()
    {
        if (hoverIsStale)
            host.Guard(() => Hover(hoverPoint));
    }

    private static SceneObject? Hit(SceneObject item, Vector2 inParent)
    {
        if (!item.IsShown || !Matrix3x2.Invert(item.ToParent, out var fromParent))
            return null;
        var point = Vector2.Transform(inParent, fromParent);
        bool inside = item.ArrangedBox.Contains(point);
        if (!inside && item.ClipsChildren)
            return null;

        item.ArrangeIfNeeded();
        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            if (Hit(item.Children[i], point) is { } hit)
                return hit;
        }

        return inside && item.TakesPointer ? item : null;
    }

    private static IEnumerable<SceneObject> AndParents(SceneObject? item)
    {
        for (; item is { IsShown: true }; item = item.Parent)
            yield return item;
    }

    private SceneObject? Hover(Vector2? point)
    {
        (hoverPoint, hoverIsStale) = (point, false);
        var pointer = new PointerEvent(point ?? default, point is null ? null : HitTest(point.Value));
        var before = hovered;
        hovered = [.. AndParents(pointer.Over)];
        foreach (var item in before.Except(hovered).Where(item => !item.IsDestroyed))
            item.OnPointerExit(pointer);
        foreach (var item in hovered.Except(before).Reverse())
            item.OnPointerEnter(pointer);
        return pointer.Over;
    }

    private void Press(PointerPressed press)
    {
        // The same button cannot go down twice, so its release was lost.
        if (contacts.Find(contact => contact.Finger == press.Finger && contact.Button == press.Button) is { } lost)
            End(lost, new PointerEvent(press.Point, null, press.Button));

        // A keyboard on the screen may send its text without any key, which nothing else would let through again.
        keyWasShortcut = false;

        var target = Hover(press.Point);
        if (Focused is not null && target?.IsWithin(Focused) != true)
            SetFocus(null);
        if (target is null)
            return;
        contacts.Add(new Contact(press.Finger, press.Button, target) { Point = press.Point, Origin = press.Point });
        target.OnPointerDown(new PointerEvent(press.Point, target, press.Button, press.Clicks));
    }

    private void Move(PointerMoved move)
    {
        var over = Hover(move.Point);
        foreach (var contact in contacts.FindAll(contact => contact.Finger == move.Finger))
        {
            var from = contact.Point;
            contact.Point = move.Point;
            if (contact.Button == PointerButton.Left)
                Drag(contact, from, new PointerEvent(move.Point, over));
        }
    }

    private static void Drag(Contact contact, Vector2 from, PointerEvent pointer)
    {
        if (contact.Dragged is null && Vector2.Distance(contact.Origin, pointer.Point) > DragThreshold)
        {
            from = contact.Origin;
            contact.Dragged = AndParents(contact.Target).FirstOrDefault(item => item.OnDragStart(pointer with { Point = from }));
            if (contact.Dragged is not null)
                contact.Target.OnPointerUp(pointer with { Over = null });
        }

        if (contact.Dragged is { IsShown: true })
            contact.Dragged.OnDrag(pointer, pointer.Point - from);
    }

    private void Release(PointerReleased release)
    {
        if (contacts.Find(contact => contact.Finger == release.Finger && contact.Button == release.Button) is { } ended)
            End(ended, new PointerEvent(release.Point, HitTest(release.Point), release.Button));
        if (release.Finger != 0)
            Hover(null);
    }

    private void End(Contact contact, PointerEvent pointer)
    {
        contacts.Remove(contact);
        if (contact.Dragged is not null)
        {
            if (contact.Dragged.IsShown)
                contact.Dragged.OnDragEnd(pointer);
        }
        else if (contact.Target.IsShown)
        {
            contact.Target.OnPointerUp(pointer);
            if (pointer.Over == contact.Target)
                contact.Target.OnPointerClick(pointer);
        }
    }

    private void Turn(WheelTurned turn)
    {
        var pointer = new PointerEvent(turn.Point, Hover(turn.Point));
        hoverIsStale = AndParents(pointer.Over).Any(item => item.OnScroll(pointer, turn.Notches, turn.Modifiers));
    }

    /// <summary>A button or finger that is down.</summary>
    private sealed class Contact(ulong finger, PointerButton button, SceneObject target)
    {
        public ulong Finger => finger;
        public PointerButton Button => button;
        public SceneObject Target => target;
        public Vector2 Origin { get; init; }
        public Vector2 Point { get; set; }
        public SceneObject? Dragged { get; set; }
    }
}

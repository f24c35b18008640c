using System.Numerics;

namespace Vorda.Stage;

public partial class SceneObject
{
    /// <summary>The pointer stops at this object's box instead of reaching what lies behind it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>While this is the frontmost modal object shown, keys and Tab stay inside it.</summary>
    public bool IsModal { get; set; }

    /// <summary>The pointer came over this object or over one below it.</summary>
    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Comes to the object where the press began, wherever it ends. <see cref="PointerEvent.Over"/> is null when the press
    /// ended over nothing or turned into a drag.
    /// </summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released over this object.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    /// <summary>
    /// Offered to the pressed object and then to its parents; the first to return true gets the drag, and there is no click.
    /// </summary>
    protected internal virtual bool OnDragStart(PointerEvent pointer) => false;

    /// <summary>The pointer has moved by <paramref name="delta"/> canvas units.</summary>
    protected internal virtual void OnDrag(PointerEvent pointer, Vector2 delta) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>Notches of the wheel, positive away from the user; offered like a drag.</summary>
    protected internal virtual bool OnScroll(PointerEvent pointer, float notches, Modifiers modifiers) => false;

    /// <summary>
    /// Offered to the focused control and then to every shown object from front to back, children before their parent.
    /// The first to return true has used the key, so a press acts once. A held key repeats for the focused control only.
    /// </summary>
    protected internal virtual bool OnKeyDown(KeyPress press) => false;
}

using System.Collections;

namespace Vorda.Stage;

/// <summary>An object's children, from back to front. Adding null adds nothing, which suits optional parts.</summary>
public sealed class ChildList(SceneObject owner) : IReadOnlyList<SceneObject>
{
    private readonly List<SceneObject> items = [];

    public int Count => items.Count;

    public SceneObject this[int index] => items[index];

    /// <summary>Puts the child in front of the others, taking it from wherever it was.</summary>
    public void Add(SceneObject? child)
    {
        if (child is null)
            return;
        child.Parent?.Children.Remove(child);
        items.Add(child);
        child.AttachTo(owner);
    }

    public void Add(IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public int IndexOf(SceneObject child) => items.IndexOf(child);

    /// <summary>Gives a child another place among the others; a place past the last is the last.</summary>
    public void Move(SceneObject child, int index)
    {
        if (!items.Remove(child))
            return;
        items.Insert(Math.Min(index, items.Count), child);
        child.AttachTo(owner);
    }

    public IEnumerator<SceneObject> GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Remove(SceneObject child)
    {
        items.Remove(child);
        owner.InvalidateLayout();
    }
}

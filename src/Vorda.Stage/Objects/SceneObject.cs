namespace Vorda.Stage;

/// <summary>
/// A node of a screen. Widgets and scripts alike derive from it and are combined by nesting.
/// <para>
/// An object is <em>shown</em> while it and all its parents are active in the open scene. When objects come to be shown, each
/// gets <see cref="Awake"/> (the first time) and <see cref="OnEnable"/>, parents first; then, before the step ends, each gets
/// <see cref="Start"/> (the first time). Hiding ends an object's routines and sounds and calls <see cref="OnDisable"/>.
/// </para>
/// </summary>
public partial class SceneObject
{
    private bool awake;
    private bool enabled;
    private bool started;

    public SceneObject() => Children = new ChildList(this);

    public string Name { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public ChildList Children { get; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Parent is Flow { CloseGaps: true })
                Parent.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected static Host Host => Host.Current;

    /// <summary>This object and all below it that are a <typeparamref name="T"/>, from back to front.</summary>
    public List<T> FindAll<T>(bool includeHidden = false)
    {
        List<T> found = [];
        Gather(found, includeHidden);
        return found;
    }

    /// <summary>The nearest parent that is a <typeparamref name="T"/>.</summary>
    public T? FindParent<T>() where T : class => Parent is null ? null : Parent as T ?? Parent.FindParent<T>();

    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>Takes the object out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => Host.Kept.Children.Add(this);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = FindAll<SceneObject>(includeHidden: true);
        doomed.ForEach(item => item.IsDestroyed = true);
        RefreshShown();
        foreach (var item in doomed.Where(item => item.awake))
            Host.Guard(item.OnDestroy);
        Parent?.Children.Remove(this);
        Parent = null;
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    /// <summary>
    /// Runs in every step while the object is shown. Steps only happen when there is something to do, so an object that
    /// moves with time asks for the next one with <see cref="Host.RequestFrame"/>.
    /// </summary>
    protected internal virtual void Update() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void BecomeRoot() => IsShown = true;

    internal void AttachTo(SceneObject parent)
    {
        Parent = parent;
        parent.InvalidateLayout();
        if (IsShown)
            FindAll<Graphic>().ForEach(graphic => graphic.Invalidate());
        RefreshShown();
    }

    internal void StartOnce()
    {
        if (started || !IsShown)
            return;
        started = true;
        Host.Guard(Start);
    }

    private void Gather<T>(List<T> found, bool includeHidden)
    {
        if (!Active && !includeHidden)
            return;
        if (this is T match)
            found.Add(match);
        for (int i = 0; i < Children.Count; i++)
            Children[i].Gather(found, includeHidden);
    }

    // The whole branch is marked before any callback runs, so that a callback may already use the objects below it.
    private void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;
        List<SceneObject> changed = [];
        MarkShown(changed);
        changed.ForEach(item => item.Announce());
    }

    private bool ShouldShow => Active && !IsDestroyed && Parent is { IsShown: true };

    private void MarkShown(List<SceneObject> changed)
    {
        if (IsShown == ShouldShow)
            return;
        IsShown = ShouldShow;
        changed.Add(this);
        for (int i = 0; i < Children.Count; i++)
            Children[i].MarkShown(changed);
    }

    private void Announce()
    {
        if (IsShown && !awake)
        {
            awake = true;
            Host.Guard(Awake);
        }

        if (!IsShown)
            StopActivity();
        if (enabled == IsShown)
            return;
        enabled = IsShown;
        Host.NoteShown(this);
        Host.Guard(enabled ? OnEnable : OnDisable);
    }
}

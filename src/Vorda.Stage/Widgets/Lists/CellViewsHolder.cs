namespace Vorda.Stage;

/// <summary>Keeps the cells of one row view, which shows one record after another as its list scrolls.</summary>
public abstract class CellViewsHolder
{
    public SceneObject View { get; internal set; } = null!;

    /// <summary>The place in the list of the record that the view shows now.</summary>
    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Runs once, when the view is made.</summary>
    protected internal abstract void FindRowCells();

    protected T Cell<T>(string name) where T : SceneObject =>
        View.FindAll<T>(includeHidden: true).Find(cell => cell.Name == name)
        ?? throw new InvalidOperationException($"The row view has no {typeof(T).Name} named \"{name}\".");
}

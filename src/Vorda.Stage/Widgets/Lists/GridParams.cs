namespace Vorda.Stage;

/// <summary>How a recycling grid looks. Its cells share the width that the scroll bar leaves.</summary>
/// <param name="RowTemplate">Makes one row view, whose cells are named as its holder asks for them.</param>
public sealed record GridParams(float CellHeight, Func<SceneObject> RowTemplate, ScrollBar ScrollBar)
{
    public int Columns { get; init; } = 1;

    public float Spacing { get; init; }

    /// <summary>Shown while the list last bound has no rows.</summary>
    public SceneObject? EmptyNote { get; init; }
}

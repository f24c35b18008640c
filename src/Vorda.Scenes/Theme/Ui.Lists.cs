namespace Vorda.Scenes;

public static partial class Ui
{
    /// <summary>The room at a list's right that is kept for its scroll bar.</summary>
    public const float ScrollBarWidth = 24;

    /// <summary>What a grid adapter is made with. <paramref name="whenEmpty"/> is the line that stands in for no rows.</summary>
    public static GridParams ListOf(Func<SceneObject> row, float height, string whenEmpty, int columns = 1, float spacing = 4) =>
        new(height, row, new ScrollBar(Palette.Ink, Palette.Muted.Faded(0.7f)).Wide(ScrollBarWidth))
        {
            Columns = columns,
            Spacing = spacing,
            EmptyNote = Centred(whenEmpty, Typo.Body, Palette.Muted),
        };
}

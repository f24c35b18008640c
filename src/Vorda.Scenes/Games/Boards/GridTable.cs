namespace Vorda.Scenes;

/// <summary>Rows and columns whose places may be joined. Those without a size share what the others leave.</summary>
internal sealed class GridTable(float?[] widths, float?[] heights, float gap) : SceneObject
{
    private readonly List<(SceneObject Item, int Row, int Column, int Rows, int Columns)> places = [];

    public GridTable Put(SceneObject item, int row, int column, int rows = 1, int columns = 1)
    {
        places.Add((item, row, column, rows, columns));
        return this.With(item);
    }

    protected override void Arrange(Rect room)
    {
        float[] x = Starts(widths, room.X, room.Width), y = Starts(heights, room.Y, room.Height);
        foreach (var (item, row, column, rows, columns) in places)
            Place(item, new Rect(x[column], y[row], x[column + columns] - x[column] - gap, y[row + rows] - y[row] - gap));
    }

    /// <summary>Where each line starts, and where one more would; whole units, so that all gaps come out alike.</summary>
    private float[] Starts(float?[] sizes, float from, float length)
    {
        float share = (length - gap * (sizes.Length - 1) - sizes.Sum(size => size ?? 0)) / sizes.Count(size => size is null);
        float[] starts = new float[sizes.Length + 1];
        starts[0] = from;
        for (int i = 0; i < sizes.Length; i++)
            starts[i + 1] = starts[i] + (sizes[i] ?? share) + gap;
        return Array.ConvertAll(starts, MathF.Round);
    }
}

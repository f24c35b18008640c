namespace Vorda.Stage;

/// <summary>Gives its children equal cells, row after row.</summary>
public class Grid(int columns) : SceneObject
{
    public float Gap { get; init; }

    protected override void Arrange(Rect room)
    {
        int rows = (Children.Count + columns - 1) / columns;
        float stepX = (room.Width + Gap) / columns;
        float stepY = (room.Height + Gap) / rows;
        for (int i = 0; i < Children.Count; i++)
            Place(Children[i], new Rect(room.X + i % columns * stepX, room.Y + i / columns * stepY, stepX - Gap, stepY - Gap));
    }
}

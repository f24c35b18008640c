namespace Vorda.Stage;

/// <summary>Lines its children up. Those with a size keep it; the others share the rest by their <see cref="SceneObject.Grow"/>.</summary>
public abstract class Flow(bool across) : SceneObject
{
    public float Gap { get; init; }

    /// <summary>Where the line stands when it does not fill the room: 0 at the start, 1 at the end.</summary>
    public float Justify { get; init; }

    /// <summary>Hidden children give up their place.</summary>
    public bool CloseGaps { get; init; }

    protected override void Arrange(Rect room)
    {
        var line = Children.Where(child => child.Active || !CloseGaps).ToList();
        float spare = (across ? room.Width : room.Height) - Gap * (line.Count - 1) - line.Sum(child => FixedLength(child) ?? 0);
        float shares = line.Where(child => FixedLength(child) is null).Sum(child => child.Grow);
        float offset = shares > 0 ? 0 : spare * Justify;
        foreach (var child in line)
        {
            float length = FixedLength(child) ?? Math.Max(0, spare) * child.Grow / shares;
            Place(child, across ? room with { X = room.X + offset, Width = length } : room with { Y = room.Y + offset, Height = length });
            offset += length + Gap;
        }
    }

    private float? FixedLength(SceneObject child) => across ? child.Width + child.Margin.Horizontal : child.Height + child.Margin.Vertical;
}

public class Row() : Flow(across: true);

public class Column() : Flow(across: false);

using System.Numerics;

namespace Vorda.Stage;

public partial class SceneObject
{
    private Rect box;
    private bool arranged;

    /// <summary>Null fills the room that the parent offers.</summary>
    public float? Width { get; set => Request(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Request(ref field, value); }

    /// <summary>The share of a row's or column's spare room that an object without a size takes.</summary>
    public float Grow { get; set => Request(ref field, value); } = 1;

    /// <summary>Where an object with a size stands in its room.</summary>
    public Anchor Align { get; set => Request(ref field, value); } = Anchor.Centre;

    public Insets Margin { get; set => Request(ref field, value); }

    /// <summary>Kept free around the children.</summary>
    public Insets Padding { get; set => Request(ref field, value); }

    /// <summary>How far the object has moved from its laid-out place; y grows downwards.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees counter-clockwise about the <see cref="Pivot"/>.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public Anchor Pivot { get; set; } = Anchor.Centre;

    /// <summary>The opacity of the object and of all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Children are neither drawn nor hit outside the object's box.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>The laid-out place, in the parent's units.</summary>
    public Rect Box
    {
        get
        {
            if (Parent is null)
                return box = new Rect(0, 0, Width ?? Viewport.Canvas.Width, Height ?? Viewport.Canvas.Height);
            _ = Parent.Box;
            Parent.ArrangeIfNeeded();
            return box;
        }
    }

    /// <summary>The box in the object's own units.</summary>
    public Rect LocalBox => Box with { X = 0, Y = 0 };

    /// <summary>Where the object now stands on the canvas.</summary>
    public Rect CanvasBox => LocalBox.Transformed(ToCanvas);

    public Matrix3x2 ToCanvas
    {
        get
        {
            _ = Box;
            return Parent is null ? ToParent : ToParent * Parent.ToCanvas;
        }
    }

    internal virtual float Opacity => Alpha;

    // These two skip the look at the parents' layout; they are for walks from the root down, which arrange as they go.
    internal Rect ArrangedBox => new(0, 0, box.Width, box.Height);

    internal Matrix3x2 ToParent
    {
        get
        {
            var origin = new Vector2(box.X, box.Y) + Position;
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(origin);
            var pivot = box.Size * new Vector2(Pivot.X, Pivot.Y);
            return Matrix3x2.CreateScale(Scale, pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(-(Rotation % 360)), pivot)
                * Matrix3x2.CreateTranslation(origin);
        }
    }

    public Vector2 FromCanvas(Vector2 point) => Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Gives each child its room. Here all get the whole of it, and lie on top of each other.</summary>
    protected virtual void Arrange(Rect room)
    {
        for (int i = 0; i < Children.Count; i++)
            Place(Children[i], room);
    }

    protected static void Place(SceneObject child, Rect room)
    {
        room = room.Inset(child.Margin);
        float width = child.Width ?? room.Width;
        float height = child.Height ?? room.Height;
        child.arranged &= child.box.Size == new Vector2(width, height);
        child.box = new Rect(room.X + (room.Width - width) * child.Align.X, room.Y + (room.Height - height) * child.Align.Y, width, height);
    }

    protected internal void InvalidateLayout() => arranged = false;

    internal void ArrangeIfNeeded()
    {
        if (arranged)
            return;
        arranged = true;
        Arrange(ArrangedBox.Inset(Padding));
    }

    private void Request<T>(ref T stored, T value)
    {
        stored = value;
        InvalidateLayout();
        Parent?.InvalidateLayout();
    }
}

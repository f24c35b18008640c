namespace Vorda.Stage;

/// <summary>An object that draws. It is painted again only when it moves or says that it has changed.</summary>
public abstract class Graphic : SceneObject
{
    internal int Version { get; private set; }

    /// <summary>How the graphic stood in the last frame that showed it.</summary>
    internal (DrawItem Item, long Frame) LastDrawn { get; set; }

    /// <summary>
    /// What the window shows beside the canvas, where its shape differs from the canvas's, while this is the backmost graphic
    /// shown that names a colour; black while none does.
    /// </summary>
    public Rgba? Surround { get; init; }

    /// <summary>How far the drawing reaches outside the box.</summary>
    protected internal virtual float Bleed => 0;

    /// <summary>There is nothing to draw just now.</summary>
    protected internal virtual bool IsBlank => false;

    /// <summary>The drawing hides all that lies behind the box.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>The drawing stays inside the circle in its box, so turning it covers no more ground.</summary>
    protected internal virtual bool IsRound => false;

    public void Invalidate() => Version++;

    protected internal abstract void Draw(Painter painter);

    /// <summary>Stores a value that the drawing depends on.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;
        stored = value;
        Invalidate();
        return true;
    }
}

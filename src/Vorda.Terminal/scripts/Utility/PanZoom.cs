using System.Numerics;

namespace Vorda.Terminal;

/// <summary>A 16:9 window on one large picture: Control with the wheel or a pinch zooms it, a drag moves it.</summary>
public sealed class PanZoom : SceneObject
{
    private const float Aspect = 1.7777778f;

    private readonly Image mapRenderer;
    private readonly Vector2 mapSize;
    private readonly float mapMinX, mapMinY, mapMaxX, mapMaxY;
    private Vector2? dragOrigin;
    private Vector2[] lastTouches = [];

    /// <summary>The picture lies around the world's origin and measures <paramref name="size"/> world units.</summary>
    public PanZoom(Image picture, Vector2 size)
    {
        (mapRenderer, mapSize) = (picture, size);
        (mapMinX, mapMinY, mapMaxX, mapMaxY) = (-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);
        camera = new ViewCamera(this);
        ClipsChildren = true;
        TakesPointer = true;
        Children.Add(picture);
    }

    public float zoomIncrement { get; init; } = 0.2f;
    public float minZoom { get; init; } = 3;
    public float maxZoom { get; init; } = 5;

    public ViewCamera camera { get; }

    public void zoom(float size)
    {
        camera.Size = Limit(size, minZoom, maxZoom);
        LookAt(camera.Position);
    }

    public Vector2 ClampCamera(Vector2 target)
    {
        float height = camera.Size, width = height * Aspect;
        return new(Limit(target.X, mapMinX + width, mapMaxX - width), Limit(target.Y, mapMinY + height, mapMaxY - height));
    }

    protected override void Start() => zoom(maxZoom);

    protected override void Update()
    {
        var touches = Host.Input.TouchesOn(this);
        if (touches is [var a, var b] && lastTouches is [var lastA, var lastB] && a != lastA && b != lastB)
            zoom(camera.Size + (Vector2.Distance(lastA, lastB) - Vector2.Distance(a, b)) * zoomIncrement * (float)Host.DeltaTime);
        lastTouches = touches;
    }

    protected override bool OnScroll(PointerEvent pointer, float notches, Modifiers modifiers)
    {
        if (!modifiers.HasFlag(Modifiers.Control) || notches == 0)
            return false;
        if (notches < 0)
            Host.Log.Info("control pressed");
        zoom(camera.Size - Math.Sign(notches) * zoomIncrement);
        return true;
    }

    protected override bool OnDragStart(PointerEvent pointer)
    {
        dragOrigin = null;
        return true;
    }

    protected override void OnDrag(PointerEvent pointer, Vector2 delta)
    {
        // Two fingers would each pull the picture their own way; the one that stays takes hold afresh.
        if (Host.Input.TouchesOn(this).Length > 1)
        {
            dragOrigin = null;
            return;
        }

        dragOrigin ??= camera.ToWorld(pointer.Point - delta);
        LookAt(camera.Position + dragOrigin.Value - camera.ToWorld(pointer.Point));
    }

    // Unlike Math.Clamp this allows bounds that cross, as they do when the picture is narrower than the view.
    private static float Limit(float value, float lower, float upper) => value < lower || upper < lower ? lower : Math.Min(value, upper);

    private void LookAt(Vector2 target)
    {
        camera.Position = ClampCamera(target);
        mapRenderer.Scale = mapSize * camera.Magnification / mapRenderer.Box.Size;
        mapRenderer.Position = camera.ToCanvas(Vector2.Zero) - CanvasBox.Centre;
    }
}

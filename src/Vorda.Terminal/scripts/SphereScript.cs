namespace Vorda.Terminal;

/// <summary>
/// Turns what it holds about its upright axis, a degree in every frame. It keeps the loop awake, so show it only briefly.
/// </summary>
public sealed class SphereScript : SceneObject
{
    private int degrees;

    protected override void Update()
    {
        degrees = (degrees + 1) % 360;
        Scale = Scale with { X = MathF.Cos(float.DegreesToRadians(degrees)) };
        Host.RequestFrame();
    }
}

namespace Vorda.Terminal;

/// <summary>Carries three values for a scene, and does nothing with them.</summary>
public sealed class RnDScript : SceneObject
{
    public float timeLeft { get; set; }
    public Rgba targetColor { get; set; }
    public Image? TargetObject { get; set; }
}

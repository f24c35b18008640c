namespace Vorda.Terminal;

/// <summary>An object of the scene together with the animator that drives it.</summary>
public sealed class AnimatedObject : SceneObject
{
    public Animator Animator { get; } = new();
}

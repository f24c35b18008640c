namespace Vorda.Scenes;

/// <summary>Keeps a part of a screen in line with state that it does not own, by looking at that in every step.</summary>
public sealed class Follower(Action refresh) : SceneObject
{
    protected override void Start() => refresh();

    protected override void Update() => refresh();
}

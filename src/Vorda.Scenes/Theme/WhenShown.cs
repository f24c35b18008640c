namespace Vorda.Scenes;

/// <summary>Does something each time that its parent comes to be shown.</summary>
public sealed class WhenShown(Action action) : SceneObject
{
    protected override void OnEnable() => action();
}

namespace Vorda.Scenes;

/// <summary>
/// The parts of a game's display that the customer watches, as the display draws them: the wheel, reels or dice, the race and
/// its paddock, the deal, the last winner, and the result. Nothing of the screen stands over them, the notice least of all.
/// </summary>
public sealed class DrawInSight(IEnumerable<SceneObject> parts) : SceneObject
{
    public IReadOnlyList<SceneObject> Parts { get; } = [.. parts];
}

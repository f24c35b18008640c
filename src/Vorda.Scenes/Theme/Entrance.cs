using System.Numerics;

namespace Vorda.Scenes;

/// <summary>Lets its parent slide into place each time that is shown. The parent can be read and used from the first frame.</summary>
/// <param name="fromBelow">How far below its place the parent starts, as it is shown; above, when less than nothing. It is asked
/// again in each frame of the slide, for a parent whose room changes as it comes.</param>
public sealed class Entrance(Func<float> fromBelow) : SceneObject
{
    public Entrance(float fromBelow = 14) : this(() => fromBelow) { }

    protected override void OnEnable()
    {
        var parent = Parent!;
        Tween(0.16, progress => parent.Position = new Vector2(0, fromBelow() * (1 - progress)));
    }
}

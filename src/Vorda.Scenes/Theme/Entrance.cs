using System.Numerics;

namespace Vorda.Scenes;

/// <summary>Lets its parent slide into place each time that is shown. The parent can be read and used from the first frame.</summary>
public sealed class Entrance(float fromBelow = 14) : SceneObject
{
    protected override void OnEnable()
    {
        var parent = Parent!;
        Tween(0.16, progress => parent.Position = new Vector2(0, fromBelow * (1 - progress)));
    }
}

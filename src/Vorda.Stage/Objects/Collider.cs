namespace Vorda.Stage;

/// <summary>The part of its parent that can touch other things. It is switched off by hiding it.</summary>
public sealed class Collider : SceneObject
{
    private List<Collider> touching = [];

    /// <summary>Raised with the owner of another collider in the step after the two boxes have come to overlap.</summary>
    public event Action<SceneObject>? Touched;

    protected internal override void Update()
    {
        if (Touched is null)
            return;
        var (own, before) = (CanvasBox, touching);
        touching = Host.Scene.FindAll<Collider>().FindAll(other => other != this && other.CanvasBox.Overlaps(own));
        foreach (var other in touching.Except(before))
            Touched(other.Parent!);
    }

    protected override void OnDisable() => touching = [];
}

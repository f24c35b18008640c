namespace Vorda.Stage;

/// <summary>
/// Paints the pictures of a show before it opens, a few in each frame, so that none of its own frames has to.
/// Those that the renderer still holds cost nothing.
/// </summary>
public sealed class Rehearsal(Func<IEnumerable<(Sprite Sprite, Rect Box)>> pictures) : SceneObject
{
    private const int PicturesPerFrame = 2;

    private bool cued;

    /// <summary>The rehearsal begins each time that this comes to be true.</summary>
    public Func<bool>? Cue { get; set; }

    protected internal override void Update()
    {
        bool due = Cue?.Invoke() == true;
        if (due && !cued)
            StartRoutine(Paint());
        cued = due;
    }

    private IEnumerator<Wait> Paint()
    {
        int painted = 0;
        foreach (var (sprite, box) in pictures())
        {
            if (Host.Renderer.Prepare(sprite, box) && ++painted % PicturesPerFrame == 0)
                yield return Wait.Frame;
        }
    }
}

namespace Vorda.Stage;

/// <summary>Mixes sounds onto the speaker, or into silence when there is none.</summary>
public interface IAudioOutput
{
    /// <summary>Returns at once; disposing the result cuts the sound off.</summary>
    IDisposable Play(AudioClip clip, bool loop);
}

/// <summary>The sounds of one object, so that they can be stopped together.</summary>
public sealed class AudioSource
{
    // One-shots are short: by the time this many more have begun, an old one needs no stopping.
    private const int RememberedShots = 8;

    private readonly Queue<IDisposable> shots = new();
    private IDisposable? main;
    private (AudioClip Clip, long Frame) lastShot;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        main?.Dispose();
        main = Clip is null ? null : Host.Current.Services.Audio.Play(Clip, Loop);
    }

    /// <summary>Plays a clip over whatever is already sounding; once a frame, since copies that start together are only louder.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null || lastShot == (clip, Host.Current.FrameCount))
            return;
        lastShot = (clip, Host.Current.FrameCount);
        shots.Enqueue(Host.Current.Services.Audio.Play(clip, loop: false));
        if (shots.Count > RememberedShots)
            shots.Dequeue();
    }

    public void Stop()
    {
        main?.Dispose();
        main = null;
        while (shots.TryDequeue(out var shot))
            shot.Dispose();
    }
}

namespace Vorda.Stage;

/// <summary>A mono sound, synthesised the first time it is heard.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 22050;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>Samples between -1 and 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;
}

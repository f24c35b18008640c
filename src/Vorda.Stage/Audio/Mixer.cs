namespace Vorda.Stage;

/// <summary>Adds up the sounds that are playing. Any thread may use it.</summary>
public sealed class Mixer
{
    private readonly List<Voice> voices = [];

    /// <summary>Synthesises the sound first if it is new, so call it off the main loop. False when there is nothing to play.</summary>
    public bool Add(Voice voice)
    {
        if (voice.IsOver)
            return false;
        lock (voices)
            voices.Add(voice);
        return true;
    }

    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(samples);
            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref float sample in samples)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>One playing of a clip; disposing it cuts it off.</summary>
    public sealed class Voice(AudioClip clip, bool loop) : IDisposable
    {
        private volatile bool cutOff;
        private int played;

        internal bool IsOver => cutOff || played >= clip.Samples.Length;

        public void Dispose() => cutOff = true;

        internal void AddTo(Span<float> samples)
        {
            var source = clip.Samples;
            for (int i = 0; i < samples.Length && !cutOff && played < source.Length; i++)
            {
                samples[i] += source[played++];
                if (loop)
                    played %= source.Length;
            }
        }
    }
}

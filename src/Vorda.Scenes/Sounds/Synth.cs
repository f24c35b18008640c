namespace Vorda.Scenes;

/// <summary>A mixing tape that voices are laid on. Times are in seconds, pitches in hertz, levels between 0 and 1.</summary>
internal sealed class Synth(float seconds)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Every voice fades in and out for this long, because a sudden edge is heard as a crack.</summary>
    private const float Edge = 0.003f;

    private readonly float[] tape = new float[(int)(seconds * Rate)];

    // Seeded, so that a sound is the same at every counter.
    private readonly Random noise = new(7);

    /// <summary>The pitch of the note that many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A struck, ringing note.</summary>
    public Synth Bell(float at, float pitch, float length, float level) => Lay(at, length, time =>
        level * Decay(time / length) * (Sine(pitch * time) + 0.35f * Decay(time / length) * Sine(2 * pitch * time)));

    /// <summary>A pure tone that holds its level while it slides from one pitch to another.</summary>
    public Synth Glide(float at, float from, float to, float length, float level) =>
        Lay(at, length, time => level * Sine(time * float.Lerp(from, to, time / length / 2)));

    /// <summary>A held note, rich in overtones.</summary>
    public Synth Brass(float at, float pitch, float length, float level) => Lay(at, length, time =>
    {
        float turns = pitch * time + 0.06f * Sine(5.5f * time);
        float swell = Math.Min(1, time / 0.025f) * Math.Min(1, (length - time) / 0.04f);
        return level * swell * (0.5f * Sine(turns) + 0.3f * Sine(2 * turns) + 0.2f * Sine(3 * turns) + 0.1f * Sine(4 * turns));
    });

    /// <summary>Two hard things meeting: the higher the pitch, the smaller they are.</summary>
    public Synth Knock(float at, float pitch, float level, float length = 0.05f) => Lay(at, length, time =>
        level * Decay(time / length) * (0.6f * Sine(pitch * time) + 0.25f * Sine(1.58f * pitch * time) + 0.2f * Hiss()));

    /// <summary>Noise that swells and dies away: a rumble near a brightness of 0, a hiss near 1.</summary>
    public Synth Rush(float at, float length, float brightness, float level)
    {
        float smoothed = 0;
        return Lay(at, length, time =>
        {
            smoothed += brightness * (Hiss() - smoothed);
            return level * MathF.Sin(MathF.PI * MathF.Sqrt(time / length)) * smoothed / MathF.Sqrt(brightness);
        });
    }

    /// <summary>Bells one after another, <paramref name="step"/> seconds apart.</summary>
    public Synth Chime(float at, float step, float ring, float level, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            Bell(at + i * step, Note(notes[i]), ring, level);
        return this;
    }

    /// <summary>A run of uneven knocks whose spacing moves from the first gap to the last while they grow quieter.</summary>
    public Synth Rattle(float at, float length, float firstGap, float lastGap, float pitch, float level)
    {
        for (float time = 0; time < length; time += float.Lerp(firstGap, lastGap, time / length))
            Knock(at + time, pitch * (1 + 0.12f * Hiss()), level * (1 - 0.5f * time / length));
        return this;
    }

    /// <summary>The mix, with its peaks rounded off instead of clipped.</summary>
    public float[] Finish() => Array.ConvertAll(tape, MathF.Tanh);

    private static float Sine(float turns) => MathF.Sin(MathF.Tau * turns);

    private static float Decay(float progress) => MathF.Exp(-5 * progress);

    private float Hiss() => 2 * noise.NextSingle() - 1;

    private Synth Lay(float at, float length, Func<float, float> voice)
    {
        int start = (int)(at * Rate);
        int count = Math.Min((int)(length * Rate), tape.Length - start);
        for (int i = 0; i < count; i++)
            tape[start + i] += voice(i / Rate) * Math.Min(1, Math.Min(i, count - 1 - i) / Rate / Edge);
        return this;
    }
}

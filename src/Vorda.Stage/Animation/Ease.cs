namespace Vorda.Stage;

/// <summary>A curve read at a time from 0 to 1.</summary>
public delegate float Easing(float time);

/// <summary>The common curves. Each holds its end values outside 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float time) => Math.Clamp(time, 0, 1);

    public static float In(float time) => MathF.Pow(Linear(time), 3);

    public static float Out(float time) => 1 - In(1 - time);

    public static float InOut(float time) => time < 0.5f ? In(time * 2) / 2 : 1 - In(2 - time * 2) / 2;

    /// <summary>Swings a little past the end and settles.</summary>
    public static float Overshoot(float time)
    {
        const float swing = 1.7f;
        float left = 1 - Linear(time);
        return 1 - left * left * ((swing + 1) * left - swing);
    }

    /// <summary>From 0 to 1 and back, <paramref name="beats"/> times.</summary>
    public static Easing Pulse(int beats = 1) => time => time is <= 0 or >= 1 ? 0 : (1 - MathF.Cos(time * beats * MathF.Tau)) / 2;
}

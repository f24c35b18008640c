namespace Vorda.Stage;

/// <summary>What a routine yields. A <see cref="Routine"/> and a <see cref="WebRequest"/> are waits too.</summary>
public abstract class Wait
{
    /// <summary>Times closer than this are the same moment; sums of seconds are not exact.</summary>
    internal const double Tolerance = 1e-6;

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => Seconds(0);

    /// <summary>Until the rest of this step has run.</summary>
    public static Wait EndOfFrame { get; } = new Timer(double.NegativeInfinity);

    public abstract bool IsOver { get; }

    /// <summary>When the host must step for this wait to end, if time alone ends it.</summary>
    internal virtual double Due => IsOver ? 0 : double.PositiveInfinity;

    public static Wait Seconds(double seconds) => new Timer(Host.Current.Time + seconds);

    private sealed class Timer(double due) : Wait
    {
        public override bool IsOver => Host.Current.Time + Tolerance >= due;

        internal override double Due => due;
    }
}

using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>A slip handed to a printer: a routine waits for it as for a web request, then reads what became of it.</summary>
public sealed class Slip : Wait
{
    /// <summary>A slip that no printer was given.</summary>
    public static Slip NotSent => new() { Outcome = SlipOutcome.NotSent };

    /// <summary>Null until the printer has taken it whole or it is known to be lost.</summary>
    public SlipOutcome? Outcome { get; private set; }

    public override bool IsOver => Outcome is not null;

    /// <summary>What the printer component is told to call, on the main loop, when the slip has an outcome.</summary>
    public void Settle(SlipOutcome outcome) => Outcome ??= outcome;
}

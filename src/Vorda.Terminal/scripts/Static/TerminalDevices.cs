using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>The devices of this counter. They outlive every screen.</summary>
public sealed class TerminalDevices
{
    /// <summary>Set at launch, before the first screen opens.</summary>
    public static TerminalDevices Current { get; set; } = null!;

    public required IPreferenceStore Preferences { get; init; }

    public required PrinterDevices Printers { get; init; }

    /// <summary>Runs work that is too slow for the main loop.</summary>
    public Action<Action> StartWorker { get; init; } = work => Task.Run(work);
}

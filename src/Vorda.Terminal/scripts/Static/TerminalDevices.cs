using Vorda.Devices;

namespace Vorda.Terminal;

/// <summary>The devices of this counter. They outlive every screen.</summary>
public sealed class TerminalDevices
{
    /// <summary>Set at launch, before the first screen opens.</summary>
    public static TerminalDevices Current { get; set; } = null!;

    public required IPreferenceStore Preferences { get; init; }

    public required PrinterDevices Printers { get; init; }
}

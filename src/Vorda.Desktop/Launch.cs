using Vorda.Devices;

namespace Vorda.Desktop;

/// <summary>What one run of the terminal is made of.</summary>
public sealed class Launch
{
    public required DeploymentSettings Settings { get; init; }

    /// <summary>Where the preference store is kept.</summary>
    public required string DataFolder { get; init; }

    public required ICamera Camera { get; init; }

    /// <summary>Is given the way onto the main loop, and the log.</summary>
    public Func<Action<Action>, Action<string>, PrinterDevices> Printers { get; init; } = PrinterDevices.ForThisMachine;

    public Action<Host> OpenFirstScene { get; init; } = host => host.LoadScene(Static_FixedVariable.SceneName_Home);
}

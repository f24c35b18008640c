namespace Vorda.Tests;

/// <summary>A Windows of its own under Wine (a fresh prefix in a temporary folder), whose programs show on a display.</summary>
public sealed class WinePrefix : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorda-wine-");
    private readonly VirtualDisplay display;

    public WinePrefix(VirtualDisplay display)
    {
        this.display = display;

        // Without these two, making the prefix would stop to offer their installers, and nobody is there to answer.
        using var boot = display.Start("wineboot", ["--init"], Environment("mscoree,mshtml="));
        if (boot.WaitForExit(TimeSpan.FromMinutes(5)) != 0)
            throw new InvalidOperationException($"Wine could not make its prefix. {boot.Output}");
    }

    /// <summary>A program that dies ends, instead of waiting behind a crash dialog that nobody closes.</summary>
    public RunningProgram Start(string program) => display.Start("wine", [program], Environment("winedbg.exe,winemenubuilder.exe=d"));

    /// <summary>The files of that name in the Windows users' folders, where the programs keep their data.</summary>
    public IEnumerable<string> UserFiles(string name) =>
        Directory.EnumerateFiles(Path.Combine(folder.FullName, "drive_c", "users"), name, SearchOption.AllDirectories);

    public void Dispose()
    {
        // The prefix's own services outlive the programs, and would hold the folder.
        using (var end = display.Start("wineserver", ["--kill"], Environment("")))
            end.WaitForExit();
        using (var gone = display.Start("wineserver", ["--wait"], Environment("")))
            gone.WaitForExit();
        folder.Delete(recursive: true);
    }

    private Dictionary<string, string?> Environment(string overrides) => new()
    {
        ["WINEPREFIX"] = folder.FullName,
        ["WINEDEBUG"] = "-all",
        ["WINEDLLOVERRIDES"] = overrides,
    };
}

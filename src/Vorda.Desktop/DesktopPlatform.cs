using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Vorda.Desktop;

internal sealed class DesktopPlatform(Action wakeLoop) : IPlatform
{
    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

    // A failing opener says so at once; one that has started a browser may run for as long as the browser does.
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    private volatile bool quitting;

    public bool IsQuitting => quitting;

    public PlatformKind Kind => OperatingSystem.IsWindows() ? PlatformKind.Windows : PlatformKind.Other;

    /// <summary>A digest, because the machine's own id is not meant to leave it.</summary>
    public string DeviceId => field ??=
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(MachineId()), "vorda-pimax"u8), 0, 16);

    public string CurrentDirectory => Environment.CurrentDirectory;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Quit()
    {
        quitting = true;
        wakeLoop();
    }

    /// <summary>On Linux the program that opens links on the desktop; its name is only changed by tests.</summary>
    internal string LinkOpener { get; init; } = "xdg-open";

    public Answer<bool> OpenLink(string url)
    {
        var opened = new Answer<bool>();
        var program = OperatingSystem.IsLinux()
            ? new ProcessStartInfo(LinkOpener) { ArgumentList = { url } }
            : new ProcessStartInfo(url) { UseShellExecute = true };
        _ = Task.Run(async () => opened.Give(await Opens(program)));
        return opened;
    }

    public bool FileExists(string path) => File.Exists(path);

    public void StartProgram(string path) => Start(new ProcessStartInfo(path) { UseShellExecute = OperatingSystem.IsWindows() });

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private static async Task<bool> Opens(ProcessStartInfo program)
    {
        try
        {
            using var opener = Process.Start(program);
            if (opener is null || program.UseShellExecute)
                return true;
            using var patience = new CancellationTokenSource(OpenerPatience);
            await opener.WaitForExitAsync(patience.Token);
            return opener.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception fault)
        {
            Host.Current.Post(() => Host.Current.Log.Error($"{program.FileName}: {fault.Message}"));
            return false;
        }
    }

    private static void Start(ProcessStartInfo program) => _ = Task.Run(() =>
    {
        try
        {
            Process.Start(program)?.Dispose();
        }
        catch (Win32Exception fault)
        {
            Host.Current.Log.Error(fault.Message);
        }
    });

    private static string MachineId()
    {
        try
        {
            return MachineIdFiles.Where(File.Exists).Select(file => File.ReadAllText(file).Trim()).FirstOrDefault(id => id.Length > 0)
                ?? Environment.MachineName;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Environment.MachineName;
        }
    }
}

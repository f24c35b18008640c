using System.ComponentModel;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Vorda.Desktop;

internal sealed class DesktopPlatform(Action wakeLoop) : IPlatform
{
    private static readonly string[] MachineIdFiles = ["/etc/machine-id", "/var/lib/dbus/machine-id"];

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

    public void OpenLink(string url) => Start(new ProcessStartInfo(url) { UseShellExecute = true });

    public bool FileExists(string path) => File.Exists(path);

    public void StartProgram(string path) => Start(new ProcessStartInfo(path) { UseShellExecute = OperatingSystem.IsWindows() });

    public void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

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

namespace Vorda.Stage;

/// <summary>Everything the stage needs of the world outside, so that it runs alike in a window and in a test.</summary>
public sealed class HostServices
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required IWebTransport Web { get; init; }
    public required IAudioOutput Audio { get; init; }
    public required ICamera Camera { get; init; }
    public required IPlatform Platform { get; init; }
}

public enum PlatformKind
{
    Windows,
    Android,
    IPhone,
    Other,
}

/// <summary>What the operating system does for the application. No call waits or throws.</summary>
public interface IPlatform
{
    PlatformKind Kind { get; }

    /// <summary>Tells this machine from others, and stays the same from launch to launch.</summary>
    string DeviceId { get; }

    string CurrentDirectory { get; }

    string Clipboard { get; set; }

    void Quit();

    /// <summary>Hands the link to the system's browser. The answer is false when no program could take it.</summary>
    Answer<bool> OpenLink(string url);

    bool FileExists(string path);

    void StartProgram(string path);

    void KeepScreenAwake(bool awake);
}

using Vorda.Devices;

namespace Vorda.Tests;

public sealed class RecordingSpeaker : IAudioOutput
{
    public List<AudioClip> Played { get; } = [];

    /// <summary>The looped sounds that have not been stopped.</summary>
    public List<AudioClip> Looping { get; } = [];

    public IDisposable Play(AudioClip clip, bool loop)
    {
        Played.Add(clip);
        if (loop)
            Looping.Add(clip);
        return new Undo(() => _ = loop && Looping.Remove(clip));
    }
}

public sealed class RecordingPlatform : IPlatform
{
    public PlatformKind Kind { get; set; } = PlatformKind.Other;
    public string DeviceId => "test-device";
    public string CurrentDirectory => "counter";
    public string Clipboard { get; set; } = "";

    public bool HasQuit { get; set; }
    public bool ScreenKeptAwake { get; private set; }
    public List<string> Files { get; } = [];

    /// <summary>Whether a program takes the links, as a browser would.</summary>
    public bool OpensLinks { get; set; } = true;

    /// <summary>The links and programs, in order.</summary>
    public List<string> Opened { get; } = [];

    public void Quit() => HasQuit = true;

    public Answer<bool> OpenLink(string url)
    {
        Opened.Add(url);
        var opened = new Answer<bool>();
        opened.Give(OpensLinks);
        return opened;
    }

    public bool FileExists(string path) => Files.Contains(path);

    public void StartProgram(string path) => Opened.Add(path);

    public void KeepScreenAwake(bool awake) => ScreenKeptAwake = awake;
}

/// <summary>Like the real store, it is no use to the terminal until it has been initialised; a test can fill it before that.</summary>
public sealed class MemoryPreferences : IPreferenceStore
{
    private bool initialised;

    public Dictionary<string, string> Values { get; } = [];

    private Dictionary<string, string> Opened => initialised ? Values : throw new InvalidOperationException("The store was not initialised.");

    public void Initialise(string password, string salt) => initialised = true;

    public bool HasKey(string key) => Opened.ContainsKey(key);

    public string GetString(string key) => Opened.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => Opened[key] = value;
}

/// <summary>A camera that shows what the test holds up to it, or fails as it is told to.</summary>
public sealed class HandCamera : ICamera
{
    private Action<CameraFrame>? viewer;

    public CameraFault? Fault { get; set; }

    public bool IsOpen => viewer is not null;

    public void Show(CameraFrame frame) => viewer?.Invoke(frame);

    public IDisposable Open(Action<CameraFrame> onFrame, Action<CameraFault> onFault, Func<bool> isWatched)
    {
        if (Fault is { } fault)
            onFault(fault);
        else
            viewer = onFrame;
        return new Undo(() => viewer = null);
    }
}

internal sealed class Undo(Action undo) : IDisposable
{
    public void Dispose() => undo();
}

namespace Vorda.Terminal;

/// <summary>An open camera as the main loop sees it. Only the newest picture waits, so a busy loop never falls behind.</summary>
internal sealed class CameraSession : IDisposable
{
    private readonly IDisposable camera;
    private CameraFrame? newest;
    private volatile bool isWatched;
    private bool isClosed;

    /// <param name="onFault">Runs on the main loop, and never after the session is closed.</param>
    public CameraSession(Host host, Action<CameraFault> onFault, bool watched)
    {
        isWatched = watched;
        camera = host.Services.Camera.Open(OnFrame, fault => host.Post(() => Report(fault)), () => isWatched);

        void OnFrame(CameraFrame frame)
        {
            Volatile.Write(ref newest, frame);
            if (isWatched)
                host.Post(() => host.RequestFrame());
        }

        void Report(CameraFault fault)
        {
            if (!isClosed)
                onFault(fault);
        }
    }

    /// <summary>Pictures wake the main loop only while they are watched.</summary>
    public bool IsWatched { set => isWatched = value; }

    /// <summary>The picture that has come since the last call, if one has.</summary>
    public CameraFrame? TakeFrame() => Interlocked.Exchange(ref newest, null);

    public void Dispose()
    {
        isClosed = true;
        camera.Dispose();
    }
}

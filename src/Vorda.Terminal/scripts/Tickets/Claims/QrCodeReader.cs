using System.Diagnostics.CodeAnalysis;
using Vorda.Devices;

namespace Vorda.Terminal;

public enum ScanStatus
{
    Off,
    Scanning,
    CodeRead,
    NoCamera,
    NoPermission,
}

/// <summary>
/// Shows the camera's picture and looks in it for a QR code. While it is hidden it leaves the camera running but takes
/// no pictures; the camera is released by <see cref="StopScanning"/>, or with the scene.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "A scene object releases what it owns when it is destroyed.")]
public sealed class QrCodeReader : Graphic
{
    // Searching picture after picture would keep a core busy for as long as no code is in view.
    private const double RestBetweenSearches = 0.12;

    private CameraSession? session;
    private CameraFrame? picture;
    private CameraFrame? searched;
    private bool isSearching;
    private double restUntil;

    public event Action<string>? ScanFinished;

    public event Action<ScanStatus>? StatusChanged;

    public bool IsCameraRunning => session is not null;

    public ScanStatus Status
    {
        get;
        private set
        {
            field = value;
            StatusChanged?.Invoke(value);
        }
    }

    protected override bool IsBlank => picture is null;

    /// <summary>Forgets the picture and the code of the last scan.</summary>
    public void Reset()
    {
        Change(ref picture, searched = null);
        Status = IsCameraRunning ? ScanStatus.Scanning : ScanStatus.Off;
    }

    public void StartScanning()
    {
        if (IsCameraRunning)
            return;
        session = new CameraSession(Host, OnFault, watched: IsShown);
        Status = ScanStatus.Scanning;
    }

    /// <summary>The picture in which a code was read stays on show.</summary>
    public void StopScanning()
    {
        Release();
        if (Status == ScanStatus.Scanning)
            Reset();
    }

    protected override void OnEnable() => session?.IsWatched = true;

    protected override void OnDisable()
    {
        session?.IsWatched = false;

        // What was in view must not be read as the next customer's ticket.
        session?.TakeFrame();
        Change(ref picture, searched = null);
    }

    protected override void OnDestroy() => Release();

    protected override void Update()
    {
        if (session?.TakeFrame() is { } frame)
            Change(ref picture, frame);
        if (session is null || isSearching || picture is null || ReferenceEquals(picture, searched))
            return;
        if (Host.Time < restUntil)
            Host.RequestFrame(restUntil - Host.Time);
        else
            Search(searched = picture);
    }

    protected override void Draw(Painter painter)
    {
        var (width, height, pixels) = picture!;
        var box = painter.Box;
        float zoom = Math.Max(box.Width / width, box.Height / height);
        painter.Clip(box);
        painter.DrawUncached(
            Sprite.FromPixels(width, height, pixels), box.Inset(((box.Width - width * zoom) / 2, (box.Height - height * zoom) / 2)));
    }

    private void Search(CameraFrame frame)
    {
        var host = Host;
        isSearching = true;
        TerminalDevices.Current.StartWorker(() =>
        {
            string? text = null;
            host.Guard(() => text = QrDecoder.Decode(frame.Pixels, frame.Width, frame.Height));
            host.Post(() => OnSearched(frame, text));
        });
    }

    private void OnSearched(CameraFrame frame, string? text)
    {
        (isSearching, restUntil) = (false, Host.Time + RestBetweenSearches);

        // A picture is forgotten when the reader is stopped or hidden, and its code with it.
        if (text is null || !ReferenceEquals(frame, searched))
            return;
        Status = ScanStatus.CodeRead;
        ScanFinished?.Invoke(text);
    }

    private void OnFault(CameraFault fault)
    {
        StopScanning();
        Status = fault == CameraFault.NoPermission ? ScanStatus.NoPermission : ScanStatus.NoCamera;
    }

    private void Release()
    {
        session?.Dispose();
        session = null;
    }
}

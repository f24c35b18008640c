using SDL;

namespace Vorda.Desktop;

/// <summary>The machine's camera, opened and read on a thread of its own. One that faces away from the user is preferred.</summary>
internal sealed unsafe class DeviceCamera : ICamera, IDisposable
{
    // Enough for a steady preview, and to read a ticket's code at arm's length.
    private const int Width = 640;
    private const int Height = 480;
    private const int PicturesPerSecond = 15;

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(30);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(2);

    // A camera takes a moment to close, and cannot be opened again before that.
    private readonly Lock device = new();
    private bool isInitialised;

    public IDisposable Open(Action<CameraFrame> onFrame, Action<CameraFault> onFault, Func<bool> isWatched)
    {
        var viewer = new Viewer(onFrame, isWatched);
        new Thread(Serve) { IsBackground = true, Name = "Camera" }.Start();
        return viewer;

        void Serve()
        {
            lock (device)
            {
                if (!viewer.HasLeft(TimeSpan.Zero) && Film(viewer) is { } fault)
                    onFault(fault);
            }
        }
    }

    /// <summary>Waits for a camera that is closing, since SDL must not be shut down under it.</summary>
    public void Dispose()
    {
        if (device.TryEnter(LongestClose))
            device.Exit();
    }

    private static SDL_CameraID[] Attached()
    {
        using var found = SDL_GetCameras();
        return found is null ? [] : [.. Enumerable.Range(0, found.Count).Select(place => found[place])];
    }

    /// <summary>Sends pictures until the viewer leaves, or until there is a reason why none will come.</summary>
    private CameraFault? Film(Viewer viewer)
    {
        isInitialised = isInitialised || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        if (!isInitialised || Attached() is not [_, ..] cameras)
            return CameraFault.NoCamera;

        var id = cameras.MaxBy(camera => SDL_GetCameraPosition(camera) == SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING);
        var wanted = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            colorspace = SDL_Colorspace.SDL_COLORSPACE_SRGB,
            width = Width,
            height = Height,
            framerate_numerator = PicturesPerSecond,
            framerate_denominator = 1,
        };
        var opened = SDL_OpenCamera(id, &wanted);

        // A system that forbids the camera outright still lists it, but will not open it.
        if (opened is null)
            return CameraFault.NoPermission;

        try
        {
            while (!viewer.HasLeft(PollInterval))
            {
                if (SDL_GetCameraPermissionState(opened) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
                    return CameraFault.NoPermission;
                if (!Attached().Contains(id))
                    return CameraFault.NoCamera;
                PassPicture(opened, viewer);
            }

            return null;
        }
        finally
        {
            SDL_CloseCamera(opened);
        }
    }

    // Unwatched pictures are taken too, or the next viewer would be shown the stale ones that had queued up.
    private static void PassPicture(SDL_Camera* camera, Viewer viewer)
    {
        var surface = SDL_AcquireCameraFrame(camera, null);
        if (surface is null)
            return;
        var frame = viewer.IsWatching() ? Copy(surface) : null;
        SDL_ReleaseCameraFrame(camera, surface);
        if (frame is not null)
            viewer.Show(frame);
    }

    private static CameraFrame? Copy(SDL_Surface* surface)
    {
        var (width, height) = (surface->w, surface->h);
        byte[] pixels = GC.AllocateUninitializedArray<byte>(4 * width * height);
        fixed (byte* target = pixels)
        {
            bool copied = SDL_ConvertPixels(
                width, height, surface->format, surface->pixels, surface->pitch,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (IntPtr)target, 4 * width);
            return copied ? new CameraFrame(width, height, pixels) : null;
        }
    }

    private sealed record Viewer(Action<CameraFrame> Show, Func<bool> IsWatching) : IDisposable
    {
        private readonly TaskCompletionSource left = new();

        public bool HasLeft(TimeSpan within) => left.Task.Wait(within);

        public void Dispose() => left.TrySetResult();
    }
}

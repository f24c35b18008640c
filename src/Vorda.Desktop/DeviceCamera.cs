using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Vorda.Desktop;

/// <summary>The machine's camera, opened and read on a thread of its own. One that faces away from the user is preferred.</summary>
internal sealed unsafe class DeviceCamera : ICamera, IDisposable
{
    // Enough for a steady preview, and to read a ticket's code at arm's length.
    private const int WantedPixels = 640 * 480;
    private const double PicturesPerSecond = 15;

    private static readonly TimeSpan PollInterval = TimeSpan.FromSeconds(1 / PicturesPerSecond);
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(2);

    // A camera takes a moment to close, and cannot be opened again before that.
    private readonly Lock device = new();
    private bool isInitialised;

    public IDisposable Open(Action<CameraFrame> onFrame, Action<CameraFault> onFault, Func<bool> isWatched)
    {
        // SDL starts its subsystems on the main thread only. That is paid for once, by the first scan.
        isInitialised = isInitialised || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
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

    // Only one of the camera's own forms will do: SDL would scale any other out of shape, and a compressed one to nothing.
    private static SDL_CameraSpec? FormOf(SDL_CameraID id)
    {
        using var forms = SDL_GetCameraSupportedFormats(id);
        return Enumerable.Range(0, forms?.Count ?? 0).Select(place => forms![place])
            .OrderBy(form => Math.Abs(Math.Log((double)form.width * form.height / WantedPixels)))
            .ThenBy(form => form.format == SDL_PixelFormat.SDL_PIXELFORMAT_MJPG)
            .ThenBy(form => Math.Abs((double)form.framerate_numerator / form.framerate_denominator - PicturesPerSecond))
            .Cast<SDL_CameraSpec?>().FirstOrDefault();
    }

    // An open camera that is unplugged stays listed and sends black pictures; only this event tells.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool NoteUnplugging(IntPtr state, SDL_Event* news)
    {
        var plug = (Plug*)state;
        if (news->Type == SDL_EventType.SDL_EVENT_CAMERA_DEVICE_REMOVED && news->cdevice.which == plug->Camera)
            Volatile.Write(ref plug->IsPulled, true);
        return true;
    }

    /// <summary>Sends pictures until the viewer leaves, or until there is a reason why none will come.</summary>
    private CameraFault? Film(Viewer viewer)
    {
        if (!isInitialised || Attached() is not [_, ..] cameras)
            return CameraFault.NoCamera;

        var id = cameras.MaxBy(camera => SDL_GetCameraPosition(camera) == SDL_CameraPosition.SDL_CAMERA_POSITION_BACK_FACING);
        var opened = FormOf(id) is { } form ? SDL_OpenCamera(id, &form) : SDL_OpenCamera(id, null);

        // A system that forbids the camera outright still lists it, but will not open it.
        if (opened is null)
            return CameraFault.NoPermission;

        var plug = new Plug { Camera = id };
        SDL_AddEventWatch(&NoteUnplugging, (IntPtr)(&plug));
        try
        {
            while (!viewer.HasLeft(PollInterval))
            {
                if (SDL_GetCameraPermissionState(opened) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED)
                    return CameraFault.NoPermission;
                if (Volatile.Read(ref plug.IsPulled))
                    return CameraFault.NoCamera;
                PassNewestPicture(opened, viewer);
            }

            return null;
        }
        finally
        {
            SDL_RemoveEventWatch(&NoteUnplugging, (IntPtr)(&plug));
            SDL_CloseCamera(opened);
        }
    }

    // Unwatched pictures are taken too, or the next viewer would be shown the stale ones that had queued up.
    private static void PassNewestPicture(SDL_Camera* camera, Viewer viewer)
    {
        var newest = SDL_AcquireCameraFrame(camera, null);
        if (newest is null)
            return;
        for (SDL_Surface* next; (next = SDL_AcquireCameraFrame(camera, null)) is not null; newest = next)
            SDL_ReleaseCameraFrame(camera, newest);

        var frame = viewer.IsWatching() ? Copy(newest) : null;
        SDL_ReleaseCameraFrame(camera, newest);
        if (frame is not null && viewer.IsWatching())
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

    private struct Plug
    {
        public SDL_CameraID Camera;
        public bool IsPulled;
    }

    private sealed record Viewer(Action<CameraFrame> Show, Func<bool> IsWatching) : IDisposable
    {
        private readonly TaskCompletionSource left = new();

        public bool HasLeft(TimeSpan within) => left.Task.Wait(within);

        public void Dispose() => left.TrySetResult();
    }
}

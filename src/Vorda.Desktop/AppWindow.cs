using System.Numerics;
using SDL;
using SkiaSharp;

namespace Vorda.Desktop;

/// <summary>The native window. Skia paints straight into its surface, and only the changed areas are sent to the screen.</summary>
internal sealed unsafe class AppWindow : IDisposable
{
    private const int IconSize = 64;

    // Of the usable area, each way, for a restored window and its frame.
    private const double RestoredShare = 0.8;

    private readonly SDL_Window* window;
    private readonly Lock closing = new();
    private (SKSurface Canvas, IntPtr Pixels, Viewport Viewport)? target;
    private bool takesText;
    private bool closed;

    private AppWindow(SDL_Window* window) => this.window = window;

    /// <summary>The window's pixels were lost or its size changed.</summary>
    public bool NeedsPaint => target is null && IsVisible;

    public bool IsVisible => (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    public static AppWindow? Open(string title, Sprite icon, out string problem)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A touch must not arrive a second time as a click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // With no display SDL settles for a driver that shows nothing.
        problem = "There is no display to open its window on.";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            return null;

        // These two have a frame buffer of their own, which spares loading a graphics driver.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var (width, height) = ((int)Viewport.Canvas.Width, (int)Viewport.Canvas.Height);
        var window = SDL_CreateWindow(
            title, width, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        problem = $"Its window could not be opened: {SDL_GetError()}";
        if (window is null)
            return null;
        SDL_SetWindowMinimumSize(window, width / 2, height / 2);
        SetIcon(window, icon);
        FillDisplay(window);
        return SDL_GetWindowSurface(window) is null ? null : new AppWindow(window);
    }

    public static void Alert(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>Ends the main loop's sleep; any thread may call it.</summary>
    public void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        lock (closing)
        {
            if (!closed)
                SDL_PushEvent(&nudge);
        }
    }

    public Vector2 FromMouse(float x, float y) => PixelViewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>A finger's place comes as shares of the window.</summary>
    public Vector2 FromTouch(float x, float y) => PixelViewport.ToCanvas(new Vector2(x * PixelViewport.Width, y * PixelViewport.Height));

    /// <summary>
    /// With a keyboard, text is always taken: a scanner's first characters come before a field that just got the focus could
    /// ask for them. Without one, asking brings up the system's own keyboard, so that waits for a field.
    /// </summary>
    public void TakeText(bool fieldHasFocus)
    {
        bool wanted = fieldHasFocus || SDL_HasKeyboard() || !SDL_HasScreenKeyboardSupport();
        if (wanted != takesText)
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        takesText = wanted;
    }

    public void ForgetPixels()
    {
        target?.Canvas.Dispose();
        target = null;
    }

    public void Present(Renderer renderer)
    {
        var surface = IsVisible ? SDL_GetWindowSurface(window) : null;
        if (surface is null)
            return;
        var viewport = new Viewport(surface->w, surface->h);
        if (target?.Pixels != surface->pixels || target?.Viewport != viewport)
        {
            ForgetPixels();
            target = (Wrap(surface), surface->pixels, viewport);
            renderer.Invalidate();
        }

        SDL_Rect[] areas = [.. renderer.Render(target.Value.Canvas.Canvas, viewport)
            .Select(area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height })];
        fixed (SDL_Rect* first = areas)
            _ = areas.Length > 0 && SDL_UpdateWindowSurfaceRects(window, first, areas.Length);
    }

    public void Dispose()
    {
        lock (closing)
            closed = true;
        ForgetPixels();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private Viewport PixelViewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Viewport(width, height);
        }
    }

    /// <summary>
    /// The canvas is scaled to whatever the window gets, so the window takes the usable area of its display: maximised where a
    /// window manager does that, and laid over it where none does. On X11 what it is restored to is smaller, centred, of the
    /// canvas's shape, and leaves room for a frame, whose title bar would otherwise stand above the screen.
    /// </summary>
    private static void FillDisplay(SDL_Window* window)
    {
        SDL_Rect area;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &area))
        {
            SDL_ShowWindow(window);
            return;
        }

        SDL_SetWindowPosition(window, area.x, area.y);
        SDL_SetWindowSize(window, area.w, area.h);
        if (OperatingSystem.IsWindows())
        {
            SDL_MaximizeWindow(window);
            SDL_ShowWindow(window);
            return;
        }

        // On X11 the window is shown once its manager has framed it, so one without a frame has no manager, and is left over
        // the area. A manager keeps what a window had before it maximised it, and restores that: so the window is first given
        // its smaller size. Under Wine a window so given stays at that size, so there it keeps the whole area, as before.
        SDL_ShowWindow(window);
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right) || (top | left | bottom | right) == 0)
            return;

        var (width, height) = ((int)(area.w * RestoredShare), (int)(area.h * RestoredShare));
        var size = Viewport.Canvas.Size * new Viewport(width, height).Scale;
        (width, height) = ((int)size.X, (int)size.Y);
        SDL_SetWindowSize(window, width, height);
        SDL_SetWindowPosition(window, area.x + (area.w - width) / 2, area.y + (area.h - height) / 2);
        SDL_MaximizeWindow(window);
    }

    private static SKSurface Wrap(SDL_Surface* surface)
    {
        var colours = surface->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => SKColorType.Bgra8888,
        };
        return SKSurface.Create(new SKImageInfo(surface->w, surface->h, colours, SKAlphaType.Premul), surface->pixels, surface->pitch);
    }

    private static void SetIcon(SDL_Window* window, Sprite icon)
    {
        var surface = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var canvas = Wrap(surface))
            icon.Paint(canvas.Canvas, SKRect.Create(IconSize, IconSize));
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}

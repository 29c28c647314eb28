using SkiaSharp;

namespace Quorvane.Brelloway.Desktop;

/// <summary>The native window. The scene is painted straight into its surface.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>Leaves room for the title bar, which the display's usable bounds don't count.</summary>
    private const int FrameAllowance = 40;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* _window;
    private readonly FrameRenderer _renderer;
    private readonly WaylandFrameWatch _frameWatch = new();
    private (nint Pixels, SKImageInfo Shape) _wrapped;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private bool _mustRepaint = true;

    public GameWindow(WindowSize? size)
    {
        StartVideo();
        var (width, height) = size ?? LargestThatFits();
        _window = SDL_CreateWindow("Brelloway", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (_window is null)
            throw new FatalException($"The window can't be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, LeastSize.Width, LeastSize.Height);
        _renderer = new();
    }

    public static WindowSize LeastSize => new(300, 400);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to the unit that the system reports mouse positions in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    private bool IsOutOfSight => (SDL_GetWindowFlags(_window) & Unseen) != 0 || _frameWatch.IsUnanswered;

    /// <summary>Opens the window on what has been drawn while it was hidden.</summary>
    public void Show(Sprite icon)
    {
        using var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear();
            icon.PaintVectors(canvas, new(IconSize));
        }

        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
        SDL_ShowWindow(_window);
        SDL_UpdateWindowSurface(_window);
    }

    /// <summary>The system has lost what the window showed.</summary>
    public void Invalidate()
    {
        _mustRepaint = true;
        _frameWatch.Reset();
    }

    /// <summary>Shows the scene, unless the window is out of sight or already shows just that.</summary>
    public void Draw(Scene scene)
    {
        if (IsOutOfSight)
            return;

        _mustRepaint |= _renderer.Compose(scene);
        if (!_mustRepaint)
            return;

        _renderer.Paint(SurfaceCanvas());
        _frameWatch.AskAboutNextPicture(_window);
        _mustRepaint = !SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _renderer.Dispose();
        _frameWatch.Dispose();
        SDL_DestroyWindow(_window);

        // Not SDL_Quit, which would also wait for the sound server.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Brelloway", null, "com.quorvane.brelloway");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Wayland's library complains on standard error when it is tried where no compositor runs.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new FatalException("There is no display to open the window on.");

        // X11 takes the pixels through shared memory, which is faster than a detour through OpenGL.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static WindowSize LargestThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fit = new Vector2(room.w, room.h - FrameAllowance) / Viewport.LayoutSize;
            scale = Math.Min(scale, Math.Min(fit.X, fit.Y));
        }

        int quarter = (int)(Viewport.LayoutSize.Y * scale / 4);
        return new(3 * quarter, 4 * quarter);
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new FatalException($"The display's pixel format {SDL_GetPixelFormatName(format)} is not supported."),
    };

    // SDL replaces the surface whenever the window changes size.
    private SKCanvas SurfaceCanvas()
    {
        var surface = SDL_GetWindowSurface(_window);
        if (surface is null)
            throw new FatalException($"The window can't be drawn in: {SDL_GetError()}");

        var current = (surface->pixels, new SKImageInfo(surface->w, surface->h, ColorTypeOf(surface->format)));
        if (_canvas is not null && current == _wrapped)
            return _canvas;

        _wrapped = current;
        _surface?.Dispose();
        _surface = SKSurface.Create(_wrapped.Shape, _wrapped.Pixels, surface->pitch);
        return _canvas = _surface.Canvas;
    }
}

/*
 * Opens the program's SDL window and brings Skia's drawing into it, through OpenGL where a context
 * can be made and through a surface drawn on the processor otherwise. The constructor starts SDL's
 * video, picks a size and a surface, and shows the window last, since it is created hidden. From
 * then on FrameLoop calls Show for a frame to be drawn: the surface lends a canvas, the caller
 * draws on it and the surface presents it. Notice and TakesText remember their last value, so that
 * setting the same one every frame costs no call to SDL.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

/// <summary>The program's one window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    private const int IconSide = 128;

    /// <summary>
    /// The size at a display scale of 1; StartingSize multiplies both sides by one factor, so the
    /// shape stays.
    /// </summary>
    public static readonly Vector2 PreferredSize = new(1280, 720);

    private readonly SDL_Window* m_window;
    private readonly string m_title;
    private readonly IWindowSurface m_surface;
    /// <summary>
    /// Painted on a pool thread while the constructor opens the window. Show hands it over in the
    /// first frame that finds it done and then clears the field, so that this happens once.
    /// </summary>
    private Task<SKBitmap>? m_icon = Task.Run(PaintIcon);

    /// <exception cref="StartUpException">There is no display.</exception>
    public GameWindow(string title, bool triesOpenGl = true)
    {
        StartVideo();
        m_title = title;
        var size = StartingSize();
        GlSurface.Configure();
        m_window = triesOpenGl
            ? SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL)
            : null;
        if (m_window is not null && GlSurface.TryCreate(m_window) is { } gl)
            m_surface = gl;
        else
        {
            // Reached when OpenGL was not asked for, its window could not be made, or the window
            // got no context. The last case leaves a window behind, which has to go before one
            // without the OpenGL flag takes its place.
            SDL_DestroyWindow(m_window);
            // SDL reads this hint when the window's surface is first asked for, which
            // RasterSurface does in Present, so it must be set by now.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
            m_window = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
            if (m_window is null)
                throw new StartUpException($"cannot open a window: {SDL_GetError()}");
            m_surface = new RasterSurface(m_window);
        }

        // The screens are laid out for landscape. A window manager may ignore this; the canvas then has bands.
        SDL_SetWindowMinimumSize(m_window, 640, 480);
        // The 0 sets no upper limit: the window may be as wide as the player likes, but no
        // narrower than the screens allow.
        SDL_SetWindowAspectRatio(m_window, Screen.NarrowestAspect, 0);
        SDL_ShowWindow(m_window);
    }

    public SdlDesktop Desktop { get; init; } = new();

    public string SurfaceName => m_surface.Name;

    /// <summary>Bytes of textures that the window's canvas keeps between frames.</summary>
    public long DrawingBytes => m_surface.CachedBytes;

    /// <summary>Shown in the title, while the window asks for attention.</summary>
    public string? Notice
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SDL_SetWindowTitle(m_window, value is null ? m_title : $"{m_title}: {value}");
            SDL_FlashWindow(
                m_window,
                value is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED
            );
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(m_window, &width, &height);
            // Never less than 1 by 1, so that neither the host nor a surface is given an empty
            // size.
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsFocused => (SDL_GetWindowFlags(m_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>Pixels to one of the points that the mouse is reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(m_window);

    public TimeSpan RefreshInterval
    {
        get
        {
            // A display at 144 Hz gives about 6.9 ms. With no mode, or a rate below 24, which
            // includes the 0 of an unknown rate, 60 Hz is assumed, about 16.7 ms.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_window));
            return TimeSpan.FromSeconds(1 / (mode is not null && mode->refresh_rate >= 24 ? mode->refresh_rate : 60));
        }
    }

    /// <summary>While true the system sends typed text, and may show its input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(m_window) : SDL_StopTextInput(m_window);
            field = value;
        }
    }

    /// <summary>Draws one frame and shows it.</summary>
    public void Show(Action<SKCanvas> draw, bool waitsForRefresh = true)
    {
        // Only a finished task is read, so no frame waits for the icon.
        if (m_icon is { IsCompleted: true })
        {
            SetIcon(m_icon.Result);
            m_icon = null;
        }

        var pixels = PixelSize;
        if (m_surface.BeginFrame(new SKSizeI((int)pixels.X, (int)pixels.Y)) is not { } canvas)
            return;
        draw(canvas);
        m_surface.Present(waitsForRefresh);
    }

    /// <summary>
    /// The order matters: the surface may hold an OpenGL context made for this window, so it goes
    /// before the window, and SDL itself goes last.
    /// </summary>
    public void Dispose()
    {
        m_surface.Dispose();
        SDL_DestroyWindow(m_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // The hints come before SDL_Init, which acts on them as it starts. They leave signals to
        // the runtime, let the screen saver run until the desktop object forbids it, and make the
        // click that focuses the window count as a click in it too.
        SDL_SetAppMetadata("Plinkset", "1.0", "plinkset");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL would settle for a window that nobody can see.
        if (
            !HasDisplayAddress()
            || !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev"
        )
            throw new StartUpException("there is no display to open a window on");
    }

    /// <summary>
    /// On Linux one of the two variables must be set and not empty. Checked first, so that without
    /// them SDL is not even started.
    /// </summary>
    private static bool HasDisplayAddress() =>
        !OperatingSystem.IsLinux()
        || new[] { "DISPLAY", "WAYLAND_DISPLAY" }.Any(name =>
            Environment.GetEnvironmentVariable(name) is { Length: > 0 }
        );

    private static Vector2 StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // Takes the display's scale unless the window would then fill more than 92% of the usable
        // room. With 1920x1040 free, a scale of 2 drops to 0.92 * min(1.5, 1.44), about 1.33. On a
        // small display the result can fall below 1.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, 0.92f * MathF.Min(room.w / PreferredSize.X, room.h / PreferredSize.Y));
        return PreferredSize * scale;
    }

    private static SKBitmap PaintIcon()
    {
        // Alpha is not premultiplied because SDL expects it so. Bgra8888 names the bytes in memory
        // order and SDL's ARGB8888 the bits of a whole number, which on a little-endian machine is
        // the same layout.
        var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Art.Load("kit/app-icon.svg")?.Paint(canvas, new Vector2(IconSide));
        return bitmap;
    }

    private void SetIcon(SKBitmap bitmap)
    {
        // The SDL surface borrows the bitmap's pixels, so the bitmap is disposed only after the
        // surface is destroyed.
        var icon = SDL_CreateSurfaceFrom(
            IconSide,
            IconSide,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(m_window, icon);
        SDL_DestroySurface(icon);
        bitmap.Dispose();
    }
}

using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Left alone, Skia keeps 256 MB of textures, most of them no longer in use, and it fills whatever room it is given
    // with textures kept for reuse. The pictures' own textures and the atlas's pages are the renderer's and are not
    // counted here, so what is left is a frame's layers and what is drawn straight from memory.
    private const int ScreensToKeep = 4;

    // A picture's texture outlives its use: once the atlas holds a copy, or its screen has gone, it only takes room.
    private const int FramesBetweenSweeps = 120;
    private const long UnusedMilliseconds = 5000;

    // Skia keeps 256 compiled programs, and the driver holds each one's code in the program's memory, where those of
    // rooms and screens long left pile up. A screen draws with far fewer; one whose programs went compiles them again
    // in its first frame.
    private const int ProgramsToKeep = 20;

    private readonly SDL_Window* m_window;
    private readonly SDL_GLContextState* m_context;
    private readonly GRContext m_skia;
    private GRBackendRenderTarget? m_target;
    private SKSurface? m_surface;
    private bool? m_waits;
    private int m_frames;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        m_window = window;
        m_context = context;
        m_skia = skia;
    }

    public string Name => "OpenGL";

    public long CachedBytes
    {
        get
        {
            m_skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>To be called before the window is created.</summary>
    public static void Configure()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        var options = new GRContextOptions { RuntimeProgramCacheSize = ProgramsToKeep };
        if (functions is not null && GRContext.CreateGl(functions, options) is { } skia)
            return new GlSurface(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (m_target?.Size != pixels)
        {
            DropSurface();
            m_skia.SetResourceCacheLimit(ScreensToKeep * 4L * pixels.Width * pixels.Height);
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            m_target = new GRBackendRenderTarget(pixels.Width, pixels.Height, 0, StencilBits, framebuffer);
            m_surface = SKSurface.Create(m_skia, m_target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return m_surface?.Canvas;
    }

    public void Present(bool waits)
    {
        if (m_waits != waits)
            SDL_GL_SetSwapInterval(waits ? 1 : 0);
        m_waits = waits;
        m_skia.Flush();
        SDL_GL_SwapWindow(m_window);
        if (++m_frames % FramesBetweenSweeps == 0)
            m_skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public void Dispose()
    {
        DropSurface();
        m_skia.Dispose();
        SDL_GL_DestroyContext(m_context);
    }

    private void DropSurface()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
    }
}

using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

/// <summary>Draws on the processor, for machines without OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* m_pixels;
    private SKSurface? m_surface;

    public string Name => "raster";

    // Skia keeps nothing between frames on a surface of the window's own pixels.
    public long CachedBytes => 0;

    public SKCanvas? BeginFrame(SKSizeI pixels)
    {
        if (m_pixels is null || m_pixels->w != pixels.Width || m_pixels->h != pixels.Height)
        {
            // A buffer of our own has a format that Skia knows, whatever the window's is.
            Dispose();
            m_pixels = SDL_CreateSurface(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            m_surface = m_pixels is null ? null : SKSurface.Create(info, m_pixels->pixels, m_pixels->pitch);
        }
        return m_surface?.Canvas;
    }

    public void Present(bool waits)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is not null && SDL_BlitSurface(m_pixels, null, target, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        SDL_DestroySurface(m_pixels);
        m_pixels = null;
    }
}

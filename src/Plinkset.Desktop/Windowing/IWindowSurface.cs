using SkiaSharp;

namespace Plinkset.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Bytes of textures and buffers that the surface keeps for drawing.</summary>
    long CachedBytes { get; }

    /// <summary>Null when there is nothing to draw on just now.</summary>
    SKCanvas? BeginFrame(SKSizeI pixels);

    /// <param name="waits">Whether to wait for the display's next refresh, where that is possible.</param>
    void Present(bool waits);
}

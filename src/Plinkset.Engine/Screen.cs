namespace Plinkset.Engine;

/// <summary>The canvas of the current host. World positions are in units from its centre, y up.</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1024, 768);

    // The screens are laid out from 4:3 to 16:9; a window that a window manager lets go beyond gets bands.
    public const float NarrowestAspect = 4f / 3;
    public const float WidestAspect = 16f / 9;

    public static Vector2 Size => Host.Current.Scenes.Root.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
    public static Vector2 PixelSize => Host.Current.PixelSize;

    /// <summary>The pixels of the canvas, which are fewer than the window's where it has bands.</summary>
    public static Vector2 ViewPixelSize => Host.Current.ViewPixelSize;
    public static float PixelsPerUnit => Host.Current.PixelsPerUnit;

    /// <summary>From window pixels, which count from the top left corner.</summary>
    public static Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - PixelSize.X / 2, PixelSize.Y / 2 - pixel.Y) / PixelsPerUnit;

    /// <summary>The largest size within a window whose aspect the screens are laid out for.</summary>
    public static Vector2 Fit(Vector2 window)
    {
        var aspect = Math.Clamp(window.X / window.Y, NarrowestAspect, WidestAspect);
        return Vector2.Min(window, new Vector2(window.Y * aspect, window.X / aspect));
    }

    public static Vector2 ToPixel(Vector2 world) => PixelSize / 2 + new Vector2(world.X, -world.Y) * PixelsPerUnit;
}

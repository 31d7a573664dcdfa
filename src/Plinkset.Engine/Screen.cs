namespace Plinkset.Engine;

/// <summary>The canvas of the current host. World positions are in units from its centre, y up.</summary>
public static class Screen
{
    public static readonly Vector2 ReferenceSize = new(1024, 768);

    public static Vector2 Size => Host.Current.Scenes.Root.Size;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
    public static Vector2 PixelSize => Host.Current.PixelSize;
    public static float PixelsPerUnit => Host.Current.PixelsPerUnit;

    /// <summary>From window pixels, which count from the top left corner.</summary>
    public static Vector2 ToWorld(Vector2 pixel) =>
        new Vector2(pixel.X - PixelSize.X / 2, PixelSize.Y / 2 - pixel.Y) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 world) => PixelSize / 2 + new Vector2(world.X, -world.Y) * PixelsPerUnit;
}

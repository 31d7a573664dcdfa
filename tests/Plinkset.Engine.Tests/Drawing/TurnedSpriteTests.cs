/*
 * Checks that turning a sprite rotates its picture anticlockwise and reserves a margin for what
 * then sticks out of the box. Halves paints red on the left and blue on the right, so the pixels
 * read back after rasterising reveal the direction.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class TurnedSpriteTests
{
    [Fact]
    public void ATurnPaintsAnticlockwiseAndRoomIsLeftForTheCorners()
    {
        var size = new Vector2(20, 10);
        var turned = new Halves().Turned(90);

        Assert.Same(turned, turned.Turned(0));
        // The 20 by 10 picture now stands 20 high in a box 10 high, so (20 - 10) / 2 = 5 sticks
        // out at either end.
        Assert.Equal(5, turned.Bleed(size), 3);
        using var raster = Raster.Paint(turned, size, 20, 10, 1);
        using var bitmap = SKBitmap.FromImage(raster.Image);
        // Upright, now ten wide and twenty high: what was on the left is at the bottom, seen with y pointing down.
        Assert.Equal(new Rect(9, 0, 12, 20), raster.Content);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(15, 2));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(15, 17));
    }

    private sealed record Halves : Sprite
    {
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(0, 0, size.X / 2, size.Y, paint);
            paint.Color = SKColors.Blue;
            canvas.DrawRect(size.X / 2, 0, size.X / 2, size.Y, paint);
        }
    }
}

/*
 * Checks how RasterAtlas.Page packs pictures: closely, without overlap, with their pixels intact,
 * and refusing what does not fit. Solid makes pictures of one colour, so a few pixels tell whether
 * a picture was copied to its cell. TryAdd sets the picture's Cell and Page when it succeeds, and
 * the tests compare those with an image of the page.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class AtlasPageTests
{
    private const int Side = 256;

    /// <summary>
    /// Pictures of many heights, as a round's daubs, cards and banners are: a page holds them close, none on another,
    /// each copied whole into its cell.
    /// </summary>
    [Fact]
    public void PicturesOfManyHeightsFillMostOfAPageWithoutOverlapping()
    {
        using var page = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(Side, Side))!);
        // The fixed seed gives the same sizes on each run, so the share filled does not vary by
        // chance.
        var random = new Random(7);
        var rasters = new List<Raster>();
        long filled = 0;
        for (var i = 0; i < 400; i++)
        {
            // A few tall ones first, each of which took a row of its own on shelves.
            var size = i < 3 ? new SKSizeI(40, 110 - 30 * i) : new SKSizeI(random.Next(6, 40), random.Next(6, 40));
            var raster = Solid(size, Colour(i));
            // A refusal does not end the loop, since a smaller picture may still fit into a gap.
            if (!page.TryAdd(raster))
            {
                raster.Dispose();
                continue;
            }
            rasters.Add(raster);
            // Each picture is counted with a border of one pixel on every side, so 40 by 110
            // counts as 42 * 112 = 4704.
            filled += (size.Width + 2L) * (size.Height + 2);
        }

        Assert.True(filled > 0.75 * Side * Side, $"{filled} of {Side * Side} pixels filled");
        foreach (var (raster, index) in rasters.Select((raster, index) => (raster, index)))
        {
            Assert.True(SKRect.Create(Side, Side).Contains(raster.Cell));
            // Comparing with the earlier ones only still covers each pair once.
            Assert.DoesNotContain(rasters.Take(index), other => other.Cell.IntersectsWith(raster.Cell));
        }
        using var pixels = SKBitmap.FromImage(page.Image);
        foreach (var raster in rasters)
        {
            var colour = raster.Image.PeekPixels().GetPixelColor(0, 0);
            Assert.Equal(colour, pixels.GetPixel((int)raster.Cell.Left, (int)raster.Cell.Top));
            // Right and Bottom lie just past the cell, so its last pixel is one less each way.
            Assert.Equal(colour, pixels.GetPixel((int)raster.Cell.Right - 1, (int)raster.Cell.Bottom - 1));
        }
        rasters.ForEach(raster => raster.Dispose());
    }

    [Fact]
    public void APictureMovedFromAnotherPageKeepsItsPixels()
    {
        using var first = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(64, 64))!);
        using var second = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(64, 64))!);
        using var pushed = Solid(new SKSizeI(30, 10), SKColors.Red);
        using var moved = Solid(new SKSizeI(12, 12), SKColors.Blue);
        Assert.True(first.TryAdd(pushed));
        Assert.True(first.TryAdd(moved));

        // The cell is passed by value before the call, so it still names the place on the first
        // page while TryAdd gives the picture a new one on the second.
        Assert.True(second.TryAdd(moved, first.Image, moved.Cell));

        Assert.Same(second, moved.Page);
        using var pixels = SKBitmap.FromImage(second.Image);
        Assert.Equal(SKColors.Blue, pixels.GetPixel((int)moved.Cell.Left, (int)moved.Cell.Top));
        Assert.Equal(SKColors.Blue, pixels.GetPixel((int)moved.Cell.Right - 1, (int)moved.Cell.Bottom - 1));
    }

    [Fact]
    public void APictureTooLargeForWhatIsLeftIsRefused()
    {
        using var page = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(64, 64))!);
        using var wide = Solid(new SKSizeI(62, 40), SKColors.Red);
        using var tall = Solid(new SKSizeI(10, 30), SKColors.Blue);
        using var low = Solid(new SKSizeI(62, 20), SKColors.Lime);

        // With borders the wide one takes 64 by 42 and leaves 22 rows. The tall one needs 32 and
        // is refused; the low one needs exactly 22, so a refusal must not use up any room.
        Assert.True(page.TryAdd(wide));
        Assert.False(page.TryAdd(tall));
        Assert.True(page.TryAdd(low));
        Assert.Null(tall.Page);
    }

    /// <summary>
    /// The casts keep the low eight bits: index 7 gives 259, 637 and 371, which become 3, 125 and
    /// 115. Neighbours thus differ clearly, and a pixel from the wrong picture shows.
    /// </summary>
    private static SKColor Colour(int index) => new((byte)(index * 37), (byte)(index * 91), (byte)(index * 53));

    private static Raster Solid(SKSizeI size, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height))!;
        surface.Canvas.Clear(colour);
        // The snapshot stays valid after its surface is disposed.
        return new Raster(surface.Snapshot(), size.Width, size.Height, 0, 1);
    }
}

/*
 * Checks how a Mosaic paints its pieces, how far it bleeds past its own edge, and that measuring
 * the bleed doesn't disturb equality. Boxes are given in the mosaic's own units from its upper
 * left corner, and both painting and bleed scale with the size asked for.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Drawing.Painters;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class MosaicTests
{
    [Fact]
    public void EachPieceIsPaintedInItsBoxScaledWithTheWholeAndFadedByItsAlpha()
    {
        var mosaic = new Mosaic(
            new Vector2(20, 10),
            [
                new(new Plate(Color.Hex(0xFF0000)), SKRect.Create(0, 0, 10, 10)),
                new(new Plate(Color.Hex(0x0000FF)), SKRect.Create(10, 5, 10, 5), Alpha: 0.5f),
            ]
        );

        // Twice the mosaic's own size: every box doubles with it.
        using var raster = Raster.Paint(mosaic, new Vector2(40, 20), 40, 20, 1);
        using var bitmap = SKBitmap.FromImage(raster.Image);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(5, 15));
        // The first box doubles to 20 by 20, so (18, 2) is red only if the box was scaled. The
        // second becomes x 20 to 40 and y 10 to 20, which leaves (30, 5) clear.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(18, 2));
        Assert.Equal(0, bitmap.GetPixel(30, 5).Alpha);
        var faded = bitmap.GetPixel(30, 15);
        Assert.Equal((0, 0, 255), (faded.Red, faded.Green, faded.Blue));
        Assert.InRange(faded.Alpha, 126, 129);
    }

    [Fact]
    public void APieceThatSpillsPastTheEdgeGivesTheWholeItsBleed()
    {
        var shadowed = new Plate(Color.Hex(0xFF0000)) { Shadow = 2 };
        var inside = new Mosaic(new Vector2(100), [new(shadowed, SKRect.Create(20, 20, 60, 60))]);
        var atEdge = new Mosaic(new Vector2(100), [new(shadowed, SKRect.Create(0, 20, 60, 60))]);

        Assert.Equal(0, inside.Bleed(new Vector2(100)));
        // This plate's shadow reaches 7 beyond its box. With 20 units to spare none of it leaves
        // the mosaic; at the edge all 7 do, and 14 at twice the size.
        Assert.Equal(7, atEdge.Bleed(new Vector2(100)), 3);
        Assert.Equal(14, atEdge.Bleed(new Vector2(200)), 3);
    }

    [Fact]
    public void AMosaicThatHasBeenDrawnStillEqualsAndHashesAsBefore()
    {
        Mosaic.Piece[] pieces = [new(new Plate(Color.Hex(0xFF0000)) { Shadow = 2 }, SKRect.Create(20, 20, 60, 60))];
        var drawn = new Mosaic(new Vector2(100), pieces);
        // The hash is taken before Bleed is called, so anything that measuring stored in the
        // mosaic would show up in the comparisons below.
        var (fresh, hash) = (new Mosaic(new Vector2(100), pieces), drawn.GetHashCode());

        Assert.Equal(0, drawn.Bleed(new Vector2(100)), 3);
        Assert.Equal(fresh, drawn);
        Assert.Equal(hash, drawn.GetHashCode());
        // A copy that is narrower than its piece measures its own bleed.
        Assert.Equal(17, (drawn with { Extent = new Vector2(70, 100) }).Bleed(new Vector2(70, 100)), 3);
    }
}

/*
 * Checks that QuadBatch gathers pictures from one atlas page into few draw calls without changing
 * what lies on top. Each test puts small squares on a page through Square, adds them to a batch in
 * drawing order, and then reads back pixels, the number of calls or the results of Add. Still and
 * smoothed pictures take separate calls, so a picture may join an earlier call only if nothing
 * between them that it overlaps would end up on the wrong side.
 */
using Plinkset.Engine.Drawing;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class QuadBatchTests
{
    private const int Side = 10;

    /// <summary>
    /// Squares of one colour each, at a corner in pixels, smoothed or not, in the order drawn; then how many calls the
    /// batch takes, and which square shows at the middle of each pair that overlaps.
    /// </summary>
    public static TheoryData<(int X, int Y, bool Smooth)[], int, (int X, int Y, int Top)[]> Orders =>
        new()
        {
            { [(0, 0, false), (20, 0, false), (40, 0, false)], 1, [] },
            { [(0, 0, true), (20, 0, true)], 1, [] },
            // A still square over a turning one is drawn after it; a still one beside it goes with the first.
            { [(0, 0, false), (5, 5, true), (10, 10, false)], 3, [(7, 7, 1), (12, 12, 2)] },
            { [(0, 0, false), (5, 5, true), (40, 40, false)], 2, [(7, 7, 1), (42, 42, 2)] },
            // A still square under a turning one that came later stays under it.
            { [(5, 5, true), (40, 0, false), (0, 0, true)], 2, [(7, 7, 2), (42, 2, 1)] },
        };

    [Theory]
    [MemberData(nameof(Orders))]
    public void SmoothedPicturesGoApartAndWhatLiesOnTopStays(
        (int X, int Y, bool Smooth)[] squares,
        int calls,
        (int X, int Y, int Top)[] shown
    )
    {
        // The squares share one page and one tint, so only smoothing and overlap decide how many
        // calls are needed.
        using var page = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(256, 256))!);
        var rasters = squares.Select((_, index) => Square(page, Colour(index))).ToList();
        using var batch = new QuadBatch();
        foreach (var (square, index) in squares.Select((square, index) => (square, index)))
        {
            var at = Matrix3x2.CreateTranslation(square.X, square.Y);
            Assert.True(
                batch.Add(rasters[index], rasters[index].Content, page, at, SKColors.White, false, square.Smooth)
            );
        }

        using var bitmap = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            // Draw returns the number of calls it made and empties the batch, as the check on
            // IsEmpty below confirms.
            Assert.Equal(calls, batch.Draw(canvas));
        }
        foreach (var (x, y, top) in shown)
            Assert.Equal(Colour(top), bitmap.GetPixel(x, y));
        Assert.True(batch.IsEmpty);
        rasters.ForEach(raster => raster.Dispose());
    }

    [Fact]
    public void ATintedPictureKeepsItsTintBesideUntintedOnes()
    {
        using var page = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(64, 64))!);
        using var raster = Square(page, SKColors.White);
        using var batch = new QuadBatch();
        // The tinted square stands between two plain ones, so a tint that is lost shows on the
        // second and one that leaks shows on its neighbours. The raster is white, so each square
        // comes out in exactly its tint.
        SKColor[] tints = [SKColors.White, SKColors.Red, SKColors.White];
        foreach (var (tint, index) in tints.Select((tint, index) => (tint, index)))
        {
            var at = Matrix3x2.CreateTranslation(20 * index, 0);
            Assert.True(batch.Add(raster, raster.Content, page, at, tint, false, false));
        }

        using var bitmap = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Black);
            batch.Draw(canvas);
        }
        Assert.Equal(tints, tints.Select((_, index) => bitmap.GetPixel(20 * index + 5, 5)));
    }

    [Fact]
    public void APileTooDeepForOneBatchIsRefused()
    {
        using var page = new RasterAtlas.Page(SKSurface.Create(new SKImageInfo(64, 64))!);
        using var raster = Square(page, SKColors.Red);
        using var batch = new QuadBatch();
        // Each layer covers the last and differs from it in smoothing, so none can join an earlier
        // call. Six layers fit; Add answers false to the seventh. ToList makes the calls happen
        // here, in order.
        var added = Enumerable
            .Range(0, 7)
            .Select(layer =>
                batch.Add(raster, raster.Content, page, Matrix3x2.Identity, SKColors.White, false, layer % 2 == 1)
            )
            .ToList();

        Assert.Equal([true, true, true, true, true, true, false], added);
    }

    /// <summary>
    /// The colour tells which square is on top. There are three, so a case in Orders can hold no
    /// more than three squares.
    /// </summary>
    private static SKColor Colour(int index) => new[] { SKColors.Red, SKColors.Lime, SKColors.Blue }[index];

    /// <summary>
    /// The snapshot outlives the surface it was taken from, so the surface can go at once. The
    /// caller disposes the raster.
    /// </summary>
    private static Raster Square(RasterAtlas.Page page, SKColor colour)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side))!;
        surface.Canvas.Clear(colour);
        var raster = new Raster(surface.Snapshot(), Side, Side, 0, 1);
        Assert.True(page.TryAdd(raster));
        return raster;
    }
}

using Plinkset.Engine.Drawing;
using Plinkset.Engine.Drawing.Painters;
using Plinkset.Engine.Layout;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class CoverTests
{
    public static TheoryData<Rect[], int> Cuts =>
        new()
        {
            { [], 1 },
            { [new Rect(40, 40, 20, 20)], 4 },
            // Touching the edges, overlapping each other, and reaching beyond the whole.
            { [new Rect(0, 0, 50, 100), new Rect(30, 20, 40, 40)], 3 },
            { [new Rect(-10, -10, 200, 200)], 0 },
            { [new Rect(10, 10, 20, 80), new Rect(40, 10, 20, 80), new Rect(70, 10, 20, 80)], 10 },
            { [new Rect(20, 20, 0, 50), new Rect(200, 200, 10, 10)], 1 },
        };

    [Theory]
    [MemberData(nameof(Cuts))]
    public void HolesLeavePiecesThatCoverTheRestOnce(Rect[] holes, int pieceCount)
    {
        var whole = new Rect(0, 0, 100, 100);
        var pieces = new Rect[64];
        var count = Holes.Subtract(whole, holes, new float[2 * holes.Length + 2], pieces);

        Assert.Equal(pieceCount, count);
        for (var x = 0.5f; x < 100; x++)
        for (var y = 0.5f; y < 100; y++)
        {
            var point = new Vector2(x, y);
            var inHole = holes.Any(hole => !hole.IsEmpty && Inside(hole, point));
            Assert.Equal(inHole ? 0 : 1, pieces.Take(count).Count(piece => Inside(piece, point)));
        }
    }

    [Fact]
    public void TooManyPiecesAreRefused()
    {
        Rect[] holes = [.. Enumerable.Range(0, 10).Select(i => new Rect(5 + 10 * i, 10 + i, 5, 50))];
        Assert.Equal(-1, Holes.Subtract(new Rect(0, 0, 100, 100), holes, new float[22], new Rect[8]));
    }

    /// <summary>A picture 100 by 50 pixels at (0, 0), and a cover over it; then what of the picture is drawn.</summary>
    public static TheoryData<Rect, Matrix3x2, Rect> Cuts_across =>
        new()
        {
            // Reaching across it from either side, it cuts it back to its own edge, less the rim that it leaves.
            { new Rect(60, -10, 100, 80), Matrix3x2.Identity, new Rect(0, 0, 62, 50) },
            { new Rect(-10, -10, 40, 80), Matrix3x2.Identity, new Rect(28, 0, 72, 50) },
            { new Rect(-10, 30, 130, 40), Matrix3x2.Identity, new Rect(0, 0, 100, 32) },
            // In its middle or over a corner it cuts nothing, since what is left is no rectangle.
            { new Rect(40, -10, 20, 80), Matrix3x2.Identity, new Rect(0, 0, 100, 50) },
            { new Rect(60, 30, 100, 80), Matrix3x2.Identity, new Rect(0, 0, 100, 50) },
            // Drawn at twice its size, the cut is measured in the picture's own pixels; turned, it is left whole.
            { new Rect(120, -10, 200, 200), Matrix3x2.CreateScale(2), new Rect(0, 0, 61, 50) },
            { new Rect(60, -10, 100, 80), Matrix3x2.CreateRotation(0.1f), new Rect(0, 0, 100, 50) },
        };

    [Theory]
    [MemberData(nameof(Cuts_across))]
    public void APictureThatSlipsUnderACoverIsDrawnUpToItsEdge(Rect cover, Matrix3x2 toPixels, Rect shown)
    {
        using var cache = new RasterCache(() => 1 << 20);
        var context = new DrawContext(cache) { BlendMode = SkiaSharp.SKBlendMode.SrcOver };
        context.AddCover(null!, cover);

        Assert.Equal(shown, context.ShownPart(new Rect(0, 0, 100, 50), toPixels));
    }

    [Fact]
    public void ALargePictureIsDrawnRoundEveryCoverOnItAndLooksTheSame()
    {
        using var easel = new Easel();
        easel.Add(Ui.Of(new Image { Sprite = new Plate(Color.Hex(0x20A040)) }).Fill());
        Node Panel(float x, float y) =>
            Ui.Of(new Image { Sprite = new Plate(Color.Hex(0x4A2399)), Covers = true }).Sized(200, 150).Moved(x, y);
        easel.Add(Panel(-300, 150));
        easel.Add(Panel(0, -200));
        easel.Add(Panel(300, 150).Faded(0.5f));
        easel.Frame(2);

        using var fresh = new Renderer(easel.Host);
        Assert.Equal(Draw(fresh), easel.Pixels());
        // Two panels hide the picture and the easel's black, each but for a rim two pixels wide; the faded one nothing.
        var hidden = fresh.LastFrame.Pixels - easel.Renderer.LastFrame.Pixels;
        Assert.Equal(2 * 2 * (200 - 6) * (150 - 6), hidden);
    }

    [Fact]
    public void AWholeScreenSceneryHidesTheScreenBeneathIt()
    {
        using var easel = new Easel();
        easel.Add(Ui.Of(new Image { Sprite = new Plate(Color.Hex(0x20A040)) }).Fill());
        easel.Add(Ui.Of(new Solid { Color = Color.Black.WithAlpha(0.5f) }).Fill());
        var sky = new Scenery(Color.Hex(0x3A1A8C), Color.Hex(0xDD55AB)) { HasRays = true };
        easel.Add(Ui.Of(new Image { Sprite = sky, Covers = true }).Fill());
        easel.Frame(2);

        using var fresh = new Renderer(easel.Host);
        Assert.Equal(Draw(fresh), easel.Pixels());
        // The easel's black, the green and the dimming are left out, each but for a rim three pixels wide.
        var hidden = fresh.LastFrame.Pixels - easel.Renderer.LastFrame.Pixels;
        Assert.Equal(3 * 1018 * 762, hidden);
    }

    private static byte[] Draw(Renderer renderer)
    {
        using var bitmap = new SkiaSharp.SKBitmap(1024, 768);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            renderer.Draw(canvas);
        return bitmap.Bytes;
    }

    private static bool Inside(Rect rect, Vector2 point) =>
        point.X > rect.Left && point.X < rect.Right && point.Y > rect.Bottom && point.Y < rect.Top;
}

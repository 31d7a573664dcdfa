/*
 * Checks the art library from path to pixel: indexed pictures are found and paint something,
 * parsing on many threads changes no pixel, bad paths are logged and give null, and sprite sheets
 * animate. Some tests paint a sprite straight onto a small Skia bitmap; others use an Easel, which
 * collects log entries and runs frames whose pixels can be read. Art serves the shipped library,
 * while the threading test builds libraries of its own.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Drawing.Sources;
using Plinkset.Engine.Layout;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class ArtTests
{
    // A picture that places whatever its recipe names.
    private const string Mark = "daubers/mark.svg top=#000000 bottom=#000000 lip=#000000 emblem=";

    [Fact]
    public void EveryIndexedPictureIsListedOnceAndPaintsSomething()
    {
        Assert.Empty(ArtLibrary.Shipped.Duplicates);
        using var bitmap = new SKBitmap(24, 24);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(
            Art.Paths,
            path =>
            {
                // Upper case shows that the lookup ignores case.
                var sprite = Art.Find(path.ToUpperInvariant(), out var problem);
                Assert.True(sprite is not null, problem);
                // Without this, pixels of the picture before would let an empty one pass.
                canvas.Clear();
                sprite.Paint(canvas, new Vector2(24));
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            }
        );
    }

    [Fact]
    public void PicturesParsedSideBySidePaintAsThoseParsedOneAtATime()
    {
        var paths = Art.Paths.ToList();
        // Two libraries, so that neither gets a picture the other has parsed. The first parses
        // only in the comparison below, one path after another.
        var (alone, together) = (new ArtLibrary(ArtLibrary.ContentFolder), new ArtLibrary(ArtLibrary.ContentFolder));
        Parallel.ForEach(
            paths,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            path => together.Get(path).Prepare()
        );
        Assert.All(paths, path => Assert.Equal(Pixels(alone.Get(path)), Pixels(together.Get(path))));

        static byte[] Pixels(Sprite sprite)
        {
            using var bitmap = new SKBitmap(24, 24);
            // The canvas is disposed before the bytes are read, so that all drawing has reached
            // the bitmap.
            using (var canvas = new SKCanvas(bitmap))
                sprite.Paint(canvas, new Vector2(24));
            return bitmap.Bytes;
        }
    }

    /// <summary>
    /// The reason need only occur in the message, but there must be exactly one entry. The rows
    /// built on Mark append a file or address as the emblem, which the picture may not place.
    /// </summary>
    [Theory]
    [InlineData("Sprites/Nowhere", "no index file")]
    [InlineData("../icons.json", "no index file")]
    [InlineData("", "empty")]
    [InlineData("icon/coin cuont=3", "no option \"cuont\"")]
    [InlineData("orb color=reddish", "not a colour")]
    [InlineData("scene sky=#000000 ground=lava", "Beach")]
    [InlineData(Mark + "minigames/capsule.svg", "places \"minigames/capsule.svg\"")]
    [InlineData(Mark + "https://example.com/coin.png", "places \"https://example.com/coin.png\"")]
    [InlineData(Mark + "file:///etc/hostname", "places \"file:///etc/hostname\"")]
    public void ABadPathIsLoggedAndGivesNothing(string path, string reason)
    {
        using var easel = new Easel();
        Assert.Null(Art.Load(path));
        Assert.Contains(reason, Assert.Single(easel.Entries).Message);
    }

    [Fact]
    public void AnIndexedPathIsFoundAtItsEntry()
    {
        // Listing counts lines from 1 and ElementAt from 0. The path is given in another case than
        // the entry has.
        var (file, line) = Art.Listing("sprites/gacha/HELP")!.Value;
        var entry = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", file)).ElementAt(line - 1);
        Assert.Contains("\"Sprites/Gacha/Help\":", entry);
        Assert.Null(Art.Listing("icon/coin"));
    }

    [Fact]
    public void ASheetPlaysItsFramesInReadingOrderAndStopsOnTheLast()
    {
        using var easel = new Easel();
        using var bitmap = new SKBitmap(2, 2) { Pixels = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White] };
        // Default sampling takes the nearest pixel, so each of the four becomes a plain square of
        // 32 by 32, one frame of the 2 by 2 grid.
        using var large = bitmap.Resize(new SKImageInfo(64, 64), default(SKSamplingOptions));
        var sheet = Art.Decode(large.Encode(SKEncodedImageFormat.Png, 100).ToArray())! with { Grid = (2, 2) };
        var animator = new SpriteAnimator
        {
            Frames = [.. Enumerable.Range(0, 4).Select(sheet.Frame)],
            FramesPerSecond = 6,
            Loops = false,
        };
        easel.Add(Ui.Of(new Image()).Sized(32).With(animator));

        var seen = new List<uint>();
        for (var i = 0; i < 60; i++)
        {
            easel.Frame();
            seen.Add(easel.At(0, 0));
        }
        // Distinct keeps the order of first sight, which gives the reading order but would hide a
        // second round. The next check, white at the end and no longer playing, rules that out.
        Assert.Equal([0xFF0000u, 0x00FF00, 0x0000FF, 0xFFFFFF], seen.Distinct());
        Assert.Equal((0xFFFFFFu, false), (seen[^1], animator.IsPlaying));
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNothing() => Assert.Null(Art.Decode("<html>Not found</html>"u8.ToArray()));
}

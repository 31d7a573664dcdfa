/*
 * Checks that a backdrop leaves out the pixels an opaque cover hides, and that the cutting behind
 * it leaves neither gaps nor overlaps. The cutting tests call Holes.Subtract directly. The others
 * build a page through Scene, point HiddenBy at the page that holds both nodes, and draw it on an
 * Easel. Where pixels are counted, a frame drawn before HiddenBy is set gives the number to
 * compare with.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Drawing.Painters;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class BackdropTests
{
    private const uint Green = 0x00FF00;
    private const uint Red = 0xFF0000;

    /// <summary>
    /// The counts come from cutting the whole into upright strips at the holes' left and right
    /// edges. Three holes side by side leave four full strips and a piece above and below each
    /// hole: 4 + 3 * 2 = 10. Empty holes and holes outside the whole cut nothing.
    /// </summary>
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
        // Samples at half coordinates never fall on an edge, since the edges here are whole
        // numbers, so the strict comparisons in Inside can't miss a point where two pieces touch.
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
        // Cut into strips, these ten holes leave 30 pieces, which can't fit in the 8 places given,
        // so the result is -1 and not a shortened list.
        Rect[] holes = [.. Enumerable.Range(0, 10).Select(i => new Rect(5 + 10 * i, 10 + i, 5, 50))];
        Assert.Equal(-1, Holes.Subtract(new Rect(0, 0, 100, 100), holes, new float[22], new Rect[8]));
    }

    [Fact]
    public void ABackdropLeavesOutWhatAnOpaqueCoverHidesAndNoMore()
    {
        using var easel = new Easel();
        var (backdrop, cover) = Scene(easel, Square().With(new Cover()));
        easel.Frame();
        var whole = easel.Renderer.LastFrame.Pixels;

        backdrop.HiddenBy = cover.Parent;
        easel.Frame();
        Assert.Equal((Red, Green), (easel.At(0, 0), easel.At(300, 0)));
        Assert.Equal(whole - 200 * 200, easel.Renderer.LastFrame.Pixels, 0);

        // A cover that fades, moves off or stops showing hides nothing.
        cover.With(new Group { Alpha = 0.5f });
        easel.Frame();
        // Half red over green leaves about 0x80 in the green channel, which shows that the
        // backdrop was drawn under the faded cover.
        Assert.InRange(easel.At(0, 0) >> 8 & 0xFF, 0x70u, 0x90u);
        Assert.Equal(whole, easel.Renderer.LastFrame.Pixels, 0);
        cover.Get<Group>()!.Alpha = 1;
        cover.Active = false;
        easel.Frame();
        // Only the square's own pixels are gone.
        Assert.Equal((Green, whole - 200 * 200), (easel.At(0, 0), easel.Renderer.LastFrame.Pixels));
    }

    [Fact]
    public void ACoverInsideAMaskHidesOnlyWhatTheMaskLetsThrough()
    {
        using var easel = new Easel();
        // The mask is 100 wide and the cover 200, so x = 75 lies within the cover's own bounds but
        // outside what the mask shows.
        var (backdrop, _) = Scene(easel, Ui.Box(100, 200, Square().With(new Cover())).With(new Mask()));
        backdrop.HiddenBy = backdrop.Node.Parent;
        easel.Frame();

        Assert.Equal((Red, Green), (easel.At(-25, 0), easel.At(75, 0)));
    }

    [Fact]
    public void ACoverLeavesItsInsetAndRoundedCornersToTheBackdrop()
    {
        using var easel = new Easel();
        var plate = Ui.Of(new Image { Sprite = new Plate(Color.Hex(Red)) { Radius = 40 } }).Sized(200);
        var (backdrop, _) = Scene(easel, plate.With(new Cover { Radius = 40 }));
        easel.Frame();
        var whole = easel.Renderer.LastFrame.Pixels;
        backdrop.HiddenBy = backdrop.Node.Parent;
        easel.Frame();

        // The corner outside the rounding still shows the backdrop.
        Assert.Equal((Green, Red), (easel.At(-99, 99), easel.At(0, 99)));
        // The rounded cover may hide at most the cross that is left without the 40 by 40 square at
        // each corner: 40000 - 6400 = 33600 pixels.
        const int Cross = 200 * 200 - 4 * 40 * 40;
        Assert.InRange(whole - easel.Renderer.LastFrame.Pixels, Cross - 1000, Cross);
    }

    private static Node Square() => Ui.Of(new Solid { Color = Color.Hex(Red) }).Sized(200);

    /// <summary>A green backdrop under a page that holds one more node.</summary>
    private static (Image Backdrop, Node Cover) Scene(Easel easel, Node cover)
    {
        var backdrop = new Image { Sprite = new Plate(Color.Hex(Green)) };
        easel.Add(Ui.Page(Ui.Of(backdrop).Fill(), cover));
        return (backdrop, cover);
    }

    private static bool Inside(Rect rect, Vector2 point) =>
        point.X > rect.Left && point.X < rect.Right && point.Y > rect.Bottom && point.Y < rect.Top;
}

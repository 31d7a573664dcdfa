/*
 * Checks the Renderer from the scene down to the pixels: fills, masks, layers, tints and
 * materials, and also the work it does to get there. Each scene test builds nodes on an Easel,
 * advances it frame by frame, and reads colours back with At or Quarters. Cache.Painted and
 * Cache.Bytes show when rasters are made or shared, and LastFrame counts calls, layers and pixels.
 * Tests of covers also draw the same scene with a fresh Renderer, which has seen no earlier frame,
 * as the picture to match.
 */
using Plinkset.Engine.Animation;
using Plinkset.Engine.Controls;
using Plinkset.Engine.Drawing;
using Plinkset.Engine.Drawing.Painters;
using Plinkset.Engine.Layout;
using Plinkset.Engine.Scenes;
using Plinkset.Engine.Text;
using SkiaSharp;

namespace Plinkset.Engine.Tests.Drawing;

public sealed class RendererTests
{
    private static readonly Color s_red = Color.Hex(0xFF0000);

    /// <summary>
    /// Quarters reads upper left, upper right, lower left, lower right. Both turning fills start at
    /// the top, so three quarters clockwise leave only the upper left dark, and one quarter
    /// anticlockwise lights only that.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 0.5f, "#.#.")]
    [InlineData(FillMethod.FromRight, 0.5f, ".#.#")]
    [InlineData(FillMethod.FromBottom, 0.5f, "..##")]
    [InlineData(FillMethod.FromTop, 0.5f, "##..")]
    [InlineData(FillMethod.Clockwise, 0.75f, ".###")]
    [InlineData(FillMethod.Anticlockwise, 0.25f, "#...")]
    [InlineData(FillMethod.Widen, 0, "....")]
    public void AFilledImageShowsItsShare(FillMethod method, float amount, string quarters)
    {
        using var easel = new Easel();
        easel.Add(Square(100).Set<Image>(image => (image.FillMethod, image.FillAmount) = (method, amount)));
        easel.Frame();
        Assert.Equal(quarters, easel.Quarters(25));
    }

    /// <summary>
    /// The box reaches 50 from its centre and its child 150. Of the samples at 0, 45 and 90 along
    /// the diagonal, the second is inside the square corner but about 64 from the centre, so a
    /// radius of 50 or a round shape leaves it out.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, "##.")]
    [InlineData(true, 0, false, "..#")]
    [InlineData(false, 50, false, "#..")]
    [InlineData(false, 0, true, "#..")]
    [InlineData(true, 0, true, ".##")]
    public void AMaskLimitsItsChildrenAndNothingAfterThem(
        bool inverted,
        float radius,
        bool hasShape,
        string centreCornerOutside
    )
    {
        using var easel = new Easel();
        var shape = hasShape ? new Plate(Color.White) { Radius = Plate.Round } : null;
        easel.Add(
            Ui.Box(100, 100, Square(300))
                .With(
                    new Mask
                    {
                        Inverted = inverted,
                        Radius = radius,
                        Shape = shape,
                    }
                )
        );
        // Added after the masked box and well away from it, this square shows only if the mask has
        // been lifted again.
        easel.Add(Square(20).Moved(300, 0));
        easel.Frame();

        Assert.Equal(
            centreCornerOutside,
            string.Concat(new[] { 0, 45, 90 }.Select(at => easel.At(at, at) == 0 ? '.' : '#'))
        );
        Assert.Equal(0xFF0000u, easel.At(300, 0));
    }

    [Fact]
    public void ACutOutErasesOnlyItsOwnLayer()
    {
        using var easel = new Easel();
        easel.Add(Square(200));
        var hole = Ui.Of(new Solid { Blend = Blend.CutOut }).Sized(40);
        // The layer is white all over but for the hole. Were the hole to erase the screen as well,
        // the red square beneath would vanish with it; instead it shows through.
        easel.Add(Ui.Page(Ui.Of(new Solid()).Fill(), hole).With(new Group { IsLayer = true }));
        easel.Frame();
        Assert.Equal((0xFF0000u, 0xFFFFFFu), (easel.At(0, 0), easel.At(50, 0)));
    }

    [Fact]
    public void TintAlphaAndGreyReachThePixels()
    {
        using var easel = new Easel();
        var grey = new Material();
        grey.SetFloat(Material.DesaturationParameter, 1);
        easel.Add(Ui.Layers(Square(20).Faded(0.5f)).Faded(0.8f));
        easel.Add(Square(20, Color.White).Moved(50, 0).Set<Image>(image => image.Color = Color.Hex(0x00FF00)));
        easel.Add(Square(20).Moved(100, 0).Set<Image>(image => image.Material = grey));
        easel.Add(Ui.Layers(Square(20)).Moved(150, 0).With(new Group { Desaturation = 1 }));
        easel.Frame();
        // Nested fading multiplies: 0.5 * 0.8 = 0.4, and 0.4 * 255 = 102, or 0x66. Red turned grey
        // becomes 0x4C, about 0.3 of full brightness, whether a material or a group asks for it.
        Assert.Equal([0x660000u, 0x00FF00, 0x4C4C4C, 0x4C4C4C], new[] { 0, 50, 100, 150 }.Select(x => easel.At(x, 0)));
    }

    [Fact]
    public void AShaderFollowsItsParametersAndACopyKeepsItsOwn()
    {
        using var easel = new Easel();
        var material = Material.Load("Shaders/Cutoff")!;
        // The copy is taken before the parameter changes, so its value must stay at 0 while the
        // image, which holds the first material, follows the change without being assigned again.
        var copy = material.Copy();
        easel.Add(Square(100).Set<Image>(image => image.Material = material));
        easel.Frame();
        Assert.Equal("####", easel.Quarters(25));

        material.SetFloat("_MainCutoff", 0.5f);
        easel.Frame();
        Assert.Equal("#.#.", easel.Quarters(25));
        Assert.Equal(0, copy.GetFloat("_MainCutoff"));
    }

    [Fact]
    public void AWidenedImageUnderAMeshEffectFollowsItsAmount()
    {
        using var easel = new Easel();
        // The effect moves the square's centre to x = 100. A share of 0.2 is measured from that
        // centre, so 110 is still lit while 140, near the old edge, goes dark.
        easel.Add(
            Square(100).Set<Image>(image => image.FillMethod = FillMethod.Widen).With(new Shift(), out var shift)
        );
        easel.Frame();
        Assert.Equal(0xFF0000u, easel.At(140, 0));

        shift.Node.Get<Image>()!.FillAmount = 0.2f;
        easel.Frame();
        Assert.Equal((0xFF0000u, 0u), (easel.At(110, 0), easel.At(140, 0)));
    }

    [Fact]
    public void AMeshEffectAppliesOnlyWhileEnabled()
    {
        using var easel = new Easel();
        easel.Add(Square(40).With(new Shift(), out var shift));
        easel.Frame();
        // With the effect on, the square is drawn 100 to the right of its node and nothing is left
        // at the node's own place.
        Assert.Equal((0u, 0xFF0000u), (easel.At(0, 0), easel.At(100, 0)));

        shift.Enabled = false;
        easel.Frame();
        Assert.Equal((0xFF0000u, 0u), (easel.At(0, 0), easel.At(100, 0)));
    }

    [Fact]
    public void ScalingStretchesTheRasterUntilItComesToRest()
    {
        using var easel = new Easel();
        var square = easel.Add(Square(100));
        for (var frame = 1; frame <= 60; frame++)
        {
            square.Scale = new Vector2(frame * 0.02f);
            easel.Frame();
        }
        // Sixty different scales use the one raster painted in the first frame. Only once the
        // scale holds still is a second one painted, at the final size.
        Assert.Equal(1, easel.Renderer.Cache.Painted);

        easel.Frame(30);
        Assert.Equal(2, easel.Renderer.Cache.Painted);
    }

    /// <summary>A card daubed while it bounces, as a 12-card round's are after each ball.</summary>
    [Fact]
    public void WhatChangesInTheMiddleOfABounceIsPaintedOnceAtTheSizeItComesBackTo()
    {
        using var easel = new Easel();
        var image = (Image)easel.Add(Square(100)).Graphic!;
        easel.Frame(10);
        float[] bounce = [1.01f, 1.02f, 1.03f, 1.02f, 1.01f];
        foreach (var (scale, frame) in bounce.Select((scale, frame) => (scale, frame)))
        {
            image.Node.Scale = new Vector2(scale);
            // The picture changes while the node stands at 1.02. The two paintings counted below
            // are the red plate and the green one; a green raster made for the passing scale would
            // need a third once the node rests at 1.
            if (frame == 1)
                image.Sprite = new Plate(Color.Hex(0x00FF00));
            easel.Frame();
        }
        image.Node.Scale = Vector2.One;
        easel.Frame(30);

        Assert.Equal(2, easel.Renderer.Cache.Painted);
        Assert.Equal(0x00FF00u, easel.At(0, 0));
    }

    /// <summary>A picture that grows from nothing in a layout fitted to a quarter of its size, as a 12-card round's are.</summary>
    [Fact]
    public void WhatPopsUpInAFittedLayoutIsPaintedAtTheLayoutsSize()
    {
        using var easel = new Easel();
        var square = Square(0);
        // The 400 by 400 box is fitted into 100 by 100, a scale of 0.25, so the picture's size at
        // rest is 100 pixels. The first frame shows it at a tenth of that, yet the raster already
        // has the full 100.
        easel.Add(Ui.Box(100, 100, Ui.Box(400, 400, square.Fill()).ScaledToFit(ScaleMode.Contain)));
        for (var frame = 1; frame <= 10; frame++)
        {
            square.Scale = new Vector2(frame * 0.1f);
            easel.Frame();
            // One raster of 100 by 100 pixels and the cache's overhead for it, not one of 400 by 400.
            Assert.Equal(4 * 100 * 100 + 4 * 1024, easel.Renderer.Cache.Bytes);
        }
        Assert.Equal(1, easel.Renderer.Cache.Painted);
    }

    /// <summary>A swaying beam, whose smoothed edges would otherwise take a program of their own under each clip.</summary>
    [Fact]
    public void ATurnedPictureGetsAClearMarginOnceAndKeepsItThroughUpright()
    {
        using var easel = new Easel();
        var square = easel.Add(Square(100));
        easel.Frame();
        Assert.Equal(4 * 100 * 100 + 4 * 1024, easel.Renderer.Cache.Bytes);

        // The first turned frame paints a raster with a clear pixel on every side, 102 by 102.
        // Passing through 0 degrees goes on using it, so there are two paintings in all, and both
        // rasters stay in the cache.
        foreach (var degrees in (float[])[10, 5, 0, -5, -10, 0])
        {
            square.Rotation = degrees;
            easel.Frame();
        }
        Assert.Equal(2, easel.Renderer.Cache.Painted);
        Assert.Equal(4 * 100 * 100 + 4 * 102 * 102 + 2 * 4 * 1024, easel.Renderer.Cache.Bytes);
        // Turned, its edge still fades over a pixel or two rather than stepping from red to black.
        square.Rotation = 30;
        easel.Frame();
        // At 30 degrees the edge crosses this row about 58 from the centre, within the 90 pixels
        // looked at.
        var edge = Enumerable.Range(0, 90).Select(x => easel.At(x, 0) >> 16).ToList();
        Assert.Contains(edge, red => red is > 0 and < 0xFF);
    }

    [Fact]
    public void EqualPicturesShareARasterAndUnseenOnesGetNone()
    {
        using var easel = new Easel();
        easel.Add(Ui.Row(0, Square(30), Square(30), Words("42"), Words("42")));
        // Each unseen square has a size of its own, so painting any of them would raise the count:
        // one is off the screen, one outside its clip, one fully transparent. The two painted are
        // the square of 30 and the label, each shared by its twin.
        easel.Add(Square(31).Moved(2000, 0));
        easel.Add(Ui.Box(10, 10, Square(32).Moved(100, 0)).Clipped());
        easel.Add(Square(33).Faded(0));
        easel.Frame();
        Assert.Equal(2, easel.Renderer.Cache.Painted);
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetAndRepaintsWhatItDropped()
    {
        const long Budget = 1 << 20;
        using var easel = new Easel(Budget);
        var first = easel.Add(Square(100));
        easel.Frame();
        first.Active = false;
        easel.Add(Square(200).Moved(300, 0)).Into(out Image changing);
        // Each shade is a new picture of 200 by 200 pixels, about 160 KB. Six fit in the budget of
        // 1 MB, so thirty force the cache to drop rasters all along, while the first square goes
        // undrawn.
        for (var shade = 0u; shade < 30; shade++)
        {
            changing.Sprite = new Plate(Color.Hex(shade));
            easel.Frame();
            Assert.InRange(easel.Renderer.Cache.Bytes, 0, Budget);
        }

        first.Active = true;
        easel.Frame();
        Assert.Equal(0xFF0000u, easel.At(0, 0));
    }

    [Fact]
    public void ALoadedSceneIsPaintedBeforeItsFirstFrame()
    {
        using var easel = new Easel();
        easel.Host.Scenes.Templates.Register("Scenes/Next", () => Ui.Page(Square(100), Words("Hello").Moved(0, 200)));
        easel.Host.Scenes.Load("Next");
        // Only Tick runs here, not Draw, so both rasters must have been painted during loading.
        // The frame drawn afterwards adds none.
        for (var frame = 0; frame < 5; frame++)
            easel.Host.Tick(0.01f);
        Assert.Equal(2, easel.Renderer.Cache.Painted);

        easel.Frame();
        Assert.Equal((2, 0xFF0000u), (easel.Renderer.Cache.Painted, easel.At(0, 0)));
    }

    [Fact]
    public void LeavingASceneThatWasUpAWhileCollectsTheManagedHeap()
    {
        using var easel = new Easel();
        easel.Host.Scenes.Templates.Register("Scenes/Next", () => Ui.Page(Square(100)));
        // 110 steps of 0.1 make 11 seconds in the first scene. The collections are counted only
        // after that, so those during the wait don't help the test to pass.
        for (var step = 0; step < 110; step++)
            easel.Host.Tick(0.1f);
        var collections = GC.CollectionCount(GC.MaxGeneration);
        easel.Host.Scenes.Load("Next");
        for (var frame = 0; frame < 5; frame++)
            easel.Host.Tick(0.01f);
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > collections);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var easel = new Easel();
        // The scene mixes turning, fading, pulsing, a rounded mask, text, a mesh effect, particles
        // and a mosaic, so that each of these paths is measured.
        easel.Add(
            Ui.Box(200, 200, Square(50).Spinning().Faded(0.5f), Words("Bingo").Pulsing()).With(new Mask { Radius = 20 })
        );
        easel.Add(Words("Wavy").With(new Shift()));
        easel.Add(Ui.Of(new ParticleEmitter(ParticleStyle.Sparkles with { MaxParticles = 4 })).Sized(100));
        var tiles = new Mosaic(
            new(40),
            [new(new Plate(s_red), SKRect.Create(40, 20)), new(new Plate(s_red), SKRect.Create(0, 20, 40, 20))]
        );
        easel.Add(Ui.Of(new Image { Sprite = tiles }).Sized(40));
        // The first frames paint rasters and fill buffers; only what comes after them counts as
        // steady.
        easel.Frame(200);

        Assert.Equal(0, Allocation.Of(() => easel.Frame(100)) / 100);
    }

    [Fact]
    public void ASweepingFillPaintsItsPictureOnceAndAllocatesNothing()
    {
        using var easel = new Easel();
        easel.Add(Square(100)).Into(out Image ring);
        ring.FillMethod = FillMethod.Clockwise;
        ring.FillAmount = 0.01f;
        easel.Frame(10);

        var bytes = Allocation.Of(() =>
        {
            for (var frame = 0; frame < 100; frame++)
            {
                // The share climbs from 0.01 to about 0.73. The lower left sample lies at 0.625 of
                // the turn and is lit, the upper left at 0.875 and is not. One painting for all
                // shares means that the fill is applied in drawing, not in the raster.
                ring.FillAmount = 0.01f + frame * 0.0073f;
                easel.Frame();
            }
        });
        Assert.Equal(0, bytes / 100);
        Assert.Equal((1, ".###"), (easel.Renderer.Cache.Painted, easel.Quarters(25)));
    }

    /// <summary>
    /// Only the plain panel is opaque over its whole middle. The other three let something through
    /// or are cut short, so what lies beneath must still be drawn.
    /// </summary>
    public static TheoryData<string, bool> Covers =>
        new()
        {
            { "plain", true },
            { "faded", false },
            { "clipped", false },
            { "see-through", false },
        };

    [Theory]
    [MemberData(nameof(Covers))]
    public void ACoverLeavesOutWhatItHidesAndNothingThatShows(string cover, bool hides)
    {
        using var easel = new Easel();
        easel.Add(Ui.Of(new Solid { Color = Color.Hex(0x3050F0).WithAlpha(0.5f) }).Fill());
        easel.Add(Square(600, Color.Hex(0x20A040)).Moved(-300, 0));
        var panel = new Image
        {
            Sprite = new Plate(Color.Hex(0x4A2399).WithAlpha(cover == "see-through" ? 0.9f : 1))
            {
                Radius = 20,
                EdgeWidth = 4,
                Edge = Color.White,
            },
            Covers = true,
        };
        var top = Ui.Of(panel).Sized(500, 400);
        easel.Add(
            cover switch
            {
                "faded" => top.Faded(0.8f),
                "clipped" => Ui.Box(300, 300, top).Clipped(),
                _ => top,
            }
        );
        easel.Frame(2);

        // Appears under the panel once the panel is known.
        var painted = easel.Renderer.Cache.Painted;
        // The square lies wholly under the panel. If the panel hides it, it isn't even painted, so
        // the count stays; otherwise it needs one raster more.
        easel.Add(Square(100, Color.Hex(0xFFE27A))).SiblingIndex = 2;
        easel.Frame();

        Assert.Equal(hides ? painted : painted + 1, easel.Renderer.Cache.Painted);
        using var fresh = new Renderer(easel.Host);
        // The fresh renderer knows of no covers from earlier frames and so draws everything. Draw
        // has to run before LastFrame is read below.
        Assert.Equal(Draw(fresh), easel.Pixels());
        Assert.Equal(hides, easel.Renderer.LastFrame.Pixels < fresh.LastFrame.Pixels);
    }

    /// <summary>
    /// Draws the scene as it stands, without a tick, on a bitmap of the Easel's size, so that the
    /// bytes of both can be compared.
    /// </summary>
    private static byte[] Draw(Renderer renderer)
    {
        using var bitmap = new SkiaSharp.SKBitmap(1024, 768);
        using (var canvas = new SkiaSharp.SKCanvas(bitmap))
            renderer.Draw(canvas);
        return bitmap.Bytes;
    }

    [Fact]
    public void AFrameCountsItsCallsLayersAndThePixelsItWrites()
    {
        using var easel = new Easel();
        easel.Add(Ui.Of(new Solid()).Sized(100));
        // Half of it lies beyond the right edge, and the other square beyond the screen.
        easel.Add(Ui.Of(new Solid()).Sized(100).Moved(512, 0));
        easel.Add(Ui.Of(new Solid()).Sized(100).Moved(2000, 0));
        easel.Add(Ui.Page(Ui.Of(new Solid()).Sized(10)).With(new Group { IsLayer = true }));
        easel.Frame();

        var screen = 1024 * 768;
        // The calls are the black ground, the two squares on the screen, the small one in the
        // layer, and the layer itself. Ground and layer each write a whole screen, and the square
        // across the right edge counts only its visible 50 columns.
        Assert.Equal(
            new DrawCounts(Calls: 5, Layers: 1, Pixels: 2 * screen + 100 * 100 + 50 * 100 + 10 * 10),
            easel.Renderer.LastFrame
        );
        Assert.Equal(2.02, easel.Renderer.LastFrame.Screens(new Vector2(1024, 768)), 2);
    }

    /// <summary>
    /// Rounded corners have clear pixels, so that picture keeps its alpha. The small one has none,
    /// but keeps it too: only large pictures are marked opaque.
    /// </summary>
    [Theory]
    [InlineData(0, 400, SKAlphaType.Opaque)]
    [InlineData(20, 400, SKAlphaType.Premul)]
    [InlineData(0, 100, SKAlphaType.Premul)]
    public void ALargePictureWithoutAClearPixelIsMarkedOpaqueAndDrawsTheSame(float radius, int side, SKAlphaType kind)
    {
        var plate = new Plate(Color.Hex(0x4A2399)) { Radius = radius };
        using (var raster = Raster.Paint(plate, new Vector2(side), side, side, 1))
            Assert.Equal(kind, raster.Image.AlphaType);

        using var easel = new Easel();
        easel.Add(Square(side + 40, s_red).Moved(-256, 0));
        easel.Add(Ui.Of(new Image { Sprite = plate }).Sized(side).Moved(-256, 0).Faded(0.5f));
        easel.Add(Ui.Of(new Image { Sprite = plate }).Sized(side).Moved(256, 0));
        easel.Frame();
        Assert.Equal(0x4A2399u, easel.At(256, 0));
        // Faded, it is still laid over what lies beneath.
        var half = easel.At(-256, 0);
        // Half of 0x4A2399 and half of red give 164, 17 and 76, or 0xA4, 0x11 and 0x4C, with one
        // step either way for rounding. An opaque mark that turned blending off would give the
        // plate's own colour.
        Assert.All(
            new[] { (16, 0xA4), (8, 0x11), (0, 0x4C) },
            channel => Assert.InRange((int)(half >> channel.Item1 & 0xFF) - channel.Item2, -1, 1)
        );
    }

    [Fact]
    public void OnlyThePixelsOfARasterThatAreNotClearAreDrawn()
    {
        // The margin is as wide as the shadow could fall, which is wider than it does.
        var shadowed = new Plate(s_red) { Shadow = 10 };
        using var raster = Raster.Paint(shadowed, new Vector2(100, 50), 100, 50, 1);
        using var pixels = new SKBitmap(new SKImageInfo((int)raster.Outer.X, (int)raster.Outer.Y));
        raster.Image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);

        var content = raster.Content;
        // Unless the content is clearly smaller than the raster, the loop below would have little
        // to check.
        Assert.True(content.Width * content.Height < 0.8f * raster.Outer.X * raster.Outer.Y);
        for (var x = 0; x < pixels.Width; x++)
        for (var y = 0; y < pixels.Height; y++)
        {
            // Rows count from the top in both the bitmap and Content, so Bottom is the smaller y
            // here.
            var isInside = x >= content.Left && x < content.Right && y >= content.Bottom && y < content.Top;
            Assert.True(isInside || pixels.GetPixel(x, y).Alpha == 0, $"({x}, {y}) is seen but not drawn");
        }

        using var easel = new Easel();
        easel.Add(Ui.Of(new Image { Sprite = shadowed }).Sized(100, 50));
        easel.Frame();
        Assert.Equal(1024 * 768 + content.Width * content.Height, easel.Renderer.LastFrame.Pixels);
    }

    [Fact]
    public void AScrolledListVisitsOnlyTheItemsNearItsView()
    {
        using var easel = new Easel();
        var rows = Enumerable.Range(0, 100).Select(_ => new Counted()).ToList();
        // A hundred rows of 20 are 2000 high in a view of 100, so five show at a time.
        var list = Ui.Column(0, [.. rows.Select(row => Ui.Of(row).Sized(100, 20))]);
        // Nothing places a floating node, so it is drawn wherever it lies.
        var floating = new Counted();
        list.AddChild(Ui.Of(floating).Sized(10).Floating());
        var scroll = new ScrollView(list, ScrollAxis.Vertical);
        easel.Add(Ui.Box(100, 100, ScrollView.Around(scroll)));
        easel.Frame();

        // Five rows show, and those within reach of the view are visited too.
        Assert.All(rows.Take(5), row => Assert.Equal(1, row.Draws));
        Assert.InRange(rows.Count(row => row.Draws > 0), 5, 12);
        Assert.Equal(1, floating.Draws);
        Assert.Equal(0xFF0000u, easel.At(0, 40));

        // The last row's single draw comes from this frame, and row 50, far from both ends, is
        // reached in neither.
        scroll.JumpTo(scroll.MaxOffset);
        easel.Frame();
        Assert.Equal(1, rows[^1].Draws);
        Assert.Equal(0, rows[50].Draws);
        Assert.Equal(0xFF0000u, easel.At(0, -40));
    }

    /// <summary>
    /// Each call makes a new Plate, but equal plates of equal size share a raster, so tests that
    /// count paintings must vary the colour or the side.
    /// </summary>
    private static Node Square(float side, Color? color = null) =>
        Ui.Of(new Image { Sprite = new Plate(color ?? s_red) }).Sized(side);

    private static Node Words(string text) => Ui.Of(new Label { Text = text }).Fitting();

    /// <summary>A red rectangle that counts how often it is drawn.</summary>
    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(DrawContext context)
        {
            Draws++;
            context.DrawRect(Node.Rect, s_red);
        }
    }

    private sealed class Shift : MeshEffect
    {
        public override void ModifyMesh(VertexMesh mesh)
        {
            // Taking each vertex by reference writes the move into the mesh itself; a plain loop
            // variable would be a copy.
            foreach (ref var vertex in mesh.Vertices)
                vertex.Position += new Vector2(100, 0);
        }
    }
}

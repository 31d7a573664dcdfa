/*
 * Checks the small display widgets: counting labels, progress bars, picture cyclers, grids,
 * downloaded offer pictures and the starburst. The tests build a widget, place it with Put,
 * advance the game by steps or seconds and read the result from the node tree or from
 * Driver.Texts. Where a widget animates, the waits fall just before or after a change, so altering
 * a duration in a widget can break a test here.
 */
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Tests.UI;

public sealed class DisplayWidgetTests : WidgetBench
{
    /// <summary>
    /// The way is split into at most five ticks of whole numbers: 0 to 1000 goes by 200, 100 to 0
    /// by 20 downwards, and 10 to 12 needs only two ticks of 1. From a million on, the text is
    /// shortened.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, "0 200 400 600 800 1,000")]
    [InlineData(10, 12, "10 11 12")]
    [InlineData(100, 0, "100 80 60 40 20 0")]
    [InlineData(999_999, 1_000_000, "999,999 1M")]
    public void A_label_counts_in_ticks_and_ends_on_the_exact_value(int from, int to, string expected)
    {
        var counter = Put<AnimatedCountingLabel>(Kit.Number().With(new AnimatedCountingLabel()));
        // Sets the starting value: although true is passed here as well, the expected texts begin
        // with "from" and show no ticks leading up to it.
        counter.SetCount(from, true);
        counter.SetCount(to, true);

        var shown = new List<string>();
        // The text is read before each step, so the starting value is caught too. Distinct then
        // drops the repeats and keeps the order of first appearance.
        for (var frame = 0; frame < 180; frame++, Driver.Step())
            shown.Add(counter.Node.Get<Label>()!.Text);

        Assert.Equal(expected, string.Join(' ', shown.Distinct()));
    }

    [Fact]
    public void A_quantity_set_before_the_first_frame_stays_and_takes_its_plural()
    {
        var label = Put<PXItemLabel>(
            Kit.Number()
                .With(
                    new PXItemLabel
                    {
                        usePluralFormat = true,
                        formatString = "{0} key",
                        pluralFormat = "{0} keys",
                    }
                )
        );
        // Set before the widget has run a frame, so the step that follows must not overwrite it
        // with a default.
        label.UpdateText(1);
        Driver.Step();
        Assert.Equal(["1 key"], Driver.Texts);
        // Zero takes the plural form; of the amounts tried here, 1 alone takes the singular.
        label.UpdateText(0);
        Assert.Equal(["0 keys"], Driver.Texts);
    }

    [Fact]
    public void An_integer_label_fills_only_its_placeholder()
    {
        // Both formats would make string.Format throw, one for a {1} without an argument and the
        // other for its open brace. The label must therefore replace {0} alone and leave other
        // braces as they are.
        var label = Put<LabelInt>(
            Kit.Number()
                .With(
                    new LabelInt
                    {
                        usePluralFormat = true,
                        formatString = "{0} ball {1}",
                        pluralFormat = "{0} balls {",
                    }
                )
        );
        label.UpdateText(1);
        Assert.Equal(["1 ball {1}"], Driver.Texts);
        label.UpdateText(12);
        Assert.Equal(["12 balls {"], Driver.Texts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_up_ends_on_the_new_number_even_when_the_fill_stays_the_same(bool animated)
    {
        var levels = Driver.Root.levelRequirements;
        var bar = Put<BaseXPProgressBar>(new BaseXPProgressBar { currentXP = levels.GetXPForLevel(5) }.Build());
        bar.Setup(levels, level => Calls.Add($"level {level}"));

        // Both amounts are exactly the start of a level, so the fill is the same before and after,
        // and the bar cannot rely on a change of fill to notice the new level.
        bar.UpdateXPAmount(levels.GetXPForLevel(7), animated);
        // The callback has already run before any time passes, and once only: level 6 is not
        // reported on the way.
        Assert.Equal(["level 7"], Calls);
        Driver.Wait(3);

        Assert.Equal(["7"], Driver.Texts);
        // The two ways end slightly apart: the animated fill stops at 0.01, the direct one at 0.
        Assert.Equal(animated ? 0.01f : 0, bar.xpFill.FillAmount, 0.001f);
    }

    [Fact]
    public void Teams_share_a_bar_from_both_ends_or_smallest_first()
    {
        var bar = Put<StackedProgressBar>(StackedProgressBar.Build());
        // A local function, so each call reads the bar's images anew.
        IEnumerable<(float, float)> Segments() =>
            bar.Node.FindAll<Image>().Select(image => (image.Node.AnchorMin.X, image.FillAmount));

        bar.AnimateBar(new StackedProgressBar.TeamData[] { new(300, "FF0000"), new(100, "0000FF") }, 1);
        Driver.Wait(1.2f);
        // 300 and 100 of a total of 400 give 0.75 and 0.25. With two teams both images span from
        // the left anchor, and the share is in FillAmount.
        Assert.Equal([(0, 0.75f), (0, 0.25f)], Segments());
        bar.AnimateBar(new StackedProgressBar.TeamData[] { new(2, "FF0000"), new(1, "0000FF"), new(1, "00FF00") }, 0);
        Driver.Step();
        // With three teams the share is in the anchors and each image is full. Sorted by size, 1,
        // 1 and 2 of 4 start at 0, 0.25 and 0.5.
        Assert.Equal([(0, 1), (0.25f, 1), (0.5f, 1)], Segments());
    }

    [Fact]
    public void A_keyframe_loop_tells_its_end_on_its_last_frame_and_then_starts_again_at_the_first()
    {
        var loop = Put<DynamicKeyframeAnimation>(Ui.Box(10, 10).With(new DynamicKeyframeAnimation("frames/", 10)));
        var endedAt = new List<int>();
        loop.onFinish = () => endedAt.Add(loop.frame);
        var frames = new List<int>();
        while (endedAt.Count == 0)
        {
            Driver.Step();
            frames.Add(loop.frame);
        }
        Driver.Step();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10], frames.Distinct());
        // Inside the callback the frame already reads 1, yet once that same step is over it reads
        // 10; the next step then shows 1.
        Assert.Equal([1], endedAt);
        Assert.Equal((10, 1), (frames[^1], loop.frame));
    }

    [Fact]
    public void A_profile_picture_keeps_only_the_newest_picture_that_exists()
    {
        var picture = Put<PXProfilePicture>(PXProfilePicture.Build());
        picture.SetSprite("icon/fox", animated: true);
        Driver.Step();
        // The fox is still fading in when the owl is asked for, so the fox has to be removed,
        // leaving one image at full colour.
        picture.SetSprite("icon/owl", animated: true);
        // Null stands for no picture and must not clear the owl.
        picture.SetSprite((Sprite?)null);
        Driver.Wait(0.5f);

        var shown = Assert.Single(picture.Node.FindAll<Image>());
        Assert.Equal((Art.Load("icon/owl"), Color.White), (shown.Sprite, shown.Color));
    }

    [Fact]
    public void A_picture_put_in_by_a_screen_without_a_dynamic_image_stays_when_a_new_one_fades_in()
    {
        var picture = Put<PXProfilePicture>(PXProfilePicture.Build());
        var warnings = new List<string>();
        Driver.Host.Logged += entry => warnings.Add(entry.Message);
        // A plain box has no PXDynamicImage for the view to fade out, so it logs the warning
        // checked below and leaves the box where it is.
        var own = picture.profilePicture = picture.Node.AddChild(Ui.Box(20, 20));
        picture.SetSprite(Art.Load("icon/owl"), animated: true);
        Driver.Wait(0.5f);

        Assert.True(own.Exists);
        Assert.Contains("Couldn't find PXDynamicImage on profilePicture reference. []", warnings);
    }

    [Fact]
    public void The_item_cycler_goes_round_its_rewards_and_stands_still_while_paused()
    {
        var cycler = Put<ItemCycler>(ItemCycler.Build());
        // An item that the catalogue does not know is left out, not shown as the fallback picture.
        cycler.Initialize([new Reward("cash", 1500), new Reward("no_such_item", 7), new Reward("tokens", 2)]);
        Assert.Equal(["1,500"], Driver.Texts);
        Driver.Wait(4.2f);
        // The second item shown is the tokens, so the unknown reward takes up no turn of its own.
        Assert.Equal(["2"], Driver.Texts);

        cycler.PauseNewCycles();
        Driver.Wait(4);
        Assert.Equal(["2"], Driver.Texts);
        cycler.Play();
        // From the last reward the cycler goes back to the first, once Play has let it move again.
        Driver.Wait(4.2f);
        Assert.Equal(["1,500"], Driver.Texts);
    }

    [Fact]
    public void An_image_cycler_flips_through_its_pictures_while_a_single_one_stays_put()
    {
        const string Blue = "Sprites/Buttons/ZimbroButtonColorStyleBlue",
            Red = "Sprites/Buttons/ZimbroButtonColorStyleRed";
        var single = Put<ImageCycler>(ImageCycler.Build());
        single.AddImage("Sprites/Icons/iconcash");
        // The same path added twice is kept once, which leaves the cycler with a single picture
        // and nothing to turn to.
        single.AddImage("Sprites/Icons/iconcash");
        // A cycler that holds a picture keeps it rather than taking the two faces.
        single.TestCycler();
        Assert.Equal(["Sprites/Icons/iconcash"], single.images);

        var pair = Put<ImageCycler>(ImageCycler.Build());
        pair.TestCycler();
        Assert.Equal([Blue, Red], pair.images);
        Driver.Wait(1);
        Assert.Equal(Blue, pair.Node.Find<PXDynamicImage>()!.resourcePath);

        // Past its three seconds the pair squashes, still on its first face, while the lone picture stays put.
        Driver.Wait(2.2f);
        var (pairIcon, singleIcon) = (pair.Node.Find<PXDynamicImage>()!, single.Node.Find<PXDynamicImage>()!);
        Assert.True(pairIcon.Node.Scale.X < 1);
        Assert.Equal(Blue, pairIcon.resourcePath);
        Assert.Equal(Vector2.One, singleIcon.Node.Scale);
        // At about 4.2 seconds the turn is over: the picture was swapped after the squash had
        // begun, and the scale is back at one.
        Driver.Wait(1);
        Assert.Equal((Red, Vector2.One), (pairIcon.resourcePath, pairIcon.Node.Scale));
        Assert.Equal("Sprites/Icons/iconcash", singleIcon.resourcePath);
    }

    [Fact]
    public void A_grid_opens_a_row_only_when_the_others_are_full()
    {
        var grid = Put<PXAutoGrid>(PXAutoGrid.Build());
        var boxes = Enumerable.Range(0, 5).Select(_ => Ui.Box(20, 20)).ToList();
        boxes.ForEach(box => grid.AddObject(box));
        // Rows hold two here, so five boxes make two full rows and a third with one.
        Assert.Equal([2, 2, 1], grid.Node.Children.Select(row => row.Children.Count));
        Assert.Equal(["Row_0", "Row_1", "Row_2"], grid.Node.Children.Select(row => row.Name));

        // Added again, an object moves to the first row with room and is still listed once.
        grid.AddObject(boxes[0]);
        Assert.Equal([1, 2, 2], grid.Node.Children.Select(row => row.Children.Count));
        Assert.Equal(5, grid.GetObjects().Count);
    }

    [Fact]
    public void Offer_pictures_stop_at_a_failed_download_and_skip_it_until_the_cache_is_emptied()
    {
        var loader = Put<DynamicLTOImages>(Ui.Of(new DynamicLTOImages()));
        var missing = $"{Driver.Backend.Address}".TrimEnd('/') + "/no-such-picture.png";

        var after = missing.Replace("no-such-picture", "another-picture");
        // The order matters: the address that fails comes first, so whatever follows it shows
        // whether the task went on.
        loader.downloadImages([missing, after, "file:///etc/hostname"], Note("done"));
        Driver.Step();
        Driver.Settle();
        Driver.Wait(0.1f);

        // A failed task never completes.
        Assert.Empty(Calls);
        // The failed address keeps its mark as being downloaded, and that mark is what makes later
        // requests skip it until clearCache removes it.
        Assert.True(loader.isDownloading(missing));
        // The task ends at the failure, so the address after it was never asked for.
        Assert.False(loader.isDownloading(after));
        Assert.Empty(DynamicLTOImages.cachedImages);

        DynamicLTOImages.clearCache();
        Assert.False(loader.isDownloading(missing));
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        Assert.False(NativeUtils.OpenUrl("file:///etc/hostname"));
        Assert.True(NativeUtils.OpenUrl("https://example.com/terms"));
        // Single shows that the refused file address did not reach the desktop.
        Assert.Equal("example.com", Assert.Single(Driver.Desktop.OpenedUrls).Host);
    }

    [Fact]
    public void A_grid_fitter_shares_the_grid_among_its_rows_and_columns_and_keeps_the_spacing()
    {
        // Two rows and three columns with a spacing of 10: (320 - 2 × 10) / 3 gives a width of
        // 100, and (210 - 10) / 2 gives a height of 100.
        var fitter = Put<AdjustGridToCellSize>(
            Ui.Grid(3, 10, [.. Enumerable.Range(0, 6).Select(_ => Ui.Box(20, 20))])
                .Sized(320, 210)
                .With(new AdjustGridToCellSize(2, 3))
        );
        Driver.Step();
        fitter.ForceAdjustGrid();
        // The children take on the new cell size in this step, so it has to come before their size
        // is read.
        Driver.Step();

        Assert.Equal(new Vector2(100, 100), fitter.Node.Get<GridLayout>()!.CellSize);
        Assert.Equal(new Vector2(100, 100), fitter.Node.Children[^1].Rect.Size);
    }

    [Fact]
    public void A_burst_plays_only_when_asked_and_goes_when_it_ends()
    {
        var burst = Put<StarburstHelper>(StarburstHelper.Build());
        Assert.False(burst.Node.Active);

        // Switching the node on by hand does not start a burst: one step later it is off again,
        // whereas after play it stays on until the burst ends.
        burst.Node.Active = true;
        Driver.Step();
        Assert.False(burst.Node.Active);

        burst.play();
        Driver.Step();
        Assert.True(burst.Node.Active);
        Driver.Wait(1.2f);
        Assert.False(burst.Node.Active);
    }
}

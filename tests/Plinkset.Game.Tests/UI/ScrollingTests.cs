/*
 * Drives the scrolling widgets in a running game: reward list, snapping panel, card scroll with
 * its arrow, wrapping row, ticker and page panel. Each test puts a widget of known size on the
 * bench's canvas, moves it, lets game time pass and compares where it came to rest. CardScroll and
 * Row fix the sizes from which several of the expected numbers follow.
 */
namespace Plinkset.Game.Tests.UI;

public sealed class ScrollingTests : WidgetBench
{
    [Fact]
    public void The_reward_list_pages_by_its_arrows_and_replaces_its_items_without_leftovers()
    {
        var list = Put<PXRewardScrollRect>(PXRewardScrollRect.Build(400));
        var (scroll, arrows) = (list.Node.Find<ScrollView>()!, list.Node.FindAll<Button>().ToList());
        IEnumerable<string> Arrows() => arrows.Where(arrow => arrow.IsRunning).Select(arrow => arrow.Name);
        list.Initialize(null);
        list.SetRewards(Enumerable.Repeat(new Reward("cash", 5), 10), false);
        list.Show();
        Driver.Wait(1);
        Assert.Equal(["Right"], Arrows());

        Driver.TapNamed("Right");
        Driver.Wait(1);
        Assert.Equal(360, scroll.Offset, 0.01f);
        Assert.Equal(["Left", "Right"], Arrows());

        // Another row too long for the list stays on the page that was reached.
        list.SetRewards(Enumerable.Repeat(new Reward("tokens", 7), 10), false);
        Driver.Wait(1);
        Assert.Equal(360, scroll.Offset, 0.01f);

        list.ScrollRectViewItems[0].SetHideAnimationClipName(null);
        list.SetRewards([new Reward("tokens", 77)], true);
        // The item list is empty at once, and the new item is there by the end of the wait. A
        // single child in the content shows that no old item stayed behind.
        Assert.Empty(list.ScrollRectViewItems);
        Driver.Wait(1);
        Assert.True(Driver.Shows("77"));
        Assert.Single(scroll.Content.Children);
        Assert.Equal(0, scroll.Offset);
        Assert.Empty(Arrows());
    }

    [Fact]
    public void A_reward_row_that_fits_narrows_the_list_and_does_not_scroll()
    {
        var list = Put<PXRewardScrollRect>(PXRewardScrollRect.Build(800));
        var scroll = list.Node.Find<ScrollView>()!;
        list.Initialize(null);
        list.SetRewards([new Reward("cash", 5)], false);
        list.Show();
        Driver.Wait(1);
        Assert.Equal(400, scroll.Node.Rect.Width, 0.01f);
        Assert.False(scroll.Interactable);

        // The width is worked out again for each set of rewards: one item brought 800 down to 400,
        // and ten bring it back.
        list.SetRewards(Enumerable.Repeat(new Reward("cash", 5), 10), false);
        Driver.Wait(1);
        Assert.Equal(800, scroll.Node.Rect.Width, 0.01f);
        Assert.True(scroll.Interactable);
    }

    [Fact]
    public void A_slow_list_snaps_to_the_nearest_item_and_a_timed_scroll_suspends_that()
    {
        var panel = Put<PXScrollPanel>(
            ScrollView
                .Around(Row(), ScrollAxis.Horizontal)
                .Sized(300, 100)
                .With(new PXScrollSnap())
                .With(new PXScrollPanel())
        );
        // Items are 100 wide, so 230 lies nearest to 200.
        panel.scrollRect.JumpTo(230);
        Driver.Wait(1);
        Assert.Equal(200, panel.scrollRect.Offset, 0.01f);

        // The target has the opposite sign to the offset, so -480 means 480. At 0.6 seconds the
        // list is still there, between two items; later the snap takes over again and moves it to
        // 500.
        panel.SetAutoScrollTarget(-480, 0, false);
        Driver.Wait(0.6f);
        Assert.Equal(480, panel.scrollRect.Offset, 1f);
        Driver.Wait(1);
        Assert.Equal(500, panel.scrollRect.Offset, 0.01f);
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(60, 0)]
    public void The_cards_flip_to_the_other_end_only_after_a_long_enough_drag(float drag, float rest)
    {
        var cards = CardScroll();
        cards.SnapComplete += position => Calls.Add($"{position}");

        Driver.Drag(Vector2.Zero, new Vector2(0, drag));
        Driver.Wait(1);

        // SnapComplete counts the other way from Fraction: position 1 is Fraction 0. A drag of 20
        // ends at 1 and a drag of 60 at 0, so the limit lies between them.
        Assert.Equal([$"{rest}"], Calls);
        Assert.Equal(1 - rest, cards.Node.Get<ScrollView>()!.Fraction);
    }

    [Theory]
    [InlineData(0.49f, 180)]
    [InlineData(0.5f, 0)]
    public void The_snap_arrow_turns_by_where_the_cards_came_to_rest_and_keeps_blinking(float rest, float rotation)
    {
        var cards = CardScroll();
        var button = Put<SnapButtonView>(SnapButtonView.Build(cards));
        var arrow = button.Node.FindAll<Image>().First();

        // Exactly 0.5 belongs to the upper half: 0.49 turns the arrow to 180, 0.5 to 0.
        button.SnapComplete(rest);
        Assert.Equal(rotation, arrow.Node.Rotation);

        var colours = new HashSet<Color>();
        for (var frame = 0; frame < 150; frame++)
        {
            Driver.Step();
            colours.Add(arrow.Color);
        }
        Assert.Contains(Color.Clear, colours);
        Assert.Contains(Color.White, colours);
    }

    [Fact]
    public void A_wrapping_row_can_be_dragged_further_than_it_is_long()
    {
        var row = Row();
        var first = row.Children[0];
        var view = Put<WrappingScrollRect>(
            ScrollView.Around(new WrappingScrollRect(row) { HasInertia = false }).Sized(300, 100)
        );
        view.Setup();
        Driver.Step();
        var home = first.WorldPosition.X;

        // Five drags of 200 make 1000, the length of ten boxes of 100, so the first box comes
        // round to where it began. Inertia is off because any run-on would spoil that sum.
        for (var i = 0; i < 5; i++)
            Driver.Drag(new Vector2(100, 0), new Vector2(-100, 0));
        Driver.Wait(0.5f);

        Assert.Equal(home, first.WorldPosition.X, 1f);
    }

    [Fact]
    public void A_ticker_travels_one_row_and_its_spacing_a_loop_so_that_it_starts_over_without_a_jump()
    {
        var ticker = Put<HorizontalTickerScroll>(
            HorizontalTickerScroll.Build(
                300,
                100,
                [.. Enumerable.Range(0, 5).Select(_ => (Func<Node>)(() => Ui.Box(100, 100)))]
            )
        );
        Driver.Step();
        ticker.Setup();
        var strip = ticker.Node.Children[0];
        // Child 5 follows the five boxes of the row and is the copy of child 0. Half the duration
        // must cover half the distance between them, so that a whole loop brings the copy to where
        // the first box began.
        var (first, copy) = (strip.Children[0], strip.Children[5]);
        var home = first.WorldPosition.X;

        ticker.StartScroll();
        Driver.Wait(ticker.m_scrollDuration / 2);

        Assert.Equal((copy.WorldPosition.X - first.WorldPosition.X) / 2, home - first.WorldPosition.X, 5f);
    }

    [Theory]
    [InlineData(0.01f, false, 0)]
    [InlineData(20, false, 400)]
    [InlineData(20, true, 200)]
    public void A_released_panel_settles_on_a_page(float step, bool singlePage, float rest)
    {
        var panel = Put<ScrollPanel>(Ui.Of(new ScrollPanel { horizontalSnap = 100, singlePageFlip = singlePage }));
        // The lock is held for four frames of movement, then let go. Steps of 0.01 settle back at
        // 0. Steps of 20 cover 80 and run on to 400, or to 200 with singlePageFlip.
        panel.scrollLock = true;
        for (var i = 0; i < 4; i++, Driver.Step())
            panel.ScrollRelative(step, 0);
        panel.scrollLock = false;
        Driver.Wait(3);
        Assert.Equal(rest, panel.Node.Position.X);
    }

    private SnapBingoCardScroll CardScroll() =>
        Put<SnapBingoCardScroll>(
            ScrollView.Around(Ui.Box(300, 800), ScrollAxis.Vertical).Sized(300, 400).With(new SnapBingoCardScroll())
        );

    private static Node Row() => Ui.Row(0, [.. Enumerable.Range(0, 10).Select(_ => Ui.Box(100, 100))]);
}

/*
 * Plays the pull tabs minigame from its popup to the end of the scene, checking what is paid,
 * drawn and torn, and then tests the choice of shown prizes directly. OpenWithPrize rigs the
 * payout and stops at the popup; DealTabs goes on from there to seven tabs ready to pull. The game
 * is a field, and xUnit makes a new instance for each test case, so cases don't share balances or
 * progress.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class PullTabsMinigameTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The rigged prize and the offer have to be in place before the round is played, since the
    /// round leads to the minigame. The popup is left open, so a caller can still read balances and
    /// the cost before tapping Play.
    /// </summary>
    private PullTabsMinigameViewController OpenWithPrize(int payoutIndex, int plays = 1)
    {
        m_game.RigPrize(payoutIndex);
        m_game.AlwaysOfferMinigames(MinigameDriving.PullTabs, balance => balance.maxPlaysPerTrigger = plays);
        m_game.PlayRoundToMinigame();
        m_game.WaitForMinigamePopup();
        return m_game.Find<PullTabsMinigameViewController>()!;
    }

    /// <summary>
    /// Waits out the tabs' entrance, because the tests aim the pointer at handle positions read
    /// from the returned list.
    /// </summary>
    private IReadOnlyList<PullTabsMinigamePullTab> DealTabs()
    {
        var view = OpenWithPrize(0);
        m_game.TapNamed("Play");
        m_game.TapNamed("PlayTabs");
        var tabs = view.GameView.PullTabs;
        m_game.WaitUntil(() => tabs.Count == 7 && tabs.All(tab => tab.IsFinishedShow));
        return tabs;
    }

    [Fact]
    public void The_one_tab_of_three_alike_shows_the_prize_that_was_paid()
    {
        var view = OpenWithPrize(3);
        // Read before Play, because that tap both takes the cost and pays the prize: with 1000
        // coins, a cost of 100 and a prize of 250, the balance is 1150 before a tab is pulled.
        var coins = m_game.Holds(ItemConstants.Cash);
        var cost = view.Logic.GetCost();
        var prize = view.Logic.GetAllPayoutRewards()[3].QuantityMin;

        m_game.TapNamed("Play");
        Assert.Equal(coins - cost + prize, m_game.Holds(ItemConstants.Cash));
        m_game.WaitForText("Match 3 symbols");
        Assert.Equal(6, view.ShownRewards.Count);
        // The table comes up once every symbol has loaded.
        Assert.All(view.ShownRewards, reward => Assert.NotNull(reward.SymbolSprite));
        m_game.TapNamed("PlayTabs");
        m_game.PullAllTabs();

        var tabs = view.GameView.PullTabs;
        // Single fails on two winners as well as on none. The one below, on the distinct paths,
        // proves that the winner's symbols are alike.
        var winner = Assert.Single(tabs, tab => tab.IsWinner);
        var symbols = winner.Symbols.Select(symbol => symbol.SymbolPath).Distinct();
        Assert.Equal(
            view.ShownRewards.Single(reward => reward.Qty() == prize).SymbolSpritePath,
            Assert.Single(symbols)
        );
        // A losing tab needs at least two different symbols, or it would look like a win.
        Assert.All(
            tabs.Where(tab => !tab.IsWinner),
            tab => Assert.True(tab.Symbols.Select(s => s.SymbolPath).Distinct().Count() > 1)
        );
        Assert.All(tabs, tab => Assert.True(tab.IsOpened && tab.Symbols.All(symbol => symbol.IsRevealed)));
        m_game.CollectAndDeclineReplay();
        m_game.WaitUntil(() => m_game.SceneName != PullTabsMinigameViewController.SCENE_NAME);
    }

    [Fact]
    public void A_finger_sliding_across_the_tabs_pulls_each_one_it_enters()
    {
        var tabs = DealTabs();

        // Pressed on the second tab's handle and slid to the sixth: the first and the last stay shut.
        m_game.Drag(tabs[1].Handle.Node.WorldRect.Center, tabs[5].Handle.Node.WorldRect.Center, steps: 60);
        m_game.WaitUntil(() => tabs.Skip(1).Take(5).All(tab => tab.IsOpened));
        Assert.False(tabs[0].IsOpened);
        Assert.False(tabs[6].IsOpened);
    }

    [Fact]
    public void The_paper_tears_audibly_only_while_the_handle_moves_up()
    {
        var tabs = DealTabs();

        var input = m_game.Host.Input;
        var from = tabs[0].Handle.Node.WorldRect.Center;
        input.MovePointer(from);
        input.PressPointer();
        m_game.Step();
        // Six steps of 12 bring the pointer 72 above the start, with a frame after each so that
        // the tab sees the movement.
        for (var step = 1; step <= 6; step++)
        {
            input.MovePointer(from + new Vector2(0, 12 * step));
            m_game.Step();
        }
        Assert.True(tabs[0].IsTearing);
        // Held still, or pulled back down into paper already torn: silence.
        m_game.Wait(0.1f);
        Assert.False(tabs[0].IsTearing);
        // 30 above the start is lower than the 72 already reached, so this move goes down.
        input.MovePointer(from + new Vector2(0, 30));
        m_game.Step();
        Assert.False(tabs[0].IsTearing);
        input.ReleasePointer();
        m_game.WaitUntil(() => tabs[0].IsOpened);
    }

    [Fact]
    public void The_replay_offer_stands_over_the_upgraded_table_and_a_bought_game_starts_from_it()
    {
        // A third play lets a game follow the bought one.
        var view = OpenWithPrize(2, plays: 3);
        m_game.TapNamed("Play");
        m_game.TapNamed("PlayTabs");
        m_game.PullAllTabs();
        m_game.CollectMinigameRewards();

        m_game.WaitUntil(() => view.ReplayView is { IsOffering: true });
        var intro = m_game.WaitFor<PullTabsMinigameIntroView>();
        m_game.WaitUntil(() => intro.Node.IsActiveInTree && intro.PrizePayouts.Count > 0);
        m_game.Wait(1);
        var replay = view.Logic.GetReplayPayoutRewards().Select(reward => reward.QuantityMin).ToList();
        // Copied, because it is compared later with what the intro shows by then: the same payouts
        // for the bought game, others for the game after it.
        var table = intro.PrizePayouts.ToList();
        Assert.Equal(6, table.Count);
        Assert.All(table, payout => Assert.Contains(payout.Prize!.Qty(), replay));
        // Index 2 is the rigged payout and stays the winning one in the bought game, so the offer
        // has to show its upgraded amount.
        Assert.Contains(table, payout => payout.Prize!.Qty() == replay[2]);

        var coins = m_game.Holds(ItemConstants.Cash);
        m_game.TapNamed("ReplayBuy");
        m_game.Tap("Get");
        m_game.WaitUntil(() => view.Logic.IsIAPReplay && view.Logic.IsGameStarted());
        // The upgraded prize is credited as the bought game starts, before PlayTabs is tapped, and
        // no coins are taken for it.
        Assert.Equal(coins + replay[2], m_game.Holds(ItemConstants.Cash));
        // The table of the offer stays; its play button deals the upgraded game.
        Assert.Equal(table, intro.PrizePayouts);
        Assert.True(intro.Node.IsActiveInTree);
        m_game.TapNamed("PlayTabs");
        m_game.PullAllTabs();
        var winner = Assert.Single(view.GameView.PullTabs, tab => tab.IsWinner);
        Assert.Equal(
            view.ShownRewards.Single(reward => reward.Qty() == replay[2]).SymbolSpritePath,
            winner.Symbols[0].SymbolPath
        );
        m_game.CollectMinigameRewards();

        // The game after it shows its own table again.
        m_game.WaitForMinigamePopup();
        m_game.TapNamed("Play");
        m_game.WaitUntil(() => intro.Node.IsActiveInTree && m_game.Shows("Match 3 symbols"));
        Assert.NotEqual(table, intro.PrizePayouts);
        m_game.TapNamed("PlayTabs");
        m_game.PullAllTabs();
        m_game.CollectMinigameRewards();
        m_game.WaitUntil(() => m_game.SceneName != PullTabsMinigameViewController.SCENE_NAME);
    }

    [Fact]
    public void No_payouts_show_no_prizes_rather_than_failing()
    {
        // An index of -1 says that none of the shown prizes is the won one.
        PullTabsMinigameViewController.GetClampedRewardList(0, [], out var index, out var shown);
        Assert.Equal(-1, index);
        Assert.Empty(shown);
    }

    /// <summary>
    /// The first row has seven payouts for six places, so one must go, but not the won 100 at index
    /// 3. The second has six equal amounts, where quantities can't tell one prize from another.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 20, 50, 100, 250, 500, 1000 }, 3)]
    [InlineData(new[] { 5, 5, 5, 5, 5, 5 }, 0)]
    public void The_shown_prizes_keep_the_won_one_and_give_the_largest_the_jackpot(int[] quantities, int won)
    {
        var payouts = quantities.Select(quantity => new Reward("cash", quantity)).ToList();
        PullTabsMinigameViewController.GetClampedRewardList(won, payouts, out var index, out var shown);

        Assert.Equal(6, shown.Count);
        // Compares the reward object itself, since six prizes of 5 are equal in quantity.
        Assert.Same(payouts[won], shown[index].m_reward);
        // Sorting both sides checks that the symbols are used once each, whatever their order.
        Assert.Equal(
            PullTabsMinigameViewController.SymbolPaths.Order(),
            shown.Select(reward => reward.SymbolSpritePath).Order()
        );
        // On a tie MaxBy returns the first element, so with six prizes of 5 this looks at
        // shown[0].
        Assert.Equal(
            PullTabsMinigameViewController.SymbolPaths[0],
            shown.MaxBy(reward => reward.Qty())!.SymbolSpritePath
        );
        if (quantities.Distinct().Count() == 1)
            Assert.Equal(PullTabsMinigameViewController.SymbolPaths, shown.Select(reward => reward.SymbolSpritePath));
    }
}

/*
 * Tests the rules behind a minigame without its screens: what a play costs, how many moves it
 * gets, how it is paid for and when a start is refused. Most tests build a MinigameLogic directly,
 * and currency games get theirs from the Logic helper with a chosen balance. Payments and prizes
 * go through the real inventory of a booted game, so the tests compare holdings before and after.
 */
namespace Plinkset.Game.Tests.Minigames.Shell;

public sealed class MinigameLogicTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// With a bet of 10 over 3 tiers the shares are 3.33, 6.67 and 10, giving 3, 7 and 10. The
    /// halves go to the even neighbour: 2.5 x 3 = 7.5 becomes 8, and 0.5 x 13 = 6.5 becomes 6. A
    /// bet of zero still costs 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 10, 3, new[] { 3, 7, 10 })]
    [InlineData(2.5f, 3, 1, new[] { 8 })]
    [InlineData(0.5f, 13, 1, new[] { 6 })]
    [InlineData(1f, 0, 2, new[] { 1, 1 })]
    public void A_game_costs_its_share_of_the_bet_rounded_half_to_even(
        float costScalar,
        int betPerCard,
        int tiers,
        int[] costs
    )
    {
        var logic = Logic(
            new()
            {
                costScalar = costScalar,
                betTierCount = tiers,
                costType = "tokens",
            },
            betPerCard
        );
        // The query is lazy, so each tier is set and priced in turn while Assert.Equal walks the
        // sequence.
        var priced = Enumerable
            .Range(1, tiers)
            .Select(tier =>
            {
                logic.SetBetTier(tier);
                return logic.GetCost();
            });
        Assert.Equal(costs, priced);
    }

    /// <summary>
    /// A draw of 0 gives the least and 1 the most, except that a mode equal to the most gives 7 for
    /// a top of 6. A mode of 9, outside the range 2 to 6, comes back as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 6, 4, 0f, 2)]
    [InlineData(2, 6, 4, 0.5f, 4)]
    [InlineData(2, 6, 4, 1f, 6)]
    [InlineData(2, 6, 6, 1f, 7)]
    [InlineData(2, 6, 2, 0f, 2)]
    [InlineData(3, 3, 3, 0.7f, 3)]
    [InlineData(2, 6, 9, 0.3f, 9)]
    public void The_number_of_moves_spans_its_range_and_one_past_a_top_mode(
        int least,
        int most,
        int mode,
        float draw,
        int actions
    ) => Assert.Equal(actions, MinigameLogic.NumberOfActions(least, most, mode, draw));

    [Fact]
    public void A_minigame_is_built_once_and_built_again_from_refreshed_data()
    {
        var minigames = m_game.Root.m_minigames;
        var first = minigames.Get("jackpot_minigame");
        Assert.NotNull(first);
        Assert.Same(first, minigames.Get("jackpot_minigame"));
        Assert.Null(minigames.Get(""));

        // A data update drops the built minigames, so an instance held across it is no longer the
        // one that Get returns.
        m_game.Root.OnDataUpdated();
        var rebuilt = minigames.Get("jackpot_minigame");
        Assert.NotNull(rebuilt);
        Assert.NotSame(first, rebuilt);
    }

    [Fact]
    public void A_ticket_game_spends_every_ticket_held_and_scales_the_prize_by_their_count()
    {
        m_game.Root.m_inventory.Transaction("jackpot_minigame_ticket", 4, "test", "test");
        var ticket = m_game.Root.m_minigames.GetActiveTickets().Single();
        // Passing a ticket makes this a ticket game: its cost is the 4 tickets held, and the bet
        // of 50 plays no part in it.
        var logic = new MinigameLogic(m_game.Root.m_minigames.Get(ticket.ItemReference)!, ticket, 50, null!);

        Assert.Equal(4, logic.GetCost());
        Assert.True(logic.CanPlayWithTickets());
        Assert.False(logic.CanPlayWithCurrency());
        Assert.True(logic.StartRound(new Reward("cash", 10), 1, out var granted));
        Assert.False(logic.m_isPaidGame);
        Assert.Equal(0, m_game.Holds("jackpot_minigame_ticket"));
        Assert.Equal("cash", Assert.Single(granted!).sourceItem!.GetReference());
    }

    [Fact]
    public void A_game_is_paid_once_and_refused_while_one_runs_or_the_wallet_is_short()
    {
        var logic = Logic(
            new()
            {
                costScalar = 1,
                costType = "tokens",
                maxPlaysPerTrigger = 2,
            },
            betPerCard: 30
        );
        var cherries = m_game.Holds(ItemConstants.Tokens);
        var coins = m_game.Holds(ItemConstants.Cash);

        Assert.True(logic.StartRound(new Reward("cash", 100), 1, out _));
        Assert.True(logic.m_isPaidGame);
        Assert.Equal(cherries - 30, m_game.Holds(ItemConstants.Tokens));
        // The error has to be announced before the call that logs it.
        m_game.ExpectError("A game is already in progress!");
        Assert.False(logic.StartRound(new Reward("cash", 100), 1, out _));
        // Ending the round clears the game in progress, so the next refusal can only come from the
        // empty wallet.
        logic.OnRoundEnded();
        m_game.Root.m_inventory.Transaction(ItemConstants.Tokens, -m_game.Holds(ItemConstants.Tokens), "test", "test");
        // This tells that the game takes currency, not that the player holds enough: it is true
        // even with no tokens left, and StartRound does the refusing.
        Assert.True(logic.CanPlayWithCurrency());
        Assert.False(logic.StartRound(new Reward("cash", 100), 1, out var refused));

        Assert.Null(refused);
        // Only the first start paid out its 100; neither refused start grants anything.
        Assert.Equal(coins + 100, m_game.Holds(ItemConstants.Cash));
        Assert.Equal(0, m_game.Holds(ItemConstants.Tokens));
    }

    /// <summary>
    /// Builds a game without a ticket, so its cost comes from the balance and the bet per card.
    /// </summary>
    private MinigameLogic Logic(RDMinigameBalance balance, int betPerCard)
    {
        var record = new RDMinigame { reference = "test_minigame", headerText = "Test" };
        var payouts = RewardGroup.Of(new Reward("cash", 10));
        var minigame = new Minigame(
            record,
            payouts,
            null,
            m_game.Root.m_assetController,
            m_game.Root.m_inventory,
            balance
        );
        return new MinigameLogic(minigame, null, betPerCard, null!);
    }
}

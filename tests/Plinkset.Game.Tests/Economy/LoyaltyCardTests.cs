/*
 * Checks the loyalty card: purchases that carry stamps add stamps and spend, a full card redeems
 * once, and the end of a period empties it. The reward formula is tested on a card built by hand,
 * the rest through real purchases in the store. Those tests first wait until the card has an
 * expiry, because the period is not yet running right after boot.
 */
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Economy;

public sealed class LoyaltyCardTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private LoyaltyCard Card => m_game.Root.m_loyaltyCards.GetCard()!;

    /// <summary>
    /// Spend / stamps * multiplier: 24.99 / 10 * 2 = 4.998 gives 5; 5 / 10 = 0.5 rounds to even, 0,
    /// and is lifted to 1; 10 / 4 = 2.5 rounds to even, 2.
    /// </summary>
    [Theory]
    [InlineData(10, 2f, 24.99f, 5)]
    [InlineData(10, 1f, 5f, 1)]
    [InlineData(4, 1f, 10f, 2)]
    public void The_reward_is_the_spend_per_stamp_times_the_multiplier_rounded_to_even_and_at_least_one(
        int requiredStamps,
        float multiplier,
        float spend,
        int expected
    )
    {
        var card = new LoyaltyCard(
            new()
            {
                reference = "card",
                requiredStamps = requiredStamps,
                rewardMultiplier = multiplier,
                rewardType = "xp",
            },
            m_game.Root.m_inventory.GetItem<LoyaltyCardItem>("card_item")!,
            m_game.Root.m_schedules.Never,
            m_game.Root,
            m_game.Root.m_inventory,
            m_game.Root.m_time
        );
        card.AddSpend(spend);

        Assert.Equal(expected, Assert.Single(card.GetRewards().GetRewards()).QuantityMin);
    }

    [Fact]
    public void Purchases_with_stamps_fill_the_card_which_redeems_once_and_empties()
    {
        var before = m_game.Cherries();
        m_game.WaitUntil(() => Card.GetExpiry() > 0);

        for (var purchase = 0; purchase < 5; purchase++)
            Buy(new() { ["tokens"] = 10, [LoyaltyCard.STAMP_ITEM] = 2 });
        // A purchase without stamps must not add to the spend: the total below is five times 4.99,
        // not six.
        Buy(new() { ["tokens"] = 10 });

        Assert.Equal((10, true), (Card.GetTotalStamps(), Card.CanRedeem()));
        Assert.Equal(24.95f, Card.GetTotalSpend(), 0.0001f);
        // Five prices of 4.99 add up to a little under 24.95 in single precision.
        var reward = Assert.Single(Card.GetRewards().GetRewards());
        // The spend is about 2.495 a stamp, and the expected amount implies a multiplier of 100.
        // Exactly 249.5 would round to the even 250, so the small shortfall in the sum is what
        // makes it 249.
        Assert.Equal(("tokens", 249), (reward.ItemName, reward.QuantityMin));
        Assert.NotNull(Card.RedeemCard());
        Assert.Null(Card.RedeemCard());
        // The 60 are the tokens of the six purchases at 10 each; the 249 are the card's reward,
        // granted once despite the second redeem call.
        Assert.Equal((before + 60 + 249, 0, 0f), (m_game.Cherries(), Card.GetTotalStamps(), Card.GetTotalSpend()));
    }

    [Fact]
    public void An_ended_period_takes_the_stamps_and_the_spend_and_starts_the_next()
    {
        m_game.WaitUntil(() => Card.GetExpiry() > 0);
        Buy(new() { [LoyaltyCard.STAMP_ITEM] = 3 });
        var end = Card.GetExpiry();

        // Lands one second past the end of the period. The game then needs some time to roll the
        // card over, so the test waits for a later expiry before it looks at the totals.
        m_game.Skip(TimeSpan.FromSeconds(end - m_game.Root.GetTime() + 1));
        m_game.WaitUntil(() => Card.GetExpiry() > end);

        Assert.Equal((0, 0f), (Card.GetTotalStamps(), Card.GetTotalSpend()));
    }

    /// <summary>
    /// Starts a purchase, confirms it in the store window and returns only when the callback has
    /// run, so callers can read the card straight away.
    /// </summary>
    private void Buy(Dictionary<string, int> items)
    {
        var finished = false;
        m_game.Root.m_paymentProvider.Purchase(
            "com.tovan.plinkset.special_499",
            new(items, "stamp_pack"),
            (_, _, _) => finished = true
        );
        m_game.AnswerStore();
        m_game.WaitUntil(() => finished);
    }
}

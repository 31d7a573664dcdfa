/*
 * Checks the reward match without its scenes: which wins count, what share is paid back, and what
 * caps it. Match and Prices make the event and the price its access is sold at, joined by the
 * "match_prices" reference. RecordWin reports a win, Advance takes the clock past the event's
 * hour, and the payout is then read from the player's holdings.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.RefData.Records.Store.RDIAPProduct;

namespace Plinkset.Game.Tests.Events.Timed;

public sealed class RewardMatchTests
{
    private const string Prize = "match_prize";

    /// <summary>
    /// Without a product the match is open to all and the base cap of 40 holds. A win of 1000 is
    /// worth 500, which the 4.99 price cuts to 30; 2000 is worth 1000, cut to 700 at 9.99. A win of
    /// 20 is worth 10, under its cap, and is paid in full.
    /// </summary>
    [Theory]
    [InlineData(null, 1000, 40)]
    [InlineData(CurrencyCost.usd_04_99, 1000, 30)]
    [InlineData(CurrencyCost.usd_09_99, 2000, 700)]
    [InlineData(CurrencyCost.usd_04_99, 20, 10)]
    public void The_cap_follows_the_price_point_of_the_access_product(CurrencyCost? price, int win, int paid)
    {
        using var game = EventGame.Boot(Prices(price), Match(price is null ? null : "match_prices"));
        // Prices are set per segment, so the player has to be in it for the match to have a
        // product.
        game.SetInSegment(true);
        var match = game.Root.m_rewardMatchEvents.Get("match")!;
        Assert.Equal(price is not null, match.GetAccessProduct() is not null);
        // Holding the access item is what opens a match that has a product, so the test hands it
        // over and leaves out the store.
        if (price is not null)
            game.Give(match.AccessItem, 1);

        game.Root.m_rewardMatchEvents.RecordWin(Prize, win);
        // The event is open for an hour, so 61 minutes end it. The payout comes without a claim.
        game.Advance(minutes: 61);

        Assert.Equal(paid, game.Holds(Prize));
    }

    [Fact]
    public void Wins_count_only_once_access_is_bought_and_only_for_that_iteration()
    {
        using var game = EventGame.Boot(Prices(CurrencyCost.usd_04_99), Match("match_prices"));
        game.SetInSegment(true);
        var match = game.Root.m_rewardMatchEvents.Get("match")!;
        // This win comes too early and is dropped. It isn't made good when access is bought.
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 50);
        Assert.Equal((false, 0), (match.IsOpen(), match.BiggestWin));

        TovanPurchaseResult? bought = null;
        match.PurchaseAccess(result => bought = result);
        game.AnswerStore();
        game.WaitUntil(() => bought is not null);
        game.Root.m_rewardMatchEvents.RecordWin(Prize, 50);
        Assert.Equal((TovanPurchaseResult.Success, true, 50), (bought, match.IsOpen(), match.BiggestWin));

        // After 121 minutes the next run has begun. The last one has paid half of 50, and access
        // has to be bought again.
        game.Advance(minutes: 121);
        Assert.Equal((25, false), (game.Holds(Prize), match.IsOpen()));
    }

    /// <summary>
    /// 0.333 is 33.3 percent and shows as 34, while a share that is already whole, such as 25,
    /// isn't raised.
    /// </summary>
    [Theory]
    [InlineData(0.25f, "Win back 25% of your best win!")]
    [InlineData(0.333f, "Win back 34% of your best win!")]
    [InlineData(1f, "Win back 100% of your best win!")]
    public void The_description_carries_the_share_in_whole_percent_rounded_up(float share, string shown)
    {
        var record = Match(null);
        record.percentOfWinnings = share;
        using var game = EventGame.Boot(record);

        Assert.Equal(shown, game.Root.m_rewardMatchEvents.Get("match")!.GetDescription());
    }

    [Fact]
    public void The_shipped_match_waits_until_the_player_is_past_the_first_steps()
    {
        using var game = GameDriver.Boot();
        var match = game.Root.m_rewardMatchEvents.Get("cherry_match")!;
        Assert.False(match.IsActive());

        game.ReachLevel(4);
        game.WaitUntil(() => match.IsActive());
    }

    /// <summary>
    /// Without a price the segment list is empty, so no product can come from it.
    /// </summary>
    private static RDIAPSegment Prices(CurrencyCost? price) =>
        new()
        {
            reference = "match_prices",
            segments = price is { } cost ? [new() { userSegment = EventGame.Segment, cost = cost }] : [],
        };

    /// <summary>
    /// The price 4.99 is listed twice, and the cap of 30 expected above shows that the first entry
    /// counts and the 999 is ignored.
    /// </summary>
    private static RDRewardMatchEvent Match(string? prices) =>
        new()
        {
            reference = "match",
            eventSchedule = EventGame.EveryOtherHour,
            targetItem = Prize,
            percentOfWinnings = 0.5f,
            maxPayoutBase = 40,
            maxPayouts =
            [
                new() { cost = CurrencyCost.usd_09_99, maxPayout = 700 },
                new() { cost = CurrencyCost.usd_04_99, maxPayout = 30 },
                new() { cost = CurrencyCost.usd_04_99, maxPayout = 999 },
            ],
            eventDescription = "Win back {0}% of your best win!",
            iapSegment = prices,
        };
}

/*
 * Checks the rules a transaction applies to a group of rewards before it pays: caps on daily bonus
 * items, and stamps tied to purchases. Records and switches are put in place before Start, and
 * holdings are compared afterwards.
 */
using Plinkset.Game.Economy;
using Plinkset.Game.RefData.Records.Economy;

namespace Plinkset.Game.Tests.Core;

public sealed class TransactionTests
{
    [Fact]
    public void Lines_of_one_daily_bonus_item_stay_within_its_cap_together()
    {
        using var game = new GameDriver();
        game.PutRecords(new RDDailyBonusItem { reference = "trinket", maxQuantity = 5 });
        game.Start();
        var cherries = game.Root.m_userProfiler.HardCurrency();

        // Two lines of 3 ask for 6 against a cap of 5, so the second can add just 2. The next
        // transaction finds the cap reached and reports nothing granted.
        game.Root.Transaction(RewardGroup.Of(new Reward("trinket", 3), new Reward("trinket", 3)), "test", "test");
        game.Root.Transaction(RewardGroup.Of(new Reward("trinket", 1)), "test", "test", out var granted);

        Assert.Equal(5, game.Holds("trinket"));
        Assert.Empty(granted);
        // What exceeds the cap is not paid out in cherries instead.
        Assert.Equal(cherries, game.Root.m_userProfiler.HardCurrency());
    }

    [Theory]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    [InlineData(true, true, 2)]
    public void Stamps_come_only_with_a_purchase_while_loyalty_cards_are_on(bool isPurchase, bool isOn, int stamps)
    {
        using var game = new GameDriver();
        game.PutFeature("loyalty_card", isOn);
        game.Start();
        var rewards = RewardGroup.Of(new Reward("loyalty_stamps", 2), new Reward("gem", 3), new Reward("gem", 4));

        game.Root.Transaction(rewards, "test", "test", null, out _, isPurchase, null);

        Assert.Equal(stamps, game.Holds("loyalty_stamps"));
        // The two gem lines add up to 3 + 4 = 7 in every row, so withheld stamps do not hold back
        // the rest of the group.
        Assert.Equal(7, game.Holds("gem"));
    }
}

namespace Plinkset.Game.Progression.Postcards;

/// <summary>An item and an amount, as a postcard's prize cell shows them.</summary>
public readonly record struct PostcardPrize(string Item, int Amount)
{
    public const string DailyBonusItem = "dailybonus";
    private const string DailyBonusMarker = "puzzle_reward";

    public bool IsDailyBonus => Item == DailyBonusItem;

    /// <summary>A line named as a daily bonus shows as what it adds to each day's bonus, even when that item is gone.</summary>
    public static PostcardPrize Of(Reward reward) =>
        (reward.ItemName ?? "").Contains(DailyBonusMarker)
            ? new(DailyBonusItem, DailyBonusAmount(reward) ?? 0)
            : new(reward.ItemName ?? "", reward.QuantityMin);

    /// <summary>A daily-bonus item shows as what it adds to each day's bonus; any other item as itself.</summary>
    public static PostcardPrize OfItem(Reward reward) =>
        DailyBonusAmount(reward) is { } amount
            ? new(DailyBonusItem, amount)
            : new(reward.ItemName ?? "", reward.QuantityMin);

    // Every line of the bonus's own group counts, not only its cherries; none when no daily-bonus item has the name.
    private static int? DailyBonusAmount(Reward reward)
    {
        var game = Plinkset.Get();
        return game.m_dailyBonusItems.Get(reward.ItemName) is { } bonus
            ? game.m_rewardGroups.Get(bonus.rewardGroupName)?.GetRewards().Sum(line => line.QuantityMin) ?? 0
            : null;
    }

    /// <summary>
    /// A prize cell's one amount: the group's first ordinary reward with the daily bonuses before it added in,
    /// marked daily when there were any. No item when the group has no ordinary reward nor daily bonus.
    /// </summary>
    public static (PostcardPrize Prize, bool IsDaily) Leading(RewardGroup? group)
    {
        var (amount, item, isDaily) = (0, "", false);
        foreach (var reward in group?.GetAllNonQuantityExcludedRewards() ?? [])
        {
            if ((reward.ItemName ?? "").Contains(DailyBonusMarker))
            {
                amount += DailyBonusAmount(reward) ?? 0;
                (item, isDaily) = (DailyBonusItem, true);
                continue;
            }
            amount += reward.QuantityMin;
            item = reward.ItemName ?? "";
            break;
        }
        return (new(item, amount), isDaily);
    }
}

namespace Plinkset.Game.Economy;

public sealed partial class RewardGroup
{
    /// <summary>Draws the group. Every call draws anew, so keep the result to show what was granted.</summary>
    public List<Reward> GetRewards() => GetRewards(Plinkset.Get().m_inventory);

    /// <inheritdoc cref="GetRewards()"/>
    public List<Reward> GetRewards(InventoryController inventory)
    {
        var lines = TryGetRewards(inventory);
        if (lines.Count == 0 && !m_isDrawn && !Plinkset.Get().m_features.GetValue("disable_reward_group_fallback"))
            lines.Add(new Reward(fallbackCurrency));
        return lines;
    }

    /// <summary>The draw without the fallback line.</summary>
    public List<Reward> TryGetRewards(InventoryController inventory) =>
        grantMethod switch
        {
            _ when m_isDrawn => [.. Rewards],
            RDRewardGroup.GrantMethod.Random => GetRandomReward(Rewards) is { } line ? [line] : [],
            RDRewardGroup.GrantMethod.Sequential => GetSequentialReward(repeatLastReward: true, inventory) is { } line
                ? [line]
                : [],
            _ => [.. Rewards.Select(GetConvertedReward).OfType<Reward>()],
        };

    public Reward? GetRandomReward(IEnumerable<Reward> lines) =>
        WeightedDraw.Pick([.. lines.Select(GetConvertedReward).OfType<Reward>()], line => line.Weight);

    /// <summary>
    /// There is no counter and nothing is read from <paramref name="inventory"/>: the sequence advances as owned
    /// items stop being awardable.
    /// </summary>
    public Reward? GetSequentialReward(bool repeatLastReward, InventoryController inventory)
    {
        Reward? candidate = null;
        foreach (var line in Rewards)
        {
            if (candidate is null || line.Weight < candidate.Weight)
                candidate = GetConvertedReward(line);
        }
        return candidate ?? (repeatLastReward ? Rewards.MaxBy(line => line.Weight) : null);
    }

    /// <summary>The line itself when it may be awarded, else its worth in currency, else nothing.</summary>
    public Reward? GetConvertedReward(Reward line)
    {
        var game = Plinkset.Get();
        if (game.CanAwardItem(line.ItemName ?? "", CanAwardItemFilter.ExcludeAll))
            return line;
        if (!game.m_features.GetValue(FALLBACK_FEATURE))
            return null;

        int quantity = ConvertToCurrency(line, conversionCurrency);
        return quantity == 0 ? null : new Reward(conversionCurrency, quantity, line.Weight);
    }

    public static int ConvertToCurrency(Reward line, string currency)
    {
        float currencyValue = GetRewardDataValue(currency);
        float total = GetRewardDataValue(line.ItemName ?? "") * line.QuantityMin;
        if (currencyValue < 0 || total < 0)
            return 0;
        return currencyValue == 0 ? 1 : Math.Max(1, (int)(total / currencyValue));
    }

    /// <summary>The worth of one unit of an item, or -1 when it has none.</summary>
    public static float GetRewardDataValue(string itemReference)
    {
        var game = Plinkset.Get();
        return game.m_dynamicRewardData.GetReward(game.m_items.Get(itemReference))?.Value ?? -1;
    }
}

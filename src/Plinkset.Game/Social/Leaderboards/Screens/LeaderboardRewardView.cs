namespace Plinkset.Game.Social.Leaderboards.Screens;

/// <summary>One rank range and what it wins.</summary>
public static class LeaderboardRewardView
{
    public const int MaxPrizes = 4;

    public static Node Build(int index, string rankText, RewardGroup? rewards)
    {
        var prizes = Ui.Row(Space.Medium);
        foreach (var reward in (rewards?.GetRewards() ?? []).Take(MaxPrizes))
        {
            prizes.AddChild(ItemVis.BuildInline(22).Into(out ItemVis item));
            item.SetupRewardItemView(reward.ItemName, reward.QuantityMin);
        }
        var row = Kit.ListRow(Kit.Heading(rankText, 24).Wide(140), prizes.Growing());
        if (index % 2 == 1)
            row.Set<Surface>(surface => surface.Look = Looks.Card with { Radius = 14 });
        return row;
    }

    /// <summary>A single rank, or a range with spaces round the dash.</summary>
    public static string RankText(int lower, int upper) => lower == upper ? $"{lower}" : $"{lower} - {upper}";
}

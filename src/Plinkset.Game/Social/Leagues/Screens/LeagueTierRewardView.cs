using Plinkset.Game.Social.Leaderboards.Screens;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>One rank range of the tier's prize table, in the alternating row colours.</summary>
public static class LeagueTierRewardView
{
    public static Node Setup(int rewardIndex, string rankText, RewardGroup? rewardGroup)
    {
        var row = LeaderboardRewardView.Build(rewardIndex, rankText, rewardGroup);
        row.Set<Surface>(surface =>
            surface.Look = new Plate(RewardRowColorsScriptableObject.Default.GetRewardBackgroundColor(rewardIndex))
            {
                Radius = 14,
            }
        );
        return row;
    }
}

using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>What the cherry pot's several faces have in common.</summary>
internal static class CherryPot
{
    public const float PollSeconds = 0.5f;

    public static DailyBonusData Data => Plinkset.Get().userController.dailyBonusData;

    public static PXButtonColor.PXButtonColors ButtonStyle =>
        Plinkset.Get().m_features.GetValue(DailiesWindowView.COMBINED_DAILIES_FEATURE_REFERENCE)
            ? PXButtonColor.PXButtonColors.Green
            : PXButtonColor.PXButtonColors.Blue;

    public static TimeSpan UntilNextCherry => TimeSpan.FromSeconds(Math.Max(0, (long)Data.GetTimeLeftUntilNextBonus()));

    /// <summary>Claims the pot and shows what it paid.</summary>
    /// <param name="source">Where the cherries fly from, when there is no reward screen.</param>
    /// <param name="count">How many cherries fly to the wallet; by default what the claim paid.</param>
    public static bool Redeem(Node source, int? count = null) =>
        Data.ClaimDailyBonus(out var rewards) && ShowClaimed(rewards, source, count);

    /// <summary>Shows what a claim paid: the reward screen, or tokens flying to the wallet.</summary>
    public static bool ShowClaimed(List<FinalizedReward> rewards, Node source, int? count = null)
    {
        var game = Plinkset.Get();
        if (game.m_features.GetValue(RewardScreenView.ImprovedUXFeatureKey) && rewards.Count > 0)
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, null).Show();
        else
            game.rewardWalletController.AnimateToRewardWallet(
                ItemConstants.Tokens,
                count ?? rewards.Sum(reward => reward.originalQuantity),
                source.WorldPosition
            );
        return true;
    }
}

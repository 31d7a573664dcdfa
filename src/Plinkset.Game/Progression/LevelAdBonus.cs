namespace Plinkset.Game.Progression;

/// <summary>A video on offer at a level-up, whose reward grows with the level.</summary>
public sealed class LevelAdBonus(RDLevelAdBonus data, AdConfig adConfig, CasualGame game)
{
    public string reference => data.reference ?? "";

    /// <summary>What the video would pay now.</summary>
    public RewardGroup? Reward => game.m_rewardGroups.GetScaled(data.adReward, GetScaleMultiplier(game.GetUserLevel()));

    public bool PassesSegmentation() => adConfig.PassesSegmentation();

    public bool CanShowRewardedAd() => adConfig.CanDisplayAds(AdsController.WatchType.Video) && adConfig.CanViewAd();

    public float GetScaleMultiplier(int userLevel) =>
        game.m_scaleSets.GetSafeScaleSet(data.levelScaleSet)?.GetScalarForBoundsValue(userLevel) ?? 1;

    /// <param name="callback">Gets whether the video was watched to its end, and what that granted.</param>
    public void DisplayAd(Action<bool, List<FinalizedReward>>? callback) =>
        adConfig.DisplayAd(
            isInterstitial: false,
            state =>
            {
                var watched = state == AdsController.AdShowState.Finished;
                var granted = watched ? GrantLevelUpAdReward() : [];
                callback?.Invoke(watched, granted);
            }
        );

    public List<FinalizedReward> GrantLevelUpAdReward() =>
        game.Grant(Reward, "level_up_rewards", "level_up_rewards_ad");
}

namespace Plinkset.Game.Platform.Ads;

/// <summary>The mediation network's ad units for one segment of players.</summary>
public sealed class AdUnit(RDAdUnit record, UserSegments userSegments, UserProfiler userProfiler)
{
    public string m_rewardedAdUnitID => record.androidRewardedAdUnitID ?? "";
    public string m_interstitialAdUnitID => record.androidInterstitialAdUnitID ?? "";

    public bool IsValid() => userSegments.Get(record.userSegment)?.Evaluates(userProfiler) ?? true;
}

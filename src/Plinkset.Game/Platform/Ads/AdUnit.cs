namespace Plinkset.Game.Platform.Ads;

/// <summary>The mediation network's ad units for one segment of players.</summary>
public sealed class AdUnit(RDAdUnit m_referenceData, UserSegments m_userSegments, UserProfiler m_userProfiler)
{
    public string m_rewardedAdUnitID => m_referenceData.androidRewardedAdUnitID ?? "";
    public string m_interstitialAdUnitID => m_referenceData.androidInterstitialAdUnitID ?? "";

    public bool IsValid() => m_userSegments.Get(m_referenceData.userSegment)?.Evaluates(m_userProfiler) ?? true;
}

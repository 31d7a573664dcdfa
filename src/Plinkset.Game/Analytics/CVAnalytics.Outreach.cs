/*
 * Reports adverts, deep links and Facebook account links. Each kind builds an SDK data object,
 * adds custom pairs where needed and hands it to its own sender. Both ad events share AdData, and
 * both social events pass through LogLinkChange, which a feature flag can silence.
 */
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    public const string DISABLE_AV2_SOCIAL_CONNECT = "disable_av2_social_connect";

    /// <summary>
    /// For an interstitial, AdData replaces adType with an empty string, so the value given here
    /// counts only for other placements.
    /// </summary>
    public void LogAdStart(string? adId, string? provider, bool interstitial, string? adType, string? placementState) =>
        LogAppAd(AdData(adId, provider, interstitial, adType, placementState));

    /// <summary>
    /// Status, currency and quantity are added on top of the pairs from AdData, and mark this as
    /// the end of an ad.
    /// </summary>
    public void LogAdComplete(
        string? adId,
        string? provider,
        bool interstitial,
        string? adType,
        string? placementState,
        string? status,
        string? currency,
        int quantity
    ) =>
        LogAppAd(
            With(
                AdData(adId, provider, interstitial, adType, placementState),
                ("status", status),
                ("currency", currency),
                ("quantity", quantity)
            )
        );

    public void LogDeeplinkOpen(string linkId, DeepLinkResult result, string? url, string? linkConfig)
    {
        // The mapping loses detail: ALREADY_CLAIMED and NOT_QUALIFIED both become Disabled, and
        // unlisted results become Unknown. The raw result is therefore also sent as a custom pair
        // below, which keeps them apart.
        var outcome = result switch
        {
            DeepLinkResult.VALID => DeepLinkExecutionResult.Success,
            DeepLinkResult.INVALID => DeepLinkExecutionResult.LinkNotFound,
            DeepLinkResult.ALREADY_CLAIMED or DeepLinkResult.NOT_QUALIFIED => DeepLinkExecutionResult.Disabled,
            DeepLinkResult.NOT_ACTIVE => DeepLinkExecutionResult.AfterValidDate,
            _ => DeepLinkExecutionResult.Unknown,
        };
        var data = new CVDeeplinkData(linkId, outcome, DeepLinkInteractionType.Open, linkConfig);
        LogDeepLink(With(data, ("result", result), ("url", url), ("link_config", linkConfig)));
    }

    /// <summary>
    /// There is no result parameter and the outcome is fixed as Success, so call this only once a
    /// reward has really been given.
    /// </summary>
    public void LogDeeplinkReward(string linkId, string? linkConfig, string? reward)
    {
        var data = new CVDeeplinkData(
            linkId,
            DeepLinkExecutionResult.Success,
            DeepLinkInteractionType.Reward,
            linkConfig
        );
        LogDeepLink(With(data, ("link_config", linkConfig), ("reward", reward)));
    }

    public void LogFacebookLink(bool success, string facebookId) =>
        LogLinkChange(CVSocialConnectData.CreateFacebookLink(success, facebookId));

    public void LogFacebookUnlink(string facebookId) =>
        LogLinkChange(CVSocialConnectData.CreateFacebookUnlink(facebookId));

    // The end of an ad travels as LoadStart too; its custom data tells the two apart.
    private static CVAppAdData AdData(
        string? adId,
        string? provider,
        bool interstitial,
        string? adType,
        string? placementState
    ) =>
        With(
            new CVAppAdData(
                AppAdTimeline.LoadStart,
                interstitial ? AdPlacement.Interstitial : AdPlacement.Other,
                interstitial ? "" : adType,
                provider
            ),
            ("ad_id", adId),
            ("placement_state", placementState)
        );

    private void LogLinkChange(CVSocialConnectData data)
    {
        // The flag works in reverse: true stops both link and unlink events. It is read on each
        // call, so a changed value applies from the next event.
        if (!m_game.m_features.GetValue(DISABLE_AV2_SOCIAL_CONNECT))
            LogSocialConnect(data);
    }
}

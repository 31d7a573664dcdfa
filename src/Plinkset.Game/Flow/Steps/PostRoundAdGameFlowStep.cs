/*
 * Picks between an interstitial and a video offer after a round, by the rounds played and the
 * settings of the last game's mode. The skip test and the start both work the choice out afresh
 * from the shared summary and round count, with no result kept between them. An interstitial is
 * displayed and the flow moves on at once; a video offer loads its own scene and leaves the flow
 * on this step.
 */
using static Plinkset.Game.Platform.Ads.AdsController;

namespace Plinkset.Game.Flow.Steps;

/// <summary>Every few rounds shows an interstitial, or else offers a video for more cherries.</summary>
public sealed class PostRoundAdGameFlowStep(eGameFlowID id) : GameFlowStep(id)
{
    private const string POST_AD_MINIMUM_SCALESET = "postAdMinimumScaleSet";
    private const string POST_AD_MAXIMUM_SCALESET = "postAdMaximumScaleSet";

    private static Mode? LastMode => Game.m_GameSummaryData?.m_lastGameConfig.StageData.m_mode;
    private static int Cherries => Game.m_GameSummaryData!.GetTotalCherriesEarned();

    public override bool ShouldSkip() =>
        !Game.stages.ArePostRoundAdsUnlocked()
        || LastMode is not { } mode
        || (DueInterstitial(mode) ?? DueVideo(mode)) is null;

    public override void OnStart(GameFlowController parentController, bool forward)
    {
        var mode = LastMode!;
        var interstitial = DueInterstitial(mode);
        // The interstitial comes first, so a video is looked for only when no interstitial is due.
        if (interstitial is null && DueVideo(mode) is { } video)
        {
            Game.m_sceneManager.LoadScene(
                FlowScenes.PostRoundAd,
                null,
                new()
                {
                    [FlowSceneParameters.PostRoundAdRoundId] = Game.m_GameSummaryData!.m_lastGameConfig.RoundIdText,
                    [FlowSceneParameters.PostRoundAdCherries] = Cherries,
                    [FlowSceneParameters.PostRoundAdConfig] = video,
                    [FlowSceneParameters.PostRoundAdPayout] = mode.GetPostRoundAdCherryPayout(Cherries),
                }
            );
            return;
        }
        interstitial?.DisplayAd(isInterstitial: true, null);
        parentController.GoToNextStep();
    }

    private static AdConfig? DueInterstitial(Mode mode) =>
        IfDue(mode.GetInterstitialAdConfig(), WatchType.Interstitial, mode.m_numberOfRoundsBetweenInterstitials);

    private static AdConfig? DueVideo(Mode mode)
    {
        var payout = mode.GetPostRoundAdCherryPayout(Cherries);
        // A missing bound is null, and an ordering comparison with null gives false. Written as
        // negations, the tests then pass, so a missing bound sets no limit.
        var isWorthOffering =
            !(payout < Bound(POST_AD_MINIMUM_SCALESET)) && !(payout > Bound(POST_AD_MAXIMUM_SCALESET));
        return isWorthOffering
            ? IfDue(mode.GetPostRoundAdConfig(), WatchType.Video, mode.m_numberOfRoundsBetweenPostRoundAds)
            : null;
    }

    private static AdConfig? IfDue(AdConfig? placement, WatchType watchType, int roundsBetween)
    {
        var played = Game.m_gameDataController.m_roundsPlayed;
        // With 3 rounds between, counts of 3, 6 and 9 are due. Zero avoids the division and is due
        // just while the count itself is 0.
        var isItsRound = (roundsBetween == 0 ? played : played % roundsBetween) == 0;
        return isItsRound && placement is not null && placement.CanDisplayAds(watchType) && placement.CanViewAd()
            ? placement
            : null;
    }

    private static float? Bound(string setting) =>
        Game
            .m_scaleSets.Get(Game.m_gameSettings.GetString(setting))
            .GetEntryForBoundsValue(Game.GetUserLevel())
            ?.Scalar;
}

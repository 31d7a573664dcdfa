namespace Plinkset.Game.Flow.Screens.PostRoundAd;

/// <summary>Offers a video for more cherries on top of a round's winnings.</summary>
public sealed partial class PostRoundAdSceneController : CasualSceneController
{
    public const string PARAM_ROUND_ID = FlowSceneParameters.PostRoundAdRoundId;
    public const string PARAM_ROUND_CHERRIES = FlowSceneParameters.PostRoundAdCherries;
    public const string PARAM_AD_CONFIG = FlowSceneParameters.PostRoundAdConfig;

    /// <summary>In spite of the key's name this is the number of cherries.</summary>
    public const string PARAM_AD_PAYOUT = FlowSceneParameters.PostRoundAdPayout;

    private PostRoundAdView m_postRoundAdView = null!;
    private bool m_isAnswered;

    private string? m_roundID => Parameter<string>(PARAM_ROUND_ID);
    private AdConfig? m_adConfig => Parameter<AdConfig>(PARAM_AD_CONFIG);
    private int m_payout => Parameter<int>(PARAM_AD_PAYOUT);

    private static Plinkset Game => Plinkset.Get();

    public override void Initialize()
    {
        m_postRoundAdView.Setup(Parameter<int>(PARAM_ROUND_CHERRIES), m_payout);
        base.Initialize();
    }

    // A scene cannot be left before it has loaded.
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (m_roundID is null || m_adConfig is null)
            OnSkip();
    }

    public override void HandleBackButtonPress() => OnSkip();

    public void DisplayAd()
    {
        if (
            m_isAnswered
            || m_adConfig is not { } placement
            || !placement.PassesSegmentation()
            || !placement.CanViewAd()
        )
            return;
        m_isAnswered = true;
        placement.DisplayAd(isInterstitial: false, OnAdFinished, ItemConstants.Tokens, m_payout);
    }

    private void OnSkip()
    {
        if (m_isAnswered)
            return;
        m_isAnswered = true;
        Game.GameFlow.GoToNextStep();
    }

    // A video that would not play is not the player's fault, and pays too.
    private void OnAdFinished(AdsController.AdShowState showState)
    {
        if (showState != AdsController.AdShowState.Skipped)
        {
            Game.m_inventory.Transaction(ItemConstants.Tokens, m_payout, "round_ad", "round_ad_viewed", m_roundID!);
            Sfx.Play(PXSoundEvents.EventKey.JackpotAwardPrize);
        }
        if (Exists)
            Game.GameFlow.GoToNextStep();
    }

    [Template("Scenes/" + FlowScenes.PostRoundAd)]
    private static Node Build(PostRoundAdSceneController scene) =>
        Ui.Page(
                CasualSceneBackgroundController.Build(),
                Kit.Dim(),
                PostRoundAdView.Build(scene.DisplayAd, scene.OnSkip).Into(out scene.m_postRoundAdView)
            )
            .With(new CasualViewController { m_startingView = scene.m_postRoundAdView });
}

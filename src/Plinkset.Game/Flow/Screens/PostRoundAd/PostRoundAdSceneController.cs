namespace Plinkset.Game.Flow.Screens.PostRoundAd;

/// <summary>Offers a video for more cherries on top of a round's winnings.</summary>
public sealed partial class PostRoundAdSceneController : CasualSceneController
{
    public const string sceneName = FlowScenes.PostRoundAd;
    public const string PARAM_ROUND_ID = FlowSceneParameters.PostRoundAdRoundId;
    public const string PARAM_ROUND_CHERRIES = FlowSceneParameters.PostRoundAdCherries;
    public const string PARAM_AD_CONFIG = FlowSceneParameters.PostRoundAdConfig;

    /// <summary>In spite of the key's name this is the number of cherries.</summary>
    public const string PARAM_AD_PAYOUT = FlowSceneParameters.PostRoundAdPayout;

    private bool m_isAnswered;

    public string m_roundID { get; private set; } = "";
    public int m_roundCherries { get; private set; }
    public int m_payout { get; private set; }
    public AdConfig? m_adConfig { get; private set; }

    private static Plinkset Game => Plinkset.Get();

    /// <summary>False when the flow gave no round or no placement: then the screen shows nothing and leaves.</summary>
    public bool HasOffer =>
        Parameter<object>(PARAM_ROUND_ID) is not null && Parameter<object>(PARAM_AD_CONFIG) is not null;

    public override void Initialize()
    {
        if (HasOffer)
        {
            m_roundID = $"{Parameter<object>(PARAM_ROUND_ID)}";
            m_roundCherries = Parameter<int>(PARAM_ROUND_CHERRIES);
            m_adConfig = Parameter<AdConfig>(PARAM_AD_CONFIG);
            m_payout = Parameter<int>(PARAM_AD_PAYOUT);
        }
        base.Initialize();
    }

    // A scene cannot be left before it has loaded, so a screen without its offer leaves from here.
    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        if (!HasOffer)
            Exit();
    }

    public override void HandleBackButtonPress() => Exit();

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

    public void Exit()
    {
        if (m_isAnswered)
            return;
        m_isAnswered = true;
        Game.GameFlow.GoToNextStep();
    }

    // A video that would not play is not the player's fault, and pays too.
    public void OnAdFinished(AdsController.AdShowState showState)
    {
        if (showState != AdsController.AdShowState.Skipped)
        {
            Game.m_inventory.Transaction(ItemConstants.Tokens, m_payout, "round_ad", "round_ad_viewed", m_roundID);
            Sfx.Play(PXSoundEvents.EventKey.JackpotAwardPrize);
        }
        if (Exists)
            Game.GameFlow.GoToNextStep();
    }

    [Template("Scenes/" + FlowScenes.PostRoundAd)]
    private static Node Build(PostRoundAdSceneController scene)
    {
        var controller = new PostRoundAdViewController();
        return Ui.Page(
                CasualSceneBackgroundController.Build(),
                Kit.Dim(),
                PostRoundAdView.Build().Into(out controller.m_postRoundAdView)
            )
            .With(controller);
    }
}

/*
 * Links the scene that holds the round's numbers to the view that shows them, and sends a claim to
 * DisplayAd and a refusal to Exit.
 */
namespace Plinkset.Game.Flow.Screens.PostRoundAd;

/// <summary>Fills the offer from the scene's round and hands the player's answer back to the scene.</summary>
public sealed class PostRoundAdViewController : CasualViewController
{
    public PostRoundAdView m_postRoundAdView = null!;

    public PostRoundAdSceneController m_parentController { get; private set; } = null!;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        m_parentController = (PostRoundAdSceneController)parentController;
        // Without an offer the view is never activated; the scene leaves by itself in
        // OnSceneLoaded. With one, the scene has copied its parameters before calling its base
        // Initialize.
        if (!m_parentController.HasOffer)
            return;
        ActivateView(m_postRoundAdView, setPrevious: true);
        m_postRoundAdView.Setup(
            m_parentController.m_roundCherries,
            m_parentController.m_payout,
            m_parentController.m_roundID
        );
    }

    public void OnClaim() => m_parentController.DisplayAd();

    public void OnSkip() => m_parentController.Exit();
}

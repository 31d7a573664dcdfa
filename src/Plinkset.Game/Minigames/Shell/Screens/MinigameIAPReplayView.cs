/*
 * Runs the replay offer as a chain of callbacks between the curtain, the banner and the view
 * controller. Once the page is shown, the curtain covers the board, the controller swaps its look,
 * and the curtain lifts. The controller is then told and can call ShowIAPBanner. From the banner
 * the player either buys, which closes the page on success, or declines, which leaves the
 * minigame.
 */
namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>After a game, the offer of an upgraded one bought with real money through the store.</summary>
public sealed class MinigameIAPReplayView : CasualView
{
    private MinigameTransition m_transitionView = null!;
    private MinigameReplayIAPBannerView m_replayBannerView = null!;
    private MinigameViewController m_baseViewController = null!;

    public bool IsOffering => Node.Active && m_replayBannerView.Node.Active;

    public static Node Build()
    {
        // The curtain does the showing; the page itself only needs to be there.
        var view = new MinigameIAPReplayView { ShowAnimationDuration = 0 };
        return Ui.Page(
                MinigameTransition.Build().Into(out view.m_transitionView),
                MinigameReplayIAPBannerView
                    .Build(view.OnPurchasedClick, view.OnBackButtonClicked)
                    .Into(out view.m_replayBannerView)
            )
            .Hidden()
            .With(view);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // The page works only under a MinigameViewController; another parent makes this cast
        // throw.
        m_baseViewController = (MinigameViewController)m_parentController!;
        m_transitionView.Initialize(this);
        m_transitionView.Setup(this);
        m_replayBannerView.Initialize(this);
    }

    protected override void OnShow(Action? onShowComplete)
    {
        m_replayBannerView.TogglePurchaseButton(true);
        base.OnShow(onShowComplete);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // The view may have been destroyed by the time showing finishes, and then no curtain is
        // started.
        if (Exists)
            m_transitionView.Show();
    }

    public void ShowIAPBanner() => m_replayBannerView.Show();

    public void SetCostText(string text) => m_replayBannerView.SetCostText(text);

    public void TransitionInComplete() => m_baseViewController.SwapAssetsForReplay();

    public void TransitionOutComplete() => m_baseViewController.OnReplayTransitionComplete();

    /// <summary>
    /// The page hides after its banner has shrunk away, not together with it.
    /// </summary>
    public void OnReplayPurchaseSuccess() => m_replayBannerView.Hide(() => Hide());

    public void OnReplayPurchaseFail() => m_replayBannerView.TogglePurchaseButton(true);

    private void OnPurchasedClick()
    {
        // Switched off before the purchase starts, so that a second click cannot begin another; a
        // failed purchase switches it on again.
        m_replayBannerView.TogglePurchaseButton(false);
        m_baseViewController.PurchaseReplay();
    }

    // Leaving waits until the banner has gone.
    private void OnBackButtonClicked() => m_replayBannerView.Hide(OnIAPBannerHidden);

    private void OnIAPBannerHidden() => Hide(m_baseViewController.HandleBackButtonPress);
}

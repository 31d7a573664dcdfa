namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>After a game, the offer of an upgraded one bought with real money through the store.</summary>
public sealed class MinigameIAPReplayView : Behaviour
{
    private MinigameTransition m_transitionView = null!;
    private MinigameReplayIAPBannerView m_replayBannerView = null!;
    private MinigameViewController m_baseViewController = null!;

    public bool IsOffering => Node.Active && m_replayBannerView.Node.Active;

    public static Node Build()
    {
        var view = new MinigameIAPReplayView();
        return Ui.Page(
                MinigameTransition.Build().Into(out view.m_transitionView),
                MinigameReplayIAPBannerView
                    .Build(view.OnPurchasedClick, view.OnBackButtonClicked)
                    .Into(out view.m_replayBannerView)
            )
            .Hidden()
            .With(view);
    }

    public void Initialize(MinigameViewController viewController)
    {
        m_baseViewController = viewController;
        m_transitionView.Setup(this);
        m_replayBannerView.Show(false);
    }

    public void Show(string price)
    {
        SetCostText(price);
        m_replayBannerView.TogglePurchaseButton(true);
        Node.Active = true;
        m_transitionView.Show();
    }

    public void ShowIAPBanner() => m_replayBannerView.Show(true);

    public void SetCostText(string text) => m_replayBannerView.SetCostText(text);

    public void TransitionInComplete() => m_baseViewController.SwapAssetsForReplay();

    public void TransitionOutComplete() => m_baseViewController.OnReplayTransitionComplete();

    public void OnReplayPurchaseSuccess() => m_replayBannerView.Hide(() => Node.Active = false);

    public void OnReplayPurchaseFail() => m_replayBannerView.TogglePurchaseButton(true);

    private void OnPurchasedClick()
    {
        m_replayBannerView.TogglePurchaseButton(false);
        m_baseViewController.PurchaseReplay();
    }

    // Leaving waits until the banner has gone.
    private void OnBackButtonClicked() => m_replayBannerView.Hide(OnIAPBannerHidden);

    private void OnIAPBannerHidden()
    {
        Node.Active = false;
        m_baseViewController.HandleBackButtonPress();
    }
}

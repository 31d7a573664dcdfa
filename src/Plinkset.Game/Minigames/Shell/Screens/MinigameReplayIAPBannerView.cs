/*
 * Shows the replay offer as a banner that grows in and shrinks away over a dimmed page. The owner
 * passes the two click handlers to Build, sets the price with SetCostText and locks the buy button
 * while a purchase runs. Show and Hide end through their finished handlers, which pass on the
 * caller's callback after the animation.
 */
namespace Plinkset.Game.Minigames.Shell.Screens;

/// <summary>The offer of the upgraded game, with its price.</summary>
public sealed class MinigameReplayIAPBannerView : CasualViewItem
{
    private PXText m_IAPCostText = null!;
    private PXUIButton m_purchaseButton = null!;
    private Node m_banner = null!;

    public static Node Build(Action onPurchase, Action onClose)
    {
        // Created before the nodes, so that they can be stored in its fields while the tree is
        // built.
        var banner = new MinigameReplayIAPBannerView();
        var body = Kit.Panel(
                Kit.Heading("PX#Play again with bigger prizes!", 28),
                Kit.Caption("PX#Stand-in store: no money is taken"),
                Kit.Caption("PX#test, free"),
                Ui.Row(
                    Space.Large,
                    Kit.Button("PX#No thanks", ButtonColor.Blue, onClose).Named("ReplayClose"),
                    Kit.Button("", ButtonColor.Green, onPurchase).Named("ReplayBuy").Into(out banner.m_purchaseButton)
                )
            )
            .Padded(Space.Huge, Space.Large)
            .At(Anchor.Bottom, 0, Space.Huge)
            .Into(out banner.m_banner);
        // The buy button is built with an empty label, and that label is where the price goes.
        banner.m_IAPCostText = banner.m_purchaseButton.m_text!;
        return Ui.Page(Kit.Dim(), body).With(banner);
    }

    public void SetCostText(string text) => m_IAPCostText.SetText(text, false);

    public void TogglePurchaseButton(bool isOn) => m_purchaseButton.SetState(isOn, PXButtonColor.PXButtonColors.Green);

    protected override void OnShow(Action? onShowComplete)
    {
        // The node has to be active before the banner starts to grow from zero scale.
        Node.Active = true;
        TovanAnim
            .Get()
            .Scale(
                m_banner,
                Vector2.Zero,
                Vector2.One,
                0.35f,
                () => OnShowFinished(onShowComplete),
                curveType: TovanAnimEaseType.EaseOutBack
            );
    }

    // The banner sounds once it stands.
    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        Sfx.Play(PXSoundEvents.EventKey.ReplayBannerShow);
    }

    /// <summary>Shrinks away, and then is gone.</summary>
    protected override void OnHide(Action? onHideComplete)
    {
        // A banner that is not showing has nothing to animate, but the hide must still finish,
        // because the owner's callback is what closes the page or leaves the minigame.
        if (!Node.Active)
        {
            OnHideFinished(onHideComplete);
            return;
        }
        // The callback waits for the end of the shrink, so the page does not vanish under a moving
        // banner.
        TovanAnim
            .Get()
            .Scale(
                m_banner,
                Vector2.One,
                Vector2.Zero,
                0.2f,
                () => OnHideFinished(onHideComplete),
                curveType: TovanAnimEaseType.EaseInQuad
            );
    }
}

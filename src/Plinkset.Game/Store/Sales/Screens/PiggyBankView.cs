/*
 * Shows the bank's figures and drives the sequence from tap to payout. OnBreakClick locks the
 * button and asks for the purchase; failure unlocks it, while success starts the hammer animation.
 * OnUpdate then watches that animation, fires the sound on the way and asks for the rewards at its
 * end. ResetPiggy afterwards restores the pig and fills the screen again. Initialize must come
 * before Setup, which reads everything through the controller.
 */
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The bank's title, time left, savings and the button that breaks it; then the hammer and the payout.</summary>
public sealed partial class PiggyBankView : CasualView
{
    /// <summary>
    /// Seconds from the start of the attack. With a swing of 1.2 s this falls 0.55 s into the
    /// smash, just before the pig's scale reaches 0 at 0.6 s.
    /// </summary>
    private const float m_hammerSoundEffectTiming = 1.75f;

    private PiggyBankViewController m_viewController = null!;
    private bool m_bIsInitialized;
    private bool m_hasAttackStarted;
    private bool m_attackSoundPlayed;
    private float m_animationTimer;

    public void Initialize(PiggyBankViewController controller)
    {
        m_viewController = controller;
        m_UIContext.Initialize(this);
        m_bIsInitialized = true;
    }

    public void Setup() => SetupViews(false);

    public void SetupViews(bool animateInPiggy)
    {
        m_title.SetText(m_viewController.GetTitleText());
        m_timer.Initialize(m_viewController.GetEventEndTimer(), true, "");
        // Despite its name, animateInPiggy decides whether the pig wears its sunglasses and "new"
        // flag; the spawn animation plays either way.
        m_piggy.Setup(animateInPiggy, m_viewController.IsPiggyFull());
        // Stopped before the hammer is straightened, so that no running clip turns it again.
        m_attackAnimation.Stop();
        m_hammer.Rotation = 0;
        m_circleObject.Active = true;
        m_coinAmount.SetText(TextHelper.AddThousandsSeperators(m_viewController.GetBankAmount()), false);
        m_attackButton.Interactable = true;
        m_breakButton.SetText("Break " + m_viewController.GetPrice().AsString(), false);
        m_breakButton.SetState(true, PXButtonColors.Green);
        m_footerText.SetText(m_viewController.GetDescriptionText(), false);
        var game = Plinkset.Get();
        m_priceLabel.SetText(game.PriceLabel, false);
        m_priceLabel.Node.Active = !string.IsNullOrEmpty(game.PriceLabel);
        m_notice.SetText(game.StoreNotice, false);
        m_noticeRow.Active = !string.IsNullOrEmpty(game.StoreNotice);
        m_UIContext.Show();
    }

    public void OnBreakClick()
    {
        // Locked until the purchase answers, so that a second tap cannot start another one.
        m_breakButton.SetState(false, PXButtonColors.Green);
        m_viewController.BreakPiggy();
    }

    public void OnBackButtonClick() => m_viewController.OnBackButtonClick();

    public void PiggyPurchaseSuccessful()
    {
        m_attackAnimation.InitializeAndPlay();
        m_attackButton.Interactable = false;
        m_hasAttackStarted = true;
        m_UIContext.Hide();
        m_piggy.HideMaxedOutText();
    }

    public void PiggyPurchaseFailed() => m_breakButton.SetState(true, PXButtonColors.Green);

    public void ResetPiggy()
    {
        m_piggy.Node.Active = true;
        // Has to precede SetupViews, which makes the pig remember its current scale; the smash has
        // left that at 0.
        m_piggy.ResetPiggy();
        SetupViews(true);
    }

    protected override void OnUpdate()
    {
        if (!m_bIsInitialized || !m_hasAttackStarted)
            return;
        m_animationTimer += Clock.Delta;
        // Checked before the end of the animation, so that a long frame cannot skip the sound: a
        // step from 1.7 s to 2.1 s still fires it and then finishes.
        if (!m_attackSoundPlayed && m_animationTimer >= m_hammerSoundEffectTiming)
        {
            m_attackSoundPlayed = true;
            Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.PiggyBankBreak);
        }
        if (m_attackAnimation.IsPlaying())
            return;
        m_circleObject.Active = false;
        // Cleared so that the rewards are asked for once per attack and not again on the next
        // frame.
        m_hasAttackStarted = false;
        m_viewController.ShowRewards();
        (m_animationTimer, m_attackSoundPlayed) = (0, false);
    }
}

/*
 * Offers the choice that follows a failed tier. Build wires both buttons to this object, and Setup
 * must supply the controller and view before Appear or a press uses them. Appear reads the price
 * and the button's state afresh each time. Either choice changes the event through the scene, then
 * refreshes, then hides the popup, which lets the tier's animation run again.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The failed tier's two ways on: keep the points for a price, or start the tier again from none.</summary>
public sealed class TimePressureEventInputPopup : Behaviour
{
    private PXUIButton m_keepProgressButton = null!;
    private PXUIButton m_tryAgainButton = null!;
    private TimePressureEventViewController m_viewController = null!;
    private TimePressureEventViewBase m_view = null!;

    public static Node Build(out TimePressureEventInputPopup popup)
    {
        popup = new TimePressureEventInputPopup();
        var window = Kit.Window(
            "PX#Time's up!",
            null,
            Kit.Hero("icon/hourglass-done", 110),
            Kit.Body("PX#The tier's timer ran out before its cherries were in.").AtMostWide(380),
            Kit.Button("", ButtonColor.Amber, popup.ExtendHeist, "icon/cherries")
                .Named("KeepProgress")
                .Into(out popup.m_keepProgressButton),
            Kit.Button("PX#Try again", ButtonColor.Blue, popup.ResetHeist)
                .Named("TryAgain")
                .Into(out popup.m_tryAgainButton)
        );
        return Ui.Page(Kit.Dim(), window).With(popup);
    }

    public void Setup(TimePressureEventViewController viewController, TimePressureEventViewBase view) =>
        (m_viewController, m_view) = (viewController, view);

    public void Appear()
    {
        Node.Active = true;
        var scene = m_viewController.Scene;
        m_keepProgressButton.SetText("Keep progress! Pay " + scene.GetProgressContinuationCost().AsString(), false);
        // The price is in the event's currency, which an event may set to coins.
        m_keepProgressButton.SetIcon(
            scene.Event?.EventCurrency == Plinkset.Get().SoftCurrencyName() ? "icon/coin" : "icon/cherries"
        );
        var disabled = scene.ShouldDisableKeepProgress();
        // An unaffordable offer stays visible but disabled, even when too little time is left. An
        // affordable one is hidden if time is too short, and an offer that cannot be paid for at
        // all is hidden too, as disabled is then false and ShouldHideKeepProgress true.
        m_keepProgressButton.Node.Active = disabled || !scene.ShouldHideKeepProgress();
        m_keepProgressButton.SetState(!disabled, PXButtonColor.PXButtonColors.Yellow);
        TovanAnim.Get().Scale(Node, new Vector2(0.9f), Vector2.One, 0.3f, curveType: TovanAnimEaseType.EaseOutBack);
    }

    public void Disappear() => Node.Active = false;

    public void ExtendHeist()
    {
        // A refused extension leaves the popup open, so the player can still choose to try again.
        if (!m_viewController.Scene.ExtendHeist())
            return;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.FarmingTpeKeepProgress);
        m_view.Refresh(true);
        m_view.HideInputPopup();
    }

    public void ResetHeist()
    {
        // In the cutoff period the scene leaves the tier as it is, yet the refresh and the closing
        // still follow.
        m_viewController.Scene.ResetHeist();
        m_viewController.Refresh(true);
        m_view.HideInputPopup();
    }
}

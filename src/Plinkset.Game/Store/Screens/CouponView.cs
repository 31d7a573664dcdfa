/*
 * Shows a coupon until its timer runs out, then hides itself and asks its owner for the next one.
 * Setup starts or replaces the coupon, and OnUpdate drives the sheen and watches for the expiry.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The active store coupon: how much more it gives, and for how long.</summary>
public sealed partial class CouponView : CasualViewItem
{
    private const float m_sheenDelay = 4;
    private const string SheenTrigger = "TriggerEffect";

    private Coupon? m_activeCoupon;
    private Action? m_refreshCoupon;
    private float m_sheenCounter;
    private bool m_sheenActive;
    /// <summary>
    /// Set once the expiry has been handled, so the callback runs once per Setup and not on each
    /// frame after it.
    /// </summary>
    private bool m_couponUpdated;
    private bool m_showing;

    public bool IsShowing => m_showing;

    public void Setup(Coupon? coupon, Action? refreshCallback)
    {
        if (coupon is null)
        {
            HideCoupon();
            return;
        }
        (m_activeCoupon, m_refreshCoupon) = (coupon, refreshCallback);
        // Rounded down so the bonus is not overstated: an efficiency of 0.255 reads +25%.
        m_couponPercentText.SetText($"+{(int)MathF.Floor(coupon.Efficiency * 100)}%", false);
        m_couponTimer.Initialize(coupon.ExpiryTime, true, "");
        (m_sheenActive, m_sheenCounter, m_couponUpdated) = (true, m_sheenDelay, false);
        // A coupon replaced while on screen changes in place, without playing the entrance again.
        if (m_showing)
            return;
        m_showing = true;
        Show();
    }

    public void HideCoupon()
    {
        m_showing = false;
        if (Node.Active)
            Hide();
    }

    public void OnHelpClicked()
    {
        if (m_activeCoupon?.GetHelp() is not { } help)
            return;
        HelpWindowController.Create(help).Show();
        help.SetAsViewed();
    }

    protected override void OnUpdate()
    {
        if (m_sheenActive && (m_sheenCounter -= Clock.Delta) <= 0)
        {
            m_sheenCounter = m_sheenDelay;
            m_sheenAnimation.SetTrigger(SheenTrigger);
        }
        if (m_couponUpdated || m_activeCoupon is null || !m_couponTimer.IsTimerDone())
            return;
        // The flags change before the callback, which may call Setup with a new coupon; set
        // afterwards, they would undo its state.
        m_couponUpdated = true;
        m_showing = false;
        Hide();
        m_refreshCoupon?.Invoke();
    }
}

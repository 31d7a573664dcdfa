/*
 * Runs a popup that offers a purchase and reports the answer through callbacks its owner supplies.
 * Instantiate creates it and Initialize must follow, since that fills the texts, stores the
 * callbacks and starts the deadline check. A click locks both buttons through Answer before the
 * callback runs, and OnPurchaseFail unlocks them for another try. While a deadline is pending,
 * OnUpdate polls the countdown and withdraws the purchase once it is done.
 */
using Plinkset.Game.Events.Climbs.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>Puts a purchase in front of an event: the owner's words, a buy button, perhaps a decline and a deadline.</summary>
public sealed partial class IapGatePopup : WindowController
{
    public const string PrefabPath = "Prefabs/IapGatePopup/IapGatePopup";
    public const float EVENT_END_CHECK_INTERVAL = 1;
    public const string TIMER_SUFFIX = " left";

    private Action? m_onPurchaseClick;
    private Action? m_onDeclineClick;
    /// <summary>
    /// Seconds until the countdown is next looked at; a negative value means that no check is
    /// pending.
    /// </summary>
    private float m_eventEndCheckTimer = -1;

    public static IapGatePopup? Instantiate(int overrideSiblingIndex = -1) =>
        InstantiateWindowController<IapGatePopup>(PrefabPath, overrideSiblingIndex);

    /// <param name="startTime">Not used.</param>
    /// <param name="endTime">Unix seconds after which nothing can be bought; -1 for none.</param>
    public void Initialize(
        string? title,
        string? subtitle,
        string? description,
        string? purchaseButtonLabel,
        Action? onPurchaseClick,
        string? declineButtonLabel,
        Action? onDeclineClick,
        long startTime,
        int endTime
    )
    {
        Setup();
        m_titleText.SetText(title, false);
        m_subtitleText.SetText(subtitle, false);
        m_descriptionText.SetText(description, false);
        m_purchaseButton.SetText(purchaseButtonLabel, false);
        TowerStoreNotice.Fill(m_priceLabel, m_notice);
        m_declineParent.Active = onDeclineClick is not null;
        m_declineButton.SetText(declineButtonLabel);
        m_eventEndHudTimer.Node.Active = endTime != -1;
        var now = Plinkset.Get().GetTime();
        if (endTime != -1)
        {
            m_eventEndHudTimer.SetSuffix(endTime >= now ? TIMER_SUFFIX : "");
            m_eventEndHudTimer.Initialize(endTime, true, "Event Ended");
        }
        (m_onPurchaseClick, m_onDeclineClick) = (onPurchaseClick, onDeclineClick);
        // The final second still counts as open: with an end of 1000, a clock at 1000 can buy and
        // one at 1001 cannot.
        var open = endTime == -1 || endTime >= now;
        m_purchaseButton.SetState(open, PXButtonColors.Green);
        m_declineButton.SetState(open, PXButtonColors.Red);
        m_eventEndCheckTimer = endTime != -1 && endTime >= now ? EVENT_END_CHECK_INTERVAL : -1;
    }

    /// <summary>The owner's purchase failed; both answers are offered again.</summary>
    public void OnPurchaseFail()
    {
        m_purchaseButton.SetState(true, PXButtonColors.Green);
        m_declineButton.SetState(true, PXButtonColors.Red);
    }

    public void OnPurchaseClick() => Answer(m_onPurchaseClick);

    public void OnDeclineClick() => Answer(m_onDeclineClick);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The subtraction runs only while a check is pending, so -1 stays -1. From 1, frames of
        // 0.4 seconds leave 0.6, 0.2 and then -0.2, and the third frame goes on to the check.
        if (m_eventEndCheckTimer < 0 || (m_eventEndCheckTimer -= Clock.Delta) > 0)
            return;
        if (!m_eventEndHudTimer.IsTimerDone())
        {
            m_eventEndCheckTimer = EVENT_END_CHECK_INTERVAL;
            return;
        }
        m_eventEndCheckTimer = -1;
        m_purchaseButton.SetState(false, PXButtonColors.Green);
        m_declineButton.SetState(true, PXButtonColors.Red);
        m_eventEndHudTimer.SetSuffix("");
    }

    private void Answer(Action? callback)
    {
        // Locked before the callback runs, so a callback that calls OnPurchaseFail straight away
        // still leaves the buttons enabled.
        m_purchaseButton.SetState(false, PXButtonColors.Green);
        m_declineButton.SetState(false, PXButtonColors.Red);
        Log.Guard(callback);
    }
}

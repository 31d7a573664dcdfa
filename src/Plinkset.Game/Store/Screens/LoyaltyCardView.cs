/*
 * Runs the loyalty card's countdown, sliding tray and chain of stamp animations. Setup makes the
 * slots; when the show finishes or UpdateLoyaltyCard is called, IncrementDisplayedStamps plays one
 * stamp, and that stamp calls it again once its animation ends. When no stamp is left to play,
 * OnLoyaltyCardAnimComplete redeems a full card and hands ResetLoyaltyCardView to the reward
 * window as its callback. OnUpdate checks about once a second for expiry or a changed expiry time.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>The store's loyalty card: a slot for each stamp it needs, stamped one by one, and what a full card pays.</summary>
public sealed partial class LoyaltyCardView : CasualViewItem
{
    private const float m_timerRefreshInterval = 1;
    private const float SlideSeconds = 0.5f;

    private readonly List<LoyaltyCardStampView> m_stamps = [];
    private bool m_isTrayExtended;
    /// <summary>
    /// Set by the first layout or by an arrow press, whichever comes first, so that late placement
    /// can't override a slide.
    /// </summary>
    private bool m_isTrayPlaced;
    /// <summary>
    /// Both the number of stamps played and the index of the next slot; it goes up when a stamp
    /// starts, not when it lands.
    /// </summary>
    private int m_currDisplayedStamps;
    private UpdatedStoreView? m_parentView;
    private LoyaltyCard? m_loyaltyCard;
    private float m_nextRefresh;
    /// <summary>
    /// True while a chain of stamps runs; it keeps UpdateLoyaltyCard from starting a second one.
    /// </summary>
    private bool m_isAnimating;
    private int m_currentExpiry;

    public int DisplayedStamps => m_currDisplayedStamps;

    public void Setup(UpdatedStoreView? parentView, LoyaltyCard loyaltyCard)
    {
        (m_parentView, m_loyaltyCard) = (parentView, loyaltyCard);
        CreateStamps(loyaltyCard.GetRequiredStamps());
        // The card opens retracted, under its cover, until the player pulls it out.
        m_isTrayExtended = m_isTrayPlaced = false;
        m_arrowTransform.Rotation = 90;
        m_InfoCoverViewItem.Initialize(null);
        m_InfoCoverViewItem.Show();
        // An expired card returns before the reset, so its timer, prize and stamps are not
        // refreshed.
        if (loyaltyCard.IsExpired())
        {
            Hide();
            Node.Active = false;
            return;
        }
        ResetLoyaltyCardView();
    }

    public void UpdateLoyaltyCard()
    {
        if (m_loyaltyCard is null || m_loyaltyCard.IsExpired())
            return;
        ShowBonusReward();
        if (!m_isAnimating)
            IncrementDisplayedStamps();
    }

    public void ArrowPressed()
    {
        // Stays off until EnableArrow runs at the end of the slide, so a second press can't start
        // a rival animation on the same position.
        m_arrowButton.Interactable = false;
        m_isTrayPlaced = true;
        m_isTrayExtended = !m_isTrayExtended;
        m_arrowTransform.Rotation = m_isTrayExtended ? -90 : 90;
        if (m_isTrayExtended)
            m_InfoCoverViewItem.Hide();
        else
            m_InfoCoverViewItem.Show();
        var from = m_cardViewItem.Position;
        var to = m_isTrayExtended ? Vector2.Zero : HiddenPosition;
        TovanAnim
            .Get()
            .AnimateFloat(
                0,
                1,
                SlideSeconds,
                t => m_cardViewItem.Position = Vector2.Lerp(from, to, t),
                EnableArrow,
                curveType: TovanAnimEaseType.Linear
            );
    }

    public void EnableArrow() => m_arrowButton.Interactable = true;

    public void ShowHelpScreen() => LoyaltyCardHelpPopup.Open();

    public void IncrementDisplayedStamps()
    {
        if (m_loyaltyCard is null || !Exists)
            return;
        // Stamps beyond the required number are not played: 12 collected with 10 required gives a
        // target of 10.
        var target = Math.Min(m_loyaltyCard.GetTotalStamps(), m_loyaltyCard.GetRequiredStamps());
        if (m_currDisplayedStamps >= target || m_currDisplayedStamps >= m_stamps.Count)
        {
            m_isAnimating = false;
            OnLoyaltyCardAnimComplete();
            return;
        }
        m_isAnimating = true;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.LoyaltyCardStamp);
        // With 2 stamps shown, this plays the slot at index 2 and the count becomes 3; leaving
        // that slot's stamp state leads back into this method.
        m_stamps[m_currDisplayedStamps++].PlayStampAnimation();
    }

    public void OnLoyaltyCardAnimComplete()
    {
        if (m_loyaltyCard is null || !m_loyaltyCard.CanRedeem())
            return;
        // The end of each bounce also calls IncrementDisplayedStamps, which can lead back here;
        // CanRedeem then decides whether anything more happens.
        m_stamps.ForEach(stamp => stamp.PlayBounceAnimation());
        if (m_loyaltyCard.RedeemCard() is { } rewards)
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, ResetLoyaltyCardView).Show();
    }

    public void ResetLoyaltyCardView()
    {
        if (m_loyaltyCard is null || !Exists)
            return;
        m_currDisplayedStamps = 0;
        m_currentExpiry = m_loyaltyCard.GetExpiry();
        ShowBonusReward();
        SetTimerText();
        foreach (var stamp in m_stamps)
        {
            // The bounce call clears a pending stamp trigger, and the hide then empties the slot.
            // PlayStampAnimation clears both triggers before the slot is used again.
            stamp.PlayBounceAnimation();
            stamp.PlayHideAnimation();
        }
    }

    public void SetTimerText()
    {
        if (m_loyaltyCard is null)
            return;
        var time = Plinkset.Get().m_time;
        // Clamped at zero, so a passed expiry never gives a negative time. 49 hours left shows
        // days and hours, exactly 48 shows hours, minutes and seconds, and exactly 1 shows minutes
        // and seconds.
        var left = TimeSpan.FromSeconds(Math.Max(0, m_loyaltyCard.GetExpiry() - time.CurrentUnixTime()));
        m_timer.SetText(
            left.TotalHours > 48 ? time.TimeSpanToDaysHoursString(left)
                : left.TotalHours > 1 ? time.TimeSpanToHoursMinutesSecondsString(left)
                : time.TimeSpanToMinutesSecondsString(left),
            false
        );
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        IncrementDisplayedStamps();
    }

    /// <summary>
    /// A tray 100 high gets y = -60.
    /// </summary>
    private Vector2 HiddenPosition => new(0, -m_cardViewItem.Rect.Height + 40);

    // The retracted tray's place depends on its height, which is known only once it has been laid out.
    protected override void OnLateUpdate()
    {
        if (m_isTrayPlaced || m_cardViewItem.Rect.Height <= 0)
            return;
        m_isTrayPlaced = true;
        if (!m_isTrayExtended)
            m_cardViewItem.Position = HiddenPosition;
    }

    protected override void OnUpdate()
    {
        // The countdown starts at zero, so the first update with a card refreshes at once.
        if (m_loyaltyCard is null || (m_nextRefresh -= Clock.Delta) > 0)
            return;
        m_nextRefresh = m_timerRefreshInterval;
        if (m_loyaltyCard.IsExpired())
            Hide();
        else if (m_loyaltyCard.GetExpiry() != m_currentExpiry)
            ResetLoyaltyCardView();
        else
            SetTimerText();
    }

    private void CreateStamps(int count)
    {
        // Clears nodes and list together, so a repeated Setup leaves no slots from the previous
        // card.
        m_stampAnchor.DestroyChildren();
        m_stamps.Clear();
        for (var index = 0; index < count; index++)
        {
            var node = LoyaltyCardStampView.Build();
            m_stampAnchor.AddChild(node);
            var stamp = node.Get<LoyaltyCardStampView>()!;
            stamp.Setup(this, index);
            m_stamps.Add(stamp);
        }
    }

    private void ShowBonusReward()
    {
        var rewards = m_loyaltyCard?.GetRewards().Rewards ?? [];
        m_bonusRewardContainer.Active = rewards.Count > 0;
        // Shows only the first reward, with its minimum quantity.
        if (rewards.Count > 0)
            m_bonusRewardItemVis.SetupRewardItemView(rewards[0].ItemName, rewards[0].QuantityMin);
    }
}

/*
 * Shows the stamps on a loyalty card and redeems the card once it is full. Setup makes one slot
 * for each required stamp, then ResetLoyaltyCardView empties them and schedules
 * IncrementDisplayedStamps, which reveals one stamp and reschedules itself until it has caught up
 * with the card. The last step, OnLoyaltyCardAnimComplete, redeems the card if it can and opens a
 * reward screen, whose callback resets the view again. UpdateLoyaltyCard joins the same chain when
 * the card has changed, and m_isAnimating tells it that stamps are already being revealed. The
 * timed steps check Exists first, because the view may be gone when a timer fires.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>The upgraded store's loyalty card: a strip that unfolds, whose stamps appear a moment after it opens.</summary>
public sealed class UpgradedLoyaltyCardView : Behaviour
{
    /// <summary>
    /// Times are in seconds. With 5 stamps the first shows at 2.0 and the last at about 3.33; the
    /// chain ends one interval later, at about 3.67, and a reward screen follows 1 second after
    /// that.
    /// </summary>
    private const float SHOW_STAMP_DELAY = 2.0f;
    private const float SHOW_STAMP_INTERVAL = 0.333f;
    private const float SHOW_REWARD_DELAY = 1.0f;

    /// <summary>
    /// Both the transitions in BuildStamp and the SetBool calls depend on this name.
    /// </summary>
    private const string VisibleFlag = "Visible";

    private readonly List<ClipMachine> m_stamps = [];
    private readonly Func<Node> m_stampTemplate = BuildStamp;
    private Node m_stampContainer = null!;
    private Node m_arrowButtonImage = null!;
    private ItemVis m_bonusRewardItemVis = null!;
    private HudTimer m_timer = null!;
    private Node m_expandedViewObjects = null!;
    private bool m_isExpanded;
    /// <summary>
    /// Serves as the count of revealed stamps and as the index of the next slot to reveal.
    /// </summary>
    private int m_displayedStamps;
    private LoyaltyCard? m_loyaltyCard;
    private bool m_isAnimating;
    /// <summary>
    /// The expiry that the view was last reset for; OnUpdate compares it with the card's to notice
    /// a change.
    /// </summary>
    private int m_currentExpiry;

    public int DisplayedStamps => m_displayedStamps;

    public static Node Build()
    {
        var view = new UpgradedLoyaltyCardView();
        return Ui.Row(
                Space.Small,
                Ui.Column(Space.None, Kit.Heading("PX#Loyalty Card", 20), HudTimer.Build().Into(out view.m_timer)),
                Ui.Row(
                        Space.Small,
                        Ui.Row(Space.Tiny).Into(out view.m_stampContainer),
                        Ui.Row(
                            Space.Tiny,
                            Kit.Icon("icon/wrapped-gift", 28),
                            ItemVis.BuildInline(20).Into(out view.m_bonusRewardItemVis)
                        )
                    )
                    .Into(out view.m_expandedViewObjects),
                Kit.FaceButton(
                        Ui.Layers(Kit.Picture(Signs.Down).Sized(20).Moved(0, 2.5f).Into(out view.m_arrowButtonImage)),
                        ButtonColor.Blue,
                        view.ArrowPressed,
                        13
                    )
                    .Sized(36)
                    .Named("LoyaltyArrow"),
                Kit.HelpButton(view.ShowHelpScreen).Named("LoyaltyHelp")
            )
            .Padded(Space.Medium, Space.Tiny)
            .OnSurface(Looks.GoldFrame with { Radius = 18 })
            .Named("UpgradedLoyaltyCard")
            .With(view);
    }

    public void Setup(LoyaltyCard loyaltyCard)
    {
        m_loyaltyCard = loyaltyCard;
        // Children and list are cleared together, so that a list index keeps matching its slot
        // when Setup runs again.
        m_stampContainer.DestroyChildren();
        m_stamps.Clear();
        for (var index = 0; index < loyaltyCard.GetRequiredStamps(); index++)
        {
            var stamp = m_stampTemplate();
            m_stampContainer.AddChild(stamp);
            m_stamps.Add(stamp.Get<ClipMachine>()!);
        }
        ToggleExpandedView(m_isExpanded);
        // An expired card hides the strip and skips the reset, so no stamp timer is started for
        // it.
        if (loyaltyCard.IsExpired())
            Node.Active = false;
        else
            ResetLoyaltyCardView();
    }

    public void UpdateLoyaltyCard()
    {
        if (m_loyaltyCard is null || m_loyaltyCard.IsExpired())
            return;
        ShowBonusReward();
        // A running chain needs no restart, because it reads the card's total afresh at each step
        // and picks up new stamps by itself.
        if (!m_isAnimating)
            IncrementDisplayedStamps();
    }

    /// <summary>The store's help picture, from the address that the catalogue's settings give; one that starts
    /// with "/" is the backend's.</summary>
    public void ShowHelpScreen()
    {
        var game = Plinkset.Get();
        var address = game.m_casualStores.GetHelpURL();
        if (address?.StartsWith('/') == true)
            address = game.BingoEnvironment.serverBaseUrl + address;
        var window = WindowController.InstantiateWindowController<URLWindowController>(
            URLWindowController.TemplatePath
        );
        window?.Setup(address);
        window?.Show();
    }

    public void ArrowPressed() => ToggleExpandedView(!m_isExpanded);

    public void ToggleExpandedView(bool expanded)
    {
        m_isExpanded = expanded;
        m_expandedViewObjects.Active = expanded;
        // Mirrors the down arrow vertically, so it points up while the strip is open.
        m_arrowButtonImage.Scale = expanded ? new(1, -1) : Vector2.One;
    }

    public void IncrementDisplayedStamps()
    {
        if (!Exists || m_loyaltyCard is null)
            return;
        // The smaller of the two numbers keeps the index inside m_stamps. A card with 12 stamps
        // that needs 10 stops at 10, the number of slots.
        if (m_displayedStamps >= Math.Min(m_loyaltyCard.GetTotalStamps(), m_loyaltyCard.GetRequiredStamps()))
        {
            m_isAnimating = false;
            OnLoyaltyCardAnimComplete();
            return;
        }
        m_isAnimating = true;
        Plinkset.Get().audioManager.FireSoundEvent(PXSoundEvents.EventKey.LoyaltyCardStamp);
        // Reveals the slot at the old count and then adds one: with 3 showing, index 3 appears and
        // the count becomes 4.
        m_stamps[m_displayedStamps++].SetBool(VisibleFlag, true);
        PXTimerController.ScheduleTimer(SHOW_STAMP_INTERVAL, IncrementDisplayedStamps);
    }

    public void OnLoyaltyCardAnimComplete()
    {
        // A card that is only partly stamped ends here, with its stamps left showing.
        if (!Exists || m_loyaltyCard is null || !m_loyaltyCard.CanRedeem())
            return;
        if (m_loyaltyCard.RedeemCard() is not { } rewards)
            return;
        // The reset runs as the screen's callback, so the stamps are then counted again from the
        // card as it stands after redeeming.
        var screen = RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, ResetLoyaltyCardView);
        PXTimerController.ScheduleTimer(SHOW_REWARD_DELAY, () => screen.Show());
    }

    public void ResetLoyaltyCardView()
    {
        if (!Exists || m_loyaltyCard is null)
            return;
        m_displayedStamps = 0;
        ShowBonusReward();
        m_currentExpiry = m_loyaltyCard.GetExpiry();
        m_timer.Initialize(m_currentExpiry, true, "");
        m_stamps.ForEach(stamp => stamp.SetBool(VisibleFlag, false));
        // With no stamps the chain never starts, so the redeem step is not reached from here
        // either.
        if (m_loyaltyCard.GetTotalStamps() > 0)
            PXTimerController.ScheduleTimer(SHOW_STAMP_DELAY, IncrementDisplayedStamps);
    }

    protected override void OnUpdate()
    {
        if (m_loyaltyCard is null)
            return;
        // The reset stores the new expiry, so each change triggers it once and not on every
        // update.
        if (m_loyaltyCard.IsExpired())
            Node.Active = false;
        else if (m_loyaltyCard.GetExpiry() != m_currentExpiry)
            ResetLoyaltyCardView();
    }

    /// <summary>A slot whose stamp pops in while its animator's "Visible" is set and is gone while it is not.</summary>
    private static Node BuildStamp()
    {
        var icon = Kit.Icon("icon/cherries", 24).Scaled(0);
        // Growing takes 0.25 seconds, less than the 0.333 between stamps, so one has settled
        // before the next begins. The icon is created at scale 0 to match the Hidden clip.
        var animator = new ClipMachine(
            new Clip("Hidden", 0).Scale(icon, (0, 0)),
            new Clip("Shown", 0.25f).Scale(icon, (0, 0), (0.25f, 1, Ease.Back))
        )
            .When(VisibleFlag, true, "Hidden", "Shown")
            .When(VisibleFlag, false, "Shown", "Hidden");
        return Ui.Box(30, 30, icon).OnSurface(Looks.Well with { Radius = Plate.Round }).With(animator);
    }

    private void ShowBonusReward()
    {
        // Only the first reward is shown, with its minimum quantity; an empty list leaves the
        // display as it was.
        var rewards = m_loyaltyCard?.GetRewards().Rewards ?? [];
        if (rewards.Count > 0)
            m_bonusRewardItemVis.SetupRewardItemView(rewards[0].ItemName, rewards[0].QuantityMin);
    }
}

/*
 * Shows the active box with its pull button, prices and machine, and carries a pull from the tap
 * to the reward screen. A box either costs tickets, bought through the view controller, or gives
 * free pulls on a cooldown, bought from the box itself; the texts, the spin count and the purchase
 * all branch on usesFreePulls. The purchase is made before anything plays, so the animation only
 * presents rewards already granted. After it, RunRewardScreens shows them, and closing that window
 * turns the button back on.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Minigames.Gacha.Screens;

/// <summary>The machine and the button that buys every pull the tickets allow, ten at most.</summary>
public sealed class GachaReworkView : CasualView
{
    private GachaReworkAnimationView m_animationView = null!;
    private PXUIButton m_pullButton = null!;
    private PXText m_pullButtonAmountText = null!;
    private PXText m_pullButtonPriceText = null!;
    private PXText m_pullButtonTitleText = null!;
    private PXText m_boxName = null!;
    private PXText m_costText = null!;
    private Node m_priceRow = null!;
    private PXUIButton m_watchButton = null!;
    /// <summary>
    /// Clock time before which OnUpdate leaves the free pull button alone.
    /// </summary>
    private float m_nextRefresh;
    private GachaReworkViewController m_gachaReworkViewController = null!;
    private GachaBox? m_gachaBox;

    public GachaReworkAnimationView Animation => m_animationView;

    public static Node Build(GachaReworkViewController controller)
    {
        var view = new GachaReworkView { m_gachaReworkViewController = controller, ShowAnimationDuration = 0.3f };
        var face = Ui.Column(
            0,
            Kit.Heading("PX#PULL", 26).Into(out view.m_pullButtonTitleText),
            Kit.Number(size: 40).Into(out view.m_pullButtonAmountText),
            Ui.Row(
                    Space.Small,
                    Kit.Icon("Sprites/Icons/icongacha_tickets", 30),
                    Kit.Number(size: 24).Into(out view.m_pullButtonPriceText)
                )
                .Into(out view.m_priceRow)
        );
        var button = Kit.FaceButton(face.Padded(Space.Huge, Space.Medium), ButtonColor.Green, view.OnPullButtonPressed)
            .Named("Pull")
            .Into(out view.m_pullButton);
        // "x1" alone reads as one ticket, whatever a pull costs.
        var side = Ui.Column(
                Space.Large,
                Kit.Banner("", 50).Into(out view.m_boxName),
                button,
                Kit.Button("PX#Watch", ButtonColor.Blue, view.OnWatchButtonPressed, "icon/clapper-board")
                    .Named("WatchForPull")
                    .Hidden()
                    .Into(out view.m_watchButton),
                Ui.Column(0, Kit.Body("", 22).Into(out view.m_costText))
                    .Padded(Space.Medium, Space.Small)
                    .OnSurface(Looks.Well)
            )
            .Wide(320);
        // Arguments are evaluated in order, so BuildMachine has set m_animationView by the time
        // BuildCapsule reads it. Building the capsule first would pass it null.
        return Ui.Page(
                Ui.Row(Space.Huge * 2, GachaReworkAnimationView.BuildMachine(out view.m_animationView), side)
                    .Padded(Space.Large)
                    .ScaledToFit(),
                GachaReworkAnimationView.BuildCapsule(view.m_animationView)
            )
            .With(view);
    }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // Fetched before the calls below, which all read the field.
        m_gachaBox = GetActiveGacha();
        m_boxName.SetText(m_gachaBox?.name ?? "");
        m_animationView.Setup(m_gachaBox);
        UpdatePullButton();
        TogglePullButton(true);
    }

    // No pull while the view goes.
    protected override void OnHide(Action? onHideComplete)
    {
        TogglePullButton(false);
        base.OnHide(onHideComplete);
    }

    // A free pull's wait counts down on the button.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Ticket boxes have no countdown and are left out; a free box is refreshed about once a
        // second.
        if (m_gachaBox is not { usesFreePulls: true } || Clock.Time < m_nextRefresh)
            return;
        m_nextRefresh = Clock.Time + 1;
        UpdatePullButton();
        // Turns a disabled button on when the wait ends, while one already on is checked again
        // against the spins available.
        TogglePullButton(m_pullButton.Interactable || m_gachaBox.IsFreePullAvailable());
    }

    /// <summary>
    /// Writes the texts for one of three cases: a free pull box, no box at all, or a ticket box. It
    /// doesn't enable or disable the button, so callers pair it with TogglePullButton where that
    /// may have changed.
    /// </summary>
    public void UpdatePullButton()
    {
        if (m_gachaBox is { usesFreePulls: true } free)
        {
            UpdateFreePullButton(free);
            return;
        }
        if (m_gachaBox is null)
        {
            m_pullButtonAmountText.SetText("x0", false);
            m_pullButtonPriceText.SetText("0/0", false);
            m_costText.SetText("", false);
            return;
        }
        var spins = GetMaxPurchasableSpins();
        var held = Plinkset.Get().m_inventory.QuantityOfItem(m_gachaBox.currencyItem);
        if (spins == 0)
        {
            m_pullButtonTitleText.Node.Active = false;
            m_pullButtonAmountText.SetText("PX#GET MORE TICKETS");
        }
        else
            m_pullButtonAmountText.SetText(spins == GachaBox.MAX_SPINS ? "xMAX" : $"x{spins}", false);
        // Never below the price of one pull, so a player who can't afford any still sees what one
        // takes. At a cost of 10 with 4 tickets held it reads "10/4"; with 35 held and 3 spins,
        // "30/35".
        var price = Math.Max(m_gachaBox.cost, spins * m_gachaBox.cost);
        m_pullButtonPriceText.SetText($"{price}/{held}", false);
        var tickets = m_gachaBox.cost == 1 ? "ticket" : "tickets";
        m_costText.SetText($"A pull takes {m_gachaBox.cost.AsString()} {tickets}.\nYou have {held.AsString()}.", false);
    }

    /// <summary>
    /// Shows either a ready pull or the time left: 3725 seconds reads "1:02:05". The price row is
    /// hidden because no tickets are spent.
    /// </summary>
    private void UpdateFreePullButton(GachaBox box)
    {
        var isReady = box.IsFreePullAvailable();
        m_priceRow.Active = false;
        m_pullButtonTitleText.SetText(isReady ? "PX#FREE PULL" : "PX#NEXT FREE PULL");
        m_pullButtonAmountText.SetText(
            isReady ? "x1" : TimeSpan.FromSeconds(box.GetCooldownTimeRemaining()).ToString(@"h\:mm\:ss"),
            false
        );
        // Offered only during the wait, as a video has nothing to shorten once the pull is ready.
        m_watchButton.Node.Active = !isReady && box.HasAdViews();
        // Divides as a float to keep part hours: 5400 seconds gives 1.5.
        var hours = box.freePullCooldown / 3600f;
        m_costText.SetText(
            $"A free pull every {hours.AsString()} hours.\nA video takes {box.AdCooldownReductionMinutes} minutes off the wait.",
            false
        );
    }

    /// <summary>
    /// Passing true is only a request: with no spin available the button still goes grey and takes
    /// no taps.
    /// </summary>
    public void TogglePullButton(bool enabled)
    {
        var on = enabled && GetMaxPurchasableSpins() > 0;
        m_pullButton.SetState(on, on ? PXButtonColor.PXButtonColors.Green : PXButtonColor.PXButtonColors.Grey);
    }

    public GachaBox? GetActiveGacha() => m_gachaReworkViewController.GetActiveGacha();

    public List<FinalizedReward>? PurchaseAll() => m_gachaReworkViewController.PurchaseAll();

    // A free box gives one pull when its wait is over, whatever tickets the player holds.
    public int GetMaxPurchasableSpins() =>
        m_gachaBox is { usesFreePulls: true } free
            ? free.CanPurchase()
                ? 1
                : 0
            : m_gachaReworkViewController.GetMaxPurchasableSpins();

    private void OnWatchButtonPressed()
    {
        if (m_gachaBox is not { } box || !box.HasAdViews() || !OfflineWarningHelper.RequireOnline())
            return;
        // Blocks a second tap while the ad is up; the callback below turns it on again.
        m_watchButton.Interactable = false;
        box.m_adConfig!.DisplayAd(
            isInterstitial: false,
            state =>
            {
                // Only an ad watched to its end shortens the wait. This runs before the Exists
                // check, so the player gets the reduction even if the view has closed meanwhile.
                if (state == AdsController.AdShowState.Finished)
                    box.ReducePullCooldown();
                if (!Exists)
                    return;
                m_watchButton.Interactable = true;
                UpdatePullButton();
                TogglePullButton(true);
            }
        );
    }

    private void OnPullButtonPressed()
    {
        if (GetMaxPurchasableSpins() <= 0)
            return;
        // A free box is bought from directly, while tickets are spent on as many pulls as
        // PurchaseAll makes. A null result, as when no gacha is active, becomes an empty list,
        // which the animation can play through.
        var rewards = (m_gachaBox is { usesFreePulls: true } free ? free.Purchase() : PurchaseAll()) ?? [];
        if (Plinkset.Get().m_features.GetValue("disable_fancy_gacha_anim"))
            RunRewardScreens(rewards);
        else
            FancyAnimation(rewards);
        // The purchase has changed the tickets or the cooldown, so the texts are redone at once,
        // behind the animation.
        UpdatePullButton();
    }

    /// <summary>
    /// Reached directly when the feature flag turns the animation off, otherwise as the animation's
    /// completion callback, skipped or not. The button is asked back on only when the reward window
    /// closes.
    /// </summary>
    public void RunRewardScreens(List<FinalizedReward> rewards) =>
        RewardScreenView
            .InstantiateWindowView(
                rewards,
                ScreenType.Default,
                () =>
                {
                    AlertWindowController.ShowEventTicketAlerts();
                    TogglePullButton(true);
                }
            )
            .Show();

    public void FancyAnimation(List<FinalizedReward> rewards)
    {
        // Stays off through the animation and the reward screen, so a second pull can't restart
        // the sequence midway.
        TogglePullButton(false);
        m_animationView.StartNewAnimation(rewards, RunRewardScreens);
    }
}

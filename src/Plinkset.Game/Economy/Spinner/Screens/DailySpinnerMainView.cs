/*
 * Runs the spinner scene on top of its view controller, which answers the questions about spins,
 * prices and cooldowns. OnInitialized fetches that controller, so it must come before Setup, which
 * fills the wheels and starts a refresh each second. DoFreeSpin starts a free spin;
 * PaidSpinButtonPressed starts a purchase and SpinIAPWheel turns the golden wheel. OnSpinComplete
 * opens the reward summary, and OnRewardViewClosed readies the scene for another spin. IsSpinning,
 * m_iapSpinPending and the close button form the lock that these steps set and release.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Economy.Spinner.Screens;

/// <summary>
/// The wheel, its host and the countdown to the next free spin. While that countdown runs, a golden wheel with bigger
/// prizes may be spun for money.
/// </summary>
public sealed partial class DailySpinnerMainView : CasualView
{
    private const string IdleCharacter = "Sprites/DailySpinner/Idle";

    // Idle, spinning, then both again for the golden state.
    private static readonly string[] m_characterSprites =
    [
        IdleCharacter,
        "Sprites/DailySpinner/Spinning",
        "Sprites/DailySpinner/GoldenIdle",
        "Sprites/DailySpinner/GoldenSpinning",
    ];

    private DailySpinnerViewController m_viewController = null!;
    /// <summary>
    /// Whether a cooldown was running at Setup. It is cleared with the first rollover check, so the
    /// refresh each second does not repeat that check.
    /// </summary>
    private bool m_onFreeSpinCooldown;
    /// <summary>
    /// True from the press of the purchase button until the transaction fails or the reward view
    /// closes. Meanwhile it blocks a second purchase and holds back the rollover check.
    /// </summary>
    private bool m_iapSpinPending;
    private bool m_isGolden;

    public bool IsSpinning { get; private set; }

    public bool IsFreeSpinAvailable() => m_viewController.IsFreeSpinAvailable();

    public bool CanPurchaseSpin() => m_viewController.CanPurchaseSpin();

    public DailySpinner.SpinResult? GetLastSpinResult() => m_viewController.GetLastSpinResult();

    protected override void OnInitialized()
    {
        base.OnInitialized();
        m_viewController = (DailySpinnerViewController)m_parentController!;
    }

    public void Setup()
    {
        IsSpinning = false;
        // Must be set before UpdateCountdown, which reads it.
        m_onFreeSpinCooldown = m_viewController.FreeSpinCooldownRemaining() > 0;
        UpdateCountdown();
        m_iapPriceText.SetText(m_viewController.GetFormattedIAPPrice(), false);
        StoreNotice.Fill(m_priceLabel, m_notice);
        ShowCharacter(spinning: false);
        m_multiplierText.SetText($"{m_viewController.PurchasedSpinScalar}x", false);
        m_freeWheel.Setup(this, m_viewController.GetReelRewardGroup(isPaidSpin: false));
        m_paidWheel.Setup(this, m_viewController.GetReelRewardGroup(isPaidSpin: true));
        // Without VIP scaling the tier is not looked up, and a null tier hides the bonus panel.
        var tier = m_viewController.VIPScalingEnabled()
            ? Plinkset.Get().m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)
            : null;
        m_vipDailyBonus.Node.Active = tier is not null;
        if (tier is not null)
            m_vipDailyBonus.Setup(tier.LargeIconPath, m_viewController.GetVIPScalar());
        Invoke(UpdateCountdown, 1, 1);
    }

    /// <summary>The prize is drawn and granted here; the free wheel then turns to it.</summary>
    public void DoFreeSpin()
    {
        m_closeButton.Interactable = false;
        ShowCharacter(spinning: true);
        IsSpinning = true;
        m_viewController.DoFreeSpin();
        // Refreshes after the spin has been recorded, so the button and timer follow the new state
        // without waiting for the next second.
        UpdateCountdown();
    }

    public void PaidSpinButtonPressed()
    {
        if (m_iapSpinPending)
            return;
        // Set before the controller is called, so that a failure reported during that call can
        // clear it again.
        m_iapSpinPending = true;
        m_closeButton.Interactable = false;
        m_viewController.OnIAPButtonClick();
    }

    public void SpinIAPWheel()
    {
        IsSpinning = true;
        ShowCharacter(spinning: true);
        m_paidWheel.SpinWheel();
    }

    /// <summary>
    /// Undoes the lock from PaidSpinButtonPressed, so the player can close the scene or try again.
    /// </summary>
    public void OnTransactionFailed() =>
        (m_iapSpinPending, IsSpinning, m_closeButton.Interactable) = (false, false, true);

    public void OnSpinComplete()
    {
        IsSpinning = false;
        UpdateCountdown();
        m_viewController.ShowRewardSummary();
    }

    public void OnRewardViewClosed()
    {
        // The scene may be gone by the time the reward view closes, and then there are no controls
        // left to touch.
        if (!Exists)
            return;
        m_iapSpinPending = false;
        m_closeButton.Interactable = true;
        ShowCharacter(spinning: false);
        m_freeWheel.HighlightWedges(highlightAll: true);
        m_paidWheel.HighlightWedges(highlightAll: true);
    }

    /// <summary>The golden wheel, for bought spins, stands in for the free one.</summary>
    public void SetGolden(bool golden)
    {
        // Stored before UpdateSpinButton runs, which hides the free spin button in the golden
        // state.
        m_isGolden = golden;
        m_freeWheel.Node.Active = !golden;
        m_paidWheel.Node.Active = m_paidPanel.Active = golden;
        UpdateSpinButton();
    }

    /// <summary>
    /// The index adds 1 for spinning and 2 for the golden state: idle on the free wheel is 0,
    /// spinning on the golden one is 1 + 2 = 3.
    /// </summary>
    private void ShowCharacter(bool spinning) =>
        m_character.SetBaseSprite(
            m_characterSprites[(spinning ? 1 : 0) + (m_viewController.ShouldShowIAPState() ? 2 : 0)]
        );

    private void UpdateSpinButton()
    {
        // SetGolden can reach this before OnInitialized has set the controller; the button is then
        // left as it is.
        if (m_viewController is not null)
            m_spinButton.Active = IsFreeSpinAvailable() && !m_isGolden;
    }

    private void UpdateCountdown()
    {
        var seconds = m_viewController.FreeSpinCooldownRemaining();
        // Only the cooldown that was running when the scene opened ends in a rollover check.
        if (m_onFreeSpinCooldown && seconds < 1 && !m_iapSpinPending)
        {
            m_viewController.CheckForRollover();
            m_onFreeSpinCooldown = false;
        }

        // The remaining time is zero or negative once the window has opened, and the timer is
        // hidden then.
        var waiting = seconds >= 1;
        m_spinTextLabel.SetText(waiting ? "FREE Spin in" : "Daily Spinner");
        m_timerTextLabel.Node.Active = waiting;
        m_timerTextLabel.SetText($"{TimeSpan.FromSeconds(seconds)}");
        UpdateSpinButton();
        // Must follow UpdateSpinButton, whose result it reads: the hint fills in when there is
        // neither a spin button nor a countdown.
        m_earnHint.Active = !m_spinButton.Active && !waiting;

        var canBuy = CanPurchaseSpin();
        m_iapPriceText.Node.Active = canBuy;
        m_paidTimerContainer.Active = !canBuy && seconds >= 1;
        // This is 0 while the purchase limit is not reached, and otherwise the time to the next
        // rollover. 3725 seconds reads "Available in 01:02:05", and anything below 1 shows zeros
        // instead of a negative time.
        var paidSeconds = m_viewController.PaidSpinCooldownRemaining();
        m_paidTimerTextLabel.SetText(
            $"Available in {(paidSeconds < 1 ? "00:00:00" : $"{TimeSpan.FromSeconds(paidSeconds)}")}",
            false
        );
    }
}

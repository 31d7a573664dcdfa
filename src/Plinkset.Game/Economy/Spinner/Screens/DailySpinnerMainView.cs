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

    private DailySpinnerSceneController m_scene = null!;
    private DailySpinner m_spinner = null!;
    private bool m_onFreeSpinCooldown;
    private bool m_iapSpinPending;
    private GenericWindowView? m_transactionWindow;

    public bool IsSpinning { get; private set; }

    public void Setup(DailySpinnerSceneController scene)
    {
        (m_scene, m_spinner) = (scene, scene.m_dailySpinner!);
        var spinner = m_spinner;
        m_onFreeSpinCooldown = spinner.FreeSpinCooldownRemaining() > 0;
        m_freeWheel.Setup(spinner.GetReelRewardGroup(isPaidSpin: false));
        m_paidWheel.Setup(spinner.GetReelRewardGroup(isPaidSpin: true));
        m_multiplierText.SetText($"{spinner.PurchasedSpinScalar}x", false);
        m_iapPriceText.SetText(spinner.GetFormattedIAPPrice(), false);
        StoreNotice.Fill(m_priceLabel, m_notice);
        var tier = spinner.VIPScalingEnabled()
            ? Plinkset.Get().m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)
            : null;
        m_vipDailyBonus.Node.Active = tier is not null;
        if (tier is not null)
            m_vipDailyBonus.Setup(tier.LargeIconPath, spinner.GetVIPScalar());
        ShowGoldenState();
        ShowCharacter(spinning: false);
        UpdateCountdown();
        Invoke(UpdateCountdown, 1, 1);
    }

    /// <summary>The prize is drawn and granted first; the wheel then turns to it.</summary>
    public void DoFreeSpin()
    {
        if (IsSpinning || m_iapSpinPending || !m_spinner.IsFreeSpinAvailable())
            return;
        IsSpinning = true;
        m_closeButton.Interactable = false;
        ShowCharacter(spinning: true);
        m_scene.DoFreeSpin();
        m_freeWheel.SpinWheel(m_scene.GetLastSpinResult()!.m_prizeIndex, OnSpinComplete);
        UpdateCountdown();
    }

    /// <summary>The store is asked first; the golden wheel turns only for a spin that was paid.</summary>
    public void PaidSpinButtonPressed()
    {
        if (IsSpinning || m_iapSpinPending || !m_spinner.CanPurchaseSpin())
            return;
        m_iapSpinPending = true;
        m_closeButton.Interactable = false;
        OnIAPButtonClick();
    }

    public void OnIAPButtonClick()
    {
        m_transactionWindow = GenericWindowView.ShowTransactionStarted();
        m_spinner.PurchaseSpin(OnSpinPurchased);
    }

    private void OnSpinPurchased(TovanPurchaseResult result, string transactionId)
    {
        if (m_transactionWindow is { Exists: true } pending)
            pending.Hide();
        m_transactionWindow = null;
        if (!Exists)
            return;
        if (result != TovanPurchaseResult.Success)
        {
            GenericWindowView.ShowTransactionFailed(result);
            OnTransactionFailed();
            return;
        }
        SpinIAPWheel();
    }

    public void SpinIAPWheel()
    {
        IsSpinning = true;
        ShowCharacter(spinning: true);
        m_paidWheel.SpinWheel(m_scene.GetLastSpinResult()!.m_prizeIndex, OnSpinComplete);
    }

    public void OnTransactionFailed() =>
        (m_iapSpinPending, IsSpinning, m_closeButton.Interactable) = (false, false, true);

    private void OnSpinComplete()
    {
        IsSpinning = false;
        UpdateCountdown();
        ShowRewardSummary();
    }

    public void ShowRewardSummary()
    {
        var summary = RewardScreenView.InstantiateWindowView(
            m_scene.GetLastSpinResult()!.m_rewards,
            ScreenType.Default,
            null
        );
        summary.Setup(ScreenType.Default, OnRewardViewClosed);
        summary.Show();
    }

    private void OnRewardViewClosed()
    {
        if (!Exists)
            return;
        m_iapSpinPending = false;
        m_closeButton.Interactable = true;
        ShowCharacter(spinning: false);
        m_freeWheel.HighlightWedges(highlightAll: true);
        m_paidWheel.HighlightWedges(highlightAll: true);
        ShowGoldenState();
    }

    private void ShowCharacter(bool spinning) =>
        m_character.SetBaseSprite(m_characterSprites[(spinning ? 1 : 0) + (m_scene.ShouldShowIAPState() ? 2 : 0)]);

    private void ShowGoldenState()
    {
        var golden = m_scene.ShouldShowIAPState();
        m_freeWheel.Node.Active = !golden;
        m_paidWheel.Node.Active = m_paidPanel.Active = golden;
    }

    private void UpdateCountdown()
    {
        var seconds = m_spinner.FreeSpinCooldownRemaining();
        // Only the cooldown that was running when the scene opened ends in a rollover check.
        if (m_onFreeSpinCooldown && seconds < 1 && !m_iapSpinPending)
        {
            m_spinner.CheckForRollover();
            m_onFreeSpinCooldown = false;
        }

        var waiting = seconds >= 1;
        m_spinTextLabel.SetText(waiting ? "FREE Spin in" : "Daily Spinner");
        m_timerTextLabel.Node.Active = waiting;
        m_timerTextLabel.SetText($"{TimeSpan.FromSeconds(seconds)}");
        m_spinButton.Active = m_spinner.IsFreeSpinAvailable() && !m_paidWheel.Node.Active;
        m_earnHint.Active = !m_spinButton.Active && !waiting;

        var canBuy = m_spinner.CanPurchaseSpin();
        m_iapPriceText.Node.Active = canBuy;
        m_paidTimerContainer.Active = !canBuy && seconds >= 1;
        var paidSeconds = m_spinner.PaidSpinCooldownRemaining();
        m_paidTimerTextLabel.SetText(
            $"Available in {(paidSeconds < 1 ? "00:00:00" : $"{TimeSpan.FromSeconds(paidSeconds)}")}",
            false
        );
    }
}

namespace Plinkset.Game.Economy.Spinner.Screens;

/// <summary>The wheel, its host and the countdown to the next free spin.</summary>
public sealed partial class DailySpinnerMainView : CasualView
{
    private const string IdleCharacter = "Sprites/DailySpinner/Idle";
    private const string SpinningCharacter = "Sprites/DailySpinner/Spinning";

    private DailySpinner m_spinner = null!;
    private bool m_onFreeSpinCooldown;

    public bool IsSpinning { get; private set; }

    public void Setup(DailySpinner spinner)
    {
        m_spinner = spinner;
        m_freeWheel.Setup(spinner.GetReelRewardGroup(isPaidSpin: false));
        var tier = spinner.VIPScalingEnabled()
            ? Plinkset.Get().m_vipController.GetCurrentVIPTier(useVIPTierBoostEvent: true)
            : null;
        m_vipDailyBonus.Node.Active = tier is not null;
        if (tier is not null)
            m_vipDailyBonus.Setup(tier.LargeIconPath, spinner.GetVIPScalar());
        UpdateCountdown();
        Invoke(UpdateCountdown, 1, 1);
    }

    /// <summary>The prize is drawn and granted first; the wheel then turns to it.</summary>
    public void DoFreeSpin()
    {
        if (IsSpinning || !m_spinner.IsFreeSpinAvailable())
            return;
        IsSpinning = true;
        m_closeButton.Interactable = false;
        m_character.SetBaseSprite(SpinningCharacter);
        m_spinner.DoSpin(isPaidSpin: false);
        m_freeWheel.SpinWheel(m_spinner.LastSpinResult!.m_prizeIndex, OnSpinComplete);
        UpdateCountdown();
    }

    private void OnSpinComplete()
    {
        IsSpinning = false;
        RewardScreenView
            .InstantiateWindowView(m_spinner.LastSpinResult!.m_rewards, ScreenType.Default, OnRewardViewClosed)
            .Show();
    }

    private void OnRewardViewClosed()
    {
        m_closeButton.Interactable = true;
        m_character.SetBaseSprite(IdleCharacter);
        m_freeWheel.HighlightWedges(highlightAll: true);
    }

    private void UpdateCountdown()
    {
        var seconds = m_spinner.FreeSpinCooldownRemaining();
        if (m_onFreeSpinCooldown && seconds < 1)
            m_spinner.CheckForRollover();
        m_onFreeSpinCooldown = seconds > 0;

        m_spinTextLabel.SetText(m_onFreeSpinCooldown ? "FREE Spin in" : "Daily Spinner");
        m_timerTextLabel.Node.Active = m_onFreeSpinCooldown;
        m_timerTextLabel.SetText($"{TimeSpan.FromSeconds(seconds)}");
        m_spinButton.Active = m_spinner.IsFreeSpinAvailable();
        m_earnHint.Active = !m_spinButton.Active && !m_onFreeSpinCooldown;
    }
}

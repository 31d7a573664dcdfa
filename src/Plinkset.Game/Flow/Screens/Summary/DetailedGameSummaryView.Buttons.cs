/*
 * Runs the summary's buttons, from locked to usable to closing the window. SetupButtons picks
 * which ones are visible and disables them all; EnableContinueButton unlocks them once the totals
 * are counted and, with auto replay on, starts the countdown. OnUpdate, the frame step for the
 * whole window, runs that countdown and hides the window when it ends. The players' choices travel
 * on through flags in the round's Config.
 */
using Plinkset.Game.Economy.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Flow.Screens.Summary;

public sealed partial class DetailedGameSummaryView
{
    private PXUIButton continueButton = null!;
    private PXUIButton playAgainButton = null!;
    private PXUIButton m_autoReplayButton = null!;
    private PXUIButton m_stopAutoReplayButton = null!;
    private ItemVis m_autoReplayButtonItemVis = null!;
    private StageEvent? m_stageEvent;
    private float m_autoReplayCooldown;
    private bool m_startAutoReplayCooldown;

    public bool IsAutoReplayActive() => Config.m_autoReplay;

    /// <summary>
    /// A stage without an event has a null m_stageEvent and so does not count as expired.
    /// </summary>
    public bool IsExpiredStageEvent() => m_stageEvent is not null && m_stageEvent.End() < Game.GetTime();

    public override void HandleBackKey()
    {
        if (Host.Current.Input.ConsumeBack())
            BackButtonPressed();
    }

    /// <summary>
    /// Back follows the continue button's state, so it does nothing until the rewards have been
    /// counted.
    /// </summary>
    public void BackButtonPressed()
    {
        if (continueButton.Interactable)
            Hide();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateRewardPanels();
        TickContinueButtonEnableDelay();
        m_XPView.Tick();
        // The event can end while the window is open, so this is tested each frame and not just
        // when the buttons are unlocked.
        if (IsExpiredStageEvent())
            playAgainButton.SetState(false, PXButtonColors.Green);
        if (!m_startAutoReplayCooldown)
            return;

        // Rewrites the label only when the whole second changes. From 5, a first frame of 0.02 s
        // leaves 4.98, which truncates to 4, so the label drops to 4 at once and shows 0 during
        // the last second.
        var shown = (int)m_autoReplayCooldown;
        m_autoReplayCooldown -= Clock.Delta;
        if ((int)m_autoReplayCooldown != shown)
            ShowCooldown();
        if (m_autoReplayCooldown > 0)
            return;
        // Cleared before hiding so that the countdown closes the window only once.
        m_startAutoReplayCooldown = false;
        Hide();
    }

    /// <summary>
    /// Needs m_gameSummary, which Room and Config read through. The cooldown is set before
    /// ShowCooldown, which prints it.
    /// </summary>
    private void SetupButtons()
    {
        m_stageEvent = Game.m_stageEvents.GetStageEventForStage(Room.reference);
        continueButton.SetText("loc_0625", localized: true);
        m_autoReplayButtonItemVis.SetupRewardItemView(Room.m_betPerCardCurrency, Config.TotalCardCost());
        m_autoReplayCooldown = Game.m_gameSettings.GetInt("autoReplayCountdown", 5);
        ShowCooldown();
        DisableButtons();
        ShowReplayButtons(IsAutoReplayActive());
        playAgainButton.Node.Active = !IsAutoReplayActive() && Room.ruleSet == RDMode.GameMode.Scratcher;
    }

    private void EnableContinueButton()
    {
        continueButton.SetState(true, PXButtonColors.Blue);
        if (!IsExpiredStageEvent())
            playAgainButton.SetState(true, PXButtonColors.Green);
        if (!IsAutoReplayActive())
            return;
        m_startAutoReplayCooldown = true;
        m_autoReplayButton.SetState(true, PXButtonColors.Green);
        m_stopAutoReplayButton.SetState(true, PXButtonColors.Red);
    }

    private void DisableButtons()
    {
        foreach (
            var button in (PXUIButton[])[continueButton, playAgainButton, m_autoReplayButton, m_stopAutoReplayButton]
        )
            button.SetState(false, PXButtonColors.Grey);
    }

    private void ShowReplayButtons(bool isReplaying)
    {
        m_autoReplayButton.Node.Active = m_stopAutoReplayButton.Node.Active = isReplaying;
        continueButton.Node.Active = !isReplaying;
    }

    private void ShowCooldown() =>
        m_autoReplayButton.SetText(string.Format(LM.Text("PX#Replay ({0}s)"), (int)m_autoReplayCooldown));

    private void PlayAgainButtonPressed()
    {
        Config.m_playAgainRequested = true;
        Hide();
    }

    /// <summary>Ends the replays; a countdown under way still closes the window, and the flow then plays no replay.</summary>
    private void StopAutoReplay()
    {
        Config.StopAutoReplay();
        ShowReplayButtons(false);
    }
}

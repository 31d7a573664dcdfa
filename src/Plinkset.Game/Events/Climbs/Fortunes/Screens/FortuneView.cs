/*
 * Fills the prize board from its controller and decides which panels show in each event state.
 * Setup loads the data and hides the panels that depend on the state; OnShowStart then brings up
 * the countdown, or the results, according to the state at that moment. If the state changes while
 * the board is open, OnEventStateChange swaps the panels. Clicks and data requests pass through to
 * the controller, so Setup must come before any of them.
 */
namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The prize board: the tiers, the ballots and boosters held, and once the winners are out, the numbers.</summary>
public sealed partial class FortuneView : CasualView
{
    public const string HUD_TIMER_PREFIX = "Event ends in:";
    public const string HUD_TIMER_END_STRING = "Event complete!";

    /// <summary>
    /// Filled by Build with one row per slot; a row's index is also its tier's index in the
    /// controller's sorted list.
    /// </summary>
    private readonly List<FortunePrizeTierView> m_prizeTierViews = [];
    private FortuneViewController m_fortuneViewController = null!;

    /// <summary>
    /// Seconds between one row's entrance and the next.
    /// </summary>
    public float m_prizeTierShowInterval { get; set; } = 0.3f;

    /// <summary>
    /// Each indicator is initialized before its own Setup; the winning numbers view does both
    /// inside its Setup. The collect button starts with false and is set up again with true when
    /// there is a prize to collect.
    /// </summary>
    public void Setup(FortuneViewController controller)
    {
        m_fortuneViewController = controller;
        m_headerText.SetText(controller.GetEventName());
        m_hudTimer.Initialize(controller.GetEventEndTime(), true, HUD_TIMER_PREFIX, HUD_TIMER_END_STRING);
        m_gracePeriodIndicatorView.Initialize(this);
        m_gracePeriodIndicatorView.Setup(controller.GetGracePeriodStartTime());
        m_winningNumbersView.Setup(this, controller.GetBallotSpritePath(), controller.GetWinningNumbers());
        m_collectButtonView.Initialize(this);
        m_collectButtonView.Setup(this, false);
        m_ballotIndicatorView.Initialize(this);
        m_ballotIndicatorView.Setup(controller.GetBallotItemReference(), controller.GetTotalBallotCount());
        m_boosterIndicatorView.Initialize(this);
        m_boosterIndicatorView.Setup(controller.GetBoosterItemReference(), controller.GetBoosterValue());
        SetupPrizeTierViews();
        // These three depend on the event state, so they start hidden and OnShowStart picks which
        // to show.
        m_gracePeriodIndicatorView.Node.Active = false;
        m_winningNumbersView.Node.Active = false;
        m_collectButtonView.Node.Active = false;
    }

    public void SetupPrizeTierViews()
    {
        var tiers = m_fortuneViewController.GetSortedPrizeTiers();
        // With no tiers, or more tiers than rows, the rows are left as they are, neither
        // initialized nor filled.
        if (tiers.Count == 0 || m_prizeTierViews.Count < tiers.Count)
            return;
        for (var i = 0; i < m_prizeTierViews.Count; i++)
        {
            m_prizeTierViews[i].Initialize(this);
            // With three tiers, rows 0 to 2 are filled and rows 3 and 4 are switched off, which
            // also keeps OnShowStart from showing them.
            m_prizeTierViews[i].Node.Active = i < tiers.Count;
            if (i < tiers.Count)
                m_prizeTierViews[i].Setup(tiers[i].Prize, tiers[i].MatchesRequired);
        }
    }

    public void OnBackClick() => m_fortuneViewController.OnBackClick();

    public void OnHelpClick() => m_fortuneViewController.OnHelpClick();

    public void OnCollectRewardsClick() => m_fortuneViewController.OnCollectRewardsClick();

    public void OnRewardsClaimed(bool success) => m_collectButtonView.OnRewardsClaimed(success);

    /// <summary>The winners come out while the board is open: the countdown goes, then the results come.</summary>
    public void OnEventStateChange(FortuneSceneController.EventState eventState)
    {
        // The results wait in the hide callback, so they don't appear until the countdown has
        // gone. On Complete the winning numbers stay and the collect button leaves.
        if (eventState == FortuneSceneController.EventState.Grace)
            m_gracePeriodIndicatorView.Hide(() => ShowGracePeriodViews(false));
        else if (eventState == FortuneSceneController.EventState.Complete)
            m_collectButtonView.Hide();
    }

    /// <summary>
    /// Grace is the Complete display plus the collect button, which appears only if there is a
    /// prize to collect.
    /// </summary>
    public void ShowGracePeriodViews(bool isFromShow)
    {
        if (m_fortuneViewController.HasPrizeToCollect())
        {
            m_collectButtonView.Setup(this, true);
            m_collectButtonView.Show();
        }
        ShowEventCompleteViews(isFromShow);
    }

    /// <summary>
    /// When the board is just opening, each row's win count waits as long as the row itself: 0,
    /// 0.3, 0.6 seconds and so on. When the board is already open the rows are in place, so the
    /// delay is 0.
    /// </summary>
    public void ShowEventCompleteViews(bool isFromShow)
    {
        m_winningNumbersView.Show();
        var tiers = m_fortuneViewController.GetSortedPrizeTiers();
        for (var i = 0; i < tiers.Count && i < m_prizeTierViews.Count; i++)
            m_prizeTierViews[i]
                .ShowWinsEarnedIndicatorView(
                    m_fortuneViewController.GetWinsEarnedForTier(tiers[i]),
                    isFromShow ? m_prizeTierShowInterval * i : 0
                );
    }

    public string GetBallotItemReference() => m_fortuneViewController.GetBallotItemReference();

    /// <summary>The ballot item's picture, as the catalogue gives it.</summary>
    public string GetBallotItemSpritePath() => Plinkset.Get().m_items.Get(GetBallotItemReference()).GetSmallImage();

    public string GetBallotSpritePath() => m_fortuneViewController.GetBallotSpritePath();

    public int GetGracePeriodStartTime() => m_fortuneViewController.GetGracePeriodStartTime();

    public List<int> GetWinningNumbers() => m_fortuneViewController.GetWinningNumbers();

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        for (var i = 0; i < m_prizeTierViews.Count; i++)
        {
            // The delay must be set before Show for the row to use it; row 4 starts after 0.3 * 4
            // = 1.2 seconds.
            m_prizeTierViews[i].OnShowDelay = m_prizeTierShowInterval * i;
            if (m_prizeTierViews[i].Node.Active)
                m_prizeTierViews[i].Show();
        }
        switch (m_fortuneViewController.GetEventState())
        {
            case FortuneSceneController.EventState.Complete:
                ShowEventCompleteViews(true);
                break;
            case FortuneSceneController.EventState.Grace:
                ShowGracePeriodViews(true);
                break;
            default:
                m_gracePeriodIndicatorView.Show();
                break;
        }
        m_ballotIndicatorView.Show();
        m_boosterIndicatorView.Show();
        m_viewParticleSystem.Stop();
        m_viewParticleSystem.Clear();
        m_viewParticleSystem.Play();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // Mirrors the switch in OnShowStart, so a panel shown for a state needs its Hide under the
        // same state here.
        switch (m_fortuneViewController.GetEventState())
        {
            case FortuneSceneController.EventState.Complete:
                m_winningNumbersView.Hide();
                break;
            case FortuneSceneController.EventState.Grace:
                m_collectButtonView.Hide();
                m_winningNumbersView.Hide();
                break;
            default:
                m_gracePeriodIndicatorView.Hide();
                break;
        }
        foreach (var tier in m_prizeTierViews)
            tier.Hide();
        base.OnHideStart(onHideComplete);
    }
}

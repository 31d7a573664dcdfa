using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Climbs.Fortunes.Screens;

/// <summary>The prize board: the tiers, the ballots and boosters held, and once the winners are out, the numbers.</summary>
public sealed partial class FortuneView : CasualView
{
    public const string HUD_TIMER_PREFIX = "Event ends in:";
    public const string HUD_TIMER_END_STRING = "Event complete!";
    public const string BOOSTER_VALUE_TEXT_FORMAT = "x{0}";

    private readonly List<FortunePrizeTierView> m_prizeTierViews = [];
    private FortuneViewController m_fortuneViewController = null!;
    private bool m_isCollectInteractable = true;

    public float m_prizeTierShowInterval { get; set; } = 0.3f;

    public void Setup(FortuneViewController controller)
    {
        m_fortuneViewController = controller;
        m_headerText.SetText(controller.GetEventName());
        m_hudTimer.Initialize(controller.GetEventEndTime(), true, HUD_TIMER_PREFIX, HUD_TIMER_END_STRING);
        m_gracePeriodTimer.Initialize(controller.GetGracePeriodStartTime(), true, "");
        m_winningBallot.Initialize(this);
        m_winningBallot.Setup(controller.GetBallotSpritePath(), controller.GetWinningNumbers());
        m_ballotCount.SetText(controller.GetTotalBallotCount().AsString(), false);
        m_boosterValueText.SetText(
            string.Format(BOOSTER_VALUE_TEXT_FORMAT, controller.GetBoosterValue().AsString()),
            false
        );
        SetupPrizeTierViews();
        m_gracePeriodIndicatorView.Active = false;
        m_winningNumbersView.Active = false;
        m_collectButtonView.Active = false;
    }

    public void SetupPrizeTierViews()
    {
        var tiers = m_fortuneViewController.GetSortedPrizeTiers();
        if (tiers.Count == 0 || m_prizeTierViews.Count < tiers.Count)
            return;
        for (var i = 0; i < m_prizeTierViews.Count; i++)
        {
            m_prizeTierViews[i].Initialize(this);
            m_prizeTierViews[i].Node.Active = i < tiers.Count;
            if (i < tiers.Count)
                m_prizeTierViews[i].Setup(tiers[i].Prize, tiers[i].MatchesRequired);
        }
    }

    public void OnBackClick() => m_fortuneViewController.OnBackClick();

    public void OnHelpClick() => m_fortuneViewController.OnHelpClick();

    public void OnCollectRewardsClick()
    {
        if (!m_isCollectInteractable)
            return;
        m_isCollectInteractable = false;
        m_collectButton.SetState(false, PXButtonColors.Green);
        m_fortuneViewController.OnCollectRewardsClick();
    }

    /// <summary>An empty collection leaves the button to be tried again.</summary>
    public void OnRewardsClaimed(bool success)
    {
        if (success)
        {
            m_collectButtonView.Active = false;
            return;
        }
        m_isCollectInteractable = true;
        m_collectButton.SetState(true, PXButtonColors.Green);
    }

    public void OnEventStateChange(FortuneSceneController.EventState eventState)
    {
        if (eventState == FortuneSceneController.EventState.Grace)
        {
            m_gracePeriodIndicatorView.Active = false;
            ShowGracePeriodViews(false);
        }
        else if (eventState == FortuneSceneController.EventState.Complete)
            m_collectButtonView.Active = false;
    }

    public void ShowGracePeriodViews(bool isFromShow)
    {
        var canCollect = m_fortuneViewController.HasPrizeToCollect();
        m_collectButtonView.Active = canCollect;
        m_isCollectInteractable = canCollect;
        m_collectButton.SetState(canCollect, PXButtonColors.Green);
        ShowEventCompleteViews(isFromShow);
    }

    public void ShowEventCompleteViews(bool isFromShow)
    {
        m_winningNumbersView.Active = true;
        m_winningBallot.Show();
        var tiers = m_fortuneViewController.GetSortedPrizeTiers();
        for (var i = 0; i < tiers.Count && i < m_prizeTierViews.Count; i++)
            m_prizeTierViews[i]
                .ShowWinsEarnedIndicatorView(
                    m_fortuneViewController.GetWinsEarnedForTier(tiers[i]),
                    isFromShow ? m_prizeTierShowInterval * i : 0
                );
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        for (var i = 0; i < m_prizeTierViews.Count; i++)
        {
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
                m_gracePeriodIndicatorView.Active = true;
                break;
        }
        m_viewParticleSystem.Stop();
        m_viewParticleSystem.Clear();
        m_viewParticleSystem.Play();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        m_collectButtonView.Active = false;
        m_winningNumbersView.Active = false;
        m_gracePeriodIndicatorView.Active = false;
        foreach (var tier in m_prizeTierViews)
            tier.Hide();
        base.OnHideStart(onHideComplete);
    }
}

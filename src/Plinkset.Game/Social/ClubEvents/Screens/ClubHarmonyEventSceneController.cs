using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's harmony: how much of the club has finished, the player's own goal, and the club's members.</summary>
public sealed partial class ClubHarmonyEventSceneController : PXSceneController
{
    public const string SCENE_NAME = "ClubHarmonyScene";
    public const string PARAM_EVENT_REF = "harmony";
    public const int NUM_ROWS = 2;
    public const int NUM_ITEMS_PER_ROW = 5;
    private const int m_maxItemsPerPage = NUM_ROWS * NUM_ITEMS_PER_ROW;

    private ClubHarmonyEvent? m_activeEvent;
    private bool m_exiting;
    private bool m_eventEndedShown;
    private int m_currentPageNumber;
    private int m_numPages;
    private List<ClubHarmonyEvent.MemberData> m_friendData = [];

    public static bool Open(ClubHarmonyEvent harmony, string previousSceneName) =>
        OfflineWarningHelper.RequireOnline()
        && Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                SCENE_NAME,
                null,
                new() { [PARAM_EVENT_REF] = harmony.m_reference, [PARAM_PREV_SCENE] = previousSceneName }
            );

    public override void Initialize()
    {
        base.Initialize();
        m_activeEvent = Game.m_clubHarmonyEvents.Get(Parameter<string>(PARAM_EVENT_REF));
        if (m_activeEvent is not { } harmony)
        {
            Log.Error("no active Harmony event");
            return;
        }
        AnimateToActiveBackground(Art.Load("Sprites/ClubEvents/HarmonyBackground"), 0.3f);
        m_header.SetText(harmony.m_eventName);
        m_timer.Initialize(harmony.End(), true, "PX#EVENT ENDED");
        m_goalTimer.Initialize(harmony.GetGoalEventEnd(), true, "PX#EVENT ENDED");
        ShowLoading();
        RefreshEvent();
    }

    public override void HandleBackButtonPress()
    {
        if (m_exiting)
            return;
        m_exiting = true;
        GoToScene(
            Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene(),
            GetActiveBackground()
        );
    }

    public void GoToLobby()
    {
        m_exiting = true;
        GoToScene(Game.lobbyController.GetLastLobbyScene(), GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_exiting || m_activeEvent is not { } harmony)
            return;
        if (Game.IsOnlineAndTimeValid())
        {
            if (!harmony.IsActive())
                GoToLobby();
            else
                CheckEventEnded();
            return;
        }
        OfflineWarningHelper.ShowInternetRequiredMessage(onHiddenCallback: GoToLobby);
    }

    /// <summary>Reads the club's state again; a failure leads out of the scene.</summary>
    public void RefreshEvent() =>
        m_activeEvent?.RefreshEvent(success =>
        {
            if (!Node.Exists || m_exiting)
                return;
            if (success)
                OnEventLoaded();
            else
                HandleBackButtonPress();
        });

    private void ShowLoading()
    {
        m_loadingView.Active = true;
        m_eventView.Active = false;
    }

    private void OnEventLoaded()
    {
        m_loadingView.Active = false;
        m_eventView.Active = true;
        RefreshViews();
        AnimateProgressFill();
    }

    private void RefreshViews()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var complete = harmony.IsComplete();
        m_pageView.Active = !complete;
        m_eventCompleteView.Active = complete;
        m_prizeItem.Active = !complete;
        m_prizeCollected.Active = complete;
        if (harmony.GetRewards() is { } reward)
        {
            m_prizeCycler.Initialize(reward);
            m_finalRewardCycler.Initialize(reward);
        }
        m_progressText.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} / {1}",
                harmony.GetNumberOfMembersCompleted(true),
                harmony.GetRequiredMembers()
            ),
            false
        );
        if (complete)
            RefreshCompleteView();
        else
            SetupPages(harmony.GetClubMembers());
        RefreshGoal();
    }

    private void AnimateProgressFill()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var target = Math.Clamp(harmony.GetCompletionPercent(), 0, 1);
        m_progress.Fraction = harmony.IsComplete() ? 1 : 0;
        TovanAnim
            .Get()
            .FillImage(m_progress.Fill, target, 1, AfterProgressShown, curveType: TovanAnimEaseType.EaseInExp);
    }

    private void AfterProgressShown()
    {
        if (m_activeEvent?.GetHelp() is not { } help || help.WasViewed())
            return;
        help.SetAsViewed();
        HelpWindowController.Create(help).Show();
    }

    private void ShowHelp()
    {
        if (m_activeEvent?.GetHelp() is { } help)
            HelpWindowController.Create(help).Show();
    }

    private void RefreshCompleteView()
    {
        var claimed = m_activeEvent?.IsRewardClaimed() == true;
        m_claimPanel.Active = !claimed;
        m_eventCompletePanel.Active = claimed;
    }

    private void OnClaimEventReward()
    {
        if (m_activeEvent is not { } harmony)
            return;
        harmony.ClaimRewards(out var granted);
        if (granted is not { Count: > 0 })
        {
            RefreshCompleteView();
            return;
        }
        RewardScreenView.InstantiateWindowView(granted, ScreenType.Default, RefreshCompleteView).Show();
    }
}

using System.Globalization;

namespace Plinkset.Game.Social.ClubEvents.Screens;

/// <summary>The club's harmony: how much of the club has finished, the player's own goal, and the club's members.</summary>
public sealed partial class ClubHarmonyEventSceneController : EventSceneController
{
    public const string SCENE_NAME = "ClubHarmonyScene";
    public new const string PARAM_EVENT_REF = "harmony";

    internal ClubHarmonyEvent? m_activeEvent { get; private set; }

    public static bool Open(ClubHarmonyEvent harmony, string previousSceneName) =>
        OfflineWarningHelper.RequireOnline()
        && OpenEventScene(SCENE_NAME, harmony.m_reference, previousSceneName, PARAM_EVENT_REF);

    protected override string EventParameter => PARAM_EVENT_REF;

    protected override GameEvent? ActiveEvent => m_activeEvent;

    public override void Initialize()
    {
        base.Initialize();
        m_activeEvent = OpenedEvent<ClubHarmonyEvents, ClubHarmonyEvent>();
        if (m_activeEvent is not { } harmony)
        {
            Log.Error("no active Harmony event");
            return;
        }
        AnimateToActiveBackground(Art.Load("Sprites/ClubEvents/HarmonyBackground"), 0.3f);
        m_header.SetText(harmony.m_eventName);
        m_eventPrizeView.Setup(this);
        m_timer.Initialize(harmony.End(), true, "PX#EVENT ENDED");
        ShowLoading();
        RefreshEvent();
    }

    protected override void Leave() => GoToPreviousOrLobby();

    /// <summary>It leaves by itself, below: for the lobby once the event ends, or once the player has read that the game is offline.</summary>
    protected override bool MustLeave() => false;

    public void GoToLobby()
    {
        BeginExit();
        GoToScene(Game.lobbyController.GetLastLobbyScene(), GetActiveBackground());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (IsExiting || m_activeEvent is not { } harmony)
            return;
        if (Game.IsOnlineAndTimeValid())
        {
            if (!harmony.IsActive())
                GoToLobby();
            return;
        }
        OfflineWarningHelper.ShowInternetRequiredMessage(onHiddenCallback: GoToLobby);
    }

    /// <summary>Reads the club's state again; a failure leads out of the scene.</summary>
    public void RefreshEvent() =>
        m_activeEvent?.RefreshEvent(success =>
        {
            if (!Node.Exists || IsExiting)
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
        m_pageView.Node.Active = !complete;
        m_eventCompleteView.Node.Active = complete;
        m_eventPrizeView.Refresh();
        // Members beyond the places needed count for nothing more; "7 / 6" reads as a fault.
        var required = harmony.GetRequiredMembers();
        m_progressText.SetText(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0} / {1}",
                Math.Min(harmony.GetNumberOfMembersCompleted(true), required),
                required
            ),
            false
        );
        m_placesText.SetText(PlacesText(required, harmony.GetClubMembers().Count), false);
        if (complete)
            m_eventCompleteView.Refresh(harmony);
        else
            m_pageView.Setup(harmony.GetClubMembers());
        m_personalEventView.Setup(harmony, OnGoalClaimClicked);
    }

    /// <summary>"Any 6 of the club's 6" reads as a slip when every member is needed.</summary>
    public static string PlacesText(int required, int members) =>
        required >= members
            ? string.Format(CultureInfo.InvariantCulture, "The prize is won when all {0} members finish.", members)
            : string.Format(
                CultureInfo.InvariantCulture,
                "The prize is won when any {0} of the club's {1} members finish.",
                required,
                members
            );

    private void AnimateProgressFill()
    {
        if (m_activeEvent is not { } harmony)
            return;
        var completion = harmony.GetCompletionPercent();
        var target = float.IsNaN(completion) ? 0 : Math.Clamp(completion, 0, 1);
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
}

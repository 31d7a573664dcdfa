/*
 * Supplies the frame, buttons and timers around the body of a concrete event view. The view
 * controller calls Start and then Setup, which gives the view its controller before its data.
 * OnUpdate runs two countdowns: one rewrites the time left, the other starts the first animation
 * once OnShowFinished has set it. The prizes and leaderboard buttons pass their clicks to the
 * controller, while help opens its own window.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>
/// What both kinds of event view share: the title, the time left, the prizes, leaderboard and help buttons, and the
/// first animation, which waits a moment after the view is shown.
/// </summary>
public abstract class TeamVsTeamView : Behaviour
{
    public const float REFRESH_INTERVAL = 1;
    public const float initialAnimationDuration = 1.5f;
    public const float initialAnimationDelay = 0.5f;
    public const string m_helpAsset = "Sprites/TeamVsTeam/TvT_help.png";

    protected PXText? m_eventTitleText;
    protected PXText? m_timeRemainingText;
    private float m_timeToNextRefresh;
    /// <summary>
    /// Zero means that no animation is waiting; OnShowFinished sets it and OnUpdate brings it back
    /// to zero.
    /// </summary>
    private float m_timeToInitialAnimation;

    protected TeamLeaderboardEvent? m_leaderboardEvent { get; private set; }
    protected List<EventTeam> m_teams { get; private set; } = [];
    protected TeamVsTeamViewController? m_controller { get; private set; }

    public void Start(TeamVsTeamViewController controller) => m_controller = controller;

    /// <summary>Frames a kind's own body with the parts that every kind has.</summary>
    protected static Node Frame(TeamVsTeamView view, Node body) =>
        Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Medium,
                    Kit.Banner("", 46).Into(out view.m_eventTitleText!),
                    Kit.Timer("00:00:00:00").Set<PXText>(text => view.m_timeRemainingText = text)
                ),
                Kit.Panel(body).Growing().FillWidth(),
                Ui.Row(
                    Space.Large,
                    Kit.Button(
                        "PX#Leaderboard",
                        ButtonColor.Blue,
                        view.OnLeaderboardButtonClicked,
                        icon: "icon/trophy"
                    ),
                    Kit.Button("PX#Prizes", ButtonColor.Green, view.OnPrizesButtonClicked, icon: "icon/wrapped-gift"),
                    Kit.HelpButton(view.OnHelpButtonPressed)
                )
            )
            .Fill(new Insets(Space.Huge, 84, Space.Huge, Space.Medium))
            .With(view);

    public virtual void Setup(TeamLeaderboardEvent leaderboardEvent, List<EventTeam>? teams)
    {
        m_leaderboardEvent = leaderboardEvent;
        // A missing list becomes an empty one, so derived views can loop over the teams without a
        // null check.
        m_teams = teams ?? [];
        m_eventTitleText?.SetText(leaderboardEvent.m_eventName, false);
        // Fills in the time at once rather than leaving the template's zeros until the next
        // interval.
        RefreshTimeLeft();
    }

    /// <summary>The view has finished showing: the first animation follows after a moment.</summary>
    public void OnShowFinished()
    {
        m_timeToInitialAnimation = initialAnimationDelay;
        // The controller may reopen a window here that was open when the player left the scene, so
        // this waits until the view has been shown.
        HandleSceneState();
    }

    public virtual void HandleSceneState() => m_controller?.HandleSceneState();

    /// <summary>
    /// Empty here, so a kind of view without a first animation need not override it.
    /// </summary>
    protected virtual void RunInitialAnimation() { }

    public void OnPrizesButtonClicked() => m_controller?.OnPrizesClicked();

    public void OnLeaderboardButtonClicked() => m_controller?.OnLeaderboardClicked();

    public void OnHelpButtonPressed()
    {
        var window = WindowController.InstantiateWindowController<ImageWindowView>(
            ImageWindowView.imageWindowViewPrefab
        );
        window?.Setup(m_helpAsset);
        window?.Show();
    }

    /// <summary>
    /// Gives derived views a way back that follows the same path as the back button.
    /// </summary>
    protected void GoBack() => m_controller?.OnTransitionToPreviousScene();

    /// <summary>
    /// An override has to call this base method, or both the time left and the first animation
    /// stop.
    /// </summary>
    protected override void OnUpdate()
    {
        m_timeToNextRefresh -= Clock.Delta;
        if (m_timeToNextRefresh <= 0)
        {
            m_timeToNextRefresh = REFRESH_INTERVAL;
            RefreshTimeLeft();
        }
        if (m_timeToInitialAnimation > 0)
        {
            m_timeToInitialAnimation -= Clock.Delta;
            // With frames of 0.2 the delay of 0.5 goes to 0.3, 0.1 and -0.1, so the animation
            // starts on the third. The outer test then keeps it from starting again.
            if (m_timeToInitialAnimation <= 0)
            {
                m_timeToInitialAnimation = 0;
                RunInitialAnimation();
            }
        }
    }

    private void RefreshTimeLeft()
    {
        if (m_leaderboardEvent is { } teamEvent)
            m_timeRemainingText?.SetText(TeamColors.TimeLeft(teamEvent.End() - Plinkset.Get().GetTime()), false);
    }
}

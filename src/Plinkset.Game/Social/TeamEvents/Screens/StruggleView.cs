/*
 * Sets two team views against each other over one shared bar. Setup checks the pair, fills both
 * sides and puts their points back to zero; RunInitialAnimation then starts both counts and the
 * bar with the same duration, so they run side by side whatever the scores are.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>A tug of war between two teams: the bar they share splits by their points.</summary>
public sealed partial class StruggleView : TeamVsTeamView
{
    public const string PrefabPath = "Prefabs/TeamVsTeam/StruggleView";

    private TeamView m_leftTeam = null!;
    private TeamView m_rightTeam = null!;
    private StackedProgressBar m_progressBar = null!;
    private List<EventTeam> m_barTeams = [];

    [Template(PrefabPath)]
    private static Node Build(StruggleView view) =>
        Frame(
            view,
            Ui.Column(
                Space.Large,
                Ui.Row(
                    Space.Huge,
                    TeamView.Build(out view.m_leftTeam),
                    Kit.Banner("PX#VS", 64),
                    TeamView.Build(out view.m_rightTeam)
                ),
                Ui.Layers(StackedProgressBar.Build(640, 40).Into(out view.m_progressBar), Kit.Icon("icon/cherries", 56))
            )
        );

    public override void Setup(TeamLeaderboardEvent leaderboardEvent, List<EventTeam>? teams)
    {
        base.Setup(leaderboardEvent, teams);
        var own = leaderboardEvent.GetTeamForUser();
        // Both sides must be filled, so any other count, or a user without a team, goes back
        // before the sides are touched.
        if (teams is not { Count: 2 } || own is null)
        {
            Log.Warning("Invalid data passed to Struggle View!");
            GoBack();
            return;
        }
        var handler = (Action<EventTeam>)(team => m_controller?.OnTeamIconClicked(team));
        m_leftTeam.OnTeamIconClickedHandler = m_rightTeam.OnTeamIconClickedHandler = handler;
        m_leftTeam.Setup(teams[0], teams[0].m_teamIndex == own.m_teamIndex);
        // Tests the first team again: with just two teams, the user's is the second whenever it is
        // not the first, so exactly one side wears the chip.
        m_rightTeam.Setup(teams[1], teams[0].m_teamIndex != own.m_teamIndex);
        // The points count up from nothing once the view is in.
        m_leftTeam.ShowPoints(0);
        m_rightTeam.ShowPoints(0);
        // Kept for RunInitialAnimation, which hands the list to the bar, so it is assigned before
        // OnShowFinished.
        m_barTeams = teams;
        OnShowFinished();
    }

    protected override void RunInitialAnimation()
    {
        m_leftTeam.CountScoreUp(initialAnimationDuration);
        m_rightTeam.CountScoreUp(initialAnimationDuration);
        m_progressBar.AnimateBar(m_barTeams, initialAnimationDuration);
    }
}

/*
 * Lays out one lane per team and animates them all against the same highest score. Setup checks
 * the teams, works out the places and builds the lanes into m_teamViews; RunInitialAnimation later
 * starts each lane with the top score and the elapsed share of the event. A lane's place comes
 * from the points, while its position on screen follows the list.
 */
namespace Plinkset.Game.Social.TeamEvents.Screens;

/// <summary>A race of two to five teams, one lane each, in the order of the configuration.</summary>
public sealed partial class RaceView : TeamVsTeamView
{
    public const string PrefabPath = "Prefabs/TeamVsTeam/RaceView";
    public const float baseFillAmount = 0.12f;

    private Node laneContainer = null!;
    private readonly List<RaceTeamView> m_teamViews = [];
    private readonly Func<(Node Node, RaceTeamView Lane)> teamViewTemplate = () =>
        (RaceTeamView.BuildLane(out var lane), lane);

    [Template(PrefabPath)]
    private static Node Build(RaceView view) =>
        Frame(view, Ui.Column(Space.Medium).Into(out view.laneContainer).FillWidth(Space.Medium));

    public override void Setup(TeamLeaderboardEvent leaderboardEvent, List<EventTeam>? teams)
    {
        base.Setup(leaderboardEvent, teams);
        var own = leaderboardEvent.GetTeamForUser();
        // Without two to five teams and a team for the user, the view goes back before any lane is
        // built.
        if (teams is not { Count: >= 2 and <= 5 } || own is null)
        {
            Log.Warning("Invalid config passed to Race View!");
            GoBack();
            return;
        }
        var places = MapTeamsToPlace(teams);
        foreach (var team in teams)
        {
            var (node, lane) = teamViewTemplate();
            laneContainer.AddChild(node);
            lane.OnTeamIconClickedHandler = clicked => m_controller?.OnTeamIconClicked(clicked);
            lane.Setup(team, team.m_teamIndex == own.m_teamIndex, $"{places[team]}", teams.Count, baseFillAmount);
            m_teamViews.Add(lane);
        }
        // Fewer lanes stand further apart: 45 for two teams, down to 15 for five.
        laneContainer.Get<ColumnLayout>()?.Spacing = (5 - teams.Count) * 10 + 15;
        OnShowFinished();
    }

    /// <summary>Places by points, the highest first.</summary>
    public static Dictionary<EventTeam, int> MapTeamsToPlace(List<EventTeam> teams) =>
        teams
            .OrderByDescending(team => team.m_teamScore)
            .Select((team, index) => (team, place: index + 1))
            .ToDictionary(entry => entry.team, entry => entry.place);

    public float GetMaxPointTotal() => m_teams.Count == 0 ? 0 : m_teams.Max(team => team.m_teamScore);

    public float GetElapsedTimePercentage()
    {
        // Without an event, or with one that has no length, the race counts as fully run, which
        // also avoids dividing by zero.
        if (m_leaderboardEvent is not { } teamEvent || teamEvent.End() <= teamEvent.Start())
            return 1;
        return (float)(Plinkset.Get().GetTime() - teamEvent.Start()) / (teamEvent.End() - teamEvent.Start());
    }

    protected override void RunInitialAnimation()
    {
        var maxPoints = GetMaxPointTotal();
        var elapsed = GetElapsedTimePercentage();
        // The time grows with the elapsed share, so an early race does not crawl over its short
        // distance. The extra 0.1 leaves some time when the share is zero.
        foreach (var lane in m_teamViews)
            lane.AnimateProgressFill(maxPoints, elapsed, elapsed * initialAnimationDuration + 0.1f);
    }
}

using Plinkset.Game.Social.TeamEvents.Screens;

namespace Plinkset.Game.Social.TeamEvents;

public sealed class TeamLeaderboardEventsModule : EventModule<TeamLeaderboardEvents>, IRoundScores
{
    public override int Row => 65;

    protected override TeamLeaderboardEvents Create(CasualGame root) =>
        new(root.m_eventKit, root.m_leaderboardController, root.m_eventTeamConfigs);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDTeamLeaderboardEvent, TeamLeaderboardEvent>(TeamVsTeamSceneController.Open);
    }

    public void PostRoundScores(RoundPayout round) =>
        Depot.PostRoundResults(round.Paid.GetValueOrDefault(ItemConstants.Tokens));
}

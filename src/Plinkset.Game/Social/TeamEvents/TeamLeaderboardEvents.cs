/*
 * Keeps the team events and passes game-wide happenings on to them. PostRoundResults hands a
 * round's cherries to the active events, and LeaderboardResultsReceived hands each finished member
 * board to the event it belongs to.
 */
namespace Plinkset.Game.Social.TeamEvents;

public sealed class TeamLeaderboardEvents(
    EventKit kit,
    LeaderboardController leaderboardController,
    EventTeamConfigs eventTeamConfigs
) : EventDepotController<RDTeamLeaderboardEvent, TeamLeaderboardEvent>(kit)
{
    public LeaderboardController m_leaderboardController { get; } = leaderboardController;
    public EventTeamConfigs m_eventTeamConfigs { get; } = eventTeamConfigs;

    private bool IsOn => Kit.Game.IsFacebookConnected() && m_leaderboardController.CanPostToLeaderboards();

    /// <summary>
    /// The event's constructor reads m_eventTeamConfigs from this depot, so that property has to be
    /// set before anything is built.
    /// </summary>
    protected override TeamLeaderboardEvent Build(RDTeamLeaderboardEvent record) =>
        new(this, record, m_leaderboardController);

    public List<TeamLeaderboardEvent> GetActiveLeaderboardEvents() => GetActiveEvents();

    public TeamLeaderboardEvent? GetLeaderboardEvent(string? reference) => Get(reference);

    /// <summary>
    /// Includes events that are not running, since the lobby looks here for finished ones. The list
    /// is a new one.
    /// </summary>
    public List<TeamLeaderboardEvent> GetAllLeaderboardEvents() => IsOn ? [.. Models] : [];

    /// <summary>The round's cherries count for the player within the team and for the team.</summary>
    public void PostRoundResults(int cherriesWon)
    {
        if (cherriesWon < 1)
            return;
        foreach (var teamEvent in GetActiveEvents())
            teamEvent.PostRound(cherriesWon);
    }

    public override void LeaderboardResultsReceived(List<LeaderboardResult> results)
    {
        if (!IsOn)
            return;
        foreach (var result in results)
        {
            // Only a member board's key names the player's team, which GrantLeaderboardRewards
            // reads from it; the board of teams is keyed "team". Results for an unknown event are
            // passed over.
            if (
                result.m_source == TeamLeaderboardEvent.USER_LEADERBOARD_SOURCE
                && Get(result.m_parentReference) is { } teamEvent
            )
                teamEvent.GrantLeaderboardRewards(result.m_leaderboardDefinition, result.m_rank, result.m_startTime);
        }
    }
}

/*
 * Builds the season models and finds the one now running, if its feature is unlocked for the
 * player. GetActiveSeason also brings that season's saved state up to date, so even a question
 * such as IsStageActive can write to the inventory.
 */
namespace Plinkset.Game.Events.Rooms;

public sealed class SeasonalStageEvents(EventKit kit, Stages stages)
    : StableDepotController<RDSeasonalStageEvent, SeasonalStageEvent>(kit.DataStore)
{
    public const RDStage.LobbyKey LobbyKey = RDStage.LobbyKey.Seasonal;

    public SeasonalStageEvent? GetActiveSeason()
    {
        if (
            Models.Find(season => season.Schedule.IsActive()) is not { } active
            || !kit.Game.m_levelGates.IsUnlocked(GetResourceType())
        )
            return null;

        // The order matters: a new iteration may take access away, which would undo a grant made
        // just before it.
        active.FollowSchedule();
        active.CheckForEarlyAccess();
        return active;
    }

    public bool IsStageActive(string stageRef) => GetActiveSeason()?.m_stages.Contains(stageRef) == true;

    protected override SeasonalStageEvent Build(RDSeasonalStageEvent record) => new(record, stages, kit);
}

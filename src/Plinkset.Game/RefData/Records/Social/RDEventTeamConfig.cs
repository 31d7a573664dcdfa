/*
 * Sets up an event's teams, embedded as a list.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("EventTeamConfigs_4_6", 10)]
public sealed partial class RDEventTeamConfig : BaseEntityDocument
{
    /// <summary>
    /// Held as an int, so comparing it with TeamAssignmentMethod takes a cast.
    /// </summary>
    public int assignmentMethod;
    public List<RDEventTeam>? eventTeams = [];
    public int fillInBucketSize;
}

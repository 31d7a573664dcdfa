namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
public sealed partial class RDEventTeamConfig : BaseEntityDocument
{
    public int assignmentMethod;
    public List<RDEventTeam>? eventTeams = [];
    public int fillInBucketSize;
}

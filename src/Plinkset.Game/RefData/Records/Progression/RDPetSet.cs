namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord]
public sealed partial class RDPetSet : BaseEntityDocument
{
    public string? SetName;

    [EntityReference<RDRewardGroup>]
    public List<string>? LevelRewards;

    [EntityReference<RDPetItem>]
    public List<string>? Pets = [];
}

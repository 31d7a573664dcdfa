/*
 * Groups pets into a named set with level rewards, both held as lists of references.
 */
namespace Plinkset.Game.RefData.Records.Progression;

[RefDataRecord(IntegersOnly = true)]
[Depot("PetSets_4_7", 64)]
public sealed partial class RDPetSet : BaseEntityDocument
{
    public string? SetName;

    /// <summary>
    /// Starts null while Pets starts empty, so the two need different checks.
    /// </summary>
    [EntityReference<RDRewardGroup>]
    public List<string>? LevelRewards;

    [EntityReference<RDPetItem>]
    public List<string>? Pets = [];
}

namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
public sealed partial class RDSpecialStageSet : BaseEntityDocument
{
    public SpecialObjectRarity rarity;

    [EntityReference<RDItem>]
    public List<string>? itemList;
}

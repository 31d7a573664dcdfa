/*
 * Groups item references under one rarity, for RDSpecialStageConfig.itemSets to list.
 */
namespace Plinkset.Game.RefData.Records.Rooms;

[RefDataRecord]
[Depot("SpecialStageSets_6_3", 80)]
public sealed partial class RDSpecialStageSet : BaseEntityDocument
{
    public SpecialObjectRarity rarity;

    [EntityReference<RDItem>]
    public List<string>? itemList;
}

/*
 * Makes a gacha box available as an item type by reference.
 */
namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord(IntegersOnly = true)]
[Depot("ChestItems_5_6", 10)]
public sealed partial class RDChestItem : RDItemType
{
    [EntityReference<RDGachaBox>]
    public string? gachaBox;
}

namespace Plinkset.Game.RefData.Records.SideGames;

[RefDataRecord]
public sealed partial class RDChestItem : RDItemType
{
    [EntityReference<RDGachaBox>]
    public string? gachaBox;
}

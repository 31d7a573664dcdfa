namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
public sealed partial class RDClubIcon : BaseEntityDocument
{
    [EntityReference<RDItem>]
    public string? itemViewData = "";

    public int minClubLevel = 1;
}

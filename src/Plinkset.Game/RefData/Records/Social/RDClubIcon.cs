/*
 * Links a club icon to its item record and to a minimum club level, 1 unless set.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubIcons", 39)]
public sealed partial class RDClubIcon : BaseEntityDocument
{
    [EntityReference<RDItem>]
    public string? itemViewData = "";

    public int minClubLevel = 1;
}

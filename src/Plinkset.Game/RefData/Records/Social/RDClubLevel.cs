namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord]
public sealed partial class RDClubLevel : BaseEntityDocument
{
    public int xpRequired;
    public int level = 1;
    public int clubDailyBonusAmount = 5;
}

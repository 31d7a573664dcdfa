/*
 * Maps a club level to its XP requirement and daily bonus amount.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("ClubLevels", 31)]
public sealed partial class RDClubLevel : BaseEntityDocument
{
    public int xpRequired;
    public int level = 1;
    public int clubDailyBonusAmount = 5;
}

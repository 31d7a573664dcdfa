/*
 * Stores a level gate, whose unlock level starts at 1 and whose announcement ticket may be null.
 */
namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord(IntegersOnly = true)]
[Depot("LevelGates_5_4", 60)]
public sealed partial class RDLevelGate : BaseEntityDocument
{
    public int unlockLevel = 1;
    public string? announcementTicket;
}

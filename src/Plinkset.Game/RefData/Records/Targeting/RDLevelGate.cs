namespace Plinkset.Game.RefData.Records.Targeting;

[RefDataRecord]
public sealed partial class RDLevelGate : BaseEntityDocument
{
    public int unlockLevel = 1;
    public string? announcementTicket;
}

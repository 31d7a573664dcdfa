namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
public sealed partial class RDGameEventSettings : BaseEntityDocument
{
    public string? displayName;
    public int eventHubPriority = 999;
}

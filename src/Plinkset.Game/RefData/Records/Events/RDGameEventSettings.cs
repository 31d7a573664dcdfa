/*
 * Holds an event's display name and its hub priority, which starts at 999.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GameEventSettings_6_2", 50)]
public sealed partial class RDGameEventSettings : BaseEntityDocument
{
    public string? displayName;
    public int eventHubPriority = 999;
}

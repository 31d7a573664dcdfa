/*
 * Puts an offer set on a schedule and links it to a game trigger, with a chance and an activation
 * interval.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("TSOs_5_0", 30)]
public sealed partial class RDTSO : BaseEntityDocument
{
    public int activationIntervalMinutes;
    public List<int>? surfacePoints;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDDynamicOfferSet>]
    public string? offerSet;

    [EntityReference<RDGameTrigger>]
    public string? gameTrigger;

    /// <summary>
    /// Starts at 1, so a record that sets no chance keeps full chance.
    /// </summary>
    public float triggerChance = 1;
    public bool allowOverlap;
    public bool THE_DANGER_ZONE;
}

/*
 * Puts an offer set on a schedule, with separate lists of points for first surfacing and
 * resurfacing.
 */
namespace Plinkset.Game.RefData.Records.Store;

[RefDataRecord(IntegersOnly = true)]
[Depot("LTOs_5_0", 50)]
public sealed partial class RDLTO : BaseEntityDocument
{
    public List<int>? surfacePoints;
    public List<int>? resurfacePoints;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDDynamicOfferSet>]
    public string? offerSet;
}

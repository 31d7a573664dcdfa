/*
 * Names events to suppress in two lists, one for qualifying for suppressionSegment and one for
 * unqualifying.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("EventSuppressors_7_5", 10)]
public sealed partial class RDEventSuppressor : BaseEntityDocument
{
    [EntityReference<RDUserSegment>]
    public string? suppressionSegment;

    public List<EventSuppressorSet>? suppressOnQualify;
    public List<EventSuppressorSet>? suppressOnUnqualify;

    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class EventSuppressorSet
    {
        /// <summary>
        /// Read together with targetReferences, whose plain strings carry no record type of their
        /// own.
        /// </summary>
        public string? targetDepot;
        public List<string>? targetReferences = [];
    }
}

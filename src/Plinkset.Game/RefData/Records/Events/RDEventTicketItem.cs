/*
 * Is the item type record for an event ticket, naming its target by depot and reference, with a
 * duration and an alert.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("M29_EventTicketItems", 70)]
public sealed partial class RDEventTicketItem : RDItemType
{
    public string? eventDepot;
    public string? itemReference;
    public int duration;

    [EntityReference<RDAlert>]
    public string? alertRef;
}

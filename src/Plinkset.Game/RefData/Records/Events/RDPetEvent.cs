/*
 * Puts a pet set on a schedule for a user segment, and can link to the pet events before and after
 * it.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("PetEvents_6_3", 20)]
public sealed partial class RDPetEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDPetSet>]
    public string? petSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// Both links point to records of this same type, so they can form a chain; nothing here keeps
    /// the two directions in step, so update both neighbours when inserting an event.
    /// </summary>
    [EntityReference<RDPetEvent>]
    public string? lastEvent;

    [EntityReference<RDPetEvent>]
    public string? nextEvent;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;
}

/*
 * Puts one or more game modifiers on a schedule for a user segment, along with an alert,
 * notifications, an icon and a banner.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("GameModifierEvents_5_0", 32)]
public sealed partial class RDGameModifierEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDGameModifier>]
    public List<string>? gameModifiers = [];

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDLocalNotification>]
    public string? startNotification;

    [EntityReference<RDLocalNotification>]
    public string? endNotification;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    /// <summary>
    /// IRDGameEvent has no method for a level gate, so code that works through the interface has to
    /// read this field from the record itself.
    /// </summary>
    [EntityReference<RDLevelGate>]
    public string? levelGate;

    /// <summary>
    /// The getters map the interface's names to this record's fields, and an unset field comes back
    /// as null.
    /// </summary>
    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}

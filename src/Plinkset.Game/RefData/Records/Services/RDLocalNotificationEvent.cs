/*
 * Links a notification to an event schedule, so the same message record can be used with several
 * schedules.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("M27_LocalNotificationEvents", 10)]
public sealed partial class RDLocalNotificationEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDLocalNotification>]
    public string? localNotifReference;
}

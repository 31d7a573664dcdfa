namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord]
public sealed partial class RDLocalNotificationEvent : BaseEntityDocument
{
    [EntityReference<RDEventSchedule>]
    public string? schedule;

    [EntityReference<RDLocalNotification>]
    public string? localNotifReference;
}

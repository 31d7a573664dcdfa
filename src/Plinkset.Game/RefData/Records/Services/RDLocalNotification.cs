/*
 * Describes a local notification: its message, time offset and random spread in minutes.
 */
namespace Plinkset.Game.RefData.Records.Services;

[RefDataRecord(IntegersOnly = true)]
[Depot("M25_LocalNotifications", 15)]
public sealed partial class RDLocalNotification : BaseEntityDocument
{
    /// <summary>
    /// Starts at -1, so an id left unset differs from 0.
    /// </summary>
    public int localNotificationId = -1;
    public string? message;
    public float timeOffset;
    public int randomizationMinutes;
}

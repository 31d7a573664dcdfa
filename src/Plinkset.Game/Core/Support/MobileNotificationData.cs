/*
 * Pairs a notification's ID with its extra text, compared by value.
 */
namespace Plinkset.Game.Core.Support;

public sealed record MobileNotificationData(string notificationID, string extraData);

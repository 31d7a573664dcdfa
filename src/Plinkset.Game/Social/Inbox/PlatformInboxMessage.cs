using System.Globalization;

namespace Plinkset.Game.Social.Inbox;

/// <summary>A received message, with the moment it expires.</summary>
public sealed class PlatformInboxMessage
{
    public PlatformInboxMessage(UserMessageResponse msgData)
    {
        this.msgData = msgData;
        // A text without a zone counts as the device's time; one that does not read expires at once.
        var created = DateTime.TryParse(
            msgData.created_at,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeLocal,
            out var parsed
        )
            ? parsed
            : DateTime.MinValue;
        // Added as seconds rather than to the date, which a date near its end or a large life would overflow.
        expiration =
            created == DateTime.MinValue
                ? int.MinValue
                : TovanMath.ToInt((created.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds + msgData.ttl);
    }

    public int expiration { get; }
    public UserMessageResponse msgData { get; }

    public string? id => msgData.id;
    public string? subject => msgData.subject;
    public string? message => msgData.text;
    public string? data => msgData.data;
    public string? type => msgData.type;
    public bool isRead => msgData.read;

    public string from =>
        msgData.user_from is not { } sender ? "Guest"
        : !string.IsNullOrEmpty(sender.name) ? sender.name
        : sender.id ?? "";

    public string senderId => msgData.user_from?.id ?? "";

    public bool IsExpired(int currentTime) => currentTime >= expiration;

    public void ForceMarkAsReadHack() => msgData.read = true;
}

namespace Plinkset.Game.Social.Inbox;

public sealed class UserMessageResponse
{
    public string? id;
    public bool read;
    public string? subject;
    public string? text;

    /// <summary>The payload's class name.</summary>
    public string? type;

    public UserFrom? user_from;

    /// <summary>Seconds the message lives after <see cref="created_at"/>.</summary>
    public int ttl;

    /// <summary>The payload as JSON text.</summary>
    public string? data;

    public string? created_at;
}

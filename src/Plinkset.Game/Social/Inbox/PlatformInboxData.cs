namespace Plinkset.Game.Social.Inbox;

public sealed class PlatformInboxData
{
    public List<PlatformInboxMessage> messages { get; set; } = [];
}

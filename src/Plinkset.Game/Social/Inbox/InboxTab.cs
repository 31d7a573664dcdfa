namespace Plinkset.Game.Social.Inbox;

/// <summary>Where a message is listed; a message that says -1 is listed nowhere.</summary>
public enum InboxTab
{
    Messages = 0,
    Gifts = 1,
    FriendRequests = 2,
}

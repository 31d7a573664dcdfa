namespace Plinkset.Game.Social.Inbox;

public sealed class MultipleRewardMessageData : InboxMessageData
{
    public string? source;
    public Dictionary<string, int>? items;
}

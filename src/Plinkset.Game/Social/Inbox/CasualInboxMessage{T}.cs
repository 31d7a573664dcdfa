namespace Plinkset.Game.Social.Inbox;

/// <summary>A message whose payload is read as <typeparamref name="T"/>; an unreadable one leaves it null.</summary>
public class CasualInboxMessage<T> : CasualInboxMessage
    where T : InboxMessageData
{
    public T? data { get; set; }

    public override void SetBaseMessage(CasualInbox inbox, PlatformInboxMessage message)
    {
        base.SetBaseMessage(inbox, message);
        try
        {
            data = JSONHelper.Parse<T>(message.data);
        }
        catch (Exception)
        {
            data = null;
        }
    }
}

/*
 * Carries a user's inbox answer; the list and its entries may be null.
 */
namespace Plinkset.Game.Social.Inbox;

public sealed class UserInboxResponse : PlatformInboxResponse
{
    public List<UserMessageResponse?>? messages;
    public string? user_id;
}

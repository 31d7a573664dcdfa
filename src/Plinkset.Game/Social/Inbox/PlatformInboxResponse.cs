namespace Plinkset.Game.Social.Inbox;

public class PlatformInboxResponse
{
    public int errorCode;
    public string? errorMessage;
}

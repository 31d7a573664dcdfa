namespace Plinkset.Game.Social.Inbox;

/// <summary>Besides these, a callback may receive the service's own error status unchanged.</summary>
public enum PlatformInboxResponseCode
{
    OK = 0,
    Unknown = 500,
}

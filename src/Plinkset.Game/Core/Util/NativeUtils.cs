namespace Plinkset.Game.Core.Util;

public static class NativeUtils
{
    /// <summary>Opens a web address in the player's browser, and refuses anything else.</summary>
    public static bool OpenUrl(string? url) => Host.Current.OpenUrl(url);
}

namespace Plinkset.Game.Core.Util;

public static class InputHelper
{
    /// <summary>Whether the back key went down in this frame.</summary>
    public static bool isEscapedPressed() => Host.Current.Input.BackPressed;
}

namespace Plinkset.Game.UI.Online;

/// <summary>Watches the online state twice a second. It starts out believing that the game is offline.</summary>
public struct OnlinePoll
{
    private const float Interval = 0.5f;

    private float timeSinceLastCheck;

    /// <summary>As last seen.</summary>
    public bool IsOnline { get; private set; }

    public static bool IsOnlineNow => Plinkset.Find()?.IsOnlineAndTimeValid() ?? false;

    /// <summary>To be called every frame.</summary>
    public bool HasChanged(float deltaTime) => (timeSinceLastCheck += deltaTime) > Interval && Refresh();

    /// <returns>Whether the state differs from the one last seen.</returns>
    public bool Refresh()
    {
        timeSinceLastCheck = 0;
        var wasOnline = IsOnline;
        IsOnline = IsOnlineNow;
        return IsOnline != wasOnline;
    }
}

namespace Plinkset.Game.Flow;

/// <summary>The flow's way into the screens of events.</summary>
internal static partial class EventScreens
{
    /// <returns>False for a kind of event that has no screen.</returns>
    public static bool TryOpen(GameEvent gameEvent, string returnScene)
    {
        var opened = false;
        OpenEvent(gameEvent, returnScene, ref opened);
        return opened;
    }

    static partial void OpenEvent(GameEvent gameEvent, string returnScene, ref bool opened);
}

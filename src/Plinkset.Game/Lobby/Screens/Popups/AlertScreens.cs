namespace Plinkset.Game.Lobby.Screens.Popups;

/// <summary>For events whose screen is their alert.</summary>
public static class AlertScreens
{
    public static void ShowAlertOf(GameEvent gameEvent) => AlertWindowController.Open(gameEvent.GetAlert());

    /// <summary>An event whose only screen is its alert.</summary>
    public static void AddAlert<TRecord, TEvent>(this EventNavigationController screens)
        where TEvent : GameEvent => screens.AddWindow<TRecord, TEvent>(ShowAlertOf);
}

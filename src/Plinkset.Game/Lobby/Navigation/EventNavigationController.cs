namespace Plinkset.Game.Lobby.Navigation;

/// <summary>
/// Knows which screen belongs to which kind of event, so that icons, banners and alerts need not. Each event's
/// module adds its own screens.
/// </summary>
public sealed class EventNavigationController : TovanController
{
    /// <summary>By the exact type name of the event's record.</summary>
    private readonly Dictionary<string, EventFunc> m_eventFunctions = [];

    public EventNavigationController(Plinkset game)
    {
        foreach (var module in game.Events.Modules)
            module.AddScreens(this);
    }

    /// <summary>For callers that gate an event by the player's level.</summary>
    public static void ShowLevelGatePopup(int unlockLevel) =>
        GenericWindowView.ShowMessage($"Sorry, you must be level {unlockLevel} to play!\nPlease come back later.");

    private delegate bool EventFunc(GameEvent gameEvent, string previousSceneName);

    public bool CanOpen(GameEvent gameEvent) => m_eventFunctions.ContainsKey(gameEvent.GetResourceType());

    /// <param name="previousSceneName">Where the event's scene returns to.</param>
    /// <returns>Whether the current scene is being left; false for a window, and for nothing at all.</returns>
    public bool OpenEvent(GameEvent gameEvent, string previousSceneName) =>
        m_eventFunctions.TryGetValue(gameEvent.GetResourceType(), out var open) && open(gameEvent, previousSceneName);

    /// <param name="open">Opens the event's scene and says whether the current scene is being left.</param>
    public void AddScene<TRecord, TEvent>(Func<TEvent, string, bool> open)
        where TEvent : GameEvent =>
        m_eventFunctions.Add(
            typeof(TRecord).Name,
            (gameEvent, previous) => gameEvent is TEvent own && open(own, previous)
        );

    public void AddWindow<TRecord, TEvent>(Action<TEvent> show)
        where TEvent : GameEvent =>
        AddScene<TRecord, TEvent>(
            (gameEvent, _) =>
            {
                show(gameEvent);
                return false;
            }
        );
}

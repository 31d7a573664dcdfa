/*
 * Plugs modifier events into the game: it creates their depot from the game's event kit and
 * modifiers, and registers a window that shows the event's alert, provided RequireOnline agrees.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Rooms;

public sealed class GameModifierEventsModule : GameEventModule<GameModifierEvents>
{
    public override int Row => 18;

    protected override GameModifierEvents Create(Plinkset game) => new(game.m_eventKit, game.m_gameModifiers);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDGameModifierEvent, GameModifierEvent>(Open);
    }

    private static void Open(GameModifierEvent modifier)
    {
        if (OfflineWarningHelper.RequireOnline())
            AlertScreens.ShowAlertOf(modifier);
    }
}

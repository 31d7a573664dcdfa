/*
 * Creates the tile booster controller from the game's event kit and registers its record and event
 * types with the screen navigation as an alert.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Tiles;

public sealed class TileBoosterEventsModule : GameEventModule<TileBoosterEvents>
{
    public override int Row => 30;

    protected override TileBoosterEvents Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddAlert<RDTileBoosterEvent, TileBoosterEvent>();
    }
}

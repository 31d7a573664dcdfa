/*
 * Creates the tile distributor controller from the game's event kit and registers its record and
 * event types with the screen navigation as an alert.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Tiles;

public sealed class TileDistributorsModule : GameEventModule<TileDistributors>
{
    public override int Row => 58;

    protected override TileDistributors Create(Plinkset game) => new(game.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddAlert<RDTileDistributor, TileDistributor>();
    }
}

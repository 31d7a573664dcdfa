/*
 * Creates the depot of collectible cards from the game's data store.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class CollectibleCardItemsModule : GameEventModule<CollectibleCardItems>
{
    public override int Row => 40;

    protected override CollectibleCardItems Create(Plinkset game) => new(game.m_dataStoreController, game);
}

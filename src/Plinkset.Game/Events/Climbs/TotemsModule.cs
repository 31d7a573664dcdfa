/*
 * Builds the totem depot from the game's data store, reward, scale, inventory and time services.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed class TotemsModule : GameEventModule<Totems>
{
    public override int Row => 54;

    protected override Totems Create(Plinkset game) =>
        new(game.m_dataStoreController, game.m_rewardGroups, game.m_scaleSets, game.m_inventory, game.m_time);
}

/*
 * Builds the depot of lands on the game's data store controller.
 */
namespace Plinkset.Game.Events.Climbs;

public sealed class BattleLandsModule : GameEventModule<BattleLands>
{
    public override int Row => 60;

    protected override BattleLands Create(Plinkset game) => new(game.m_dataStoreController);
}

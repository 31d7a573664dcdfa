/*
 * Creates the PetEvents depot for the game and passes reward-name conversion through to it.
 */
namespace Plinkset.Game.Progression.Pets;

public sealed class PetEventsModule : GameEventModule<PetEvents>, IRewardConverter
{
    public override int Row => 71;

    protected override PetEvents Create(Plinkset game) => new(game.m_eventKit, game.petController);

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}

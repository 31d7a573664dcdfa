/*
 * Creates the card event depot and offers its generic item conversion to the reward system.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class CardEventsModule : GameEventModule<CardEvents>, IRewardConverter
{
    public override int Row => 41;

    protected override CardEvents Create(Plinkset game) => new(game.m_eventKit);

    public string GetConvertedReward(string itemName) => Depot.GetConvertedReward(itemName);
}

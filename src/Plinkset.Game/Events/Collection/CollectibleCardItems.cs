/*
 * Holds the collectible cards as runtime items and counts them for goals that ask for cards to be
 * collected.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class CollectibleCardItems
    : StableDepotController<RDCollectibleCardItem, CollectibleCardItem>,
        IRuntimeItemController
{
    private readonly Plinkset m_game;

    public CollectibleCardItems(DataStoreController dataStore, Plinkset game)
        : base(dataStore)
    {
        m_game = game;
        // Registering here ties the goal action to CountCards as soon as the depot exists.
        game.m_goalEvents.RegisterProcessor((int)PXMissionActionEnum.CollectCard, CountCards);
    }

    /// <summary>
    /// A reference that is no known card still gets a plain item, so the result is never null.
    /// </summary>
    public RuntimeItem GetRuntimeItem(string entityReference) =>
        Get(entityReference) ?? new RuntimeItem(entityReference);

    protected override CollectibleCardItem Build(RDCollectibleCardItem record) => new(record, m_game);

    /// <summary>
    /// Sums quantities, not lines: 2 of one accepted card and 3 of another count as 5.
    /// </summary>
    private int CountCards(Goal_V2 goal, GameEventSignal signal) =>
        signal is RewardGroupEarnedSignal earned
            ? earned
                .m_rewards.Where(line => Get(line.ItemName) is not null && goal.CanProcessSignal(line.ItemName))
                .Sum(line => line.GetQuantity())
            : 0;
}

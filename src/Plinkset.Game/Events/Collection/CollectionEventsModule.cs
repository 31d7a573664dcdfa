/*
 * Creates the collection event depot from the root's event kit and reward distributors.
 */
namespace Plinkset.Game.Events.Collection;

public sealed class CollectionEventsModule : EventModule<CollectionEvents>
{
    public override int Row => 53;

    protected override CollectionEvents Create(CasualGame root) => new(root.m_eventKit, root.m_rewardDistributors);
}

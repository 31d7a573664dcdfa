namespace Plinkset.Game.Events.Timed;

/// <summary>An event that lifts the player's VIP tier.</summary>
public sealed class VIPTierBoostEvent(RDVIPTierBoostEvent record, IEventDepotController depot)
    : GameEvent(record, depot)
{
    public RDVIPTierBoostEvent m_referenceData => record;
}

/*
 * Chooses which VIP tier boost applies, scanning the built events afresh on each call, so nothing
 * has to be reset when a boost ends.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class VIPTierBoostEvents(EventKit kit) : EventDepotController<RDVIPTierBoostEvent, VIPTierBoostEvent>(kit)
{
    /// <summary>The largest active boost; of equal ones, the one that lasts longest.</summary>
    public VIPTierBoostEvent? GetActiveVIPTierBoost()
    {
        VIPTierBoostEvent? best = null;
        foreach (var boost in Models)
        {
            // A negative boost is passed over, but 0 qualifies. Tiers compare before end times:
            // (2, 500) beats (2, 400) and loses to (3, 100).
            if (
                boost.m_referenceData.vipTierBoost >= 0
                && boost.IsActive()
                && (best is null || Rank(boost).CompareTo(Rank(best)) > 0)
            )
                best = boost;
        }
        return best;

        static (int Tiers, int End) Rank(VIPTierBoostEvent boost) => (boost.m_referenceData.vipTierBoost, boost.End());
    }

    protected override VIPTierBoostEvent Build(RDVIPTierBoostEvent record) => new(record, this);
}

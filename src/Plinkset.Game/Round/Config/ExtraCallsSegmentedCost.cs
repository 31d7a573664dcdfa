/*
 * Answers, for one number of extra calls, which price tier the player's segment gets and whether
 * free calls remain.
 */
namespace Plinkset.Game.Round.Config;

public sealed class ExtraCallsSegmentedCost(RDExtraCallsSegmentedCost data)
{
    public const string FREE_CALLS_CLAIMED_ITEM = "free_extra_calls_claimed";

    public int numExtraCalls => data.numExtraCalls;

    private static Plinkset Game => Plinkset.Get();

    /// <summary>The price-tier set of the first segment that the player is in.</summary>
    public string? GetSegmentedCost() =>
        data.costSegments?.Find(cost => Game.m_userSegments.Evaluate(cost.userSegment))?.extraCallsPriceTier;

    /// <summary>
    /// The player must be in the segment and below the limit: with freeExtraCalls at 2, counts of 0
    /// and 1 pass and 2 fails.
    /// </summary>
    public bool HasAvailableFreeExtraCalls() =>
        Game.m_userSegments.Evaluate(data.freeExtraCallsSegment)
        && Game.m_inventory.QuantityOfItem(FREE_CALLS_CLAIMED_ITEM) < data.freeExtraCalls;
}

using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.Leagues;

/// <summary>The club's place in a league season, one copy for all members.</summary>
public sealed class SharedLeagueItem : SharedItem
{
    private const string TierTrait = "tier";
    private const string BucketTrait = "bucket";
    private const string IterationTrait = "itr";

    // The finished season whose results already set the tier, so that a later member does not move the club again.
    private const string AppliedTrait = "applied";

    public int GetTier() => GetInt(TierTrait);

    public int GetBucketIndex() => GetInt(BucketTrait);

    public int GetSavedIteration() => GetInt(IterationTrait);

    public void SetSeasonData(int bucketIndex, int iteration, int tier)
    {
        SetItemTrait(TierTrait, tier);
        SetItemTrait(BucketTrait, bucketIndex);
        SetItemTrait(IterationTrait, iteration);
        CommitChanges(null);
    }

    public int GetAppliedIteration() => GetInt(AppliedTrait);

    /// <summary>The tier that the finished season earned, kept for the season that has not started yet.</summary>
    public void SetEarnedTier(int tier, int finishedIteration)
    {
        SetItemTrait(TierTrait, tier);
        SetItemTrait(AppliedTrait, finishedIteration);
        CommitChanges(null);
    }

    public void SetTier(int tier)
    {
        SetItemTrait(TierTrait, tier);
        CommitChanges(null);
    }
}

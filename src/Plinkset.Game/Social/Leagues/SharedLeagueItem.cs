using Plinkset.Game.Net.Inventory.Clubs;

namespace Plinkset.Game.Social.Leagues;

/// <summary>The club's place in a league season, one copy for all members.</summary>
public sealed class SharedLeagueItem : SharedItem
{
    private const string TierTrait = "tier";
    private const string BucketTrait = "bucket";
    private const string IterationTrait = "itr";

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

    public void SetTier(int tier)
    {
        SetItemTrait(TierTrait, tier);
        CommitChanges(null);
    }
}

namespace Plinkset.Game.Events.Climbs.Fortunes;

/// <summary>A player's filled-in ballots, counted by prize tier; the ballots themselves are not kept.</summary>
public sealed class FortuneInventoryItem : GameEventMetaItem
{
    public const string BALLOT_TIER_PREFIX = "ballot_tier_";
    public const string PRIZE_COLLECTED_KEY = "prize_collected";

    // Tiers 6 and 7 are never written, but stored items may hold them.
    private const int LastTier = 7;

    public void AddBallot(int tier) => SetItemTrait(BALLOT_TIER_PREFIX + tier, GetBallotsForTier(tier) + 1);

    public int GetBallotsForTier(int tier) => GetTraitInt(BALLOT_TIER_PREFIX + tier);

    public int GetTotalBallots() => Enumerable.Range(0, LastTier + 1).Sum(GetBallotsForTier);

    public bool GetPrizeCollected() => GetTraitBool(PRIZE_COLLECTED_KEY);

    public void SetPrizeCollected() => SetItemTrait(PRIZE_COLLECTED_KEY, true);

    public void Reset()
    {
        for (var tier = 0; tier <= LastTier; tier++)
            SetItemTrait(BALLOT_TIER_PREFIX + tier, 0);
        SetItemTrait(PRIZE_COLLECTED_KEY, false);
    }
}

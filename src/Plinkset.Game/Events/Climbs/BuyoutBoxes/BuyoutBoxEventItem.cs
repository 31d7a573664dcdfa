namespace Plinkset.Game.Events.Climbs.BuyoutBoxes;

/// <summary>A box's currency, whose traits also hold the player's place in the box.</summary>
public sealed class BuyoutBoxEventItem : GameEventMetaItem
{
    public const string PullIndexKey = "pull_index";
    public const string PullSeedV2Key = "pull_seed_v2";

    /// <summary>Pulls made so far, which is also the number of prizes taken out.</summary>
    public int GetPullIndex() => GetTraitInt(PullIndexKey);

    public void IncrementPullIndex() => SetItemTrait(PullIndexKey, GetPullIndex() + 1);

    /// <summary>0 until the order of the box has been drawn.</summary>
    public int GetPullSeed() => GetTraitInt(PullSeedV2Key);

    public void SetPullSeed(int seed) => SetItemTrait(PullSeedV2Key, seed);

    public void Reset()
    {
        SetItemTrait(PullIndexKey, 0);
        SetItemTrait(PullSeedV2Key, 0);
    }
}

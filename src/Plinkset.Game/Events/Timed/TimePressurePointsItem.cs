namespace Plinkset.Game.Events.Timed;

/// <summary>One player's state in a time-pressure event.</summary>
public sealed class TimePressurePointsItem : GameEventMetaItem
{
    private const string TierEndTrait = "tier_end_time";
    private const string TierTrait = "current_tier_number";

    /// <summary>Unix seconds; -1 while no tier is running.</summary>
    public int tierEndTime => GetTraitInt(TierEndTrait, -1);

    public int currentTierNumber => GetTraitInt(TierTrait);

    public void SetTierEndTime(int time) => SetItemTrait(TierEndTrait, time);

    public void SetCurrentTier(int tier) => SetItemTrait(TierTrait, tier);
}

namespace Plinkset.Game.Events;

/// <summary>Remembers segment answers in an inventory item, so that an event's terms do not shift under the player.</summary>
public sealed class StickySegmentModule(
    Func<InventoryItem?> getItem,
    UserSegments userSegments,
    UserProfiler userProfiler
)
{
    // Traits can be neither listed nor removed. An answer is stored as plus or minus the generation that it was given
    // in, so moving to the next generation forgets them all.
    private const string GenerationTrait = "seg_generation";

    private readonly Dictionary<string, string> m_traits = [];

    /// <summary>Keeps either answer. False without the item or the segment.</summary>
    public bool EvaluateUserSegment(string? reference) => Evaluate(reference, keepFailure: true);

    /// <summary>Keeps only a pass, so that a player can still qualify later.</summary>
    public bool EvaluateUntilPassed(string? reference) => Evaluate(reference, keepFailure: false);

    public void ClearSegmentStatus()
    {
        if (getItem() is { } item)
            item.SetItemTrait(GenerationTrait, Generation(item) + 1);
    }

    private static int Generation(InventoryItem item) => item.GetTraitInt(GenerationTrait, 1);

    private bool Evaluate(string? reference, bool keepFailure)
    {
        if (reference is null || userSegments.Get(reference) is not { } segment || getItem() is not { } item)
            return false;

        if (!m_traits.TryGetValue(reference, out string? trait))
            m_traits[reference] = trait = "seg:" + reference;

        int generation = Generation(item);
        int stored = item.GetTraitInt(trait, 0);
        if (stored == generation || (keepFailure && stored == -generation))
            return stored > 0;

        bool passes = segment.Evaluates(userProfiler, out bool dataReady);
        if (dataReady && (passes || keepFailure))
            item.SetItemTrait(trait, passes ? generation : -generation);
        return passes;
    }
}

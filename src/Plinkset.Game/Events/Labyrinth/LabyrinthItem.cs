/*
 * Holds one player's progress as named traits on the event's metadata item, each read and written
 * through its own pair of methods. LabyrinthEvent decides when they change; nothing here checks
 * one trait against another. An empty layout means that no maze has been set up, and a tier's
 * empty reference that none was drawn for it.
 */
namespace Plinkset.Game.Events.Labyrinth;

/// <summary>One player's labyrinth: the tier, the puzzle as left, the puzzle of each tier and three flags.</summary>
public sealed class LabyrinthItem : GameEventMetaItem
{
    public const string Tier = "tier";
    public const string PuzzleLayout = "puzzleLayout";
    public const string PuzzleRefPrefix = "puzzleRef_tier";
    public const string FirstBoxEarned = "firstBoxEarned";
    public const string FirstBoxOpened = "firstBoxOpened";
    public const string NarrativeViewed = "narrativeViewed";

    // A puzzle that could not be chosen leaves the layout empty, so the layout cannot tell whether the starting
    // boxes were given.
    public const string StartingBoxesGiven = "startingBoxesGiven";

    public int GetCurrentTier() => GetTraitInt(Tier);

    public void SetCurrentTier(int tier) => SetItemTrait(Tier, tier);

    public string GetPuzzleLayout() => GetTraitString(PuzzleLayout);

    public void SetPuzzleLayout(string layout) => SetItemTrait(PuzzleLayout, layout);

    /// <summary>
    /// Each tier has a trait of its own, tier 3 under "puzzleRef_tier3", so earlier references
    /// survive and SelectNewPuzzle can avoid repeats.
    /// </summary>
    public string GetPuzzleRefForTier(int tier) => GetTraitString(PuzzleRefPrefix + tier.AsString());

    public void SetPuzzleRefForTier(int tier, string reference) =>
        SetItemTrait(PuzzleRefPrefix + tier.AsString(), reference);

    public bool IsFirstBoxEarned() => GetTraitBool(FirstBoxEarned);

    public void SetFirstBoxEarned() => SetItemTrait(FirstBoxEarned, true);

    public bool IsFirstBoxOpened() => GetTraitBool(FirstBoxOpened);

    public void SetFirstBoxOpened() => SetItemTrait(FirstBoxOpened, true);

    public bool IsNarrativeViewed() => GetTraitBool(NarrativeViewed);

    public void SetNarrativeViewed() => SetItemTrait(NarrativeViewed, true);

    public bool HasStartingBoxes() => GetTraitBool(StartingBoxesGiven);

    public void SetStartingBoxesGiven() => SetItemTrait(StartingBoxesGiven, true);

    /// <summary>
    /// Walks tiers 0 to 149, the most that can be played, and writes only to those that hold a
    /// reference. Clearing StartingBoxesGiven along with the layout is what lets the next first
    /// visit grant boxes again.
    /// </summary>
    public void Reset()
    {
        for (var tier = 0; tier < LabyrinthEvent.MAX_PUZZLE_COUNT; tier++)
        {
            if (GetPuzzleRefForTier(tier).Length > 0)
                SetPuzzleRefForTier(tier, "");
        }
        SetPuzzleLayout("");
        SetCurrentTier(0);
        foreach (var flag in new[] { FirstBoxEarned, FirstBoxOpened, NarrativeViewed, StartingBoxesGiven })
            SetItemTrait(flag, false);
    }
}

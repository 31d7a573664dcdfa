namespace Plinkset.Game.Events.Blast;

/// <summary>One player's blast boards: the tier, the board as left after the last move, and the board of each tier.</summary>
public sealed class BlastEventItem : GameEventMetaItem
{
    public const string Tier = "tier";
    public const string PuzzleLayout = "puzzleLayout";
    public const string PuzzleRefPrefix = "puzzleRef_tier";

    // A board that could not be chosen leaves the layout empty, so the layout cannot tell whether the starting
    // toolboxes were given.
    public const string StartingToolboxesGiven = "startingToolboxesGiven";

    public int GetCurrentTierNumber() => GetTraitInt(Tier);

    public void SetCurrentTierNumber(int tier) => SetItemTrait(Tier, tier);

    public string GetCurrentPuzzleLayout() => GetTraitString(PuzzleLayout);

    public void SetCurrentPuzzleLayout(string layout) => SetItemTrait(PuzzleLayout, layout);

    public string GetPuzzleRefForTierNumber(int tier) => GetTraitString(PuzzleRefPrefix + tier.AsString());

    public void SetPuzzleRefForTierNumber(int tier, string reference) =>
        SetItemTrait(PuzzleRefPrefix + tier.AsString(), reference);

    public bool HasStartingToolboxes() => GetTraitBool(StartingToolboxesGiven);

    public void SetStartingToolboxesGiven(bool given) => SetItemTrait(StartingToolboxesGiven, given);

    public string GetCurrentPuzzleRef() => GetPuzzleRefForTierNumber(GetCurrentTierNumber());

    public void Reset()
    {
        for (var tier = 0; tier < BlastEvent.MAX_PUZZLE_COUNT; tier++)
        {
            if (GetPuzzleRefForTierNumber(tier).Length > 0)
                SetPuzzleRefForTierNumber(tier, "");
        }
        SetCurrentPuzzleLayout("");
        SetCurrentTierNumber(0);
        SetStartingToolboxesGiven(false);
    }
}

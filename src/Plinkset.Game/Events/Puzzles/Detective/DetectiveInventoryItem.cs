namespace Plinkset.Game.Events.Puzzles.Detective;

/// <summary>One player's place in a detective event: the levels done, and whether the story is still to be read.</summary>
public sealed class DetectiveInventoryItem : GameEventMetaItem
{
    public const string CurrentLevel = "current_level";
    public const string FirstVisit = "first_visit";

    public int GetCurrentLevel() => GetTraitInt(CurrentLevel);

    public void IncrementLevel() => SetItemTrait(CurrentLevel, GetCurrentLevel() + 1);

    public bool GetFirstVisit() => GetTraitBool(FirstVisit);

    public void SetFirstVisit(bool flag) => SetItemTrait(FirstVisit, flag);

    public void Reset()
    {
        SetItemTrait(CurrentLevel, 0);
        SetItemTrait(FirstVisit, true);
    }
}

namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>One player's lockbox: sets claimed this iteration and the drop weight dealt to each letter.</summary>
public sealed class LockboxItem : GameEventMetaItem
{
    public const string CompletionKey = "total_completions";

    // Its own flag: a weight of 0 dealt to the first letter is a real deal, not a missing one.
    public const string WeightsAssignedKey = "weights_assigned";

    public int GetCompletionCount() => GetTraitInt(CompletionKey);

    public void RecordSetCompletion() => SetItemTrait(CompletionKey, GetCompletionCount() + 1);

    public void ResetCompletions() => SetItemTrait(CompletionKey, 0);

    public int GetItemWeight(string itemRef) => GetTraitInt(itemRef);

    public void SetItemWeight(string itemRef, int weight) => SetItemTrait(itemRef, weight);

    public bool AreWeightsAssigned() => GetTraitBool(WeightsAssignedKey);

    public void SetWeightsAssigned(bool assigned) => SetItemTrait(WeightsAssignedKey, assigned);

    public void Reset()
    {
        ResetCompletions();
        foreach (var letter in Lockboxes.GenericLetters)
            SetItemWeight(letter, 0);
        SetWeightsAssigned(false);
    }
}

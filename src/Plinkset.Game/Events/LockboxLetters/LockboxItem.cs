/*
 * Stores the completed set count and the letter weights as integer traits, each weight under its
 * letter's own reference. Reset clears the count and the weights of the generic letters, so a
 * weight stored under another reference would stay.
 */
namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>One player's lockbox: sets claimed this iteration and the drop weight dealt to each letter.</summary>
public sealed class LockboxItem : GameEventMetaItem
{
    public const string CompletionKey = "total_completions";

    public int GetCompletionCount() => GetTraitInt(CompletionKey);

    public void RecordSetCompletion() => SetItemTrait(CompletionKey, GetCompletionCount() + 1);

    public void ResetCompletions() => SetItemTrait(CompletionKey, 0);

    public int GetItemWeight(string itemRef) => GetTraitInt(itemRef);

    public void SetItemWeight(string itemRef, int weight) => SetItemTrait(itemRef, weight);

    public void Reset()
    {
        ResetCompletions();
        foreach (var letter in Lockboxes.GenericLetters)
            SetItemWeight(letter, 0);
    }
}

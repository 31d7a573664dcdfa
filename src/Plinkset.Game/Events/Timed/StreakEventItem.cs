/*
 * Keeps the win count and the unlocked mark as named traits of the item, so a changed key would no
 * longer find values stored under the old one.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>One player's state in a streak event.</summary>
public sealed class StreakEventItem : GameEventMetaItem
{
    private const string WinsTrait = "wins";
    private const string UnlockedTrait = "has_unlocked";

    public int GetWins() => GetTraitInt(WinsTrait);

    public void SetWins(int wins) => SetItemTrait(WinsTrait, wins);

    public bool HasUnlocked() => GetTraitBool(UnlockedTrait);

    public void SetHasUnlocked(bool hasUnlocked) => SetItemTrait(UnlockedTrait, hasUnlocked);
}

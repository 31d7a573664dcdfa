namespace Plinkset.Game.Events.Climbs;

/// <summary>A totem's progress, as its quantity, and when it was last summoned.</summary>
public sealed class TotemInventoryItem : InventoryItem
{
    private const string LastUsedTrait = "last_used_time";

    /// <summary>Unix seconds; -1 for never.</summary>
    public int GetLastTimeUsed() => GetTraitInt(LastUsedTrait, -1);

    public void SetLastTimeUsed(int time) => SetItemTrait(LastUsedTrait, time);

    public void Reset() => SetLastTimeUsed(-1);
}

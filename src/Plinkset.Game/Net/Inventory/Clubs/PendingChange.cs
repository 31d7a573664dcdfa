namespace Plinkset.Game.Net.Inventory.Clubs;

/// <summary>A member's unconfirmed change to a shared item. Unlike an addition, an overwrite cannot be replayed on a newer base.</summary>
internal sealed class PendingChange(bool isOverwrite, Action<SharedInventoryData> apply)
{
    public bool IsOverwrite => isOverwrite;

    public void ApplyTo(SharedInventoryData data) => apply(data);
}

namespace Plinkset.Game.Economy;

/// <summary>Lets an alert pay once in each iteration of its schedule.</summary>
public sealed class RewardAlertItem : InventoryItem
{
    private const string IterationKey = "iteration";

    public void SetCurrentIteration(int iteration) => SetItemTrait(IterationKey, iteration);

    public bool CanReward(int iteration) => iteration != GetTraitInt(IterationKey, 0);
}

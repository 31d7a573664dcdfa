namespace Plinkset.Game.Platform.Ads;

/// <summary>A placement's count in the inventory. It is read from the item that older versions know, and written to both.</summary>
internal sealed class AdConfigItemWrapper(InventoryController inventory, string placement)
{
    private const string ITERATION_TRAIT = "iteration";
    private const string NUMBER_OF_VIEWS_IN_ITERATION_TRAIT = "number_of_views";

    public int Iteration
    {
        get => Read(ITERATION_TRAIT, EventSchedule.NoIteration);
        set => Write(ITERATION_TRAIT, value);
    }

    public int Views
    {
        get => Math.Max(0, Read(NUMBER_OF_VIEWS_IN_ITERATION_TRAIT, 0));
        set => Write(NUMBER_OF_VIEWS_IN_ITERATION_TRAIT, value);
    }

    private int Read(string trait, int fallback) =>
        inventory.GetItem<InventoryItem>(placement)?.GetTraitInt(trait, fallback) ?? fallback;

    private void Write(string trait, int value)
    {
        foreach (var item in (ReadOnlySpan<string>)[placement, "RDAdConfig_" + placement])
            inventory.GetItem<InventoryItem>(item)?.SetItemTrait(trait, value);
    }
}

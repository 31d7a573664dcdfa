namespace Plinkset.Game.Platform.Ads;

/// <summary>One of the two items that hold a placement's count.</summary>
public sealed class AdConfigItem : InventoryItem
{
    public const string ITERATION_TRAIT = "iteration";
    public const string NUMBER_OF_VIEWS_IN_ITERATION_TRAIT = "number_of_views";

    public int Iteration
    {
        get => GetTraitInt(ITERATION_TRAIT, EventSchedule.NoIteration);
        set => SetItemTrait(ITERATION_TRAIT, value);
    }

    /// <summary>-1 until the first reset check of the placement.</summary>
    public int NumberOfViews
    {
        get => GetTraitInt(NUMBER_OF_VIEWS_IN_ITERATION_TRAIT, -1);
        set => SetItemTrait(NUMBER_OF_VIEWS_IN_ITERATION_TRAIT, value);
    }
}

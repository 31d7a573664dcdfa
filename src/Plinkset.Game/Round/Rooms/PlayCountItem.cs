namespace Plinkset.Game.Round.Rooms;

/// <summary>Counts plays within one iteration. Both traits read -1 until they are first set.</summary>
public abstract class PlayCountItem : InventoryItem
{
    public const string NUMBER_OF_PLAYS_TRAIT = "number_of_plays";
    public const string ITERATION_TRAIT = "iteration";

    public int GetNumberOfPlays() => GetTraitInt(NUMBER_OF_PLAYS_TRAIT, -1);

    public void SetNumberOfPlays(int plays) => SetItemTrait(NUMBER_OF_PLAYS_TRAIT, plays);

    public int GetIteration() => GetTraitInt(ITERATION_TRAIT, -1);

    public void SetIteration(int iteration) => SetItemTrait(ITERATION_TRAIT, iteration);
}

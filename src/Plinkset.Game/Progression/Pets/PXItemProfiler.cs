/*
 * Answers dynamic-reward queries about ticket counts and pet progress. GetInt and GetFloat ask the
 * base profiler first and try their own qualifiers only when it declines. A false return means the
 * fact does not apply to the item, and value is then 0. Pet facts start from PetOf, which accepts
 * only items from the RDPetItem depot.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>Adds the pet and gacha facts that dynamic rewards qualify items by.</summary>
public sealed class PXItemProfiler(Plinkset game) : ItemProfiler(game)
{
    public enum PXItemQualifier
    {
        Invalid = 0,
        PetLevelPercent = 1,
        PetSetPercent = 2,
        GachaTickets = 3,
    }

    private const string GachaTicketsItem = "gacha_tickets";

    private readonly Plinkset m_pxGame = game;

    public override bool GetInt(ItemView? item, int comparisonData, out int value)
    {
        if (base.GetInt(item, comparisonData, out value))
            return true;
        value = 0;
        if ((PXItemQualifier)comparisonData != PXItemQualifier.GachaTickets)
            return false;
        // The ticket count belongs to the player, so item is not consulted.
        value = m_pxGame.m_inventory.QuantityOfItem(GachaTicketsItem);
        return true;
    }

    public override bool GetFloat(ItemView? item, int comparisonData, out float value)
    {
        if (base.GetFloat(item, comparisonData, out value))
            return true;
        value = 0;
        return (PXItemQualifier)comparisonData switch
        {
            PXItemQualifier.PetSetPercent => GetPetSetPercent(item, out value),
            PXItemQualifier.PetLevelPercent => GetPetLevelPercent(item, out value),
            _ => false,
        };
    }

    public bool GetPetLevelPercent(ItemView? item, out float value)
    {
        value = 0;
        if (PetOf(item) is not { } pet || pet.IsLevelMax())
            return false;
        // The cast keeps the fraction: 2 copies into a level that needs 5 gives 0.4, where integer
        // division would give 0.
        value = (float)pet.GetTotalCollectedForCurrentLevel() / pet.GetNextLevelRequirement();
        return true;
    }

    public bool GetPetSetPercent(ItemView? item, out float value)
    {
        value = 0;
        if (
            PetOf(item) is not { } pet
            || m_pxGame.petController.GetSetForPet(pet.reference) is not { } set
            || set.GetLevel() >= set.GetMaxLevel()
            || pet.GetLevel() > set.GetLevel()
            || pet.IsLevelMax()
        )
            return false;
        // The pet was found through this set's own list, so the count divided by is at least 1.
        value = (float)set.GetCollectedPetsForLevel(1) / set.GetPets().Count;
        return true;
    }

    private PetItem? PetOf(ItemView? item) =>
        item is not null && item.Depot == nameof(RDPetItem)
            ? m_pxGame.petController.GetPetItem(item.GetReference())
            : null;
}

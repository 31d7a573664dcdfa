namespace Plinkset.Game.Progression.Pets;

/// <summary>A pet's own item; its quantity is the number of copies kept.</summary>
public sealed class PetInventoryItem : UserInventoryItem
{
    private const string V2Trait = "v2";

    public void MarkForV2Data() => SetItemTrait(V2Trait, true);

    public bool IsV2Data() => GetTraitBool(V2Trait);
}

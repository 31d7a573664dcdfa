/*
 * Builds a PetEvent for each enabled season record and lets generic pet names resolve through the
 * active one. Conversion passes from GetConvertedReward to ConvertGenericPetItem and on to the
 * PetEvent, which knows the sets. The GenericPets list decides which names count as generic and
 * which are registered as event items, while the prefixes let PetEvent take a name apart, so
 * names, list and prefixes must agree.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>The pet seasons, and what the generic pet references stand for while one runs.</summary>
public sealed class PetEvents(EventKit kit, PetController petController)
    : EventDepotController<RDPetEvent, PetEvent>(kit)
{
    public const string GENERIC_PET_A = "generic_pet_a";
    public const string GENERIC_PET_B = "generic_pet_b";
    public const string GENERIC_PET_C = "generic_pet_c";
    public const string GENERIC_PET_D = "generic_pet_d";
    public const string GENERIC_PET_E = "generic_pet_e";
    public const string GENERIC_LAST_PET_A = "generic_last_pet_a";
    public const string GENERIC_LAST_PET_B = "generic_last_pet_b";
    public const string GENERIC_LAST_PET_C = "generic_last_pet_c";
    public const string GENERIC_LAST_PET_D = "generic_last_pet_d";
    public const string GENERIC_LAST_PET_E = "generic_last_pet_e";
    public const string GENERIC_NEXT_PET_A = "generic_next_pet_a";
    public const string GENERIC_NEXT_PET_B = "generic_next_pet_b";
    public const string GENERIC_NEXT_PET_C = "generic_next_pet_c";
    public const string GENERIC_NEXT_PET_D = "generic_next_pet_d";
    public const string GENERIC_NEXT_PET_E = "generic_next_pet_e";

    internal const string GenericPetPrefix = "generic_pet_";
    internal const string GenericLastPetPrefix = "generic_last_pet_";
    internal const string GenericNextPetPrefix = "generic_next_pet_";

    private static readonly string[] GenericPets =
    [
        GENERIC_PET_A,
        GENERIC_PET_B,
        GENERIC_PET_C,
        GENERIC_PET_D,
        GENERIC_PET_E,
        GENERIC_LAST_PET_A,
        GENERIC_LAST_PET_B,
        GENERIC_LAST_PET_C,
        GENERIC_LAST_PET_D,
        GENERIC_LAST_PET_E,
        GENERIC_NEXT_PET_A,
        GENERIC_NEXT_PET_B,
        GENERIC_NEXT_PET_C,
        GENERIC_NEXT_PET_D,
        GENERIC_NEXT_PET_E,
    ];

    private readonly PetController m_petController = petController;

    public bool IsGenericPetItem(string? itemName) => itemName is not null && GenericPets.Contains(itemName);

    /// <summary>
    /// False with a null result when no season is active or the active one cannot place the
    /// reference.
    /// </summary>
    public bool ConvertGenericPetItem(string genericPetReference, out string? convertedReference)
    {
        convertedReference = null;
        return GetActiveEvent() is { } active
            && active.ConvertGenericPetItem(genericPetReference, out convertedReference);
    }

    /// <summary>
    /// Names that do not convert come back unchanged, so ordinary rewards can pass through; the out
    /// value is set whenever the call returns true.
    /// </summary>
    public string GetConvertedReward(string itemName) =>
        ConvertGenericPetItem(itemName, out var converted) ? converted! : itemName;

    /// <summary>
    /// Neighbours are passed as records, since PetEvent needs only their pet set; a missing one
    /// becomes null and its generic pets do not convert.
    /// </summary>
    protected override PetEvent? Build(RDPetEvent record) =>
        record.enabled
            ? new(this, record, EventOf(record.lastEvent), EventOf(record.nextEvent), m_petController)
            : null;

    protected override void RegisterEventItems()
    {
        foreach (var generic in GenericPets)
            RegisterEventItem(generic);
        base.RegisterEventItems();
    }

    /// <summary>
    /// A generic pet is given out only while it stands for a pet that can be built; the base check
    /// still gets the generic name, the one registered.
    /// </summary>
    protected override bool AllowItemDistribution(string itemReference, CanAwardItemFilter filter) =>
        ConvertGenericPetItem(itemReference, out var converted)
        && m_petController.GetPetItem(converted) is not null
        && base.AllowItemDistribution(itemReference, filter);

    private RDPetEvent? EventOf(string? reference) =>
        string.IsNullOrEmpty(reference) ? null : Find<RDPetEvent>(reference);
}

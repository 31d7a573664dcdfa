/*
 * Translates a generic pet reference into a real pet for one season. The constructor looks up the
 * season's own set and those of its two neighbours; ConvertGenericPetItem picks a set by prefix
 * and a pet by the final letter. If the chosen set is null or too small, PetsOf gives null and the
 * conversion fails.
 */
namespace Plinkset.Game.Progression.Pets;

/// <summary>A season that features one pet set; generic pet rewards stand for its pets while it runs.</summary>
public sealed class PetEvent : GameEvent
{
    private const int GenericPetCount = 5;

    private readonly PetSet? m_lastPetSet;
    private readonly PetSet? m_nextPetSet;

    public PetEvent(
        IEventDepotController depot,
        RDPetEvent data,
        RDPetEvent? lastEventData,
        RDPetEvent? nextEventData,
        PetController petController
    )
        : base(data, depot)
    {
        m_petSet = petController.GetSet(data.petSet);
        m_lastPetSet = lastEventData is null ? null : petController.GetSet(lastEventData.petSet);
        m_nextPetSet = nextEventData is null ? null : petController.GetSet(nextEventData.petSet);
    }

    public PetSet? m_petSet { get; set; }

    public bool ConvertGenericPetItem(string genericPetReference, out string? convertedReference)
    {
        convertedReference = null;
        // The season's own set must have five pets even to convert a last or next reference.
        if (PetsOf(m_petSet) is not { } own)
            return false;
        var (list, letter) = genericPetReference switch
        {
            _ when genericPetReference.StartsWith(PetEvents.GenericPetPrefix, StringComparison.Ordinal) => (
                own,
                genericPetReference[PetEvents.GenericPetPrefix.Length..]
            ),
            _ when genericPetReference.StartsWith(PetEvents.GenericLastPetPrefix, StringComparison.Ordinal) => (
                PetsOf(m_lastPetSet),
                genericPetReference[PetEvents.GenericLastPetPrefix.Length..]
            ),
            _ when genericPetReference.StartsWith(PetEvents.GenericNextPetPrefix, StringComparison.Ordinal) => (
                PetsOf(m_nextPetSet),
                genericPetReference[PetEvents.GenericNextPetPrefix.Length..]
            ),
            _ => (null, ""),
        };
        if (list is null || letter.Length != 1 || letter[0] is < 'a' or > 'e')
            return false;
        // The letter is an offset: generic_pet_c reads index 2, the third pet. PetsOf has assured
        // five entries, so a to e stay in range; the letter range and GenericPetCount must change
        // together.
        convertedReference = list[letter[0] - 'a'].reference;
        return true;
    }

    // A set smaller than the five generic positions stands for nothing.
    private static List<PetItem>? PetsOf(PetSet? set) =>
        set?.GetPets() is { Count: >= GenericPetCount } pets ? pets : null;
}

using Plinkset.Game.RefData.Checks;
using Plinkset.Game.RefData.Records.Economy;
using Plinkset.Game.RefData.Records.Events;
using Plinkset.Game.RefData.Records.Progression;

namespace Plinkset.Game.Progression.Pets;

/// <summary>
/// A pet season stands its set's first five pets for the generic pet rewards, and its neighbours' for the last and
/// next ones; a set that cannot be built, or has fewer, converts none and those rewards drop out.
/// </summary>
public sealed class PetEventCheck : EventCheck<RDPetEvent>
{
    private const int GenericPets = 5;

    protected override IEnumerable<string> Faults(RDPetEvent petEvent, ContentCheckContext context)
    {
        if (SetFault(context, petEvent.petSet) is { } own)
            yield return own;
        foreach (var (neighbour, which) in new[] { (petEvent.lastEvent, "last"), (petEvent.nextEvent, "next") })
        {
            if (string.IsNullOrEmpty(neighbour))
                continue;
            if (context.Model.Find<RDPetEvent>(neighbour) is not { } other)
                yield return $"there is no enabled pet event \"{neighbour}\" for the {which} pets";
            else if (SetFault(context, other.petSet) is { } theirs)
                yield return $"the {which} pets: {theirs}";
        }
    }

    private static string? SetFault(ContentCheckContext context, string? reference)
    {
        if (context.Model.Find<RDPetSet>(reference) is not { } set)
            return $"there is no enabled pet set \"{reference}\"";
        var pets = set.Pets ?? [];
        if (pets.Count < GenericPets)
            return $"the pet set \"{reference}\" has {pets.Count} pets, and generic pets need {GenericPets}";
        if (pets.Find(pet => context.Model.Find<RDPetItem>(pet) is null) is { } lost)
            return $"the pet set \"{reference}\" names no enabled pet \"{lost}\", so it cannot be built";
        if ((set.LevelRewards ?? []).Find(reward => context.Model.Find<RDRewardGroup>(reward) is null) is { } missing)
            return $"the pet set \"{reference}\" names no enabled reward group \"{missing}\", so it cannot be built";
        return null;
    }
}

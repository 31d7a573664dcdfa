namespace Plinkset.Game.Round.Config;

public sealed class PowerupCardSlotMachines(
    DataStoreController dataStore,
    AdConfigs adConfigs,
    UserSegments userSegments,
    UserProfiler userProfiler
) : DepotController<RDPowerupCardSlotMachine>(dataStore)
{
    /// <summary>The first machine of the group that exists and is meant for the player.</summary>
    public PowerupCardSlotMachine? GetSlotMachineForGroup(string? groupReference)
    {
        foreach (
            var entry in GetDepot<RDPowerupCardSlotMachineGroup>().Get(groupReference)?.powerupCardSlotMachines ?? []
        )
        {
            if (Evaluates(entry.userSegments ?? []) && GetDepot().Get(entry.powerupCardSlotMachine) is { } machine)
                return new(machine, userSegments, adConfigs.Get(machine.powerupAdConfig));
        }
        return null;
    }

    /// <summary>References that name no segment are passed over.</summary>
    public bool Evaluates(List<string> segments) =>
        segments.TrueForAll(segment => userSegments.Get(segment)?.Evaluates(userProfiler) ?? true);
}

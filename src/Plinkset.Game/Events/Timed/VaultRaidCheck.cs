using Plinkset.Game.RefData.Checks;

namespace Plinkset.Game.Events.Timed;

public sealed class VaultRaidCheck : EventCheck<RDVaultRaidEvent>
{
    protected override IEnumerable<Need> BuiltFrom(RDVaultRaidEvent raid) =>
        [
            Needs<RDVaultRaidEventData>(raid.balanceData, "vault raid data"),
            Needs<RDVaultRaidEventArt>(raid.eventArt, "vault raid art"),
        ];

    protected override IEnumerable<string> Faults(RDVaultRaidEvent raid, ContentCheckContext context)
    {
        var data = context.Model.Find<RDVaultRaidEventData>(raid.balanceData)!;
        // A raid spends the tokens it takes, so a threshold of none would be a free raid at every visit.
        if (data.raidTokenThreshold < 1)
            yield return "a raid needs a threshold of at least one raid token";
        if (data.numberOfVaultsToOpen < 1)
            yield return "a raid opens at least one vault";
        if ((data.vaultRewards ?? []).Count(prize => prize is { weight: > 0 }) == 0)
            yield return "a raid needs at least one prize of weight above 0";
    }
}

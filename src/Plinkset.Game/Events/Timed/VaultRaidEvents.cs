/*
 * Builds raid events and registers the raid token as an event item; a raid whose balance or art
 * can't be found is left out without a warning.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class VaultRaidEvents(EventKit kit) : EventDepotController<RDVaultRaidEvent, VaultRaidEvent>(kit)
{
    protected override void RegisterEventItems() => RegisterEventItem(VaultRaidEvent.RaidToken);

    protected override VaultRaidEvent? Build(RDVaultRaidEvent record) =>
        Find<RDVaultRaidEventData>(record.balanceData) is { } balance
        && Find<RDVaultRaidEventArt>(record.eventArt) is { } art
            ? new(record, balance, art, this)
            : null;
}

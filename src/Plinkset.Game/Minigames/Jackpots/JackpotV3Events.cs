/*
 * Builds each jackpot event from its record and the alert that record names.
 */
namespace Plinkset.Game.Minigames.Jackpots;

public sealed class JackpotV3Events(EventKit kit, Alerts alerts)
    : EventDepotController<RDJackpotV3Event, JackpotV3Event>(kit)
{
    protected override JackpotV3Event Build(RDJackpotV3Event record) => new(record, this, alerts.Get(record.alert));
}

/*
 * Builds theme events from their records and gets the active one from the base depot.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class ThemeEvents(EventKit kit) : EventDepotController<RDThemeEvent, ThemeEvent>(kit)
{
    public ThemeEvent? GetActiveTheme() => GetActiveEvent();

    protected override ThemeEvent Build(RDThemeEvent record) => new(record, this);
}

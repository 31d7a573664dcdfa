/*
 * Creates the calendars from the game's data store and the game itself.
 */
namespace Plinkset.Game.Events.Calendars;

public sealed class RewardCalendarsModule : GameEventModule<RewardCalendars>
{
    public override int Row => 35;

    protected override RewardCalendars Create(Plinkset game) => new(game.m_dataStoreController, game);
}

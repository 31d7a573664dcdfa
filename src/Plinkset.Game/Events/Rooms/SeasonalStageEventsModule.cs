/*
 * Creates the controller of seasonal rooms from the game's event kit and rooms.
 */
namespace Plinkset.Game.Events.Rooms;

public sealed class SeasonalStageEventsModule : GameEventModule<SeasonalStageEvents>
{
    public override int Row => 63;

    protected override SeasonalStageEvents Create(Plinkset game) => new(game.m_eventKit, game.stages);
}

namespace Plinkset.Game.Events.Rooms;

public sealed class StageEventsModule : GameEventModule<StageEvents>
{
    public override int Row => 32;

    protected override StageEvents Create(Plinkset game) => new(game.m_eventKit, game.stages);
}

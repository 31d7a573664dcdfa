namespace Plinkset.Game.Events.Timed;

public sealed class MiniEventsModule : GameEventModule<MiniEvents>
{
    public override int Row => 31;

    protected override MiniEvents Create(Plinkset game) => new(game.m_eventKit);
}

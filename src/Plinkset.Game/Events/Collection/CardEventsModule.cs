namespace Plinkset.Game.Events.Collection;

public sealed class CardEventsModule : GameEventModule<CardEvents>
{
    public override int Row => 41;

    protected override CardEvents Create(Plinkset game) => new(game.m_eventKit);
}

namespace Plinkset.Game.Events.Timed;

public sealed class PrizeSequenceEventsModule : GameEventModule<PrizeSequenceEvents>
{
    public override int Row => 86;

    protected override PrizeSequenceEvents Create(Plinkset game) => new(game.m_eventKit);
}

namespace Plinkset.Game.Events.Timed;

public sealed class RewardMatchEventsModule : GameEventModule<RewardMatchEvents>
{
    public override int Row => 75;

    protected override RewardMatchEvents Create(Plinkset game) => new(game.m_eventKit);
}

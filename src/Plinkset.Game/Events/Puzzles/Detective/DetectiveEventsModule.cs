namespace Plinkset.Game.Events.Puzzles.Detective;

public sealed class DetectiveEventsModule : GameEventModule<DetectiveEvents>
{
    public override int Row => 85;

    protected override DetectiveEvents Create(Plinkset game) =>
        new(game.m_eventKit, game.m_rewardGroups, game.m_IAPProducts, game.m_currencyScales);
}

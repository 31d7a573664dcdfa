namespace Plinkset.Game.Events.Climbs;

public sealed class TotemEventsModule : GameEventModule<TotemEvents>
{
    public override int Row => 55;

    protected override TotemEvents Create(Plinkset game) => new(game.m_eventKit, game.m_totems, game.m_inventory);
}

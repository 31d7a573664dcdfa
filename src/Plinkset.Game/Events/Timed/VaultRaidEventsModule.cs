namespace Plinkset.Game.Events.Timed;

public sealed class VaultRaidEventsModule : GameEventModule<VaultRaidEvents>
{
    public override int Row => 89;

    protected override VaultRaidEvents Create(Plinkset game) => new(game.m_eventKit);
}

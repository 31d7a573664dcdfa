namespace Plinkset.Game.Events.Messages;

public sealed class PopupsModule : GameEventModule<Popups>
{
    public override int Row => 81;

    protected override Popups Create(Plinkset game) => new(game.m_eventKit);
}

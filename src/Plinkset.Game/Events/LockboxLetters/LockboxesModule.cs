namespace Plinkset.Game.Events.LockboxLetters;

public sealed class LockboxesModule : GameEventModule<Lockboxes>
{
    public override int Row => 103;

    protected override Lockboxes Create(Plinkset game) =>
        new(game.m_eventKit, game.m_inventory, game.m_rewardGroups, game.m_goalEvents, game.m_casualInbox);
}

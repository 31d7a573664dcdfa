/*
 * Creates the Announcements depot from the game's event kit.
 */
namespace Plinkset.Game.Events.Messages;

public sealed class AnnouncementsModule : GameEventModule<Announcements>
{
    public override int Row => 43;

    protected override Announcements Create(Plinkset game) => new(game.m_eventKit);
}

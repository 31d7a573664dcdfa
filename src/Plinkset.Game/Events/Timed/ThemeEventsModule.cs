/*
 * Creates the theme events depot from the game's event kit, at row 12.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class ThemeEventsModule : GameEventModule<ThemeEvents>
{
    public override int Row => 12;

    protected override ThemeEvents Create(Plinkset game) => new(game.m_eventKit);
}

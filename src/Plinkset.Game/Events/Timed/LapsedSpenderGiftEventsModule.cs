/*
 * Builds the depot of lapsed spender gifts on the root's event kit and sets the module's row.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class LapsedSpenderGiftEventsModule : EventModule<LapsedSpenderGiftEvents>
{
    public override int Row => 99;

    protected override LapsedSpenderGiftEvents Create(CasualGame root) => new(root.m_eventKit);
}

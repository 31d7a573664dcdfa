/*
 * Creates the booster controller from the event kit, and opens a booster's window from its alert,
 * looked up at the time of opening.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Timed;

public sealed class BoosterEventsModule : EventModule<BoosterEvents>
{
    public override int Row => 46;

    protected override BoosterEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDBoosterEvent, BoosterEvent>(booster =>
            AlertWindowController.Open(booster.m_alert, usesOwnTemplate: true)
        );
    }
}

/*
 * Creates the AlertEvents depot from the game's event kit and registers the window for its events,
 * which shows the alert that the event refers to.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Events.Messages;

public sealed class AlertEventsModule : EventModule<AlertEvents>
{
    public override int Row => 81;

    protected override AlertEvents Create(CasualGame root) => new(root.m_eventKit);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddWindow<RDAlertEvent, AlertEvent>(alert =>
            AlertWindowController.Open(alert.m_alert, usesOwnTemplate: true)
        );
    }
}

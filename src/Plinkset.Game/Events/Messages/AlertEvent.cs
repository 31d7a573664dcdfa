namespace Plinkset.Game.Events.Messages;

/// <summary>An event that is nothing but its alert.</summary>
public sealed class AlertEvent(RDAlertEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    public bool forceShowOnLaunch => record.forceShowOnLaunch;

    // Not tied to this event: its button would only open the same alert again, instead of the kind that it advertises.
    public Alert? m_alert => m_game.m_alerts.Get(record.alertReference);

    public override Alert? GetAlert() => m_alert;

    public override string GetTitle() => m_alert?.titleText ?? "";
}

/*
 * Exposes a booster record's scale, type, title and alert, and decides through Targets which
 * events it applies to.
 */
namespace Plinkset.Game.Events.Timed;

/// <summary>An event that multiplies one kind of gain.</summary>
public sealed class BoosterEvent(RDBoosterEvent record, IEventDepotController depot) : GameEvent(record, depot)
{
    public float Scale => record.m_scale;

    public RDBoosterEvent.BoostType BoostType => record.m_boostType;

    public Alert? m_alert => m_game.m_alerts.Get(record.alert);

    protected override string? AlertReference => record.alert;

    public override string GetTitle() => record.displayName ?? "";

    /// <summary>
    /// The type name has to match first. An absent or empty reference list then means all events of
    /// that type.
    /// </summary>
    public bool Targets(GameEvent gameEvent) =>
        record.m_targetEventDepot == gameEvent.GetResourceType()
        && (
            record.m_targetEventReferences is not { Count: > 0 } references
            || references.Contains(gameEvent.m_reference)
        );
}

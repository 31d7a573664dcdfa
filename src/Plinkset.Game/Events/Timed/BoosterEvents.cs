/*
 * Finds the active boosters of a type and multiplies their scales into one factor. The methods for
 * an event narrow the same list with Targets first.
 */
namespace Plinkset.Game.Events.Timed;

public sealed class BoosterEvents(EventKit kit) : EventDepotController<RDBoosterEvent, BoosterEvent>(kit)
{
    public List<BoosterEvent> GetActiveBoostersByType(RDBoosterEvent.BoostType type) =>
        Models.FindAll(booster => booster.BoostType == type && booster.IsActive());

    public List<BoosterEvent> GetActiveBoostersForEvent(GameEvent gameEvent, RDBoosterEvent.BoostType type) =>
        GetActiveBoostersByType(type).FindAll(booster => booster.Targets(gameEvent));

    /// <summary>The product of the active boosters of a type; 1 without any.</summary>
    public float GetScale(RDBoosterEvent.BoostType type) => Product(GetActiveBoostersByType(type));

    /// <summary>
    /// GetScale ignores targets, whereas this counts only boosters aimed at the event.
    /// </summary>
    public float GetScaleForEvent(GameEvent gameEvent, RDBoosterEvent.BoostType type) =>
        Product(GetActiveBoostersForEvent(gameEvent, type));

    protected override BoosterEvent Build(RDBoosterEvent record) => new(record, this);

    /// <summary>
    /// Scales compound: boosters of 2 and 1.5 give 3. Starting from 1 leaves the gain unchanged
    /// when the list is empty.
    /// </summary>
    private static float Product(List<BoosterEvent> boosters) =>
        boosters.Aggregate(1f, (scale, booster) => scale * booster.Scale);
}

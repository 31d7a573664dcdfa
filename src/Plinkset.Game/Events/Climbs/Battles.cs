namespace Plinkset.Game.Events.Climbs;

/// <summary>The bingo battles. Monument points may be won only while one runs and its last land is not finished.</summary>
public sealed class Battles(
    Plinkset game,
    BattleLands levels,
    InventoryController inventory,
    UserSegments userSegments,
    UserProfiler userProfiler
) : DepotController<RDBattle, Battle>(game.m_dataStoreController), IItemAwardRule
{
    public const string MONUMENT_POINTS_ITEM_REF = Battle.MonumentPointCurrency;

    /// <summary>The first running battle, brought into its current season.</summary>
    public Battle? GetActiveBattle()
    {
        // A battle's state lives in the player's items, which a reload takes away for a moment.
        if (!inventory.IsReadyForUse())
            return null;
        foreach (var record in GetDepot().GetDocuments())
        {
            if (Get(record.reference) is { } battle && battle.IsActive())
            {
                battle.CheckSeasonIteration();
                return battle;
            }
        }
        return null;
    }

    public bool CanAwardItem(string itemReference) =>
        itemReference != MONUMENT_POINTS_ITEM_REF
        || (GetActiveBattle() is { } battle && battle.CanAwardItem(itemReference));

    public bool CanAwardItem(string itemReference, CanAwardItemFilter filter) =>
        filter != CanAwardItemFilter.ExcludeAll || CanAwardItem(itemReference);

    public bool CanAwardMonumentPoints() => GetActiveBattle() is not null && CanAwardItem(MONUMENT_POINTS_ITEM_REF);

    public override void PerformDepotLinkage()
    {
        game.m_itemRewardCache.RegisterItem(MONUMENT_POINTS_ITEM_REF);
        game.m_itemRewardCache.RegisterDepotController(this);
        base.PerformDepotLinkage();
    }

    // Left unbuilt, and so uncached, until the player's items have loaded: the battle binds to them at once.
    protected override Battle? Create(string reference) =>
        inventory.IsReadyForUse() && GetDepot().Get(reference) is { } record
            ? new(
                record,
                game,
                levels,
                userSegments,
                userProfiler,
                game.m_schedules.Get(record.schedule) ?? game.m_schedules.Never
            )
            : null;
}

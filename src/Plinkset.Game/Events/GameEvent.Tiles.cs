namespace Plinkset.Game.Events;

public abstract partial class GameEvent
{
    /// <summary>The tiles that this event drops on cards in a room; null when it drops none there.</summary>
    public virtual List<EventTileData>? GetTileData(string stageReference, string? mode)
    {
        if (GetTileDistributorReferences() is not { Count: > 0 } references)
            return null;

        List<EventTileData> tiles = [];
        foreach (string reference in references)
        {
            if (
                m_game.FindRecord<RDTileDistributor>(reference) is { m_itemRef: { Length: > 0 } item } record
                && TileDistributor.AppliesToMode(record, mode)
                && m_game.CanAwardItem(item, CanAwardItemFilter.ExcludeAll)
            )
            {
                tiles.Add(ToTileData(record, item));
            }
        }
        return tiles;
    }

    /// <summary>The product of the running boosters of one type that aim at this event.</summary>
    public float GetBoosterScale(RDBoosterEvent.BoostType type) => m_game.m_boosterEvents.GetScaleForEvent(this, type);

    protected virtual IReadOnlyList<string>? GetTileDistributorReferences() => null;

    /// <summary>A value of 0 or more replaces the daub rate of the event's tiles.</summary>
    protected virtual float GetEventTileDaubOverride() => -1;

    protected EventTileData ToTileData(RDTileDistributor record, string item) =>
        new(
            record,
            m_game.m_items.Get(item),
            GetBoosterScale(RDBoosterEvent.BoostType.EventReward),
            GetEventTileDaubOverride()
        );
}

namespace Plinkset.Game.Events.Tiles;

/// <summary>An event that drops one item on the cards of every round played while it runs.</summary>
public sealed class TileDistributor(RDTileDistributor record, string item, IEventDepotController depot)
    : GameEvent(record, depot)
{
    protected override string? AlertReference => record.m_alert;

    public static bool AppliesToMode(RDTileDistributor distributor, string? mode) =>
        distributor.modes is not { Count: > 0 } modes || (mode is not null && modes.Contains(mode));

    public bool FilterByMode(string? modeRef) => AppliesToMode(record, modeRef);

    public int GetBetTierUnlock() => record.m_betTierIndexUnlock;

    public bool UsingBetPerCard() => record.m_rateLogic == EventTileData.BetPerCardLogic;

    public EventTileData ConvertToEventTileData() => ToTileData(record, item);
}

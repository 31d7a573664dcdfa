/*
 * Describes how an item is spread over card tiles during a scheduled event: quantity per tile,
 * tiles per card, daub and spawn rates, and tiers keyed by bet size. RDVaultRaidEventData,
 * RDBlastEventData and RDDetectiveData refer to records of this type, so a change here can reach
 * several kinds of event.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("TileDistributors_5_5", 40)]
public sealed partial class RDTileDistributor : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDItem>]
    public string? m_itemRef;

    public List<string>? modes = [];

    [EntityReference<RDHudIcon>]
    public string? m_hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? m_lobbyBannerReference;

    [EntityReference<RDEventSchedule>]
    public string? m_eventSchedule;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? m_alert;

    public string? eventStartNotification;
    public string? eventEndNotification;
    /// <summary>
    /// Keep the minimum at or below the maximum. Both default to 1, a range that allows exactly one
    /// item per tile.
    /// </summary>
    public int m_minQuantityPerTile = 1;
    public int m_maxQuantityPerTile = 1;
    public float m_daubRate = 0.5f;
    /// <summary>
    /// Starts below zero, unlike m_daubRate, so code that reads it has to expect a negative value.
    /// </summary>
    public float m_spawnRate = -1;
    public int m_tilesPerCard = 1;
    public int m_betTierIndexUnlock = 2;
    public bool m_hideOnCard;
    public int m_rateLogic;
    public List<BetControlledTier>? m_betControlledTiers = [];

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => m_hudIconReference;

    public string? GetScheduleReference() => m_eventSchedule;

    public string? GetLobbyBannerReference() => m_lobbyBannerReference;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BetControlledTier
    {
        /// <summary>
        /// A tier carries two thresholds, one relative to the maximum bet and one as a bet per
        /// card, next to its own daub and spawn rates.
        /// </summary>
        public float percentOfMaxBetThreshold;
        public float daubRate;
        public float spawnRate;
        public int betPerCardThreshold;
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class BetControlledDaubRateTier
    {
        public float percentOfMaxBetThreshold;
        public float daubRate;
    }
}

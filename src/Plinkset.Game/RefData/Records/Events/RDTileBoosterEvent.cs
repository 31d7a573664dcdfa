/*
 * Describes a scheduled tile booster around one item, a tile count and a daub rate. The getters
 * pass on the HUD icon, schedule and banner references; the record has no user segment field.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord]
[Depot("M25_TileBoosterEvents", 20)]
public sealed partial class RDTileBoosterEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDItem>]
    public string? itemRef;

    public int tiles;
    /// <summary>
    /// One half by default, the same as RDTileDistributor.m_daubRate.
    /// </summary>
    public float daubRate = 0.5f;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}

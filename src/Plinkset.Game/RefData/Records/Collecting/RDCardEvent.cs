/*
 * Ties a card event's sets, balance, art, schedule and user segment together by reference, along
 * with its alerts, hud icon and lobby banner. The gacha boxes and their prices live in
 * RDCardEventBalance. The getters serve the common references through IRDGameEvent.
 */
namespace Plinkset.Game.RefData.Records.Collecting;

[RefDataRecord]
[Depot("CardEvents_6_4", 10)]
public sealed partial class RDCardEvent : BaseEntityDocument, IRDGameEvent
{
    public string? displayName;

    [EntityReference<RDCardEventBalance>]
    public string? balanceSet;

    [EntityReference<RDCardSet>]
    public List<string>? cardSets;

    [EntityReference<RDCardEventArt>]
    public string? artSet;

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    public int rewardCutoffDays = 1;

    [EntityReference<RDHudIcon>]
    public string? hudIconReference;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBannerReference;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDAlert>]
    public string? alertReference;

    [EntityReference<RDAlert>]
    public string? helpAlertReference;

    /// <summary>
    /// The eight cards are separate fields rather than a list, so code that goes through them has
    /// to name each one. They carry no reference attribute.
    /// </summary>
    public string? eventCard1 = "";
    public string? eventCard2 = "";
    public string? eventCard3 = "";
    public string? eventCard4 = "";
    public string? eventCard5 = "";
    public string? eventCard6 = "";
    public string? eventCard7 = "";
    public string? eventCard8 = "";

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIconReference;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBannerReference;
}

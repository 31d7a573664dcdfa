/*
 * Describes a scheduled event built around one target item, a share of winnings and payout caps,
 * along with its display texts, inbox texts and images. Code that knows just IRDGameEvent can read
 * the segment, HUD icon, schedule and banner through the getters, which return the fields as they
 * are, so null means that no reference was set.
 */
namespace Plinkset.Game.RefData.Records.Events;

[RefDataRecord(IntegersOnly = true)]
[Depot("RewardMatchEvents_6_4", 10)]
public sealed partial class RDRewardMatchEvent : BaseEntityDocument, IRDGameEvent
{
    [EntityReference<RDItem>]
    public string? targetItem;

    public float percentOfWinnings = 1;
    /// <summary>
    /// Each entry pairs a currency cost with its own cap. The list is null by default, while
    /// maxPayoutBase starts at 10000.
    /// </summary>
    public List<MaxPayoutMap>? maxPayouts;
    public int maxPayoutBase = 10000;
    public string? eventName = "";
    public string? eventDescription = "";
    public string? exclusionText = "";
    public string? inboxSubject = "";
    public string? inboxMessage = "";

    [EntityReference<RDEventSchedule>]
    public string? eventSchedule;

    [EntityReference<RDHudIcon>]
    public string? hudIcon;

    [EntityReference<RDLobbyBanner>]
    public string? lobbyBanner;

    [EntityReference<RDUserSegment>]
    public string? userSegment;

    [EntityReference<RDIAPSegment>]
    public string? iapSegment;

    public string? assetBundle;

    [PicturePath]
    public string? backgroundImage;

    public string? GetUserSegmentReference() => userSegment;

    public string? GetHudIconReference() => hudIcon;

    public string? GetScheduleReference() => eventSchedule;

    public string? GetLobbyBannerReference() => lobbyBanner;

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class MaxPayoutMap
    {
        public RDIAPProduct.CurrencyCost cost;
        public int maxPayout;
    }
}

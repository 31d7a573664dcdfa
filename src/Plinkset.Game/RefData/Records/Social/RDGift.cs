/*
 * Defines a gift: its type, schedule, reward, receive limit and message. The base reward is a
 * single reference, while scaling is a list that pairs user segments with scale sets. The linked
 * records are named by text and have to be looked up.
 */
namespace Plinkset.Game.RefData.Records.Social;

[RefDataRecord(IntegersOnly = true)]
[Depot("Gifts_5_1", 10)]
public sealed partial class RDGift : BaseEntityDocument
{
    /// <summary>
    /// P2P is zero, so a gift with no type set reads as P2P.
    /// </summary>
    public GiftType giftType;

    [EntityReference<RDEventSchedule>]
    public string? eventScheduleReference;

    [EntityReference<RDRewardGroup>]
    public string? baseRewardGroupReference;

    public List<SegmentedScaleSet>? segmentedScaleSets;
    public int receiveLimit;

    [PicturePath]
    public string? displayIcon;

    public string? giftItemToTrack;
    public string? m_subject;
    public string? m_message;

    public enum GiftType
    {
        P2P = 0,
        Referral = 1,
        P2PUnlimited = 2,
        P2PLapsed = 3,
    }

    [RefDataRecord(IntegersOnly = true)]
    public sealed partial class SegmentedScaleSet
    {
        [EntityReference<RDUserSegment>]
        public string? userSegmentReference;

        [EntityReference<RDScaleSet>]
        public string? scaleSetReference;
    }
}

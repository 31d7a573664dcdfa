/*
 * Looks up gift kinds, keeps their daily counts current and decides which received gifts stay in
 * the inbox. ProcessGiftMessages first refreshes the counts, then goes through the unread gifts
 * and marks the surplus, unknown and inactive ones as read. The constructor registers the gift
 * message type, without which the inbox would skip gift messages, and the goal that counts gifts
 * to lapsed players. Gift objects are short-lived and share their counts through inventory
 * trackers.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>The kinds of free gift, their daily counters and the cleaning of received gifts after each inbox load.</summary>
public sealed class Gifts : DepotController<RDGift, Gift>
{
    /// <summary>
    /// Upper bound on the daily send limit, whatever the settings say.
    /// </summary>
    public const int MAX_USER_SENT_TRAITS = 50;
    public const string P2P_SHARED_SENT_GIFTS_TRACKER_NAME = "gift_tracker_item";
    public const string LAPSED_GIFTS_FEATURE = "lapsed_gifts";
    public const string SendLimitSetting = "p2p_gift_daily_send_limit";
    public const string FacebookMessageFeature = "gift_facebook_message";

    public Gifts(CasualGame game, DataStoreController dataStore, GoalEvents goalEvents)
        : base(dataStore)
    {
        m_game = game;
        game.m_casualInbox.RegisterMessageType<GiftMessage, GiftMessageData>();
        goalEvents.RegisterProcessor((int)RDGoal.MissionAction.SendReunionGift, SendGiftToLapsedUserGoal);
    }

    public CasualGame m_game { get; }

    // Built afresh each time, since the trackers live in the inventory, which may not have been ready before.
    public override Gift? Get(string? reference) => Create(reference ?? "");

    /// <summary>
    /// Returns one active gift for each tracked item. If two active records name the same item, the
    /// first in depot order is kept.
    /// </summary>
    public List<Gift> GetActiveGiftsOfType(RDGift.GiftType type)
    {
        var result = new List<Gift>();
        foreach (var record in GetDepot().GetDocuments())
            if (
                record.giftType == type
                && Get(record.reference) is { } gift
                && gift.IsActive()
                && !result.Exists(other => other.giftItemToTrack == gift.giftItemToTrack)
            )
                result.Add(gift);
        return result;
    }

    public void ProcessGiftMessages()
    {
        // Must come first, or yesterday's received counts would be held against today's messages.
        RefreshSendAndReceiveCounts();
        // Earliest expiration first, so the gifts that would run out soonest get the free places.
        var messages = m_game.m_casualInbox.GetUnreadMessages<GiftMessage>().OrderBy(message => message.expiration);
        // Gifts admitted in this pass, by reference, since the stored count rises only when a gift
        // is accepted.
        var admitted = new Dictionary<string, int>();
        var dropped = new List<GiftMessage>();
        foreach (var message in messages)
        {
            if (Get(message.giftReference) is not { } gift)
            {
                dropped.Add(message);
                continue;
            }
            var count = admitted.GetValueOrDefault(gift.m_reference);
            var withinLimit = gift.GetNumGiftsReceieved() + count <= gift.m_receiveLimit;
            if (withinLimit)
                admitted[gift.m_reference] = count + 1;
            if (!withinLimit || !gift.IsActive())
                dropped.Add(message);
        }
        // Marked after the loop, because a successful mark raises UnreadChanged and its listeners
        // may read the inbox again.
        foreach (var message in dropped)
            message.MarkMessageAsRead(null);
    }

    /// <summary>
    /// Leaves out referral gifts, whose counts are not refreshed daily. Inactive gifts are not
    /// refreshed here either.
    /// </summary>
    public void RefreshSendAndReceiveCounts()
    {
        var now = m_game.GetTime();
        var nextReset = m_game.m_time.GetNextResetTime(GetResetHour());
        foreach (
            var type in (RDGift.GiftType[])
                [RDGift.GiftType.P2P, RDGift.GiftType.P2PUnlimited, RDGift.GiftType.P2PLapsed]
        )
        foreach (var gift in GetActiveGiftsOfType(type))
        {
            gift.RefreshReceiveCount(now, nextReset);
            gift.RefreshSentCount(now, nextReset);
        }
    }

    /// <summary>
    /// One hour earlier while the device's time zone is in daylight saving time.
    /// </summary>
    public int GetResetHour() => m_game.Services.Device.TimeZone.IsDaylightSavingTime(Clock.UtcNow) ? 15 : 16;

    public bool CanSendLapsedGifts() => m_game.m_features.GetValue(LAPSED_GIFTS_FEATURE);

    public bool CanSendFacebookMessage() =>
        m_game.IsFacebookConnected() && m_game.m_features.GetValue(FacebookMessageFeature);

    /// <summary>
    /// Returns the progress to add: the number of recipients for a gift to lapsed players, and 0
    /// for any other signal.
    /// </summary>
    public int SendGiftToLapsedUserGoal(Goal_V2 goal, GameEventSignal signal) =>
        signal is SendGiftSignal { m_giftType: RDGift.GiftType.P2PLapsed } sent ? sent.m_giftsSent : 0;

    protected override Gift? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? CreateGift(record) : null;

    /// <summary>
    /// Takes the smaller of the setting and the bound, so a setting of 80 gives 50 and one of 5
    /// stays 5.
    /// </summary>
    private Gift CreateGift(RDGift record) =>
        new(record, this, Math.Min(m_game.m_gameSettings.GetInt(SendLimitSetting), MAX_USER_SENT_TRAITS));
}

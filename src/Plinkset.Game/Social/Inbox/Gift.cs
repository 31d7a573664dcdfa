/*
 * Joins one gift record with the inventory items that count what was sent and received. On the
 * sending side, Send checks every recipient with CanSendGift, records them, posts a
 * GiftMessageData through the inbox and logs once the post has succeeded. On the receiving side,
 * GiftMessage asks for the scaled reward and raises the received count. Gifts builds a new object
 * for each lookup, so lasting state belongs in the trackers and not in fields here. Gifts also
 * starts the daily refresh of the counts.
 */
namespace Plinkset.Game.Social.Inbox;

/// <summary>One kind of free gift that players send each other, with its daily limits.</summary>
public sealed class Gift
{
    public const int DEFAULT_GIFT_TTL = 172800;

    private readonly Gifts m_gifts;
    /// <summary>
    /// False for referral gifts, whose refresh calls do nothing, so their counts do not start again
    /// each day.
    /// </summary>
    private readonly bool m_isTrackerRefreshAllowed;
    /// <summary>
    /// Found by the tracked item's name plus a suffix, so gifts that name the same item share one
    /// received count. Without such an item the count reads as 0.
    /// </summary>
    private readonly ReceivedGiftsInventoryItem? m_receivedGiftsTracker;
    private readonly SentGiftsInventoryItem? m_sentGiftsTracker;

    public Gift(RDGift giftData, Gifts gifts, int p2pSendLimit)
    {
        m_giftData = giftData;
        m_gifts = gifts;
        var inventory = gifts.m_game.m_inventory;
        m_receivedGiftsTracker = inventory.GetItem<ReceivedGiftsInventoryItem>(
            giftData.giftItemToTrack + ReceivedGiftsInventoryItem.Suffix
        );
        // P2P and P2PLapsed gifts draw on one common sent tracker, so a gift of either kind uses
        // up the same daily allowance. The other kinds get no tracker and a limit of 0, which is
        // not a ban: CanSendGift tests for the missing tracker first and lets them through.
        var sharesTracker = giftData.giftType is RDGift.GiftType.P2P or RDGift.GiftType.P2PLapsed;
        m_sendLimit = sharesTracker ? p2pSendLimit : 0;
        m_sentGiftsTracker = sharesTracker
            ? inventory.GetItem<SentGiftsInventoryItem>(Gifts.P2P_SHARED_SENT_GIFTS_TRACKER_NAME)
            : null;
        m_isSendBackAllowed = giftData.giftType == RDGift.GiftType.P2P;
        m_isTrackerRefreshAllowed = giftData.giftType != RDGift.GiftType.Referral;
    }

    public RDGift m_giftData { get; }
    public int m_sendLimit { get; }
    public bool m_isSendBackAllowed { get; }

    public string m_reference => m_giftData.reference ?? "";
    public string? displayIcon => m_giftData.displayIcon;
    public string? giftItemToTrack => m_giftData.giftItemToTrack;
    public int m_receiveLimit => m_giftData.receiveLimit;
    public string Subject => m_giftData.m_subject ?? "";
    public string Message => m_giftData.m_message ?? "";

    /// <summary>
    /// A gift whose schedule cannot be found counts as inactive.
    /// </summary>
    public bool IsActive() => m_gifts.m_game.m_schedules.Get(m_giftData.eventScheduleReference)?.IsActive() == true;

    /// <summary>
    /// A tracked gift needs both a recipient not yet registered and a free slot. With a limit of 3
    /// and 3 already sent, even a new recipient is refused.
    /// </summary>
    public bool CanSendGift(string userId) =>
        m_sentGiftsTracker is null
        || (
            !m_sentGiftsTracker.IsUserRegistered(userId, m_sendLimit) && m_sentGiftsTracker.GetTotalSent() < m_sendLimit
        );

    /// <summary>
    /// Refuses the whole send when one recipient is not allowed. A batch that passes the day's limit still goes
    /// out; only the recipients that find a free slot are counted.
    /// </summary>
    public void Send(
        List<string> userIds,
        string senderName,
        string subject,
        string message,
        Action<bool>? onComplete,
        bool sendFacebookMessage,
        int ttl = DEFAULT_GIFT_TTL
    )
    {
        // Posting to nobody would count a send that never happened.
        if (userIds.Count == 0 || !userIds.TrueForAll(CanSendGift))
        {
            onComplete?.Invoke(false);
            return;
        }
        var game = m_gifts.m_game;
        // The goal receives the number of recipients, so one send to four friends counts as four
        // gifts.
        game.m_goalEvents.SignalGoals(new SendGiftSignal(m_giftData.giftType, userIds.Count));
        // Recorded before the service answers, so a second send to a registered user in the
        // meantime is already refused by CanSendGift.
        MarkUsersAsSent(userIds);
        game.m_casualInbox.PostMessage(
            userIds,
            senderName,
            subject,
            message,
            new GiftMessageData { giftReference = m_reference },
            success =>
            {
                if (success)
                {
                    // One entry for each recipient, and only after the post has succeeded.
                    foreach (var userId in userIds)
                        game.m_cvAnalytics.LogInboxGiftSent(
                            m_reference,
                            userId,
                            m_isSendBackAllowed,
                            sendFacebookMessage
                        );
                    if (sendFacebookMessage && m_gifts.CanSendFacebookMessage())
                        SendFacebookMessages(userIds);
                }
                onComplete?.Invoke(success);
            },
            ttl
        );
    }

    /// <summary>
    /// Returns the gift's base reward group, scaled for the player's segment and level, or null
    /// when the record's group does not exist.
    /// </summary>
    public RewardGroup? GetScaledRewardGroup(int level)
    {
        var game = m_gifts.m_game;
        var group = game.m_rewardGroups.Get(m_giftData.baseRewardGroupReference);
        if (group is null)
        {
            Log.Error($"The gift {m_reference} names no reward group");
            return null;
        }
        // The first entry in list order whose segment fits the player wins, so the order of the
        // record's entries matters when segments overlap. With no match, or a match that names an
        // unknown scale set, the group is returned unscaled.
        var segmented = m_giftData.segmentedScaleSets?.Find(entry =>
            entry is not null
            && game.m_userSegments.Get(entry.userSegmentReference)?.Evaluates(game.m_userProfiler) == true
        );
        // A level that no range of the set holds keeps the group as it is.
        return game.m_scaleSets.GetDepot().Get(segmented?.scaleSetReference) is not null
            ? group.CreateScaledClone(
                game.m_scaleSets.Get(segmented!.scaleSetReference).GetScalarForBoundsValue(level, 1)
            )
            : group;
    }

    public int GetNumGiftsSent() => m_sentGiftsTracker?.GetTotalSent() ?? 0;

    public int GetNumGiftsReceieved() => m_receivedGiftsTracker?.GetTotal() ?? 0;

    /// <summary>
    /// Counts by gift reference, unlike the received count, which gifts with the same tracked item
    /// share.
    /// </summary>
    public int GetNumGiftsUnclaimed() =>
        m_gifts.m_game.m_casualInbox.GetUnreadMessages<GiftMessage>().Count(gift => gift.giftReference == m_reference);

    public void MarkUsersAsSent(List<string> userIds) => m_sentGiftsTracker?.RegisterUsers(userIds, m_sendLimit);

    /// <summary>
    /// Passes the send limit along as well, since the sent tracker handles its users within that
    /// limit.
    /// </summary>
    public void RefreshSentCount(int now, int nextReset)
    {
        if (m_isTrackerRefreshAllowed)
            m_sentGiftsTracker?.Refresh(now, nextReset, m_sendLimit);
    }

    public void RefreshReceiveCount(int now, int nextReset)
    {
        if (m_isTrackerRefreshAllowed)
            m_receivedGiftsTracker?.Refresh(now, nextReset);
    }

    public void IncrementReceivedCount() => m_receivedGiftsTracker?.IncrementTotal();

    /// <summary>There is no outside network here, so this runs only when a stand-in reports one connected.</summary>
    public void SendFacebookMessages(List<string> userIDs)
    {
        // Recipients who are not in the friend list, or who have no outside id there, are left
        // out; if nobody remains, no request is sent.
        var ids = m_gifts
            .m_game.m_friendsController.GetFriends()
            .Where(friend => userIDs.Contains(friend.m_userId ?? "") && !string.IsNullOrEmpty(friend.m_facebookId))
            .Select(friend => friend.m_facebookId!)
            .ToList();
        if (ids.Count > 0)
            m_gifts.m_game.m_facebook.SendAppRequest(Message, ids, null);
    }
}

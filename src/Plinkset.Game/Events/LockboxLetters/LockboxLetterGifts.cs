/*
 * Runs both directions of letter gifting for one lockbox event. SendRequest and SendLetter first
 * check their cooldown, worked out from times kept on a tracking item in the inventory, then post
 * a payload to the inbox with a limited lifetime. An ask is recorded before its post, while a sent
 * letter is recorded and taken from stock in the post's success callback. The result reaches the
 * caller through onComplete, which may be null.
 */
namespace Plinkset.Game.Events.LockboxLetters;

/// <summary>
/// Asks all friends for a missing letter and sends spare letters to one friend, through the inbox, each held back by
/// the event's cooldowns.
/// </summary>
public sealed class LockboxLetterGifts(Lockbox parentEvent)
{
    public const string LOCKBOX_LETTER_TRACKER_PREFIX = "lockbox_letter_tracker_";
    public const int LOCKBOX_LETTER_TTL = 86400;
    public const int MaxRecipients = 125;
    public const string Source = "Lockbox";
    private const string RequestSubject = "Help Me Complete My Set";
    private const string RequestText = "Can you help me complete my set? Please send me this item. Thanks!";
    private const string SendSubject = "Your friend sent you a letter";
    private const string SendText = "Here is the letter you need to help complete your set.";

    /// <summary>When the player last asked, and last sent to each friend, this iteration.</summary>
    public sealed class LockboxLetterTrackingItem : InventoryItem
    {
        public const string LastRequestTrait = "last_request_time";
        /// <summary>
        /// The friend's user ID is appended to this, so one tracking item holds a separate send
        /// time for each friend.
        /// </summary>
        public const string SentTimePrefix = "lockbox_letter_sent_time_";

        public int GetLastRequestTime() => GetTraitInt(LastRequestTrait);

        public void RecordLetterRequest(int currentTime) => SetItemTrait(LastRequestTrait, currentTime);

        public int GetLetterSentTime(string userID) => GetTraitInt(SentTimePrefix + userID);

        public void RecordLetterSent(string userID, int currentTime) =>
            SetItemTrait(SentTimePrefix + userID, currentTime);
    }

    private readonly Lockbox m_event = parentEvent;
    private LockboxLetterTrackingItem? m_cachedTrackingItem;

    private static Plinkset m_game => Plinkset.Get();

    private int Now => m_game.GetTime();

    public LockboxLetterTrackingItem? GetTrackingItem()
    {
        // Only an item that was found is cached; after a null result the next call asks the
        // inventory again.
        if (m_cachedTrackingItem is not null)
            return m_cachedTrackingItem;
        // The iteration is part of the reference, so each iteration of the event has its own
        // cooldown times.
        m_cachedTrackingItem = m_game.m_inventory.GetItem<LockboxLetterTrackingItem>(
            LOCKBOX_LETTER_TRACKER_PREFIX + m_event.m_reference + m_event.GetIteration().AsString()
        );
        // The tracking item is set to expire with the event, since its times matter no longer than
        // that.
        m_cachedTrackingItem?.SetItemExpiration(m_event.End());
        return m_cachedTrackingItem;
    }

    /// <summary>
    /// Last ask plus cooldown minus now: an ask at 1000 with a cooldown of 600 leaves 200 at 1400
    /// and -100 at 1700. Zero or less means the player may ask, and a missing tracking item counts
    /// as a last ask at 0.
    /// </summary>
    public int GetRequestCooldownRemaining() =>
        (GetTrackingItem()?.GetLastRequestTime() ?? 0) + m_event.m_requestGiftCooldownSeconds - Now;

    /// <summary>
    /// Works like the request cooldown but for one friend, so sending to one does not hold back
    /// sending to another. A null ID is read as the empty one.
    /// </summary>
    public int GetSendCooldownRemaining(string? userID) =>
        (GetTrackingItem()?.GetLetterSentTime(userID ?? "") ?? 0) + m_event.m_sendGiftCooldownSeconds - Now;

    /// <summary>
    /// A message must not outlive the event: with 5000 left until the end the lifetime is 5000, and
    /// with 100000 left it is capped at 86400.
    /// </summary>
    public int GetAdjustedTTL() => Math.Min(m_event.End() - Now, LOCKBOX_LETTER_TTL);

    /// <summary>The cooldown starts as the ask is posted, whether or not the post gets through.</summary>
    public void SendRequest(string itemRef, string eventReference, Action<bool>? onComplete)
    {
        if (GetRequestCooldownRemaining() >= 1)
        {
            onComplete?.Invoke(false);
            return;
        }
        var friends = m_game.m_friendsController.GetFriends();
        if (friends.Count == 0)
        {
            Log.Warning("Lockbox gifting error: no friends");
            onComplete?.Invoke(false);
            return;
        }
        List<string> recipients = [];
        foreach (var friend in friends)
        {
            // Friends without an ID and repeated IDs are passed over before the cap is tested, so
            // they use up none of the 125 places.
            if (string.IsNullOrEmpty(friend.m_userId) || recipients.Contains(friend.m_userId))
                continue;
            recipients.Add(friend.m_userId);
            if (recipients.Count == MaxRecipients)
                break;
        }
        var payload = new LockboxLetterRequestMessageData { itemRef = itemRef };
        // Recording the time before the post means a second ask made while the first is still
        // under way already meets the cooldown.
        GetTrackingItem()?.RecordLetterRequest(Now);
        m_game.m_inventory.SendInventory();
        m_game.m_analyticsAV2.LogLockboxLetterRequested(itemRef, eventReference);
        m_game.m_casualInbox.PostMessage(
            recipients,
            m_game.GetUserID(),
            RequestSubject,
            RequestText,
            payload,
            success => onComplete?.Invoke(success),
            GetAdjustedTTL()
        );
    }

    /// <summary>The letter leaves the stock, and the cooldown starts, only once the post has gone.</summary>
    public void SendLetter(Lockbox.Letter letter, string userID, string eventReference, Action<bool>? onComplete)
    {
        if (GetSendCooldownRemaining(userID) >= 1)
        {
            onComplete?.Invoke(false);
            return;
        }
        var payload = new LockboxLetterSendMessageData
        {
            qty = 1,
            src = Source,
            item = letter.GenericReference,
        };
        m_game.m_casualInbox.PostMessage(
            [userID],
            m_game.GetUserID(),
            SendSubject,
            SendText,
            payload,
            success =>
            {
                // A failed post changes neither the stock nor the cooldown, so the player can try
                // again at once.
                if (!success)
                {
                    onComplete?.Invoke(false);
                    return;
                }
                // The stock is reduced under the event's own letter reference, while the payload
                // carries the generic one, which the receiver's event can match to its own letter.
                m_game.m_inventory.Transaction(letter.Reference, -1, "letter_sent", "key_event");
                GetTrackingItem()?.RecordLetterSent(userID, Now);
                m_game.m_analyticsAV2.LogLockboxLetterSent(letter.GenericReference, userID, eventReference);
                onComplete?.Invoke(true);
            },
            GetAdjustedTTL()
        );
    }
}

/*
 * Runs the ingredient trade between friends over the inbox. SendRequest picks a free slot, posts
 * the ask and records it on success; a friend answers through FulfillRequest, which sends the slot
 * number back. GetIngredientSendMessages pairs answers with slots, and AcceptSentIngredient moves
 * the piece into the inventory. Slot state lives in the event's saved data: a slot is free, then
 * asked, then perhaps claimed, and free again once its day is over. Sending and fulfilling share
 * m_messagePending, so each blocks the other until its callback clears the flag.
 */
namespace Plinkset.Game.Events.HomeDesign;

/// <summary>
/// Asks friends for single ingredients and answers their asks, through the inbox. An ask holds one of five request
/// slots for a day; at most one post is on its way at a time.
/// </summary>
public sealed partial class HomeDesignGifts(HomeDesignEvent parentEvent)
{
    public const int REQUEST_EXPIRY_TIME = 86400;
    /// <summary>
    /// In seconds, like the day above: 28 × 86400. GetAdjustedExpiry shortens it when the event
    /// ends sooner.
    /// </summary>
    public const int GIFT_EXPIRY_TIME = 2419200;
    public const int MAX_RECIPIENTS = 125;
    public const string SOURCE = "HomeDesignEvent";
    private const string Subject = "Home Design";
    private const string RequestText = "Ingredient Request";
    private const string SendText = "Ingredient Sent";

    private readonly HomeDesignEvent m_event = parentEvent;
    private bool m_messagePending;

    // Answers already on their way to being marked read; the lobby lists them often, and asks once.
    private readonly HashSet<string> m_discarded = [];

    private CasualGame m_game => m_event.Game;

    private CasualInbox Inbox => m_game.m_casualInbox;

    /// <summary>Whether a payload names an ingredient and a request slot that exist.</summary>
    public static bool IsValidPayload(int? itemID, int? slotNumber) =>
        itemID is >= 0 and < HomeDesignEvent.INGREDIENT_TYPES
        && slotNumber is >= 0 and < HomeDesignEvent.MAX_REQUEST_SLOTS;

    public HomeDesignItem? GetSavedData() => m_event.GetSavedData();

    /// <summary>
    /// Keeps a message from outliving the event: with 3600 seconds left, a day's expiry becomes
    /// 3600.
    /// </summary>
    public int GetAdjustedExpiry(int originalExpiry) => Math.Min(originalExpiry, m_event.End() - m_game.GetTime());

    /// <summary>
    /// A free slot or missing saved data counts as time -1 and gives 86399, so the result is a real
    /// expiry only for a slot in use.
    /// </summary>
    public int GetRequestExpiryTime(int slot) => (GetSavedData()?.GetRequestTime(slot) ?? -1) + REQUEST_EXPIRY_TIME;

    public int GetRequestItemID(int slot) => GetSavedData()?.GetRequestItemID(slot) ?? -1;

    public bool CanSendRequest() => GetAvailableSlot() != -1;

    public void UpdateExpiredSlots()
    {
        if (GetSavedData() is not { } saved)
            return;
        var now = m_game.GetTime();
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
        {
            // Free slots hold -1 and are passed over. An ask recorded at 1000 keeps its slot up to
            // 87399 and loses it at 87400, whether or not it was answered.
            if (saved.GetRequestTime(slot) is > 0 and var time && now >= time + REQUEST_EXPIRY_TIME)
                saved.ResetRequestSlot(slot);
        }
    }

    public int GetAvailableSlot()
    {
        UpdateExpiredSlots();
        if (GetSavedData() is not { } saved)
            return -1;
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
        {
            // Tests the time and not the item, because a claimed slot has item -1 but keeps its
            // time and so is still taken.
            if (saved.GetRequestTime(slot) < 0)
                return slot;
        }
        return -1;
    }

    public int GetAvailableSlotCount()
    {
        // GetAvailableSlot also resets expired slots, so the count below works on current state.
        if (GetAvailableSlot() == -1 || GetSavedData() is not { } saved)
            return 0;
        var free = 0;
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
        {
            if (saved.GetRequestTime(slot) < 0)
                free++;
        }
        return free;
    }

    /// <summary>Asks the first friends at once; the slot is taken only once the post has gone.</summary>
    public void SendRequest(RDHomeDesignData.IngredientID itemID, Action<bool> onComplete)
    {
        var friends = m_game.m_friendsController.GetFriends();
        if (friends.Count == 0)
        {
            Log.Error("HomeDesign gifting error: no friends, sad");
            onComplete(false);
            return;
        }
        List<string> recipients = [];
        foreach (var friend in friends)
        {
            // A friend without a user ID can't be addressed and doesn't count towards the limit.
            if (string.IsNullOrEmpty(friend.m_userId))
                continue;
            recipients.Add(friend.m_userId);
            if (recipients.Count == MAX_RECIPIENTS)
                break;
        }
        var now = m_game.GetTime();
        var slot = GetAvailableSlot();
        // Tested before the flag is set, so a refused call leaves a post already on its way
        // undisturbed.
        if (slot < 0 || m_messagePending)
        {
            onComplete(false);
            return;
        }
        m_messagePending = true;
        // The slot number travels with the ask and comes back in the answer, which is how the
        // answer finds its slot.
        var payload = new HomeDesignIngredientRequestMessageData
        {
            m_itemID = (int)itemID,
            m_requestTime = now,
            m_slotNumber = slot,
        };
        Inbox.PostMessage(
            recipients,
            m_game.GetUserID(),
            Subject,
            RequestText,
            payload,
            success =>
            {
                // Cleared on failure as well, or no later ask or answer could be sent.
                m_messagePending = false;
                if (success)
                {
                    // Until here the slot was chosen but not reserved; the pending flag is what
                    // kept a second ask from picking it. A failed post leaves it free. The time is
                    // the one taken before posting, so it equals the one in the payload.
                    GetSavedData()?.RecordIngredientRequest((int)itemID, now, slot);
                    Analytics?.LogHomeDesignIngredientRequested(itemID.ToString());
                }
                onComplete(success);
            },
            GetAdjustedExpiry(REQUEST_EXPIRY_TIME)
        );
    }

    /// <summary>
    /// The order matters: the payload is checked for range before its ID is cast and used to look
    /// up the stock.
    /// </summary>
    public bool CanFulfillRequest(HomeDesignIngredientRequestMessage requestMessage) =>
        !m_messagePending
        && IsValidPayload(requestMessage.ItemID, requestMessage.SlotNumber)
        && m_event.GetIngredientQuantity((RDHomeDesignData.IngredientID)requestMessage.ItemID) > 0;

    /// <summary>The piece leaves the stock only once the answer has gone.</summary>
    public void FulfillRequest(HomeDesignIngredientRequestMessage requestMessage, Action<bool>? onComplete)
    {
        if (!CanFulfillRequest(requestMessage))
        {
            onComplete?.Invoke(false);
            return;
        }
        m_messagePending = true;
        var id = (RDHomeDesignData.IngredientID)requestMessage.ItemID;
        var payload = new HomeDesignIngredientSendMessageData
        {
            m_itemID = requestMessage.ItemID,
            m_source = SOURCE,
            m_slotNumber = requestMessage.SlotNumber,
        };
        var sender = requestMessage.m_baseMessage.senderId;
        Inbox.PostMessage(
            [sender],
            m_game.GetUserID(),
            Subject,
            SendText,
            payload,
            success =>
            {
                // On failure the stock is untouched and the ask stays unread, so the player can
                // try again.
                if (!success)
                {
                    m_messagePending = false;
                    onComplete?.Invoke(false);
                    return;
                }
                m_event.RemoveIngredientFromInventory(id, 1);
                // The flag stays set until the ask has been marked read; clearing it sooner would
                // let the same ask be answered again and cost a second piece. The marking's own
                // result is ignored, as the piece has already gone.
                requestMessage.MarkMessageAsRead(_ =>
                {
                    m_messagePending = false;
                    onComplete?.Invoke(true);
                });
                Analytics?.LogHomeDesignIngredientRequestCompleted(id.ToString());
            },
            GetAdjustedExpiry(GIFT_EXPIRY_TIME)
        );
    }

    /// <summary>
    /// Collects one answer. Claiming the slot at once is what keeps an answer from being collected twice: an unread
    /// answer to a claimed slot no longer matches its ask and is discarded.
    /// </summary>
    public void AcceptSentIngredient(HomeDesignIngredientSendMessage message, Action<bool> onComplete)
    {
        // An answer can be held on screen while the event ends, so the payload and the active
        // event are checked at the moment of collecting.
        if (!IsValidPayload(message.ItemID, message.SlotNumber) || !HomeDesignIngredientRequestMessage.HasActiveEvent())
        {
            onComplete(false);
            return;
        }
        m_event.AddIngredientToInventory(message.ItemID, 1);
        message.MarkMessageAsRead(_ => onComplete(true));
        GetSavedData()?.ClaimRequestSlot(message.SlotNumber);
    }

    public List<IngredientSendMessage> GetIngredientSendMessages()
    {
        UpdateExpiredSlots();
        List<IngredientSendMessage> asks = [];
        if (GetSavedData() is not { } saved)
            return asks;
        var answers = new HomeDesignIngredientSendMessage?[HomeDesignEvent.MAX_REQUEST_SLOTS];
        // Soonest to expire comes first, so when several friends answer one ask, that answer is
        // kept and the others are discarded.
        foreach (var answer in Inbox.GetUnreadMessages<HomeDesignIngredientSendMessage>().OrderBy(m => m.expiration))
        {
            var slot = answer.SlotNumber;
            // An answer fits only if its slot has none yet and still asks for the same item. If
            // the slot was claimed (item -1), or now asks for item 2 while the answer brings item
            // 1, the answer is marked read and grants nothing.
            if (answers[slot] is null && saved.GetRequestItemID(slot) == answer.ItemID)
                answers[slot] = answer;
            else if (m_discarded.Add(answer.id ?? ""))
                answer.MarkMessageAsRead(null);
        }
        for (var slot = 0; slot < HomeDesignEvent.MAX_REQUEST_SLOTS; slot++)
        {
            // Free and claimed slots both have item -1 and are left out. An open ask nobody has
            // answered is listed with a null answer.
            if (saved.GetRequestItemID(slot) >= 0)
                asks.Add(new IngredientSendMessage(slot, answers[slot], this));
        }
        return asks;
    }

    public List<IngredientRequestMessage> GetIngredientRequestMessages() =>
        [
            .. Inbox
                .GetUnreadMessages<HomeDesignIngredientRequestMessage>()
                .OrderBy(message => message.expiration)
                .Select(message => new IngredientRequestMessage(message, this)),
        ];

    /// <summary>
    /// A sender who isn't in the friends list gives null, just as an empty ID does.
    /// </summary>
    internal string? GetFacebookIdOf(string? userId) =>
        string.IsNullOrEmpty(userId)
            ? null
            : m_game.m_friendsController.GetFriends().Find(friend => friend.m_userId == userId)?.m_facebookId;

    private PXAnalyticsAV2? Analytics => (m_game as Plinkset)?.m_analyticsAV2;
}

/*
 * Keeps chat channels on a STOMP link and a short message history for each. Subscribe records a
 * channel, and OnConnect subscribes the recorded ones again when the link comes up. Incoming lines
 * pass from OnMessageReceived through a locked stack to Update, which files one a frame in the
 * cache that screens read. What the player has seen is one message id per channel, kept in Prefs
 * and moved on by the two getters that return messages.
 */
using System.Text;

namespace Plinkset.Game.Social.Clubs;

/// <summary>Chat channels over the realtime link: the last messages of each, and which of them the player has seen.</summary>
public sealed class ChatManager : TovanController, IStompListener
{
    public const int MESSAGE_HISTORY_SIZE = 50;
    public const int USER_SENT_MESSAGE_TYPE = 0;
    public const int ACTION_MESSAGE_TYPE = 1;
    public const int MAX_CHARACTERS = 1000;

    private readonly StompManager m_stompManager;
    /// <summary>
    /// Each list holds at most MESSAGE_HISTORY_SIZE messages, oldest first; Cache keeps it so, and
    /// the getters rely on the newest being last.
    /// </summary>
    private readonly Dictionary<string, List<MessageBodyReceive>> m_cachedMessages = [];
    /// <summary>
    /// Channel id to destination. Entries stay while the link is down, which lets OnConnect
    /// subscribe them again.
    /// </summary>
    private readonly Dictionary<string, string> m_currentSubscriptions = [];

    // Lines wait here to be filed one a frame, so a burst costs the screens a line a frame, newest first.
    private readonly Stack<(string subscription, MessageBodyReceive message)> m_receivedMessageStack = [];
    private bool m_hasSentUserMessageThisSession;

    // The link may call its listeners from its receive thread; the stack and the channel record are shared with it.
    private readonly Lock m_lock = new();

    public ChatManager(StompManager stompManager)
    {
        m_stompManager = stompManager;
        m_stompManager.AddListener(this);
    }

    public bool m_isConnected => m_stompManager.m_isConnected;

    public sealed class MessageData
    {
        public string? m_message { get; set; }
        public int m_type { get; set; }
        public string? m_userID { get; set; }
        public string? m_userName { get; set; }
        public List<string>? m_tags { get; set; }
    }

    public sealed class MessageBodySend
    {
        public string id { get; set; } = "";
        public MessageData? data { get; set; }
    }

    public sealed class MessageBodyReceive
    {
        public string? id { get; set; }
        public long timestamp { get; set; }
        public MessageData? data { get; set; }
    }

    /// <summary>
    /// While the link is down this only records the destination, and a second call for the same id
    /// replaces the first.
    /// </summary>
    public void Subscribe(string id, string destination)
    {
        lock (m_lock)
        {
            if (m_isConnected)
            {
                // A club change reloads the game, so an id keeps its channel while the link is up.
                if (m_currentSubscriptions.ContainsKey(id))
                    return;
                m_stompManager.Subscribe(id, destination);
            }
            m_currentSubscriptions[id] = destination;
        }
    }

    public void Unsubscribe(string id)
    {
        lock (m_lock)
        {
            // Removing the record first makes OnMessageReceived turn away further lines; an
            // unknown id ends here and never reaches the link.
            if (!m_currentSubscriptions.Remove(id))
                return;
        }
        m_stompManager.Unsubscribe(id);
        m_cachedMessages.Remove(id);
    }

    public bool IsSubscribedToChat(string id)
    {
        lock (m_lock)
            return m_currentSubscriptions.ContainsKey(id);
    }

    /// <summary>
    /// Returns true only for the first user message this object sends, so false says nothing about
    /// failure.
    /// </summary>
    public bool SendMessage(
        string destination,
        string message,
        int type,
        string userID,
        string userName,
        List<string>? tags
    )
    {
        // The cut may split a surrogate pair; Ascii then turns the leftover half into one '?'.
        if (message.Length > MAX_CHARACTERS)
            message = message[..MAX_CHARACTERS];
        var body = new MessageBodySend
        {
            id = Guid.NewGuid().ToString("D"),
            data = new()
            {
                m_message = Ascii(message),
                m_type = type,
                m_userID = userID,
                m_userName = Ascii(userName),
                m_tags = tags?.Select(tag => string.IsNullOrEmpty(tag) ? tag : Ascii(tag)).ToList(),
            },
        };
        m_stompManager.SendMessage(destination, JSONHelper.ToJson(body));
        if (type != USER_SENT_MESSAGE_TYPE || m_hasSentUserMessageThisSession)
            return false;
        m_hasSentUserMessageThisSession = true;
        return true;
    }

    /// <summary>
    /// Hands out the live list, not a copy, and marks its newest message as seen. Null means
    /// nothing is cached for the channel.
    /// </summary>
    public List<MessageBodyReceive>? GetCachedMessages(string id)
    {
        if (!m_cachedMessages.TryGetValue(id, out var list))
            return null;
        if (list.Count > 0)
            Prefs.SetString(id, list[^1].id ?? "");
        return list;
    }

    public List<MessageBodyReceive> GetLatestCachedMessages(string id)
    {
        var marker = Prefs.GetString(id, "");
        var result = new List<MessageBodyReceive>();
        if (m_cachedMessages.TryGetValue(id, out var list))
        {
            // Walks back from the newest to the last seen id: with a, b, c, d cached and b seen,
            // the result is c, d. If the seen id has dropped out of the history, the whole list
            // counts as new.
            for (var index = list.Count - 1; index >= 0 && list[index].id != marker; index--)
                result.Insert(0, list[index]);
        }
        if (result.Count > 0)
            Prefs.SetString(id, result[^1].id ?? "");
        return result;
    }

    public bool DoesChatHaveNewMessages(string id) =>
        m_cachedMessages.TryGetValue(id, out var list) && list.Count > 0 && Prefs.GetString(id, "") != list[^1].id;

    public void OnConnect()
    {
        lock (m_lock)
        {
            // Subscribe skips recorded ids while connected, so the record is copied and emptied
            // first, or nothing would be sent over the new link. Subscribe takes m_lock again,
            // which Lock allows on the same thread.
            var recorded = m_currentSubscriptions.ToList();
            m_currentSubscriptions.Clear();
            foreach (var (id, destination) in recorded)
                Subscribe(id, destination);
        }
    }

    public void OnMessageReceived(string subscription, string body)
    {
        if (!IsSubscribedToChat(subscription))
            return;
        if (JSONHelper.Parse<MessageBodyReceive>(body) is { } message)
        {
            lock (m_lock)
                m_receivedMessageStack.Push((subscription, message));
        }
    }

    public override void Update(float deltaTime)
    {
        (string subscription, MessageBodyReceive message) received;
        lock (m_lock)
        {
            if (!m_receivedMessageStack.TryPop(out received))
                return;
        }
        Cache(received.subscription, received.message);
    }

    private void Cache(string subscription, MessageBodyReceive message)
    {
        if (!m_cachedMessages.TryGetValue(subscription, out var list))
            m_cachedMessages[subscription] = list = new(MESSAGE_HISTORY_SIZE);
        if (list.Exists(cached => cached.id == message.id))
            return;
        if (list.Count >= MESSAGE_HISTORY_SIZE)
        {
            // A full list refuses a message no newer than its oldest: with the oldest at 100, one
            // stamped 90 or 100 is dropped, while 120 pushes the oldest out.
            if (list[0].timestamp >= message.timestamp)
                return;
            list.RemoveAt(0);
        }
        list.Add(message);
        // The stack gives up the newest line first, so the list is put back in time order after
        // each insert.
        list.Sort((a, b) => a.timestamp.CompareTo(b.timestamp));
    }

    /// <summary>
    /// Works by rune, so an emoji of two chars becomes a single '?'.
    /// </summary>
    private static string Ascii(string text)
    {
        var builder = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            builder.Append(rune.Value < 128 ? (char)rune.Value : '?');
        return builder.ToString();
    }
}

namespace Plinkset.Game.Minigames.Jackpots;

/// <summary>Publishes the player's jackpot wins, and keeps the latest ones of everybody for each type of jackpot.</summary>
public sealed class JackpotV3Messages : TovanController, IStompListener
{
    public const int MESSAGE_HISTORY_SIZE = 50;
    public const string CHAT_SUBSCRIPTION_ID = "sub_jackpot_chat";
    public const string CHAT_DESTINATION_PREFIX = "/chat/jackpot/";

    private readonly StompManager m_stompManager;

    // The link may deliver from its receive thread; the stack is the hand-over to the main thread.
    private readonly Lock m_stackLock = new();
    private readonly Stack<(string Subscription, MessageBodyReceive Message)> m_receivedMessageStack = [];
    private readonly List<MessageBodyReceive>[] m_cachedMessages =
    [
        .. Enum.GetValues<JackpotV3Type>().Select(_ => new List<MessageBodyReceive>(MESSAGE_HISTORY_SIZE + 1)),
    ];

    public JackpotV3Messages(StompManager stompManager)
    {
        m_stompManager = stompManager;
        stompManager.AddListener(this);
    }

    public bool m_hasNewMessages { get; set; }
    public bool m_isConnected => m_stompManager.m_isConnected;

    /// <summary>Nothing while the link is down: every connect subscribes again.</summary>
    public void Subscribe()
    {
        if (!m_isConnected)
            return;
        for (var channel = 0; channel < m_cachedMessages.Length; channel++)
            m_stompManager.Subscribe(CHAT_SUBSCRIPTION_ID, CHAT_DESTINATION_PREFIX + channel);
    }

    public void Unsubscribe()
    {
        m_stompManager.Unsubscribe(CHAT_SUBSCRIPTION_ID);
        foreach (var channel in m_cachedMessages)
            channel.Clear();
    }

    public void SendMessage(JackpotV3Type jackpotWon, string jackpotSetReference, int timeJackpotWon)
    {
        var win = new MessageData((int)jackpotWon, jackpotSetReference, timeJackpotWon);
        m_stompManager.SendMessage(
            CHAT_DESTINATION_PREFIX + win.m_jackpotWon,
            JSONHelper.ToJson(new MessageBodySend(Guid.NewGuid().ToString(), win))
        );
    }

    /// <summary>One list for each type of jackpot, oldest win first. Reading them clears the new-messages flag.</summary>
    public IReadOnlyList<IReadOnlyList<MessageBodyReceive>> GetCachedMessages()
    {
        m_hasNewMessages = false;
        return m_cachedMessages;
    }

    public void OnConnect() => Subscribe();

    public void OnMessageReceived(string subscription, string body)
    {
        if (
            subscription == CHAT_SUBSCRIPTION_ID
            && JSONHelper.Parse<MessageBodyReceive>(body) is { data: not null } win
        )
        {
            lock (m_stackLock)
                m_receivedMessageStack.Push((subscription, win));
        }
    }

    public override void Update(float deltaTime)
    {
        bool popped;
        (string Subscription, MessageBodyReceive Message) received;
        lock (m_stackLock)
            popped = m_receivedMessageStack.TryPop(out received);
        if (popped)
            File(received.Message);
    }

    private void File(MessageBodyReceive message)
    {
        var channel = m_cachedMessages.ElementAtOrDefault(message.data.m_jackpotWon);
        if (channel is null || channel.Exists(known => known.id == message.id))
            return;

        // Ahead of its equals, so that a full list drops a win that is no newer than its oldest.
        channel.Insert(channel.FindLastIndex(known => known.timestamp < message.timestamp) + 1, message);
        if (channel.Count > MESSAGE_HISTORY_SIZE)
            channel.RemoveAt(0);
        m_hasNewMessages = true;
    }

    /// <param name="m_jackpotWon">The number of a <see cref="JackpotV3Type"/>.</param>
    /// <param name="m_timeJackpotWon">Unix seconds.</param>
    public sealed record MessageData(int m_jackpotWon, string? m_jackpotSetReference, int m_timeJackpotWon);

    /// <param name="timestamp">Set by the server, and only compared.</param>
    public sealed record MessageBodyReceive(string? id, long timestamp, MessageData data);

    private sealed record MessageBodySend(string id, MessageData data);
}

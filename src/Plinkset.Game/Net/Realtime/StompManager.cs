/*
 * Adds a STOMP session on top of the socket that RealTimeManager owns. An opened socket makes it
 * send CONNECT, and only the CONNECTED answer sets m_isConnected and lets the listeners subscribe.
 * Subscribe, Unsubscribe and Disconnect write at once, while SendMessage fills a queue that Update
 * empties at a limited pace. Incoming MESSAGE frames go to all listeners with their subscription
 * id.
 */
namespace Plinkset.Game.Net.Realtime;

/// <summary>Speaks STOMP 1.2 over the realtime socket. Frames asked for while it is not connected are dropped.</summary>
public sealed class StompManager : TovanController, IWebSocketListener
{
    private const float SECONDS_BETWEEN_MESSAGES = 3;

    private readonly RealTimeManager m_realTimeManager;
    private readonly List<IStompListener> m_listeners = [];
    private readonly Queue<StompFrame> m_messageQueue = [];
    private float m_timeElapsedSinceLastMessage;

    public StompManager(RealTimeManager realTimeManager)
    {
        m_realTimeManager = realTimeManager;
        realTimeManager.AddWebSocketListener(this);
    }

    /// <summary>
    /// True only after the CONNECTED answer, so it lags behind the flag of the same name in
    /// RealTimeManager.
    /// </summary>
    public bool m_isConnected { get; private set; }

    public void AddListener(IStompListener listener)
    {
        if (!m_listeners.Contains(listener))
            m_listeners.Add(listener);
    }

    public void RemoveListener(IStompListener listener) => m_listeners.Remove(listener);

    public void Connect()
    {
        if (m_isConnected)
            return;
        var frame = new StompFrame("CONNECT")
        {
            ["accept-version"] = "1.2",
            ["heart-beat"] = "20000,0",
            ["host"] = "",
        };
        // Goes around Write, which drops frames until the session is connected, and this is the
        // frame that brings that about.
        m_realTimeManager.SendMessageToWebSocket(frame.ToString());
    }

    public void Subscribe(string id, string destination) =>
        Write(
            new StompFrame("SUBSCRIBE")
            {
                ["id"] = id,
                ["destination"] = destination,
                ["ack"] = "auto",
            }
        );

    public void Unsubscribe(string id) => Write(new StompFrame("UNSUBSCRIBE") { ["id"] = id });

    public void Disconnect()
    {
        Write(new StompFrame("DISCONNECT") { ["receipt"] = "0" });
        // Cleared last, or Write would drop the DISCONNECT frame. Messages still in the queue stay
        // there.
        m_isConnected = false;
    }

    /// <summary>Queues a JSON message; messages leave three seconds apart. One asked for while not connected is dropped.</summary>
    public void SendMessage(string destination, string body)
    {
        if (!m_isConnected)
            return;
        m_messageQueue.Enqueue(
            new StompFrame("SEND", body) { ["destination"] = destination, ["content-type"] = "application/json" }
        );
    }

    public override void Update(float deltaTime)
    {
        if (!m_isConnected)
            return;

        // The time also grows while the queue is empty, so a message after a long pause leaves at
        // the next Update. Of three queued together after 10 idle seconds, the first leaves then,
        // the second about 3 seconds later and the third about 6.
        m_timeElapsedSinceLastMessage += deltaTime;
        if (m_timeElapsedSinceLastMessage >= SECONDS_BETWEEN_MESSAGES && m_messageQueue.TryDequeue(out var frame))
        {
            Write(frame);
            m_timeElapsedSinceLastMessage = 0;
        }
    }

    public void OnWebSocketOpened() => Connect();

    public void OnWebSocketClosed(int code, string reason) => m_isConnected = false;

    public void OnWebSocketError(Exception error) { }

    public void OnWebSocketReceivedMessage(string message)
    {
        var frame = StompFrame.Parse(message);
        // Any other command (ERROR, RECEIPT) is ignored: the backend keeps the link open after refusing a frame.
        if (frame.Command == "MESSAGE")
        {
            // Loops over a copy, because a listener may add or remove listeners while it is being
            // told.
            foreach (var listener in m_listeners.ToArray())
                listener.OnMessageReceived(frame["subscription"], frame.Body);
        }
        else if (frame.Command == "CONNECTED" && !m_isConnected)
        {
            // Set before the listeners are told, since they subscribe from OnConnect and Write
            // would drop those frames. A repeated CONNECTED is ignored, so they do not subscribe
            // twice.
            m_isConnected = true;
            foreach (var listener in m_listeners.ToArray())
                listener.OnConnect();
        }
    }

    /// <summary>
    /// The common gate for frames that need a session.
    /// </summary>
    private void Write(StompFrame frame)
    {
        if (m_isConnected)
            m_realTimeManager.SendMessageToWebSocket(frame.ToString());
    }
}

/*
 * Opens one socket at a time, sends text over it and relays its events to the registered
 * listeners. Connect starts a SocketConnection that works in the background, and Update drains its
 * events into this object, so nothing is heard unless Update keeps running. The explicit interface
 * methods adjust the state flags and then tell the listeners. SetEnabled(true) and a signed-in
 * player must come before Connect, and text sent before the socket has opened is dropped.
 */
namespace Plinkset.Game.Net.Realtime;

/// <summary>Owns the socket to the backend's realtime endpoint. It never reconnects by itself.</summary>
public sealed class RealTimeManager(string handshakeURL, Func<string?> getAuthToken, Func<bool> isAuthenticated)
    : TovanController,
        IWebSocketListener
{
    public const string FEATURE_NAME = "realtime";
    private const int HEARTBEAT_SECONDS = 20;

    private readonly string m_handshakeURL = handshakeURL;
    /// <summary>
    /// Asked again at each Connect, so a new link carries the token of that moment.
    /// </summary>
    private readonly Func<string?> m_getAuthToken = getAuthToken;
    private readonly Func<bool> m_isAuthenticated = isAuthenticated;

    private readonly List<IWebSocketListener> m_webSocketListeners = [];
    private SocketConnection? m_webSocket;

    public bool m_isConnected { get; private set; }
    public bool m_isEnabled { get; private set; }

    /// <summary>Whether a handshake is under way.</summary>
    public bool IsOpening { get; private set; }

    public int MessagesSent { get; private set; }

    public void SetEnabled(bool value) => m_isEnabled = value;

    public void AddWebSocketListener(IWebSocketListener listener)
    {
        // A listener added twice still hears each event once.
        if (!m_webSocketListeners.Contains(listener))
            m_webSocketListeners.Add(listener);
    }

    public void RemoveWebSocketListener(IWebSocketListener listener) => m_webSocketListeners.Remove(listener);

    /// <summary>
    /// Does nothing while disabled, connected or signed out. A handshake under way does not stop
    /// it: the call drops that attempt and starts another.
    /// </summary>
    public void Connect()
    {
        if (!m_isEnabled || m_isConnected || !m_isAuthenticated())
            return;
        // The handshake carries the bearer token, so the address is checked before any connection
        // is made.
        if (!Uri.TryCreate(m_handshakeURL, UriKind.Absolute, out var url) || !Urls.IsConfidential(url))
        {
            Log.Warning($"The realtime link stays closed: '{m_handshakeURL}' is neither secure nor on loopback.");
            return;
        }

        // A disposed connection delivers no more events, so a late close of the old one cannot
        // reset the flags of the new one.
        m_webSocket?.Dispose();
        IsOpening = true;
        m_webSocket = new SocketConnection(url, $"Bearer {m_getAuthToken()}", TimeSpan.FromSeconds(HEARTBEAT_SECONDS));
    }

    public void SendMessageToWebSocket(string text)
    {
        if (!m_isConnected)
            return;
        // Counts texts handed to the connection, not texts that arrived.
        MessagesSent++;
        m_webSocket?.Send(text);
    }

    public override void Update(float deltaTime) => m_webSocket?.DeliverTo(this);

    public override void Cleanup()
    {
        base.Cleanup();
        m_webSocket?.Dispose();
        m_webSocket = null;
        // Once disposed, the connection reports no close, so the flags are reset by hand here and
        // the listeners are not told.
        m_isConnected = IsOpening = false;
    }

    /// <summary>
    /// The flags change before the listeners hear of it, because StompManager sends its CONNECT
    /// frame from this very callback, and SendMessageToWebSocket would drop it otherwise.
    /// </summary>
    void IWebSocketListener.OnWebSocketOpened()
    {
        (m_isConnected, IsOpening) = (true, false);
        Tell(listener => listener.OnWebSocketOpened());
    }

    void IWebSocketListener.OnWebSocketClosed(int code, string reason)
    {
        m_isConnected = IsOpening = false;
        Tell(listener => listener.OnWebSocketClosed(code, reason));
    }

    void IWebSocketListener.OnWebSocketReceivedMessage(string message) =>
        Tell(listener => listener.OnWebSocketReceivedMessage(message));

    void IWebSocketListener.OnWebSocketError(Exception error) => Tell(listener => listener.OnWebSocketError(error));

    // By index, since a listener may add another.
    private void Tell(Action<IWebSocketListener> happening)
    {
        for (var i = 0; i < m_webSocketListeners.Count; i++)
            happening(m_webSocketListeners[i]);
    }
}

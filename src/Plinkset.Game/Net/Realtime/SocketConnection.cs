/*
 * Runs a WebSocket on a background task and turns what happens to it into queued callbacks. The
 * constructor registers the connection with OpenSockets and starts RunAsync, which connects and
 * then receives and sends side by side until either loop ends. Outgoing text crosses threads
 * through a channel, and events come back through a concurrent queue that DeliverTo empties on its
 * caller's thread. Dispose cancels the shared token, which ends the background work and stops
 * delivery.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Plinkset.Game.Net.Realtime;

/// <summary>One WebSocket, run in the background. What happens on it waits in a queue for the main thread.</summary>
internal sealed class SocketConnection : IDisposable
{
    /// <summary>
    /// 1,048,576 bytes, counted over all parts of one message.
    /// </summary>
    private const int MaxMessageBytes = 1 << 20;
    /// <summary>
    /// The code reported when the other side gave no close status, as after a broken link or a
    /// failed handshake.
    /// </summary>
    private const int AbnormalClosure = 1006;
    private const int HandshakeSeconds = 30;

    private readonly ConcurrentQueue<Action<IWebSocketListener>> m_events = [];
    private readonly Channel<string> m_outgoing = Channel.CreateUnbounded<string>();
    private readonly CancellationTokenSource m_closing = new();
    private readonly OpenSockets m_owner = Host.Current.Shared<OpenSockets>();

    public SocketConnection(Uri url, string authorization, TimeSpan pingInterval)
    {
        m_owner.Add(this);
        _ = Task.Run(() => RunAsync(url, authorization, pingInterval));
    }

    /// <summary>
    /// Never blocks. Text written before the handshake is done waits in the channel, and text
    /// written after the connection has ended is dropped.
    /// </summary>
    public void Send(string text) => m_outgoing.Writer.TryWrite(text);

    public void DeliverTo(IWebSocketListener listener)
    {
        // The token is checked before each event, since a listener may dispose this connection
        // from its callback. The events left in the queue are then not delivered.
        while (!m_closing.IsCancellationRequested && m_events.TryDequeue(out var happening))
            happening(listener);
    }

    /// <summary>
    /// Leaves the socket itself to RunAsync, which disposes it once the cancelled calls return.
    /// </summary>
    public void Dispose()
    {
        m_owner.Remove(this);
        m_closing.Cancel();
    }

    private async Task RunAsync(Uri url, string authorization, TimeSpan pingInterval)
    {
        using var socket = new ClientWebSocket();
        try
        {
            socket.Options.SetRequestHeader("Authorization", authorization);
            socket.Options.KeepAliveInterval = pingInterval;
            // With a time-out the client sends pings that expect an answer, and so notices a dead link.
            socket.Options.KeepAliveTimeout = pingInterval;
            if (url.IsLoopback)
                socket.Options.Proxy = null;

            // On time-out this throws, so the listener hears an error and then a close. The
            // abandoned attempt ends when the socket is disposed.
            await socket.ConnectAsync(url, m_closing.Token).WaitAsync(TimeSpan.FromSeconds(HandshakeSeconds));
            m_events.Enqueue(listener => listener.OnWebSocketOpened());
            // The outer await rethrows the failure of the loop that finished first. With a single
            // await that failure would pass unnoticed.
            await await Task.WhenAny(ReceiveAsync(socket), SendAsync(socket));
        }
        catch (Exception error)
        {
            m_events.Enqueue(listener => listener.OnWebSocketError(error));
        }

        // Releases SendAsync if it is still waiting for text after the receiving side has ended.
        m_outgoing.Writer.TryComplete();
        var (code, reason) = ((int?)socket.CloseStatus ?? AbnormalClosure, socket.CloseStatusDescription ?? "");
        // Queued after a failure as well, so a listener hears the error first and the close last.
        m_events.Enqueue(listener => listener.OnWebSocketClosed(code, reason));
    }

    private async Task SendAsync(WebSocket socket)
    {
        await foreach (var text in m_outgoing.Reader.ReadAllAsync(m_closing.Token))
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, m_closing.Token);
    }

    /// <summary>
    /// Joins the parts of each message and returns normally when a close frame arrives.
    /// </summary>
    private async Task ReceiveAsync(WebSocket socket)
    {
        using var message = new MemoryStream();
        var buffer = new byte[4096];
        while (await socket.ReceiveAsync(buffer, m_closing.Token) is { CloseStatus: null } part)
        {
            message.Write(buffer, 0, part.Count);
            // Checked after each part, so a message that never ends cannot fill the memory.
            // Exactly 1,048,576 bytes still pass.
            if (message.Length > MaxMessageBytes)
                throw new InvalidDataException("A realtime message is too long.");
            if (!part.EndOfMessage)
                continue;

            // Decoded only when complete, because a UTF-8 character may be split between two
            // parts.
            var text = Encoding.UTF8.GetString(message.ToArray());
            // Also moves the write position back to the start for the next message.
            message.SetLength(0);
            m_events.Enqueue(listener => listener.OnWebSocketReceivedMessage(text));
        }
    }
}

/// <summary>
/// The sockets of one host. A host that ends closes them, as the end of its process would; else a game started again
/// in the same process keeps its earlier links, and the backend refuses a new one.
/// </summary>
internal sealed class OpenSockets : IDisposable
{
    private readonly Lock m_lock = new();
    private readonly HashSet<SocketConnection> m_open = [];

    public void Add(SocketConnection socket)
    {
        lock (m_lock)
            m_open.Add(socket);
    }

    public void Remove(SocketConnection socket)
    {
        lock (m_lock)
            m_open.Remove(socket);
    }

    public void Dispose()
    {
        List<SocketConnection> open;
        // Works on a copy, since disposing a socket calls Remove, which would change the set
        // during the loop.
        lock (m_lock)
            open = [.. m_open];
        foreach (var socket in open)
            socket.Dispose();
    }
}

using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Plinkset.Backend.Realtime;

/// <summary>The socket of one signed-in client.</summary>
internal sealed class Peer(WebSocket socket, string userId)
{
    private const int MaxFrameBytes = 8 << 10;
    private const int MaxQueuedFrames = 1024;

    // Bounded, so that a client that stops reading loses frames instead of holding memory or other clients.
    private readonly Channel<Frame> m_outgoing = Channel.CreateBounded<Frame>(MaxQueuedFrames);

    public string UserId => userId;

    public bool IsConnected { get; set; }

    /// <summary>Pairs rather than a map: the game subscribes to several destinations under one id.</summary>
    public HashSet<(string Id, string Destination)> Subscriptions { get; } = [];

    public void Send(Frame frame) => m_outgoing.Writer.TryWrite(frame);

    /// <summary>Passes frames to <paramref name="handle"/> until it answers false or the socket ends.</summary>
    public async Task RunAsync(Func<Frame, bool> handle, CancellationToken cancellation)
    {
        var writing = WriteAsync(cancellation);
        try
        {
            while (await ReadAsync(cancellation) is { } text)
            {
                // A bare line end is a heart-beat.
                if (!string.IsNullOrWhiteSpace(text) && !handle(Frame.Parse(text)))
                    break;
            }
        }
        finally
        {
            m_outgoing.Writer.Complete();
            await writing;
        }
    }

    private async Task<string?> ReadAsync(CancellationToken cancellation)
    {
        var buffer = new byte[MaxFrameBytes];
        var length = 0;
        while (length < buffer.Length)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), cancellation);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;
            length += part.Count;
            if (part.EndOfMessage)
                return Encoding.UTF8.GetString(buffer, 0, length);
        }
        Send(new Frame("ERROR", new() { ["message"] = "The frame is too long." }));
        return null;
    }

    private async Task WriteAsync(CancellationToken cancellation)
    {
        await foreach (var frame in m_outgoing.Reader.ReadAllAsync(cancellation))
            await socket.SendAsync(
                Encoding.UTF8.GetBytes(frame.ToString()),
                WebSocketMessageType.Text,
                true,
                cancellation
            );
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, cancellation);
    }
}

using System.Net.WebSockets;
using Plinkset.Backend.Hosting;

namespace Plinkset.Backend.Realtime;

/// <summary>A STOMP broker on a WebSocket, open to signed-in players only.</summary>
public sealed class RealtimeService(BackendContext context) : IService
{
    private const int MaxSubscriptions = 32;

    // A win needs a round and a wheel spin, which take well over a minute each.
    private const int MaxWinsPerWindow = 10;
    private static readonly TimeSpan s_winWindow = TimeSpan.FromMinutes(10);

    private readonly JackpotFeed m_jackpots = new(context);
    private readonly Lock m_lock = new();
    private readonly HashSet<Peer> m_peers = [];
    private readonly Dictionary<string, Queue<DateTimeOffset>> m_winTimes = [];

    public string Tables => JackpotFeed.Tables;

    public void Map(Routes routes) =>
        routes.Get(
            "/connect",
            call =>
                call.Http.WebSockets.IsWebSocketRequest
                    ? Reply.Socket((socket, cancellation) => ConverseAsync(socket, call.UserId, cancellation))
                    : throw ApiException.BadRequest("This route is a WebSocket.")
        );

    private static Frame Message(string subscription, string destination, string body) =>
        new(
            "MESSAGE",
            new()
            {
                ["subscription"] = subscription,
                ["destination"] = destination,
                ["message-id"] = Guid.NewGuid().ToString(),
                ["content-type"] = "application/json",
            },
            body
        );

    private async Task ConverseAsync(WebSocket socket, string userId, CancellationToken cancellation)
    {
        var peer = new Peer(socket, userId);
        lock (m_lock)
            m_peers.Add(peer);
        try
        {
            await peer.RunAsync(frame => Handle(peer, frame), cancellation);
        }
        catch (WebSocketException)
        {
            // Most clients leave by just going away.
        }
        catch (Exception error) when (!cancellation.IsCancellationRequested)
        {
            context.Options.OnError(error);
        }
        finally
        {
            lock (m_lock)
                m_peers.Remove(peer);
        }
    }

    // A refused frame leaves the link open, because the game does not reconnect by itself.
    private bool Handle(Peer peer, Frame frame)
    {
        try
        {
            lock (m_lock)
                Obey(peer, frame);
            if (frame.Header("receipt") is { Length: > 0 } receipt)
                peer.Send(new Frame("RECEIPT", new() { ["receipt-id"] = receipt }));
        }
        catch (ApiException refusal)
        {
            peer.Send(new Frame("ERROR", new() { ["message"] = refusal.Message }));
        }
        return peer.IsConnected;
    }

    private void Obey(Peer peer, Frame frame)
    {
        switch (frame.Command, peer.IsConnected)
        {
            case ("CONNECT", false):
                peer.IsConnected = true;
                peer.Send(new Frame("CONNECTED", new() { ["version"] = "1.2", ["heart-beat"] = "0,0" }));
                break;
            case ("SUBSCRIBE", true):
                Subscribe(peer, frame.Header("id"), frame.Header("destination"));
                break;
            case ("UNSUBSCRIBE", true):
                peer.Subscriptions.RemoveWhere(subscription => subscription.Id == frame.Header("id"));
                break;
            case ("SEND", true):
                Publish(peer, frame.Header("destination"), frame.Body);
                break;
            case ("DISCONNECT", true):
                peer.IsConnected = false;
                break;
            default:
                throw ApiException.BadRequest("That frame is not expected now.");
        }
    }

    private void Subscribe(Peer peer, string id, string destination)
    {
        var channel = JackpotFeed.ChannelOf(destination);
        if (peer.Subscriptions.Count >= MaxSubscriptions)
            throw ApiException.TooLarge("There are too many subscriptions.");
        if (!peer.Subscriptions.Add((id, destination)))
            return;
        foreach (var win in m_jackpots.History(channel))
            peer.Send(Message(id, destination, win));
    }

    private void Publish(Peer sender, string destination, string body)
    {
        var channel = JackpotFeed.ChannelOf(destination);
        var times = RecentWins(sender.UserId);
        if (times.Count >= MaxWinsPerWindow)
            throw ApiException.BadRequest("That is more wins than play can reach.");
        var win = m_jackpots.Accept(channel, body, sender.UserId);
        times.Enqueue(context.Now);
        foreach (var peer in m_peers)
        {
            foreach (var subscription in peer.Subscriptions.Where(other => other.Destination == destination))
                peer.Send(Message(subscription.Id, destination, win));
        }
    }

    private Queue<DateTimeOffset> RecentWins(string userId)
    {
        var times = m_winTimes.TryGetValue(userId, out var known) ? known : m_winTimes[userId] = new();
        while (times.TryPeek(out var oldest) && oldest <= context.Now - s_winWindow)
            times.Dequeue();
        return times;
    }
}

using System.Net.WebSockets;
using Plinkset.Backend.Clubs;
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inventory;
using Plinkset.Backend.Rewards;
using Plinkset.Backend.Simulation;

namespace Plinkset.Backend.Realtime;

/// <summary>
/// A STOMP broker on a WebSocket, open to signed-in players only: the jackpot wins, and club chat for the club's
/// members.
/// </summary>
public sealed class RealtimeService : IService
{
    private const int MaxSubscriptions = 32;

    // The game holds one link; a few more cover a second start and a link that has not yet been seen to drop.
    private const int MaxLinksPerAccount = 4;

    // The game sends one frame every 3 s at most, so a player who keeps to that is never refused.
    private const int MaxChatsPerWindow = 20;
    private static readonly TimeSpan s_chatWindow = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_chatTick = TimeSpan.FromMinutes(1);

    // A link follows six channels, once each, and the game links again after a drop or a restart; each new
    // subscription reads a channel's history, and a club's also plans its computer players' lines on the writer.
    private const int MaxSubscribesPerWindow = 120;
    private static readonly TimeSpan s_subscribeWindow = TimeSpan.FromMinutes(1);

    // A win needs a round and a wheel spin, which take well over a minute together.
    private const int MaxWinsPerWindow = 1;
    private static readonly TimeSpan s_winWindow = TimeSpan.FromMinutes(1);

    private readonly BackendContext m_context;
    private readonly JackpotFeed m_jackpots;
    private readonly ClubChat m_chat;
    private readonly ClubMembers m_members;
    private readonly ClubPlay m_clubPlay;
    private readonly Lock m_lock = new();
    private readonly HashSet<Peer> m_peers = [];
    private readonly Dictionary<string, Queue<DateTimeOffset>> m_winTimes = [];
    private readonly Dictionary<string, Queue<DateTimeOffset>> m_chatTimes = [];
    private readonly Dictionary<string, Queue<DateTimeOffset>> m_subscribeTimes = [];

    /// <summary>Per club channel, the time up to which its subscribers have been told the backend's players' lines.</summary>
    private readonly Dictionary<string, long> m_toldUpTo = [];
    private readonly ITimer m_ticker;
    private int m_linesTold;

    public RealtimeService(BackendContext context, RewardContent served, RoundSpending spending)
    {
        m_context = context;
        m_jackpots = new JackpotFeed(context, served, spending);
        var content = new ClubContent(context.Options.ContentFolder);
        m_chat = new ClubChat(context, content);
        m_members = new ClubMembers(context.Database);
        var players = new SimulatedPlayers(context);
        m_clubPlay = new ClubPlay(context, players, new ClubStore(context, players), content);
        m_ticker = context.Options.Time.CreateTimer(_ => TellSimulatedLines(), null, s_chatTick, s_chatTick);
    }

    public string Tables => JackpotFeed.Tables;

    /// <summary>
    /// How many of the backend's players' lines have gone out to subscribers. They go out as the clock passes a minute,
    /// not in answer to a frame, so one who moves the clock watches this to know that some are on their way.
    /// </summary>
    public int LinesTold => Volatile.Read(ref m_linesTold);

    public void Map(Routes routes) =>
        routes.Get(
            "/connect",
            call =>
                !call.Http.WebSockets.IsWebSocketRequest ? throw ApiException.BadRequest("This route is a WebSocket.")
                : LinksOf(call.UserId) >= MaxLinksPerAccount ? throw TooManyLinks
                : Reply.Socket((socket, cancellation) => ConverseAsync(socket, call.UserId, cancellation))
        );

    private static ApiException TooManyLinks =>
        new(StatusCodes.Status429TooManyRequests, "This account has too many open links. Close one first.");

    /// <summary>The links that an account holds open, as far as the backend has noticed.</summary>
    public int LinksOf(string userId)
    {
        lock (m_lock)
            return m_peers.Count(peer => peer.UserId == userId);
    }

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
        bool admitted;
        lock (m_lock)
        {
            // Links opened together may all have passed the route's look.
            admitted = m_peers.Count(other => other.UserId == userId) < MaxLinksPerAccount && m_peers.Add(peer);
        }
        if (!admitted)
        {
            await RefuseAsync(socket, cancellation);
            return;
        }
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
            m_context.Options.OnError(error);
        }
        finally
        {
            lock (m_lock)
                m_peers.Remove(peer);
        }
    }

    private static async Task RefuseAsync(WebSocket socket, CancellationToken cancellation)
    {
        try
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, TooManyLinks.Message, cancellation);
        }
        catch (WebSocketException)
        {
            // Gone already.
        }
    }

    // A refused frame leaves the link open, because the game does not reconnect by itself.
    private bool Handle(Peer peer, Frame frame)
    {
        try
        {
            // What waits on the one writer runs outside the lock, which every link's frames take.
            if (frame.Command == "SEND" && peer.IsConnected)
                Publish(peer, frame.Header("destination"), frame.Body);
            else
            {
                if (frame.Command == "SUBSCRIBE" && peer.IsConnected)
                    Prepare(peer, frame.Header("id"), frame.Header("destination"));
                lock (m_lock)
                    Obey(peer, frame);
            }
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
            case ("DISCONNECT", true):
                peer.IsConnected = false;
                break;
            default:
                throw ApiException.BadRequest("That frame is not expected now.");
        }
    }

    /// <summary>
    /// Counts a new subscription against the account's budget, and plans a club channel's lines outside the lock:
    /// that write waits its turn on the one writer, and the lock holds up every link.
    /// </summary>
    private void Prepare(Peer peer, string id, string destination)
    {
        lock (m_lock)
        {
            if (peer.Subscriptions.Contains((id, destination)))
                return;
            var times = Recent(m_subscribeTimes, peer.UserId, s_subscribeWindow);
            if (times.Count >= MaxSubscribesPerWindow)
                throw new ApiException(
                    StatusCodes.Status429TooManyRequests,
                    "That is too many subscriptions; wait a little."
                );
            times.Enqueue(m_context.Now);
        }
        if (ClubChat.ClubOf(destination) is { } clubId && m_members.IsMember(peer.UserId, clubId))
            m_context.Database.InTransaction(() =>
            {
                m_clubPlay.PlanChat(clubId, m_chat);
                return 0;
            });
    }

    private void Subscribe(Peer peer, string id, string destination)
    {
        var clubId = ClubChat.ClubOf(destination);
        var channel = clubId is null ? JackpotFeed.ChannelOf(destination) : -1;
        if (clubId is not null && !m_members.IsMember(peer.UserId, clubId))
            throw ApiException.Forbidden("A club's chat is for its members.");
        if (peer.Subscriptions.Count >= MaxSubscriptions)
            throw ApiException.TooLarge("There are too many subscriptions.");
        if (!peer.Subscriptions.Add((id, destination)))
            return;
        if (clubId is null)
        {
            foreach (var win in m_jackpots.History(channel))
                peer.Send(Message(id, destination, win));
            return;
        }
        // The history below tells the first listener all until now.
        if (!m_peers.Any(other => other != peer && other.Subscriptions.Any(s => s.Destination == destination)))
            m_toldUpTo[clubId] = m_context.Now.ToUnixTimeMilliseconds();
        foreach (var message in m_chat.Recent(clubId))
            peer.Send(Message(id, destination, message));
    }

    private void Publish(Peer sender, string destination, string body)
    {
        if (ClubChat.ClubOf(destination) is { } clubId)
        {
            Chat(sender, clubId, destination, body);
            return;
        }
        var channel = JackpotFeed.ChannelOf(destination);
        var win = Counted(
            m_winTimes,
            sender.UserId,
            s_winWindow,
            MaxWinsPerWindow,
            "That is more wins than play can reach.",
            () => m_jackpots.Accept(channel, body, sender.UserId)
        );
        lock (m_lock)
        {
            foreach (var peer in m_peers)
            {
                foreach (var subscription in peer.Subscriptions.Where(other => other.Destination == destination))
                    peer.Send(Message(subscription.Id, destination, win));
            }
        }
    }

    private void Chat(Peer sender, string clubId, string destination, string body)
    {
        if (!m_members.IsMember(sender.UserId, clubId))
            throw ApiException.Forbidden("A club's chat is for its members.");
        var message = Counted(
            m_chatTimes,
            sender.UserId,
            s_chatWindow,
            MaxChatsPerWindow,
            "That is too many messages; wait a little.",
            () =>
                m_context.Database.InTransaction(() =>
                {
                    var accepted = m_chat.Accept(clubId, sender.UserId, body);
                    m_clubPlay.Reply(clubId, m_chat);
                    return accepted;
                })
        );
        lock (m_lock)
            Fan(clubId, destination, [message]);
    }

    /// <summary>
    /// Runs <paramref name="work"/> within the account's budget, without the lock. Its place is taken first, so that
    /// links of one account sending at once cannot pass the budget together, and given back when it is refused.
    /// </summary>
    private string Counted(
        Dictionary<string, Queue<DateTimeOffset>> all,
        string userId,
        TimeSpan window,
        int most,
        string refusal,
        Func<string> work
    )
    {
        DateTimeOffset taken;
        lock (m_lock)
        {
            var times = Recent(all, userId, window);
            if (times.Count >= most)
                throw ApiException.BadRequest(refusal);
            taken = m_context.Now;
            times.Enqueue(taken);
        }
        try
        {
            return work();
        }
        catch
        {
            lock (m_lock)
            {
                var times = Recent(all, userId, window);
                var kept = times.ToList();
                kept.Remove(taken);
                times.Clear();
                foreach (var time in kept)
                    times.Enqueue(time);
            }
            throw;
        }
    }

    /// <summary>To every member subscribed, the sender included; one who has left the club hears no more.</summary>
    private void Fan(string clubId, string destination, List<string> messages)
    {
        foreach (var peer in m_peers)
        {
            var subscriptions = peer.Subscriptions.Where(other => other.Destination == destination).ToList();
            if (subscriptions.Count == 0)
                continue;
            if (!m_members.IsMember(peer.UserId, clubId))
            {
                peer.Subscriptions.ExceptWith(subscriptions);
                continue;
            }
            foreach (var subscription in subscriptions)
            foreach (var message in messages)
                peer.Send(Message(subscription.Id, destination, message));
        }
    }

    // The lines are planned and read outside the lock, in one write for all channels: that write waits its turn on the
    // one writer, and the lock holds up every link.
    private void TellSimulatedLines()
    {
        try
        {
            List<(string Destination, string ClubId, long After)> channels;
            lock (m_lock)
            {
                channels = m_peers
                    .SelectMany(peer => peer.Subscriptions)
                    .Select(subscription => subscription.Destination)
                    .Distinct()
                    .Select(destination => (Destination: destination, ClubId: ClubChat.ClubOf(destination)))
                    .Where(channel => channel.ClubId is not null)
                    .Select(channel =>
                        (channel.Destination, channel.ClubId!, m_toldUpTo.GetValueOrDefault(channel.ClubId!))
                    )
                    .ToList();
                Forget(channels.Select(channel => channel.ClubId).ToHashSet());
            }
            if (channels.Count == 0)
                return;
            var until = m_context.Now.ToUnixTimeMilliseconds();
            var told = m_context.Database.InTransaction(() =>
                channels
                    .Select(channel =>
                    {
                        m_clubPlay.PlanChat(channel.ClubId, m_chat);
                        return m_chat.SimulatedSince(channel.ClubId, channel.After, until);
                    })
                    .ToList()
            );
            lock (m_lock)
            {
                foreach (var ((destination, clubId, after), lines) in channels.Zip(told))
                {
                    // A first listener who came meanwhile was told the history up to then; the next tick goes on
                    // from there.
                    if (m_toldUpTo.GetValueOrDefault(clubId) != after)
                        continue;
                    m_toldUpTo[clubId] = until;
                    if (lines.Count == 0)
                        continue;
                    Fan(clubId, destination, lines);
                    Interlocked.Add(ref m_linesTold, lines.Count);
                }
            }
        }
        catch (ObjectDisposedException)
        {
            // The backend has stopped.
            m_ticker.Dispose();
        }
        catch (Exception error)
        {
            m_context.Options.OnError(error);
        }
    }

    /// <summary>
    /// Lets go of what no longer counts: a channel that nobody follows is told from its next first listener's time,
    /// and an account whose sends have all left their window stands as a new one. Else every club made and left, and
    /// every account that ever sent, would stay in memory.
    /// </summary>
    private void Forget(HashSet<string> followed)
    {
        foreach (var clubId in m_toldUpTo.Keys.Where(clubId => !followed.Contains(clubId)).ToList())
            m_toldUpTo.Remove(clubId);
        foreach (
            var (all, window) in new[]
            {
                (m_winTimes, s_winWindow),
                (m_chatTimes, s_chatWindow),
                (m_subscribeTimes, s_subscribeWindow),
            }
        )
        {
            foreach (var userId in all.Keys.Where(userId => Recent(all, userId, window).Count == 0).ToList())
                all.Remove(userId);
        }
    }

    /// <summary>How many channels and accounts the link keeps a record of.</summary>
    internal int Remembered
    {
        get
        {
            lock (m_lock)
                return m_toldUpTo.Count + m_winTimes.Count + m_chatTimes.Count + m_subscribeTimes.Count;
        }
    }

    private Queue<DateTimeOffset> Recent(Dictionary<string, Queue<DateTimeOffset>> all, string userId, TimeSpan window)
    {
        var times = all.TryGetValue(userId, out var known) ? known : all[userId] = new();
        while (times.TryPeek(out var oldest) && oldest <= m_context.Now - window)
            times.Dequeue();
        return times;
    }
}

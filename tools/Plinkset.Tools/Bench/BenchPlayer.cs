using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plinkset.Tools.Bench;

/// <summary>One client of the backend bench: a guest who posts its inventory as the game does.</summary>
internal sealed class BenchPlayer(HttpClient http)
{
    /// <summary>Changed when the backend comes back on another port.</summary>
    public HttpClient Http { get; set; } = http;

    private const string Inventory = "/inventory2/api/inventory";

    private string m_credential = "";
    private string m_accessToken = "";
    private string m_inventoryToken = "";
    private int m_sequence;

    public string UserId { get; private set; } = "";

    /// <summary>The last quantity that the backend said it had kept.</summary>
    public int Acknowledged { get; private set; }

    public async Task<bool> SignIn()
    {
        var answer = await Send(HttpMethod.Post, "/api/login/guest", new { credential = m_credential });
        if (answer is null)
            return false;
        m_accessToken = (string)answer["access_token"]!;
        UserId = UserOf(m_accessToken);
        if ((string?)answer["credential"] is { Length: > 0 } issued)
            m_credential = issued;
        return true;
    }

    public async Task<bool> Fetch()
    {
        var answer = await Send(HttpMethod.Get, Inventory, null);
        if (answer is null)
            return false;
        m_inventoryToken = (string)answer["token"]!;
        return true;
    }

    /// <summary>The quantity that the backend holds now, or null when it cannot say.</summary>
    public async Task<int?> Stored()
    {
        var answer = await Send(HttpMethod.Get, Inventory, null);
        var coins = answer?["items"]?.AsArray().FirstOrDefault(item => (string?)item!["reference"] == "coins");
        return coins is null ? 0 : (int?)coins["intTraits"]?["quantity"];
    }

    /// <summary>Raises the coins, with a few other items as a round's payout brings.</summary>
    public async Task<bool> Post()
    {
        var quantity = ++m_sequence;
        object[] items =
        [
            Item("coins", quantity),
            Item("cherries", quantity % 97),
            Item("xp", quantity * 3),
            Item($"room_{quantity % 15}", 1),
        ];
        var answer = await Send(
            HttpMethod.Post,
            Inventory,
            new
            {
                token = m_inventoryToken,
                sequence = quantity,
                items,
            }
        );
        if (answer is null || (int?)answer["statusCode"] != 0)
            return false;
        Acknowledged = quantity;
        return true;
    }

    private static readonly string[] s_kinds = ["room", "dauber", "piece", "powerup", "event_progress", "album_card"];

    /// <summary>Lays down what a player holds some months into the game: rooms, daubers, pieces and event marks.</summary>
    public async Task<bool> PostHoldings(int count)
    {
        var quantity = ++m_sequence;
        var items = Enumerable
            .Range(0, count)
            .Select(index =>
                (object)
                    new
                    {
                        reference = $"{s_kinds[index % s_kinds.Length]}_{index}",
                        intTraits = new { quantity = index * 7 % 50 + 1, level = index % 9 },
                        stringTraits = new { source = "round_reward", acquired = "2026-11-02T18:41:07Z" },
                    }
            )
            .Prepend(Item("xp", 40_000 + count * 1_000))
            .Prepend(Item("coins", quantity))
            .ToArray();
        var answer = await Send(
            HttpMethod.Post,
            Inventory,
            new
            {
                token = m_inventoryToken,
                sequence = quantity,
                items,
            }
        );
        return answer is not null && (int?)answer["statusCode"] == 0;
    }

    /// <summary>Sends each of <paramref name="userIds"/> a gift of free coins, as the game's gift screen does.</summary>
    public async Task<bool> SendGifts(IReadOnlyList<string> userIds) =>
        await Send(
            HttpMethod.Post,
            "/inbox/api/messages/bulk",
            new
            {
                messages = new[]
                {
                    new
                    {
                        user_ids_to = userIds,
                        type = "GiftMessageData",
                        ttl = 30 * 86_400,
                        data = """{"giftReference":"free_coins"}""",
                        subject = "A gift for you",
                        message = "Here are some coins for your next round!",
                    },
                },
            }
        )
            is not null;

    /// <summary>Asks another player to be friends; false when the backend refused it, a full friend list among them.</summary>
    public async Task<bool> Befriend(string userId) =>
        await Send(HttpMethod.Post, "/friends/api/invites/add", new { receiverId = userId }) is { } answer
        && (int?)answer["statusCode"] == 0;

    /// <summary>Takes a friend request that another player sent.</summary>
    public async Task<bool> AcceptFriend(string userId) =>
        await Send(HttpMethod.Post, "/friends/api/invites/accept", new { senderId = userId }) is { } answer
        && (int?)answer["statusCode"] == 0;

    /// <summary>Opens a public club as the game's form does; the club's id, or null when refused.</summary>
    public async Task<string?> CreateClub(string name, int room) =>
        await Send(
            HttpMethod.Post,
            "/v2/clubs/create",
            new
            {
                club = new
                {
                    name,
                    description = "Daily rounds and gifts for all",
                    icon = "Duck",
                    lang = "en",
                    region = "",
                    isPrivate = false,
                    maxMemberCount = room,
                    minimumMemberLevel = 1,
                },
                creator = new { userId = UserId },
            }
        )
            is { } answer
        && (int?)answer["statusCode"] == 0
            ? (string?)answer["clubInfo"]?["club"]?["id"]
            : null;

    public async Task<bool> JoinClub(string clubId) =>
        await Send(
            HttpMethod.Post,
            $"/v2/clubs/{clubId}/join",
            new { clubId, executor = new { userId = UserId, userData = "" } }
        )
            is { } answer
        && (int?)answer["statusCode"] == 0;

    /// <summary>Says each line in the club's chat over the realtime link, waiting for each to be kept.</summary>
    public async Task<bool> Chat(string clubId, IEnumerable<string> lines)
    {
        using var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {m_accessToken}");
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            var address = Http.BaseAddress!.ToString().Replace("http", "ws").TrimEnd('/');
            await socket.ConnectAsync(new Uri(address + "/connect"), patience.Token);
            if (!(await Exchange(socket, "CONNECT\naccept-version:1.2\n\n", patience.Token)).StartsWith("CONNECTED"))
                return false;
            var receipt = 0;
            foreach (var line in lines)
            {
                var body = JsonSerializer.Serialize(
                    new
                    {
                        id = "m",
                        data = new
                        {
                            m_message = line,
                            m_type = 0,
                            m_userID = UserId,
                            m_userName = "",
                            m_tags = Array.Empty<string>(),
                        },
                    }
                );
                var frame = $"SEND\ndestination:/chat/club/open/{clubId}\nreceipt:{++receipt}\n\n{body}";
                if (!(await Exchange(socket, frame, patience.Token)).StartsWith("RECEIPT"))
                    return false;
            }
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, patience.Token);
            return true;
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException)
        {
            return false;
        }
    }

    private static async Task<string> Exchange(ClientWebSocket socket, string frame, CancellationToken cancellation)
    {
        await socket.SendAsync(Encoding.UTF8.GetBytes(frame + '\0'), WebSocketMessageType.Text, true, cancellation);
        var buffer = new byte[8192];
        var part = await socket.ReceiveAsync(buffer, cancellation);
        return Encoding.UTF8.GetString(buffer, 0, part.Count);
    }

    /// <summary>Names the player, as others see it on boards and in clubs.</summary>
    public async Task<bool> Name(string name) =>
        await Send(HttpMethod.Post, "/profile/api/users", new { updates = new { guest_name = name } }) is not null;

    /// <summary>Adds to the player's own entry on a board, as a round's points do.</summary>
    /// <param name="board">The board as the game names it on the wire.</param>
    public async Task<bool> PostScore(object board, long score) =>
        await Send(
            HttpMethod.Post,
            "/scoreboard/api/score",
            new
            {
                leaderboards = new[] { board },
                entity = new { entityId = UserId, data = "" },
                score,
            }
        )
            is not null;

    private int m_madeUp;

    /// <summary>A flood's score post: it names as many boards as a post may, each under a key never used before.</summary>
    /// <param name="board">A board of the content, whose name's key the flood replaces.</param>
    public async Task<bool> PostToMadeUpBoards(BoardName board) =>
        await Send(HttpMethod.Post, "/scoreboard/api/score", MadeUpPost(board)) is not null;

    /// <summary>A flood's batch: one route spelled fifty ways, each a post to new boards or an update claim.</summary>
    public async Task<bool> PostSpelledBatch(BoardName board)
    {
        var members = new Dictionary<string, object>();
        for (var slashes = 1; members.Count < 50; slashes++)
        {
            var prefix = new string('/', slashes);
            members[prefix + "scoreboard/api/score"] = MadeUpPost(board);
            members[$"{prefix}users/{UserId}/update_reward/claim"] = new { version = $"0.{slashes}" };
        }
        return await Send(HttpMethod.Post, $"/users/{UserId}/atomic", members) is not null;
    }

    private object MadeUpPost(BoardName board) =>
        new
        {
            leaderboards = Enumerable
                .Range(0, 25)
                .Select(_ => board.Under($"{UserId[..8]}{Interlocked.Increment(ref m_madeUp)}"))
                .ToArray(),
            entity = new { entityId = UserId, data = "" },
            score = 1,
        };

    /// <summary>A board of the content as the game names it on the wire, parent|key|start.</summary>
    public sealed record BoardName(string Parent, string Key, long Start, long End, string Source)
    {
        public object Wire => Under(Key);

        public object Under(string key) =>
            new
            {
                name = $"{Parent}|{key}|{Start}",
                startTime = Start,
                endTime = End,
                expiresAt = End + 86_400,
                typeId = "TIME",
                source = Source,
            };
    }

    public async Task<bool> ReadInbox() => await Send(HttpMethod.Get, "/inbox/api/messages", null) is not null;

    public async Task<bool> ReadProfiles(IReadOnlyList<string> userIds) =>
        await Send(HttpMethod.Post, "/profile/api/users/others", new { user_ids = userIds }) is not null;

    private static object Item(string reference, int quantity) =>
        new
        {
            reference,
            intTraits = new { quantity },
            stringTraits = new { source = "bench" },
        };

    private static string UserOf(string accessToken)
    {
        var claims = accessToken.Split('.')[1];
        var padded = claims.Replace('-', '+').Replace('_', '/') + new string('=', (4 - claims.Length % 4) % 4);
        return (string)JsonNode.Parse(Convert.FromBase64String(padded))!["sub"]!;
    }

    /// <summary>The answer's body, or null for a refusal or no answer.</summary>
    private async Task<JsonNode?> Send(HttpMethod method, string path, object? body)
    {
        using var request = new HttpRequestMessage(method, path);
        // As the game sends a body: whole, with its length, not streamed in chunks.
        if (body is not null)
            request.Content = new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(body, JsonSerializerOptions.Web))
            {
                Headers = { ContentType = new("application/json") { CharSet = "utf-8" } },
            };
        if (m_accessToken.Length > 0)
            request.Headers.Authorization = new("Bearer", m_accessToken);
        try
        {
            using var response = await Http.SendAsync(request);
            if (!response.IsSuccessStatusCode)
                return null;
            return JsonNode.Parse(await response.Content.ReadAsStringAsync());
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}

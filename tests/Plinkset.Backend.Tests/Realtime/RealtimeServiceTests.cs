using System.Net;
using System.Net.WebSockets;
using System.Text;

namespace Plinkset.Backend.Tests.Realtime;

public sealed class RealtimeServiceTests : IDisposable
{
    private readonly TestBackend m_backend = new();

    private long Now => m_backend.Time.GetUtcNow().ToUnixTimeSeconds();

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task The_socket_refuses_missing_forged_and_expired_tokens()
    {
        var token = (await m_backend.SignIn()).AccessToken!;
        await AssertRefused("");
        await AssertRefused(token[..^4] + "AAAA");
        m_backend.Time.Advance(m_backend.Options.AccessTokenLifetime);
        await AssertRefused(token);

        async Task AssertRefused(string bad)
        {
            using var socket = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
            await Assert.ThrowsAsync<WebSocketException>(() => Open(socket, bad));
            Assert.Equal(HttpStatusCode.Unauthorized, socket.HttpStatusCode);
        }
    }

    [Fact]
    public async Task Only_sound_wins_reach_subscribers_and_a_latecomer_gets_the_last_one()
    {
        using var listener = await Connect();
        using var winner = await Connect();
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/1\n\n");
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(listener));

        foreach (var bad in new[] { Win("future", 2, Now + 60), Win("elsewhere", 1, Now), "{", """{"id":"empty"}""" })
        {
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{bad}");
            Assert.StartsWith("ERROR", await Receive(winner));
        }
        await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win("sound", 2, Now)}");

        Assert.Contains("\"sound\"", await Receive(listener));
        m_backend.Restart();
        using var latecomer = await Connect();
        await Send(latecomer, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\n\n");
        Assert.Contains("\"sound\"", await Receive(latecomer));
    }

    [Fact]
    public async Task A_win_names_its_real_sender_and_refuses_other_shapes_and_floods()
    {
        using var listener = await Connect();
        var (winner, winnerId) = await ConnectAs();
        using var _ = winner;
        await Send(listener, "SUBSCRIBE\nid:feed\ndestination:/chat/jackpot/2\nreceipt:1\n\n");
        Assert.StartsWith("RECEIPT", await Receive(listener));

        string[] otherShapes =
        [
            $$$"""{"id":"forged","sender":"someone","data":{"m_jackpotWon":2,"m_jackpotSetReference":"set","m_timeJackpotWon":{{{Now}}}}}""",
            $$$"""{"id":"extra","data":{"m_jackpotWon":2,"m_jackpotSetReference":"set","m_timeJackpotWon":{{{Now}}},"m_amount":1}}""",
        ];
        foreach (var bad in otherShapes)
        {
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{bad}");
            Assert.StartsWith("ERROR", await Receive(winner));
        }

        for (var number = 0; number < 10; number++)
            await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win($"win{number}", 2, Now)}");
        for (var number = 0; number < 10; number++)
            Assert.Contains($"\"sender\":\"{winnerId}\"", await Receive(listener));
        await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win("flood", 2, Now)}");
        Assert.StartsWith("ERROR", await Receive(winner));

        m_backend.Time.Advance(TimeSpan.FromMinutes(10));
        await Send(winner, $"SEND\ndestination:/chat/jackpot/2\n\n{Win("later", 2, Now)}");
        Assert.Contains("\"later\"", await Receive(listener));
    }

    private static string Win(string id, int type, long time) =>
        $$$"""{"id":"{{{id}}}","data":{"m_jackpotWon":{{{type}}},"m_jackpotSetReference":"set","m_timeJackpotWon":{{{time}}}}}""";

    private static Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(
            Encoding.UTF8.GetBytes(frame + '\0'),
            WebSocketMessageType.Text,
            true,
            default(CancellationToken)
        );

    private static async Task<string> Receive(WebSocket socket)
    {
        var buffer = new byte[4096];
        var part = await socket.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        return Encoding.UTF8.GetString(buffer, 0, part.Count);
    }

    private Task Open(ClientWebSocket socket, string token)
    {
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        return socket.ConnectAsync(new Uri(m_backend.Server.Address.Replace("http", "ws") + "/connect"), default);
    }

    private async Task<ClientWebSocket> Connect() => (await ConnectAs()).Socket;

    private async Task<(ClientWebSocket Socket, string UserId)> ConnectAs()
    {
        var socket = new ClientWebSocket();
        var player = await m_backend.SignIn();
        await Open(socket, player.AccessToken!);
        await Send(socket, "CONNECT\naccept-version:1.2\n\n");
        Assert.StartsWith("CONNECTED", await Receive(socket));
        return (socket, player.UserId);
    }
}

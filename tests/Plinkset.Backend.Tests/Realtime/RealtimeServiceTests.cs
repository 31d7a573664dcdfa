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

    private async Task<ClientWebSocket> Connect()
    {
        var socket = new ClientWebSocket();
        await Open(socket, (await m_backend.SignIn()).AccessToken!);
        await Send(socket, "CONNECT\naccept-version:1.2\n\n");
        Assert.StartsWith("CONNECTED", await Receive(socket));
        return socket;
    }
}

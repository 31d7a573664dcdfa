/*
 * Lets tests speak STOMP over a WebSocket. Connect is the usual way in: it opens the link with the
 * player's bearer token, sends a CONNECT frame, and hands the socket back only once a CONNECTED
 * frame has come. Tests that need the link without that handshake call Open and then Send and
 * Receive themselves.
 */
using System.Net.WebSockets;
using System.Text;

namespace Plinkset.Backend.Tests.Realtime;

/// <summary>Frames over a test socket.</summary>
public static class Stomp
{
    public static Task Send(WebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame + '\0'), WebSocketMessageType.Text, true, default);

    public static async Task<string> Receive(WebSocket socket)
    {
        var buffer = new byte[8192];
        // A single read, so at most 8192 bytes come back; silence for thirty seconds throws a
        // TimeoutException instead of hanging the test run.
        var part = await socket.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(TimeSpan.FromSeconds(30));
        return Encoding.UTF8.GetString(buffer, 0, part.Count);
    }

    /// <summary>Opens the link as the player, not yet connected in STOMP's sense.</summary>
    public static Task Open(TestBackend backend, ClientWebSocket socket, string token)
    {
        socket.Options.Proxy = null;
        socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
        return socket.ConnectAsync(new Uri(backend.Server.Address.Replace("http", "ws") + "/connect"), default);
    }

    public static async Task<ClientWebSocket> Connect(TestBackend backend, TestClient player)
    {
        var socket = new ClientWebSocket();
        await Open(backend, socket, player.AccessToken!);
        await Send(socket, "CONNECT\naccept-version:1.2\n\n");
        Assert.StartsWith("CONNECTED", await Receive(socket));
        return socket;
    }
}

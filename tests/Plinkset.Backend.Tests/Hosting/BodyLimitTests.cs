/*
 * Checks how the server treats request bodies and connections that are too large, late, slow,
 * broken off or too many. Most tests write HTTP by hand over a TCP socket, because they need to
 * send half a request or stall in the middle of one. Connect opens the socket, Send writes raw
 * text and StatusLine reads the first line of the answer. Time here is real time, so the limits
 * are asserted as ranges with room to spare.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class BodyLimitTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case has its own
    /// backend, and Dispose stops it afterwards.
    /// </summary>
    private readonly TestBackend m_backend = new();

    public void Dispose() => m_backend.Dispose();

    [Theory]
    [InlineData("/api/refresh")]
    [InlineData("/api/login/guest")]
    public async Task A_declared_length_past_what_the_route_takes_is_refused_before_the_body_is_sent(string route)
    {
        using var tcp = await Connect();
        var stream = tcp.GetStream();
        // The header promises 4 << 20, or 4,194,304 bytes, but only the start of the body follows.
        // A server that waited for the rest would not answer in time.
        await Send(
            stream,
            $"POST {route} HTTP/1.1\r\nHost: x\r\nContent-Length: {4 << 20}\r\n\r\n{{\"refresh_token\":"
        );

        var clock = Stopwatch.StartNew();
        var status = await StatusLine(stream);

        Assert.StartsWith("HTTP/1.1 413", status);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public async Task A_streamed_body_is_cut_off_at_what_the_route_takes()
    {
        using var tcp = await Connect();
        var stream = tcp.GetStream();
        await Send(stream, "POST /api/refresh HTTP/1.1\r\nHost: x\r\nTransfer-Encoding: chunked\r\n\r\n");
        // A chunk starts with its size in hexadecimal: 8 << 10 is 8192, written as 2000. The size
        // must match the number of spaces that follow.
        var chunk = $"{8 << 10:x}\r\n{new string(' ', 8 << 10)}\r\n";

        // Sending runs beside the read because the server may stop reading, which would leave a
        // write stuck. Up to 64 chunks of 8 KB make 512 KB, and no closing chunk is sent, so the
        // 413 cannot depend on the body having ended.
        var sending = Task.Run(async () =>
        {
            try
            {
                for (var sent = 0; sent < 64; sent++)
                    await Send(stream, chunk);
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        });

        Assert.StartsWith("HTTP/1.1 413", await StatusLine(stream));
        // Closing the socket makes a write that is still pending fail. The task swallows that
        // failure, so awaiting it ends cleanly.
        tcp.Close();
        await sending;
    }

    // A body that came with its headers is taken at once; one that comes after them is read on from its first byte.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(20)]
    public async Task A_body_arrives_whole_whether_it_comes_with_its_headers_or_after_them(int sentLater)
    {
        var player = await m_backend.SignIn();
        var body = $"{{\"refresh_token\":\"{player.RefreshToken}\"}}";
        using var tcp = await Connect();
        var stream = tcp.GetStream();

        // With 0 the whole body goes out with the headers, with 1 only its last byte follows, and
        // with 20 the last twenty.
        var split = body.Length - sentLater;
        await Send(
            stream,
            $"POST /api/refresh HTTP/1.1\r\nHost: x\r\nContent-Length: {body.Length}\r\n\r\n{body[..split]}"
        );
        if (sentLater > 0)
        {
            // The pause makes it likely that the server has begun on the request before the rest
            // arrives.
            await Task.Delay(300);
            await Send(stream, body[split..]);
        }

        Assert.StartsWith("HTTP/1.1 200", await StatusLine(stream));
    }

    [Fact]
    public async Task A_player_who_goes_away_in_the_middle_of_a_body_leaves_no_error_behind()
    {
        using (var tcp = await Connect())
        {
            await Send(
                tcp.GetStream(),
                "POST /api/refresh HTTP/1.1\r\nHost: x\r\nContent-Length: 100\r\n\r\n{\"refresh"
            );
            // Shutting down only the sending side tells the server that no more is coming, after 9
            // of the promised 100 bytes. The delay gives it time to notice before the socket is
            // disposed.
            tcp.Client.Shutdown(SocketShutdown.Send);
            await Task.Delay(300);
        }

        // The server's errors are checked as it stops; a sign-in shows it still answers.
        await m_backend.SignIn();
    }

    [Fact]
    public async Task A_body_that_trickles_in_loses_its_connection_within_seconds()
    {
        using var tcp = await Connect();
        var stream = tcp.GetStream();
        // At 350 bytes a second the promised 12,000 would take about 34 seconds, so a close within
        // 15 cannot come from the body being complete.
        await Send(stream, "POST /api/refresh HTTP/1.1\r\nHost: x\r\nContent-Length: 12000\r\n\r\n");
        var clock = Stopwatch.StartNew();

        // Reads until the server closes, seen either as a read of 0 bytes or as an IOException on
        // a reset. Any reply sent before that is discarded.
        var closed = Task.Run(async () =>
        {
            var buffer = new byte[4096];
            try
            {
                while (await stream.ReadAsync(buffer) > 0) { }
            }
            catch (IOException) { }
        });
        while (!closed.IsCompleted && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            try
            {
                // About what 2 KB every six seconds makes: above the least rate that an idle server asks.
                await Send(stream, new string(' ', 350));
            }
            catch (IOException)
            {
                break;
            }
            // Waiting on both tasks ends the pause as soon as the connection closes, so the
            // measured time is not padded by up to a second.
            await Task.WhenAny(closed, Task.Delay(1000));
        }

        await closed.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
    }

    [Fact]
    public async Task One_address_holds_a_bounded_number_of_connections_and_others_get_through_again_once_it_lets_go()
    {
        List<TcpClient> held = [];
        // A refusal shows up either as a failed connect or as a connection closed soon after. A
        // failed connect is never added to held, so no attempt is counted twice.
        var refused = 0;
        try
        {
            for (var index = 0; index < m_backend.Options.ConnectionsPerAddress + 20; index++)
            {
                try
                {
                    held.Add(await Connect());
                }
                // The server may close one past the bound before the client has seen it open.
                catch (SocketException)
                {
                    refused++;
                }
            }
            // A connection past the bound is closed at once, while those within it wait for their request.
            var reads = held.Select(tcp => tcp.GetStream().ReadAsync(new byte[1]).AsTask()).ToList();
            // No request is sent, so a read on an accepted connection stays pending. One on a
            // closed connection completes, with 0 bytes or an error, and IsCompleted covers both.
            await Task.Delay(1000);
            refused += reads.Count(read => read.IsCompleted);
            Assert.Equal(20, refused);
        }
        finally
        {
            // Releasing the connections in finally frees them even when the count is wrong. The
            // request below comes from the same address and needs a place.
            held.ForEach(tcp => tcp.Dispose());
        }

        await WaitUntil(async () => (await m_backend.Anonymous.Get("/v1/honeypot")).Status == 401);
    }

    /// <summary>
    /// Polls every 100 ms. Failed requests are tolerated for the first ten seconds, while the
    /// server may still be counting the released connections; after that the exception reaches the
    /// test.
    /// </summary>
    private static async Task WaitUntil(Func<Task<bool>> condition)
    {
        var clock = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                if (await condition())
                    return;
            }
            catch (HttpRequestException) when (clock.Elapsed < TimeSpan.FromSeconds(10)) { }
            await Task.Delay(100);
        }
    }

    /// <summary>
    /// The caller owns the returned client and has to dispose it.
    /// </summary>
    private async Task<TcpClient> Connect()
    {
        var address = new Uri(m_backend.Server.Address);
        var tcp = new TcpClient();
        await tcp.ConnectAsync(address.Host, address.Port);
        return tcp;
    }

    /// <summary>
    /// ASCII gives one byte per character, so a Content-Length taken from the string's length is
    /// right.
    /// </summary>
    private static Task Send(NetworkStream stream, string text) =>
        stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

    /// <summary>
    /// The reader may buffer past the first line, and those bytes are lost when it is disposed, so
    /// call this once per connection. It returns null if the server closes without answering, and
    /// throws after ten seconds of silence.
    /// </summary>
    private static async Task<string?> StatusLine(NetworkStream stream)
    {
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        return await reader.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(10));
    }
}

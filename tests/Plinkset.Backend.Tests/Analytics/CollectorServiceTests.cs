using System.Net;
using System.Net.Sockets;
using Plinkset.Backend.Analytics;

namespace Plinkset.Backend.Tests.Analytics;

public sealed class CollectorServiceTests
{
    [Fact]
    public async Task The_oldest_batches_make_room_for_new_ones()
    {
        // One address may fill an eighth of the store.
        using var backend = new TestBackend(options => options with { MaxAnalyticsBytes = 8 * 2500 });

        for (byte batch = 1; batch <= 4; batch++)
            Assert.Equal(200, await Post(batch, 1000));
        Assert.Equal(413, await Post(5, 3000));
        Assert.Equal(415, await Post(6, 10, "text/plain"));

        Assert.Equal([3, 4], backend.Server.Service<CollectorService>().Batches().Select(batch => (int)batch[0]));

        async Task<int> Post(byte fill, int length, string type = "x-corvane-avro/994")
        {
            var content = new ByteArrayContent([.. Enumerable.Repeat(fill, length)])
            {
                Headers = { ContentType = new(type) },
            };
            return (await backend.Anonymous.Post("/v1/messages", content)).Status;
        }
    }

    [Fact]
    public async Task One_address_may_send_only_so_many_bytes_and_no_batch_larger_than_the_game_makes()
    {
        using var backend = new TestBackend();

        Assert.Equal(413, (await Post(4 << 20)).Status);
        // Batches of the game's largest size pass in a short burst; a steady flood is refused in the error form.
        var accepted = 0;
        Answer answer;
        while ((answer = await Post(900_000)).Status == 200)
            accepted++;
        Assert.InRange(accepted, 3, 4);
        Assert.Equal((429, "/v1/messages"), (answer.Status, (string)answer.Json["path"]!));

        backend.Time.Advance(TimeSpan.FromSeconds(15));
        Assert.Equal(200, (await Post(900_000)).Status);
        // The game's own batches are small, and a minute's worth of them passes after any burst.
        backend.Time.Advance(TimeSpan.FromSeconds(30));
        for (var batch = 0; batch < 60; batch++)
            Assert.Equal(200, (await Post(20_000)).Status);

        Task<Answer> Post(int length) =>
            backend.Anonymous.Post(
                "/v1/messages",
                new ByteArrayContent(new byte[length]) { Headers = { ContentType = new("x-corvane-avro/994") } }
            );
    }

    [Fact]
    public async Task A_full_collector_takes_a_batch_without_reading_all_that_it_holds()
    {
        using var backend = new TestBackend();
        var collector = backend.Server.Service<CollectorService>();
        // Tiny batches fill the store past its bound with a quarter million rows, the newest a little past one
        // address's share.
        backend.Server.Database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 260000)
            INSERT INTO analytics_batches (position, received_at, body, address)
            SELECT i * 65, 0, x'07', iif(i >= 227000, '127.0.0.1', '10.0.0.' || (i % 7)) FROM n
            """
        );

        var watch = System.Diagnostics.Stopwatch.StartNew();
        for (var batch = 0; batch < 20; batch++)
            Assert.Equal(200, await Post(backend, IPAddress.Loopback, 1, 9));
        // Summing every row twice at each post took a fifth of a second of the one writer.
        Assert.InRange(watch.ElapsedMilliseconds, 0, 2000);

        var kept = collector.Batches();
        // The oldest went, just enough of them: the address's own down to its share, and then others' down to the bound.
        Assert.Equal(20, kept.Count(batch => batch is [9]));
        Assert.InRange(kept.Sum(batch => batch.Length + 64L), (16L << 20) - 65, 16L << 20);
        Assert.InRange(
            backend.Server.Database.Scalar<long>(
                "SELECT sum(length(body) + 64) FROM analytics_batches WHERE address = '127.0.0.1'"
            ),
            (2L << 20) - 65,
            2L << 20
        );
    }

    [Fact]
    public async Task Batches_kept_before_their_sizes_were_counted_are_counted_at_start()
    {
        using var backend = new TestBackend(options => options with { MaxAnalyticsBytes = 8 * 2500 });
        backend.Server.Database.Execute(
            """
            DROP TRIGGER analytics_batch_added; DROP TRIGGER analytics_batch_removed; DROP TABLE analytics_sizes;
            INSERT INTO analytics_batches VALUES (0, 0, zeroblob(1200), '127.0.0.1'), (1264, 0, zeroblob(1200), '');
            """
        );
        backend.Restart();

        Assert.Equal(200, await Post(backend, IPAddress.Loopback, 1200, 9));
        // The address's older batch made room in its share; the one of nobody's share stays.
        Assert.Equal([0, 9], backend.Server.Service<CollectorService>().Batches().Select(batch => (int)batch[0]));

        // Counted once: a later start leaves the sizes as the posts left them.
        backend.Restart();
        Assert.Equal(200, await Post(backend, IPAddress.Loopback, 1200, 8));
        Assert.Equal([0, 8], backend.Server.Service<CollectorService>().Batches().Select(batch => (int)batch[0]));
    }

    [Fact]
    public async Task A_few_addresses_flooding_the_collector_evict_their_own_batches_and_not_a_players()
    {
        using var backend = new TestBackend();
        var collector = backend.Server.Service<CollectorService>();
        Assert.Equal(200, await Post(backend, IPAddress.Loopback, 20_000, 7));

        var floods = await Task.WhenAll(
            Enumerable
                .Range(2, 6)
                .Select(async host =>
                {
                    var address = IPAddress.Parse($"127.0.0.{host}");
                    List<int> answers = [];
                    for (var batch = 0; batch < 4; batch++)
                        answers.Add(await Post(backend, address, 900_000, (byte)host));
                    return answers;
                })
        );

        Assert.All(floods, answers => Assert.All(answers, status => Assert.Equal(200, status)));
        var kept = collector.Batches();
        Assert.Contains(kept, batch => batch is [7, ..] && batch.Length == 20_000);
        Assert.All(
            Enumerable.Range(2, 6),
            host => Assert.InRange(kept.Where(batch => batch[0] == host).Sum(batch => batch.Length), 1, 2 << 20)
        );
    }

    private static async Task<int> Post(TestBackend backend, IPAddress from, int length, byte fill)
    {
        using var http = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        );
        using var content = new ByteArrayContent([.. Enumerable.Repeat(fill, length)])
        {
            Headers = { ContentType = new("x-corvane-avro/994") },
        };
        using var response = await http.PostAsync(backend.Server.Address + "/v1/messages", content);
        return (int)response.StatusCode;
    }
}

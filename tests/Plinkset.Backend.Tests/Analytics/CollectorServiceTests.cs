using Plinkset.Backend.Analytics;

namespace Plinkset.Backend.Tests.Analytics;

public sealed class CollectorServiceTests
{
    [Fact]
    public async Task The_oldest_batches_make_room_for_new_ones()
    {
        using var backend = new TestBackend(options => options with { MaxAnalyticsBytes = 2500 });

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
}

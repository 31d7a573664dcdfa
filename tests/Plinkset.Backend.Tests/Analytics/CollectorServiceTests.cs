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
}

/*
 * Floods the metrics endpoint from a single client until an answer other than 200 comes back, then
 * checks that only accepted batches were counted and that small batches pass once the fake clock
 * has moved on a minute.
 */
using System.Text;
using Plinkset.Backend.Metrics;

namespace Plinkset.Backend.Tests.Metrics;

public sealed class MetricsServiceTests
{
    [Fact]
    public async Task One_address_flooding_the_metrics_is_cut_off_and_the_games_small_batches_pass_again_later()
    {
        using var backend = new TestBackend();
        var service = backend.Server.Service<MetricsService>();
        var client = backend.Anonymous with { Headers = new() { ["x-api-key"] = service.ApiKey } };
        var counters = string.Join(',', Enumerable.Repeat("""{"metric":"flood","delta":1}""", 8_000));
        var flood = $$"""{"gauge_list":[],"counter_list":[{{counters}}]}""";

        // Counts only the 200 answers. The cap of 100 ends the loop if no limit ever bites, and
        // the range check below then fails.
        var accepted = 0;
        Answer answer;
        while ((answer = await Post(flood)).Status == 200 && accepted < 100)
            accepted++;

        Assert.InRange(accepted, 1, 30);
        Assert.Equal((429, "/metrics"), (answer.Status, (string)answer.Json["path"]!));
        // Three accepted batches must read exactly 24,000, so a refused batch that was counted
        // even in part would show here.
        Assert.Equal(accepted * 8_000L, service.ValueOf("flood"));
        backend.Time.Advance(TimeSpan.FromMinutes(1));
        for (var batch = 0; batch < 20; batch++)
        {
            var small = """{"gauge_list":[{"metric":"drg_record_index","gauge_value":3}],"counter_list":[]}""";
            Assert.Equal(200, (await Post(small)).Status);
        }

        Task<Answer> Post(string json) =>
            client.Post("/metrics", new StringContent(json, Encoding.ASCII, "application/json"));
    }
}

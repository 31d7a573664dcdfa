/*
 * Checks that metrics survive failed posts to the backend. Both tests boot a game, set a fault on
 * the metrics path, feed the game's own metrics controller and then read what the backend's
 * service has stored, so that sending, failing and retrying are covered from end to end.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Metrics;

namespace Plinkset.Game.Tests.Net;

public sealed class MetricsTests
{
    [Fact]
    public void A_failed_post_loses_no_count_and_does_not_undo_a_newer_gauge()
    {
        using var game = GameDriver.Boot();
        var (metrics, faults) = (game.Root.m_metricsController, game.Backend.Faults);
        game.ExpectError("Metrics - Error sending metrics");
        faults.Set(Fault.Hang, "/metrics");
        metrics.IncrementCounter("count", 2);
        metrics.SetGauge("gauge", 4);
        // The post with count 2 and gauge 4 has to be under way before the values change, or
        // nothing would need merging. When it fails, its 2 joins the new 3 to make 5, while its 4
        // must not replace the newer 9.
        game.WaitUntil(() => faults.HangingRequests == 1, timeout: 4);

        metrics.IncrementCounter("count", 3);
        metrics.SetGauge("gauge", 9);
        faults.Set(Fault.ServerError, "/metrics");
        game.Wait(0.2f);
        faults.Clear();
        game.Wait(3);

        var service = game.Backend.Service<MetricsService>();
        Assert.Equal((5, 9), (service.ValueOf("count"), service.ValueOf("gauge")));
    }

    [Fact]
    public void Failed_posts_wait_two_four_eight_and_then_ten_seconds_and_a_success_ends_the_wait()
    {
        using var game = GameDriver.Boot();
        game.ExpectError("Metrics - Error sending metrics");
        var posts = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game.Backend.RequestReceived += path =>
        {
            if (path == "/metrics")
                posts.Enqueue(path);
        };
        game.Backend.Faults.Set(Fault.ServerError, "/metrics");
        var start = game.Host.Clock.RealTime;
        game.Root.m_metricsController.IncrementCounter("count", 1);

        // Posts start near 3, 5, 9, 17 and, once the service is back, 27 seconds.
        List<int> seen = [];
        foreach (var second in new[] { 4, 7, 8.5, 10, 16, 18.5, 26, 28.5, 40 })
        {
            // The fault is lifted after the sample at 18.5 seconds, so the post near 27 succeeds.
            // The count still being 5 at 40 shows that nothing is sent again.
            if (second == 26)
                game.Backend.Faults.Clear();
            game.RunClockTo(start + second);
            seen.Add(posts.Count);
        }

        Assert.Equal([1, 2, 2, 3, 3, 4, 4, 5, 5], seen);
        Assert.Equal(1, game.Backend.Service<MetricsService>().ValueOf("count"));
    }
}

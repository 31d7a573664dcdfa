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
}

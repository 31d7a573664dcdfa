using System.Runtime.CompilerServices;

namespace Plinkset.Backend.Tests.Hosting;

public sealed class StopTests
{
    // A server that stays reachable after it stopped keeps its clock, database and every caller's game with it, which
    // a process that restarts its backend piles up.
    [Fact]
    public async Task A_stopped_server_that_answered_requests_can_be_collected()
    {
        var (server, clock) = await ServeAndStop();

        for (var attempt = 0; attempt < 20 && (server.IsAlive || clock.IsAlive); attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            await Task.Delay(50);
        }

        Assert.False(server.IsAlive, "The server is still reachable.");
        Assert.False(clock.IsAlive, "The server's clock is still reachable.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static async Task<(WeakReference, WeakReference)> ServeAndStop()
    {
        using var backend = new TestBackend();
        var player = await backend.SignIn();
        await player.Post("/support/tickets", new { guid = player.UserId, text = "hello" });
        return (new WeakReference(backend.Server), new WeakReference(backend.Time));
    }
}

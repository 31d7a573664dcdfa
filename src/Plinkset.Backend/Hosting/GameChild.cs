using System.Diagnostics;
using Plinkset.Backend.Metrics;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Hosting;

/// <summary>
/// The backend that the game starts beside itself. It tells the game its address and its log on standard output, and
/// stops once standard input closes, which the system does however the game ends, a kill included.
/// </summary>
internal static class GameChild
{
    // A game that was killed leaves its backend a moment to stop; the next game's may meet it still on the database.
    private static readonly TimeSpan s_lockPatience = TimeSpan.FromSeconds(10);

    public static async Task<int> RunAsync(BackendOptions options)
    {
        options = options with
        {
            Log = line => Report(ChildReport.Notice, line),
            OnError = exception => Report(ChildReport.Error, $"{exception}"),
        };
        BackendServer server;
        try
        {
            server = await StartAsync(options);
        }
        catch (Exception e) when (Program.IsStartFailure(e))
        {
            Report(ChildReport.Error, $"{e}");
            Report(ChildReport.Failed, e.Message);
            return 1;
        }
        await using (server)
        {
            using var giveBack = new GiveBackWhenQuiet();
            server.RequestReceived += giveBack.Count;
            Report(ChildReport.MetricsKey, server.Service<MetricsService>().ApiKey);
            Report(ChildReport.Listening, server.Address);
            // Ctrl+C in a terminal reaches the game too, which may still send what it holds as it closes.
            var gameEnded = Task.Run(() => Console.OpenStandardInput().CopyTo(Stream.Null));
            await Program.WaitForInterruptAsync(heedsInterrupt: false, orEnd: gameEnded);
        }
        return 0;
    }

    private static async Task<BackendServer> StartAsync(BackendOptions options)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return await BackendServer.StartAsync(options);
            }
            catch (FolderInUseException) when (waited.Elapsed < s_lockPatience)
            {
                await Task.Delay(50);
            }
        }
    }

    // The console's writer takes one call at a time, so reports from several threads stay whole lines.
    private static void Report(string kind, string text) => Console.Out.WriteLine(new ChildReport(kind, text));
}

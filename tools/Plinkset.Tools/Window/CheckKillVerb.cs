/*
 * Runs the program twice on one installation against a local backend. The first run meets a
 * collector that is down, until at least two batches lie on disk; their bytes are kept in memory,
 * and an empty file is put beside them. The second run, with the fault cleared, must deliver each
 * batch exactly once.
 */
using System.Diagnostics;
using Plinkset.Backend;
using Plinkset.Backend.Analytics;
using Plinkset.Backend.Hosting;
using Plinkset.Tools.Chaos;

namespace Plinkset.Tools.Window;

/// <summary>
/// Kills the real program while the collector is down, and checks that its next start delivers the stored analytics
/// batches unchanged, beside a damaged one. It needs a display.
/// </summary>
internal sealed class CheckKillVerb : IVerb
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    public string Name => "check-kill";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        using var installation = new Installation();
        var backend = BackendServer.Start(new BackendOptions(installation.PathOf("server")));
        try
        {
            return Check(backend, installation);
        }
        finally
        {
            backend.Stop();
        }
    }

    private static bool Check(BackendServer backend, Installation installation)
    {
        var boxes = installation.PathOf(Path.Combine("game", "com.corvane.gs", "Corvane.AnalyticsSdk", "boxes"));
        backend.Faults.Set(Fault.Down, "/v1/messages");
        PlayAndKill(backend, installation, until: () => Disk.List(boxes).Length >= 2);
        var stored = Disk.List(boxes).Select(Disk.ReadBytes).ToList();
        Disk.WriteBytes(Path.Combine(boxes, "0-damaged"), []);

        backend.Faults.Clear();
        PlayAndKill(backend, installation, until: () => Delivered() == stored.Count);

        Console.WriteLine($"{Delivered()} of {stored.Count} stored batches arrived once, byte for byte");
        // Without the first test, a run that stored nothing would pass as 0 of 0.
        return stored.Count > 0 && Delivered() == stored.Count;

        int Delivered()
        {
            var received = backend.Service<CollectorService>().Batches();
            // A batch that arrives twice counts as undelivered: of three stored, one sent twice
            // leaves 2.
            return stored.Count(batch => received.Count(other => other.SequenceEqual(batch)) == 1);
        }
    }

    /// <summary>
    /// Returns without saying why it stopped: the condition held, 60 seconds passed or the program
    /// ended. The caller has to check the result itself.
    /// </summary>
    private static void PlayAndKill(BackendServer backend, Installation installation, Func<bool> until)
    {
        using var program = new RealProgram(installation, "--backend", backend.Address);
        var clock = Stopwatch.StartNew();
        while (!until() && clock.Elapsed < s_patience && !program.HasEnded)
            Thread.Sleep(50);
    }
}

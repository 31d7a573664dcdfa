using Plinkset.Desktop.Windowing;
using Plinkset.Tools.Window;

namespace Plinkset.Tools.Bench;

internal sealed class BenchVerb : IVerb
{
    private static readonly string[] s_subjects =
    [
        "engine",
        "lobby",
        "idle",
        "round",
        "store",
        "chat",
        "leaderboard",
        "start",
        "memory",
    ];

    // Measured only when named: it needs no window, and half a minute of a loaded machine.
    private static readonly string[] s_named = ["backend"];

    public string Name => "bench";
    public string Usage =>
        $"[{string.Join('|', s_subjects.Concat(s_named))} ...] [--frames N] [--rounds N] [--raster] [--backend-data FOLDER] [--backend-fill MB]"
        + "\n      backend measures a fresh database and one that players filled to --backend-fill MB (1024; 0 skips it),"
        + "\n      filled anew each time in a few minutes. With --backend-data, a folder outside the repository such as"
        + "\n      /tmp/plinkset-backend-1g, it measures only that folder: filled once when it is smaller, then kept for"
        + "\n      the next runs, which add to it as they play.";

    public bool Run(Arguments arguments)
    {
        var (frames, rounds) = (arguments.Number("--frames", 900), arguments.Number("--rounds", 100));
        var usesRaster = arguments.Flag("--raster");
        var backendData = arguments.Text("--backend-data");
        // Beside a fresh database, the backend is measured on one of this size that play has filled; 0 skips it. A
        // --backend-data folder smaller than this is filled first and kept.
        var backendFill = arguments.Number("--backend-fill", 1024);
        var subjects = arguments.Words() is [_, ..] named ? named : s_subjects;
        if (subjects.Except(s_subjects).Except(s_named).FirstOrDefault() is { } unknown)
            throw new UsageException($"there is no benchmark {unknown}");

        var targets = new Targets();
        // A figure that cannot be taken is a miss with its reason, and the others are still taken.
        void Take(string subject, Action measure)
        {
            if (subjects.Contains(subject))
                targets.Take(subject, measure);
        }

        Take("backend", () => BackendBench.Measure(targets, backendData, backendFill));
        // First, in a process that has run no other game.
        Take(
            "memory",
            () =>
            {
                using var window = new GameWindow(BareWindow.Title, triesOpenGl: !usesRaster);
                using var game = new GameBench(window, targets, backendApart: true);
                game.MeasureMemory(rounds);
            }
        );
        string[] inGame = ["lobby", "idle", "round", "store", "chat", "leaderboard"];
        if (subjects.Intersect(inGame).Any())
            targets.Take(
                string.Join(", ", subjects.Intersect(inGame)),
                () =>
                {
                    using var window = new GameWindow(BareWindow.Title, triesOpenGl: !usesRaster);
                    using var game = new GameBench(window, targets, backendApart: false);
                    Take("lobby", () => game.MeasureLobby(frames));
                    Take("idle", game.MeasureIdle);
                    Take("round", () => game.MeasureRound(frames));
                    Take("store", () => game.MeasureStore(frames));
                    Take("chat", () => game.MeasureChat(frames));
                    Take("leaderboard", () => game.MeasureLeaderboard(frames));
                }
            );
        // Finding the Play button boots a game in this process, whose leftovers would count in the memory figure.
        Take("start", () => StartBench.Measure(targets));
        Take("engine", () => MeasureEngine(targets, frames, usesRaster));
        return targets.Report();
    }

    private static void MeasureEngine(Targets targets, int frames, bool usesRaster)
    {
        using var bare = new BareWindow(usesRaster, isPaced: false);
        bare.Host.Scenes.Active.AddChild(BusyScene.Build());
        FrameRace.Run("1,000 nodes", bare.Window, bare.Loop.RunFrame, frames, targets);
        targets.AtMost("logged errors", bare.Errors, 0, "");
    }
}

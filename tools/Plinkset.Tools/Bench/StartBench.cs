using System.Diagnostics;
using System.Globalization;
using Plinkset.Desktop.Windowing;
using Plinkset.Game.Lobby.Screens.StartUp;

namespace Plinkset.Tools.Bench;

/// <summary>Starts the real program on one folder several times, with the mouse clicking on Play, and reads its log.</summary>
internal static class StartBench
{
    // The start-up delay, the pauses between the 16 cached sets of reference data, and the loading screen's last pause.
    private const double BuiltInWaits = 1 + 15 * 0.1 + 0.1;
    private const int Starts = 3;

    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    public static void Measure(Targets targets)
    {
        var folder = Directory.CreateTempSubdirectory("plinkset-");
        try
        {
            var play = new PlayButton();
            // Found before the starts, which then pay nothing for it unless their window has another shape.
            play.In(GameWindow.PreferredSize);
            var first = Start(folder.FullName, play);
            var later = Enumerable
                .Range(1, Starts)
                .Select(start => Start(folder.FullName, play, reportsMemory: start == Starts))
                .Order()
                .ToList();
            Console.WriteLine(
                $"launch to lobby, the Play tap aside, in a {play.Window.X:0}x{play.Window.Y:0} window: {first:0.00} s at first, then {string.Join(", ", later.Select(time => $"{time:0.00}"))} s"
            );
            // The floor of a start is the waits themselves; what the game adds to them is what counts.
            targets.AtMost(
                "later start, launch to a usable lobby, the Play tap aside, beyond the built-in waits (median)",
                later[Starts / 2] - BuiltInWaits,
                1,
                " s",
                BuiltInWaits
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Where Play is in the window that the program opens, whose size follows the display. The program keeps the
    /// shape of its preferred size, so Play is found once at that size and scaled; a window of another shape is
    /// searched anew, which the start that meets it then counts in its splash screen.
    /// </summary>
    private sealed class PlayButton
    {
        private readonly Dictionary<Vector2, Vector2> m_found = [];

        /// <summary>The window of the last start.</summary>
        public Vector2 Window { get; private set; }

        public Vector2 In(Vector2 window)
        {
            Window = window;
            var preferred = GameWindow.PreferredSize;
            var shape = window.X / window.Y / (preferred.X / preferred.Y);
            var searched = Math.Abs(shape - 1) < 0.01f ? preferred : window;
            if (!m_found.TryGetValue(searched, out var play))
                m_found[searched] = play = Find(searched);
            return play * (window / searched);
        }

        private static Vector2 Find(Vector2 size)
        {
            using var game = new GameDriver(new DriverOptions { ScreenSize = size });
            game.Launch();
            game.WaitForScene(SplashSceneController.sceneName);
            game.WaitUntil(() => game.CanTap("Play"));
            game.Wait(2);
            return Screen.ToPixel(VisibleText.On(game.Host).Single(text => text.Text == "Play").Area.Center);
        }
    }

    /// <summary>The size of the program's window, in the pixels that the mouse moves in.</summary>
    private static Vector2 WindowSize()
    {
        var query = new ProcessStartInfo("xdotool", "search --onlyvisible --name ^Plinkset$ getwindowgeometry --shell")
        {
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(query)!;
        var lines = run.StandardOutput.ReadToEnd().Split('\n');
        run.WaitForExit();
        float Value(string name) =>
            lines.FirstOrDefault(line => line.StartsWith(name + "=", StringComparison.Ordinal)) is { } line
            && float.TryParse(line[(name.Length + 1)..], CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new DriverException("The program's window could not be found to measure.");
        return new(Value("WIDTH"), Value("HEIGHT"));
    }

    /// <summary>The program's own memory in the lobby, and its backend's apart, as a player's machine holds them.</summary>
    private static void ReportMemory(int program)
    {
        // The lobby gives memory back after its first frame.
        Thread.Sleep(TimeSpan.FromSeconds(2));
        var backends = Directory
            .EnumerateDirectories($"/proc/{program}/task")
            .SelectMany(thread =>
                File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries)
            )
            .Sum(child => ResidentMegabytes(int.Parse(child)));
        Console.WriteLine(
            $"the program in the lobby: {ResidentMegabytes(program):0} MB resident; its backend, apart: {backends:0} MB"
        );
    }

    internal static double ResidentMegabytes(int process) =>
        File.ReadLines($"/proc/{process}/status")
            .Where(line => line.StartsWith("VmRSS:", StringComparison.Ordinal))
            .Select(line => long.Parse(line["VmRSS:".Length..].Trim()[..^3]) / 1024.0)
            .Single();

    /// <returns>Seconds from launch to the lobby, less those from the splash screen to the loading screen, in which the
    /// player looks for Play and taps it.</returns>
    private static double Start(string folder, PlayButton play, bool reportsMemory = false)
    {
        var log = Path.Combine(folder, "plinkset.log");
        File.Delete(log);
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Plinkset.Desktop.dll"), "--verbose", "--data-dir", folder]
        );
        Process? mouse = null;
        try
        {
            var splash = AwaitScene(SplashSceneController.sceneName);
            var window = WindowSize();
            var tap = play.In(window);
            mouse = Process.Start(
                "xdotool",
                $"search --onlyvisible --name ^Plinkset$ mousemove --window %1 {tap.X:0} {tap.Y:0} click --repeat 1000 --delay 30 1"
            );
            var tapped = AwaitScene(
                LoadingSceneController.sceneName,
                $" after a tap at {tap.X:0},{tap.Y:0} in a {window.X:0}x{window.Y:0} window"
            );
            var lobby = AwaitScene("LobbyView");
            if (reportsMemory)
                ReportMemory(program.Id);
            return lobby - (tapped - splash);
        }
        finally
        {
            mouse?.Kill();
            mouse?.Dispose();
            using var terminate = Process.Start("kill", $"{program.Id}");
            program.WaitForExit();
        }

        double AwaitScene(string name, string after = "")
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Scene {name} is up"))
            {
                if (clock.Elapsed > s_patience || program.HasExited)
                    throw new DriverException($"The program never reached {name}{after}.");
                Thread.Sleep(10);
            }
            return clock.Elapsed.TotalSeconds;
        }
    }
}

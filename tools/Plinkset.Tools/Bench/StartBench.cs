using System.Diagnostics;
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
            var play = FindPlayButton();
            var first = Start(folder.FullName, play);
            var later = Enumerable.Range(0, Starts).Select(_ => Start(folder.FullName, play)).Order().ToList();
            Console.WriteLine(
                $"launch to lobby, the Play tap aside: {first:0.00} s at first, then {string.Join(", ", later.Select(time => $"{time:0.00}"))} s"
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

    private static Vector2 FindPlayButton()
    {
        using var game = new GameDriver(new DriverOptions { ScreenSize = new Vector2(1280, 720) });
        game.Launch();
        game.WaitForScene(SplashSceneController.sceneName);
        game.WaitUntil(() => game.CanTap("Play"));
        game.Wait(2);
        return Screen.ToPixel(VisibleText.On(game.Host).Single(text => text.Text == "Play").Area.Center);
    }

    /// <returns>Seconds from launch to the lobby, less those from the splash screen to the loading screen, in which the
    /// player looks for Play and taps it.</returns>
    private static double Start(string folder, Vector2 play)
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
            mouse = Process.Start(
                "xdotool",
                $"search --onlyvisible --name ^Plinkset$ mousemove --window %1 {play.X:0} {play.Y:0} click --repeat 1000 --delay 30 1"
            );
            var tapped = AwaitScene(LoadingSceneController.sceneName);
            var lobby = AwaitScene("LobbyView");
            return lobby - (tapped - splash);
        }
        finally
        {
            mouse?.Kill();
            mouse?.Dispose();
            using var terminate = Process.Start("kill", $"{program.Id}");
            program.WaitForExit();
        }

        double AwaitScene(string name)
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains($"Scene {name} is up"))
            {
                if (clock.Elapsed > s_patience || program.HasExited)
                    throw new DriverException($"The program never reached {name}.");
                Thread.Sleep(10);
            }
            return clock.Elapsed.TotalSeconds;
        }
    }
}

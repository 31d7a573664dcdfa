using System.Diagnostics;
using Plinkset.Desktop.Windowing;
using Plinkset.Testing;
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools.Window;

/// <summary>
/// Plays a new player's first round in a real X window. Every tap is a real click, made by xdotool; between the clicks
/// the game runs on the driver's fast clock.
/// </summary>
internal sealed class CheckPlayVerb : IVerb
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(10);

    public string Name => "check-play";

    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        arguments.End();
        using var window = new GameWindow(BareWindow.Title);
        var clicks = 0;
        using var game = new GameDriver(new DriverOptions { ScreenSize = window.PixelSize, Mouse = CountedClick });
        game.Start();
        game.EnterRoom();
        game.StartRoundByTaps();
        game.FinishRound(game.WaitForRound());
        game.WaitForSummary();
        var before = Player(game);

        game.Restart();

        var after = Player(game);
        Console.WriteLine(
            $"{clicks} clicks from the title to the summary; before the restart {before}, after it {after}"
        );
        return before == after && after.Xp > 0;

        void CountedClick(Host host, Vector2 point)
        {
            clicks++;
            Click(host, window, point);
        }
    }

    private static (string Id, int Cherries, int Coins, int Xp) Player(GameDriver game)
    {
        var user = game.Root.userController;
        return (game.Root.GetUserID(), user.Tokens, user.Coins, user.Xp);
    }

    private static void Click(Host host, GameWindow window, Vector2 point)
    {
        var pixel = Screen.ToPixel(point);
        var commands = $"mousemove --window %1 {pixel.X:0} {pixel.Y:0} click 1".Split(' ');
        using var loop = new FrameLoop(host, window);
        using var xdotool = Process.Start(
            "xdotool",
            ["search", "--sync", "--onlyvisible", "--name", BareWindow.Title, .. commands]
        );
        var (clock, wasPressed) = (Stopwatch.StartNew(), false);
        while (!(wasPressed && xdotool.HasExited))
        {
            if (clock.Elapsed > s_patience)
            {
                xdotool.Kill();
                throw new DriverException("A click never reached the window.");
            }
            loop.RunFrame();
            wasPressed |= host.Input.PointerPressed;
        }

        // The release may still be on its way.
        loop.RunFrame();
        loop.RunFrame();
    }
}

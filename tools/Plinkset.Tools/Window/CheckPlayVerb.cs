using System.Diagnostics;
using System.Text.RegularExpressions;
using Plinkset.Game.Flow;
using Plinkset.Game.Lobby;
using Plinkset.Testing.Rounds;
using Plinkset.Tools.Chaos;

namespace Plinkset.Tools.Window;

/// <summary>
/// Plays a new player's first round in the real program, with real clicks and on the real clock. Then it closes the
/// program and starts it again, which must find the same player and balances.
/// </summary>
internal sealed partial class CheckPlayVerb : IVerb
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(8);
    private static readonly TimeSpan s_betweenClicks = TimeSpan.FromMilliseconds(200);

    // A click while a scene still slides in lands on whatever passes under the pointer, such as a locked room.
    private static readonly TimeSpan s_settle = TimeSpan.FromSeconds(1);

    // The rehearsal put the lobby's popups away without a click, so a popup that the real program shows there has no
    // click of its own; the back key closes it (or asks to quit, which the next press takes back).
    private static readonly TimeSpan s_lobbyPatience = TimeSpan.FromSeconds(20);

    public string Name => "check-play";

    public string Usage => "";

    [GeneratedRegex(@"Scene (\w+) is up")]
    private static partial Regex SceneIsUp { get; }

    public bool Run(Arguments arguments)
    {
        arguments.End();
        var clicks = Rehearsal
            .Record(PlayFirstRound)
            .ToLookup(click => click.Scene, click => (click.Pixel, click.Notches));
        using var installation = new Installation();

        var before = PlayAsFarAs(FlowScenes.Summary, installation, clicks);
        var after = PlayAsFarAs(LobbyController.defaultSceneName, installation, clicks);

        Console.WriteLine($"before the restart {before}, after it {after}");
        return before == after && after.Xp > 0;
    }

    private static void PlayFirstRound(GameDriver game)
    {
        game.EnterRoom();
        game.StartRoundByTaps();
        game.FinishRound(game.WaitForRound());
        game.WaitForSummary();

        // The real round may be celebrated even though this one was not.
        game.Root.m_sceneManager.LoadScene(FlowScenes.Celebration);
        game.Tap("Skip");
    }

    private static PlayerState PlayAsFarAs(
        string goal,
        Installation installation,
        ILookup<string, (Vector2 Pixel, float Notches)> clicks
    )
    {
        var log = installation.PathOf("plinkset.log");
        Disk.WriteText(log, "");
        using (var program = new RealProgram(installation, "--verbose"))
        {
            var clock = Stopwatch.StartNew();
            var (shown, shownAt, nudgedAt) = ("", TimeSpan.Zero, TimeSpan.Zero);
            for (var turn = 0; ScenesIn(log).LastOrDefault("") is var scene && scene != goal; turn++)
            {
                if (program.HasEnded || clock.Elapsed > s_patience)
                    throw new DriverException(
                        $"The program got as far as \"{scene}\". {program.LastWords(TimeSpan.Zero)}"
                    );
                if (scene != shown)
                    (shown, shownAt, nudgedAt) = (scene, clock.Elapsed, clock.Elapsed);
                if (scene == LobbyController.defaultSceneName && clock.Elapsed - nudgedAt > s_lobbyPatience)
                {
                    program.PressBack();
                    nudgedAt = clock.Elapsed;
                }

                // Nothing tells when a control is ready, so a scene's clicks are repeated until it is left.
                if (clock.Elapsed - shownAt >= s_settle && clicks[scene].ToList() is { Count: > 0 } actions)
                    program.Act(actions[turn % actions.Count]);
                Thread.Sleep(s_betweenClicks);
            }
            program.Close();
            Console.WriteLine($"{clock.Elapsed.TotalSeconds:0} s: {string.Join(", ", ScenesIn(log))}");
        }

        if (installation.FirstLoggedError() is { } error)
            throw new DriverException($"The program logged {error}");

        using var copy = installation.Copy();
        return copy.Drive(Load, DateTimeOffset.UtcNow);
    }

    private static IEnumerable<string> ScenesIn(string log) =>
        SceneIsUp.Matches(Disk.ReadText(log)).Select(match => match.Groups[1].Value);

    private static PlayerState Load(GameDriver game)
    {
        game.Start();
        return PlayerState.Of(game);
    }
}

using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Plinkset.Desktop.Windowing;
using Plinkset.Game.Economy;
using Plinkset.Game.Lobby;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools.Chaos;

/// <summary>
/// Kills the real program at random moments while xdotool plays it, and starts it again on what is left. A copy of
/// each such folder must load into the lobby, with the same player and the balances that were on disk.
/// </summary>
internal sealed class CheckKillsVerb : IVerb
{
    private const int KillsPerFolder = 5;

    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan s_betweenClicks = TimeSpan.FromMilliseconds(100);

    // Long enough for the age window to slide in, and for its answer to be saved.
    private static readonly TimeSpan s_windowSettles = TimeSpan.FromSeconds(2);
    private const int MostAgeAnswers = 3;

    public string Name => "check-kills";

    public string Usage => "[--kills N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills", 50);
        var random = new Rng(arguments.Number("--seed", 1));
        arguments.End();

        // An X server resets when its last client goes, and would turn the next start away.
        using var lastClient = new GameWindow("Bystander", triesOpenGl: false);
        var way = WayIntoARound();
        var loading = TimeToFirstSave(way);
        var (survived, beforeSignIn) = (0, 0);
        for (var done = 0; done < kills; )
        {
            using var installation = new Installation();
            string? player = null;
            do
            {
                // A folder's first kill aims at its first start; the others reach well into a round.
                var moment = loading * (done % KillsPerFolder == 0 ? random.Range(0.1f, 1.1f) : random.Range(0.3f, 4f));
                var fault = PlayUntilKilled(installation, way, moment) ?? Inspect(installation, ref player);
                Console.WriteLine(
                    $"kill {++done} after {moment.TotalSeconds:0.00} s: {fault ?? player ?? "no player yet"}"
                );
                survived += fault is null ? 1 : 0;
                beforeSignIn += player is null ? 1 : 0;
            } while (done < kills && done % KillsPerFolder != 0);
        }

        Console.WriteLine($"{survived} of {kills} kills survived; {beforeSignIn} came before the first sign-in");
        return survived == kills;
    }

    // The real window is clicked and scrolled blindly, at these points in turn; but the age question is answered as a
    // whole, once the lobby is up. Blind clicks would press its ready button with no age picked, which counts against
    // the player as an answer below the age, and four such answers bar the game for hours.
    private static Way WayIntoARound()
    {
        var clicks = Rehearsal.Record(game =>
        {
            game.EnterRoom();
            game.StartRoundByTaps();
        });
        return new(
            clicks.Where(click => click.AnswersAge).Select(click => (click.Pixel, click.Notches)).ToList(),
            clicks.Where(click => !click.AnswersAge).Select(click => (click.Pixel, click.Notches)).ToList()
        );
    }

    private static TimeSpan TimeToFirstSave(Way way)
    {
        using var installation = new Installation();
        using var program = new RealProgram(installation, "--verbose");
        var clock = Stopwatch.StartNew();
        ClickWhile(
            program,
            installation,
            way,
            () => SavedInventory.FileIn(installation) is null && clock.Elapsed < s_patience
        );
        return SavedInventory.FileIn(installation) is not null
            ? clock.Elapsed
            : throw new DriverException($"The program never loaded a player. {program.LastWords(TimeSpan.Zero)}");
    }

    private static string? PlayUntilKilled(Installation installation, Way way, TimeSpan moment)
    {
        using var program = new RealProgram(installation, "--verbose");
        var killing = Task.Delay(moment).ContinueWith(_ => program.Kill());
        var clock = Stopwatch.StartNew();
        ClickWhile(program, installation, way, () => !killing.IsCompleted);
        var endedByItself = clock.Elapsed < moment - s_betweenClicks;
        killing.Wait();
        return endedByItself ? $"FAILED: it did not start. {program.LastWords(TimeSpan.Zero)}" : null;
    }

    private static void ClickWhile(RealProgram program, Installation installation, Way way, Func<bool> condition)
    {
        var log = installation.PathOf("plinkset.log");
        var logStart = Disk.Exists(log) ? new FileInfo(log).Length : 0;
        var answers = 0;
        for (var i = 0; !program.HasEnded && condition(); )
        {
            if (answers < MostAgeAnswers && !HasGivenAge(installation) && IsLobbyUp(log, logStart))
            {
                answers++;
                Thread.Sleep(s_windowSettles);
                foreach (var action in way.AgeAnswer.TakeWhile(_ => !program.HasEnded && condition()))
                {
                    program.Act(action);
                    Thread.Sleep(s_betweenClicks);
                }
                var answered = Stopwatch.StartNew();
                while (!HasGivenAge(installation) && answered.Elapsed < s_windowSettles && condition())
                    Thread.Sleep(s_betweenClicks);
                continue;
            }
            program.Act(way.Rest[i++ % way.Rest.Count]);
            Thread.Sleep(s_betweenClicks);
        }
    }

    // Its ready button saves the preferences at once, so the age reaches the disk before the window has closed.
    private static bool HasGivenAge(Installation installation)
    {
        try
        {
            return JsonNode.Parse(Disk.ReadText(installation.PathOf("game/preferences.json")))?["user_age"] is not null;
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return false;
        }
    }

    private static bool IsLobbyUp(string log, long from)
    {
        if (!Disk.Exists(log))
            return false;
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        stream.Seek(Math.Min(from, stream.Length), SeekOrigin.Begin);
        return new StreamReader(stream).ReadToEnd().Contains($"Scene {LobbyController.defaultSceneName} is up");
    }

    private sealed record Way(
        List<(Vector2 Pixel, float Notches)> AgeAnswer,
        List<(Vector2 Pixel, float Notches)> Rest
    );

    private static string? Inspect(Installation installation, ref string? player)
    {
        if (installation.FirstLoggedError() is { } error)
            return $"FAILED: it logged {error}";

        using var copy = installation.Copy();
        var saved = SavedInventory.Read(SavedInventory.FileIn(copy));
        try
        {
            var (loaded, wasKnown) = copy.Drive(Load, DateTimeOffset.UtcNow);
            if (player is not null && loaded.Id != player)
                return $"FAILED: the player {player} came back as {loaded.Id}";
            player = wasKnown ? loaded.Id : null;
            return
                loaded.Cherries < saved.GetValueOrDefault(ItemConstants.Cherries)
                || loaded.Xp < saved.GetValueOrDefault(ItemConstants.Xp)
                ? $"FAILED: less came back than had been saved: {loaded}"
                : null;
        }
        catch (Exception failure)
        {
            return $"FAILED: {failure.Message}";
        }
    }

    private static (PlayerState Player, bool WasKnown) Load(GameDriver game)
    {
        game.Start();
        var wasKnown = !game.Log.Contains("No previous credentials found");
        game.WaitFor<LobbyView>();
        return (PlayerState.Of(game), wasKnown);
    }
}

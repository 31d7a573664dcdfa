using System.Diagnostics;
using Plinkset.Desktop.Windowing;
using Plinkset.Game.Economy;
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

    public string Name => "check-kills";

    public string Usage => "[--kills N] [--seed S]";

    public bool Run(Arguments arguments)
    {
        var kills = arguments.Number("--kills", 50);
        var random = new Rng(arguments.Number("--seed", 1));
        arguments.End();

        // An X server resets when its last client goes, and would turn the next start away.
        using var lastClient = new GameWindow("Bystander", triesOpenGl: false);
        var clicks = WayIntoARound();
        var loading = TimeToFirstSave(clicks);
        var (survived, beforeSignIn) = (0, 0);
        for (var done = 0; done < kills; )
        {
            using var installation = new Installation();
            string? player = null;
            do
            {
                // A folder's first kill aims at its first start; the others reach well into a round.
                var moment = loading * (done % KillsPerFolder == 0 ? random.Range(0.1f, 1.1f) : random.Range(0.3f, 4f));
                var fault = PlayUntilKilled(installation, clicks, moment) ?? Inspect(installation, ref player);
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

    // The real window is clicked and scrolled blindly, at these points in turn.
    private static List<(Vector2 Pixel, float Notches)> WayIntoARound() =>
        Rehearsal
            .Record(game =>
            {
                game.EnterRoom();
                game.StartRoundByTaps();
            })
            .ConvertAll(click => (click.Pixel, click.Notches));

    private static TimeSpan TimeToFirstSave(List<(Vector2 Pixel, float Notches)> clicks)
    {
        using var installation = new Installation();
        using var program = new RealProgram(installation);
        var clock = Stopwatch.StartNew();
        ClickWhile(program, clicks, () => SavedInventory.FileIn(installation) is null && clock.Elapsed < s_patience);
        return SavedInventory.FileIn(installation) is not null
            ? clock.Elapsed
            : throw new DriverException($"The program never loaded a player. {program.LastWords(TimeSpan.Zero)}");
    }

    private static string? PlayUntilKilled(
        Installation installation,
        List<(Vector2 Pixel, float Notches)> clicks,
        TimeSpan moment
    )
    {
        using var program = new RealProgram(installation);
        var killing = Task.Delay(moment).ContinueWith(_ => program.Kill());
        var clock = Stopwatch.StartNew();
        ClickWhile(program, clicks, () => !killing.IsCompleted);
        var endedByItself = clock.Elapsed < moment - s_betweenClicks;
        killing.Wait();
        return endedByItself ? $"FAILED: it did not start. {program.LastWords(TimeSpan.Zero)}" : null;
    }

    private static void ClickWhile(
        RealProgram program,
        List<(Vector2 Pixel, float Notches)> clicks,
        Func<bool> condition
    )
    {
        for (var i = 0; !program.HasEnded && condition(); i++)
        {
            program.Act(clicks[i % clicks.Count]);
            Thread.Sleep(s_betweenClicks);
        }
    }

    private static string? Inspect(Installation installation, ref string? player)
    {
        var log = installation.PathOf("plinkset.log");
        if (Disk.Exists(log) && File.ReadLines(log).FirstOrDefault(line => line.Contains(" Error: ")) is { } error)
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

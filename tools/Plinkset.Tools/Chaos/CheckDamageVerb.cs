using System.Data.Common;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Lobby.Screens.StartUp;
using Plinkset.Game.Net.SignIn.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools.Chaos;

/// <summary>
/// Damages each file of a data folder in turn, then each pair of files. The game must come back with the same player
/// and balances, or else the real program must name a damaged file, refuse to start and change nothing. Needs an X
/// display for that. Then it loses what no spare copy makes good, and the game must name the loss and ask before it
/// starts as a new player; a damaged pair may end in that question too.
/// </summary>
internal sealed class CheckDamageVerb : IVerb
{
    private const string Recovers = "recovers";
    private const string Refuses = "refuses";
    private const string Asks = "asks";
    private const string Credential = "game/private/TovanAuthCredential.px2";
    private const string Key = "game/private/mystery";
    private const string ContentCache = "refds_";
    private const string ChecksumSuffix = "_checksum";

    private static readonly DateTimeOffset s_nextDay = TestWorld.DefaultStart.AddHours(20);

    private static readonly (string Name, Func<byte[], byte[]> Apply)[] s_damages =
    [
        ("emptied", _ => []),
        ("cut in half", bytes => bytes[..(bytes.Length / 2)]),
        ("filled with noise", bytes => Noise(Math.Max(bytes.Length, 64))),
        ("ending in noise", bytes => [.. bytes[..(bytes.Length / 2)], .. Noise(bytes.Length - bytes.Length / 2)]),
    ];

    /// <summary>Each changes a folder and answers what the game must name, and the files that must stay.</summary>
    private static readonly (string Name, Func<Installation, PlayerState, (string, string[])> Apply)[] s_losses =
    [
        ("both copies of the sign-in file torn", (folder, _) => Tear(folder, Credential, Credential + ".spare")),
        (
            "the key file and its spare torn with the sign-in file",
            (folder, _) => (Path.GetFileName(Key), Tear(folder, Key, Key + ".spare", Credential).Files)
        ),
        (
            "the backend database removed",
            (folder, player) =>
            {
                Directory.Delete(folder.PathOf("server"), recursive: true);
                return (player.Id, [Credential]);
            }
        ),
    ];

    public string Name => "check-damage";

    public string Usage => "[--threads N] [PART-OF-A-FILE-NAME]";

    public bool Run(Arguments arguments)
    {
        var threads = Math.Max(1, arguments.Number("--threads", 2));
        var filter = arguments.Words().FirstOrDefault() ?? "";

        List<string> verdicts =
        [
            .. CheckFolder(isLinked: false, filter, threads),
            .. CheckFolder(isLinked: true, filter, threads),
            .. CheckPairs(filter, threads),
            .. CheckLosses(filter, threads),
        ];
        var (recovered, refused, asked) = (
            verdicts.Count(Recovers.Equals),
            verdicts.Count(Refuses.Equals),
            verdicts.Count(Asks.Equals)
        );
        Console.WriteLine(
            $"{verdicts.Count} damaged folders: {recovered} recover, {refused} are refused clearly, {asked} ask before a new player, {verdicts.Count - recovered - refused - asked} fail"
        );
        return verdicts.Count > 0 && recovered + refused + asked == verdicts.Count;
    }

    private static string[] CheckFolder(bool isLinked, string filter, int threads)
    {
        using var played = new Installation();
        var (player, sound) = played.Drive(game => (Play(game, isLinked), played.Copy()));
        using var _ = sound;
        var cases = (
            from file in sound.Files()
            where file.Contains(filter)
            from damage in s_damages
            select (file, damage)
        ).ToList();
        return Lanes.Run(
            cases.Count,
            threads,
            index =>
            {
                var (file, damage) = cases[index];
                using var damaged = sound.Copy();
                File.WriteAllBytes(damaged.PathOf(file), damage.Apply(Disk.ReadBytes(sound.PathOf(file))));
                var verdict = Judge(damaged, [file], player);
                Console.WriteLine($"{(isLinked ? "linked" : "guest")}: {file} {damage.Name}: {verdict}");
                return verdict;
            }
        );
    }

    /// <summary>
    /// Damages two files at once, each pair in one of the ways in turn. The caches of content pair only with their own
    /// checksums, since any two of them are alike. Losing both copies of something may also end in the question.
    /// </summary>
    private static string[] CheckPairs(string filter, int threads)
    {
        using var played = new Installation();
        var (player, sound) = played.Drive(game => (Play(game, isLinked: true), played.Copy()));
        using var _ = sound;
        var files = sound.Files();
        var pairs = (
            from first in files
            from second in files
            where string.CompareOrdinal(first, second) < 0 && (first + second).Contains(filter)
            where !IsContentCache(first) && !IsContentCache(second) || second == first + ChecksumSuffix
            select (First: first, Second: second)
        ).ToList();
        return Lanes.Run(
            pairs.Count,
            threads,
            index =>
            {
                var (pair, damage) = (pairs[index], s_damages[index % s_damages.Length]);
                using var damaged = sound.Copy();
                foreach (var file in (string[])[pair.First, pair.Second])
                    File.WriteAllBytes(damaged.PathOf(file), damage.Apply(Disk.ReadBytes(sound.PathOf(file))));
                var verdict = Judge(damaged, [pair.First, pair.Second], player);
                Console.WriteLine($"linked: {pair.First} and {pair.Second} {damage.Name}: {verdict}");
                return verdict;
            }
        );
    }

    private static bool IsContentCache(string file) => Path.GetFileName(file).StartsWith(ContentCache);

    private static string[] CheckLosses(string filter, int threads)
    {
        using var played = new Installation();
        var (player, sound) = played.Drive(game => (Play(game, isLinked: false), played.Copy()));
        using var _ = sound;
        var losses = s_losses.Where(loss => loss.Name.Contains(filter)).ToList();
        return Lanes.Run(
            losses.Count,
            threads,
            index =>
            {
                using var damaged = sound.Copy();
                var (named, kept) = losses[index].Apply(damaged, player);
                var verdict = JudgeLoss(damaged, named, kept, player);
                Console.WriteLine($"guest: {losses[index].Name}: {verdict}");
                return verdict;
            }
        );
    }

    // Quitting at the question must leave the folder as it was; choosing anew must reach the lobby.
    private static string JudgeLoss(Installation damaged, string named, string[] kept, PlayerState player)
    {
        var before = Contents(damaged).Where(entry => kept.Contains(entry.File)).ToHashSet();
        try
        {
            damaged.Drive(game => Answer(game, named, "Quit"), s_nextDay);
            if (!before.IsSubsetOf(Contents(damaged)))
                return "FAILED: quitting at the question changed what it could not read";
            var started = damaged.Drive(game => Answer(game, named, "New player"), s_nextDay);
            return started.Id == player.Id ? $"FAILED: {player} came back unasked" : Asks;
        }
        catch (Exception failure)
        {
            return $"FAILED: {failure.Message}";
        }
    }

    private static PlayerState Answer(GameDriver game, string named, string choice)
    {
        game.Launch();
        game.WaitForText(named, timeout: 30);
        game.Tap(choice);
        if (choice == "Quit")
        {
            game.Quit();
            return new PlayerState("", 0, 0, 0);
        }
        game.FinishLoading();
        game.WaitFor<LobbyView>();
        var player = PlayerState.Of(game);
        game.Quit();
        return player;
    }

    private static (string Named, string[] Files) Tear(Installation folder, params string[] files)
    {
        foreach (var file in files)
            File.WriteAllText(folder.PathOf(file), "torn");
        return (Path.GetFileName(files[0]), files);
    }

    // It ends in the middle of a second round, when the folder holds the most.
    private static PlayerState Play(GameDriver game, bool isLinked)
    {
        game.Start();
        if (isLinked)
        {
            game.Root.ConnectToFacebook(null);
            game.TapNamed("Connect");
            game.WaitUntil(game.Root.IsFacebookConnected);
        }
        game.Restart();
        game.FinishRound(game.StartRound());
        game.Restart();
        game.PlayBalls(game.StartRound(), 5);
        game.Settle();
        return PlayerState.Of(game);
    }

    /// <summary>With two files damaged, the game may also ask, naming one of them or the player it cannot reach.</summary>
    private static string Judge(Installation damaged, string[] files, PlayerState player)
    {
        var before = Contents(damaged);
        string[] names = [.. files.Select(Path.GetFileName)!, player.Id];
        try
        {
            // The first start may complain; the second must find everything mended.
            foreach (var mayComplain in (bool[])[true, false])
            {
                var loaded = damaged.Drive(game => Load(game, mayComplain, names), s_nextDay);
                if (loaded is { Asked: { } named } && files.Length > 1)
                    return JudgeLoss(damaged, named, files, player);
                if (loaded.Player != player)
                    return $"FAILED: {player} came back as {(object?)loaded.Player ?? $"a question about {loaded.Asked}"}";
            }
            return Recovers;
        }
        catch (Exception failure) when (failure is InvalidDataException or DbException)
        {
            using var program = new RealProgram(damaged);
            var words = program.LastWords(TimeSpan.FromMinutes(1));
            if (words is null || !files.Any(file => words.Contains(file)) || !words.Contains("damaged"))
                return $"FAILED: the program says \"{words}\"";
            return before.IsSubsetOf(Contents(damaged)) ? Refuses : "FAILED: the refused folder was changed";
        }
        catch (Exception failure)
        {
            return $"FAILED: {failure.Message}";
        }
    }

    /// <summary>The player in the lobby, or which of the names the question that stopped the start names.</summary>
    private static (PlayerState? Player, string? Asked) Load(GameDriver game, bool mayComplain, string[] names)
    {
        if (mayComplain)
            game.ExpectError("");
        game.Launch();
        game.WaitUntil(() => LostPlayerQuestion.IsUp() || game.SceneName == SplashSceneController.sceneName);
        if (LostPlayerQuestion.IsUp())
        {
            var named = names.FirstOrDefault(game.Shows);
            game.Kill();
            return named is null ? throw new DriverException("The question names no damaged file.") : (null, named);
        }
        game.FinishLoading();
        game.WaitFor<LobbyView>();
        var player = PlayerState.Of(game);
        game.Wait(3);
        game.Quit();
        return
            game.Log.Entries.FirstOrDefault(entry => entry.Level == LogLevel.Error && entry.Message.Contains("   at "))
                is { Message: { } crash }
            ? throw new DriverException(crash)
            : (player, null);
    }

    private static HashSet<(string File, string Bytes)> Contents(Installation installation) =>
        [
            .. installation
                .Files()
                .Select(file => (file, Convert.ToBase64String(Disk.ReadBytes(installation.PathOf(file))))),
        ];

    private static byte[] Noise(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}

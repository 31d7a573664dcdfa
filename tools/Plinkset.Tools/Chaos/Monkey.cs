using Plinkset.Game.Economy;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Tools.Chaos;

/// <summary>A player who does anything at any moment, on a computer to which anything may happen.</summary>
internal sealed partial class Monkey
{
    // Whoever has tried this many things without getting anywhere is on a screen with no way out.
    private const int MostIdleActions = 600;

    // Past this a restart or an outage would hide such a screen, or explain it.
    private const int SuspiciousIdleActions = 60;

    // The game logs these when the player cancels a sign-in or asks for what cannot be had.
    private static readonly string[] s_declines =
    [
        "get facebook token",
        "Link Error unknown",
        "Cannot connect to SSO!",
        // Asking for a home design ingredient without friends to ask is refused with this error.
        "HomeDesign gifting error: no friends, sad",
        // A themed spin sale that ends while its store event's scene loads leaves the scene with this, and it leads back.
        "No active gamified sale",
        // A sales tab whose sales ended while the store was open opens on an empty panel with this.
        "No active offers for the store",
    ];

    private readonly GameDriver m_game;
    private readonly Rng m_random;
    private readonly Journal m_journal;
    private readonly Aim m_aim;
    private readonly Outages m_outages;
    private readonly SaveWatch m_saves;
    private readonly Whereabouts m_where;
    private int m_taps;
    private int m_restarts;

    private Monkey(GameDriver game, Rng random, TextWriter? trace, int seed)
    {
        (m_game, m_random, m_journal) = (game, random, new Journal(trace, seed));
        m_aim = new Aim(game, random);
        m_outages = new Outages(game, random);
        m_saves = new SaveWatch(game);
        m_where = new Whereabouts(game);
    }

    /// <summary>
    /// An odd seed begins as a new player, an even one as a rich veteran; each on a date of its own. Seeds 2 and 3 of
    /// every four are in the upgraded store's group, so that both kinds of player meet both stores.
    /// </summary>
    public static MonkeyOutcome Run(int seed, int taps, IEnumerable<string> knownErrors, TextWriter? trace)
    {
        var random = new Rng(~seed);
        using var world = new TestWorld(
            TestWorld.DefaultStart.AddMinutes(random.Range(0, 60 * 24 * 365)),
            firstTimeLobby: true
        );
        if (seed / 2 % 2 == 1)
            world.PinGroup(TestWorld.StoreTest, TestWorld.UpgradedStoreGroup);
        if (seed / 4 % 2 == 1)
            world.PinGroup(TestWorld.DailiesEntryTest, TestWorld.DailiesEntryPotGroup);
        if (seed / 8 % 4 == 3)
            world.PinGroup(TestWorld.GachaAnimationTest, TestWorld.GachaAnimationPlainGroup);
        if (seed % 2 == 1)
            world.PinGroup(TestWorld.LapsedGiftsTest, TestWorld.LapsedGiftsSpinGroup);
        var options = new DriverOptions
        {
            World = world,
            Seed = seed * 1000,
            Locale = random.Pick(["en_US", "en_US", "de_DE"]),
            IsExact = true,
        };
        var game = new GameDriver(options);
        foreach (var error in s_declines.Concat(knownErrors))
            game.ExpectError(error);
        var monkey = new Monkey(game, random, trace, seed);
        try
        {
            monkey.Play(taps, isVeteran: seed % 2 == 0);
            return new(true, $"seed {seed}: {monkey.Summary()}", monkey.m_where.Places, monkey.m_where.Scenes);
        }
        catch (Exception failure)
        {
            return new(false, monkey.Report(seed, taps, failure), monkey.m_where.Places, monkey.m_where.Scenes);
        }
        finally
        {
            game.Kill();
        }
    }

    private void Play(int taps, bool isVeteran)
    {
        if (isVeteran)
            BecomeVeteran();
        else
            m_game.Launch();

        while (m_taps < taps || m_where.IdleActions > SuspiciousIdleActions)
        {
            m_where.Look();
            if (m_where.IdleActions > MostIdleActions)
                throw new DriverException("There is no way out of this screen.");
            if (m_outages.Pass())
                Note("the outage ends");
            Act();
        }

        Note("restart, to compare the device with the server");
        m_outages.End();
        Restart(isOrderly: true);
        m_game.FinishLoading();
        m_game.Wait(10);
        m_saves.CompareWithServer();
    }

    private void BecomeVeteran()
    {
        m_game.Start();
        m_game.WaitFor<LobbyView>();
        m_game.ReachLevel(m_random.Pick([5, 12, 30, 60, 120, 300]));
        m_game.Root.m_inventory.Transaction(
            new Dictionary<string, int> { [ItemConstants.Cherries] = 500_000, [ItemConstants.Coins] = 5_000_000 },
            "test",
            "test"
        );
        m_game.SkipTutorials();
    }

    // With the generator and the balance in each line, two runs that drift apart show it at once.
    private void Note(string action)
    {
        var cherries = Game.Plinkset.Find()?.m_inventory?.QuantityOfItem(ItemConstants.Cherries);
        m_journal.Write($"{m_taps} {m_where.Place} [{Rng.Game.State & 0xfff:x3} {cherries}] {action}");
    }

    private string Summary()
    {
        var user = m_game.Root.userController;
        return $"level {user.Level}, {user.Tokens} cherries, {m_restarts} restarts, {m_where.Places.Count} places, digest {m_journal.Digest}";
    }

    private string Report(int seed, int taps, Exception failure)
    {
        var report = $"""
            seed {seed} FAILED at tap {m_taps}, digest {m_journal.Digest}; replay it with: monkey --taps {taps} --seed {seed}
            {(failure is DriverException ? failure.Message : failure)}
            {string.Join(
                '\n',
                m_game.Log.FirstErrorStack?.Split('\n').Where(line => line.Contains("at Plinkset.Game.")) ?? []
            )}
            Last actions:
            {m_journal.LastLines}
            """;
        if (!m_game.IsRunning)
            return report;

        var picture = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.png");
        m_game.SavePicture(picture);
        return $"{report}\n{m_game.Describe()}\nPicture: {picture}";
    }
}

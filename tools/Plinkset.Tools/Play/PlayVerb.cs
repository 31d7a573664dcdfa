using Plinkset.Game.RefData.Records.Rooms;
using Plinkset.Game.Social.Leaderboards;

namespace Plinkset.Tools.Play;

/// <summary>A new player plays for days, by taps. A logged error, a stall or a wrong balance ends the run.</summary>
internal sealed class PlayVerb : IVerb
{
    /// <summary>By then the default content must have opened every ordinary room.</summary>
    private const int RoundsForEveryRoom = 200;

    private static readonly string[] s_errands = ["store purchase", "club joined", "chat line"];
    private static readonly string[] s_storeVisits = [Player.UpdatedStoreVisit, Player.UpgradedStoreVisit];

    public string Name => "play";

    public string Usage => "[--rounds N] [--seed N] [--stake PERCENT] [--verbose] [--picture FILE]";

    public bool Run(Arguments arguments)
    {
        var rounds = arguments.Number("--rounds", RoundsForEveryRoom);
        var seed = arguments.Number("--seed", 1);
        var stake = arguments.Number("--stake", 10);
        var picture = arguments.Text("--picture");
        var diary = new Diary(arguments.Flag("--verbose"));
        arguments.End();

        using var game = new GameDriver(
            new()
            {
                Seed = seed,
                IsExact = true,
                FirstTimeLobby = true,
            }
        );
        var ledger = new Ledger(game);
        try
        {
            new Player(game, new Random(seed), stake, ledger, diary).Play(rounds);
        }
        catch (DriverException failure)
        {
            if (picture is not null && game.IsRunning)
                game.SavePicture(picture);
            Console.WriteLine($"{failure.Message}\nseed {seed} failed after {diary.Rounds} rounds");
            return false;
        }

        var rooms = game.Root.stages.AllStages(RDStage.LobbyKey.CommonLobby);
        var missed = rooms.FindAll(room => !diary.HasPlayedIn(room));
        // The Event lobby opens at weekends and the season's rooms open by level, so they count once they have opened.
        var openedRooms = diary.RoomsOpenedIn(RDStage.LobbyKey.Event);
        openedRooms.AddRange(diary.RoomsOpenedIn(RDStage.LobbyKey.Seasonal));
        missed.AddRange(openedRooms.FindAll(room => !diary.HasPlayedIn(room)));
        diary.Print();
        ledger.Print();
        Console.WriteLine(
            $"seed {seed}: {diary.Rounds} rounds, {Diary.Standing(game)}, {rooms.Count + openedRooms.Count - missed.Count} of {rooms.Count + openedRooms.Count} ordinary, event and season rooms, club league {LeagueTier(game)}"
        );
        if (missed.Count > 0)
            Console.WriteLine($"rooms never played: {string.Join(", ", missed.Select(room => room.reference))}");
        var missedEvents = diary.MissedEvents;
        if (missedEvents.Count > 0)
            Console.WriteLine($"events running but not played: {string.Join(", ", missedEvents)}");
        // Once the lobby has opened, a day's errands take the player to the store and into a club.
        var unreached = s_errands.Where(deed => diary.HasDone("day of errands") && !diary.HasDone(deed)).ToList();
        // Once the store's test has been concluded the player shops again, so a long run has met both stores.
        if (diary.HasDone(Player.StoreTestConcluded))
            unreached.AddRange(s_storeVisits.Where(visit => !diary.HasDone(visit)));
        if (unreached.Count > 0)
            Console.WriteLine($"never reached: {string.Join(", ", unreached)}");
        return unreached.Count == 0 && (rounds < RoundsForEveryRoom || missed.Count == 0 && missedEvents.Count == 0);
    }

    private static string LeagueTier(GameDriver game) =>
        game.Root.m_casualClubs.GetCurrentClub() is null ? "none, in no club"
        : game.Root.m_leagues.GetCurrentLeague(EntityType.Club)?.GetCachedTier() is { } tier ? tier.GetDisplayName()
        : "none";
}

using Plinkset.Game.RefData.Records.Rooms;

namespace Plinkset.Tools.Play;

/// <summary>A new player plays for days, by taps. A logged error, a stall or a wrong balance ends the run.</summary>
internal sealed class PlayVerb : IVerb
{
    /// <summary>By then the default content must have opened every ordinary room.</summary>
    private const int RoundsForEveryRoom = 200;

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

        using var game = new GameDriver(new() { Seed = seed });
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
        diary.Print();
        ledger.Print();
        Console.WriteLine(
            $"seed {seed}: {diary.Rounds} rounds, {Diary.Standing(game)}, {rooms.Count - missed.Count} of {rooms.Count} ordinary rooms"
        );
        return rounds < RoundsForEveryRoom || missed.Count == 0;
    }
}

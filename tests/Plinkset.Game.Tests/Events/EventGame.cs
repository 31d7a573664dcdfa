namespace Plinkset.Game.Tests.Events;

/// <summary>A game whose content has a few schedules and a segment for the tests to hang events on.</summary>
internal static class EventGame
{
    /// <summary>Runs for an hour in every two, from a minute before the game starts.</summary>
    public const string EveryOtherHour = "every_other_hour";

    public const string Always = "always";

    /// <summary>Passed while the player has no coins; see <see cref="SetInSegment"/>.</summary>
    public const string Segment = "broke";

    public static GameDriver Boot(params BaseEntityDocument[] records) => Boot(_ => { }, records);

    /// <summary>As <see cref="Boot(BaseEntityDocument[])"/>, with <paramref name="before"/> run ahead of the start.</summary>
    public static GameDriver Boot(Action<GameDriver> before, params BaseEntityDocument[] records)
    {
        var game = new GameDriver();
        before(game);
        BaseEntityDocument[] content =
        [
            new RDRepeatingEventSchedule
            {
                reference = EveryOtherHour,
                intervalRepeatMinutes = 120,
                eventDurationMinutes = 60,
            },
            Schedule(EveryOtherHour, repeat: EveryOtherHour),
            Schedule(Always, repeat: null),
            new RDUserSegment
            {
                reference = Segment,
                bingoQualifiers =
                [
                    new()
                    {
                        comparisonData = UserQualifier.QualifierData.SoftCurrency_Int,
                        comparisonFunction = QualifierComparison.Equal,
                    },
                ],
            },
            .. records,
        ];
        // The tests' reward matches stand in for any event, so the shipped ones step aside.
        game.EditRecords<RDRewardMatchEvent>(shipped => shipped.ForEach(match => match.enabled = false));
        foreach (dynamic record in content)
            ServedData.PutRecords(game, record);
        game.Start();
        return game;
    }

    /// <summary>Gives every event its turn.</summary>
    public static void Advance(this GameDriver game, int minutes = 0)
    {
        game.Skip(TimeSpan.FromMinutes(minutes));
        game.Wait(1);
        game.WaitUntil(game.Root.IsOnlineAndTimeValid);
        game.Wait(0.5f);
    }

    public static void SetInSegment(this GameDriver game, bool isIn) =>
        game.Give("cash", isIn ? -game.Holds("cash") : 1);

    private static RDEventSchedule Schedule(string reference, string? repeat)
    {
        var start = TestWorld.DefaultStart.UtcDateTime.AddMinutes(-1);
        return new()
        {
            reference = reference,
            repeatingSchedule = repeat,
            timeSlots = [new() { startTimestamp = start, endTimestamp = start.AddDays(100) }],
        };
    }
}

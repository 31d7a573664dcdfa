/*
 * Checks how ticket distributors turn rounds, spending, purchases and level-ups into progress, and
 * progress into tickets. The first two tests feed the depot signals directly, with records from
 * Distributor and the shared s_round; the last plays real rounds against the shipped records.
 * Progress is read from the distributor and tickets from the player's holdings.
 */
using Plinkset.Testing.Rounds;
using static Plinkset.Game.RefData.Records.Events.RDEventTicketDistributor;

namespace Plinkset.Game.Tests.Events;

public sealed class TicketDistributorTests
{
    /// <summary>
    /// The amounts differ so that a mixed-up trigger shows. Any bingo adds up the values, 3 + 0 + 1
    /// + 2 = 6, while a mega bingo takes only the 2 under key 3.
    /// </summary>
    private static readonly GameFinishedSignal s_round = new()
    {
        m_cherriesEarned = 40,
        m_coinsEarned = 70,
        m_bingosAchieved = new Dictionary<int, int>
        {
            [0] = 3,
            [1] = 0,
            [2] = 1,
            [3] = 2,
        },
    };

    [Fact]
    public void Each_trigger_counts_its_own_activity()
    {
        // A trigger missing here is expected to stay at 0. Dollars are counted in whole cents, cut
        // off and not rounded: 4.99f is a little under 4.99 and gives 498. The failed purchase
        // adds nothing.
        Dictionary<TriggerType, int> expected = new()
        {
            [TriggerType.EarnCherriesOnStage] = 40,
            [TriggerType.EarnCoinsOnStage] = 70,
            [TriggerType.PlayRound] = 1,
            [TriggerType.WinAnyBingo] = 6,
            [TriggerType.WinMegaBingo] = 2,
            [TriggerType.SpendCherriesOnStage] = 8,
            [TriggerType.SpendRealMoney] = 498 + 199,
            [TriggerType.LevelUp] = 3,
        };
        var triggers = Enum.GetValues<TriggerType>();
        // The threshold of 100,000 is out of reach, so no award sets the progress back before it
        // is read.
        using var game = EventGame.Boot([.. triggers.Select(trigger => Distributor(trigger, 100_000))]);
        var distributors = game.Root.m_eventTicketDistributors;

        distributors.OnGameComplete(s_round);
        distributors.OnCherriesSpentOnStage(8);
        game.Root.OnPurchaseComplete(TovanPurchaseResult.Success, 4.99f);
        game.Root.OnPurchaseComplete(TovanPurchaseResult.Success, 1.99f);
        game.Root.OnPurchaseComplete(TovanPurchaseResult.Failed, 9.99f);
        distributors.OnLevelUp(3);

        Assert.All(
            triggers,
            trigger => Assert.Equal(expected.GetValueOrDefault(trigger), distributors.Get($"{trigger}")!.GetProgress())
        );
    }

    /// <summary>
    /// With chance 1 the third round awards a ticket and clears the progress, the fourth falls into
    /// the cool-down and isn't counted, and the round an hour later counts as 1. With chance -1 no
    /// award is made, so no cool-down starts and the progress runs on past the threshold of 3, to 4
    /// and then 5.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1)]
    [InlineData(-1, 0, 4, 5)]
    public void The_threshold_awards_by_chance_and_only_an_award_starts_the_cool_down(
        float chance,
        int tickets,
        int progress,
        int progressLater
    )
    {
        var record = Distributor(TriggerType.PlayRound, 3);
        record.ChanceToTrigger = chance;
        using var game = EventGame.Boot(record, new RDEventTicketItem { reference = "ticket" });
        var distributor = game.Root.m_eventTicketDistributors.Get(record.reference)!;

        for (int round = 0; round < 4; round++)
            game.Root.m_eventTicketDistributors.OnGameComplete(s_round);
        Assert.Equal((tickets, progress), (game.Holds("ticket"), distributor.GetProgress()));

        // Exactly the 60 minutes of TriggerDelayInMinutes, so the cool-down is over at its last
        // minute and not one later.
        game.Advance(minutes: 60);
        game.Root.m_eventTicketDistributors.OnGameComplete(s_round);
        Assert.Equal(progressLater, distributor.GetProgress());
    }

    [Fact]
    public void The_shipped_distributors_count_the_rounds_and_from_level_4_the_bingos_towards_their_tickets()
    {
        using var game = GameDriver.Boot();
        game.OpenLobbyAtLevel(2);
        var rounds = game.Root.m_eventTicketDistributors.Get("rounds_for_jackpot_ticket")!;
        var bingos = game.Root.m_eventTicketDistributors.Get("bingos_for_jackpot_ticket")!;
        Assert.Equal((true, false), (rounds.IsActive(), bingos.IsActive()));

        // One round played to its end moves the active distributor by one.
        RoundPlayer.Start(game).PlayToExit();
        Assert.Equal((1, 8), (rounds.GetProgress(), rounds.GetRequiredProgress()));

        game.OpenLobbyAtLevel(4);
        Assert.True(bingos.IsActive());
        // A double bingo on each of two cards: one bingo of its kind a card.
        RoundPlayer.Start(game, new("stage1", 2), config => config.Plan(2)).PlayToExit();
        Assert.Equal((2, 15), (bingos.GetProgress(), bingos.GetRequiredProgress()));
    }

    /// <summary>
    /// The reference is the trigger's name, by which the tests look the distributor up. The item
    /// "unknown" has no record and must be passed over without costing the player the ticket after
    /// it.
    /// </summary>
    private static RDEventTicketDistributor Distributor(TriggerType trigger, int amount) =>
        new()
        {
            reference = $"{trigger}",
            Trigger = new() { trigger = trigger, amount = amount },
            ScheduleReference = EventGame.Always,
            TriggerDelayInMinutes = 60,
            EventTicketItemReferences = ["unknown", "ticket"],
        };
}

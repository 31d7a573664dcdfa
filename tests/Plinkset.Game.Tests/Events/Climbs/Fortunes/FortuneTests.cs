/*
 * Checks the lottery's numbers, odds and payouts on the event itself, without its screens. Boot
 * edits the first lottery record, starts the game and makes sure that a draw is open; tests then
 * give ballots or add them to a tier, and skip to the grace period to collect. Tier 0 holds the
 * ballots that win nothing, while tiers 1 to 5 stand for seven down to three matches. Matches
 * recounts them from a ballot's numbers, independently of the tier it was saved in.
 */
namespace Plinkset.Game.Tests.Events.Climbs.Fortunes;

public sealed class FortuneTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private FortuneEvent Fortune => m_game.Root.m_fortuneEvents.GetAll()[0];

    private void Boot(float prizeChance = 0.1f, float boosterEffect = 1)
    {
        m_game.EditRecords<RDFortuneData>(records =>
        {
            // Edited before the start below, so that the event runs with these values.
            records[0].prizeChance = prizeChance;
            records[0].boosterItemEffect = boosterEffect;
        });
        m_game.Start();
        // The clock may start on a draw's last day; the tests begin with a draw still open.
        if (Fortune.IsInGracePeriod())
        {
            // Moves 60 seconds past the end of the closing draw, and the step lets the next one
            // begin.
            m_game.Skip(TimeSpan.FromSeconds(Fortune.End() - m_game.Root.GetTime() + 60));
            m_game.Step();
        }
    }

    private void Give(string item, int quantity) => m_game.Root.m_inventory.Transaction(item, quantity, "test", "test");

    private void SkipToGracePeriod() =>
        m_game.Skip(TimeSpan.FromSeconds(Fortune.GetGracePeriodStart() - m_game.Root.GetTime() + 60));

    // A ballot's matches lead it: its smallest numbers are the smallest winning ones.
    private int Matches(IReadOnlyList<int> numbers) =>
        numbers.Zip(Fortune.GetWinningNumbers()).TakeWhile(pair => pair.First == pair.Second).Count();

    /// <summary>
    /// If the winners begin 3, 10, 20 and the ballot 3, 10, 25, this gives 2: counting stops at the
    /// first difference, and equal numbers further on do not count.
    /// </summary>
    private int Matches(FortuneEvent.Ballot ballot) => Matches(ballot.Numbers);

    [Fact]
    public void Players_back_after_a_long_break_from_buying_draw_the_middle_prizes_more_often()
    {
        Boot();
        Assert.Equal([1, 4, 10, 25, 60], Fortune.GetPrizeTiers().Select(tier => tier.Weight));

        // Everyone counts as lapsed here.
        m_game.EditRecords<RDUserSegment>(segments =>
            segments.Find(segment => segment.reference == "lapsed_spenders")!.bingoQualifiers = []
        );
        // The changed segment takes effect after a restart; only the second and third weights
        // rise, from 4 to 6 and from 10 to 15.
        m_game.Restart();
        Assert.Equal([1, 6, 15, 25, 60], Fortune.GetPrizeTiers().Select(tier => tier.Weight));
    }

    [Fact]
    public void One_iteration_draws_seven_distinct_winning_numbers_once_and_the_next_draws_afresh()
    {
        Boot();
        var first = Fortune.GetWinningNumbers().ToList();

        // Asking again must not draw again within the same iteration.
        Assert.Equal(first, Fortune.GetWinningNumbers());
        Assert.Equal(7, first.Distinct().Count());
        Assert.Equal(first.Order(), first);
        Assert.All(first, number => Assert.InRange(number, 1, 75));
        Assert.True(first.Count(number => number <= 73) >= 5);

        m_game.Skip(TimeSpan.FromDays(7));
        m_game.Step();
        Assert.NotEqual(first, Fortune.GetWinningNumbers());
    }

    /// <summary>
    /// The two extremes remove chance from the test: at 0 no ballot wins, and at 1 each of them
    /// does.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void Filled_in_ballots_lead_with_exactly_the_matches_of_the_tier_they_are_counted_in(float prizeChance)
    {
        Boot(prizeChance);
        Give(FortuneEvents.BALLOT_ITEM, 40);

        // Turns the ballots held in the inventory into filled-in ones, which are counted by tier
        // in the saved data.
        var ballots = Fortune.ConvertPendingBallots();

        Assert.Equal(40, ballots.Count);
        Assert.Equal(0, m_game.Holds(FortuneEvents.BALLOT_ITEM));
        Assert.All(ballots, ballot => Assert.Equal(7, ballot.Numbers.Distinct().Count()));
        var item = Fortune.GetSavedData()!;
        Assert.Equal(40, item.GetTotalBallots());
        if (prizeChance == 0)
        {
            Assert.Equal(40, item.GetBallotsForTier(0));
            // Up to two matches win nothing, so such ballots belong to tier 0.
            Assert.All(ballots, ballot => Assert.InRange(Matches(ballot), 0, 2));
        }
        else
        {
            Assert.Equal(0, item.GetBallotsForTier(0));
            var counted = Enumerable.Range(1, 5).Select(tier => (tier, item.GetBallotsForTier(tier)));
            // Tier and matches add up to 8: seven matches are tier 1 and three are tier 5.
            var shown = ballots.GroupBy(ballot => 8 - Matches(ballot)).Select(group => (group.Key, group.Count()));
            // Tiers without ballots are left out because grouping yields no empty groups; sorting
            // then puts both lists in the same order.
            Assert.Equal(counted.Where(pair => pair.Item2 > 0).Order(), shown.Order());
        }
    }

    [Fact]
    public void The_winning_numbers_are_the_iterations_draw_from_the_platforms_seeded_generator()
    {
        Boot();
        // Another device with the platform's generator draws the same seven: five below the top two, then two more.
        var random = new Random(Fortune.GetIteration());
        List<int> pool = [.. Enumerable.Range(1, 75)];
        List<int> expected = [];
        for (var i = 0; i < 7; i++)
        {
            // The upper bound is exclusive. The first pick takes an index from 0 to 72, so a
            // number from 1 to 73; the pool stays ascending, which keeps 74 and 75 last and out of
            // reach for five picks. The sixth pick may take any of the 70 left.
            var index = random.Next(0, i < 5 ? pool.Count - 2 : pool.Count);
            expected.Add(pool[index]);
            // Removing the number keeps it from being drawn twice.
            pool.RemoveAt(index);
        }

        Assert.Equal(expected.Order(), Fortune.GetWinningNumbers());
    }

    [Fact]
    public void Every_number_of_matches_gives_seven_numbers_led_by_exactly_those_matches()
    {
        Boot();
        var winning = Fortune.GetWinningNumbers();
        for (var matches = 0; matches <= 7; matches++)
        {
            var numbers = Fortune.GenerateNumbersForMatches(matches);
            Assert.Equal(7, numbers.Distinct().Count());
            Assert.All(numbers, number => Assert.InRange(number, 1, 75));
            // Without a match the seven are drawn from all 75, so they may happen to lead with a winning number.
            if (matches == 0)
                continue;
            Assert.Equal(matches, Matches(numbers));
            // The rest lie above the last match and never take the next winning number; later ones may come up.
            var rest = numbers.Skip(matches).ToList();
            // With three matches the rest must exceed the third winner and avoid the fourth, so a
            // count from the front stops at exactly three.
            Assert.All(rest, number => Assert.True(number > winning[matches - 1]));
            if (matches < 7)
                Assert.DoesNotContain(winning[matches], rest);
        }
        // With all seven matched there is nothing left to fill in, and the result is the winning
        // numbers themselves.
        Assert.Equal(winning, Fortune.GenerateNumbersForMatches(7));
    }

    [Fact]
    public void The_grace_period_pays_each_winning_ballot_times_the_boosters_once()
    {
        Boot();
        var item = Fortune.GetSavedData()!;
        // Three winning ballots in tier 3 and one in tier 0, which must add nothing to the payout.
        for (var i = 0; i < 3; i++)
            item.AddBallot(3);
        item.AddBallot(0);
        Give(FortuneEvents.BOOSTER_ITEM, 2);
        var cash = m_game.Holds("cash");

        // Collecting while the draw is open pays nothing, and it must not use up the later
        // collection either.
        Assert.Empty(Fortune.CollectRewards());
        Assert.False(Fortune.HasPrizeToCollect());
        Assert.Equal(cash, m_game.Holds("cash"));

        SkipToGracePeriod();
        Assert.True(Fortune.HasPrizeToCollect());
        Assert.Equal(1, Fortune.GetNotificationCount());
        Assert.NotEmpty(Fortune.CollectRewards());
        // Three ballots × 2 for the two boosters × 8000 for tier 3 = 48000.
        Assert.Equal(cash + 3 * 2 * 8000, m_game.Holds("cash"));

        Assert.Empty(Fortune.CollectRewards());
        Assert.False(Fortune.HasPrizeToCollect());
        Assert.Equal(cash + 3 * 2 * 8000, m_game.Holds("cash"));
    }

    [Fact]
    public void No_ballots_are_handed_out_once_the_winners_are_announced()
    {
        Boot();
        var cache = m_game.Root.m_itemRewardCache;
        Assert.True(cache.CanAwardItem(FortuneEvents.BALLOT_ITEM, CanAwardItemFilter.ExcludeAll));

        SkipToGracePeriod();
        Assert.False(cache.CanAwardItem(FortuneEvents.BALLOT_ITEM, CanAwardItemFilter.ExcludeAll));
        // Confirms that the refusal above falls within the grace period and not after the draw's
        // end.
        Assert.True(Fortune.IsInGracePeriod());
    }

    [Fact]
    public void A_new_iteration_clears_the_ballots_boosters_and_counts()
    {
        Boot();
        Give(FortuneEvents.BALLOT_ITEM, 3);
        Give(FortuneEvents.BOOSTER_ITEM, 2);
        Fortune.ConvertPendingBallots();
        // Given after the conversion, so this ballot is still pending; the new iteration has to
        // clear it as well as the three already counted.
        Give(FortuneEvents.BALLOT_ITEM, 1);

        m_game.Skip(TimeSpan.FromDays(7));
        m_game.Step();

        Assert.Equal(
            (0, 0, 0),
            (
                m_game.Holds(FortuneEvents.BALLOT_ITEM),
                m_game.Holds(FortuneEvents.BOOSTER_ITEM),
                Fortune.GetTotalBallots()
            )
        );
        // With no boosters held the factor is 1, which leaves prizes unchanged.
        Assert.Equal(1f, Fortune.GetPrizeBooster());
    }
}

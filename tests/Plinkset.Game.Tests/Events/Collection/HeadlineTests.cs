/*
 * Follows one race from earning star points to its prize. The test puts a schedule, reward groups
 * and a headline into the content, reloads, scores on the board, skips past the end and checks the
 * cash that arrives with the results query.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Collection;

public sealed class HeadlineTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.BootWithoutAgeQuestion();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Star_points_race_on_the_headline_board_and_its_end_pays_the_narrowest_bucket_of_the_players_rank()
    {
        // The race began 23 hours ago and ends in one, so it is active now and a short skip ends
        // it.
        var end = m_game.Root.GetTime() + 3600;
        m_game.PutRecords(
            new RDEventSchedule
            {
                reference = "short_headline",
                timeSlots =
                [
                    new()
                    {
                        startTimestamp = DateTimeOffset.FromUnixTimeSeconds(end - 86_400).UtcDateTime,
                        endTimestamp = DateTimeOffset.FromUnixTimeSeconds(end).UtcDateTime,
                    },
                ],
            }
        );
        m_game.PutRecords(
            new RDRewardGroup { reference = "headline_top_ten", Rewards = [new Reward(ItemConstants.Cash, 50)] },
            new RDRewardGroup { reference = "headline_first", Rewards = [new Reward(ItemConstants.Cash, 700)] }
        );
        // Rank 1 fits both buckets. The wider one is listed first, so paying by list order would
        // give 50 and paying both 750; 700 shows that the narrower threshold decides.
        m_game.PutRecords(
            new RDHeadline
            {
                reference = "news",
                schedule = "short_headline",
                leaderboardRankBuckets =
                [
                    new() { rankThreshold = 10, rewardGroup = "headline_top_ten" },
                    new() { rankThreshold = 1, rewardGroup = "headline_first" },
                ],
            }
        );
        m_game.Reload();
        // The race opens at the level of its gate.
        m_game.ReachLevel(5);
        var headline = m_game.Root.m_headlines.GetActiveHeadline()!;

        // Computer players race too, at the pace of the real ones; a long day's points keep the player ahead of them.
        m_game.Root.m_inventory.Transaction(Headlines.STAR_POINTS_ITEM, 40_000, "test", "test");
        // A second, small gain shows that points add up on the board: 40,000 + 2 = 40,002.
        m_game.Root.m_inventory.Transaction(Headlines.STAR_POINTS_ITEM, 2, "test", "test");
        m_game.Wait(2);
        Assert.Equal(0, m_game.Holds(Headlines.STAR_POINTS_ITEM));
        headline.QueryLeaderboard();
        m_game.WaitUntil(() => headline.m_leaderboard?.Self?.Score == 40_002);

        m_game.Skip(TimeSpan.FromSeconds(end - m_game.Root.GetTime() + 60));
        // Read after the skip and before the query, so cash gained during the skip is not taken
        // for the prize.
        var cash = m_game.Holds(ItemConstants.Cash);
        var queried = false;
        m_game.Root.QueryScoreboardResults(_ => queried = true);
        m_game.WaitUntil(() => queried);
        m_game.Wait(2);
        Assert.Equal(cash + 700, m_game.Holds(ItemConstants.Cash));
    }
}

/*
 * Tests the deal behind the jackpot boxes game directly, with no screen played. The theory groups
 * the ordered prizes by tier into rounds and checks how many there are, how each ends and what is
 * left on the last board. The second test turns one deal into a box timeline and checks its
 * markers and pictures.
 */
namespace Plinkset.Game.Tests.Minigames.Games;

public sealed class JackpotMinigameDealTests : IDisposable
{
    /// <summary>
    /// Quantities run from 10 to 150 without repeats, so a prize taken from the wrong index cannot
    /// pass for the right one.
    /// </summary>
    private static readonly List<Reward> s_payouts =
    [
        .. Enumerable.Range(0, 15).Select(index => new Reward(index % 2 == 0 ? "cash" : "tokens", 10 * (index + 1))),
    ];

    private readonly Host m_host = new(new HostOptions(Path.Combine(Path.GetTempPath(), "jackpot-deal")));

    public void Dispose() => m_host.Dispose();

    public static TheoryData<bool, int, int> Prizes()
    {
        var cases = new TheoryData<bool, int, int>();
        foreach (var actions in new[] { 2, 5, 8, 12 })
        {
            // Indices 0 and 4 are the two ends of the first five payouts, 7 lies in the second
            // five and 14 ends the third.
            foreach (var index in new[] { 0, 4, 7, 14 })
                cases.Add(false, index, actions);
            foreach (var index in new[] { 0, 1, 2 })
                cases.Add(true, index, actions);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Prizes))]
    public void Each_round_ends_on_its_pair_and_the_last_board_holds_seven_pairs(bool isJackpot, int index, int actions)
    {
        // The seed depends on the case, so a failing deal can be repeated.
        m_host.GameRandom.Seed(index * 31 + actions);
        var deal = new JackpotMinigameDeal(s_payouts, isJackpot, index, () => actions);
        var rounds = deal.m_orderedPrizes.GroupBy(prize => prize.tier).ToList();

        // A jackpot index gives its round directly, so 2 means three rounds. Regular payouts share
        // a round in fives: 7 / 5 + 1 = 2.
        var expectedRounds = isJackpot ? index + 1 : index / 5 + 1;
        Assert.Equal(Enumerable.Range(1, expectedRounds), rounds.Select(round => round.Key));
        // A pair takes at least two boxes, and among seven pairs eight boxes must hold a match, so
        // 12 actions still open 8.
        var opened = Math.Clamp(actions, 2, 8);
        foreach (var round in rounds.SkipLast(1))
        {
            Assert.Equal(opened, round.Count());
            Assert.Equal(2, round.Count(prize => prize.type == MinigamePrizeType.RoundIncrease));
            Assert.Equal(MinigamePrizeType.RoundIncrease, round.Last().type);
        }

        var last = rounds[^1].ToList();
        Assert.Equal(opened, last.Count);
        Assert.Equal(deal.m_finalPrize, last[^1]);
        Assert.Equal(2, last.Count(deal.m_finalPrize.IsMatch));
        var board = last.Concat(deal.m_finalRemainingPrizes).ToList();
        Assert.Equal(JackpotMinigameDeal.NUM_BOXES_PER_ROUND, board.Count);
        // Opened and remaining boxes are counted together, so a third copy of the winning prize
        // would fail here.
        Assert.All(board.GroupBy(prize => prize), pair => Assert.Equal(2, pair.Count()));
        if (!isJackpot)
            Assert.Equal(
                (s_payouts[index].ItemName, s_payouts[index].QuantityMin),
                (deal.m_finalPrize.itemName, deal.m_finalPrize.itemQuantity)
            );
    }

    [Fact]
    public void The_timeline_marks_where_a_round_ends_and_which_boxes_match_the_prize()
    {
        var deal = new JackpotMinigameDeal(s_payouts, isJackpot: false, 7, () => 4);
        var timeline = deal.ConstructBoxTimeLine(item => $"picture of {item}");

        // Index 7 takes two rounds of four boxes, so only box 3, the last of the first round,
        // carries the marker.
        Assert.Equal([3], timeline.Index().Where(box => box.Item.StartsNewRound).Select(box => box.Index));
        Assert.Equal(2, timeline.Count(box => box.IsFinalRewardMatch));
        Assert.True(timeline[^1].IsFinalRewardMatch);
        // The prefix is 11 characters long, and Min keeps the slice within shorter paths. For
        // other box types the expected "" matches only an empty path.
        Assert.All(
            timeline,
            box =>
                Assert.Equal(
                    box.BoxType == MinigamePrizeType.Standard ? "picture of " : "",
                    box.ImagePath[..Math.Min(box.ImagePath.Length, 11)]
                )
        );
    }
}

namespace Plinkset.Game.Minigames.Games;

/// <summary>
/// Every box of one jackpot boxes game, in the order the player opens them, decided before the first box. Each
/// round but the last ends on its second arrow; the last ends on the second box of the prize already granted.
/// </summary>
public sealed class JackpotMinigameDeal
{
    public const int NUM_REWARDS_PER_TIER = 5;
    public const int NUM_BOXES_PER_ROUND = 14;
    public const int MaxRounds = 3;

    // A round before the last shows n - 2 of its six candidates, so more than eight would run out of boxes.
    public const int LeastActions = 2;
    public const int MostActions = 8;

    public List<JackpotMinigamePrize> m_orderedPrizes { get; } = [];

    /// <summary>What the boxes left shut at the end turn out to hold.</summary>
    public List<JackpotMinigamePrize> m_finalRemainingPrizes { get; } = [];

    public JackpotMinigamePrize m_finalPrize { get; }

    /// <param name="payouts">The payouts at the chosen bet tier, five a tier.</param>
    /// <param name="prizeIndex">The payout index, or for a jackpot the jackpot index.</param>
    /// <param name="rollActions">Draws the number of boxes of one round.</param>
    public JackpotMinigameDeal(IReadOnlyList<Reward> payouts, bool isJackpot, int prizeIndex, Func<int> rollActions)
    {
        var lastRound = PrizeTierIndex(isJackpot, prizeIndex);
        var prize = isJackpot ? null : payouts[Math.Clamp(prizeIndex, 0, payouts.Count - 1)];
        m_finalPrize = isJackpot
            ? new(MinigamePrizeType.Jackpot, lastRound + 1)
            : new(MinigamePrizeType.Standard, lastRound + 1, prize!.ItemName ?? "", prize.QuantityMin);

        for (var round = 0; round <= lastRound; round++)
        {
            var tier = round + 1;
            var actions = Math.Clamp(rollActions(), LeastActions, MostActions);
            var opened =
                round < lastRound
                    ? DealEarlierRound(payouts, tier, actions)
                    : DealLastRound(payouts, tier, actions, isJackpot ? -1 : prizeIndex);
            m_orderedPrizes.AddRange(opened);
        }
    }

    /// <summary>The 0-based tier of the prize, which is the index of the game's last round.</summary>
    public static int PrizeTierIndex(bool isJackpot, int prizeIndex) =>
        Math.Clamp(isJackpot ? prizeIndex : prizeIndex / NUM_REWARDS_PER_TIER, 0, MaxRounds - 1);

    public List<JackpotBoxViewContent> ConstructBoxTimeLine(Func<string, string> imageOf)
    {
        var timeline = new List<JackpotBoxViewContent>(m_orderedPrizes.Count);
        for (var k = 0; k < m_orderedPrizes.Count; k++)
        {
            var prize = m_orderedPrizes[k];
            timeline.Add(
                new(
                    prize.type,
                    prize.type == MinigamePrizeType.Standard ? imageOf(prize.itemName) : "",
                    prize.itemQuantity,
                    m_finalPrize.IsMatch(prize),
                    k < m_orderedPrizes.Count - 1 && m_orderedPrizes[k + 1].tier > prize.tier
                )
            );
        }
        return timeline;
    }

    private static List<JackpotMinigamePrize> TierPayouts(IReadOnlyList<Reward> payouts, int tier, int leaveOut)
    {
        var first = (tier - 1) * NUM_REWARDS_PER_TIER;
        var prizes = new List<JackpotMinigamePrize>();
        for (var index = first; index < first + NUM_REWARDS_PER_TIER && index < payouts.Count; index++)
        {
            if (index != leaveOut)
                prizes.Add(
                    new(MinigamePrizeType.Standard, tier, payouts[index].ItemName ?? "", payouts[index].QuantityMin)
                );
        }
        return prizes;
    }

    private static List<JackpotMinigamePrize> DealEarlierRound(IReadOnlyList<Reward> payouts, int tier, int actions)
    {
        var candidates = TierPayouts(payouts, tier, leaveOut: -1);
        candidates.Add(new(MinigamePrizeType.Jackpot, tier));
        candidates.Shuffle();
        var opened = candidates.Take(actions - 2).ToList();
        var arrow = new JackpotMinigamePrize(MinigamePrizeType.RoundIncrease, tier);
        opened.Insert(Rng.Game.Range(0, opened.Count + 1), arrow);
        opened.Add(arrow);
        return opened;
    }

    private List<JackpotMinigamePrize> DealLastRound(
        IReadOnlyList<Reward> payouts,
        int tier,
        int actions,
        int prizeIndex
    )
    {
        var candidates = TierPayouts(payouts, tier, leaveOut: prizeIndex);
        candidates.Add(new(MinigamePrizeType.RoundIncrease, tier));
        if (prizeIndex >= 0)
            candidates.Add(new(MinigamePrizeType.Jackpot, tier));
        candidates.Shuffle();

        // A candidate opened once still has its twin among the shut boxes; one never opened has both.
        var opened = new List<JackpotMinigamePrize>();
        for (var k = 0; k < candidates.Count; k++)
        {
            (k < actions - 2 ? opened : m_finalRemainingPrizes).Add(candidates[k]);
            m_finalRemainingPrizes.Add(candidates[k]);
        }
        m_finalRemainingPrizes.Shuffle();
        opened.Insert(Rng.Game.Range(0, opened.Count + 1), m_finalPrize);
        opened.Add(m_finalPrize);
        return opened;
    }
}

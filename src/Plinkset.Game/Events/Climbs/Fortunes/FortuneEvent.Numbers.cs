namespace Plinkset.Game.Events.Climbs.Fortunes;

public sealed partial class FortuneEvent
{
    private readonly List<int> m_cachedWinningNumbers = [];
    private readonly List<int> m_possibleNumbers = [];

    /// <summary>Drawn from the iteration alone, so every player of one iteration has the same numbers.</summary>
    public List<int> GetWinningNumbers()
    {
        if (m_cachedWinningNumbers.Count > 0)
            return m_cachedWinningNumbers;
        m_possibleNumbers.Clear();
        m_possibleNumbers.AddRange(Enumerable.Range(FortuneEvents.MIN_NUMBER, FortuneEvents.MAX_NUMBER));
        List<int> pool = [.. m_possibleNumbers];
        // The lottery's own generator, so that the numbers of an iteration never change with ours.
        var random = new SubtractiveRng(GetSeed());
        for (var i = 0; i < FortuneEvents.BALLOT_SIZE; i++)
        {
            // The first five draws leave out the pool's two largest numbers, as the lottery always has.
            var bound = i < 5 ? pool.Count - 2 : pool.Count;
            var index = random.Next(0, bound);
            m_cachedWinningNumbers.Add(pool[index]);
            pool.RemoveAt(index);
        }
        m_cachedWinningNumbers.Sort();
        return m_cachedWinningNumbers;
    }

    /// <summary>
    /// A ballot that starts with the smallest <paramref name="matches"/> winning numbers; the rest lie above the last
    /// of them and skip the next winning one, so its leading matches are exactly those.
    /// </summary>
    public List<int> GenerateNumbersForMatches(int matches)
    {
        var winning = GetWinningNumbers();
        matches = Math.Clamp(matches, 0, FortuneEvents.BALLOT_SIZE);
        var floor = matches > 0 ? winning[matches - 1] : 0;
        var skipped = matches is > 0 and < FortuneEvents.BALLOT_SIZE ? winning[matches] : -1;
        var all = Enumerable.Range(FortuneEvents.MIN_NUMBER, FortuneEvents.MAX_NUMBER).ToList();
        var candidates = all.FindAll(number => number > floor && number != skipped);
        List<int> numbers = [.. winning.Take(matches)];
        // Too few numbers lie above a late last match (74 and 75 both winning): take any others not on the ballot.
        if (candidates.Count < FortuneEvents.BALLOT_SIZE - matches)
            candidates = all.FindAll(number => !numbers.Contains(number) && number != skipped);
        while (numbers.Count < FortuneEvents.BALLOT_SIZE)
        {
            var index = Rng.Game.Range(0, candidates.Count);
            numbers.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
        numbers.Sort();
        return numbers;
    }

    /// <summary>Fills in every pending ballot; whether each wins, and what, is settled here.</summary>
    public List<Ballot> ConvertPendingBallots()
    {
        List<Ballot> ballots = [];
        var pending = GetPendingBallotCount();
        var weights = m_prizeTiers.ConvertAll(tier => tier.Weight);
        for (var i = 0; i < pending; i++)
        {
            int matches,
                tier = 0;
            if (
                Rng.Game.Value() < m_balance.prizeChance
                && TovanMath.GetWeightedRandomIndex(weights) is >= 0 and var pick
            )
                (matches, tier) = (m_prizeTiers[pick].MatchesRequired, m_prizeTiers[pick].TierNumber);
            else
                matches = Rng.Game.Range(0, 3);
            ballots.Add(new Ballot(GenerateNumbersForMatches(matches)));
            GetSavedData()?.AddBallot(tier);
        }
        m_inventory.ClearItem(FortuneEvents.BALLOT_ITEM, "ballot_conversion", Source);
        return ballots;
    }
}

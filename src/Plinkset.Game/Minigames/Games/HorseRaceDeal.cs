namespace Plinkset.Game.Minigames.Games;

/// <summary>
/// How a race must come out for the prize already won: the bigger the prize, the better the three picked horses
/// finish. Each place has its finishing time.
/// </summary>
public static class HorseRaceDeal
{
    public const int NUM_HORSES = 10;

    /// <summary>For each rank of the won prize, 0 the biggest, the places that the picked horses take.</summary>
    public static readonly int[][] m_horseRewardPlacements =
    [
        [0, 1, 2],
        [0, 1],
        [0, 2],
        [1, 2],
        [0],
        [1],
        [2],
        [3],
        [4],
        [5],
    ];

    /// <summary>The prizes from the largest down, and where the won one ended up.</summary>
    public static (List<Reward> Prizes, int Rank) SortRankAndPrizes(
        int actualRewardIndex,
        IReadOnlyList<Reward> possibleRewards
    )
    {
        var rank = actualRewardIndex;
        var prizes = possibleRewards.ToList();
        for (var i = 0; i < prizes.Count; i++)
        {
            for (var j = i + 1; j < prizes.Count; j++)
            {
                if (prizes[i].QuantityMin >= prizes[j].QuantityMin)
                    continue;
                (prizes[i], prizes[j]) = (prizes[j], prizes[i]);
                rank =
                    rank == i ? j
                    : rank == j ? i
                    : rank;
            }
        }
        return (prizes, rank);
    }

    /// <summary>
    /// Each horse's place, 0 first: the picked horses take the rank's places, the last four filling in. -1 for a horse
    /// that no place was left for.
    /// </summary>
    public static int[] SetupHorsePlacements(int rank, IReadOnlyCollection<int> selectedHorses)
    {
        var reserved = m_horseRewardPlacements[Math.Clamp(rank, 0, m_horseRewardPlacements.Length - 1)].ToList();
        List<int> pool = [6, 7, 8, 9];
        while (reserved.Count < 3)
        {
            var pick = Rng.Game.Range(0, pool.Count);
            reserved.Add(pool[pick]);
            pool.RemoveAt(pick);
        }
        pool.AddRange([0, 1, 2, 3, 4, 5]);
        pool.RemoveAll(reserved.Contains);
        var placements = Enumerable.Repeat(-1, NUM_HORSES).ToArray();
        for (var horse = 0; horse < NUM_HORSES; horse++)
        {
            var from = selectedHorses.Contains(horse) ? reserved : pool;
            if (from.Count == 0)
            {
                Log.Warning("Trying to assign horse placement but there are no more placements to be assigned :(");
                break;
            }
            var pick = Rng.Game.Range(0, from.Count);
            placements[horse] = from[pick];
            from.RemoveAt(pick);
        }
        return placements;
    }

    public static float CalculateRaceTime(int placement, float maxRaceTime, float placementTimeMultiplier) =>
        maxRaceTime - placementTimeMultiplier * (NUM_HORSES - placement);
}

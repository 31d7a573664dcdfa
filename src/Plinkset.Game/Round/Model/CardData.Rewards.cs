namespace Plinkset.Game.Round.Model;

public partial class CardData
{
    private const int MostRewardsOnACell = 99;

    /// <summary>A random blank cell among those that show the fewest rewards; a cell past 99 takes no more.</summary>
    public CardCellData? GetCellWithLeastRewardItems() =>
        Cells
            .Where(cell => cell.CanBeDaubed || cell.IsDaubedAtStart)
            .GroupBy(cell => cell.CountShownRewards())
            .Where(cells => cells.Key <= MostRewardsOnACell)
            .MinBy(cells => cells.Key)
            ?.ToList()
            .SelectRandom();

    public void SpawnRewardOnCard(CardCellReward reward) => GetCellWithLeastRewardItems()?.AddReward(reward);

    /// <summary>Spreads one list over cells that the player will collect, and the other over the rest.</summary>
    public void AddInitialRewards(
        IReadOnlyList<CardCellReward> rewardsToDaub,
        IReadOnlyList<CardCellReward> rewardsToNotDaub,
        bool pathToCenterRequired
    )
    {
        var onPath = pathToCenterRequired ? GetPlannedPathCells() : null;
        var collected = Cells.Where(cell => !cell.IsFree).ToLookup(cell => onPath?.Contains(cell) ?? cell.m_rngDaubbed);
        var undaubed = Draw.Shuffled(collected[false]);
        var daubed = Draw.Shuffled(collected[true]);
        Spread(rewardsToDaub, daubed.Count > 0 ? daubed : undaubed);
        Spread(rewardsToNotDaub, undaubed.Count > 0 ? undaubed : daubed);

        static void Spread(IReadOnlyList<CardCellReward> rewards, List<CardCellData> cells)
        {
            for (var i = 0; i < rewards.Count && cells.Count > 0; i++)
                cells[i % cells.Count].AddInitialSpawnReward(rewards[i]);
        }
    }

    /// <summary>
    /// A random cell that the plan daubs, or leaves open. Asks for less and less until a cell fits.
    /// A <paramref name="minBingoCount"/> of 0 means "in no bingo", and -1 means "in any number of them".
    /// </summary>
    public CardCellData? GetRandomRNGCell(
        bool rngDaubbed,
        int minBingoCount = -1,
        bool excludeBingoRewards = false,
        bool includeFreeCell = false,
        bool pathToCenterRequired = false,
        bool excludeExtraCallDaubs = false
    )
    {
        var onPath = pathToCenterRequired ? GetPlannedPathCells() : null;
        if (Cells.Where(Fits).ToList().SelectRandom() is { } chosen)
            return chosen;
        if (minBingoCount >= 1)
            return GetRandomRNGCell(rngDaubbed, minBingoCount - 1, excludeBingoRewards);
        return rngDaubbed ? GetRandomRNGCell(rngDaubbed: false, minBingoCount: 0) : null;

        bool Fits(CardCellData cell) =>
            (includeFreeCell || !cell.IsFree)
            && !(excludeBingoRewards && cell.GetBingoCellRewards().Count > 0)
            && (minBingoCount == 0 ? cell.m_rngBingoCount == 0 : cell.m_rngBingoCount >= minBingoCount)
            && !(excludeExtraCallDaubs && cell.m_rngExtraCallDaubed)
            && rngDaubbed == (cell.m_rngDaubbed && (onPath?.Contains(cell) ?? true));
    }
}

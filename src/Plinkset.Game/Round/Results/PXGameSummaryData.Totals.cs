/*
 * Reads a round's earned rewards back as totals, per-kind figures and report lines. Item totals go
 * through TotalOf, which sees every line of every reward, while FirstLineTotal takes just the
 * first line of each reward of one kind. The flattened views run Flatten on each kind, to set what
 * was won against m_possibleRewards. FinalizeRoundData adds the bingo prizes to m_gameRewards, so
 * figures read earlier lack them.
 */
namespace Plinkset.Game.Round.Results;

public sealed partial class PXGameSummaryData
{
    /// <summary>How much of one item the rewards of one kind hold, against how much the round offered.</summary>
    public sealed class GameRewardSummaryData(string item)
    {
        public readonly string m_loggingKey = item;
        public readonly string itemName = item;
        /// <summary>
        /// Values add up quantities and counts add up lines: won lines of 5 and 10 give a
        /// totalValue of 15 and a totalCount of 2.
        /// </summary>
        public int totalValue;
        public int totalCount;
        public int maxPossibleValue;
        public int maxPossibleCount;
    }

    public int GetTotalCherriesEarned() => TotalOf(ItemConstants.Tokens);

    public int GetTotalCoinsEarned() => TotalOf(ItemConstants.Cash);

    public int GetTotalXPEarned() => TotalOf(ItemConstants.Xp);

    public int GetCollectionPointsEarned() => FirstLineTotal(EPXRewardType.CollectionTile);

    public int GetPuzzlePiecesCollected() => FirstLineTotal(EPXRewardType.PuzzleTile);

    /// <summary>How many cards ended on each tier, under the keys 0 (single) to 3 (mega).</summary>
    public Dictionary<int, int> GetTotalAmountOfBingosEarned() =>
        RewardKinds.BingoTiers.Index().ToDictionary(tier => tier.Index, tier => RewardsOf(tier.Item).Count);

    /// <summary>What each tier paid, from single to mega.</summary>
    public int[] GetBingosFromCherries() => [.. RewardKinds.BingoTiers.Select(FirstLineTotal)];

    /// <summary>1 for each of the ten places that the player took, else 0.</summary>
    public int[] GetMedalsList() => [.. RewardKinds.Medals.Select(medal => m_gameRewards.ContainsKey(medal) ? 1 : 0)];

    /// <summary>
    /// Matches only the first line of each reward, so an item held in a later line adds nothing
    /// here, though TotalOf would count it.
    /// </summary>
    public int GetQuantityOfRewardsOfRewardType(EPXRewardType rewardType, string itemReference) =>
        RewardsOf(rewardType)
            .Select(reward => reward.FirstLine)
            .Where(line => line.ItemName == itemReference)
            .Sum(line => line.QuantityMin);

    public bool HasUsedPowerups() =>
        m_lastGameConfig is { m_purchasedPowerups.Count: > 0, m_skippedPowerupsScreen: false };

    public bool IsStageHighRoller() => Room.lobbyKey == RDStage.LobbyKey.HighRollerLobby;

    public OrderedDictionary<EPXRewardType, List<GameRewardSummaryData>> GetFlattenGameRewards() =>
        GetFlattenGameSummaryData(m_gameRewards);

    public OrderedDictionary<EPXRewardType, List<GameRewardSummaryData>> GetFlattenExtraCallsLoggingRewards() =>
        GetFlattenGameSummaryData(m_extraCallsLoggingRewards);

    private OrderedDictionary<EPXRewardType, List<GameRewardSummaryData>> GetFlattenGameSummaryData(
        OrderedDictionary<EPXRewardType, List<PXCardCellReward>> gameRewards
    ) => new(gameRewards.Select(rewards => KeyValuePair.Create(rewards.Key, Flatten(rewards.Key, rewards.Value))));

    private List<GameRewardSummaryData> Flatten(EPXRewardType kind, List<PXCardCellReward> earned)
    {
        // A kind that the configuration did not offer is only logged. The lookup then gives an
        // empty sequence instead of throwing, so the winnings are still reported, with maxima of
        // 0.
        if (!m_possibleRewards.Contains(kind))
            Log.Info("Unknown source for reward type: " + kind);
        // Lines without an item name are gathered under an empty key and so share one entry.
        var possible = LinesOf(m_possibleRewards[kind]).ToLookup(line => line.ItemName ?? "", line => line.QuantityMin);
        var won = LinesOf(earned).ToLookup(line => line.ItemName ?? "", line => line.QuantityMin);
        // Items on offer come first, then those that were only won. An item missing from one side
        // finds an empty sequence there and gets 0.
        return
        [
            .. possible
                .Concat(won)
                .Select(lines => lines.Key)
                .Distinct()
                .Select(item => new GameRewardSummaryData(item)
                {
                    totalValue = won[item].Sum(),
                    totalCount = won[item].Count(),
                    maxPossibleValue = possible[item].Sum(),
                    maxPossibleCount = possible[item].Count(),
                }),
        ];
    }

    /// <summary>
    /// An earned kind gives the live list, which callers must only read; a kind not earned gives a
    /// new empty list that is not stored.
    /// </summary>
    private List<PXCardCellReward> RewardsOf(EPXRewardType kind) => m_gameRewards.GetValueOrDefault(kind) ?? [];

    private int FirstLineTotal(EPXRewardType kind) => RewardsOf(kind).Sum(reward => reward.FirstLine.QuantityMin);

    public int TotalOf(string item) =>
        LinesOf(m_gameRewards.Values.SelectMany(rewards => rewards))
            .Where(line => line.ItemName == item)
            .Sum(line => line.QuantityMin);

    private static IEnumerable<Reward> LinesOf(IEnumerable<PXCardCellReward> rewards) =>
        rewards.SelectMany(reward => reward.m_rewards.GetRewards());
}

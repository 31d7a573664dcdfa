namespace Plinkset.Game.Round.Results;

/// <summary>What one round has earned. It shares its rewards with the cards and the configuration, and never changes them.</summary>
public sealed partial class PXGameSummaryData : GameSummaryData
{
    public readonly PXGameLogicConfig m_lastGameConfig;

    /// <summary>Every reward earned, by kind, in the order in which the kinds first came.</summary>
    public readonly OrderedDictionary<EPXRewardType, List<PXCardCellReward>> m_gameRewards = [];

    /// <summary>Recipe numbers by card.</summary>
    public readonly OrderedDictionary<int, List<int>> earnedAssemblyRecipes = [];
    public readonly int m_startingStarCount;

    /// <summary>Bingos on one card beyond this count as a mega bingo.</summary>
    public readonly int m_MaxBingoCount = RewardKinds.BingoTiers.Length;
    public bool m_extraCallsPurchased;
    public bool m_extraCallsPurchasedFromPopup;
    public int m_nearBingoCount;

    /// <summary>Free centres included.</summary>
    public int m_totalNumberOfDaubs;

    private readonly Plinkset m_game = Plinkset.Get();
    private readonly OrderedDictionary<int, int> m_bingoCounts = [];
    private readonly OrderedDictionary<int, int> m_extraBingoCounts = [];
    private readonly OrderedDictionary<int, List<CardCellReward>> m_cardRewards = [];
    private readonly OrderedDictionary<EPXRewardType, List<PXCardCellReward>> m_extraCallsLoggingRewards = [];
    private readonly ILookup<EPXRewardType, PXCardCellReward> m_possibleRewards;
    private bool m_bDataFinalized;

    public PXGameSummaryData(PXGameLogicConfig gameConfig)
    {
        m_lastGameConfig = gameConfig;
        m_startingStarCount = StarCount;
        m_possibleRewards = gameConfig.GetAllCardRewards().ToLookup(reward => reward.Kind);
    }

    public int m_missedDaubs { get; private set; }

    public int NonFreeDaubs =>
        Math.Max(0, m_totalNumberOfDaubs - (m_lastGameConfig.m_bFreeCenterDaub ? m_lastGameConfig.m_totalCards : 0));

    private Stage Room => m_lastGameConfig.StageData;

    private int StarCount => Room.m_specialStageConfig?.GetStarCount() ?? 0;

    public static EPXRewardType GetBingoTier(int totalCardBingos)
    {
        if (totalCardBingos >= 1)
            return RewardKinds.BingoTiers[Math.Min(totalCardBingos, RewardKinds.BingoTiers.Length) - 1];
        Log.Error("Error: trying to get the bingo tier with 0 bingos");
        return EPXRewardType.Generic;
    }

    public PXGameLogicConfig GetPXGameLogicConfig() => m_lastGameConfig;

    public override void UpdateTotalBingos(int cardIndex, int totalBingos) => m_bingoCounts[cardIndex] = totalBingos;

    public void UpdateTotalBingos(int cardIndex, int totalBingos, bool fromExtraCalls)
    {
        if (fromExtraCalls)
            m_extraBingoCounts[cardIndex] = totalBingos - m_bingoCounts.GetValueOrDefault(cardIndex);
        else
            UpdateTotalBingos(cardIndex, totalBingos);
    }

    public override void AddCardCellRewards(int cardIndex, IEnumerable<CardCellReward> newRewards) =>
        ListFor(m_cardRewards, cardIndex).AddRange(newRewards);

    /// <summary>A reward with an empty group still counts: it stands for a bingo or a place that pays nothing.</summary>
    public void AddReward(PXCardCellReward? reward, bool fromExtraCalls)
    {
        if (reward is null)
        {
            Log.Error("Invalid GameRewardData provdied to game summary!");
            return;
        }
        ListFor(m_gameRewards, reward.Kind).Add(reward);
        if (fromExtraCalls)
            ListFor(m_extraCallsLoggingRewards, reward.Kind).Add(reward);
    }

    public void AddRewards(IEnumerable<PXCardCellReward>? rewards, bool fromExtraCalls)
    {
        if (rewards is null)
        {
            Log.Warning("WARNING: do not try to add a null reward. FIX IT!");
            return;
        }
        foreach (var reward in rewards)
            AddReward(reward, fromExtraCalls);
    }

    public void SetNumberOfMissedDaubs(List<CardData> cards, List<int> calledNumbers) =>
        m_missedDaubs = cards
            .SelectMany(card => card.GetAllUndaubbedCells())
            .Count(cell => calledNumbers.Contains(cell.m_callNumber));

    /// <summary>Bingos by card, for the cards that have any.</summary>
    public OrderedDictionary<int, int> GetAllBingos()
    {
        var bingos = new OrderedDictionary<int, int>(m_bingoCounts);
        foreach (var (card, extra) in m_extraBingoCounts)
            bingos[card] = bingos.GetValueOrDefault(card) + extra;
        return bingos;
    }

    /// <summary>What the bingos so far are worth: for each card, the prize of its highest tier only.</summary>
    public List<PXCardCellReward> CurrentBingoRewards() =>
        [
            .. GetAllBingos()
                .Values.Where(bingos => bingos >= 1)
                .SelectMany(bingos => RewardsForCard(bingos, withGlobal: true)),
        ];

    /// <summary>Adds the bingos' prizes, once no card can rise another tier.</summary>
    public void FinalizeRoundData()
    {
        if (m_bDataFinalized)
            return;
        m_bDataFinalized = true;
        AddRewards(CurrentBingoRewards(), fromExtraCalls: false);
        AddExtraCallsBingoRewards();
    }

    /// <summary>Notes, for the reports only, which prizes the extra calls brought.</summary>
    private void AddExtraCallsBingoRewards()
    {
        var all = GetAllBingos();
        foreach (
            var reward in m_extraBingoCounts
                .Where(extra => extra.Value >= 1)
                .SelectMany(extra => RewardsForCard(all[extra.Key], withGlobal: extra.Value >= all[extra.Key]))
        )
            ListFor(m_extraCallsLoggingRewards, reward.Kind).Add(reward);
    }

    private IEnumerable<PXCardCellReward> RewardsForCard(int bingos, bool withGlobal) =>
        [
            .. withGlobal ? m_lastGameConfig.GetGlobalBingoRewards() : [],
            .. m_lastGameConfig.GetTierBingoRewards(GetBingoTier(bingos)),
        ];

    private static List<T> ListFor<TKey, T>(OrderedDictionary<TKey, List<T>> lists, TKey key)
        where TKey : notnull => lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}

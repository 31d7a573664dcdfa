namespace Plinkset.Game.Round.Results;

/// <summary>What a finished round offers the events that add whole-round lines to it, before its payout.</summary>
public sealed class RoundRewards(PXGameSummaryData summary)
{
    public PXGameSummaryData Summary => summary;

    public PXGameLogicConfig Config => summary.m_lastGameConfig;

    public Stage Room => Config.StageData;

    public int Cherries => summary.GetTotalCherriesEarned();

    /// <inheritdoc cref="PXGameSummaryData.NonFreeDaubs"/>
    public int NonFreeDaubs => summary.NonFreeDaubs;

    /// <inheritdoc cref="PXGameSummaryData.GetTotalAmountOfBingosEarned"/>
    public Dictionary<int, int> BingosByTier() => summary.GetTotalAmountOfBingosEarned();

    /// <inheritdoc cref="PXGameSummaryData.GetBingosFromCherries"/>
    public int[] BingoPrizes() => summary.GetBingosFromCherries();

    /// <summary>Adds a line of the item, nothing for less than one.</summary>
    public void Add(string itemRef, int quantity, EPXRewardType kind) => summary.AddReward(itemRef, quantity, kind);

    /// <summary>Makes a line of the item the kind's only reward; nothing for less than one.</summary>
    public void Replace(string itemRef, int quantity, EPXRewardType kind) =>
        summary.AddReward(itemRef, quantity, kind, replace: true);

    /// <summary>Pays the lines with the first reward of that kind, if the round has one.</summary>
    public void AddToFirst(EPXRewardType kind, RewardGroup lines) => summary.AddToFirstReward(kind, lines);
}

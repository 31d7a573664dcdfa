namespace Plinkset.Game.Round.Results;

/// <summary>What a paid round tells the events that react to it.</summary>
public sealed class RoundPayout(
    PXGameSummaryData summary,
    IReadOnlyDictionary<string, int> paid,
    IReadOnlyDictionary<string, int> matchWins
)
{
    public PXGameSummaryData Summary => summary;

    public PXGameLogicConfig Config => summary.m_lastGameConfig;

    public Stage Room => Config.StageData;

    /// <summary>What the payout granted, by item, before conversion.</summary>
    public IReadOnlyDictionary<string, int> Paid => paid;

    /// <summary>What the cards won, by item: the payout without the jackpot wheel's spins.</summary>
    public IReadOnlyDictionary<string, int> MatchWins => matchWins;

    public int Cherries => summary.GetTotalCherriesEarned();

    /// <summary>How many of the item the round's rewards hold.</summary>
    public int TotalOf(string item) => summary.TotalOf(item);
}

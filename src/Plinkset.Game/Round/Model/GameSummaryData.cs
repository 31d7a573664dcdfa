namespace Plinkset.Game.Round.Model;

/// <summary>What a round has earned so far.</summary>
public abstract class GameSummaryData
{
    public abstract void AddCardCellRewards(int cardIndex, IEnumerable<CardCellReward> newRewards);

    public abstract void UpdateTotalBingos(int cardIndex, int totalBingos);
}

/*
 * Places a power-up on every card it is given, as daubs or as a reward. For each placement the
 * head of the card's planned locations supplies the cell if it belongs to this power-up's type;
 * otherwise the card picks a spot itself. Both ways consume the plan through TakePlannedCell,
 * strictly from the front.
 */
namespace Plinkset.Game.Round.Powerups;

/// <summary>Lands power-ups on the cells that the generator planned for them, and at random where it planned none.</summary>
public class DeterministicPowerupLogic(GameData gd, PowerupLogicConfig config, GameLogic gameLogic)
    : CallNumberPowerupLogic(gd, config, gameLogic)
{
    protected virtual void CheckToHidePowerup(CardCellReward reward, int cardIndex) { }

    protected static void SpawnDaubs(List<CardData> cards, PowerupData powerupData, int numDaubs)
    {
        foreach (var card in cards)
        {
            for (var i = 0; i < numDaubs; i++)
            {
                if (TakePlannedCell(card, powerupData) is { } cell)
                    cell.DaubCell(bFromPowerup: true, validateBingo: true);
                else
                    card.DaubBestCell();
            }
        }
    }

    protected void SpawnRewards(List<CardData> cards, PowerupData powerupData, CardCellReward reward)
    {
        foreach (var card in cards)
        {
            // Runs before each placement because the same reward object is passed for every card
            // and the hook may change it per card.
            CheckToHidePowerup(reward, card.m_cardIndex);
            if (TakePlannedCell(card, powerupData) is { } cell)
                cell.AddReward(reward);
            else
                card.SpawnRewardOnCard(reward);
        }
    }

    private static CardCellData? TakePlannedCell(CardData card, PowerupData powerupData)
    {
        var locations = card.m_rewardSpots.m_powerupLocations;
        if (locations.Count == 0 || locations[0].powerupType != powerupData.m_powerupType)
            return null;
        // The entry leaves the list here, so a double daub uses two successive entries.
        // Coordinates hold the column first, whereas GetCell takes the row first.
        var (column, row) = locations.TakeAt(0).coordinate;
        return card.GetCell(row, column);
    }
}

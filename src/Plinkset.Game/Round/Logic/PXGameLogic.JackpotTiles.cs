/*
 * Splits a round's jackpot energy into a part to be daubed and a part not to be, and lays both on
 * card 0 in tiles of one to four energy.
 */
namespace Plinkset.Game.Round.Logic;

public partial class PXGameLogic
{
    private const int MostEnergyOnTile = 4;

    protected void ConfigureJackpotTiles(JackpotV3Set jackpotSet, int totalBet)
    {
        const int Needed = PXGameSummaryData.JackpotEnergyForSpin;
        var energy = jackpotSet.GetJackpotTileCount(totalBet);
        var wins = jackpotSet.GetJackpotWinRate(totalBet) >= Rng.Game.Value();
        // The win is settled first and the daubed share drawn to fit it: from Needed upwards for a
        // win, from 0 for a loss.
        var daubed = wins ? Rng.Game.Range(Needed, energy + 1) : Rng.Game.Range(0, Needed);
        PlaceJackpotTiles(daubed, daubbed: true);
        PlaceJackpotTiles(energy - daubed, daubbed: false);
    }

    protected void PlaceJackpotTiles(int amount, bool daubbed)
    {
        var stacking = m_game.m_jackpotV3Sets.GetStackingChance();
        while (amount > 0)
        {
            var energy = 1;
            while (energy < MostEnergyOnTile && Rng.Game.Value() <= stacking)
                energy++;
            // A tile rolled at 3 with only 2 left becomes 2, so the amount ends at exactly 0.
            energy = Math.Min(energy, amount);
            var tile = new PXCardCellReward(
                new Reward(JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME, energy, weight: 0),
                EPXRewardType.JackpotEnergy
            )
            {
                m_hideOnSidePanel = true,
            };
            m_gameData.Cards[0].GetRandomRNGCell(daubbed)?.AddReward(tile);
            amount -= energy;
        }
    }
}

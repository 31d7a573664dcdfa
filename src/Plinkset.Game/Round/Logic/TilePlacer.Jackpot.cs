/*
 * Turns the jackpot energy that the total bet earns into tiles on the first card. One draw against
 * the win rate decides whether the energy on called cells is picked from JackpotEnergyForSpin
 * upwards or from the range that starts at 0; the remainder goes on cells that will not be called.
 */
namespace Plinkset.Game.Round.Logic;

internal sealed partial class TilePlacer
{
    private const int MostEnergyOnTile = 4;

    private void ConfigureJackpotTiles(JackpotV3Set jackpotSet, int totalBet)
    {
        const int Needed = PXGameSummaryData.JackpotEnergyForSpin;
        var energy = jackpotSet.GetJackpotTileCount(totalBet);
        var wins = jackpotSet.GetJackpotWinRate(totalBet) >= Rng.Game.Value();
        var daubed = wins ? Rng.Game.Range(Needed, energy + 1) : Rng.Game.Range(0, Needed);
        PlaceJackpotTiles(daubed, daubbed: true);
        PlaceJackpotTiles(energy - daubed, daubbed: false);
    }

    private void PlaceJackpotTiles(int amount, bool daubbed)
    {
        var stacking = game.m_jackpotV3Sets.GetStackingChance();
        while (amount > 0)
        {
            // Each passed stacking draw adds one energy, up to MostEnergyOnTile. The amount left
            // is the final cap: with 2 left, a stack of 4 becomes 2.
            var energy = 1;
            while (energy < MostEnergyOnTile && Rng.Game.Value() <= stacking)
                energy++;
            energy = Math.Min(energy, amount);
            var tile = new PXCardCellReward(
                new Reward(JackpotV3Sets.JACKPOT_ENERGY_ITEM_NAME, energy, weight: 0),
                EPXRewardType.JackpotEnergy
            )
            {
                m_hideOnSidePanel = true,
            };
            cards[0].GetRandomRNGCell(daubbed)?.AddReward(tile);
            amount -= energy;
        }
    }
}

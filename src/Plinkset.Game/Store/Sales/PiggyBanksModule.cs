/*
 * Registers the piggy bank depot and its scene, and passes each round's bet on to the depot when
 * the room's currency is the hard one.
 */
using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Store.Sales;

public sealed class PiggyBanksModule : GameEventModule<PiggyBanks>, IRoundWins
{
    public override int Row => 70;

    protected override PiggyBanks Create(Plinkset game) => new(game.m_eventKit, game.m_priceSets, game.m_IAPProducts);

    public override void AddScreens(EventNavigationController screens)
    {
        screens.AddScene<RDPiggyBank, PiggyBank>(PiggyBankSceneController.Open);
    }

    /// <summary>Only bets of the hard currency fill a piggy bank.</summary>
    public int WinsPlace => 30;

    public void RecordRoundWins(RoundPayout round)
    {
        // The whole bet is cards times bet per card: 4 cards at 10 each record 40.
        if (round.Room.m_betPerCardCurrency == Game.HardCurrencyName())
            Depot.RecordBet(round.Config.m_totalCards * round.Config.m_currentBetPerCard);
    }
}

using Plinkset.Game.Store.Sales.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public static class PiggyBankShots
{
    /// <summary>Taps the bank's icon on the lobby's rail, which may sit behind the rail's "more" tab.</summary>
    public static void OpenPiggyBank(this GameDriver game)
    {
        game.TapEventIcon("piggy_bank");
    }

    [Shot("piggy-bank", 0)]
    [Shot("piggy-bank-full", 1_000_000)]
    public static void PiggyBank(GameDriver game, int bets)
    {
        game.OpenLobbyAtLevel(5);
        if (bets > 0)
            game.Root.m_piggyBanks.RecordBet(bets);
        game.OpenPiggyBank();
        game.WaitFor<PiggyBankView>();
        game.Wait(1.5f);
    }
}

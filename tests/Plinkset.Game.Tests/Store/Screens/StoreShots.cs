using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Tests.Store.Screens;

public static class StoreShots
{
    [Shot("store-cherries", "Cherries")]
    [Shot("store-coins", "Coins")]
    [Shot("store-boosters", "Boosters")]
    public static void Store(GameDriver game, string tab)
    {
        game.OpenLobbyAtLevel(5);
        game.TapNamed("StoreButton");
        game.WaitFor<UpdatedStoreView>();
        game.Wait(1.5f);
        if (tab != TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE)
        {
            game.TapNamed(tab);
            game.Wait(1.5f);
        }
    }
}

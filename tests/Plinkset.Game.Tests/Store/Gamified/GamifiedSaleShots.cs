namespace Plinkset.Game.Tests.Store.Gamified;

public static class GamifiedSaleShots
{
    public static GamifiedSale ActiveSale(this GameDriver game) => game.Root.m_gamifiedSales.GetActiveSale()!;

    /// <summary>From the lobby, as the sale's icon does.</summary>
    public static T OpenSale<T>(this GameDriver game)
        where T : GamifiedSaleViewBase
    {
        game.Root.m_eventsNavigationController.OpenEvent(game.ActiveSale(), LobbyController.defaultSceneName);
        game.WaitForScene(GamifiedSaleSceneController.sceneName);
        return game.WaitFor<T>();
    }

    public static GamifiedSaleViewController Controller(this GameDriver game) =>
        game.WaitFor<GamifiedSaleViewController>();

    /// <summary>The food truck has the weeks between the board game's.</summary>
    public static void MoveToFoodTruckWeek(this GameDriver game)
    {
        game.Skip(TimeSpan.FromDays(7));
        game.WaitUntil(() => game.Root.m_gamifiedSales.GetActiveSale()?.m_reference == "food_truck_sale");
    }

    [Shot("gamified-board-game")]
    public static void BoardGame(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(4);
    }

    [Shot("gamified-board-game-free-spins")]
    public static void BoardGameFreeSpins(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var sale = game.ActiveSale();
        sale.GetSavedData()!.SetTotalProgress(13);
        sale.SetFakeHeadStart(2);
        game.Give(sale.GetFreeSpinCurrency(), 25);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(2);
    }

    [Shot("gamified-board-game-spinning")]
    public static void BoardGameSpinning(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var sale = game.ActiveSale();
        sale.SetFakeHeadStart(3);
        game.Give(sale.GetFreeSpinCurrency(), 10);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(1);
        game.TapNamed("AutoSpin");
        game.Wait(2.2f);
    }

    [Shot("gamified-prize-list")]
    public static void PrizeList(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(4);
        game.TapNamed("PrizeList");
        game.WaitFor<GamifiedSalePrizeListPopup>();
        game.Wait(1);
    }

    [Shot("gamified-food-truck")]
    public static void FoodTruck(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        var sale = game.ActiveSale();
        sale.GetSavedData()!.SetTotalProgress(4);
        sale.SetFakeHeadStart(2);
        game.OpenSale<FoodTruckSaleView>();
        game.Wait(3);
    }

    [Shot("gamified-food-truck-spinning")]
    public static void FoodTruckSpinning(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        var sale = game.ActiveSale();
        sale.SetFakeHeadStart(2);
        game.Give(sale.GetFreeSpinCurrency(), 10);
        game.OpenSale<FoodTruckSaleView>();
        game.Wait(1);
        game.TapNamed("AutoSpin");
        game.Wait(2.2f);
    }
}

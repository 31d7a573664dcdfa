namespace Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;

public static class BuyoutBoxShots
{
    public static BuyoutBoxEvent ToyBox(this GameDriver game) => game.Root.m_buyoutBoxEvents.GetAll()[0];

    public static void OpenToyBox(this GameDriver game, int keys = 0)
    {
        if (keys > 0)
            game.Root.m_inventory.Transaction(game.ToyBox().Currency, keys, "test", "test");
        game.Root.m_eventsNavigationController.OpenEvent(game.ToyBox(), LobbyController.defaultSceneName);
        game.WaitFor<BuyoutBoxEventMainView>();
    }

    [Shot("buyout-box")]
    public static void Box(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenToyBox(keys: 2);
        game.Wait(3);
    }

    [Shot("buyout-box-pull")]
    public static void Pull(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenToyBox(keys: 2);
        game.Wait(2);
        game.TapNamedAndSettle("OpenBox", settle: 1.7f);
    }

    [Shot("buyout-box-emptied")]
    public static void Emptied(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var box = game.ToyBox();
        game.Root.m_inventory.Transaction(box.Currency, box.GetTotalPrizeCount() - 1, "test", "test");
        while (box.PurchasePullWithCurrency(out _) >= 0) { }
        game.OpenToyBox(keys: 1);
        game.Wait(2);
        game.TapNamed("OpenBox");
        game.TapNamed("SkipPull");
        game.WaitFor<RewardScreenView>();
        game.Tap("Collect");
        game.WaitUntil(() => game.Find<RewardScreenView>() is null);
        game.Wait(2);
    }
}

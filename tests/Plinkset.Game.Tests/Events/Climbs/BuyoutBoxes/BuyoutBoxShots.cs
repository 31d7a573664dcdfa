/*
 * Brings the buyout box screens into the states that the pictures need and holds the steps the
 * tests share for reaching the two events. The four plain shots go through Show, which hands out
 * two keys and opens the chosen event, while Emptied plays a box down to its last prize. The open
 * helpers grant keys before opening the event and return once its main view exists.
 */
namespace Plinkset.Game.Tests.Events.Climbs.BuyoutBoxes;

public static class BuyoutBoxShots
{
    /// <summary>
    /// Takes the first event in the list whether or not it is running, so it still means the toy
    /// box in the pond's week.
    /// </summary>
    public static BuyoutBoxEvent ToyBox(this GameDriver game) => game.Root.m_buyoutBoxEvents.GetAll()[0];

    public static void OpenToyBox(this GameDriver game, int keys = 0)
    {
        if (keys > 0)
            game.Root.m_inventory.Transaction(game.ToyBox().Currency, keys, "test", "test");
        game.Root.m_eventsNavigationController.OpenEvent(game.ToyBox(), LobbyController.defaultSceneName);
        game.WaitFor<BuyoutBoxEventMainView>();
    }

    /// <summary>The week after the toy box's, when the fishing pond runs in its place.</summary>
    public static BuyoutBoxEvent OpenFishingPond(this GameDriver game, int keys = 0)
    {
        // The clock must move before the active event is read, or the lookup would not yet give
        // the pond.
        game.Skip(TimeSpan.FromDays(7));
        var pond = game.Root.m_buyoutBoxEvents.GetActiveEvent()!;
        if (keys > 0)
            game.Root.m_inventory.Transaction(pond.Currency, keys, "test", "test");
        game.Root.m_eventsNavigationController.OpenEvent(pond, LobbyController.defaultSceneName);
        game.WaitFor<BuyoutBoxEventMainView>();
        return pond;
    }

    [Shot("buyout-box-pond")]
    public static void Pond(GameDriver game) => Show(game, pond: true, pull: false);

    [Shot("buyout-box-pond-pull")]
    public static void PondPull(GameDriver game) => Show(game, pond: true, pull: true);

    [Shot("buyout-box")]
    public static void Box(GameDriver game) => Show(game, pond: false, pull: false);

    [Shot("buyout-box-pull")]
    public static void Pull(GameDriver game) => Show(game, pond: false, pull: true);

    /// <summary>A theme's box with two keys held, at rest or caught mid-pull.</summary>
    private static void Show(GameDriver game, bool pond, bool pull)
    {
        game.OpenLobbyAtLevel(5);
        if (pond)
            game.OpenFishingPond(keys: 2);
        else
            game.OpenToyBox(keys: 2);
        game.Wait(pull ? 2 : 3);
        // The short settle stops the picture inside the pull's animation, not after it.
        if (pull)
            game.TapNamedAndSettle("OpenBox", settle: 1.8f);
    }

    [Shot("buyout-box-emptied")]
    public static void Emptied(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var box = game.ToyBox();
        // One key fewer than there are prizes: with 10 prizes, 9 pulls succeed and the next
        // returns a negative number for want of a key, which ends the loop with one prize left.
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

/*
 * Drives a booted game through the store bonus of a sale event: the multiplier it takes from the
 * sale's progress, the staggered arrival of its items, the paging and the way out when the event
 * is unknown. Each test runs in its own game, since xUnit makes a new instance of the class for
 * each test and disposes of it afterwards. Each opens the lobby at level 5 and moves to the food
 * truck week before it touches the bonus.
 */
namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class StoreBonusSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_store_bonus_grows_with_the_sales_levels_and_leads_to_the_cherry_store()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.MoveToFoodTruckWeek();
        var sale = m_game.ActiveSale();
        var storeEvent = m_game.Root.m_storeEvents.Get("spin_sale_store_bonus")!;
        Assert.Equal(1f, storeEvent.GetItemMultiplier());

        sale.GetSavedData()!.SetTotalProgress(23);
        // The same event object gave a factor of 1 before; a saved sale progress of 23 alone lifts
        // it to level 2 and a factor of 2.
        Assert.Equal((2, 2f), (storeEvent.GetEventLevel(), storeEvent.GetItemMultiplier()));
        var view = m_game.OpenStoreBonus();
        m_game.WaitForText("2x");
        m_game.WaitForText("Complete Levels in Food Truck Frenzy to increase your Store Bonus Rewards!");
        Assert.Equal((0, 1), (view.CurrentPage, view.Pages));
        Assert.Equal(["gacha_tickets", "cash"], storeEvent.GetAllVisualizerItems().Select(item => item.Reference));

        m_game.TapNamed("ShowStore");
        m_game.WaitForScene(StoreSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_bonus_items_come_in_one_after_the_other_once_the_screen_has_shown()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.MoveToFoodTruckWeek();
        var view = m_game.OpenStoreBonus();

        var shown = new List<int>();
        m_game.WaitUntil(() =>
        {
            // Records the count at every poll, so a value that lasts is listed repeatedly. The
            // distinct values prove that no step is skipped, and more than one sample of 1 proves
            // a pause between the two items.
            shown.Add(view.ShownItems);
            return view.ShownItems == 2;
        });
        Assert.Equal([0, 1, 2], shown.Distinct());
        Assert.True(shown.Count(count => count == 1) > 1);
    }

    [Fact]
    public void Eleven_bonus_items_take_three_pages_and_each_arrow_shows_only_towards_another()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.MoveToFoodTruckWeek();
        var view = m_game.OpenStoreBonus();
        var items = m_game.Find<IAPBonusItemsView>()!;
        // Eleven items go 5, 5 and 1, which makes three pages with a single item on the last.
        items.Setup(view, [.. m_game.Root.m_items.GetAll().Take(11)], 1);
        Assert.Equal((0, 3, (false, true)), (items.CurrentPage, items.Pages, items.ArrowsShown));

        items.IncrementPage();
        Assert.Equal((1, (true, true)), (items.CurrentPage, items.ArrowsShown));
        items.IncrementPage();
        // One step too many: from page 2, the last, the index must stay at 2 and not wrap round.
        items.IncrementPage();
        Assert.Equal((2, (true, false)), (items.CurrentPage, items.ArrowsShown));
        // The last page fades in again, and then its one item comes in.
        m_game.WaitUntil(() => items.ShownItems == 1);
        Assert.Equal(1, items.CellsOnPage);
    }

    [Fact]
    public void A_store_bonus_scene_told_of_no_running_store_event_leads_back()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.MoveToFoodTruckWeek();
        m_game.ExpectError("Store Event reference is invalid");

        m_game.Root.m_sceneManager.LoadScene(
            IAPBonusItemUpgradingEventSceneController.sceneName,
            null,
            new()
            {
                [IAPBonusItemUpgradingEventSceneController.PARAM_EVENT_REF] = "no_such_event",
                [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
            }
        );
        // Waits for the bonus scene first, because a wait for the lobby alone could pass before
        // the load has begun.
        m_game.WaitForScene(IAPBonusItemUpgradingEventSceneController.sceneName);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}

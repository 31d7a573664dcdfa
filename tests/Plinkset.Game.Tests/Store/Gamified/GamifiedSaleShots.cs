/*
 * Stages the spin sales' screens for pictures and lends its extension methods to the tests of the
 * same sales. The shots start from the lobby, move the clock on when the wanted sale runs in
 * another week, give the sale its progress, head start and currency where the picture needs them,
 * then open the screen and wait for the right moment. That state is set before the view opens, so
 * that the view comes up with it. The helpers change the driver's one running game, so what they
 * do stays in force for later calls; AlwaysProgress edits records and is called before the game
 * starts.
 */
using Plinkset.StandIns.Devices;

namespace Plinkset.Game.Tests.Store.Gamified;

public static class GamifiedSaleShots
{
    /// <summary>
    /// Asks the running game anew on each call, so the answer changes once the clock moves into
    /// another week. The caller must know that a sale is running: with none, the null goes out
    /// unchecked and fails at its first use.
    /// </summary>
    public static GamifiedSale ActiveSale(this GameDriver game) => game.Root.m_gamifiedSales.GetActiveSale()!;

    /// <summary>Every pull of the one reel left moves the token <paramref name="amount"/> spaces.</summary>
    public static void AlwaysProgress(this GameDriver game, string data, int amount) =>
        game.EditRecords<RDGamifiedSaleData>(records =>
        {
            // Single throws when no record, or more than one, has the reference, so a mistyped
            // name stops the test here.
            var record = records.Single(record => record.reference == data);
            // The first reel stays, so the reward reference is still one of the sale's own; the
            // record must have at least one.
            record.m_reelRewards = [record.m_reelRewards![0]];
            // One item leaves the weighted draw a single outcome.
            record.m_progressItems = [new() { amount = amount, weight = 1 }];
            // The chance runs from start to end across a level, so both must be 1 for it to be 1
            // at the nodes between.
            foreach (var level in record.m_levelData!)
                (level.startProgressChance, level.endProgressChance) = (1, 1);
        });

    /// <summary>From the lobby, as the sale's icon does.</summary>
    public static T OpenSale<T>(this GameDriver game)
        where T : GamifiedSaleViewBase
    {
        // The scene is waited for before the view. T must be a view that the running sale shows,
        // or the last wait cannot be met.
        game.Root.m_eventsNavigationController.OpenEvent(game.ActiveSale(), LobbyController.defaultSceneName);
        game.WaitForScene(GamifiedSaleSceneController.sceneName);
        return game.WaitFor<T>();
    }

    /// <summary>As a player who has never had a sale's tutorial.</summary>
    public static T OpenFirstVisit<T>(this GameDriver game, int headStart)
        where T : GamifiedSaleViewBase
    {
        // Both are set before the sale opens: clearing the trait lets the tutorial start, and a
        // given head start keeps the token's place from hanging on a die roll.
        game.Root.m_tutorialController.GetTutorialItem()!.SetItemTrait(GamifiedSale.TypeName, false);
        game.ActiveSale().SetFakeHeadStart(headStart);
        return game.OpenSale<T>();
    }

    /// <summary>
    /// Waits rather than looking once, so it may be called while the scene is still coming up.
    /// </summary>
    public static GamifiedSaleViewController Controller(this GameDriver game) =>
        game.WaitFor<GamifiedSaleViewController>();

    /// <summary>The food truck has the weeks between the board game's.</summary>
    public static void MoveToFoodTruckWeek(this GameDriver game)
    {
        // One week forward reaches the food truck only from a board-game week, such as the one a
        // new game starts in. The wait lets the game take up the new sale, and a moment with no
        // active sale just counts as not yet.
        game.Skip(TimeSpan.FromDays(7));
        game.WaitUntil(() => game.Root.m_gamifiedSales.GetActiveSale()?.m_reference == "food_truck_sale");
    }

    /// <summary>A week at a time until the sale runs; each takes weeks of its own.</summary>
    public static void MoveToSaleWeek(this GameDriver game, string reference)
    {
        // The reference is tested before each skip, so nothing is skipped when the sale already
        // runs. Eight weeks are one turn of the sales' cycle; after them the loop ends without an
        // error, so a caller that depends on the sale should check the reference itself, as the
        // mouse hunt's tests do.
        for (var week = 0; week < 8 && game.Root.m_gamifiedSales.GetActiveSale()?.m_reference != reference; week++)
        {
            game.Skip(TimeSpan.FromDays(7));
            // Gives the game time to take up the new week before it is asked for its active sale
            // again.
            game.Wait(1);
        }
    }

    /// <summary>
    /// The lobby's own goals shot does the set-up, and the tap goes on from the screen it leaves.
    /// </summary>
    [Shot("gamified-goals")]
    public static void Goals(GameDriver game)
    {
        Lobby.HudShots.Goals(game);
        game.Tap("Spin Sale Goals");
        game.Wait(2);
    }

    [Shot("gamified-holiday-quest")]
    public static void HolidayQuest(GameDriver game) => Quest(game, "holiday_quest_sale");

    [Shot("gamified-jungle-quest")]
    public static void JungleQuest(GameDriver game) => Quest(game, "jungle_quest_sale");

    /// <summary>
    /// Both quests are shown by the board game's view, so one method serves them. A total of 6
    /// stays inside the first level, which in the holiday quest has 15 nodes at the lowest event
    /// level.
    /// </summary>
    private static void Quest(GameDriver game, string reference)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToSaleWeek(reference);
        var sale = game.ActiveSale();
        sale.GetSavedData()!.SetTotalProgress(6);
        sale.SetFakeHeadStart(2);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(3);
    }

    [Shot("gamified-mouse-hunt")]
    public static void MouseHunt(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToSaleWeek("mouse_hunt_sale");
        var sale = game.ActiveSale();
        // A mouse-hunt level has 16 nodes, so 9 is still the first level; with the head start of 2
        // the mouse stands at node 11 of its path.
        sale.GetSavedData()!.SetTotalProgress(9);
        sale.SetFakeHeadStart(2);
        game.OpenSale<MouseHuntSaleView>();
        game.Wait(3);
    }

    /// <summary>The cat's yarn on its way to the mouse, before the run.</summary>
    [Shot("gamified-mouse-hunt-throw")]
    public static void MouseHuntThrow(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToSaleWeek("mouse_hunt_sale");
        var sale = game.ActiveSale();
        sale.SetFakeHeadStart(2);
        // Ten tokens pay for one free spin, so AutoSpin can run without buying a pack.
        game.Give(sale.GetFreeSpinCurrency(), 10);
        var view = game.OpenSale<MouseHuntSaleView>();
        game.Wait(3);
        game.TapNamed("AutoSpin");
        // The throw comes some time after the tap, so the last wait is counted from the moment the
        // yarn is in the air.
        game.WaitUntil(() => view.House.Villain.Projectile.IsFlying, 30);
        game.Wait(1.3f);
    }

    [Shot("gamified-board-game")]
    public static void BoardGame(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(4);
    }

    /// <summary>Every level walked, with some currency left towards a free spin.</summary>
    [Shot("gamified-board-game-complete")]
    public static void BoardGameComplete(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var sale = game.ActiveSale();
        // Levels times nodes is the first total past the last level: five levels of 20 nodes would
        // cover 0 to 99, and the total would be 100.
        sale.GetSavedData()!.SetTotalProgress(sale.m_balanceData.m_levelData!.Count * sale.GetNodesPerLevel());
        // A spin costs ten, so five fills half of the meter and pays for none.
        game.Give(sale.GetFreeSpinCurrency(), 5);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(3);
    }

    [Shot("gamified-tutorial")]
    public static void Tutorial(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenFirstVisit<BoardGameSaleView>(2);
        // The text is how the shot knows that the tutorial has come to its free-spin step, so it
        // must change along with the game's wording.
        game.WaitForText("Here is a free spin to try. Tap Spin!", 30);
        game.Wait(1);
    }

    [Shot("gamified-board-game-free-spins")]
    public static void BoardGameFreeSpins(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var sale = game.ActiveSale();
        sale.GetSavedData()!.SetTotalProgress(13);
        sale.SetFakeHeadStart(2);
        // At ten a spin, 25 tokens are two free spins and half of a third.
        game.Give(sale.GetFreeSpinCurrency(), 25);
        game.OpenSale<BoardGameSaleView>();
        game.Wait(2);
    }

    [Shot("gamified-board-game-head-start")]
    public static void BoardGameHeadStart(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.OpenSale<BoardGameSaleView>();
        // No head start is given here, so the die gets its turn. The pattern holds off both while
        // the die is missing and while it is there but hidden.
        game.WaitUntil(() => game.Find<BoardGameSaleHeadStartDie>() is { Node.IsActiveInTree: true });
        game.Wait(0.5f);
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
        // The settle time picks the moment of the spin that the picture shows.
        game.TapNamedAndSettle("AutoSpin", settle: 2.2f);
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
        // The week must change before ActiveSale is read, or the progress and head start would go
        // to the board game's sale.
        game.MoveToFoodTruckWeek();
        var sale = game.ActiveSale();
        sale.GetSavedData()!.SetTotalProgress(4);
        sale.SetFakeHeadStart(2);
        game.OpenSale<FoodTruckSaleView>();
        game.Wait(3);
    }

    [Shot("gamified-food-truck-tutorial")]
    public static void FoodTruckTutorial(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        game.OpenFirstVisit<FoodTruckSaleView>(2);
        game.WaitForText("Here is a free spin to try. Tap Spin and serve your first customer!", 30);
        game.Wait(1);
    }

    [Shot("gamified-food-truck-tutorial-start")]
    public static void FoodTruckTutorialStart(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        game.OpenFirstVisit<FoodTruckSaleView>(2);
        // The welcome comes at the tutorial's start, so this shot stops earlier than the one that
        // waits for the free-spin text.
        game.WaitForText("Welcome to my food truck!");
        game.Wait(1);
    }

    [Shot("gamified-story")]
    public static void Story(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        // Opens the event directly, because OpenSale would wait for the sale's scene and view,
        // while here the story view is what has to appear.
        game.Root.m_eventsNavigationController.OpenEvent(game.ActiveSale(), LobbyController.defaultSceneName);
        game.WaitFor<GamifiedSaleStoryView>();
        game.Wait(1);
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
        game.TapNamedAndSettle("AutoSpin", settle: 2.2f);
    }

    /// <summary>In a food-truck week, when the store bonus runs.</summary>
    public static IAPBonusItemUpgradingEventView OpenStoreBonus(this GameDriver game)
    {
        var storeEvent = game.Root.m_storeEvents.Get("spin_sale_store_bonus")!;
        // The bonus may not be active straight after the week has changed, so it is opened once it
        // says it is.
        game.WaitUntil(() => storeEvent.IsActive());
        game.Root.m_eventsNavigationController.OpenEvent(storeEvent, LobbyController.defaultSceneName);
        game.WaitForScene(IAPBonusItemUpgradingEventSceneController.sceneName);
        return game.WaitFor<IAPBonusItemUpgradingEventView>();
    }

    [Shot("gamified-store-bonus")]
    public static void StoreBonus(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.MoveToFoodTruckWeek();
        var sale = game.ActiveSale();
        sale.SetFakeHeadStart(2);
        sale.GetSavedData()!.SetTotalProgress(16);
        game.OpenStoreBonus();
        game.Wait(4);
    }

    [Shot("gamified-reward-alert")]
    public static void RewardAlert(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        game.Skip(TimeSpan.FromDays(2));
        // The lobby is entered a second time after the skip, and the alert is awaited there.
        game.OpenLobby();
        game.WaitFor<RewardAlertWindow>();
        game.Wait(1);
    }

    [Shot("gamified-link-used")]
    public static void LinkUsed(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // The cast throws unless the game runs on the desktop device, whose AccessFrom can be set
        // from here. The lobby is up first, so the link reaches a game that is already running.
        var device = (DesktopDevice)game.Services.Device;
        device.AccessFrom = "https://links.plinkset.test/link/SPRING-2026";
        game.WaitForText("The offer you are trying to redeem is no longer valid.");
        game.Wait(1);
    }

    [Shot("gamified-link-inbox")]
    public static void LinkInbox(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        var device = (DesktopDevice)game.Services.Device;
        device.AccessFrom = "https://links.plinkset.test/link/WELCOME-GIFT";
        // The inbox is opened after the link has had its result, or it could be shown before the
        // gift's message is in it.
        game.WaitUntil(() => game.Root.m_deepLinks.m_resultCount > 0);
        global::Plinkset.Game.Tests.Social.InboxShots.OpenInbox(game);
        game.TapAndSettle("Messages", "A welcome gift");
    }
}

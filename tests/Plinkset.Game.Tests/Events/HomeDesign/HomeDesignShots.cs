/*
 * Brings a game to chosen states of the home design event, one per Shot method, and holds the
 * helpers that the scene tests share. The states build on one another: Street furnishes a house,
 * Room, Inventory and Trading go deeper from there, and Sell, Sold and Goals follow the sale.
 * Changing an early step therefore changes the later ones too. Some steps write straight to the
 * event or its saved data instead of tapping, and the view is then refreshed by hand.
 */
namespace Plinkset.Game.Tests.Events.HomeDesign;

public static class HomeDesignShots
{
    /// <summary>
    /// Takes the first home design event, so the list must not be empty and the street wanted must
    /// come first.
    /// </summary>
    public static HomeDesignEvent MapleLane(this GameDriver game) => game.Root.m_homeDesignEvents.GetAll()[0];

    /// <summary>The street, with the story already seen.</summary>
    public static HomeDesignSceneController OpenHomeDesign(this GameDriver game, bool seenStory = true)
    {
        game.OpenLobbyAtLevel(5);
        // The story has to be marked as seen before the event opens; with seenStory false the
        // scene opens with the story still pending.
        if (seenStory)
            game.MapleLane().OnNarrativeComplete();
        game.OpenEventFromLobby(game.MapleLane(), HomeDesignSceneController.SCENE_NAME);
        game.Wait(1);
        return game.WaitFor<HomeDesignSceneController>();
    }

    /// <summary>Stocks the player with enough of every ingredient for a few pieces of each recipe.</summary>
    public static void Stock(this GameDriver game, int each = 12)
    {
        var item = game.MapleLane().GetSavedData()!;
        // This adds to what is held and does not set it, so a second call stacks: 12 and 12 make
        // 24 of an ingredient.
        for (var id = 0; id < HomeDesignEvent.INGREDIENT_TYPES; id++)
            item.AddIngredientToInventory((RDHomeDesignData.IngredientID)id, each);
    }

    [Shot("home-design-street")]
    public static void Street(GameDriver game)
    {
        game.OpenHomeDesign();
        var homeDesign = game.MapleLane();
        game.Stock();
        // Pieces 15 to 21 go into slots 0 to 6. Later states count on this: Slot3 and Slot5 are
        // already furnished when they are tapped, and Sell continues at slot 7.
        for (var slot = 0; slot < 7; slot++)
        {
            var piece = homeDesign.GetFurniture(15 + slot)!;
            homeDesign.CraftFurniture(piece);
            homeDesign.PlaceFurniture(piece, slot);
        }
        game.Give(HomeDesignEvents.CRATE_ITEM, 4);
        // The furniture and crates were changed behind the view's back, so the street, the crate
        // count and the crate button are each brought up to date here.
        game.WaitFor<HomeDesignViewController>().RefreshStreetView();
        game.WaitFor<HomeDesignViewController>().RefreshCrateCount();
        game.WaitFor<HomeDesignViewController>().SetCrateButtonActive();
        game.Wait(1);
    }

    [Shot("home-design-story")]
    public static void Story(GameDriver game)
    {
        game.OpenHomeDesign(seenStory: false);
        game.Wait(1);
    }

    [Shot("home-design-room")]
    public static void Room(GameDriver game)
    {
        Street(game);
        game.TapNamedAndSettle("Room1");
    }

    [Shot("home-design-inventory")]
    public static void Inventory(GameDriver game)
    {
        Room(game);
        game.TapNamedAndSettle("Slot5", settle: 1.5f);
    }

    [Shot("home-design-recipe")]
    public static void Recipe(GameDriver game)
    {
        Inventory(game);
        game.TapNamedAndSettle("Tile44");
    }

    [Shot("home-design-trading")]
    public static void Trading(GameDriver game)
    {
        Inventory(game);
        game.TapNamedAndSettle("Trade", settle: 1.5f);
    }

    [Shot("home-design-crates")]
    public static void Crates(GameDriver game)
    {
        Street(game);
        game.TapNamedAndSettle("OpenCrates", settle: 1.5f);
    }

    [Shot("home-design-leaderboard")]
    public static void Leaderboard(GameDriver game)
    {
        game.OpenHomeDesign();
        // Crates are opened before the query so that the player has a score of 6 to show.
        game.Give(HomeDesignEvents.CRATE_ITEM, 6);
        game.MapleLane().OpenCrates();
        game.Wait(1);
        var controller = game.WaitFor<HomeDesignViewController>();
        // The query is given the view's own completion handler, so the answer is displayed by the
        // game's code; the text awaited next shows that it arrived.
        controller.Scene.QueryLeaderboard(controller.OnLeaderboardQueryComplete);
        game.WaitForText("Crates Opened");
        game.Wait(1);
    }

    [Shot("home-design-sell")]
    public static void Sell(GameDriver game)
    {
        Street(game);
        var homeDesign = game.MapleLane();
        // Slots 7 to 9 get pieces 37 to 39, on top of the seven that Street placed.
        for (var slot = 7; slot < 10; slot++)
        {
            var piece = homeDesign.GetFurniture(30 + slot)!;
            homeDesign.CraftFurniture(piece);
            homeDesign.PlaceFurniture(piece, slot);
        }
        // Crates did not change here, so refreshing the street is enough.
        game.WaitFor<HomeDesignViewController>().RefreshStreetView();
        game.TapNamedAndSettle("SellHouse");
    }

    [Shot("home-design-sold")]
    public static void Sold(GameDriver game)
    {
        Sell(game);
        game.TapNamed("ConfirmSell");
        game.WaitFor<RewardScreenView>();
        // Settling on "Not For Sale" means the new, empty house is on screen, which is the state
        // that Goals leaves from.
        game.TapAndSettle("Collect", "Not For Sale");
    }

    /// <summary>The street's goal, after the first house sold.</summary>
    [Shot("home-design-goals")]
    public static void Goals(GameDriver game)
    {
        Sold(game);
        game.TapNamed("Back");
        game.WaitForLobby();
        game.Tap("Goals");
        game.WaitForScene(GoalSceneController.SCENE_NAME);
        game.TapAndSettle("Street Goals", settle: 2);
    }

    [Shot("home-design-complete")]
    public static void Complete(GameDriver game)
    {
        game.OpenHomeDesign();
        // House numbers start at 0, so a number equal to the maximum means that all houses are
        // sold: with 10 houses they run from 0 to 9, and 10 is past the last. No sale is played,
        // hence the refresh.
        game.MapleLane().GetSavedData()!.SetCurrentHouseNumber(game.MapleLane().GetMaxHouses());
        game.WaitFor<HomeDesignViewController>().RefreshStreetView();
        game.WaitForText("Street complete!");
        game.Wait(1);
    }

    [Shot("home-design-replace")]
    public static void Replace(GameDriver game)
    {
        Room(game);
        // Street put piece 17 in this slot, and that is why Place leads to the question. The
        // prompt is left unanswered.
        game.TapNamed("Slot3");
        game.TapNamed("NextPage");
        game.TapNamed("Tile28");
        game.TapNamed("Craft");
        game.TapNamedAndSettle("Place", "Are you sure?");
    }

    [Shot("home-design-trading-pending")]
    public static void Pending(GameDriver game)
    {
        Trading(game);
        game.TapNamed("RequestBrick");
        game.TapNamed("TradingOk");
        game.TapNamed("RequestYarn");
        game.TapNamed("TradingOk");
        // Both requests are sent before time moves on, so they are 15 minutes old when trading is
        // left and entered again.
        game.Skip(TimeSpan.FromMinutes(15));
        game.TapNamed("Back");
        game.TapNamed("Trade");
        game.Wait(1);
        game.TapAndSettle("Pending");
    }

    [Shot("home-design-trading-asks")]
    public static void Asks(GameDriver game)
    {
        game.OpenLobbyAtLevel(5);
        // The clock moves before Trading runs, so the street is opened and furnished at the later
        // time. Trading passes through the lobby again by way of OpenHomeDesign.
        game.Skip(TimeSpan.FromHours(26));
        Trading(game);
        game.TapAndSettle("Friends' Asks", "Requested by");
    }
}

/*
 * Plays the home design event through its screens in a driven game, checking what the player sees
 * against the state of the event behind it. A test first edits or adds served records, then calls
 * Boot, since the game starts there, and only then opens the street. FurnishFromRoom crafts and
 * places pieces by tapping, while Stock, Give and OpenHomeDesign from HomeDesignShots supply
 * ingredients, crates and the route in. Slot names on screen count from 1 but the event's slots
 * count from 0, so Slot3 is checked as slot 2. Taps are mostly followed by a wait for a text,
 * scene or state, because the next step needs the new screen.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.HomeDesign;

public sealed class HomeDesignSceneTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one plays in its own game and changes to
    /// records or inventory do not carry over.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private HomeDesignEvent Street => m_game.MapleLane();

    private void Boot(params BaseEntityDocument[] records)
    {
        // The dynamic loop variable makes PutRecords bind to the record's runtime type instead of
        // BaseEntityDocument, which lets one call mix goals, pools and events.
        foreach (dynamic record in records)
            ServedData.PutRecords(m_game, record);
        m_game.Start();
    }

    [Fact]
    public void Crates_from_a_round_become_furniture_that_sells_the_house_and_counts_for_goals()
    {
        m_game.EditRecords<RDTileDistributor>(records =>
        {
            var crates = records.Single(record => record.reference == "home_design_crates");
            (crates.m_betTierIndexUnlock, crates.m_tilesPerCard, crates.m_daubRate) = (0, 3, 1);
        });
        // The four records refer to one another by name: the event names the pool set, the set
        // names the pool and the pool names the goal. A changed reference has to be changed at
        // both ends. The goal asks for 5000 so that one house sold for 3000 leaves it part done.
        Boot(
            new RDGoal
            {
                reference = "sell_houses",
                Action = (int)RDGoal.MissionAction.SellHouse,
                RequiredProgress = 5000,
                reward = "home_design_tier_1",
            },
            new RDGoalPool { reference = "homes", goalsInPool = ["sell_houses"] },
            new RDGoalPoolSet { reference = "homes", goalPoolSegments = [new() { goalPool = "homes" }] },
            new RDGoalEvent
            {
                reference = "home_goals",
                eventSchedule = "home_design_fortnight",
                connectedGoalPoolSet = "homes",
            }
        );
        m_game.OpenLobbyAtLevel(5);
        RoundPlayer.Start(m_game, adjust: config => config.Plan(1)).PlayToExit();
        var crates = m_game.Holds(HomeDesignEvents.CRATE_ITEM);
        Assert.True(crates > 0, "A round drops crates");

        m_game.OpenHomeDesign();
        m_game.TapNamed("OpenCrates");
        m_game.Tap("Collect");
        Assert.Equal(0, m_game.Holds(HomeDesignEvents.CRATE_ITEM));
        // The bound is "at least", since a crate may hold more than one of its ingredient.
        Assert.True(
            Enumerable.Range(0, 10).Sum(id => Street.GetIngredientQuantity((RDHomeDesignData.IngredientID)id)) >= crates
        );

        m_game.Stock(each: 20);
        for (var slot = 1; slot <= 5; slot++)
            FurnishFromRoom(floor: 1, slot, tile: "Tile44");
        // Five copies of piece 44 make 3000, so each is worth 600.
        Assert.Equal(3000, Street.GetHouseValue());
        m_game.TapNamed("Back");
        m_game.WaitForText("$3,000");

        // Cash is read just before the sale because the later check is on the difference.
        var cash = m_game.Holds("cash");
        m_game.TapNamed("SellHouse");
        m_game.TapNamed("ConfirmSell");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitForText("Not For Sale");

        Assert.Equal((1, 0), (Street.GetHouseNumber(), Street.GetHouseValue()));
        // The payout and the goal use different amounts: the sale pays 1500 cash, while the goal
        // advances by the full house value of 3000.
        Assert.Equal(cash + 1500, m_game.Holds("cash"));
        Assert.Equal(3000, m_game.Root.m_goalEvents.Get("home_goals")!.Goals[0].m_progress);
    }

    [Fact]
    public void A_cheaper_piece_cannot_replace_a_better_one_and_a_replacement_asks_first()
    {
        Boot();
        m_game.OpenHomeDesign();
        m_game.Stock(each: 20);
        FurnishFromRoom(floor: 1, slot: 3, tile: "Tile29", page: 1);
        Assert.Equal(29, Street.GetFurnitureForSlot(2)!.Number);

        m_game.TapNamed("Slot3");
        m_game.TapNamed("PreviousPage");
        m_game.WaitForText("Low Value Furniture");
        m_game.TapNamed("Tile14");
        m_game.TapNamed("Craft");
        // Waiting until one piece 14 is held means the disabled Place button below can't be
        // explained by having nothing to place.
        m_game.WaitUntil(() => Street.GetFurnitureQuantity(14) == 1);
        Assert.False(Named("Place").Find<PXUIButton>()!.Interactable);

        m_game.TapNamed("Close");
        m_game.TapNamed("NextPage");
        m_game.TapNamed("NextPage");
        m_game.WaitForText("Medium Value Furniture");
        m_game.TapNamed("Tile28");
        m_game.TapNamed("Craft");
        m_game.TapNamed("Place");
        m_game.WaitForText("present in slot 3");
        m_game.TapNamed("ConfirmReplace");
        m_game.WaitForText("Floor 1");

        // Piece 29 does not return to the inventory when 28 takes its slot, and the 28 that was
        // crafted is used up, so both quantities are 0.
        Assert.Equal(
            (28, 0, 0),
            (Street.GetFurnitureForSlot(2)!.Number, Street.GetFurnitureQuantity(29), Street.GetFurnitureQuantity(28))
        );
    }

    [Fact]
    public void Selling_the_last_house_completes_the_street_once_the_prizes_are_collected()
    {
        // With a maximum of one house, the first sale is also the last.
        m_game.EditRecords<RDHomeDesignData>(records => records.Single().maximumNumberOfHouses = 1);
        Boot();
        m_game.OpenHomeDesign();
        m_game.Stock(each: 20);
        // Three pieces at 600 make 1800, enough for a sale without filling the house.
        for (var slot = 1; slot <= 3; slot++)
            FurnishFromRoom(floor: 1, slot, tile: "Tile44");
        m_game.TapNamed("Back");
        m_game.TapNamed("SellHouse");
        m_game.TapNamed("ConfirmSell");
        m_game.WaitFor<RewardScreenView>();
        Assert.False(m_game.Shows("Street complete!"));

        // The crate is given so that the check on OpenCrates further down is not met merely by an
        // empty crate count.
        m_game.Give(HomeDesignEvents.CRATE_ITEM, 1);
        m_game.Tap("Collect");
        m_game.WaitForText("Street complete!");
        Assert.True(Street.IsEventComplete());
        Assert.False(Named("OpenCrates").Find<PXUIButton>()!.Interactable);
        m_game.TapNamed("LeaveStreet");
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Crates_opened_count_on_the_streets_board()
    {
        Boot();
        m_game.OpenHomeDesign();
        m_game.Give(HomeDesignEvents.CRATE_ITEM, 6);
        // Two batches, 6 and then 2, show that the score adds up to 8 rather than keeping the
        // latest or largest batch.
        Street.OpenCrates();
        m_game.Give(HomeDesignEvents.CRATE_ITEM, 2);
        Street.OpenCrates();
        m_game.Wait(1);

        Leaderboard? board = null;
        Street.GetHomeDesignLeaderboard(answer => board = answer);
        // The board arrives through a callback, so the game has to keep running until the variable
        // is filled.
        m_game.WaitUntil(() => board is not null);
        Assert.Equal(8, board!.Self?.Score);
    }

    [Fact]
    public void A_profile_opened_from_the_streets_board_returns_to_the_street()
    {
        Boot();
        HomeDesignShots.Leaderboard(m_game);
        // The list can contain rows that cannot be tapped at the moment, so the first reachable
        // one is taken.
        var row = m_game
            .FindAll<Game.Social.Leaderboards.Screens.LeaderboardEntityView>()
            .First(view => m_game.IsReachable(view.Node));

        m_game.Tap(row);
        m_game.WaitForScene(Game.Social.Profiles.Screens.UserProfileSceneController.sceneName);
        m_game.PressBack();

        m_game.WaitForScene(HomeDesignSceneController.SCENE_NAME);
        m_game.Wait(1);
        Assert.Same(Street, m_game.WaitFor<HomeDesignSceneController>().Event);
    }

    [Fact]
    public void A_scene_for_an_unknown_street_goes_straight_back_and_the_same_house_keeps_its_wallpapers()
    {
        Boot();
        m_game.OpenLobbyAtLevel(5);
        m_game.LoadEventScene(HomeDesignSceneController.SCENE_NAME, "gone");
        // Waiting for the street scene before the lobby proves that the scene was entered and then
        // left; the lobby alone was already showing.
        m_game.WaitForScene(HomeDesignSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);

        m_game.OpenHomeDesign();
        // ToList reads the wallpapers now. Left lazy, the query would run at the assertion and
        // compare the second visit with itself.
        var first = Enumerable.Range(0, 3).Select(Wallpaper).ToList();
        m_game.TapNamed("Back");
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.OpenHomeDesign();
        Assert.Equal(first, Enumerable.Range(0, 3).Select(Wallpaper));

        (Color, string) Wallpaper(int floor)
        {
            // The controller is looked up per call, so a reading after the return comes from the
            // view then on screen.
            var controller = m_game.WaitFor<HomeDesignViewController>();
            return (controller.GetWallpaperColour(floor), controller.GetWallpaperPattern(floor));
        }
    }

    /// <summary>From the street or a room of that floor: crafts the piece of that tile and places it.</summary>
    private void FurnishFromRoom(int floor, int slot, string tile, int page = 0)
    {
        // The first call starts on the street and later ones already in the room, so either button
        // ends the wait and the room is tapped only if it can be.
        m_game.WaitUntil(() => CanTapNamed("Room" + floor) || CanTapNamed("Slot" + slot));
        if (CanTapNamed("Room" + floor))
            m_game.TapNamed("Room" + floor);
        m_game.TapNamed("Slot" + slot);
        for (var turn = 0; turn < page; turn++)
            m_game.TapNamed("NextPage");
        m_game.TapNamed(tile);
        m_game.TapNamed("Craft");
        m_game.TapNamed("Place");
        // The floor title shows that the room is back, which the next call's slot tap depends on.
        m_game.WaitForText("Floor " + floor);
    }

    /// <summary>
    /// Finds a node whether or not it can be tapped, which the checks on disabled buttons need.
    /// First throws if the name is absent.
    /// </summary>
    private Node Named(string name) => m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == name);

    /// <summary>
    /// Looks at every node of that name, so an unreachable duplicate does not hide a reachable one.
    /// </summary>
    private bool CanTapNamed(string name) =>
        m_game.Host.Scenes.Root.SelfAndDescendants().Any(node => node.Name == name && m_game.IsReachable(node));
}

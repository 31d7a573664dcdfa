using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Store.Gamified;

public sealed class GamifiedSaleSceneTests : IDisposable
{
    /// <summary>
    /// Only constructed here, not started, so that a test can still change records before it calls
    /// Boot.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up at each read, so it follows the running sale when a test moves on to another week.
    /// </summary>
    private GamifiedSale Sale => m_game.ActiveSale();

    private void AlwaysProgress(string data, int amount) => m_game.AlwaysProgress(data, amount);

    private void Boot()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(5);
    }

    /// <summary>
    /// Keeps the pointer down on the centre of the first active node of that name, then steps once
    /// more so that the release is handled. It throws if no such node is active.
    /// </summary>
    private void Hold(string name, float seconds)
    {
        var node = m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == name && node.IsActiveInTree);
        m_game.Host.Input.MovePointer(node.WorldRect.Center);
        m_game.Host.Input.PressPointer();
        m_game.Wait(seconds);
        m_game.Host.Input.ReleasePointer();
        m_game.Step();
    }

    [Fact]
    public void A_pack_bought_in_the_stand_in_store_spins_its_reels_walks_the_token_and_pays_once()
    {
        Boot();
        var view = m_game.OpenSale<BoardGameSaleView>();
        var cash = m_game.Holds("cash");
        var tokens = m_game.Cherries();

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Get");
        m_game.WaitUntil(() => view.PrizeArea.Reels.Any(reel => reel.IsSpinning));
        var rewards = m_game.WaitFor<RewardScreenView>();

        // The test does not fix what the reels pay, so a rise in either balance counts as the
        // payout.
        Assert.True(m_game.Holds("cash") > cash || m_game.Cherries() > tokens);
        // The path counts the head start as spaces of its own: sale node 3 with a head start of 2
        // puts the token on 5.
        Assert.Equal(Sale.GetCurrentNode() + Sale.GetFakeHeadStart(), view.Progress.Path.CurrentNode);
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
        Assert.True(
            m_game.IsReachable(m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "BuyPack0"))
        );
    }

    [Fact]
    public void Without_a_running_sale_the_scene_goes_back_at_once()
    {
        // Every sale is switched off before the game starts, so the scene finds none to show.
        m_game.EditRecords<RDGamifiedSale>(records => records.ForEach(record => record.enabled = false));
        Boot();

        // Loads the scene directly and names the lobby as the previous scene, which is where it
        // must return.
        m_game.Root.m_sceneManager.LoadScene(
            GamifiedSaleSceneController.sceneName,
            null,
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName }
        );
        m_game.WaitForScene(GamifiedSaleSceneController.sceneName);

        Assert.Null(m_game.Find<GamifiedSaleViewBase>());
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_walk_lights_every_space_that_the_token_passes()
    {
        AlwaysProgress("board_game_sale_data", 2);
        Boot();
        var view = m_game.OpenSale<BoardGameSaleView>();
        var start = view.Progress.Path.CurrentNode;

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Get");
        var path = view.Progress.Path;
        // Both conditions are needed: the token also stands still before the walk has begun.
        m_game.WaitUntil(() => path.CurrentNode > start && !path.IsMoving, 60);

        var spaces = path.Node.Children.Where(node => node.Name == "BoardNode").ToList();
        // At least two steps are required, so that the walk passes a space and does not merely
        // land on the next one.
        Assert.True(path.CurrentNode > start + 1);
        // The token's own space is left out of both checks. With the token on 5, spaces 0 to 4
        // must be fully lit and those from 6 on half lit.
        Assert.All(spaces.Take(path.CurrentNode), space => Assert.Equal(1f, space.Get<Group>()!.Alpha));
        Assert.All(spaces.Skip(path.CurrentNode + 1), space => Assert.Equal(0.5f, space.Get<Group>()!.Alpha));
    }

    [Fact]
    public void A_spin_that_steps_back_counts_its_spaces_below_nothing()
    {
        AlwaysProgress("board_game_sale_data", -1);
        Boot();
        m_game.OpenSale<BoardGameSaleView>();

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Get");
        var chip = m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "ProgressCount");
        // The count changes while the reels stop, so the test polls for the moment at which the
        // chip reads -1 instead of looking once at the end.
        m_game.WaitUntil(
            () => VisibleText.On(m_game.Host).Any(text => text.Label.Node.IsInside(chip) && text.Text == "-1"),
            30
        );
    }

    [Fact]
    public void A_reel_that_lands_on_progress_sends_its_symbol_flying_to_the_count_of_spaces()
    {
        AlwaysProgress("board_game_sale_data", 2);
        Boot();
        Sale.SetFakeHeadStart(1);
        var view = m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(2);
        var count = view.Progress.ProgressCount;

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Get");
        // The symbol exists only during its flight, so it has to be caught as soon as the trail
        // reports one.
        m_game.WaitUntil(() => view.Trail.Flying > 0, 30);
        var symbol = view.Trail.Node.Children[0];
        // Measures afresh at each call, because the symbol moves between the readings.
        float Distance() => Vector2.Distance(symbol.WorldRect.Center, count.WorldRect.Center);
        var start = Distance();
        // After nine tenths of the flight less than a quarter of the distance may be left; a
        // further full flight time then takes it past its end, where the symbol must be gone.
        m_game.Wait(BoardGameSaleTrail.FlightTime * 0.9f);

        Assert.True(Distance() < start / 4, $"{Distance()} of {start} left to fly");
        m_game.Wait(BoardGameSaleTrail.FlightTime);
        Assert.False(symbol.Exists);
    }

    [Fact]
    public void A_failed_store_purchase_says_so_and_stores_no_progress()
    {
        AlwaysProgress("board_game_sale_data", 2);
        Boot();
        m_game.OpenSale<BoardGameSaleView>();

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Fail");
        // The message window has to appear while the sale's view is still there, so a failure must
        // not close the sale.
        m_game.WaitUntil(() =>
            m_game.Find<GenericWindowView>() is not null && m_game.Find<BoardGameSaleView>() is not null
        );
        // Gives progress or a reward screen that arrives late the time to show up before their
        // absence is checked.
        m_game.Wait(1);

        Assert.Equal(0, Sale.GetTotalProgress());
        Assert.Null(m_game.Find<RewardScreenView>());
    }

    [Fact]
    public void A_pack_that_the_store_refuses_at_once_leaves_no_waiting_window_and_the_packs_usable()
    {
        Boot();
        var view = m_game.OpenSale<BoardGameSaleView>();
        // While another purchase waits in the store, the next one is refused before the call returns.
        var pending = Sale.m_purchaseOptions[1].GetIAPProduct()!;
        m_game.Root.m_paymentProvider.Purchase(
            pending.VendorID,
            new TovanPurchasePayload(new Dictionary<string, int> { [ItemConstants.Cash] = 1 }, "pending_test"),
            null
        );
        m_game.WaitForText(LocalStore.Title);

        // Called directly rather than by a tap, as the store's window for the pending purchase is
        // open at this point.
        view.Packs.PurchaseSpinIAP(0);
        // This cancels the pending purchase; the refused one never got a window of its own to
        // answer.
        m_game.AnswerStore("Cancel");
        m_game.Wait(3);

        Assert.False(m_game.Shows("contact the store"));
        Assert.All(m_game.FindAll<BoardGameSaleIAPBannerBase>(), banner => Assert.True(banner.IsActive));
        Assert.Equal(0, Sale.GetTotalProgress());
    }

    /// <summary>
    /// The level has 20 spaces, so a total of 37 is space 17 of the second level, and the head
    /// start of 2 puts the token on 19. Three spaces are left, fewer than a single pull of 5, and
    /// the total must stop at 40 instead of running on into the next level.
    /// </summary>
    [Fact]
    public void Ending_a_level_walks_to_the_bonus_space_pays_the_spin_then_the_bonus_and_starts_the_next_level()
    {
        AlwaysProgress("board_game_sale_data", 5);
        Boot();
        Sale.GetSavedData()!.SetTotalProgress(37);
        Sale.SetFakeHeadStart(2);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<BoardGameSaleView>();
        m_game.WaitUntil(() => view.Progress.Path.CurrentNode == 2 + 17);
        var cash = m_game.Holds("cash");

        m_game.TapNamed("AutoSpin");
        m_game.WaitUntil(() => view.Progress.Path.CurrentNode == view.Progress.Path.NodeCount - 1);
        // 20 spaces, 2 for the head start and the starting space make 23 nodes.
        Assert.Equal(23, view.Progress.Path.NodeCount);
        Assert.Equal((40, 2), (Sale.GetTotalProgress(), Sale.GetCurrentAdventureLevelIndex()));
        // The cash is already in the inventory when the token reaches the end; the two reward
        // screens that follow only present it.
        Assert.Equal(cash + 4000, m_game.Holds("cash"));

        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        // The first screen is still there while it hides, so only one that is not hiding counts as
        // the bonus screen.
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is { } bonus && !bonus.isHiding);
        m_game.Tap("Collect");
        // The label counts levels from one, so level index 2 reads 3. The token then starts the
        // new level on its head start space.
        m_game.WaitUntil(() => view.Progress.LevelText == "3");
        m_game.WaitUntil(() => view.Progress.Path.CurrentNode == 2 && !view.Progress.Path.IsMoving);
        Assert.False(m_game.Controller().IsTierRolloverPending());
    }

    [Fact]
    public void Holding_the_spin_button_auto_spins_every_free_spin_and_shows_one_reward_screen_at_the_end()
    {
        // With plain cash in the mixed group, a draw from it cannot hand out further spin currency
        // and upset the count of spins.
        m_game.EditRecords<RDRewardGroup>(records =>
            records.Single(record => record.reference == "board_game_reel_mixed").Rewards = [new Reward("cash", 400)]
        );
        Boot();
        m_game.Give(Sale.GetFreeSpinCurrency(), 30);
        Sale.SetFakeHeadStart(1);
        m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(1);
        var screens = 0;
        // Handlers run in the order they were added, so a new screen is counted before the second
        // one renames it. That way a screen that stays up for many frames adds only one.
        m_game.Stepped += () =>
            screens += m_game.FindAll<RewardScreenView>().Count(screen => screen.Node.Name != "counted");
        m_game.Stepped += () => m_game.FindAll<RewardScreenView>().ForEach(screen => screen.Node.Name = "counted");

        // The button has to be held to start auto spin. The 30 units of currency must then be used
        // up without another touch.
        Hold("AutoSpin", 0.6f);
        m_game.WaitUntil(() => m_game.Controller().GetAutoSpinActive());
        m_game.WaitFor<RewardScreenView>(120);

        Assert.Equal(0, m_game.Holds(Sale.GetFreeSpinCurrency()));
        Assert.False(m_game.Controller().GetAutoSpinActive());
        Assert.Equal(1, screens);
    }

    [Fact]
    public void A_free_spin_that_fails_leaves_the_reels_ready_and_stops_auto_spin()
    {
        Boot();
        m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(4);
        var controller = m_game.Controller();
        // Auto spin is switched on by hand, and no spin currency has been given. The failing spin
        // must therefore be what switches it off again.
        controller.SetAutoSpin(true);

        controller.PurchaseFreeSpin();
        m_game.Wait(1);

        Assert.False(controller.GetIsReelSpinning());
        Assert.False(controller.GetAutoSpinActive());
        Assert.True(
            m_game.IsReachable(m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "BuyPack0"))
        );
    }

    [Fact]
    public void The_food_trucks_spins_walk_customers_into_the_queue_and_fill_its_bar()
    {
        AlwaysProgress("food_truck_sale_data", 1);
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(2);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<FoodTruckSaleView>();
        // The bar counts the head start on both sides: 2 waiting customers out of 10 nodes plus 2.
        m_game.WaitUntil(() => view.Progress.BarText == "2/12");

        // Every pull is progress, so no prize and no reward screen: the panel comes back at once.
        m_game.TapNamed("AutoSpin");
        m_game.WaitUntil(() => Sale.GetTotalProgress() == 3);
        m_game.WaitUntil(() => !m_game.Controller().GetIsReelSpinning());

        Assert.Null(m_game.Find<RewardScreenView>());
        // Three pulls of one node each join the two customers of the head start, which makes five.
        Assert.Equal(5, view.Progress.Line.QueueLength);
        Assert.Equal("5/12", view.Progress.BarText);
        Assert.Equal(13, view.Progress.Line.Positions);
    }

    [Fact]
    public void A_food_truck_spin_that_steps_back_sends_customers_off_down_to_the_level_start_and_ends_once()
    {
        AlwaysProgress("food_truck_sale_data", -1);
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(2);
        Sale.GetSavedData()!.SetTotalProgress(1);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<FoodTruckSaleView>();
        m_game.WaitUntil(() => view.Progress.Line.QueueLength == 3);

        // Three steps back from node 1 stop at the level's first node, with the head start still in line.
        m_game.TapNamed("AutoSpin");
        // The total cannot fall below zero: 1 less 3 stops at 0, so only one customer leaves and
        // the two of the head start remain.
        m_game.WaitUntil(() => Sale.GetTotalProgress() == 0);
        m_game.WaitUntil(() => !m_game.Controller().GetIsReelSpinning(), 30);

        Assert.Equal(2, view.Progress.Line.QueueLength);
        Assert.Equal("2/12", view.Progress.BarText);
        Assert.Null(m_game.Find<RewardScreenView>());
    }

    /// <summary>
    /// A truck level has ten nodes, so a total of 8 leaves two to go and one pull of 5 fills the
    /// queue. The road and the truck are checked at rest first, then on the move, and at rest again
    /// once the next level shows.
    /// </summary>
    [Fact]
    public void A_full_queue_drives_the_truck_on_down_a_running_road_until_the_next_level_starts()
    {
        AlwaysProgress("food_truck_sale_data", 5);
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(1);
        Sale.GetSavedData()!.SetTotalProgress(8);
        Sale.SetFakeHeadStart(1);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        var view = m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(2);
        var road = view.Progress.Line.Background;
        Assert.False(road.IsScrolling);

        var truck = m_game.Find<FoodTruckSaleLevelIndicator>()!;
        Assert.False(truck.IsAway);

        m_game.TapNamed("AutoSpin");
        m_game.WaitUntil(() => road.IsScrolling, 60);
        Assert.True(truck.IsAway);
        m_game.WaitFor<RewardScreenView>(30);
        m_game.Tap("Collect");

        m_game.WaitUntil(() => view.Progress.LevelText == "2", 30);
        Assert.False(road.IsScrolling);
        Assert.False(truck.IsAway);
    }

    [Fact]
    public void A_food_truck_plate_reads_the_nodes_of_a_progress_pull_and_the_amount_of_a_prize()
    {
        Boot();
        // The plate is built on its own under the scene's root, so it can be tested without
        // opening a sale.
        var plate = m_game
            .Host.Scenes.Root.AddChild(FoodTruckSaleRewardItem.Build(FoodTruckSalePrizeAreaView.ProgressImage, 60))
            .Get<FoodTruckSaleRewardItem>()!;

        plate.UpdatePulledReward(GamifiedSale.PullResult.Progress(-2));
        // The same plate shows both results, so the first text is kept before the prize overwrites
        // it.
        var progress = plate.RewardText;
        plate.UpdatePulledReward(GamifiedSale.PullResult.Prize(new Reward("cash", 1500)));

        Assert.Equal(("-2", "1,500"), (progress, plate.RewardText));
    }

    [Fact]
    public void While_an_order_cooks_each_of_the_cooks_pans_flares_once()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(1);
        m_game.Give(Sale.GetFreeSpinCurrency(), 10);
        m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(2);
        var cooking = m_game.Find<FoodTruckSaleDabsyCookingAnimation>()!;
        var (left, right) = (0, 0);
        // Particles come and go during the spin, so the highest number seen on each side is kept
        // from frame to frame; a single look at the end would miss them.
        m_game.Stepped += () =>
            (left, right) = (
                Math.Max(left, cooking.Left.Particles.Length),
                Math.Max(right, cooking.Right.Particles.Length)
            );

        m_game.TapNamed("AutoSpin");
        m_game.WaitUntil(() => m_game.Controller().GetIsReelSpinning());
        m_game.WaitUntil(() => !m_game.Controller().GetIsReelSpinning(), 60);

        Assert.Equal((4, 4), (left, right));
    }

    [Fact]
    public void A_tap_on_a_food_truck_pack_shows_its_multiplier_over_the_counter_without_buying_it()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(1);
        m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(2);
        var packs = m_game.Find<FoodTruckSaleIAPView>()!;
        // -1 means that no pack is selected yet.
        Assert.Equal(-1, packs.Selected);

        // Taps the banner itself and not its buy button, so no purchase window may follow.
        m_game.TapNamed("PackBanner1");

        Assert.Equal(1, packs.Selected);
        var multiplier = m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "Multiplier");
        Assert.Equal("1.5x", VisibleText.On(m_game.Host).Single(text => text.Label.Node.IsInside(multiplier)).Text);
        Assert.Null(m_game.Find<GenericWindowView>());
    }

    [Fact]
    public void While_a_food_truck_pack_is_bought_only_its_banner_keeps_its_colour()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(1);
        m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(2);
        // Sorted by node name, so that an index here matches the number in the button's name, as
        // BuyPack1 does with banners[1].
        var banners = m_game.FindAll<FoodTruckSaleIAPBanner>().OrderBy(banner => banner.Node.Name).ToList();
        var own = banners.Select(banner => banner.TitleColour).ToList();
        // The three colours must differ, or a banner that got another one's colour back would go
        // unnoticed.
        Assert.Equal(3, own.Distinct().Count());

        m_game.TapNamed("BuyPack1");

        // The grey is read from the first banner rather than fixed here. The third must share it,
        // and it must not be one of the banners' own colours.
        var greyed = banners[0].TitleColour;
        Assert.Equal([greyed, own[1], greyed], banners.Select(banner => banner.TitleColour));
        Assert.DoesNotContain(greyed, own);
        m_game.AnswerStore("Cancel");
        m_game.WaitUntil(() => banners[0].TitleColour == own[0]);
        Assert.Equal(own, banners.Select(banner => banner.TitleColour));
    }

    [Fact]
    public void A_first_visit_tells_the_sales_story_and_closing_it_opens_the_sale_with_its_head_start()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        // Goes through the events navigation instead of the driver's shortcut, so that the first
        // visit starts with the story.
        m_game.Root.m_eventsNavigationController.OpenEvent(Sale, LobbyController.defaultSceneName);
        m_game.WaitFor<GamifiedSaleStoryView>();
        // The sale's view may be missing or merely inactive behind the story; both are accepted.
        Assert.False(m_game.Find<FoodTruckSaleView>()?.Node.IsActiveInTree ?? false);

        m_game.TapNamed("CloseStory");
        var view = m_game.WaitFor<FoodTruckSaleView>();
        var headStart = Sale.GetFakeHeadStart();
        Assert.InRange(headStart, 1, 3);
        m_game.WaitUntil(() => view.Progress.Line.QueueLength == headStart);

        // On the second visit the story must stay away, so the visit is repeated after a return to
        // the lobby.
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(1);
        Assert.False(m_game.Find<GamifiedSaleStoryView>()?.Node.IsActiveInTree ?? false);
    }

    [Fact]
    public void The_first_visit_teaches_the_board_and_gives_one_free_spin_that_ends_the_tutorial()
    {
        Boot();
        m_game.OpenFirstVisit<BoardGameSaleView>(1);
        m_game.WaitForText("Welcome to the board!");
        LeavesThePathInSight();
        // Ten units are what one free spin costs, so the tutorial has paid for exactly one.
        Assert.Equal(10, m_game.Holds(Sale.GetFreeSpinCurrency()));
        // The player holds the spin already, but the button must stay out of reach until the
        // tutorial comes to it.
        Assert.False(
            m_game
                .FindAll<PXUIButton>()
                .Exists(button => button.Node.Name == "AutoSpin" && m_game.IsReachable(button.Node))
        );

        m_game.WaitForText("Each spin turns the reels.", 30);
        LeavesThePathInSight();
        m_game.WaitForText("Here is a free spin to try. Tap Spin!", 30);
        LeavesThePathInSight();
        SpinTheTutorialsFreeSpin();
    }

    [Fact]
    public void The_first_visits_head_start_tumbles_dice_one_short_then_shows_the_roll_and_walks_it()
    {
        Boot();
        var view = m_game.OpenSale<BoardGameSaleView>();
        var roll = Sale.GetFakeHeadStart();
        // Lists the faces of the visible dice, joined by commas. A die that is its parent's first
        // child is the settled one, and the others are tumbling.
        string Faces(bool tumbling) =>
            string.Join(
                ",",
                m_game
                    .FindAll<BoardGameSaleHeadStartDie>()
                    .Where(die => die.Node.IsActiveInTree && die.Node.Name == "HeadStartDie")
                    .Where(die => die.Node.Parent!.Children[0] != die.Node == tumbling)
                    .Select(die => die.Node.FindAll<Label>().Single().Text)
            );

        m_game.WaitUntil(() => Faces(tumbling: true).Length > 0);
        // With a roll of 3, two tumbling dice read 2,2 and no settled die shows yet; afterwards a
        // single die reads 3 and the tumbling ones are gone.
        Assert.Equal(($"{roll - 1},{roll - 1}", ""), (Faces(tumbling: true), Faces(tumbling: false)));

        m_game.WaitUntil(() => Faces(tumbling: false).Length > 0);
        Assert.Equal(("", $"{roll}"), (Faces(tumbling: true), Faces(tumbling: false)));
        m_game.WaitUntil(() => view.Progress.Path.CurrentNode == roll && !view.Progress.Path.IsMoving, 20);
    }

    [Fact]
    public void The_food_trucks_first_visit_keeps_the_menu_board_until_the_free_spin_step_and_ends_after_that_spin()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        m_game.OpenFirstVisit<FoodTruckSaleView>(1);
        m_game.WaitForText("Welcome to my food truck!");
        Assert.Equal(10, m_game.Holds(Sale.GetFreeSpinCurrency()));
        Assert.False(IsReachable("AutoSpin"));
        Assert.False(IsReachable("BuyPack0"));

        m_game.WaitForText("Here is a free spin to try. Tap Spin and serve your first customer!", 30);
        // The last step cannot be skipped, since its spin is what ends the tutorial.
        Assert.False(IsReachable("Skip"));
        SpinTheTutorialsFreeSpin();
    }

    [Fact]
    public void Skipping_the_food_trucks_tutorial_frees_the_packs_and_the_back_button()
    {
        Boot();
        m_game.MoveToFoodTruckWeek();
        m_game.OpenFirstVisit<FoodTruckSaleView>(1);
        m_game.WaitForText("Welcome to my food truck!");
        m_game.Wait(1);
        m_game.Tap("Skip");
        m_game.WaitUntil(() => !m_game.Shows("Welcome to my food truck!"));

        // Skipping counts as completing the tutorial, which is what gives the spin button and the
        // way back to the lobby free.
        Assert.True(Sale.IsTutorialComplete());
        Assert.True(IsReachable("AutoSpin"));
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    /// <summary>The tutorial tells of the board: its bubble and guide cover none of the board's spaces.</summary>
    private void LeavesThePathInSight()
    {
        m_game.Wait(1);
        var bubble = m_game.Find<TutorialSpeechView>()!.Node.WorldRect;
        // Any overlap of a visible space's rectangle with the bubble's counts as covered, even at
        // a corner.
        var covered = m_game
            .FindAll<BoardGamePathNode>()
            .Where(space => space.Node.IsActiveInTree && !space.Node.WorldRect.Intersect(bubble).IsEmpty);
        Assert.Empty(covered);
    }

    /// <summary>The last step's spin ends the tutorial once its rewards are claimed, and the packs can be bought.</summary>
    private void SpinTheTutorialsFreeSpin()
    {
        m_game.TapNamed("AutoSpin");
        // The tutorial gave 10 units, so a lower balance shows that the spin has been accepted and
        // paid for.
        m_game.WaitUntil(() => m_game.Holds(Sale.GetFreeSpinCurrency()) < 10);
        // The bubble steps aside while the spin plays, so that the board and its token show.
        m_game.Wait(0.5f);
        Assert.False(m_game.Shows("Here is a free spin to try."));
        // A spin of nothing but progress brings no reward screen, so its absence after 30 seconds
        // is no failure.
        if (m_game.TryWaitUntil(() => m_game.Find<RewardScreenView>() is not null, 30))
            m_game.Tap("Collect");
        m_game.WaitUntil(() => !m_game.Shows("Here is a free spin to try."));

        Assert.True(Sale.IsTutorialComplete());
        // Buying and cancelling shows that the packs react to a tap again, without changing the
        // sale.
        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Cancel");
    }

    /// <summary>
    /// Several nodes may share a name; one that can be reached is enough.
    /// </summary>
    private bool IsReachable(string name) =>
        m_game.Host.Scenes.Root.SelfAndDescendants().Any(node => node.Name == name && m_game.IsReachable(node));

    [Fact]
    public void The_larger_packs_flash_their_arrows_one_dark_gap_at_a_time()
    {
        Boot();
        m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(1);
        var flickers = m_game.FindAll<BoardGameSaleIAPBanner>().Select(pack => pack.ArrowFlicker).ToList();
        // The smallest pack has no arrows, the next one two and the largest three.
        Assert.Equal([0, 2, 3], flickers.Select(flicker => flicker.Arrows.Count(arrow => arrow.IsActiveInTree)));

        var arrows = flickers[2].Arrows;
        HashSet<int> dimmed = [];
        // Six looks, 0.12 seconds apart, give the dark gap time to visit each of the three arrows.
        for (var step = 0; step < 6; step++)
        {
            m_game.Wait(0.12f);
            var colours = arrows.Select(arrow => arrow.Graphic!.Color).ToList();
            // The dark arrow is the one whose colour no other shares: of two bright and one dark
            // only the dark one has a count of 1. Assert.Single also fails if none or several
            // stand out.
            var dark = Enumerable.Range(0, colours.Count).Where(i => colours.Count(c => c == colours[i]) == 1);
            dimmed.Add(Assert.Single(dark));
        }
        Assert.Equal([0, 1, 2], dimmed.Order());
    }

    [Fact]
    public void The_pack_being_bought_colours_the_reels_header_and_payline_arrows()
    {
        Boot();
        var view = m_game.OpenSale<BoardGameSaleView>();
        var arrows = view.PrizeArea.PrizeAreaArrows;
        Assert.Equal(2, arrows.Count);

        m_game.TapNamed("BuyPack1");
        m_game.AnswerStore("Get");
        m_game.WaitUntil(() => view.PrizeArea.Reels.Any(reel => reel.IsSpinning));

        // The colour's index is that of the pack: BuyPack1 gives ReelColours[1]. The check runs
        // while the reels spin.
        Assert.All(arrows, arrow => Assert.Equal(BoardGameTheme.BoardGame.ReelColours[1], arrow.Graphic!.Color));
    }

    /// <summary>The packs and their price note go; what the player holds towards a free spin still shows.</summary>
    [Fact]
    public void A_finished_board_takes_its_packs_away_and_keeps_the_free_spin_meter()
    {
        Boot();
        var levels = Sale.m_balanceData.m_levelData!.Count;
        // Levels times nodes per level is the first total beyond the last level: three levels of
        // 20 nodes would end at 60.
        Sale.GetSavedData()!.SetTotalProgress(levels * Sale.GetNodesPerLevel());
        // Some currency is held so that the meter has something to show, although spinning is no
        // longer possible.
        m_game.Give(Sale.GetFreeSpinCurrency(), 5);
        m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(1);

        Assert.True(Sale.IsComplete());
        Assert.False(IsReachable("BuyPack0"));
        Assert.False(IsReachable("AutoSpin"));
        Assert.Contains(
            m_game.Host.Scenes.Root.SelfAndDescendants(),
            node => node.Name == "FreeSpinProgress" && node.IsActiveInTree
        );
    }

    [Fact]
    public void A_finished_food_truck_says_every_order_is_served_and_takes_its_plates_away()
    {
        // The shipped truck runs its last level for ever; one that ends shows what a finished truck does.
        m_game.EditRecords<RDGamifiedSaleData>(records =>
            records.Single(record => record.reference == "food_truck_sale_data").loopFinalAdventureLevel = false
        );
        Boot();
        m_game.MoveToFoodTruckWeek();
        Sale.SetFakeHeadStart(1);
        // With looping switched off above, this total lies past the last level and finishes the
        // truck.
        Sale.GetSavedData()!.SetTotalProgress(Sale.m_balanceData.m_levelData!.Count * Sale.GetNodesPerLevel());
        var view = m_game.OpenSale<FoodTruckSaleView>();
        m_game.Wait(2);

        Assert.True(view.PrizeArea.Completion.ShowsText);
        Assert.False(IsReachable("Plate"));
    }

    /// <summary>A week at a time through the whole cycle; the scene takes whichever sale runs, so two at once would mislead.</summary>
    [Fact]
    public void One_spin_sale_runs_at_a_time_and_each_quest_is_the_board_in_its_own_art_and_packs()
    {
        Boot();
        HashSet<string> seen = [];
        for (var week = 0; week < 8; week++)
        {
            // Checked at the start of every week, before anything is opened, and the message names
            // the week that breaks the rule.
            var running = m_game.Root.m_gamifiedSales.GetActiveEvents();
            Assert.True(running.Count == 1, $"week {week}: {running.Count} sales");
            // A set, because eight weeks are more than the five sales and some of them come round
            // twice.
            seen.Add(Sale.m_reference);
            if (Sale.m_reference is "holiday_quest_sale" or "jungle_quest_sale")
                BuyAPackOfTheQuest();
            m_game.Skip(TimeSpan.FromDays(7));
            // Each sale follows its schedule on its own turn of the depot's frames.
            m_game.Wait(1);
        }
        Assert.Equal(
            ["board_game_sale", "food_truck_sale", "holiday_quest_sale", "jungle_quest_sale", "mouse_hunt_sale"],
            seen.Order().ToArray()
        );
    }

    /// <summary>
    /// Expects the lobby to be open and returns there, so that the loop over the weeks can go on
    /// from the same place.
    /// </summary>
    private void BuyAPackOfTheQuest()
    {
        // Theme and banner type are chosen together by the sale's reference, so a board in one
        // quest's art with the other's packs fails.
        var (theme, banner) =
            Sale.m_reference == "holiday_quest_sale"
                ? (BoardGameTheme.HolidayQuest, typeof(HolidayQuestIAPBanner))
                : (BoardGameTheme.JungleQuest, typeof(JungleQuestIAPBanner));
        Sale.SetFakeHeadStart(1);
        var view = m_game.OpenSale<BoardGameSaleView>();
        m_game.Wait(2);
        Assert.Same(theme, view.Theme);
        Assert.All(m_game.FindAll<BoardGameSaleIAPBannerBase>(), pack => Assert.IsType(banner, pack));
        Assert.Equal(3, m_game.FindAll<BoardGameSaleIAPBannerBase>().Count);
        Assert.True(m_game.Shows(Sale.GetTitle()));

        m_game.TapNamed("BuyPack0");
        m_game.AnswerStore("Get");
        m_game.WaitUntil(() => view.PrizeArea.Reels.Any(reel => reel.IsSpinning));
        // Pulls are not fixed here, so the spin may end with or without a reward screen.
        if (m_game.TryWaitUntil(() => m_game.Find<RewardScreenView>() is not null, 60))
            m_game.Tap("Collect");
        m_game.WaitUntil(() => !view.Progress.Path.IsMoving && m_game.Find<RewardScreenView>() is null, 30);
        // The token stands one space beyond the sale's own node because of the head start of 1 set
        // above.
        Assert.Equal(Sale.GetCurrentNode() + 1, view.Progress.Path.CurrentNode);
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_sales_icon_opens_the_sale_and_back_returns_to_the_lobby()
    {
        Boot();
        // Enters by the lobby's icon, the way a player does, where the other tests open the sale
        // through the driver.
        m_game.TapEventIcon("board_game_sale");
        m_game.WaitFor<BoardGameSaleView>();

        m_game.BackToLobby();
    }
}

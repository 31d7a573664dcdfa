/*
 * Plays the tower event through its scene: climbing after rounds, prizes, the golden game piece,
 * falls with and without protection, cooldowns and starting over at the foot. Most tests prepare
 * the tower in the lobby with RecordWinnings, where each call stands for one finished round, then
 * open the scene and wait for texts or popups. Purchases pass through the local store's dialog,
 * where the test picks the outcome. The tower's own state is checked beside what the screen shows,
 * since it can change before the screen catches up.
 */
using Plinkset.Game.Flow;
using Plinkset.StandIns.Store;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Climbs;

public sealed class TowerSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void After_a_round_of_120_cherries_the_flow_climbs_two_floors_and_pays_both_on_one_screen()
    {
        m_game.OpenLobbyAtLevel(5);
        var tower = m_game.SkyTower();
        // The first floors take 50 and 40 cherries, so 120 climb both and leave 30 towards the
        // third floor's 100.
        tower.RecordWinnings(120, "round");
        var cash = m_game.Holds("cash");

        m_game.Root.GameFlow.StartStandardFlow(m_game.Root.stages.GetAll()[0], false, eGameFlowID.Tower);
        m_game.WaitForScene(TowerSceneController.SCENE_NAME);
        m_game.WaitFor<RewardScreenView>();
        // Both floors' prizes are in the balance while the first reward screen is still up.
        Assert.Equal(cash + 600, m_game.Holds("cash"));
        m_game.Tap("Collect");
        m_game.WaitForText("30/100");

        Assert.True(m_game.Shows("Earn 100 Cherries in 4 Bingo rounds"));
        // Showing the tower clears the flag that asked for it, so the flow has no reason to open
        // it again.
        Assert.False(tower.m_showInGameFlow);
        m_game.PressBack();
        m_game.WaitUntil(() => m_game.SceneName != TowerSceneController.SCENE_NAME);
    }

    [Fact]
    public void A_round_counts_its_cherries_toward_the_tower()
    {
        m_game.OpenLobbyAtLevel(5);
        var round = RoundPlayer.Start(m_game);
        var summary = round.Summary;
        round.PlayToExit();

        var tower = m_game.SkyTower();
        // Adds up the targets of the floors already passed. With what is left on the current
        // floor, that must equal the cherries earned, however the round went: 60 would be 50
        // climbed and 10 left.
        var climbed = tower
            .GetAllTiers()!
            .Take(tower.GetSavedData()!.GetCurrentTier())
            .Sum(tier => tier.TargetQuantity);
        Assert.Equal(summary.GetTotalCherriesEarned(), climbed + tower.GetQuantityProgress());
        // A climb starts the round count over at 0; without one, this round is the first on the
        // floor.
        Assert.Equal(climbed > 0 ? 0 : 1, tower.GetRoundProgress());
    }

    [Fact]
    public void A_tower_scene_without_a_known_tower_goes_back_where_it_came_from()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.Root.m_sceneManager.LoadScene(
            TowerSceneController.SCENE_NAME,
            null,
            new() { [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName, ["Tower"] = "gone" }
        );
        m_game.WaitForScene(TowerSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void A_tower_without_floors_says_so_and_goes_back_where_it_came_from()
    {
        // The shared driver has already booted, so a second one is needed to empty the tiers
        // before Start.
        using var game = new GameDriver();
        game.EditRecords<RDTowerData>(records => records.ForEach(record => record.tiers = []));
        game.Start();
        game.OpenLobbyAtLevel(5);
        // Announced before the scene loads, since loading it is what logs the error.
        game.ExpectError("Event data list is empty");
        game.Root.m_sceneManager.LoadScene(
            TowerSceneController.SCENE_NAME,
            null,
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
                ["Tower"] = "sky_tower",
            }
        );
        game.WaitForScene(TowerSceneController.SCENE_NAME);
        game.WaitForScene(LobbyController.defaultSceneName);
        // Expecting an error only allows for it; this proves that it was logged.
        Assert.Contains(game.Log.Entries, entry => entry.Message == "Event data list is empty");
    }

    [Fact]
    public void At_the_foot_the_golden_game_piece_is_offered_and_once_bought_the_owl_turns_gold()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenTower();
        m_game.WaitFor<TowerBoosterIAPPopup>();

        m_game.TapNamed("BuyBooster");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitUntil(() => m_game.Find<TowerBoosterIAPPopup>() is null);

        Assert.True(m_game.SkyTower().IsBoosterPurchased());
        // The purchase is held as an item, so both the tower and the inventory must know of it.
        Assert.Equal(1, m_game.Holds(Tower.BOOSTER_ITEM));
    }

    [Fact]
    public void A_failed_game_piece_purchase_says_so_and_leaves_the_offer_to_be_tried_again()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.OpenTower();
        m_game.WaitFor<TowerBoosterIAPPopup>();

        // Set before the purchase starts, so that the store's dialog has a Fail answer to pick.
        m_game.Store().OffersFailure = true;
        m_game.TapNamed("BuyBooster");
        m_game.AnswerStore("Fail");
        m_game.WaitForText("Transaction failed, please try again.");
        m_game.Tap("Ok");
        // The offer can be tapped again only once the failure message is out of its way.
        m_game.WaitUntil(() => m_game.CanTap("No thanks"));

        Assert.False(m_game.SkyTower().IsBoosterPurchased());
        Assert.NotNull(m_game.Find<TowerBoosterIAPPopup>());
    }

    [Fact]
    public void Buying_protection_after_a_fall_keeps_the_owl_on_its_floor_and_opens_the_tower_at_once()
    {
        m_game.OpenLobbyAtLevel(5);
        var tower = m_game.SkyTower();
        // 50 and 40 clear the first two floors exactly and put the owl on floor 2.
        tower.RecordWinnings(50, "a");
        tower.RecordWinnings(40, "b");
        // Pays the two prizes now, so they are no longer pending when the tower opens.
        tower.AwardPendingRewards(out _);
        // Floor 2 asks for 100 cherries in 4 rounds. Four rounds of one cherry use up the rounds
        // and bring only 4, so the owl falls.
        for (var round = 0; round < 4; round++)
            tower.RecordWinnings(1, "c");

        m_game.OpenTower();
        m_game.WaitFor<TowerFallProtectionPopup>();
        m_game.TapNamed("BuyProtection");
        m_game.WaitForText(LocalStore.Title);
        m_game.Tap("Get");
        m_game.WaitForText("Earn 100 Cherries in 4 Bingo rounds");

        // The fall had already moved the tower to floor 0, so the purchase has to put the owl back
        // on 2 as well as spare it the cooldown.
        Assert.Equal((2, false), (tower.GetCurrentTier()!.Number, tower.IsOnCooldown()));
        Assert.Null(m_game.Find<TowerFallProtectionPopup>());
    }

    [Fact]
    public void A_fall_offers_protection_and_letting_go_drops_the_owl_to_the_floor_it_landed_on()
    {
        m_game.OpenLobbyAtLevel(5);
        var tower = m_game.SkyTower();
        tower.RecordWinnings(50, "a");
        tower.RecordWinnings(40, "b");
        tower.AwardPendingRewards(out _);
        for (var round = 0; round < 4; round++)
            tower.RecordWinnings(1, "c");
        // The state drops as soon as the last round is recorded. The popup only offers a way back,
        // and refusing it plays out a fall that has already counted.
        Assert.Equal(0, tower.GetCurrentTier()!.Number);

        m_game.OpenTower();
        m_game.WaitFor<TowerFallProtectionPopup>();
        m_game.TapNamed("LetFall");
        m_game.WaitUntil(() => m_game.Find<TowerFallProtectionPopup>() is null);
        // The fall is played first, so this wait gets a longer limit.
        m_game.WaitForText("Taking a breather", 30);

        Assert.False(tower.CanPurchaseProtection());
    }

    [Fact]
    public void Opened_during_a_cooldown_the_tower_waits_on_its_floor_and_opens_it_when_the_timer_ends()
    {
        m_game.OpenLobbyAtLevel(5);
        TowerShots.FallWithoutProtection(m_game);
        Assert.True(m_game.SkyTower().IsOnCooldown());

        m_game.OpenTower();
        m_game.WaitForText("Taking a breather", 30);
        // The floor's goal must stay hidden while its timer runs.
        Assert.False(m_game.Shows("0/50"));

        // One second past the end, so the cooldown is over and not just at its limit.
        m_game.Skip(TimeSpan.FromSeconds(m_game.SkyTower().GetCooldownEnd() - m_game.Root.GetTime() + 1));
        m_game.WaitForText("Earn 50 Cherries in 3 Bingo rounds");
        m_game.WaitForText("0/50");
        // The floor opened in place; the scene was not left in between.
        Assert.Equal(TowerSceneController.SCENE_NAME, m_game.SceneName);
    }

    [Fact]
    public void A_castle_climbed_over_its_top_pays_the_floors_then_locks_them_and_starts_again_at_its_foot()
    {
        m_game.OpenLobbyAtLevel(5);
        var castle = m_game.WrapCloudCastle();
        Assert.Equal("cloud_castle", castle.m_reference);
        // The saved tier still says 5, past the top floor, while the current tier has already
        // wrapped to floor 0. The scene needs both to play the end of the climb and then the new
        // start.
        Assert.Equal((5, 0), (castle.GetSavedData()!.GetCurrentTier(), castle.GetCurrentTier()!.Number));
        var cash = m_game.Holds("cash");

        m_game.OpenTower(castle);
        m_game.WaitFor<RewardScreenView>();
        m_game.Wait(1);
        Assert.True(m_game.Holds("cash") > cash);
        // The golden game piece is offered with the prizes, which come to the front; it is not offered again at
        // the foot.
        Assert.NotNull(m_game.Find<TowerBoosterIAPPopup>());
        m_game.Tap("Collect");
        m_game.WaitForText("No thanks");
        m_game.Tap("No thanks");
        m_game.WaitForText("Earn 80 Cherries in 3 Bingo rounds");
        // Leaves a second offer time to appear; checked at once, its absence would prove little.
        m_game.Wait(1);
        Assert.Null(m_game.Find<TowerBoosterIAPPopup>());

        var floors = m_game.Find<TowerView>()!.FloorPool;
        Assert.Equal(Tower.Tier.ProgressState.Active, floors.GetFloorAtIndex(0)!.GetState());
        // The floors climbed before must be locked again, so every index above the foot is
        // checked.
        Assert.All(
            Enumerable.Range(1, castle.GetTierCount() - 1),
            index => Assert.Equal(Tower.Tier.ProgressState.Locked, floors.GetFloorAtIndex(index)!.GetState())
        );
        Assert.False(castle.IsEventComplete());

        // A floor takes more than one ordinary round, so the castle does not open after every round.
        castle.OnShownEvent();
        // 50 of the foot's 80 cherries do not finish the floor, so the flag must stay down after
        // this round.
        castle.RecordWinnings(50, "ordinary");
        Assert.False(castle.m_showInGameFlow);
    }

    [Fact]
    public void The_lobby_icon_opens_the_tower_and_back_returns_to_the_lobby()
    {
        m_game.OpenLobbyAtLevel(5);
        m_game.TapEventIcon("sky_tower");
        m_game.WaitFor<TowerView>();

        m_game.BackToLobby();
    }

    [Fact]
    public void The_lobby_window_leads_into_the_tower()
    {
        m_game.OpenLobbyAtLevel(5);
        // Opens the window directly, so the test covers only the way from its button into the
        // scene.
        TowerLobbyWindowController.Open(m_game.SkyTower());
        m_game.TapNamed("ClimbNow");

        m_game.WaitFor<TowerView>();
        Assert.Equal(TowerSceneController.SCENE_NAME, m_game.SceneName);
    }
}

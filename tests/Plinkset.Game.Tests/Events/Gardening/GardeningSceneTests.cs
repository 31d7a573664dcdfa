/*
 * Plays the garden through its scene, tapping buttons by name and waiting for views, and checks
 * the outcome on screen and in the event behind it. Tests start with Boot, which leaves one kind
 * of flower that takes 30 minutes and opens the lobby. On a first visit the scene shows a story
 * and then a help window, so a test either taps through them or marks them as seen before it opens
 * the garden. GardeningShots holds the extension methods that find and open the garden, and sets
 * up the scenes for the shots.
 */
using Plinkset.Engine.Audio;
using Plinkset.StandIns.Store;
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Events.Gardening.GardeningEvent;

namespace Plinkset.Game.Tests.Events.Gardening;

public sealed class GardeningSceneTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private GardeningEvent Garden => m_game.FlowerGarden();

    private void Boot(params BaseEntityDocument[] records)
    {
        m_game.EditRecords<RDGardeningData>(records =>
            records.Single().flowers = [
                new()
                {
                    flowerType = RDGardeningData.FlowerType.FLOWER_2,
                    rewardGroup = "gardening_tulip",
                    minsToComplete = 30,
                    weight = 1,
                },
            ]
        );
        // With dynamic, the call binds to each record's own type at run time instead of the
        // array's base type. It comes before Start so that the game loads the records.
        foreach (dynamic record in records)
            ServedData.PutRecords(m_game, record);
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
    }

    private void OpenGardenPastItsStory()
    {
        // Both marks must be set before the garden opens; otherwise the story or the help window
        // comes up first and the test cannot go straight to the pots.
        Garden.SetStoryPopupAsSeen();
        m_game.Root.m_helps.Get(nameof(RDGardeningEvent))!.SetAsViewed();
        m_game.OpenGarden();
    }

    /// <summary>
    /// Evaluated anew whenever it is enumerated, so the same call can wait for a pour to begin and
    /// later show that it has ended. A voice counts only while it is playing, and is matched by a
    /// part of its name.
    /// </summary>
    private IEnumerable<Voice> Pouring() =>
        m_game.Host.Mixer.Voices.Where(voice =>
            voice.Name.Contains(nameof(PXSoundEvents.EventKey.GardeningWater)) && voice.IsPlaying
        );

    [Fact]
    public void A_seed_is_planted_watered_and_claimed_and_the_flower_counts_for_goal_action_58()
    {
        // The records form a chain by reference: the goal event names the pool set, the set names
        // the pool, and the pool names the goal. The goal asks for 3 flowers, so the one claimed
        // here shows as progress without finishing it.
        Boot(
            new RDGoal
            {
                reference = "claim_flowers",
                Action = (int)RDGoal.MissionAction.ClaimFlower,
                RequiredProgress = 3,
                reward = "gardening_sunflower",
            },
            new RDGoalPool { reference = "flowers", goalsInPool = ["claim_flowers"] },
            new RDGoalPoolSet { reference = "flowers", goalPoolSegments = [new() { goalPool = "flowers" }] },
            new RDGoalEvent
            {
                reference = "flower_goals",
                eventSchedule = "gardening_week",
                connectedGoalPoolSet = "flowers",
            }
        );
        m_game.Give(GardeningEvents.SEED, 1);
        m_game.Give(GardeningEvents.WATERING_CAN, 1);
        m_game.OpenGarden();
        m_game.Tap("Start");
        m_game.CloseGardenHelp();

        m_game.TapNamed("Pot button 0");
        m_game.WaitUntil(() => Garden.GetPotData(0)!.IsGrowing());
        Assert.Equal(0, Garden.GetSeedCount());
        m_game.Wait(1.5f);
        m_game.TapNamed("Feed");
        m_game.TapNamed("Water 0");
        m_game.WaitUntil(() => Garden.GetWateringCansCount() == 0);
        // One can takes 15 of the 30 minutes off; the range allows ten seconds for the time that
        // passes during the taps and waits.
        Assert.InRange(Garden.GetTimeToComplete(0), 15 * 60 - 10, 15 * 60);
        // The pour sounds for as long as the can pours, and fades once it rights itself.
        m_game.WaitUntil(() => Pouring().Any(voice => voice.Loop));
        m_game.Wait(4);
        Assert.Equal(2, m_game.Find<GardeningWateringCansView>()!.Created.Count);
        Assert.Empty(Pouring());
        // The stem shows as much of itself as the flower has grown.
        var plant = m_game.Find<GardeningPotsView>()!.Pots[0].Plant;
        Assert.InRange(plant.StemReveal, 0.01f, 0.99f);
        Assert.Equal(Garden.GetGrowthPercentage(0), plant.StemReveal, 0.01f);

        // At most 15 minutes are left after the watering, so this skip makes the flower ready.
        m_game.Skip(TimeSpan.FromMinutes(15));
        m_game.Wait(11);
        var cash = m_game.Holds("cash");
        m_game.TapNamed("Pot button 0");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is not { Exists: true });

        Assert.True(m_game.Holds("cash") > cash);
        // The only can was poured above, so this one came with the claim.
        Assert.Equal(1, m_game.Holds(GardeningEvents.WATERING_CAN));
        Assert.Equal(PotState.Empty, Garden.GetPotData(0)!.GetState());
        Assert.Equal(1, m_game.Root.m_goalEvents.Get("flower_goals")!.Goals[0].m_progress);
    }

    [Fact]
    public void Rounds_drop_seeds_and_the_lobby_opens_the_garden_with_the_story_only_once()
    {
        // The distributor is changed before Boot, which starts the game, so that the round is
        // played with these settings.
        m_game.EditRecords<RDTileDistributor>(records =>
        {
            var seeds = records.Single(record => record.reference == "gardening_seeds");
            (seeds.m_tilesPerCard, seeds.m_daubRate) = (3, 1);
        });
        Boot();
        RoundPlayer.Start(m_game, adjust: config => config.Plan(1)).PlayToExit();
        Assert.True(Garden.GetSeedCount() > 0, "A round drops seeds");

        m_game.OpenGarden();
        m_game.WaitForText("Start");
        m_game.Tap("Start");
        m_game.CloseGardenHelp();
        m_game.WaitForText("Flower Garden");
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);

        m_game.OpenGarden();
        Assert.False(m_game.CanTap("Start"));
        Assert.Null(m_game.Find<HelpWindowController>());
        m_game.WaitForText("Flower Garden");
    }

    [Fact]
    public void A_claim_tapped_during_another_claim_is_refused_and_its_button_comes_back()
    {
        Boot();
        m_game.Give(GardeningEvents.SEED, 2);
        Garden.PlantSeed(0);
        Garden.PlantSeed(1);
        Garden.SetStoryPopupAsSeen();
        m_game.Root.m_helps.Get(nameof(RDGardeningEvent))!.SetAsViewed();
        m_game.Skip(TimeSpan.FromMinutes(31));
        m_game.OpenGarden();

        m_game.TapNamed("Pot button 0");
        var scene = m_game.Find<GardeningSceneController>()!;
        // Calls the click handler directly, so the second claim arrives during the first even if
        // the screen would stop a tap. Pot 1 keeps its flower, and the later tap on its button
        // works only if the refusal left the button usable.
        scene.OnPotButtonClick(1);

        Assert.Equal(PotState.Claim, Garden.GetPotData(1)!.GetState());
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is not { Exists: true });
        m_game.Wait(1);
        m_game.TapNamed("Pot button 1");
        m_game.WaitFor<RewardScreenView>();
        Assert.Equal(PotState.Empty, Garden.GetPotData(1)!.GetState());
    }

    [Fact]
    public void The_grace_period_shows_the_season_over_sign_and_counts_to_the_end()
    {
        Boot();
        OpenGardenPastItsStory();
        // While planting is still open, the timer carries the grace-period prefix; once the grace
        // period has begun, it changes to the plain one and counts to the end.
        m_game.WaitForText(GardeningView.HUD_TIMER_GRACE_PERIOD_PREFIX);

        m_game.Skip(TimeSpan.FromSeconds(Garden.GetGracePeriodStart() - m_game.Root.GetTime() + 1));
        m_game.Wait(1.5f);

        Assert.Equal(
            GardeningSceneController.EventState.Grace,
            m_game.Find<GardeningSceneController>()!.CurrentEventState
        );
        m_game.WaitForText(GardeningView.HUD_TIMER_PREFIX);
        m_game.WaitForText("Season over: no more planting");
    }

    [Fact]
    public void A_season_that_ends_behind_the_story_opens_the_garden_with_its_season_over_sign()
    {
        Boot();
        m_game.Root.m_helps.Get(nameof(RDGardeningEvent))!.SetAsViewed();
        m_game.OpenGarden();
        m_game.WaitFor<StoryViewItem>();

        // The grace period begins while the story is still up. The controller changes its state
        // behind the story, and the sign is looked for only after Start has closed it.
        m_game.Skip(TimeSpan.FromSeconds(Garden.GetGracePeriodStart() - m_game.Root.GetTime() + 1));
        m_game.Wait(1.5f);
        Assert.Equal(
            GardeningSceneController.EventState.Grace,
            m_game.Find<GardeningSceneController>()!.CurrentEventState
        );

        m_game.Tap("Start");
        m_game.WaitForText("Season over: no more planting");
        m_game.WaitForText(GardeningView.HUD_TIMER_PREFIX);
    }

    [Fact]
    public void Leaving_the_garden_while_a_can_pours_silences_it()
    {
        Boot();
        m_game.Give(GardeningEvents.SEED, 1);
        m_game.Give(GardeningEvents.WATERING_CAN, 1);
        Garden.PlantSeed(0);
        OpenGardenPastItsStory();
        m_game.TapNamed("Feed");
        m_game.TapNamed("Water 0");
        m_game.WaitUntil(() => Pouring().Any());

        // The wait above makes sure that a pour is sounding at the moment of leaving; without it,
        // the silence afterwards would prove nothing.
        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.Wait(1);

        Assert.Empty(Pouring());
    }

    [Fact]
    public void The_fifth_pot_bought_from_its_button_comes_up_ready_to_plant_and_a_cancel_gives_the_button_back()
    {
        Boot();
        m_game.Give(GardeningEvents.SEED, 1);
        OpenGardenPastItsStory();
        var pot = m_game.Find<GardeningPotsView>()!.Pots[Garden.GetIapPotIndex()];
        // Counts only the labels that a tap can reach: 4 while the fifth pot is for sale, and 5
        // once it is bought.
        int Plantable() => m_game.NodesShowing("Plant").Count(m_game.IsReachable);
        Assert.Equal(4, Plantable());
        Assert.True(m_game.Shows(LocalStore.FreeLabel) && m_game.Shows(LocalStore.Title));

        m_game.TapNamed("Buy pot");
        m_game.Tap("Cancel");
        m_game.WaitUntil(() => pot.IsInteractable);
        Assert.Equal(PotState.Purchase, Garden.GetPotData(Garden.GetIapPotIndex())!.GetState());

        m_game.TapNamed("Buy pot");
        m_game.Tap("Get");
        m_game.WaitUntil(() => Plantable() == 5);
        m_game.TapNamed("Pot button 4");
        m_game.WaitUntil(() => Garden.GetPotData(Garden.GetIapPotIndex())!.IsGrowing());
    }

    [Fact]
    public void Planting_the_last_seed_greys_the_other_plant_buttons()
    {
        Boot();
        m_game.Give(GardeningEvents.SEED, 1);
        OpenGardenPastItsStory();
        PXUIButton PlantButton(int pot) =>
            m_game
                .Host.Scenes.Root.SelfAndDescendants()
                .First(node => node.Name == $"Pot button {pot}")
                .Get<PXUIButton>()!;
        Assert.True(PlantButton(1).Interactable);

        m_game.TapNamed("Pot button 0");
        m_game.WaitUntil(() => Garden.GetPotData(0)!.IsGrowing());

        // Pot 0 is growing and pot 4 is still for sale, so 1 to 3 are the pots that could have
        // taken another seed.
        Assert.All([1, 2, 3], pot => Assert.False(PlantButton(pot).Interactable));
    }

    [Fact]
    public void Losing_the_connection_leads_back_from_the_garden_within_a_second()
    {
        Boot();
        OpenGardenPastItsStory();

        m_game.LoseConnection();

        m_game.WaitForScene(LobbyController.defaultSceneName, 2);
    }

    [Fact]
    public void A_garden_scene_without_a_known_event_goes_back()
    {
        Boot();
        // Loads the scene directly, because OpenEvent takes an event object and so cannot pass an
        // unknown reference. The scene finds no event called "gone" and returns to the one named
        // in PARAM_PREV_SCENE.
        m_game.Root.m_sceneManager.LoadScene(
            GardeningSceneController.SCENE_NAME,
            null,
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
                [GardeningSceneController.PARAM_EVENT_REF] = "gone",
            }
        );
        m_game.WaitForScene(GardeningSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }
}

public static class GardeningShots
{
    public static GardeningEvent FlowerGarden(this GameDriver game) => game.Root.m_gardeningEvents.GetAll()[0];

    public static void OpenGarden(this GameDriver game)
    {
        // The lobby is passed as the scene to return to, which the tests that press back rely on.
        game.Root.m_eventsNavigationController.OpenEvent(game.FlowerGarden(), LobbyController.defaultSceneName);
        game.WaitForScene(GardeningSceneController.SCENE_NAME);
        game.Wait(0.5f);
    }

    public static void CloseGardenHelp(this GameDriver game)
    {
        game.WaitFor<HelpWindowController>();
        game.PressBack();
        game.WaitUntil(() => game.Find<HelpWindowController>() is not { Exists: true });
        game.Wait(0.5f);
    }

    [Shot("gardening-story")]
    public static void Story(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.OpenGarden();
        game.Wait(0.5f);
    }

    [Shot("gardening-help")]
    public static void Help(GameDriver game)
    {
        // Builds on the story shot, since the help window appears only after Start has closed the
        // story.
        Story(game);
        game.Tap("Start");
        game.WaitFor<HelpWindowController>();
        game.Wait(0.5f);
    }

    /// <summary>A pot of each kind: empty, growing, ready, and the fifth for sale.</summary>
    private static void Planted(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        var garden = game.FlowerGarden();
        game.Give(GardeningEvents.SEED, 5);
        game.Give(GardeningEvents.WATERING_CAN, 3);
        // Setting the flower time of pot 2 to the present makes it ready at once, while pot 1 goes
        // on growing. Pots 0 and 3 stay empty and pot 4 is not bought. The shots depend on these
        // indices: Feed waters pot 1 and Claim takes pot 2.
        garden.PlantSeed(1);
        garden.PlantSeed(2);
        ((GardeningItem)garden.GetMetadataItem()!).SetFlowerTime(2, game.Root.GetTime());
        garden.SetStoryPopupAsSeen();
        game.Root.m_helps.Get(nameof(RDGardeningEvent))!.SetAsViewed();
        game.OpenGarden();
        game.Wait(2);
    }

    [Shot("gardening-garden")]
    public static void Garden(GameDriver game) => Planted(game);

    [Shot("gardening-feed")]
    public static void Feed(GameDriver game)
    {
        Planted(game);
        game.TapNamed("Feed");
        game.Wait(0.6f);
        game.TapNamed("Water 1");
        game.Wait(0.5f);
    }

    [Shot("gardening-claim")]
    public static void Claim(GameDriver game)
    {
        Planted(game);
        game.TapNamed("Pot button 2");
        game.Wait(1.3f);
    }
}

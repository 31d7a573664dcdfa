/*
 * Walks through the pet collection as a player would: opening it from the lobby, claiming set
 * rewards, choosing a lucky pet and leaving again. The tests put pets straight into the inventory,
 * open the scene by a tap, by its static Open or by the scene manager, and then follow the texts
 * on screen. Rewards are measured as the difference in cherries from a count taken before the
 * claim. The last test carries the chosen pet on into a round.
 */
using Plinkset.Game.Minigames.Gacha.Screens;
using Plinkset.Game.Tests.Round.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Progression.Pets;

public sealed class PetCollectionTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private PetController Pets => m_game.Root.petController;

    [Fact]
    public void The_lobby_door_opens_the_sets_and_a_set_pays_its_reward_once()
    {
        // With this feature off, the reward is claimed inside its set. The next test leaves the
        // feature alone and is offered all rewards at once when the scene opens.
        m_game.PutFeature(PetController.PetSetPopupFeatureKey, false);
        m_game.Reload();
        m_game.OpenLobbyAtLevel(2);
        // One of each completes the set at Level 1 and leaves its reward unclaimed. None has
        // reached Level 2, so the progress reads 0/5.
        foreach (var pet in new[] { "pet_pup", "pet_kitty", "pet_frog", "pet_bunny", "pet_hammy" })
            m_game.Root.m_inventory.SetItem(pet, 1);
        var cherries = m_game.Cherries();

        m_game.Tap("Pets");
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        m_game.WaitForText("Cosy Corner");
        Assert.True(m_game.Shows("Level 1"));
        Assert.True(m_game.Shows("0/5"));

        m_game.Tap("Cosy Corner");
        m_game.WaitForText("Get all Pets in this set to Level 2 to win a prize");
        m_game.Tap("Claim");
        m_game.WaitForText("Collect");
        m_game.Tap("Collect");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        Assert.Equal(cherries + 5, m_game.Cherries());
        // Nothing is left to claim, so the set cannot pay a second time.
        Assert.False(Pets.HasUnclaimedSets());

        m_game.Tap("All rewards");
        m_game.WaitForText("Level 3");
        m_game.WaitForText("COLLECTED");
    }

    [Fact]
    public void Waiting_set_rewards_are_claimed_together_when_the_scene_opens()
    {
        m_game.OpenLobbyAtLevel(2);
        // Two of each pet bring every set to Level 2 with both levels still unclaimed.
        foreach (var record in m_game.Root.petController.GetDepot().GetDocuments())
            m_game.Root.m_inventory.SetItem(record.reference!, 2);
        var cherries = m_game.Cherries();

        PetCollectionSceneController.Open(null);
        m_game.Tap("Claim all");
        m_game.Tap("Collect");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        // Level 2 of each set: 5 + 10 cherries, and 10 + 20 for the wild one.
        Assert.Equal(cherries + 45, m_game.Cherries());
        Assert.False(Pets.HasUnclaimedSets());
    }

    [Fact]
    public void The_capsule_button_leaves_for_the_machine_once_and_only_while_a_box_runs()
    {
        m_game.OpenLobbyAtLevel(2);
        Assert.NotNull(m_game.Root.m_gachaEvents.GetActiveGacha());
        PetCollectionSceneController.Open(null);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        m_game.WaitForText("Capsules");
        // An open set covers the corner where the button sits.
        m_game.Tap("Cosy Corner");
        m_game.WaitForText("Collect all the pets in this set");
        // Checked while the set is open; going back to the list must bring the button back.
        Assert.False(m_game.Shows("Capsules"));
        m_game.TapNamed("Back");
        m_game.WaitForText("Capsules");

        m_game.TapNamed("Gacha");
        m_game.WaitForScene(GachaReworkSceneController.sceneName);

        // Ends the capsule events through their records, and the reload makes the game take up the
        // change. Only then is the scene opened again without the button.
        m_game.EditRecords<RDGachaEvent>(events => events.ForEach(gacha => gacha.enabled = false));
        m_game.Reload();
        Assert.Null(m_game.Root.m_gachaEvents.GetActiveGacha());
        m_game.Root.m_sceneManager.LoadScene(PetCollectionSceneController.sceneName);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        Assert.False(m_game.Shows("Capsules"));
    }

    [Fact]
    public void Back_leads_to_the_last_lobby_scene_and_its_music_whoever_opened_the_pets()
    {
        m_game.OpenLobbyAtLevel(2);
        // Other music is set first, so that finding MenuMusic at the end proves the lobby put it
        // back.
        m_game.Root.audioManager.SetBackgroundMusic("Audio/Music/big_top", crossfade: false);
        // Names the capsule machine as the opener, a scene never visited here, yet back must lead
        // to the lobby.
        PetCollectionSceneController.Open(GachaReworkSceneController.sceneName);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        m_game.WaitForText("Cosy Corner");

        m_game.PressBack();
        m_game.WaitForLobby();
        Assert.Equal("Audio/Music/MenuMusic", m_game.Root.audioManager.m_currentMusicPath);
    }

    [Fact]
    public void Losing_the_connection_leads_back_to_the_lobby_without_a_window()
    {
        m_game.OpenLobbyAtLevel(2);
        PetCollectionSceneController.Open(LobbyController.defaultSceneName);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);
        m_game.WaitForText("Cosy Corner");

        // Announced before the connection goes, since the loss itself brings this error about.
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        // While the set list fades out.
        m_game.Wait(0.05f);
        Assert.DoesNotContain(m_game.FindAll<GenericWindowView>(), window => window.Exists);
        // Nobody presses anything: the scene has to find its own way back.
        m_game.WaitForLobby();
    }

    [Fact]
    public void Tapping_the_lucky_pet_again_clears_it()
    {
        m_game.OpenLobbyAtLevel(2);
        m_game.Root.m_inventory.SetItem("pet_fox", 2);
        PetCollectionSceneController.Open(null);
        m_game.WaitForScene(PetCollectionSceneController.sceneName);

        m_game.Tap("Lucky pet");
        m_game.Tap("Ember");
        Assert.Equal("pet_fox", Pets.GetLuckyPet()?.reference);
        // The same tap that chose the pet now takes the choice away, leaving null and not another
        // pet.
        m_game.Tap("Ember");
        Assert.Null(Pets.GetLuckyPet());
    }

    [Fact]
    public void A_named_set_opens_directly_and_an_unknown_one_opens_the_list()
    {
        m_game.OpenLobbyAtLevel(2);
        PetCollectionSceneController.Open(null, "petset_wild");
        m_game.WaitForText("Collect all the pets in this set to win a prize");

        m_game.PressBack();
        m_game.WaitForLobby();
        // A reference that matches no set must not fail; the list opens as if none had been named.
        PetCollectionSceneController.Open(null, "petset_none");
        m_game.WaitForText("Wild Trail");
        // Only the beginning shared by the sets' prize texts is searched for, so any open set
        // would be noticed.
        Assert.False(m_game.Shows("Collect all the pets in this set"));

        m_game.TapNamed("Help");
        var help = m_game.WaitFor<ImageWindowView>();
        m_game.Wait(0.5f);
        Assert.Contains(
            help.Node.FindAll<Image>(),
            image => image.Sprite?.Name == PetCollectionViewController.HELP_IMAGE_PATH
        );
        m_game.TapNamed("Close");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        // Closing the help leaves the player on the list and does not leave the scene.
        m_game.WaitForText("Wild Trail");
    }

    [Fact]
    public void The_lucky_pet_sits_in_the_next_rounds_bar_in_place_of_the_chest()
    {
        m_game.OpenLobbyAtLevel(2);
        m_game.Root.m_inventory.SetItem("pet_panda", 1);
        // Chosen before the round starts, because the round's bar is built with either the pet or
        // the chest.
        Pets.SetLuckyPet(Pets.GetPetItem("pet_panda"));

        m_game.StartRichRound(new("stage1", 2));

        var socket = m_game.WaitFor<LuckyPetSocketView>();
        // Being found is not enough: the socket must also be within the player's reach on screen.
        Assert.True(m_game.IsReachable(socket.Node));
        Assert.Null(m_game.Find<TreasureChestAnimations>());
    }
}

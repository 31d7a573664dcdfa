/*
 * Plays the lockbox event from the lobby banner to its prizes: keys won in rounds, boxes opened,
 * letters merged into sets and the leaderboard. Served records are edited before Start, and the
 * lobby is opened before the lockbox. Most tests then set the preference that marks the help as
 * viewed, since it would otherwise open over the scene. The extension methods in LockboxShots do
 * the shared steps, and the shots there use them to set up single screens.
 */
using Plinkset.Game.Lobby.Screens.DynamicViews;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.LockboxLetters;

public sealed class LockBoxSceneTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private Lockbox Box => m_game.SpellBingo();

    [Fact]
    public void The_lobby_banner_shows_the_lockbox_first_and_its_button_opens_the_lockbox()
    {
        m_game.Start();
        LockboxShots.LobbyPopup(m_game);
        // The title carries the marker PX#, which isn't part of the text on screen, so it is cut
        // out before the two are compared.
        Assert.True(m_game.Shows(Box.GetTitle().Replace("PX#", "")));

        m_game.TapNamed("PlayEvent");
        m_game.WaitForScene(LockBoxSceneController.m_kSceneName);
    }

    [Fact]
    public void Keys_from_rounds_open_every_box_and_five_letters_are_claimed_as_a_set_on_the_first_quiet_frame()
    {
        // Three key tiles on each card at a daub rate of 1 make the round below yield keys
        // dependably.
        m_game.EditRecords<RDTileDistributor>(records =>
        {
            var keys = records.Single(record => record.reference == "lockbox_keys");
            (keys.m_tilesPerCard, keys.m_daubRate) = (3, 1);
        });
        // With a letter chance of 0 the boxes don't drop letters, so the set completed later comes
        // only from the letters given by hand.
        m_game.EditRecords<RDLockboxData>(records =>
            (records.Single().letterChance, records.Single().letterDropWeights) = (0, [20, 20, 20, 20, 20])
        );
        // The records form a chain by name: the event box_goals points to the set boxes, that to
        // the pool boxes, and that to the goal open_boxes. A wrong name anywhere would leave the
        // event without its goal. The goal needs 100 openings, which leaves room to read its
        // progress as the number of boxes opened.
        ServedData.PutRecords(
            m_game,
            new RDGoal
            {
                reference = "open_boxes",
                Action = (int)RDGoal.MissionAction.OpenLockboxes,
                RequiredProgress = 100,
                reward = "lockbox_consolation",
            }
        );
        ServedData.PutRecords(m_game, new RDGoalPool { reference = "boxes", goalsInPool = ["open_boxes"] });
        ServedData.PutRecords(
            m_game,
            new RDGoalPoolSet { reference = "boxes", goalPoolSegments = [new() { goalPool = "boxes" }] }
        );
        ServedData.PutRecords(
            m_game,
            new RDGoalEvent
            {
                reference = "box_goals",
                eventSchedule = "lockbox_week",
                connectedGoalPoolSet = "boxes",
            }
        );
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        RoundPlayer.Start(m_game, adjust: config => config.Plan(1)).PlayToExit();
        var keys = Box.GetKeyCount();
        Assert.True(keys > 0, "A round drops keys");

        m_game.OpenLockbox();
        m_game.CloseLockboxHelp();
        m_game.TapNamed("OpenBoxes");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        // The pattern is met both when no reward screen is found and when the one found no longer
        // exists.
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is not { Exists: true });
        Assert.Equal(0, Box.GetKeyCount());
        // One tap spends all keys, and each box opened counts once towards the goal, so progress
        // equals the keys held before.
        Assert.Equal(keys, m_game.Root.m_goalEvents.Get("box_goals")!.Goals[0].m_progress);

        // The letters arrive while the scene is open, so the row has to notice the full set by
        // itself and start the merge.
        foreach (var letter in Box.GetLetters())
            m_game.Give(letter.Reference, 1);
        var row = m_game.Find<LockBoxView>()!.LetterRow;
        m_game.WaitUntil(() => row.IsPlaying());
        m_game.WaitForText("All five letters found!");
        // A counter is for several sets in a row; with a single set it stays empty.
        Assert.Equal("", row.CounterText);
        Assert.Equal(1, Box.GetCompletionCount());
        Assert.All(Box.GetLetters(), letter => Assert.Equal(0, letter.GetQuantity()));
        m_game.WaitFor<RewardScreenView>();
        // Searches the whole tree, because a second reward screen could lie hidden under the
        // first.
        Assert.Single(m_game.Host.Scenes.Root.SelfAndDescendants(), node => node.Get<RewardScreenView>() is not null);
        m_game.Tap("Collect");
    }

    [Fact]
    public void A_letter_none_of_which_is_held_is_grey_and_each_says_request_until_a_spare_is_held()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        // One entry for each letter in order. Holding 0 or 1 reads Request, and from 2 up there is
        // a spare and it reads Send. Only the letters at 0 are grey, so a single held letter is in
        // colour but still asks.
        int[] held = [0, 1, 2, 3, 0];
        for (var i = 0; i < held.Length; i++)
            m_game.Give(Box.GetLetters()[i].Reference, held[i]);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);

        m_game.OpenLockbox();
        var row = m_game.Find<LockBoxView>()!.LetterRow;
        Assert.Equal(
            ["Request", "Request", "Send", "Send", "Request"],
            row.Letters.Select(letter => letter.ButtonText)
        );
        Assert.Equal([1f, 0, 0, 0, 1], row.Letters.Select(letter => letter.Desaturation));
        // The letters took the places, and the names, of the row's five stand-ins.
        Assert.Equal(
            ["Letter 1", "Letter 2", "Letter 3", "Letter 4", "Letter 5"],
            row.Letters.Select(letter => letter.Node.Name)
        );
        Assert.Equal(5, row.Node.FindAll<LockBoxLetter>().Count());
    }

    [Fact]
    public void Three_sets_held_on_arrival_merge_one_after_another_with_a_counter_and_pay_on_one_screen()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        // Three of each letter make three full sets before the scene is opened.
        foreach (var letter in Box.GetLetters())
            m_game.Give(letter.Reference, 3);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        var cash = m_game.Holds("cash");

        m_game.OpenLockbox();
        var row = m_game.Find<LockBoxView>()!.LetterRow;
        // The waits must stay in this order, since each text is replaced by the next. No reward
        // screen may appear while the third set is still merging.
        m_game.WaitUntil(() => row.CounterText == "1 of 3");
        m_game.WaitUntil(() => row.CounterText == "2 of 3");
        m_game.WaitUntil(() => row.CounterText == "3 of 3");
        Assert.Null(m_game.Find<RewardScreenView>());
        m_game.WaitFor<RewardScreenView>();

        Assert.Equal(3, Box.GetCompletionCount());
        // Three sets pay at least 9000 between them. The check is a lower bound, so cash from
        // elsewhere doesn't break it.
        Assert.True(m_game.Holds("cash") >= cash + 9000);
        m_game.Tap("Collect");
    }

    [Fact]
    public void The_letters_board_opens_from_the_trophy_once_the_player_is_linked_to_the_social_network()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        m_game.OpenLockbox();
        Assert.False(Trophy().Active);

        // The trophy is hidden while the account isn't linked. The lockbox is opened anew after
        // linking, so the scene is built for a linked player, and the keys given in between let
        // the boxes be opened.
        m_game.LinkSocialNetwork();
        m_game.Give(Lockboxes.LOCKBOX_KEY, 3);
        m_game.OpenLockbox();
        // The button answers once the reward burst has come in.
        m_game.WaitUntil(() => Named("OpenBoxes").Get<PXUIButton>()!.Interactable);
        m_game.TapNamed("OpenBoxes");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => Trophy().Get<PXUIButton>()!.Interactable);
        m_game.TapNamed("Leaderboard");
        m_game.WaitForText("Letters Earned");
    }

    [Fact]
    public void A_finished_letters_board_pays_its_prize_for_the_players_rank_once()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        Box.PostLeaderboardData(4);
        m_game.Wait(2);
        // Skips the time left until the end and a minute more, so the board is closed when its
        // results are asked for.
        m_game.Skip(TimeSpan.FromSeconds(Box.End() - m_game.Root.GetTime() + 60));
        var coins = m_game.Root.userController.Coins;
        var queried = false;
        m_game.Root.QueryScoreboardResults(_ => queried = true);
        // The callback alone isn't enough, as the coins may arrive after it; the amount for the
        // second check is read once both have happened.
        m_game.WaitUntil(() => queried && m_game.Root.userController.Coins > coins);
        var paid = m_game.Root.userController.Coins;

        queried = false;
        m_game.Root.QueryScoreboardResults(_ => queried = true);
        m_game.WaitUntil(() => queried);
        // Gives a late second payment time to show up before the balance is compared.
        m_game.Wait(2);
        Assert.Equal(paid, m_game.Root.userController.Coins);
    }

    private Node Trophy() => Named("Leaderboard");

    /// <summary>
    /// Finds hidden nodes as well, which the check on the inactive trophy needs. It throws if no
    /// node has the name, and with several it takes the first in tree order.
    /// </summary>
    private Node Named(string name) => m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == name);

    [Fact]
    public void With_no_keys_the_open_button_does_nothing_and_a_scene_without_its_event_goes_back()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        m_game.OpenLockbox();
        m_game.Wait(1);
        var button = m_game.Host.Scenes.Root.SelfAndDescendants().First(node => node.Name == "OpenBoxes");
        Assert.False(button.Get<PXUIButton>()!.Interactable);

        // The scene is given a reference that no lockbox has, and the lobby as the previous scene,
        // which is where it must return.
        m_game.Root.m_sceneManager.LoadScene(
            LockBoxSceneController.m_kSceneName,
            null,
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = LobbyController.defaultSceneName,
                [LockBoxSceneController.m_kParamEventRef] = "gone",
            }
        );
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Offline_the_lockbox_stays_open()
    {
        m_game.Start();
        m_game.OpenLobbyAtLevel(6);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        m_game.OpenLockbox();
        m_game.Wait(1);

        m_game.LoseConnection();
        m_game.Wait(3);
        // Confirms that the game has noticed the loss; without this the scene check would pass
        // even if the connection still held.
        Assert.False(m_game.Root.IsOnlineAndTimeValid());
        Assert.Equal(LockBoxSceneController.m_kSceneName, m_game.SceneName);
    }
}

/// <summary>
/// Shared steps and screen set-ups for the lockbox. The methods expect a game that has been
/// started, and those that open the event expect the lobby to be open.
/// </summary>
public static class LockboxShots
{
    /// <summary>
    /// Goes through the banner's own click handler and returns the popup once it is there. The
    /// extra second lets it finish appearing.
    /// </summary>
    [Shot("lockbox-lobby-popup")]
    public static DynamicLockBoxEventPopupView LobbyPopup(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.Root.m_lobbyBannerNavController.OnClick(game.SpellBingo(), LobbyController.defaultSceneName);
        var popup = game.WaitFor<DynamicLockBoxEventPopupView>();
        game.Wait(1);
        return popup;
    }

    public static Lockbox SpellBingo(this GameDriver game) => game.Root.m_lockboxes.GetAll()[0];

    /// <summary>
    /// Doesn't deal with the help, which opens over the scene unless the preference has been set.
    /// The last half second is for the scene to settle.
    /// </summary>
    public static void OpenLockbox(this GameDriver game)
    {
        game.Root.m_eventsNavigationController.OpenEvent(game.SpellBingo(), LobbyController.defaultSceneName);
        game.WaitForScene(LockBoxSceneController.m_kSceneName);
        game.Wait(0.5f);
    }

    /// <summary>Links the account to the social sign-in stand-in, which event boards ask for.</summary>
    public static void LinkSocialNetwork(this GameDriver game)
    {
        // Null means no answer yet, so the wait can tell a refusal from a missing reply; a refusal
        // then fails the assertion.
        bool? linked = null;
        game.Root.ConnectToFacebook(ok => linked = ok);
        game.TapNamed("Connect");
        game.WaitUntil(() => linked is not null);
        Assert.True(linked);
    }

    [Shot("lockbox-leaderboard")]
    public static void Leaderboard(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.LinkSocialNetwork();
        // The score is posted before the scene opens, so the board has an entry to show for the
        // player.
        game.SpellBingo().PostLeaderboardData(4);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        game.OpenLockbox();
        game.Wait(1.5f);
        game.TapNamed("Leaderboard");
        game.WaitForText("Letters Earned");
        game.Wait(1.5f);
    }

    /// <summary>
    /// Use it only when the help is due to open, because it waits for the window first. It returns
    /// after the window is gone and a second has passed.
    /// </summary>
    public static void CloseLockboxHelp(this GameDriver game)
    {
        game.WaitFor<HelpWindowController>();
        game.PressBack();
        game.WaitUntil(() => game.Find<HelpWindowController>() is not { Exists: true });
        game.Wait(1);
    }

    /// <summary>
    /// The help preference is left unset on purpose here, so the window opens by itself.
    /// </summary>
    [Shot("lockbox-help")]
    public static void Help(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        game.OpenLockbox();
        game.Wait(0.5f);
    }

    [Shot("lockbox-screen")]
    public static void Screen(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        var box = game.SpellBingo();
        // Letters 1 and 3 stay at zero, so the set is incomplete and no merge disturbs the
        // picture.
        game.Give(box.GetLetterAtIndex(0)!.Reference, 2);
        game.Give(box.GetLetterAtIndex(2)!.Reference, 1);
        game.Give(box.GetLetterAtIndex(4)!.Reference, 1);
        game.Give(Lockboxes.LOCKBOX_KEY, 7);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        game.OpenLockbox();
        game.Wait(1.5f);
    }

    /// <summary>
    /// Builds on Screen for its 7 keys; the wait of 1.1 seconds catches the boxes while they are
    /// opening.
    /// </summary>
    [Shot("lockbox-opening")]
    public static void Opening(GameDriver game)
    {
        Screen(game);
        game.TapNamed("OpenBoxes");
        game.Wait(1.1f);
    }

    [Shot("lockbox-merge")]
    public static void Merge(GameDriver game)
    {
        game.OpenLobbyAtLevel(6);
        // Two of each letter make two sets, so the picture is taken during a merge that has a
        // counter.
        foreach (var letter in game.SpellBingo().GetLetters())
            game.Give(letter.Reference, 2);
        Prefs.SetInt(LockBoxSceneController.m_helpPromptViewedKey, 1);
        game.OpenLockbox();
        game.Wait(0.8f);
    }
}

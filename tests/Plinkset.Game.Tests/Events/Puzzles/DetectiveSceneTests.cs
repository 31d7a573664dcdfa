/*
 * Plays the detective event through its screens: story, help, home, the timed round, its end
 * popup, rewards and the two purchases. Each test boots its own game and opens the lobby at the
 * shared level, and most then use the DetectiveShots helpers to enter the event and start a round.
 * Taps go through the same views a player would use, while the outcome is read from the event's
 * data, the currency balances and the analytics records. The waits between steps matter, since a
 * view may still be moving after the data behind it has changed.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Flow;
using Plinkset.StandIns.Store;

namespace Plinkset.Game.Tests.Events.Puzzles;

public sealed class DetectiveSceneTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private DetectiveEvent Detective => m_game.Detective();

    /// <summary>
    /// A view that is missing fails the pattern just as one still opening or closing does, so this
    /// can be polled from any scene.
    /// </summary>
    private bool HomeIsUp() => m_game.Find<DetectiveHomeView>() is { m_currentState: ViewState.Visible };

    /// <summary>
    /// The list and the slot are looked up at the moment of the tap, because each find puts another
    /// object in the found one's place.
    /// </summary>
    private void TapTargetOnShow() => m_game.Tap(m_game.SlotOf(Detective.GetTargetObjectList()[0]));

    /// <summary>
    /// Slots that would count as a wrong tap: they hold an object, it is not among the targets now
    /// shown, and they still take taps. The list is worked out again at each read.
    /// </summary>
    private List<DetectiveObjectView> WrongSlots =>
        [
            .. m_game
                .Round()
                .GameArea.Slots.Where(slot =>
                    slot.Data is { } data && !Detective.CurrentLevel.IsVisibleTarget(data) && slot.IsTappable
                ),
        ];

    [Fact]
    public void After_the_last_listed_inspection_the_case_goes_on_with_more_of_them()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        // Levels are won in the saved data alone, with no rounds played, until the listed ones run
        // out. The event then counts one loop instead of being complete.
        while (!Detective.HasCompletedFinalLevel())
            Detective.GetSavedData()!.IncrementLevel();
        Assert.False(Detective.IsEventComplete());
        Assert.Equal(1, Detective.GetLoopCount());

        m_game.OpenDetective();
        m_game.StartInspection();
        Assert.NotNull(Detective.GetCurrentLevelReward());
    }

    [Fact]
    public void The_prize_of_an_inspection_won_keeps_its_amounts_hidden_as_it_turns_through_its_rewards()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        // With one level won, box 0 is the won inspection, box 1 the one in play and box 2 one
        // still to come; only the first should hide its amount.
        Detective.GetSavedData()!.IncrementLevel();
        m_game.OpenDetective();
        m_game.WaitFor<DetectiveHomeView>();
        var boxes = m_game.Find<DetectiveHomeView>()!.Node.Find<DetectiveLevelBoxContainerView>()!.Boxes;
        ItemVis PrizeOf(int box) => boxes[box].Node.Find<DetectiveRewardItemView>()!.Node.Find<ItemVis>()!;

        // Past the first turn of each cycler, which shows the next reward line.
        m_game.Wait(6);
        Assert.False(PrizeOf(0).AmountText.Node.Active);
        Assert.True(PrizeOf(1).AmountText.Node.Active);
        Assert.True(PrizeOf(2).AmountText.Node.Active);
    }

    [Fact]
    public void A_target_found_before_its_place_on_the_list_came_round_is_ticked_off_all_the_same()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        m_game.StartInspection();
        // A copy of the list as it stood before the tap, so that taking it away from the later
        // list leaves the newcomer alone. Single fails if there is none or more than one.
        List<DetectiveEvent.DetectiveObject> before = [.. Detective.GetTargetObjectList()];
        TapTargetOnShow();
        m_game.Wait(0.2f);
        // The object that takes the found one's place counts at once, while its view is still on the old one.
        var next = Detective.GetTargetObjectList().Except(before).Single();
        m_game.Tap(m_game.SlotOf(next));
        // Gives the target views time to finish changing over before they are compared with the
        // list.
        m_game.Wait(10);

        var listed = m_game
            .Round()
            .TargetArea.TargetViews.Where(view => view.m_currentState == ViewState.Visible)
            .Select(view => view.Target!);
        Assert.DoesNotContain(next, listed);
        // Compared as sets, since the order in which the views hold the targets does not matter
        // here.
        Assert.Equal(Detective.GetTargetObjectList().ToHashSet(), listed.ToHashSet());
    }

    [Fact]
    public void Tapping_every_object_on_the_list_pays_each_find_and_the_prize_and_opens_the_next_inspection()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        m_game.StartInspection();
        // Starting the round has used up the energy that StartInspection gave.
        Assert.Equal(0, m_game.Holds(DetectiveEvents.ENERGY_CURRENCY));
        var cash = m_game.Holds("cash");
        // Read before the first find, because after the last one the event already speaks of the
        // next inspection.
        var total = Detective.GetNumObjectsToFind();

        // The last find ends the level, which draws the next one: each find is told by what it pays.
        for (var found = 1; found < total; found++)
        {
            TapTargetOnShow();
            // Waiting for the running sum also makes sure that a find has been counted before the
            // next target is read. After the third find, for example, cash must be exactly 120
            // above where it began.
            m_game.WaitUntil(() => m_game.Holds("cash") == cash + 40 * found);
        }
        TapTargetOnShow();

        m_game.WaitFor<DetectiveRoundEndPopup>();
        m_game.WaitForText($"You collected {total}/{total} Objects");
        // Each find pays 40 and the prize adds 400. The first inspection has four objects, so 4 ×
        // 40 + 400 = 560 more than at the start.
        Assert.Equal(cash + 40 * total + 400, m_game.Holds("cash"));
        m_game.Tap("Tap to continue");
        m_game.WaitFor<RewardScreenView>();
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null && HomeIsUp());

        // Level numbers count from zero while the screen counts from one, so level 1 is shown as
        // "Inspection 2".
        Assert.Equal(1, Detective.GetCurrentLevelNumber());
        m_game.WaitForText("Inspection 2");
        m_game.Give(DetectiveEvents.ENERGY_CURRENCY, Detective.LevelEnergyCost);
        // The energy arrives while the home view is already up, so the view is refreshed before
        // its play button is used.
        m_game.Find<DetectiveHomeView>()!.Refresh();
        m_game.Wait(1.5f);
        m_game.TapNamed("PlayInspection");
        m_game.WaitUntil(() => m_game.Round().IsTimerRunning);
        // Slots holding other objects are left out of the count: this inspection has five to find,
        // against four in the first.
        Assert.Equal(
            5,
            m_game
                .Round()
                .GameArea.Slots.Count(slot =>
                    slot.Data is not null && Detective.CurrentLevel.m_objectsToFind.Contains(slot.Data)
                )
        );
    }

    [Fact]
    public void A_clue_finds_an_object_and_three_wrong_taps_lock_the_scene_for_two_seconds()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        m_game.StartInspection();
        var first = Detective.GetTargetObjectList()[0];

        m_game.TapNamed("UseClue");
        m_game.WaitUntil(() => Detective.GetFoundObjectCount() == 1);
        // The player starts with three clues, so using one leaves two, and the object it found is
        // no longer to be found.
        Assert.Equal(
            (2, false),
            (m_game.Holds(DetectiveEvents.CLUE_CURRENCY), Detective.CurrentLevel.m_objectsToFind.Contains(first))
        );
        m_game.WaitForText("1/4 Objects");

        // WrongSlots is read once, before the first tap, so the taps fall on different objects
        // even though each tap may change what is tappable.
        foreach (var slot in WrongSlots.Take(DetectiveEvent.SPAM_THRESHOLD))
            m_game.Tap(slot);
        m_game.WaitUntil(() => m_game.Round().GameArea.IsInputLocked);
        Assert.False(m_game.Round().ClueArea.IsButtonInteractable);

        // The lock lies over the scene: a tap there reaches no object.
        var target = m_game.SlotOf(Detective.GetTargetObjectList()[0]);
        Assert.False(m_game.IsReachable(target.Node));
        // The limit of three seconds leaves one to spare over the two that the lock lasts.
        m_game.WaitUntil(() => !m_game.Round().GameArea.IsInputLocked, 3);
        Assert.True(m_game.Round().ClueArea.IsButtonInteractable);
        // The clue's find still stands alone, and each of the three wrong taps was counted.
        Assert.Equal((1, 3), (Detective.GetFoundObjectCount(), Detective.CurrentLevel.m_incorrectTaps));
        // The slot that was out of reach during the lock now takes the tap, which makes the second
        // find.
        m_game.Tap(target);
        m_game.WaitUntil(() => Detective.GetFoundObjectCount() == 2);
    }

    [Fact]
    public void When_the_time_runs_out_the_inspection_fails_without_a_prize_and_is_played_again()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        m_game.StartInspection();
        var total = Detective.GetNumObjectsToFind();
        // No object is tapped, so the whole duration passes and the round ends by its timer.
        m_game.Wait(Detective.GetLevelDuration());

        m_game.WaitForText($"You collected 0/{total} Objects");
        m_game.Tap("Tap to continue");
        m_game.WaitUntil(() => HomeIsUp());
        Assert.Null(m_game.Find<RewardScreenView>());
        // A failed round does not move the level on, so the same inspection is up again.
        Assert.Equal(0, Detective.GetCurrentLevelNumber());

        m_game.Wait(6);
        // The record of the round's end is told from the others by carrying objects_found. Single
        // also fails if the end was reported twice.
        var end = Assert.Single(
            m_game.AnalyticsRecords(),
            record => record.Text("customData.objects_found") is not null
        );
        // The record's fields are compared as text, so the failed result reads "False" and the
        // counts read "0".
        Assert.Equal(
            ("0", "False", "0", "0"),
            (
                end.Text("customData.level_number"),
                end.Text("customData.level_completed"),
                end.Text("customData.objects_found"),
                end.Text("customData.wrong_taps")
            )
        );
    }

    [Fact]
    public void An_inspection_played_again_in_the_same_week_fills_its_places_in_the_same_order()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        // Takes the slots' positions in slot order from whichever round is up when it is called.
        // The lists are compared item by item, so the same places in another order would fail.
        List<Vector2> Order() => [.. m_game.Round().GameArea.Slots.Select(slot => slot.Node.WorldPosition)];
        m_game.StartInspection();
        var first = Order();
        // The first round is left to time out, which keeps the level where it was, so the second
        // start plays the same inspection.
        m_game.Wait(Detective.GetLevelDuration());
        m_game.Tap("Tap to continue");
        m_game.WaitUntil(HomeIsUp);

        m_game.StartInspection();

        Assert.Equal(first, Order());
    }

    [Fact]
    public void Without_energy_the_inspection_is_bought_in_the_stand_in_store_and_starts_at_once()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        // No energy has been given, so the play button leads to the purchase popup and not to a
        // round.
        m_game.WaitForText("2 more for free play!");
        m_game.TapNamed("PlayInspection");
        m_game.WaitFor<DetectiveLevelPurchasePopup>();

        m_game.TapNamed("BuyDetective");
        m_game.AnswerStore("Cancel");
        m_game.Wait(1);
        // Cancelling leaves the offer open with no message over it and no round begun, so the
        // player can try again from the same popup.
        Assert.NotNull(m_game.Find<DetectiveLevelPurchasePopup>());
        Assert.Null(m_game.Find<GenericWindowView>());
        Assert.Null(m_game.Find<DetectiveGameView>());

        m_game.TapNamed("BuyDetective");
        m_game.AnswerStore("Fail");
        m_game.WaitForText("Transaction failed, please try again.");
        m_game.Tap("Ok");
        // A failed payment differs from a cancelled one in showing a message; once that is
        // dismissed, the popup is still there.
        Assert.NotNull(m_game.Find<DetectiveLevelPurchasePopup>());

        m_game.TapNamed("BuyDetective");
        m_game.AnswerStore();
        // The paid round starts from the popup itself, with no second tap on the play button.
        m_game.WaitUntil(() => m_game.Round().IsTimerRunning);
        Assert.Null(m_game.Find<DetectiveLevelPurchasePopup>());
    }

    [Fact]
    public void A_clue_bought_in_the_stand_in_store_is_granted_and_shown()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.OpenDetective();
        m_game.TapNamed("BuyClue");
        // The popup for clues names its buy button as the one for levels does, so the tap before
        // this one decides what is bought.
        m_game.TapNamed("BuyDetective");
        m_game.AnswerStore();

        m_game.WaitFor<RewardScreenView>();
        // The three clues the player starts with and the one bought.
        Assert.Equal(4, m_game.Holds(DetectiveEvents.CLUE_CURRENCY));
        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Find<RewardScreenView>() is null);
        Assert.True(m_game.Shows("4"));
    }

    [Fact]
    public void The_first_visit_tells_the_story_then_the_help_and_back_returns_to_the_lobby()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        Assert.True(Detective.IsFirstVisit());
        m_game.OpenDetective(readStory: false);
        m_game.TapNamed("CloseStory");
        m_game.WaitFor<HelpWindowController>();
        // The visit is recorded by the time the help appears, without waiting for the help to be
        // closed.
        Assert.False(Detective.IsFirstVisit());
        // The first press closes only the help and leaves the player on the home view; the second,
        // further down, leaves the scene.
        m_game.PressBack();
        m_game.WaitUntil(() => m_game.Find<HelpWindowController>() is null);
        m_game.WaitUntil(() => HomeIsUp());

        m_game.PressBack();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void The_lobby_icon_opens_the_case_with_its_story()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.TapEventIcon("manor_mystery");

        m_game.WaitForScene(DetectiveSceneController.SCENE_NAME);
        m_game.WaitForText("A new case!");
    }

    [Fact]
    public void A_detective_scene_without_a_known_event_goes_back_where_it_came_from()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        // No event goes by this name. The scene still loads before it turns back, so both scenes
        // are waited for in turn.
        m_game.LoadEventScene(DetectiveSceneController.SCENE_NAME, "gone");
        m_game.WaitForScene(DetectiveSceneController.SCENE_NAME);
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void After_a_round_with_energy_enough_the_flow_opens_the_detective_and_leaving_it_moves_on()
    {
        m_game.OpenLobbyAtLevel(DetectiveShots.Level);
        m_game.Give(DetectiveEvents.ENERGY_CURRENCY, Detective.LevelEnergyCost);
        // With the visit recorded, the story does not come up in front of the home view.
        Detective.RecordVisit();

        // The flow is entered at its event step directly, so no round has to be played to get
        // there.
        m_game.Root.GameFlow.StartStandardFlow(m_game.Root.stages.GetAll()[0], false, eGameFlowID.ActionableGameEvent);
        m_game.WaitForScene(DetectiveSceneController.SCENE_NAME);
        m_game.WaitFor<DetectiveHomeView>();
        m_game.PressBack();
        // Leaving must take the flow out of this scene; which scene comes next is left open.
        m_game.WaitUntil(() => m_game.SceneName != DetectiveSceneController.SCENE_NAME);
    }
}

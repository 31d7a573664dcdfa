/*
 * Tests the detective event: drawing the objects of an inspection, tapping targets, clues, the
 * cooldown after wrong taps, prizes, energy costs, looping, and the store, sale and booster events
 * tied to it. Boot edits the data, starts the game and waits for the event to be active; a test
 * then calls StartLevel before tapping. Taps and clues change the current level, and
 * OnLevelComplete either moves on or draws the same inspection again. Tests that need other data
 * edit the records before Boot, since edits go in before Start.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Events.Puzzles;

public sealed class DetectiveEventTests : IDisposable
{
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    private DetectiveEvent Detective => m_game.Detective();

    /// <summary>
    /// Read afresh at each use, because OnLevelComplete puts a new level object in place even when
    /// the inspection failed.
    /// </summary>
    private DetectiveEvent.Level Level => Detective.CurrentLevel;

    /// <summary>
    /// Shortens the case to its first levels and gives each the same energy cost. Without products
    /// there is no purchase to fall back on, so a lack of energy becomes a plain failure.
    /// </summary>
    private void Boot(int levels = 10, bool looping = false, int energyCost = 2, bool withProducts = true)
    {
        m_game.EditRecords<RDDetectiveData>(records =>
        {
            var data = records.Single(record => record.reference == "manor_mystery");
            data.looping = looping;
            data.levels = [.. data.levels!.Take(levels)];
            foreach (var level in data.levels)
            {
                level.energyCost = energyCost;
                if (!withProducts)
                    level.iapCost = RDIAPProduct.CurrencyCost.invalid;
            }
        });
        m_game.Start();
        m_game.ReachLevel(DetectiveShots.Level);
        m_game.WaitUntil(() => Detective.IsActive());
    }

    [Fact]
    public void A_linked_store_event_runs_in_the_window_that_the_case_opens_and_its_linked_sale_comes_to_the_lobby()
    {
        m_game.EditRecords<RDDetectiveEvent>(records =>
        {
            var manor = records.Single(record => record.reference == "manor_mystery");
            manor.linkedStoreEvent = "weekend_cherry_bonus";
            manor.linkedOfferSet = "welcome_sale";
        });
        // Works on the same record that Boot edits later. Boot leaves the store window alone, so
        // both edits hold.
        m_game.EditRecords<RDDetectiveData>(records =>
            // A nil window in the data is passed over.
            records.Single(record => record.reference == "manor_mystery").storelinkData = [
                null!,
                new() { startOffsetMin = 0, durationMin = 7 * 24 * 60 },
            ]
        );
        Boot();
        var bonus = m_game.Root.m_storeEvents.Get("weekend_cherry_bonus")!;

        // An offset of 0 and a length of 7 * 24 * 60 = 10,080 minutes, or seven days, must give
        // the store event exactly the start and end of the case.
        m_game.WaitUntil(() =>
            bonus.GetSchedule()!.GetCurrentTimeSlot() == new TimeSlot(Detective.Start(), Detective.End())
        );
        m_game.WaitUntil(() => bonus.IsActive());
        Assert.Same(m_game.Root.m_offerSets.Get("welcome_sale"), Detective.GetLinkedOfferSet());
    }

    [Fact]
    public void The_manor_case_brings_energy_with_cherry_packs_on_its_first_day_and_an_energy_rush_on_its_sixth()
    {
        // A Monday, when a manor case begins.
        using var game = new GameDriver(
            new DriverOptions { World = new TestWorld(new DateTimeOffset(2027, 3, 8, 10, 0, 0, TimeSpan.Zero)) }
        );
        game.Start();
        game.OpenLobbyAtLevel(DetectiveShots.Level);
        var manor = game.Root.m_detectiveEvents.Get("manor_mystery")!;
        var booster = game.Root.m_boosterEvents.Get("manor_mystery_boost")!;
        // Asks through the price set, as a shop would, so it tells whether the bonus applies to
        // the cherry packs and not merely whether the event runs.
        bool Bonus() =>
            game
                .Root.m_storeEvents.GetActiveForPriceSet("cherry_packs")
                .Any(e => e.m_reference == "manor_mystery_store_bonus");
        game.WaitUntil(() => manor.IsActive() && Bonus());
        Assert.False(booster.IsActive());
        Assert.Equal(1, manor.GetBoosterScale(RDBoosterEvent.BoostType.EventReward));

        // Five full days after the start, plus a minute, falls in the sixth day. The present time
        // is taken off because Skip moves by a duration.
        game.Skip(TimeSpan.FromSeconds(manor.Start() + 5 * 24 * 3600 - game.Root.GetTime() + 60));
        game.WaitUntil(() => booster.IsActive());
        Assert.Equal(2, manor.GetBoosterScale(RDBoosterEvent.BoostType.EventReward));
        Assert.False(Bonus());
    }

    private List<DetectiveEvent.DetectiveObject> Placed => [.. Level.m_hangingObjects, .. Level.m_restingObjects];

    /// <summary>
    /// Worked out on each read, as a find can bring a further target on show. The result may be a
    /// hidden target or an object that is no target at all.
    /// </summary>
    private DetectiveEvent.DetectiveObject NotOnShow => Placed.First(placed => !Level.IsVisibleTarget(placed));

    /// <summary>
    /// True only when the tap counts as a find. The target that comes up next and the rewards are
    /// dropped; tests that need them call OnObjectTapped themselves.
    /// </summary>
    private bool Tap(DetectiveEvent.DetectiveObject tapped) => Detective.OnObjectTapped(tapped, out _, out _);

    [Fact]
    public void A_new_iteration_starts_at_the_first_inspection_with_the_starting_clues_and_no_energy()
    {
        Boot();
        Assert.Equal(
            (0, true, 3, 0),
            (
                Detective.GetCurrentLevelNumber(),
                Detective.IsFirstVisit(),
                m_game.Holds("detective_clue"),
                m_game.Holds("detective_energy")
            )
        );

        // Leaves the player with 5 clues, 7 energy and a later inspection, so the new iteration
        // has to set each one back. Ending at exactly 3 clues shows that the leftovers are
        // replaced and not added to.
        m_game.Give("detective_clue", 2);
        m_game.Give("detective_energy", 7);
        Detective.GetSavedData()!.IncrementLevel();
        m_game.Skip(TimeSpan.FromDays(7));
        m_game.WaitUntil(() => Detective.GetCurrentLevelNumber() == 0);

        Assert.Equal((3, 0), (m_game.Holds("detective_clue"), m_game.Holds("detective_energy")));
    }

    [Fact]
    public void Every_third_wrong_tap_since_the_last_cooldown_locks_taps_for_two_seconds()
    {
        Boot();
        Detective.StartLevel();
        // Not a target at all, so that no find can bring it on show.
        var wrong = Placed.First(placed => !Level.m_objectsToFind.Contains(placed));
        Assert.False(Tap(wrong));
        Assert.False(Tap(wrong));
        // A find between wrong taps does not reset their count: the next wrong tap is the third
        // and starts the cooldown.
        Assert.True(Tap(Level.m_objectsToFind[0]));
        Assert.False(Detective.IsOnCooldown());
        Assert.False(Tap(wrong));
        Assert.True(Detective.IsOnCooldown());

        // Ignored and not counted, right ones too.
        Assert.False(Tap(Level.m_objectsToFind[0]));
        Assert.Equal((1, 3), (Level.m_correctTaps, Level.m_incorrectTaps));

        m_game.Skip(TimeSpan.FromSeconds(2));
        Assert.False(Detective.IsOnCooldown());
        // The total of wrong taps goes on from 3, but the lock counts from the last cooldown, so
        // the fourth and fifth pass and the sixth locks again.
        Tap(wrong);
        Tap(wrong);
        Assert.False(Detective.IsOnCooldown());
        Tap(wrong);
        Assert.True(Detective.IsOnCooldown());
    }

    [Fact]
    public void Only_a_target_on_show_counts_and_its_find_pays_and_brings_up_the_fourth()
    {
        Boot();
        Detective.StartLevel();
        // A copy, because finds are removed from the live list and would shift the indexes used
        // below.
        var targets = Level.m_objectsToFind.ToList();
        Assert.True(targets.Count >= 4);
        var cash = m_game.Holds("cash");

        // Three targets are on show at a time, so the fourth is refused although it is a real
        // target.
        Assert.False(Tap(targets[3]));
        Assert.True(Detective.OnObjectTapped(targets[1], out var next, out var rewards));

        Assert.Same(targets[3], next);
        Assert.Equal(cash + 40, m_game.Holds("cash"));
        Assert.Single(rewards);
        // The targets left keep their order and the new one joins at the end.
        Assert.Equal([targets[0], targets[2], targets[3]], Detective.GetTargetObjectList());
    }

    [Fact]
    public void A_clue_finds_the_first_target_and_is_spent_only_when_it_counts()
    {
        Boot();
        Detective.StartLevel();
        var first = Level.m_objectsToFind[0];

        Assert.Same(first, Detective.UseClue(out _, out var rewards));
        Assert.Single(rewards);
        Assert.Equal((2, 1, 1), (m_game.Holds("detective_clue"), Level.m_cluesUsed, Level.m_correctTaps));

        // During a cooldown the find would be ignored, so nothing is paid for.
        for (var i = 0; i < DetectiveEvent.SPAM_THRESHOLD; i++)
            Tap(NotOnShow);
        Assert.Null(Detective.UseClue(out _, out _));
        Assert.Equal(2, m_game.Holds("detective_clue"));

        m_game.Skip(TimeSpan.FromSeconds(2));
        // A find takes the target out of the list, so the next one moves to the front until none
        // is left. The error for an empty list is announced before the call that raises it.
        while (Level.m_objectsToFind.Count > 0)
            Tap(Level.m_objectsToFind[0]);
        m_game.ExpectError("DetectiveEvent::UseClue: no more objects to find");
        Assert.Null(Detective.UseClue(out _, out _));
        Assert.Equal(2, m_game.Holds("detective_clue"));

        // Completing the inspection brings in a new list of targets, so having none left no longer
        // explains the null; the player now has no clue to spend.
        m_game.Root.m_inventory.ClearItem("detective_clue", "test", "test");
        Detective.OnLevelComplete(out _);
        Assert.Null(Detective.UseClue(out _, out _));
    }

    [Fact]
    public void A_completed_inspection_pays_its_prize_and_opens_the_next_and_a_failed_one_is_drawn_again()
    {
        Boot();
        Detective.StartLevel();
        Tap(Level.m_objectsToFind[0]);
        var failed = Level;
        // One find is not enough to complete the inspection. Its reward is still handed back, the
        // number stays at 0 and the objects are drawn again.
        Assert.False(Detective.OnLevelComplete(out var kept));
        Assert.Single(kept);
        Assert.NotSame(failed, Level);
        Assert.Equal(0, Detective.GetCurrentLevelNumber());

        Detective.StartLevel();
        var cash = m_game.Holds("cash");
        // Taken before the finds, as the level is replaced on completion. Each find pays 40 and
        // the prize 400, so four finds would bring 4 * 40 + 400 = 560. The reward list has one
        // entry per find and two more for the prize.
        var found = Level.m_totalObjectsToFind;
        while (Level.m_objectsToFind.Count > 0)
            Tap(Level.m_objectsToFind[0]);
        Assert.True(Detective.OnLevelComplete(out var rewards));

        Assert.Equal(1, Detective.GetCurrentLevelNumber());
        Assert.Equal(cash + 40 * found + 400, m_game.Holds("cash"));
        Assert.Equal(found + 2, rewards.Count);
        Assert.Equal(5, Level.m_totalObjectsToFind);
    }

    [Fact]
    public void Energy_pays_for_an_inspection_and_without_enough_of_it_or_a_product_nothing_is_spent()
    {
        Boot(withProducts: false);
        var results = new List<TovanPurchaseResult>();
        // One short of the cost of 2. With no product to buy instead, the purchase fails and the
        // energy must stay where it is.
        m_game.Give("detective_energy", 1);
        Assert.False(Detective.CanPurchaseWithCurrency());
        Detective.PurchaseLevel(results.Add);
        Assert.Equal(1, m_game.Holds("detective_energy"));

        m_game.Give("detective_energy", 1);
        Assert.Equal(1, Detective.GetNotificationCount());
        Detective.PurchaseLevel(results.Add);

        Assert.Equal([TovanPurchaseResult.Failed, TovanPurchaseResult.Success], results);
        Assert.Equal(0, m_game.Holds("detective_energy"));
    }

    /// <summary>
    /// The case has ten inspections, numbered 0 to 9. Without looping it ends once ten are done.
    /// With looping the last one repeats, and loops are counted as done - 9: 108 done gives 99 and
    /// goes on, 109 gives 100 and ends the event.
    /// </summary>
    [Theory]
    [InlineData(false, 10, true, true)]
    [InlineData(false, 9, false, false)]
    [InlineData(true, 10, false, true)]
    [InlineData(true, 108, false, true)]
    [InlineData(true, 109, true, true)]
    public void The_event_ends_after_its_last_inspection_or_a_hundred_loops(
        bool looping,
        int done,
        bool complete,
        bool finalDone
    )
    {
        Boot(looping: looping);
        for (var i = 0; i < done; i++)
            Detective.GetSavedData()!.IncrementLevel();

        Assert.Equal((complete, finalDone), (Detective.IsEventComplete(), Detective.HasCompletedFinalLevel()));
        Assert.Equal(looping && done >= 9 ? done - 9 : 0, Detective.GetLoopCount());
        var results = new List<TovanPurchaseResult>();
        // More than the cost of 2, so a failed purchase can only mean that the event is complete.
        m_game.Give("detective_energy", 10);
        Detective.PurchaseLevel(results.Add);
        Assert.Equal(complete ? TovanPurchaseResult.Failed : TovanPurchaseResult.Success, results.Single());
    }

    /// <summary>
    /// 1 * 0.5 rounds down to 0 and is raised to 1; 3 * 1.5 = 4.5 becomes 4; 40 * 2 stays 80.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1)]
    [InlineData(3, 1.5f, 4)]
    [InlineData(40, 2f, 80)]
    public void Prizes_scale_with_the_players_level_rounding_down_but_never_to_nothing(
        int quantity,
        float multiplier,
        int scaled
    )
    {
        // A single row for levels 1 to 9999 replaces the shipped ones, so the level that Boot
        // reaches has no say in the result. Cash follows the coin multiplier.
        m_game.EditRecords<RDCurrencyScale>(records =>
            records.Single(record => record.reference == "detective_rewards").entries = [
                new()
                {
                    minLevel = 1,
                    maxLevel = 9999,
                    coinMultiplier = multiplier,
                    cherryMultiplier = 1,
                    gachaMultiplier = 1,
                },
            ]
        );
        m_game.EditRecords<RDRewardGroup>(records =>
            records.Single(record => record.reference == "detective_object_found").Rewards = [
                new Reward("cash", quantity),
            ]
        );
        Boot();

        Assert.Equal(scaled, Detective.GetLevelItemReward(0)!.Rewards.Single().QuantityMin);
    }

    [Fact]
    public void Asking_for_more_objects_than_the_sets_hold_places_all_of_them_and_says_so()
    {
        Boot();
        m_game.ExpectError("DetectiveEvent::SelectRandomObjects: requesting more objects than are available");
        List<DetectiveEvent.DetectiveObject> few = [new("Cup", "icon/teacup-without-handle"), new("Pen", "icon/pen")];

        // Asks for five objects where only two exist. The list is passed as a copy and the results
        // are compared as sets, since the order of the draw is not fixed.
        var drawn = DetectiveEvent.SelectRandomObjects(5, [.. few], 1, [], 1);

        Assert.Equal(few.ToHashSet(), drawn.ToHashSet());
    }

    /// <summary>
    /// One tile entry is expected for the stage, and what it hands out must be the energy that pays
    /// for inspections.
    /// </summary>
    [Fact]
    public void While_it_runs_the_case_drops_its_energy_on_bingo_cards()
    {
        Boot();
        var stage = m_game.Root.stages.GetAll()[0];

        var tiles = Detective.GetTileData(stage.GetReference(), null);

        Assert.Equal(DetectiveEvents.ENERGY_CURRENCY, Assert.Single(tiles!).m_itemToDistribute.GetReference());
    }

    [Fact]
    public void Every_inspection_fits_the_places_of_the_study_and_shows_a_full_list_of_targets()
    {
        Boot();
        // Slot counts come from the real view template, so adding objects to the data, or taking
        // slots from the view, fails here before a level outgrows its scene.
        var view = Templates.Create(Detective.PrefabPath)!.Get<DetectiveGameView>()!;
        int hanging = view.GameArea.HangingSlotCount,
            resting = view.GameArea.RestingSlotCount;
        // The upper bound is included, as GetMaxLevel is the number of the last inspection and not
        // a count.
        for (var number = 0; number <= Detective.GetMaxLevel(); number++)
        {
            var level = Detective.GenerateLevel(number);
            Assert.InRange(level.m_hangingObjects.Count, 1, hanging);
            Assert.InRange(level.m_restingObjects.Count, 1, resting);
            // The lower bound keeps the list of shown targets full at the start; the upper one
            // holds because each target needs a slot of its own.
            Assert.InRange(level.m_totalObjectsToFind, DetectiveEvent.MAX_TARGETS_SHOWN, hanging + resting);
            // Fails if the same object is drawn as a target twice.
            Assert.Equal(level.m_totalObjectsToFind, level.m_objectsToFind.Distinct().Count());
        }
    }
}

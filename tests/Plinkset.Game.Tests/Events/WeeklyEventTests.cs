/*
 * Checks the shipped weekday events by moving a game's clock to a chosen day and reading what the
 * game then pays, shows or plays. Tests and screenshot scenes alike go through StartOn, which
 * advances the clock, starts the game and opens the lobby at level 4. They therefore need a driver
 * that has not been started: tests build one with new, and shots set Boot to false. The theories
 * set an event's day beside a day without it, so a value that is stuck on cannot pass. The lobby
 * test for Jackpot Friday drives the game with the shot method of that name, so changing that
 * method's taps changes the test too.
 */
using Plinkset.Game.Tests.Minigames.Jackpots.Screens;
using Plinkset.Testing.Rounds;
using static Plinkset.Game.Minigames.Jackpots.JackpotV3Set.GenericWedge;
using static Plinkset.Game.RefData.Records.Events.RDRewardCalendarData;

namespace Plinkset.Game.Tests.Events;

/// <summary>The shipped events that run on one day of each week.</summary>
public sealed class WeeklyEventTests
{
    /// <summary>
    /// The plan forces two bingos, so the reward for a double bingo is due on both days and only
    /// the cash in it differs. A reward can hold several lines, so the cash ones are summed; with
    /// none the sum is 0, which is what Tuesday expects.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday, 250)]
    [InlineData(DayOfWeek.Tuesday, 0)]
    public void A_double_bingo_pays_bonus_coins_on_Mondays(DayOfWeek day, int bonus)
    {
        using var game = new GameDriver();
        StartOn(game, day);

        var round = RoundPlayer.Start(game, adjust: config => config.Plan(bingos: 2));
        // The summary is taken while the round is still at hand and read only after the round has
        // been played to its exit, when the rewards are in it.
        var summary = round.Summary;
        round.PlayToExit();

        var paid = summary.GetFlattenGameRewards()[EPXRewardType.DoubleBingo];
        Assert.Equal(bonus, paid.Where(line => line.itemName == "cash").Sum(line => line.totalValue));
    }

    /// <summary>
    /// The draw is asked for twice on the same object, and the list is evaluated from left to
    /// right: Saturday must answer true and then false, Sunday false both times. Swapping or
    /// merging the two calls would lose the proof that only one draw is free.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Saturday, true)]
    [InlineData(DayOfWeek.Sunday, false)]
    public void A_room_gives_one_epic_draw_for_nothing_on_Saturdays(DayOfWeek day, bool isFree)
    {
        using var game = new GameDriver();
        StartOn(game, day);
        // The draws belong to a coming round, so a room and cards are chosen before they are asked
        // for.
        new RoundChoice().ApplyTo(game.Root);
        var draws = PowerupDraws.ForComingRound(game.Root)!;

        Assert.Equal([isFree, false], [draws.TryDrawFreePremium(), draws.TryDrawFreePremium()]);
    }

    /// <summary>
    /// The plain amount is worked out from the shipped setting rather than written down, so
    /// retuning the multiplier does not break the test. With a multiplier of 2, a bet of 10 earns
    /// 20 on Sunday and must earn 40 on Saturday.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Saturday, 2)]
    [InlineData(DayOfWeek.Sunday, 1)]
    public void A_round_earns_double_experience_on_Saturdays(DayOfWeek day, int factor)
    {
        using var game = new GameDriver();
        StartOn(game, day);
        new RoundChoice().ApplyTo(game.Root);
        var room = game.Root.stages.Get("stage1")!;
        var plain = (int)(game.Root.m_gameSettings.GetFloat("round_xp_multiplier", 2) * 10);

        Assert.Equal(factor * plain, room.XPPerCard(10));
    }

    /// <summary>
    /// One event changes different things in different rooms, so each room is read for the values
    /// that its own kind uses. Sunday's expectations are the unboosted values, and they show that
    /// the event leaves nothing behind on a day when it is off.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Saturday)]
    [InlineData(DayOfWeek.Sunday)]
    public void Power_Day_boosts_each_kind_of_room_in_its_own_way(DayOfWeek day)
    {
        using var game = new GameDriver();
        StartOn(game, day);
        // StartOn leaves the player at level 4; the level is raised before any of the rooms below
        // are read.
        game.ReachLevel(6);
        bool on = day == DayOfWeek.Saturday;
        // Refreshes the room's modifiers before handing it over, so the values read afterwards are
        // those of the day's events and not of an earlier state.
        Stage Room(string reference)
        {
            var room = game.Root.stages.Get(reference)!;
            room.RefreshActiveModifiers();
            return room;
        }

        var lines = Room("stage1");
        // Two of the values are divided by the mode's own rate, which turns them into plain boost
        // factors: 1 means untouched, 1.1 a tenth more. The test thus survives a change to the
        // mode's base numbers, though not one to the average return or the boosts.
        Assert.Equal(
            on ? (0.9f, 1.1f, 1.25f, 1.5f) : (0.83f, 1f, 1f, 1f),
            (
                lines.GetRTPAverage(),
                lines.singleBingoRate / lines.m_mode.SingleBingoRate,
                lines.GetLeaguePointsScalar() / lines.m_mode.LeaguePointsScalar,
                lines.GetCollectionPointsMultiplier()
            )
        );
        // Equal bases of 10 make the two boosts easy to tell apart: on Saturday cash rises by a
        // fifth to 12, while tokens double to 20.
        var plainGold = new RDMode.BingoMedalsReward
        {
            medalRewardType = EPXMedalType.BingoMedal1,
            cherryBaseReward = 10,
            coinBaseReward = 10,
        };
        Assert.Equal(
            on ? [("cash", 12), ("tokens", 20)] : [("cash", 10), ("tokens", 10)],
            lines.GetMedalRewards(plainGold, betPerCard: 1).Select(line => (line.ItemName, line.QuantityMin))
        );

        var pets = Room("stage17");
        // Power Day halves the cards needed for more pets from 4 to 2, sets the pets for each tile
        // to 2 and swaps the capsule box. The plain pet count is read from the mode, so only the
        // boosted one is fixed here.
        Assert.Equal(
            on ? (2, 2, "lucky_capsules") : (4, pets.m_mode.petsEarnedPerTileForMinCards, "pet_tile_capsules"),
            (
                pets.GetMinCardsForMorePets(),
                pets.GetPetsEarnedPerTileForMinCards(),
                pets.GetGachaTierByBetSize(1)?.m_gachaTierData.gachaBox
            )
        );

        var fishing = Room("stage4");
        // The null title on Sunday comes from there being no risk game at all, not from one
        // without a name.
        Assert.Equal(
            on ? (3, "PX#Power Double") : (0, null),
            (fishing.GetAvailableExtraCalls(), fishing.GetRiskGame()?.Title)
        );
        // Here the boost is a lower number: bad ingredients turn up at 0.2 instead of 0.3.
        Assert.Equal(on ? 0.2f : 0.3f, Room("stage3").m_assemblyData!.BadIngredientDaubRate);
    }

    /// <summary>
    /// The doubling is checked at two ends: the weight of the first wedge on the first wheel goes
    /// from 60 to 120, and the win rate for a bet of 10 from 0.01 to 0.02. The background tells
    /// that the whole Friday look came with it.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Friday, "Sprites/Jackpot/FridayBackground", 120, 0.02f)]
    [InlineData(DayOfWeek.Thursday, "Sprites/Jackpot/ClassicBackground", 60, 0.01f)]
    public void The_classic_jackpot_wheel_comes_up_jackpots_twice_as_often_on_Fridays(
        DayOfWeek day,
        string background,
        int miniWeight,
        float winRate
    )
    {
        using var game = new GameDriver();
        StartOn(game, day);
        var set = game.Root.m_jackpotV3Sets.Get("jackpot_classic")!;

        Assert.Equal(
            (background, miniWeight, winRate),
            (set.GetBackgroundImage(), set.GetWheels()[0].m_jackpotWedges[0].m_weight, set.GetJackpotWinRate(10))
        );
    }

    [Fact]
    public void Jackpot_Friday_is_told_in_the_lobby_by_its_banner_and_its_window()
    {
        using var game = new GameDriver();
        // The shot method calls StartOn itself, so the driver must reach it unstarted. It ends
        // with the event's window open, where the text below is awaited.
        JackpotFriday(game);

        game.WaitForText("Jackpots come up twice as often on the classic rooms' wheel!");
    }

    /// <summary>
    /// The stars must be the lobby node's first child, not merely present, so a node put in front
    /// of them fails the Sunday case. Monday checks that the first child is something else.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Sunday, "Sprites/Lobby/Themes/starrySundayBG")]
    [InlineData(DayOfWeek.Monday, "Sprites/Lobby/standardLobbyBG")]
    public void The_lobby_wears_its_starry_theme_with_falling_stars_on_Sundays(DayOfWeek day, string background)
    {
        using var game = new GameDriver();
        StartOn(game, day);

        var lobby = game.Find<LobbyView>()!;

        Assert.Equal(
            (background, day == DayOfWeek.Sunday),
            (lobby.GetCurrentBackgroundPath(), lobby.Node.Children[0].Name == nameof(LobbyThemeParticles.FallingStars))
        );
    }

    /// <summary>
    /// Runs the game twice in one test: first with the hub off, to collect the names of the lobby's
    /// icons, then with it on, to open each of those names from the hub. An event that has a lobby
    /// icon but no hub entry fails at the tap on its name.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Monday)]
    [InlineData(DayOfWeek.Tuesday)]
    [InlineData(DayOfWeek.Saturday)]
    [InlineData(DayOfWeek.Sunday)]
    public void Every_event_of_the_lobby_is_in_the_hub_and_opens_from_there(DayOfWeek day)
    {
        using var game = new GameDriver();
        // The lobby's own icons are the list that the hub must hold.
        game.PutFeature(GameDriver.EventHubFeature, false);
        StartOn(game, day);
        var icons = game.FindAll<PXHudIconView>().ConvertAll(icon => icon.Name);
        // Without any icons the loop below would check nothing and the test would pass.
        Assert.NotEmpty(icons);
        // The feature is put before the restart, so the game comes up again with the hub in place.
        game.PutFeature(GameDriver.EventHubFeature);
        game.Restart();
        game.SkipTutorials();
        game.Tap("Events");

        foreach (var icon in icons)
        {
            // Some events' screens lead back to the lobby, as theirs always do.
            game.WaitUntil(() =>
                game.SceneName is EventHubSceneController.SCENE_NAME or LobbyController.defaultSceneName
            );
            // The scene can still change by itself just after the wait is met, so it is given time
            // to settle before the test decides whether the hub has to be opened again.
            game.Wait(2);
            if (game.SceneName == LobbyController.defaultSceneName)
                game.Tap("Events");
            game.WaitForScene(EventHubSceneController.SCENE_NAME);
            game.TapNamed(icon);
            game.Wait(1);
            // Either outcome counts as opened: a window over the hub or a scene of its own. The
            // icon's name is the failure message, since the loop covers many events.
            Assert.True(game.IsWindowOpen || game.SceneName != EventHubSceneController.SCENE_NAME, icon);
            // An event's own screen may greet with a window, which back closes before it leaves the screen.
            for (
                var presses = 0;
                presses < 3 && game.SceneName != EventHubSceneController.SCENE_NAME && game.IsWindowOpen;
                presses++
            )
            {
                game.PressBack();
                game.Wait(1);
            }
            // This press leaves the event's own screen, or closes the window of an event that
            // opened over the hub, for which the loop above made no press.
            game.PressBack();
            // A streak's back always leads to the lobby, so the hub is opened again from there.
            game.WaitUntil(() =>
                game.SceneName is EventHubSceneController.SCENE_NAME or LobbyController.defaultSceneName
            );
            if (game.SceneName == LobbyController.defaultSceneName)
                game.Tap("Events");
        }
    }

    [Theory]
    [InlineData(DayOfWeek.Sunday, "Audio/Music/StarrySunday")]
    [InlineData(DayOfWeek.Monday, SplashScreenController.menuMusic)]
    public void The_lobby_plays_the_starry_tune_on_Sundays(DayOfWeek day, string music)
    {
        using var game = new GameDriver();
        StartOn(game, day);

        Assert.Equal(music, game.Root.audioManager.m_currentMusicPath);
    }

    /// <summary>
    /// The order counts as well as the names: the daily calendar must come first and the weekend
    /// one after it.
    /// </summary>
    [Theory]
    [InlineData(DayOfWeek.Friday, true)]
    [InlineData(DayOfWeek.Wednesday, false)]
    public void The_weekend_calendar_runs_beside_the_daily_one_from_Friday(DayOfWeek day, bool weekend)
    {
        using var game = new GameDriver();
        StartOn(game, day);

        Assert.Equal(
            weekend ? ["weekly_gifts", "weekend_treats"] : ["weekly_gifts"],
            game.Root.m_rewardCalendars.GetCurrentRewardCalendars().Select(calendar => calendar.reference)
        );
    }

    /// <summary>
    /// Collects once on Friday, Saturday and Sunday, skipping a day before the second and third.
    /// CollectReward must succeed every time, so a day that was not ready fails at once rather than
    /// at the end.
    /// </summary>
    [Fact]
    public void The_weekend_calendar_is_over_once_its_three_days_are_collected()
    {
        using var game = new GameDriver();
        StartOn(game, DayOfWeek.Friday);
        var calendars = game.Root.m_rewardCalendars;

        for (var day = 0; day < 3; day++)
        {
            if (day > 0)
                game.Skip(TimeSpan.FromDays(1));
            Assert.True(calendars.GetCurrentRewardCalendar(CalendarType.SpecialEvent)!.CollectReward(out _));
        }
        // Late on Sunday: the weekend is still on, but its calendar has nothing left.
        game.Skip(TimeSpan.FromHours(11));

        var weekend = calendars.GetCurrentRewardCalendar(CalendarType.SpecialEvent)!;
        Assert.True(weekend.IsComplete);
        Assert.False(weekend.RewardAvailable());
    }

    /// <summary>
    /// The arguments after a shot's name fill the parameters that follow the driver. Goal and
    /// booster events also have icons in the lobby, so they are ruled out to reach the day's own
    /// event.
    /// </summary>
    [Shot("weekly-monday", DayOfWeek.Monday, Boot = false)]
    [Shot("weekly-saturday", DayOfWeek.Saturday, Boot = false)]
    [Shot("weekly-sunday", DayOfWeek.Sunday, Boot = false)]
    internal static void Introduction(GameDriver game, DayOfWeek day)
    {
        StartOn(game, day);
        game.TapEventIcon(gameEvent => gameEvent is not (GoalEvent or BoosterEvent));
        game.Wait(2);
    }

    /// <summary>
    /// Picks the event by its type, since Saturday runs more than one event.
    /// </summary>
    [Shot("weekly-saturday-power", Boot = false)]
    internal static void PowerDay(GameDriver game)
    {
        StartOn(game, DayOfWeek.Saturday);
        game.TapEventIcon(gameEvent => gameEvent is GameModifierEvent);
        game.Wait(2);
    }

    /// <summary>
    /// Reaches the event's window by way of the banner drawer. The loop pages on until the title
    /// shows, so the event must have a banner there. The banner to press is then found by the type
    /// of its event, and Single demands exactly one.
    /// </summary>
    [Shot("weekly-friday-jackpot", Boot = false)]
    internal static void JackpotFriday(GameDriver game)
    {
        StartOn(game, DayOfWeek.Friday);
        game.TapAndSettle("What's On", settle: 2);
        var drawer = game.WaitFor<PullOutCarouselView>();
        while (!game.Shows("Jackpot Friday"))
        {
            game.TapNamed("LaterBanners");
            game.Wait(1);
        }
        var banner = drawer.Node.FindAll<CarouselBanner>().Single(banner => banner.m_gameEvent is JackpotV3Event);
        game.Tap(banner.Node.Find<Button>()!);
        game.Wait(2);
    }

    [Shot("weekly-friday-wheel", Boot = false)]
    internal static void FridayWheel(GameDriver game)
    {
        StartOn(game, DayOfWeek.Friday);
        game.PlayToWheel(WedgeType.Cherry);
        game.Wait(2);
    }

    [Shot("weekly-sunday-lobby", Boot = false)]
    internal static void StarryLobby(GameDriver game)
    {
        StartOn(game, DayOfWeek.Sunday);
        game.Wait(2);
    }

    /// <summary>
    /// StartOn leaves the player at level 4, so the level is raised to 10 before the room is
    /// entered. The greetings are dismissed to leave the bets in plain view.
    /// </summary>
    [Shot("weekly-sunday-bets", Boot = false)]
    internal static void ExtraTiles(GameDriver game)
    {
        StartOn(game, DayOfWeek.Sunday);
        game.ReachLevel(10);
        game.EnterRoom("stage2");
        game.DismissBetGreetings();
        game.Wait(1);
    }

    /// <summary>
    /// Pressing a card button leads on to the power-up cards, where Saturday's free draw is
    /// offered; the shot waits for them before it settles.
    /// </summary>
    [Shot("weekly-saturday-draw", Boot = false)]
    internal static void FreeDraw(GameDriver game)
    {
        StartOn(game, DayOfWeek.Saturday);
        game.EnterRoom("stage2");
        game.DismissBetGreetings();
        game.Tap(game.CardButton(1).GetButton());
        game.WaitForPowerupCards();
        game.Wait(2);
    }

    /// <summary>
    /// Moves the clock forward to the next such day, never backward; a start day that already
    /// matches stays put. Adding 7 before the remainder keeps the result from 0 to 6: from a
    /// Wednesday (3) to a Monday (1) it is (1 - 3 + 7) % 7 = 5 days. The clock must move before
    /// Start, so that the game comes up on that day.
    /// </summary>
    private static void StartOn(GameDriver game, DayOfWeek day)
    {
        game.World.Time.Advance(TimeSpan.FromDays((day - TestWorld.DefaultStart.DayOfWeek + 7) % 7));
        game.Start();
        game.OpenLobbyAtLevel(4);
    }
}

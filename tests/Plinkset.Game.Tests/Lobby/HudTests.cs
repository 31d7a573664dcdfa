/*
 * Tests the lobby's HUD as a player meets it: icons and their locks, the banner carousel and its
 * drawer, the event hub, the first-time challenges, and what remains when the connection drops.
 * Each test has a booted game of its own, which Dispose shuts down. Records, settings and features
 * are written before a restart, so that the game starts with them, and then the test taps and
 * waits. ServeBanners and ServeEvents supply a known set of banners or icons, and several tests
 * begin from a scene staged by HudShots.
 */
using Plinkset.Game.Lobby.Screens.Options;
using Plinkset.Game.Social.Profiles.Screens;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The two cases deal each group once, in pairs rather than in all four combinations.
    /// </summary>
    [Theory]
    [InlineData(TestWorld.LobbyEventsHubGroup, TestWorld.ProfilePicturePageGroup)]
    [InlineData(TestWorld.LobbyEventsIconsGroup, TestWorld.ProfilePictureTooltipGroup)]
    public void The_shipped_tests_deal_the_hub_or_the_event_icons_and_the_profile_or_its_tooltip(
        string eventsGroup,
        string pictureGroup
    )
    {
        // Both groups are pinned before the restart, so that the new session is dealt them.
        m_game.World.PinGroup(TestWorld.LobbyEventsTest, eventsGroup);
        m_game.World.PinGroup(TestWorld.ProfilePictureTest, pictureGroup);
        m_game.Restart();
        m_game.WaitForLobby();
        var hasIcons = eventsGroup == TestWorld.LobbyEventsIconsGroup;

        // The icon list and the hub's button exclude each other: exactly one of them is in the
        // lobby, whichever group is dealt.
        Assert.Equal(hasIcons, m_game.Find<PXHudIconListController>() is not null);
        Assert.Equal(!hasIcons, m_game.Find<LobbyEventHubViewItem>() is not null);
        m_game.TapNamed("Profile");
        if (pictureGroup == TestWorld.ProfilePictureTooltipGroup)
            m_game.WaitUntil(() => m_game.Find<Tooltip>() is not null);
        else
            m_game.WaitForScene(UserProfileSceneController.sceneName);
    }

    /// <summary>
    /// Follows the locks in order: first the tutorial holds the icons, then the level does, and at
    /// level 4 the lobbies open. Each refusal is checked by its message through Answer, at the foot
    /// of the test.
    /// </summary>
    [Fact]
    public void Icons_are_locked_by_the_tutorial_and_by_their_level()
    {
        // The goals icon has a level gate and the settings icon has none. While the tutorial runs,
        // both locks apply to the goals icon, and the tutorial's message is the one shown.
        m_game.PutRecords(
            new RDFeatureIcon
            {
                reference = "goals",
                type = FeatureType.Goals,
                IconPath = "icon/bullseye",
                DisplayPriority = 10,
                levelGate = "high_rollers_lobby",
            },
            new RDFeatureIcon
            {
                reference = "settings",
                type = FeatureType.Settings,
                IconPath = "icon/gear",
                DisplayPriority = 20,
            }
        );
        m_game.Restart();
        m_game.WaitForLobby();
        Answer(() => m_game.TapNamed("goals"), "before exploring");

        // The options stay open to a player whom the tutorial holds.
        Assert.False(m_game.FindAll<FeatureIconView>().First(icon => icon.Name == "settings").IsShownLocked);
        m_game.TapNamed("settings");
        m_game.WaitUntil(() => m_game.Find<OptionsWindowView>() is not null);
        m_game.Find<OptionsWindowView>()!.Hide();
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        // The hub's button opens the hub even then, but not the events in it.
        m_game.Tap("Events");
        m_game.WaitForScene(EventHubSceneController.SCENE_NAME);
        Answer(() => m_game.TapNamed("PXHudIconView_daily_goals"), "before exploring");
        // The scene has not changed, so the locked tap gave its message without also opening the
        // goals.
        Assert.Equal(EventHubSceneController.SCENE_NAME, m_game.SceneName);

        // Nor does the event's own icon on the lobby's rail, where the hub is off.
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.WaitForLobby();
        Answer(() => m_game.TapNamed("PXHudIconView_daily_goals"), "before exploring");

        // Level 2 is past the tutorial but short of the gate at 4, so the same tap now names the
        // level instead.
        m_game.OpenLobbyAtLevel(2);
        Assert.True(m_game.FindAll<FeatureIconView>().First(icon => icon.Name == "goals").IsShownLocked);
        Answer(() => m_game.TapNamed("goals"), "must be level 4");
        Answer(() => m_game.TapNamed("Lobbies"), "opens at level 4");

        // The open lobby sees the new level on its own, within the toggle's refresh.
        m_game.ReachLevel(4);
        // Still locked just after the new level. No call reopens the lobby before the next check,
        // so the unlocking seen there comes from the toggle's own refresh.
        Assert.True(m_game.Find<LobbyToggleHudIcon>()!.IsShownLocked);
        m_game.Wait(1.6f);
        Assert.False(m_game.Find<LobbyToggleHudIcon>()!.IsShownLocked);
        m_game.TapNamed("Lobbies");
        m_game.WaitForScene(LobbyMenuSceneController.SCENE_NAME);

        // Taps, waits for the refusal, and closes it. It returns only when the window has gone,
        // because an open window would be in the way of the next tap.
        void Answer(Action tap, string message)
        {
            tap();
            m_game.WaitForText(message);
            m_game.Tap("Ok");
            m_game.WaitUntil(() => !m_game.IsWindowOpen);
        }
    }

    [Fact]
    public void Event_icons_keep_their_order_and_limit_and_scroll_by_whole_icons()
    {
        // Eight events are served against a limit of six, so the icons with priorities 6 and 7 are
        // left out.
        m_game.PutSetting("max_hud_controller_icons", 6);
        ServeEvents(8);
        var strip = m_game.WaitFor<HudIconScrollView>();
        var shown = strip
            .m_content.Children.Where(icon => icon.Active)
            .Select(icon => icon.Get<PXHudIconView>()!.m_hudIcon.m_displayPriority);
        Assert.Equal([0, 1, 2, 3, 4, 5], shown);

        // Each pair gives an arrow and the offset expected after it, in icon heights. The end of
        // the strip lies two icons down, so the third tap changes nothing, and one tap back leads
        // from 2 to 1.
        foreach (
            var (arrow, icons) in new[]
            {
                ("LaterEvents", 1),
                ("LaterEvents", 2),
                ("LaterEvents", 2),
                ("EarlierEvents", 1),
            }
        )
        {
            m_game.TapNamed(arrow);
            // The strip slides to its place, so the offset is read only after half a second.
            m_game.Wait(0.5f);
            Assert.Equal(icons * PXHudIconView.Height, strip.Node.Find<ScrollView>()!.Offset, tolerance: 0.5f);
        }
    }

    [Fact]
    public void A_seventh_icon_starts_a_row_that_the_tab_pulls_up()
    {
        ServeEvents(7);
        // The test builds the grid itself and adds it to the scene that ServeEvents has opened.
        var bar = m_game
            .Host.Scenes.Active.AddChild(PXHudIconGridController.Build().At(Anchor.Bottom))
            .Get<PXHudIconGridController>()!;
        bar.Initialize(HudIconLocation.Top, int.MaxValue, 1);
        // Six icons fill the first row, so the last of seven sits alone in the second, below the
        // edge.
        var seventh = bar.Node.FindAll<PXHudIconView>().Last().Node;
        m_game.Step();
        Assert.False(m_game.IsReachable(seventh));
        Assert.Equal(0, RowAlpha(seventh));
        m_game.TapNamed("MoreIcons");
        // The row is opaque as soon as the tab is tapped, but can be reached only after it has
        // slid up. On the way down the order is reversed: it stays opaque until the slide is over.
        Assert.Equal(1, RowAlpha(seventh));
        m_game.Wait(1.5f);
        Assert.True(m_game.IsReachable(seventh));

        // Pulled back down, the row under the edge is unseen again once it has slid away.
        m_game.TapNamed("MoreIcons");
        Assert.Equal(1, RowAlpha(seventh));
        m_game.Wait(1.5f);
        Assert.Equal(0, RowAlpha(seventh));
        // The fade belongs to the hidden row alone; the first row is still fully shown.
        Assert.Equal(1, RowAlpha(bar.Node.FindAll<PXHudIconView>().First().Node));

        // Opacity is set on the row, the icon's parent. A row without a Group cannot be faded and
        // counts as 1.
        static float RowAlpha(Node icon) => icon.Parent!.Get<Group>()?.Alpha ?? 1;
    }

    [Fact]
    public void Banners_take_turns_in_the_carousel_and_the_rest_wait_in_the_drawer()
    {
        ServeBanners(4);
        m_game.ReachLevel(4);
        var queue = m_game.Root.m_lobbyBannerQueueController;
        // Each call moves the queue on by one banner, so ToList is needed to run the five calls
        // once and in order; a lazy sequence would ask again at each use. Single also checks that
        // a turn shows exactly one banner.
        var turns = Enumerable
            .Range(0, 5)
            .Select(_ => queue.ShowCarouselBanners(RDStage.LobbyKey.CommonLobby).Single())
            .ToList();

        Assert.Equal([0, 1, 2, 3, 0], turns.Select(banner => banner.GetLobbyBanner()!.m_sortOrder));
        // The fifth turn wrapped round to banner 0, which is now in the carousel, so the drawer
        // holds turns 1 to 3; the range 1..4 leaves out its end.
        Assert.Equal(turns[1..4], queue.GetCurrentDrawerBanners(RDStage.LobbyKey.CommonLobby));
        Assert.Empty(queue.GetCurrentDrawerBanners(RDStage.LobbyKey.HighRollerLobby));
    }

    [Fact]
    public void The_high_roller_news_is_a_banner_of_that_lobby_alone_on_a_background_of_its_own()
    {
        m_game.OpenLobbyAtLevel(4);
        var queue = m_game.Root.m_lobbyBannerQueueController;

        Assert.DoesNotContain("news_high_rollers", Banners(RDStage.LobbyKey.CommonLobby));
        Assert.Contains("news_high_rollers", Banners(RDStage.LobbyKey.HighRollerLobby));

        LobbyShots.HighRollerNews(m_game);
        var banner = m_game
            .FindAll<CarouselBanner>()
            .Single(view => view.m_gameEvent.GetReference() == "news_high_rollers");
        // The pattern passes over images without a sprite, so an empty image can never count as a
        // match.
        Assert.Contains(
            banner.Node.FindAll<Image>(),
            image => image.Sprite is { } sprite && sprite == Art.Find("Sprites/Rooms/DiamondLounge/background")
        );
        m_game.Tap(banner);
        m_game.WaitForText("High Stakes Tonight!");

        // A banner may be in the carousel or waiting in the drawer, so both are joined. The
        // carousel is asked first, because the drawer's content depends on the banner now being
        // shown. Each call therefore also takes a turn of that lobby's queue.
        List<string> Banners(RDStage.LobbyKey lobby) =>
            [
                .. queue
                    .ShowCarouselBanners(lobby)
                    .Concat(queue.GetCurrentDrawerBanners(lobby))
                    .Select(shown => shown.GetReference()),
            ];
    }

    [Fact]
    public void The_drawer_turns_its_pages_and_the_back_key_closes_it()
    {
        // Of six banners one is in the lobby's carousel, which leaves five for the drawer: four on
        // its first page and one on the second.
        ServeBanners(6);
        HudShots.Drawer(m_game);
        var drawer = m_game.WaitFor<PullOutCarouselView>();
        Assert.Equal(4, drawer.Node.FindAll<CarouselBanner>().Count());
        m_game.TapNamed("LaterBanners");
        m_game.Wait(1);
        // Assert.Single checks that the second page holds one banner and also returns it for the
        // tap.
        m_game.Tap(Assert.Single(drawer.Node.FindAll<CarouselBanner>()).Node.Find<Button>()!);
        // Only the start of the title is awaited, so the test does not depend on which story is
        // left for the last page.
        m_game.WaitForText("Story ");

        m_game.Wait(1);
        m_game.PressBack();
        m_game.Wait(1);
        // The first press closes only the story's window, and the drawer under it needs a press of
        // its own.
        Assert.True(drawer.IsOpen);
        m_game.PressBack();
        m_game.Wait(1);
        Assert.False(drawer.IsOpen || m_game.IsWindowOpen);
        // The tab, which gave way to the open drawer, is back.
        Assert.True(m_game.CanTap("What's On"));
        m_game.Tap("Goals");
    }

    [Fact]
    public void The_hub_shows_no_toaster_and_leaves_it_for_the_lobby()
    {
        HudShots.EventHubButton(m_game);
        m_game.Tap("Events");
        // Asked for while the hub is being opened. The toaster is held back for as long as the hub
        // is on screen, then shown in the lobby, so it is delayed and not lost.
        m_game.Root.m_toasterManager.ShowToaster("epic_jackpot_won", "hub");
        m_game.WaitForScene(EventHubSceneController.SCENE_NAME);
        m_game.Wait(2);
        Assert.Null(m_game.Find<ToasterNotificationView>());

        m_game.TapNamed("Back");
        m_game.WaitForScene(LobbyController.defaultSceneName);
        m_game.WaitForText("Epic Jackpot!");
    }

    [Fact]
    public void The_hub_is_returned_to_and_empties_when_its_last_event_ends()
    {
        HudShots.EventHub(m_game);
        // Each kind once, in the order its setting gives, so a new kind takes its own place; these run by default.
        var categories = m_game.WaitFor<EventHubSceneController>().SortedEventCategories;
        Assert.Equal(categories.OrderBy(kind => kind.Priority), categories);
        Assert.Distinct(categories.Select(kind => kind.EventTypeReference));
        // The first set is the least that must be there; further kinds in the hub do not fail the
        // check.
        Assert.Superset(
            new HashSet<string>
            {
                "RDGoalEvent",
                "RDRushBingoEvent",
                "RDPiggyBank",
                "RDTower",
                "RDHomeDesignEvent",
                "RDTotemEvent",
            },
            categories.Select(kind => kind.EventTypeReference).ToHashSet()
        );
        Assert.Equal("RDGoalEvent", categories[0].EventTypeReference);
        // Within a kind, the event that ends soonest comes first.
        Assert.All(
            categories,
            kind => Assert.Equal(kind.GameEvents.OrderBy(gameEvent => gameEvent.End()), kind.GameEvents)
        );
        // The list rolls in from its foot and comes to rest at its head.
        ScrollView List() => m_game.Find<EventHubCategoryScrollView>()!.Node.Find<ScrollView>()!;
        // List looks the scroll view up at each call, because the hub is left and entered again
        // below and a view kept from the first visit would be out of date.
        Assert.Equal(0, List().Offset);
        // Back from an event, it rolls in from its foot again.
        m_game.TurnWheel(Vector2.Zero, -1);
        m_game.Wait(1);
        // The list must have moved off its head first, or the later check for 0 would prove
        // nothing about the return.
        Assert.True(List().Offset > 0);
        m_game.TapNamed("PXHudIconView_daily_goals");
        m_game.WaitForScene(GoalSceneController.SCENE_NAME);
        m_game.TapNamed("Back");
        m_game.WaitForScene(EventHubSceneController.SCENE_NAME);
        m_game.Wait(1);
        // The last argument is a number of decimal places, so a remainder of a few hundredths from
        // the roll does not fail the test.
        Assert.Equal(0, List().Offset, 1);

        m_game.Wait(1);
        // Taking away every location stands for the events ending: each icon leaves the hub, and
        // the text for an empty hub follows.
        m_game.FindAll<PXHudIconView>().ForEach(icon => icon.m_hudIcon.OverrideHudLocations([]));
        m_game.WaitForText("No events right now");
        m_game.Step();
        Assert.Empty(m_game.FindAll<PXHudIconView>());
    }

    [Fact]
    public void A_kind_that_comes_back_to_the_hub_grows_in_as_the_first_ones_did()
    {
        HudShots.EventHub(m_game);
        m_game.Wait(1);
        var goals = m_game.FindAll<PXHudIconView>().First(icon => icon.Name == "PXHudIconView_daily_goals");
        // The icon's model is kept apart from its view, since the view goes with the category
        // while the model is needed to bring the event back.
        var hudIcon = goals.m_hudIcon;
        hudIcon.OverrideHudLocations([]);
        m_game.WaitUntil(() => Category("RDGoalEvent") is null);

        hudIcon.OverrideHudLocations([(int)HudIconLocation.Top]);
        m_game.WaitUntil(() => Category("RDGoalEvent") is not null);
        // One step after the kind returns it must still be small, and a second later at full size;
        // together the two checks show that it grows and does not just appear.
        m_game.Step();
        Assert.True(Frame().Scale.X < 1, "the returning kind appears at once at full size");
        m_game.Wait(1);
        Assert.Equal(1, Frame().Scale.X, 2);

        // Gives null while the kind is not in the hub, which is what both waits above look for.
        Node? Category(string kind) =>
            m_game
                .Find<EventHubCategoryScrollView>()!
                .Node.SelfAndDescendants()
                .FirstOrDefault(node => node.Name == $"CategoryView_{kind}");
        // The first child of the category is the node that is scaled. It may be asked for only
        // while the category is there, as after the second wait.
        Node Frame() => Category("RDGoalEvent")!.Children[0];
    }

    [Fact]
    public void When_a_kind_leaves_the_hub_the_icons_of_the_others_stay_as_they_are()
    {
        HudShots.EventHub(m_game);
        m_game.Wait(1);
        var icons = m_game.FindAll<PXHudIconView>();
        var goals = icons.First(icon => icon.Name == "PXHudIconView_daily_goals");
        // An icon of another setting belongs to another kind, so removing it must leave the goals'
        // category alone.
        var leaving = icons.First(icon => icon.m_resource.m_gameEventSetting != goals.m_resource.m_gameEventSetting);
        leaving.m_hudIcon.OverrideHudLocations([]);
        m_game.WaitUntil(() => !leaving.Exists);
        m_game.Wait(1);

        // The view found before the removal must be the one still there. A hub that rebuilt its
        // list would pass the count below with new views, but not this check.
        Assert.True(goals.Exists, "the hub made the icons of the kinds that stayed again");
        Assert.Equal(icons.Count - 1, m_game.FindAll<PXHudIconView>().Count);
    }

    [Fact]
    public void The_wheel_scrolls_the_hub_after_the_window_is_resized()
    {
        HudShots.EventHub(m_game);
        var list = m_game.Find<EventHubCategoryScrollView>()!.Node.Find<ScrollView>()!;
        // A low and wide window, a narrow and tall one, then a common shape, all on the same open
        // hub, so each size follows from the one before.
        foreach (var size in new[] { new Vector2(1600, 620), new Vector2(600, 860), new Vector2(1280, 720) })
        {
            m_game.Host.Resize(size);
            m_game.Wait(1);
            var before = list.Offset;
            m_game.TurnWheel(Vector2.Zero, -2);
            m_game.Wait(1);
            Assert.True(list.Offset > before, $"at {size} the wheel left the hub at {list.Offset}");
            // Back to the head of the list, so that the next size has room to scroll down.
            list.JumpTo(0);
        }
    }

    [Fact]
    public void A_challenge_without_a_reward_still_moves_the_banner_on_and_the_last_round_ends_them()
    {
        // Claim leads straight on to the second challenge, with no Collect in between, unlike in
        // HudShots.ChallengePrompt.
        HudShots.StartChallenges(m_game, rewardGroup: "");
        m_game.Tap("Claim");
        m_game.WaitForText("Challenge 2");

        // StartChallenges has reported one of the two rounds, so this one ends the tutorial.
        m_game.Root.m_customLobbyFTUE.RoundComplete();
        m_game.OpenLobby();
        m_game.Tap("Let's go!");
        m_game.WaitForScene(LobbyMenuSceneController.SCENE_NAME);
        Assert.False(m_game.Root.m_customLobbyFTUE.IsInTutorial());
    }

    [Fact]
    public void Every_event_in_the_hub_is_named_under_its_icon()
    {
        HudShots.EventHub(m_game);

        // ToDictionary throws on a repeated key, so this also requires each icon in the hub to
        // have a reference of its own.
        var names = m_game.FindAll<PXHudIconView>().ToDictionary(icon => icon.m_resource.m_reference, TileName);
        Assert.Equal("Rush Bingo", names["rush_bingo"]);
        Assert.Equal("Tiered Sale", names["treasure_trail"]);
        Assert.DoesNotContain(names, name => string.IsNullOrWhiteSpace(name.Value));

        // The name is not inside the icon but in the tile around it, two nodes up, as the tile's
        // last label. A change to the tile's layout must be followed here.
        static string TileName(PXHudIconView icon) => icon.Node.Parent!.Parent!.FindAll<Label>().Last().Text;
    }

    [Fact]
    public void An_icon_without_a_timer_shows_its_text_in_the_timers_place()
    {
        m_game.OpenLobbyAtLevel(4);
        // Labels that are switched off stay in the tree, so only the active ones count as shown.
        var shown = m_game.ShowEventIcon("piggy_bank").Node.FindAll<Label>().Where(label => label.Node.IsActiveInTree);

        Assert.Contains("Save up!", shown.Select(label => label.Text));
    }

    // Only an event that runs offline keeps its icon there at all, so the icon's own switch decides.
    [Fact]
    public void An_icon_that_needs_the_server_leaves_the_bar_while_the_backend_is_down()
    {
        m_game.PutRecords(
            new RDHudIcon
            {
                reference = "capsules",
                IconType = HudIconType.Sprite,
                IconPath = "icon/wrapped-gift",
                IconLocations = [0],
                DisplayPriority = 1,
            }
        );
        // The event is allowed to run offline and is tied to the icon made above, so that losing
        // the backend does not by itself end it.
        m_game.EditRecords<RDGachaEvent>(events =>
            events.ForEach(gacha => (gacha.isOnlineOnly, gacha.HUDIconReference) = (false, "capsules"))
        );
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        m_game.WaitUntil(() => Capsules() is not null, 3);

        // Both errors come from requests that fail once the connection is lost, so they are
        // announced before it goes.
        m_game.ExpectError("Error with CCPA query");
        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        m_game.WaitUntil(() => !m_game.Root.m_networkStatus.IsBackendReachable());
        m_game.Wait(2);
        // IsType also fails on null, so this proves that the icon is still in the bar two seconds
        // after the backend went.
        var icon = Assert.IsType<PXHudIconView>(Capsules()).m_hudIcon;
        // The other events' icons have left by now, which shows that the bar did react to the
        // loss.
        Assert.DoesNotContain(m_game.FindAll<PXHudIconView>(), view => view.m_resource is not GachaEvent);

        // The switch is turned on the live icon while the backend is still down, so it is the only
        // thing that changes before the icon goes.
        icon.m_isOnlineOnly = true;
        m_game.WaitUntil(() => Capsules() is null, 3);

        // Gives null both when there is no such icon and when it is there but inactive.
        PXHudIconView? Capsules() =>
            m_game.FindAll<PXHudIconView>().Find(view => view.m_resource is GachaEvent && view.Node.IsActiveInTree);
    }

    [Fact]
    public void The_lobby_says_no_connection_while_it_is_offline()
    {
        m_game.OpenLobbyAtLevel(4);
        m_game.Wait(1);
        // Checked while online first, so that the text seen later can only come from the loss.
        Assert.False(m_game.Shows("No connection"));

        m_game.ExpectError("Error with CCPA query");
        m_game.ExpectError("Error sending metrics");
        m_game.LoseConnection();
        m_game.WaitUntil(() => m_game.Shows("No connection"), 5);

        // Clearing the fault brings the server back, and the refresh makes the game look again.
        // The wait is longer than the one for the loss, to leave time for the reconnection.
        m_game.Backend.Faults.Set(global::Plinkset.Backend.Hosting.Fault.None);
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(() => !m_game.Shows("No connection"), 30);
    }

    [Fact]
    public void The_hub_switch_puts_one_button_in_place_of_the_event_icons_which_opens_the_hub_only_online()
    {
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        Assert.NotEmpty(m_game.FindAll<PXHudIconView>());
        Assert.Null(m_game.Find<LobbyEventHubViewItem>());

        // Turns the feature on and restarts the same game, so both states of the switch are seen
        // in one test.
        HudShots.EventHubButton(m_game);
        Assert.Empty(m_game.FindAll<PXHudIconView>());
        Assert.Null(m_game.Find<PXHudIconListController>());

        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        m_game.Tap("Events");
        m_game.WaitForText("You need an internet connection");
        m_game.Wait(1);
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
        // No scene change is left pending either, so the hub cannot open later, once the
        // connection is back.
        Assert.Equal("", m_game.Root.m_sceneManager.m_PendingSceneName);

        m_game.Backend.Faults.Set(global::Plinkset.Backend.Hosting.Fault.None);
        m_game.Root.RequestNetworkRefresh();
        m_game.WaitUntil(m_game.Root.IsOnlineAndTimeValid, 30);
        m_game.DismissPopups();
        m_game.Tap("Events");
        m_game.WaitForScene(EventHubSceneController.SCENE_NAME);
        // The refused attempt has not upset the way back: the hub still gives the lobby as the
        // scene before it.
        Assert.Equal(LobbyController.defaultSceneName, m_game.Find<EventHubSceneController>()!.GetPrevSceneName());
    }

    [Fact]
    public void The_first_time_lobby_has_no_hub_and_shows_its_banner_from_the_first_round_until_the_last_challenge()
    {
        // The hub is on from the start, so its absence below is due to the first-time lobby and
        // not to the feature.
        m_game.PutFeature(GameDriver.EventHubFeature);
        m_game.PutSetting("custom_lobby_ftue_user_level_autocomplete", 9);
        m_game.PutSetting("custom_lobby_ftue_bingo_rounds_autocomplete", 2);
        m_game.Restart();
        var firstTime = m_game.Root.m_customLobbyFTUE;
        // Cleared after the restart, on the running game's own item, so that the game takes the
        // player to be in the first-time lobby.
        m_game.Root.m_inventory.GetItem<CustomLobbyFTUEItem>(CustomLobbyFTUEItem.Reference)!.TutorialComplete = false;
        m_game.SkipTutorials();
        // No round has been played yet, so the banner is not due.
        Assert.Null(m_game.Find<LobbyFTUEBannerViewItem>());
        AssertNoEventHud();

        // The first of the two rounds set above: the banner appears and the tutorial goes on.
        firstTime.RoundComplete();
        m_game.OpenLobby();
        m_game.WaitForLobby();
        Assert.NotNull(m_game.Find<LobbyFTUEBannerViewItem>());
        AssertNoEventHud();

        // The second round finishes the tutorial: the window that says so is due, and the banner makes way for it.
        firstTime.RoundComplete();
        m_game.OpenLobby();
        m_game.WaitFor<FTUECompleteView>();
        Assert.Null(m_game.Find<LobbyFTUEBannerViewItem>());
        AssertNoEventHud();

        // Looks for both forms of the event HUD, the hub's button and the icons, as either could
        // take the other's place.
        void AssertNoEventHud()
        {
            Assert.Null(m_game.Find<LobbyEventHubViewItem>());
            Assert.Empty(m_game.FindAll<PXHudIconView>());
        }
    }

    /// <summary>In place of the default banners, each allowed one showing.</summary>
    private void ServeBanners(int count)
    {
        var numbers = Enumerable.Range(0, count);
        // Events that bring banners of their own would take turns as well.
        m_game.EditRecords<RDRushBingoEvent>(events => events.Clear());
        m_game.EditRecords<RDTower>(events => events.Clear());
        m_game.EditRecords<RDFortuneEvent>(events => events.Clear());
        m_game.EditRecords<RDTimePressureEvent>(events => events.Clear());
        m_game.EditRecords<RDHomeDesignEvent>(events => events.Clear());
        m_game.EditRecords<RDLobbyBanner>(banners =>
        {
            banners.Clear();
            // Each banner's sort order equals the number in its reference, so a test can tell
            // banners apart by sort order alone.
            banners.AddRange(
                numbers.Select(i => new RDLobbyBanner
                {
                    reference = $"banner{i}",
                    sortOrder = i,
                    maxShowCount = 1,
                    bannerLocation = 2,
                })
            );
        });
        // A banner is brought in by a popup that names it, so each needs one with a running
        // schedule. The titles are what the drawer test waits for after a tap.
        m_game.PutRecords([
            .. numbers.Select(i => new RDPopup
            {
                reference = $"news{i}",
                schedule = "events_daily",
                lobbyBannerReference = $"banner{i}",
                prefabPath = NewspaperPopup.TemplatePath,
                titleText = $"Story {i}",
            }),
        ]);
        // The lobby is not opened here, unlike in ServeEvents: callers still have to reach a level
        // of their choice.
        m_game.Restart();
    }

    /// <summary>
    /// Serves booster events numbered from 0, each with an icon whose priority is the same number,
    /// and leaves the game in the lobby at level 4.
    /// </summary>
    private void ServeEvents(int count)
    {
        // The records are put in from the highest number down, so icons that show in rising order
        // must have been sorted by priority and not left as they came.
        var numbers = Enumerable.Range(0, count).Reverse();
        m_game.PutRecords([
            .. numbers.Select(i => new RDHudIcon
            {
                reference = $"icon{i}",
                IconType = HudIconType.Sprite,
                IconPath = "icon/bullseye",
                IconLocations = [0],
                DisplayPriority = i,
            }),
        ]);
        // Each event points to its icon by reference, so the numbers in the two lists have to
        // match.
        m_game.PutRecords([
            .. numbers.Select(i => new RDBoosterEvent
            {
                reference = $"event{i}",
                eventSchedule = "events_daily",
                hudIconReference = $"icon{i}",
            }),
        ]);
        // The lobby's own rail of icons, which the hub's button replaces.
        m_game.PutFeature(GameDriver.EventHubFeature, false);
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
    }
}

/*
 * Plays announcements, alerts, popups and the quit question through a booted game, and checks what
 * the player can press and what is left on screen afterwards. xUnit builds a new instance for each
 * test case, so a case has its own GameDriver and cannot see records changed by another. Tests
 * that need other content edit or put their records first and then restart, before they tap
 * through the screens. NinetyBallAnnouncement is both a picture and the first half of the test
 * that follows it.
 */
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Lobby;

public sealed class LobbyMessageTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void An_announcement_holds_each_new_page_for_its_seconds_and_closes_only_on_the_last()
    {
        // Only the first page gets the 5 second hold, and the restart comes after the edit so that
        // the game starts with the changed record.
        m_game.EditRecords<RDAnnouncement>(all =>
            all.Find(news => news.reference == "announcement_daily_goals")!.announcementPages![0].secondsToWait = 5
        );
        m_game.Restart();
        HudShots.Announcement(m_game);
        // The arrow must be dead on arrival and live after 4 more seconds. The test relies on the
        // rest of the 5 seconds having run while the screen was being opened.
        Assert.False(CanPress("NextPage"));
        m_game.Wait(4);
        Assert.True(CanPress("NextPage") && !CanPress("Close"));

        // Back on the first page, the second NextPage has 1 second of waiting and a 0.2 second
        // timeout. That is far below the 5 second hold, so the tap lands only if a page already
        // read is not held again.
        foreach (var arrow in new[] { "NextPage", "PreviousPage", "NextPage" })
        {
            m_game.TapNamed(arrow, timeout: 0.2f);
            m_game.Wait(1);
        }
        m_game.TapNamed("Close");
        m_game.WaitForLobby();

        // A button that is absent, disabled or covered counts as one that cannot be pressed, so
        // callers need not tell these cases apart.
        bool CanPress(string name) =>
            m_game
                .FindAll<Button>()
                .Exists(button => button.Name == name && button.Interactable && m_game.IsReachable(button.Node));
    }

    /// <summary>
    /// The web address must open with the user's id in place of {0}, while the braces of {x} must
    /// not stop it. The file address must open nothing, so its expected list is empty.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/{0}?q={x}", true)]
    [InlineData("file:///etc/{0}", false)]
    public void A_link_alert_opens_only_web_addresses_with_the_user_in_them(string url, bool opens)
    {
        var record = new RDAlert
        {
            reference = "link",
            url = url,
            buttonText = "Visit",
            prefabPath = LinkAlertWindowController.TemplatePath,
        };
        m_game.WaitForLobby();
        AlertWindowController.Open(new Alert(record, m_game.Root), usesOwnTemplate: true);
        m_game.Tap("Visit");
        // Only the path is compared: for a user id of 42 the list must hold the single entry
        // "/42". The query plays no part in the comparison.
        Assert.Equal(
            opens ? [$"/{m_game.Root.GetUserID()}"] : [],
            m_game.Desktop.OpenedUrls.Select(opened => opened.AbsolutePath)
        );
    }

    [Fact]
    public void The_button_of_an_alert_that_is_its_events_only_screen_closes_it_for_good()
    {
        m_game.OpenLobbyAtLevel(10);
        var booster = m_game.Root.m_boosterEvents.Get("midweek_boost")!;
        AlertWindowController.Open(booster.GetAlert());

        m_game.Tap("See goals");
        // The wait gives a window time to come back after the tap, so the check below covers
        // reopening as well as closing.
        m_game.Wait(2);

        Assert.False(m_game.IsWindowOpen);
    }

    [Fact]
    public void An_alerts_button_whose_event_has_ended_only_says_so_in_the_log()
    {
        // With the other boosters removed, the end of midweek_boost leaves no active booster event
        // at all, which the check after the skip relies on.
        m_game.EditRecords<RDBoosterEvent>(all => all.RemoveAll(booster => booster.reference != "midweek_boost"));
        m_game.Restart();
        m_game.OpenLobbyAtLevel(10);
        var booster = m_game.Root.m_boosterEvents.Get("midweek_boost")!;
        var record = new RDAlert
        {
            reference = "boost_news",
            buttonText = "Boost me",
            linkedEventType = nameof(RDBoosterEvent),
        };
        AlertWindowController.Open(new Alert(record, m_game.Root));
        m_game.Wait(1);
        // Goes one second past the end: with 600 seconds left, it skips 601.
        m_game.Skip(TimeSpan.FromSeconds(booster.End() - m_game.Root.GetTime() + 1));
        Assert.Empty(m_game.Root.m_boosterEvents.GetActiveGameEvents());

        // The error has to be declared before the tap that causes it.
        m_game.ExpectError("no linked event was found");
        m_game.Tap("Boost me");
        m_game.Wait(1);

        Assert.True(m_game.Log.Contains("Alert button was clicked but no linked event was found"));
        // The alert must still be the top window. If it had closed, the chain of null checks would
        // give null and the comparison would fail.
        Assert.Equal(
            "boost_news",
            (m_game.Root.overlayManager.TopDialog?.parentController as AlertWindowController)?.alert.reference
        );
    }

    [Fact]
    public void A_template_popup_reads_its_text_and_a_missing_one_breaks_nothing()
    {
        // Both popups share a schedule, so the one without a template is due alongside the good
        // one and could hold it up.
        m_game.PutRecords(
            new RDPrefabPopup
            {
                reference = "missing",
                schedule = "events_daily",
                prefabPath = "Nowhere",
            },
            new RDPrefabPopup
            {
                reference = "notice",
                schedule = "events_daily",
                prefabPath = "Notice",
                viewText = "Hear ye",
            }
        );
        m_game.ExpectError("There is no template Nowhere");
        m_game.Restart();
        // Registered before the lobby opens, so that the popup's template exists when its turn
        // comes. Nothing registers "Nowhere", which brings the expected error.
        m_game.Host.Scenes.Templates.Register("Notice", () => Kit.Body().With(new Notice()));
        m_game.OpenLobbyAtLevel(4);
        m_game.OpenLobby();
        m_game.WaitForText("Hear ye");
    }

    [Fact]
    public void An_interrupted_round_resumes_without_a_second_charge()
    {
        HudShots.Resume(m_game);
        // Read while the Resume button still waits, so an equal balance once the round is back
        // shows that resuming took nothing.
        var cherries = m_game.Root.userController.Tokens;
        m_game.Tap("Resume");
        m_game.WaitForRound();
        Assert.Equal(cherries, m_game.Root.userController.Tokens);
    }

    [Fact]
    public void A_rooms_announcement_is_read_to_its_end_and_bet_selection_follows()
    {
        m_game.PutRecords(
            new RDAnnouncement
            {
                reference = "doorway",
                schedule = "events_daily",
                surfacePoint = RDAnnouncement.SurfacePoint.CardSelect,
                announcementPages = [new() { imagePath = "icon/bullseye", textBlurb = "Mind the step" }],
            }
        );
        m_game.Restart();

        m_game.TapRoom("stage1");
        m_game.WaitForText("Mind the step");
        // Five seconds without a tap must not close the page by itself; only the Close button
        // leads on to bet selection.
        m_game.Wait(5);
        Assert.Equal(AnnouncementSceneController.SCENE_NAME, m_game.SceneName);
        m_game.TapNamed("Close");
        m_game.WaitForBetSelect();

        Assert.True(m_game.Root.m_announcements.Get("doorway")!.HasShown());
    }

    /// <summary>
    /// Stops on the first page, which the tap on stage10 brings up before bet selection. The test
    /// below goes on from here, so a change to where this ends changes that test too.
    /// </summary>
    [Shot("announcement-ninety-ball")]
    internal static void NinetyBallAnnouncement(GameDriver game)
    {
        game.OpenLobbyAtLevel(21);
        game.DismissPopups();
        game.TapRoom("stage10");
        game.WaitForText("Ninety-ball is open!\nNinety numbers, and tickets of three rows.");
        game.Wait(1);
    }

    [Fact]
    public void A_mode_announces_itself_when_its_room_is_first_entered_and_never_again()
    {
        NinetyBallAnnouncement(m_game);
        m_game.Wait(1);
        m_game.TapNamedAndSettle("NextPage");
        m_game.WaitForText("A full row is a bingo.\nFill all three rows for the top prize!");
        m_game.TapNamed("Close");
        m_game.DismissBetGreetings();
        m_game.PressBack();

        m_game.TapRoom("stage10");
        // Accepts either scene, so that an announcement shown a second time fails at the next line
        // with its name instead of running into a timeout.
        m_game.WaitUntil(() => m_game.SceneName is AnnouncementSceneController.SCENE_NAME or FlowScenes.BetSelect);
        Assert.Equal(FlowScenes.BetSelect, m_game.SceneName);
        Assert.True(m_game.Root.stages.Get("stage10")!.GetModeUnlockAnnouncement()!.HasShown());
    }

    /// <summary>
    /// The second press must answer the question by closing it, not by quitting or leaving, so the
    /// scene is checked once the text has gone.
    /// </summary>
    [Fact]
    public void The_back_key_in_the_lobby_asks_to_quit_and_a_second_press_closes_the_question()
    {
        const string question = "Are you sure you want to quit the game?";
        m_game.WaitForLobby();
        m_game.PressBack();
        m_game.WaitForText(question);

        m_game.PressBack();
        m_game.WaitUntil(() => !m_game.Shows(question));
        Assert.Equal(LobbyController.defaultSceneName, m_game.SceneName);
    }

    /// <summary>
    /// Writes the record's viewText into the text on its own node. It has to be attached to a node
    /// that carries a PXText, as Kit.Body gives it, or Setup fails.
    /// </summary>
    private sealed class Notice : PrefabPopupWindowController
    {
        public override void Setup()
        {
            base.Setup();
            Node.Get<PXText>()!.SetText(m_prefabPopup!.m_viewText);
        }
    }
}

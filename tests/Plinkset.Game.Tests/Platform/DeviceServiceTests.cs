using Plinkset.Game.Platform.GameServices;
using Plinkset.Game.Tests.Economy;
using Plinkset.StandIns.GameServices;
using Plinkset.StandIns.Notifications;

namespace Plinkset.Game.Tests.Platform;

public sealed class DeviceServiceTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    private IReadOnlyCollection<ScheduledNotification> Reminders =>
        ((LocalNotificationService)m_game.Services.Notifications).Scheduled;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Minimising_schedules_the_reminders_and_restoring_cancels_them()
    {
        m_game.Minimise();
        var lapse = Reminders.Single(reminder => reminder.ExtraData == "1day_lapsers");
        // One day is 86,400 seconds; two seconds either way allow for the time that passes while
        // minimising.
        Assert.InRange(
            lapse.FireTime - m_game.World.Time.GetUtcNow(),
            TimeSpan.FromSeconds(86398),
            TimeSpan.FromSeconds(86402)
        );
        m_game.Restore();
        Assert.Empty(Reminders);

        m_game.Minimise();
        // Twenty-five hours pass the one-day mark, so the reminder scheduled by the second
        // minimising is announced. Its text equals that of the first, which was cancelled.
        m_game.World.Time.Advance(TimeSpan.FromHours(25));

        Assert.Single(m_game.Desktop.Announcements, lapse.Text);
    }

    /// <summary>
    /// The pot is full at 86,400 seconds. At an age of 80,000 there are 6400 left, and the offset
    /// of 1.5 minutes adds 90. At 90,000 it is already full, so the other reminder is used, with 30
    /// seconds in place of the time left.
    /// </summary>
    [Theory]
    [InlineData(80_000, "cherry_pot_full", 6400 + 90)]
    [InlineData(90_000, "cherry_pot_full_on_exit", 30 + 90)]
    public void The_pot_reminds_when_it_is_full(int age, string reference, int seconds)
    {
        m_game.EditRecords<RDLocalNotification>(records => records.ForEach(record => record.timeOffset = 1.5f));
        // The edited records reach the game with a reload, so the pot is aged after it.
        m_game.Reload();
        m_game.AgePot(age);

        m_game.Minimise();

        var reminder = Reminders.Single(reminder => reminder.ExtraData.StartsWith("cherry_pot"));
        Assert.Equal(reference, reminder.ExtraData);
        Assert.Equal(seconds, (reminder.FireTime - m_game.World.Time.GetUtcNow()).TotalSeconds, tolerance: 2);
    }

    [Fact]
    public void A_free_pull_box_reminds_when_its_next_free_pull_is_ready()
    {
        m_game.EditRecords<RDGachaBox>(boxes =>
            boxes.ForEach(box => (box.usesFreePulls, box.freePullCooldown) = (true, 3600))
        );
        m_game.Reload();
        var gacha = m_game.Root.m_gachaEvents.GetActiveEvent()!;
        // Sets the last pull to now, so the whole cooldown of 3600 seconds still lies ahead.
        m_game.Root.m_gachaBoxes.Get(gacha.BoxReference)!.UpdateLastPullTime(m_game.Root.GetTime());

        m_game.Minimise();

        var reminder = Reminders.Single(reminder => reminder.ExtraData == "capsule_free_pull");
        Assert.Equal(3600, (reminder.FireTime - m_game.World.Time.GetUtcNow()).TotalSeconds, tolerance: 2);
        // The part before the colon may hold no brace, which would be a placeholder left unfilled.
        Assert.Matches("^[^{]+: your free capsule is ready to pull!$", reminder.Text);
    }

    [Fact]
    public void An_events_reminder_names_it_in_the_players_words()
    {
        m_game.Minimise();

        var started = Reminders.Where(reminder => reminder.ExtraData == "event_started").ToList();
        Assert.NotEmpty(started);
        // A brace would be an unfilled placeholder, and a # is ruled out as well, so the event's
        // name must have been turned into plain words.
        Assert.All(started, reminder => Assert.Matches("^[^#{]+ has begun!$", reminder.Text));
    }

    [Fact]
    public void A_sale_on_the_board_reminds_the_player_an_hour_before_it_ends()
    {
        m_game.Minimise();

        var ending = Reminders.Single(reminder => reminder.ExtraData == "sale_ending");
        // The sale is found by its end: the one that ends 3600 seconds after the reminder fires.
        // Its title must then be the one in the text.
        var sale = m_game
            .Root.m_gamifiedSales.GetAllGameEvents()
            .Single(sale => DateTimeOffset.FromUnixTimeSeconds(sale.End() - 3600) == ending.FireTime);
        Assert.Equal($"{sale.GetTitle()} ends in an hour. Take your last spins!", ending.Text);
    }

    [Fact]
    public void Muted_reminders_are_not_scheduled()
    {
        m_game.Root.m_notificationsController.MuteNotifications(true);

        m_game.Minimise();

        Assert.Empty(Reminders);
    }

    [Fact]
    public void A_malformed_message_goes_out_as_it_is_and_a_random_delay_may_pass_the_events_end()
    {
        m_game.PutRecords(
            new RDLocalNotification
            {
                reference = "event_started",
                localNotificationId = 99,
                message = "{1} \\q",
                randomizationMinutes = 1_000_000,
            }
        );
        m_game.Restart();

        m_game.Minimise();

        var reminder = Reminders.Single(reminder => reminder.Id == 99);
        Assert.Equal("{1} \\q", reminder.Text);
        // The end bounds the base time only; the delay of up to 1,000,000 minutes comes on top.
        Assert.InRange(
            reminder.FireTime,
            m_game.World.Time.GetUtcNow().AddDays(7),
            m_game.World.Time.GetUtcNow().AddMinutes(1_000_000 + 7 * 24 * 60)
        );
    }

    [Fact]
    public void Of_two_reminders_with_one_id_the_one_due_first_stays()
    {
        // In minutes: 30 × 24 × 60 = 43,200. Both reminders use the same offset, so the start of
        // their event alone decides which is due first.
        const float month = 30 * 24 * 60;
        m_game.PutRecords(
            new RDLocalNotification
            {
                reference = "first",
                localNotificationId = 77,
                message = "First",
                timeOffset = month,
            },
            new RDLocalNotification
            {
                reference = "second",
                localNotificationId = 77,
                message = "Second",
                timeOffset = month,
            }
        );
        // Ties each reminder to a different schedule. Both carry id 77, so they compete for one
        // place.
        m_game.PutRecords(
            new RDLocalNotificationEvent
            {
                reference = "a",
                schedule = "events_weekend",
                localNotifReference = "first",
            },
            new RDLocalNotificationEvent
            {
                reference = "b",
                schedule = "blast_week",
                localNotifReference = "second",
            }
        );
        m_game.Restart();
        var starts = m_game
            .Root.m_localNotificationEvents.GetAllEvents()
            .Where(timed => timed.startNotification is "first" or "second")
            .ToDictionary(timed => timed.startNotification!, timed => timed.ResourceStartTime());
        // Guards the test itself: with equal starts neither reminder would be due first and the
        // last check would mean nothing.
        Assert.NotEqual(starts["first"], starts["second"]);

        m_game.Minimise();

        Assert.Equal(starts.MinBy(start => start.Value).Key, Reminders.Single(reminder => reminder.Id == 77).ExtraData);
    }

    [Fact]
    public void Each_new_push_token_is_registered_once()
    {
        var push = (LocalPushService)m_game.Services.Push;
        // Lets any registration that belongs to the start go by before the counter is attached, so
        // that it counts the renewed token alone.
        m_game.Wait(3);
        var posts = 0;
        m_game.Backend.RequestReceived += path => Interlocked.Add(ref posts, path.EndsWith("/token/register") ? 1 : 0);

        push.RenewToken();
        m_game.Wait(5);

        Assert.Equal(1, posts);
        Assert.Equal(push.Token, Stored<string>("SELECT token FROM push_devices"));
    }

    [Fact]
    public void Opening_a_pushed_message_arms_the_offers_for_a_launch_from_a_notification()
    {
        ((LocalPushService)m_game.Services.Push).Open("spring_sale");
        m_game.Wait(1);

        Assert.Contains("launched_from_notification", m_game.Root.m_TSOs.TriggerBuffer);
    }

    [Fact]
    public void A_support_conversation_files_a_ticket_with_the_players_facts()
    {
        // Opens the form and types the message, so the test has just to send it.
        SupportForm(m_game);

        m_game.TapNamed("Send");
        m_game.WaitForText("has been filed");

        // The (?s) lets the dot match line breaks, as the player's facts may stand on later lines
        // than the message.
        Assert.Matches("(?s)^My cherries.*player_tier: Tier 1", Stored<string>("SELECT text FROM tickets"));
    }

    [Fact]
    public void Signing_in_to_the_game_services_goes_on_while_the_store_runs_and_reloads_when_it_could_not_start()
    {
        m_game.OpenLobby();
        var controller = m_game.Root.googlePlayController;
        var answers = 0;
        controller.ResetGooglePlayAuthentication(() => answers++);
        m_game.Tap("Sign in");
        m_game.WaitUntil(() => answers == 1);
        // Signs out so that the second attempt has to go through the sign-in prompt again.
        controller.LogOutOfGoogleGameServices();

        ((EngineIAP_PaymentProvider)m_game.Root.m_paymentProvider).OnInitializeFailed(
            StoreInitializationFailure.PurchasingUnavailable,
            null
        );
        controller.ResetGooglePlayAuthentication(() => answers++);
        m_game.Tap("Sign in");

        m_game.WaitForText("We need to take a moment to retrieve your progress");
        // The second callback is not called: the sign-in led to a reload and not to an answer, so
        // the count stays at 1.
        Assert.Equal(1, answers);
    }

    [Fact]
    public void A_device_without_a_player_of_the_store_cannot_sign_in()
    {
        m_game.ExpectError("Error no PlayGames User");
        var services = new WithoutPlayer();
        // Nullable, so that a callback that never came stays null and fails Assert.False, just as
        // true would.
        bool? answer = null;

        new GooglePlayController(services, "xp").InitializeGoogleGameServices(false, signedIn => answer = signedIn);

        Assert.False(answer);
        Assert.False(services.Asked);
    }

    [Fact]
    public void Scores_count_only_while_signed_in()
    {
        var (games, controller) = ((LocalGameServices)m_game.Services.GameServices, m_game.Root.googlePlayController);
        // Reported before signing in and higher than the later 40. Had it been counted or kept for
        // later, the best score would be 900.
        controller.ReportXp(900);

        controller.ResetGooglePlayAuthentication(null);
        m_game.Tap("Sign in");
        controller.ReportXp(40);

        Assert.Equal(40, games.BestScore);
    }

    [Fact]
    public void A_toaster_is_queued_once_for_a_key_and_waits_while_switched_off_even_across_a_reload()
    {
        var toasters = m_game.Root.m_toasterManager;
        toasters.SetNotificationPreference(false);

        // An unknown toaster is refused, and a known one is accepted once for its key. Being
        // switched off does not stop the queuing; it just keeps GetLatestNotification from handing
        // anything out.
        Assert.False(toasters.ShowToaster("unknown", "key"));
        Assert.True(toasters.ShowToaster("epic_jackpot_won", "key"));
        Assert.False(toasters.ShowToaster("epic_jackpot_won", "key"));
        Assert.Null(toasters.GetLatestNotification());

        m_game.Root.OnClubChanged(false);
        m_game.ConfirmForcedLogout();
        m_game.WaitForLobby();
        // Fetched again, because the reload may have put another manager in the root. The refusal
        // that follows shows that the queued key has outlived the reload.
        toasters = m_game.Root.m_toasterManager;
        Assert.False(toasters.ShowToaster("epic_jackpot_won", "key"));
        toasters.SetNotificationPreference(true);

        Assert.NotNull(toasters.GetLatestNotification());
    }

    [Fact]
    public void The_support_desk_opens_nothing_until_it_is_installed_with_its_whole_account()
    {
        var root = m_game.Root;
        var desk = new PXSupportDesk(root.m_userProfiler, root.m_gameSettings);
        desk.Install();
        // Both calls are tried, since the second runs when the first gives false. Installing
        // before Initialize must leave the two of them closed.
        Assert.False(desk.ShowFAQ() || desk.ShowConversation());

        desk.Initialize();
        desk.Install();
        // Installing again must do no harm; the desk still has to be enabled and open its help.
        desk.Install();

        Assert.True(desk.m_enabled && desk.ShowFAQ());
        m_game.WaitForText("How do I win?");
    }

    [Shot("support-form")]
    internal static void SupportForm(GameDriver game)
    {
        game.Wait(1);
        game.Root.m_supportDesk.ShowConversation();
        // The field is tapped first so that it has the focus when the typing starts.
        game.Tap(game.WaitFor<TextField>());
        game.Type("My cherries have rolled away.");
    }

    [Shot("support-help")]
    internal static void SupportHelp(GameDriver game)
    {
        game.Root.m_supportDesk.ShowFAQ();
        game.Wait(1);
    }

    [Shot("game-services")]
    internal static void GameServicesSignIn(GameDriver game)
    {
        game.Wait(1.5f);
        // Stops at the sign-in prompt, which is what the picture shows; SignIn goes on to tap its
        // button.
        game.Root.googlePlayController.ResetGooglePlayAuthentication(null);
        game.Wait(1);
    }

    [Shot("game-services-achievements")]
    internal static void GameServicesAchievements(GameDriver game)
    {
        SignIn(game);
        foreach (var room in new[] { "Reached Zen Garden", "Reached Big Top", "Reached Sugar Street" })
            game.Root.googlePlayController.UnlockAchievement(room);
        game.Services.GameServices.ShowAchievements();
        game.Wait(1);
    }

    [Shot("game-services-leaderboard")]
    internal static void GameServicesLeaderboard(GameDriver game)
    {
        SignIn(game);
        // Comes after signing in, because a score reported earlier would not count and the board
        // would lack it.
        game.Root.googlePlayController.ReportXp(12_480);
        game.Services.GameServices.ShowLeaderboard();
        game.Wait(1);
    }

    [Shot("share")]
    internal static void Share(GameDriver game)
    {
        game.Wait(1.5f);
        var share = game.Root.m_nativeShare;
        share.ShareLink("Come and play bingo with me!", share.m_publicInviteURL, "Plinkset", null);
        game.Wait(1);
    }

    /// <summary>
    /// Resetting the authentication brings up the prompt, and the tap accepts it. The short wait
    /// lets it finish before the caller reports anything.
    /// </summary>
    private static void SignIn(GameDriver game)
    {
        game.Root.googlePlayController.ResetGooglePlayAuthentication(null);
        game.Tap("Sign in");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Reads one value straight from the backend's database, inside a transaction, so a test can
    /// check what was stored and not just what was sent.
    /// </summary>
    private T? Stored<T>(string query) =>
        m_game.Backend.Database.InTransaction(() => m_game.Backend.Database.Scalar<T>(query));

    /// <summary>
    /// Game services on a device with no local player. SignIn notes that it was asked and never
    /// calls onComplete, so an answer in the test can come from the controller alone.
    /// </summary>
    private sealed class WithoutPlayer : IGameServices
    {
        public bool Asked { get; private set; }
        public bool HasLocalUser => false;
        public bool IsSignedIn => false;

        public void Activate(bool debugLog) { }

        public void SignIn(bool silent, Action<bool> onComplete) => Asked = true;

        public void SignOut() { }

        public void ReportScore(string leaderboard, long score) { }

        public void ReportProgress(string achievement, double percent) { }

        public void ShowLeaderboard() { }

        public void ShowAchievements() { }
    }
}

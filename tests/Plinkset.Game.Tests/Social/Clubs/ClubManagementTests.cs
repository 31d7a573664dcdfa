/*
 * Plays an owner's dealings with a club against a real backend: members and requests, the daily
 * bonus, the icon, the league booster, club experience and shared items, an invitation from the
 * inbox and the club tour. Tests bring the game to a starting screen, mostly through ClubShots,
 * act by tapping or by calling a controller, then wait until the game's own state shows the
 * result. Time is moved with Skip, so resets, cooldowns and new applicants need no real waiting.
 * Each test has its own game, since xUnit builds a new instance for each.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Inbox;
using Plinkset.Game.Net.Inventory.Clubs;
using Plinkset.Game.Social.Clubs.Screens;
using Plinkset.Game.Tests.Social;
using Plinkset.StandIns.Store;
using ClubRole = Plinkset.Game.Social.Clubs.Club.ClubRole;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>What an owner does with a club of their own, on the real backend and its computer players.</summary>
public sealed class ClubManagementTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Read from the controller at each use, so a condition inside a wait sees the club as it is at
    /// that moment. It may only be used once the player has a club.
    /// </summary>
    private CasualClub Club => m_game.Root.m_casualClubs.GetCurrentClub()!;

    /// <summary>The player's own private club, and the first computer player that applies accepted into it.</summary>
    private void OwnClubWithMember()
    {
        ClubShots.Members(m_game);
        AcceptApplicant();
    }

    /// <summary>
    /// Expects the player to be in a club they manage. It opens the requests if they are not shown,
    /// moves time on until someone applies, accepts the first applicant and returns to the club's
    /// home.
    /// </summary>
    private void AcceptApplicant()
    {
        // Taken before the accept, so the wait below works for a club of any size, including after
        // an earlier member was removed.
        int before = Club.GetMembers().Count;
        if (!m_game.Shows("Join requests"))
            ClubShots.OpenRequests(m_game);
        // Each round skips 12 hours, so six rounds cover three days. The loop ends as soon as an
        // applicant can be accepted. If nobody has applied by then, the tap that follows finds no
        // node and the test fails there.
        for (var day = 0; day < 6 && !m_game.CanTap("Accept"); day++)
        {
            m_game.Skip(TimeSpan.FromHours(12));
            // After the skip the clubs are entered again from the lobby, so that the requests are
            // opened afresh, and popups are cleared so they do not cover the way.
            m_game.OpenLobby();
            m_game.DismissPopups();
            ClubShots.OpenClubs(m_game);
            ClubShots.OpenRequests(m_game);
            m_game.Wait(0.5f);
        }
        m_game.Tap(m_game.NodesShowing("Accept").First());
        m_game.WaitUntil(() => Club.GetMembers().Count == before + 1);
        ClubShots.Back(m_game);
        m_game.WaitForText("Members:");
        // The home asks for the club again as it opens.
        m_game.Wait(1);
    }

    /// <summary>
    /// Takes the first member who is not the owner, and throws when the owner is alone, so a member
    /// must have been accepted first.
    /// </summary>
    private string OtherMember() => Club.GetMembers().First(member => !member.IsOwner).userID!;

    /// <summary>
    /// Taps a button that asks for confirmation and says yes. The prompt must be on screen before
    /// "Yes" can be tapped, hence the wait between.
    /// </summary>
    private void Confirm(string button)
    {
        m_game.Tap(button);
        m_game.WaitForText("Are you sure you want to perform this action?");
        m_game.Tap("Yes");
    }

    [Fact]
    public void An_owner_promotes_removes_and_bans_members_and_only_a_confirmed_action_is_sent()
    {
        OwnClubWithMember();
        var promoted = OtherMember();
        m_game.TapNamed("Manage " + promoted);
        m_game.WaitForText("Update Member");
        m_game.Tap("Make Admin");
        // Declining must send nothing. The pause gives a request sent by mistake the time to
        // change the role before it is checked.
        m_game.Tap("No");
        m_game.Wait(1);
        Assert.Equal(ClubRole.MEMBER, Club.GetMember(promoted)!.m_role);

        Confirm("Make Admin");
        // The tap returns before the service has answered, so the test waits for the club's own
        // data to show the new role.
        m_game.WaitUntil(() => Club.GetMember(promoted)?.m_role == ClubRole.ADMIN);
        m_game.WaitForText("Admin");

        m_game.TapNamed("Manage " + promoted);
        Confirm("Remove");
        m_game.WaitUntil(() => Club.GetMember(promoted) is null);

        // The promoted member has been removed, so a new applicant is needed for the ban.
        AcceptApplicant();
        var banned = OtherMember();
        m_game.TapNamed("Manage " + banned);
        Confirm("Ban");
        m_game.WaitUntil(() => Club.GetMember(banned) is null);
        Assert.Single(Club.GetMembers());

        // The owner may not remove themselves: the service says so and the window stays.
        m_game.TapNamed("Manage " + m_game.Root.GetUserID());
        m_game.WaitForText("Settings");
        // The check is that the button cannot be tapped in the owner's own window, and no removal
        // is attempted.
        Assert.False(m_game.CanTap("Remove"));
    }

    [Fact]
    public void A_request_shows_who_asked_with_their_dauber_and_the_profile_returns_to_the_requests()
    {
        ClubShots.Requests(m_game);
        var request = Club.GetRequests()[0];
        // Rows that are inactive are passed over, so the one compared is a row on display, and it
        // must carry the first request.
        var row = m_game.FindAll<ClubRequestListItem>().First(item => item.Node.Active);
        Assert.Equal(request.userID, row.Request.userID);
        Assert.NotNull(row.Node.FindAll<PXDynamicImage>().FirstOrDefault(image => image.Node.Active));

        m_game.TapNamed("Help");
        m_game.WaitUntil(() => m_game.IsWindowOpen);
        m_game.TapNamed("Close");
        // The help window has to be gone before the next tap, or it could cover the profile
        // button.
        m_game.WaitUntil(() => !m_game.IsWindowOpen);

        m_game.TapNamed("Requester profile");
        m_game.WaitForScene(global::Plinkset.Game.Social.Profiles.Screens.UserProfileSceneController.sceneName);
        m_game.Wait(1);

        ClubShots.Back(m_game);
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        m_game.WaitForText("Join requests");
        // "Accept" becomes tappable only when a request is listed again, which the title alone
        // would not prove.
        m_game.WaitUntil(() => m_game.CanTap("Accept"));
    }

    [Fact]
    public void A_blocked_applicant_is_refused_and_the_list_of_requests_empties()
    {
        ClubShots.Requests(m_game);
        var applicant = Club.GetRequests()[0].userID!;
        m_game.TapNamed("Block");
        // An empty list satisfies this too, since the applicant may have been the only one
        // waiting.
        m_game.WaitUntil(() => Club.GetRequests().All(request => request.userID != applicant));
        // A request also disappears when it is accepted, so this rules out that the applicant
        // became a member.
        Assert.Null(Club.GetMember(applicant));
    }

    [Fact]
    public void The_daily_bonus_is_collected_once_a_day_for_the_clubs_level_and_league_tier()
    {
        ClubShots.Home(m_game);
        var bonus = m_game.Root.m_clubsDailyBonusController;
        // Read before collecting, because the same amount is used for the balance now and for the
        // claim on the next day.
        int amount = bonus.CurrentBonusQuantity();
        Assert.Equal(Club.GetCurrentDailyBonus() + 100, amount);
        var cherries = m_game.Root.userController.Tokens;
        // The bonus popup's switch ships on, under which a waiting bonus draws as collectable rather than full.
        Assert.Equal(DailyBonusView.DailyBonusState.Collectable, m_game.Find<DailyBonusView>()!.state);

        m_game.TapNamed(nameof(DailyBonusView));
        m_game.WaitUntil(() => m_game.Root.userController.Tokens == cherries + amount);
        m_game.DismissPopups();
        Assert.False(bonus.CanCollectBonus());
        // A second claim on the same day returns false and hands out an empty list, not null.
        Assert.False(bonus.ClaimClubBonus(out var nothing));
        Assert.Empty(nothing);

        // One second beyond the remaining time puts the clock past the reset, not on its edge.
        m_game.Skip(TimeSpan.FromSeconds(bonus.SecondsUntilNextCollect() + 1));
        Assert.True(bonus.ClaimClubBonus(out var again));
        // The rewards are summed, so the check holds whether the bonus comes as one reward or
        // several.
        Assert.Equal(amount, again.Sum(reward => reward.originalQuantity));
    }

    [Fact]
    public void An_owner_changes_the_motto_and_picks_an_icon_of_the_clubs_level()
    {
        ClubShots.Members(m_game);
        m_game.Tap("Edit Club");
        m_game.WaitForText("Change the club");
        m_game.TapNamed("Club icon");
        m_game.WaitForText("1/2");
        // Icons above the club's level stay locked.
        m_game.TapNamed("Icon Rocket");
        // A locked icon leaves the picker open, while the unlocked one tapped next closes it.
        Assert.True(m_game.IsWindowOpen);
        m_game.TapNamed("Icon Cat");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Tap("Save");
        // Picking an icon is not enough. The club itself carries the new icon only after the
        // change has been saved.
        m_game.WaitUntil(() => Club.Icon == "Cat");
        Assert.Equal("Sprites/Clubs/Icons/Cat", Club.GetIconSpritePath());
        m_game.WaitForText("Members:");
    }

    [Fact]
    public void The_booster_bought_in_the_stand_in_store_doubles_the_league_points_of_the_clubs_rounds()
    {
        ClubShots.Home(m_game);
        var booster = m_game.Root.m_casualClubs.GetLeaguePointBooster()!;
        m_game.WaitUntil(() => booster.CanPurchase());
        Assert.True(m_game.Shows(LocalStore.FreeLabel) && m_game.Shows(LocalStore.Title));
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        var room = m_game.Root.stages.GetAll()[0];
        // Taken before the purchase as the base for the doubled values below.
        float before = room.GetLeaguePointsScalar();

        m_game.TapNamed("Booster");
        m_game.AnswerStore();
        m_game.WaitUntil(() => booster.IsActive());
        Assert.Equal(2, booster.GetMultiplier());
        Assert.Equal(2 * before, room.GetLeaguePointsScalar());
        // Both payouts use the same arguments except the scalar, so the factor of two can come
        // only from the booster.
        Assert.Equal(
            2 * league.GetLeaguePointsPayout(2, 100, before),
            league.GetLeaguePointsPayout(2, 100, room.GetLeaguePointsScalar())
        );
        Assert.False(booster.CanPurchase());

        // Every member sees the club's boost, and it ends on time, then cools down.
        m_game.Restart();
        m_game.OpenLobby();
        // Fetched again after the restart instead of using the reference from before it, so the
        // boost has to come from what was stored.
        booster = m_game.Root.m_casualClubs.GetLeaguePointBooster()!;
        m_game.WaitUntil(() => booster.IsActive());
        // One second past the end, the multiplier is back to 1 and the cooldown has begun.
        m_game.Skip(TimeSpan.FromSeconds(booster.GetBoostTimeRemaining() + 1));
        Assert.True(booster.IsOnCooldown());
        Assert.Equal(1, booster.GetMultiplier());
    }

    [Fact]
    public void A_claim_at_the_very_reset_moment_waits_for_the_next_days_reset()
    {
        ClubShots.Home(m_game);
        var bonus = m_game.Root.m_clubsDailyBonusController;
        var time = m_game.Root.m_time;
        // The game's date, not the machine's: the two can fall on either side of a change of summer time.
        var today = m_game.World.Time.GetUtcNow().UtcDateTime;
        // The reset hour passed in is 15 during summer time and 16 otherwise, judged by the
        // device's time zone.
        int hour = m_game.Root.Services.Device.TimeZone.IsDaylightSavingTime(today) ? 15 : 16;
        int reset = time.GetNextResetTime(hour);
        // Moves the clock onto the reset second itself, and the next check confirms it landed
        // there.
        m_game.Skip(TimeSpan.FromSeconds(reset - time.CurrentUnixTime()));
        Assert.Equal(reset, time.CurrentUnixTime());

        bonus.AdvanceClaimTime();
        // A claim made exactly at the reset counts for the day now beginning, so the next one is a
        // full 86,400 seconds later and not zero seconds away.
        Assert.Equal(reset + 86_400, bonus.SecondsUntilNextCollect() + time.CurrentUnixTime());
    }

    [Fact]
    public void Club_experience_is_sent_once_while_a_submission_is_under_way()
    {
        ClubShots.Members(m_game);
        // Held in a local so that both submissions go to the same object, which has to know that
        // the first is still running.
        var club = Club;
        int experience = club.Experience;
        m_game.Root.m_inventory.Transaction(ClubLevels.CLUB_XP_ITEM, 40, "test", "test");
        bool? first = null,
            second = null;
        club.SubmitPendingClubXp(ok => first = ok);
        club.SubmitPendingClubXp(ok => second = ok);
        // Checked without a wait: the second call must already have been answered with false while
        // the first is out. A callback that had not run would leave null, which fails here as
        // well.
        Assert.False(second);
        m_game.WaitUntil(() => first is not null);
        Assert.True(first);
        // The 40 points waiting in the inventory are used up once they have been submitted.
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem(ClubLevels.CLUB_XP_ITEM));

        bool? reloaded = null;
        m_game.Root.m_casualClubs.QueryUserClub((ok, _, _) => reloaded = ok);
        m_game.WaitUntil(() => reloaded is not null);
        // The club is queried again first, so this is the service's count. A double submission
        // would have added 80 instead of 40.
        Assert.Equal(experience + 40, Club.Experience);
    }

    [Fact]
    public void A_fresh_data_load_reads_the_clubs_shared_items_again()
    {
        ClubShots.Home(m_game);
        var shared = m_game.Root.m_sharedInventory;
        m_game.WaitUntil(shared.IsReadyForUse);
        // A second controller for the same club acts as another member. It keeps its own local
        // items, so the game's controller does not learn of the change by itself.
        var theirs = new SharedInventoryController(() => Club.ClubID, m_game.Root.GetTime, m_game.Root.WebSend);
        theirs.Initialize();
        theirs.QueryInventory(null);
        m_game.WaitUntil(theirs.IsReadyForUse);
        bool? committed = null;
        theirs.Transaction<SharedItem>("boss", 5, "boss_attack", "boss", "")!.CommitChanges((ok, _) => committed = ok);
        // This waits only for an answer, good or bad. The quantity of 5 at the end shows that the
        // commit succeeded.
        m_game.WaitUntil(() => committed is not null);

        m_game.Root.UpdateRemoteData();
        m_game.WaitUntil(m_game.Root.m_casualNetworkLoader.IsGameReady);

        // Reads the local copy and sends no query, so 5 can appear only if the data load fetched
        // the shared items again.
        Assert.Equal(5, shared.GetLocalItem<SharedItem>("boss")?.GetQuantity());
    }

    [Fact]
    public void A_load_while_the_clubs_shared_items_are_out_of_reach_goes_on_offline_without_a_logout()
    {
        ClubShots.Home(m_game);
        m_game.WaitUntil(m_game.Root.m_sharedInventory.IsReadyForUse);
        var loader = m_game.Root.m_casualNetworkLoader;
        // Compared with the count after the load, so failures from before do not matter.
        var critical = loader.CriticalLoadFailures;
        // The fault is limited to the shared inventory's route, so the rest of the load is still
        // answered. It is set only after the items were ready once.
        m_game.Backend.Faults.Set(Fault.ServerError, "/shared-inventory");

        m_game.Root.UpdateRemoteData();
        m_game.WaitUntil(loader.IsGameReady);

        Assert.Equal(critical, loader.CriticalLoadFailures);
        Assert.False(m_game.Root.IsSharedInventoryOnline());
    }

    [Fact]
    public void A_boost_that_another_member_started_is_read_before_paying_and_costs_nothing()
    {
        m_game.EditRecords<RDClubConfiguration>(configs =>
            configs.ForEach(config =>
                config.leagueBooster!.purchaseType = RDClubConfiguration
                    .LeaguePointBoosterConfig
                    .LeaguePointBoosterPurchaseType
                    .Currency
            )
        );
        // The restart follows the edit so that the game loads the changed configuration before the
        // booster is used.
        m_game.Restart();
        ClubShots.Home(m_game);
        var booster = m_game.Root.m_casualClubs.GetLeaguePointBooster()!;
        m_game.WaitUntil(() => booster.CanPurchase());
        // A boost paid in the game's own currency is no store price.
        Assert.False(m_game.Shows(LocalStore.Title));

        // Another member's boost reaches the shared item after this player last read it.
        bool committed = false;
        // Writes the boost straight to the shared item, going round the booster object. With the
        // time at 1,000 and a cooldown of 3,600, the boost would end at 1,600 and the cooldown at
        // 5,200.
        m_game.Root.m_sharedInventory.GetItem<LeaguePointBoosterItem>(
            LeaguePointBooster.ITEM_PREFIX + Club.ClubID,
            (_, item) =>
            {
                item!.SetBoosterEndTime(m_game.Root.GetTime() + 600);
                item.SetCooldownEndTime(m_game.Root.GetTime() + 600 + booster.CooldownDuration);
                item.SetMultiplier(2);
                item.CommitChanges((ok, _) => committed = ok);
            }
        );
        m_game.WaitUntil(() => committed);
        // Read just before the purchase, so an equal balance afterwards shows that the refused
        // purchase took nothing.
        var cherries = m_game.Root.userController.Tokens;

        bool? bought = null;
        booster.Purchase(ok => bought = ok);
        m_game.WaitUntil(() => bought is not null);
        Assert.False(bought);
        // The purchase reports false, yet the boost is active, because the attempt read the other
        // member's boost from the shared item.
        Assert.True(booster.IsActive());
        Assert.Equal(cherries, m_game.Root.userController.Tokens);
    }

    [Fact]
    public void An_invitation_in_the_inbox_joins_its_club_once_accepted()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("computer club");
        List<CasualClub>? found = null;
        // An empty name is used to get clubs without knowing one. The first that is not private is
        // taken, so that accepting the invitation can join it directly.
        m_game.Root.m_casualClubs.SearchClubsByName("", (_, clubs, _) => found = clubs);
        m_game.WaitUntil(() => found is not null);
        var club = found!.First(candidate => !candidate.IsPrivate);
        // The message is put straight into the backend's store and addressed to this player alone.
        // Its payload is JSON holding the club's id, from which the game learns which club to
        // join.
        m_game
            .Backend.Service<InboxService>()
            .Store.Post(
                new InboxMessage(
                    null,
                    "A friend",
                    nameof(ClubInviteMessageData),
                    "You have been invited to join a club",
                    "You have been invited to join " + club.Name,
                    $$"""{"clubId":"{{club.ClubID}}"}""",
                    CasualClubs.CLUB_INVITE_TTL
                ),
                [m_game.Root.GetUserID()]
            );
        // From the search, back is the introduction, and back again the lobby.
        ClubShots.Back(m_game);
        m_game.WaitForText("Find a club");
        ClubShots.Back(m_game);
        m_game.DismissPopups();
        InboxShots.OpenInbox(m_game);
        m_game.Tap("Messages");
        m_game.WaitForText("You have been invited to join a club");
        m_game.Tap("Open");
        m_game.WaitForText("You have been invited to join " + club.Name);
        m_game.Tap("Accept");
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("Members:");
        Assert.Equal(club.ClubID, m_game.Root.GetClubID());
        // Accepting must also settle the message, so no club invitation may remain unread.
        Assert.Empty(m_game.Root.m_casualInbox.GetUnreadMessages<ClubInviteMessage>());
    }

    [Fact]
    public void The_club_tour_is_shown_once_in_a_new_members_club()
    {
        ClubShots.Tutorial(m_game);
        // The tutorial already counts as complete while the tour may still be running, so the loop
        // below watches the tour itself.
        Assert.True(m_game.Root.m_casualClubs.IsTutorialComplete());
        var tour = m_game.Find<ClubTutorialViewController>()!;
        // Each tap moves the tour on. The limit of eight keeps a tour that never ends from hanging
        // the test, and the check after the loop then fails.
        for (var step = 0; step < 8 && tour.IsTutorialActive(); step++)
        {
            m_game.Wait(1);
            m_game.TapAt(Vector2.Zero);
        }
        Assert.False(tour.IsTutorialActive());
        // The finished tour is closed in the tour controller, which reports its end.
        Assert.Contains(
            "end_RDClubConfiguration",
            m_game.AnalyticsRecords().OfKind("GameTutorial").Select(record => record.Text("stepId"))
        );
        ClubShots.Back(m_game);
        m_game.WaitForLobby();
        m_game.DismissPopups();
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("Members:");
        // The tour could open late, so its absence is judged only after two more seconds.
        m_game.Wait(2);
        Assert.False(m_game.Shows("Welcome to your club!"));
    }
}

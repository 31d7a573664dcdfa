using Plinkset.Game.Social.Clubs.Screens;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>What an owner does with a club of their own, on the real backend and its computer players.</summary>
public sealed class ClubManagementTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    private CasualClub Club => m_game.Root.m_casualClubs.GetCurrentCasualClub()!;

    /// <summary>The player's own private club, and the first computer player that applies accepted into it.</summary>
    private void OwnClubWithMember()
    {
        ClubShots.Members(m_game);
        AcceptApplicant();
    }

    private void AcceptApplicant()
    {
        int before = Club.GetMembers().Count;
        for (var day = 0; day < 6 && !m_game.CanTap("Accept"); day++)
        {
            m_game.Skip(TimeSpan.FromHours(12));
            m_game.OpenLobby();
            m_game.DismissPopups();
            ClubShots.OpenClubs(m_game);
        }
        m_game.Tap(m_game.NodesShowing("Accept").First());
        m_game.WaitUntil(() => Club.GetMembers().Count == before + 1);
    }

    private string OtherMember() => Club.GetMembers().First(member => !member.IsOwner).userID!;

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
        m_game.TapNamed("Member " + promoted);
        m_game.WaitForText("Update Member");
        m_game.Tap("Make Admin");
        m_game.Tap("No");
        m_game.Wait(1);
        Assert.Equal(ClubRole.MEMBER, Club.GetMember(promoted)!.m_role);

        Confirm("Make Admin");
        m_game.WaitUntil(() => Club.GetMember(promoted)?.m_role == ClubRole.ADMIN);
        m_game.WaitForText("Admin");

        m_game.TapNamed("Member " + promoted);
        Confirm("Remove");
        m_game.WaitUntil(() => Club.GetMember(promoted) is null);

        AcceptApplicant();
        var banned = OtherMember();
        m_game.TapNamed("Member " + banned);
        Confirm("Ban");
        m_game.WaitUntil(() => Club.GetMember(banned) is null);
        Assert.Single(Club.GetMembers());

        // The owner may not remove themselves: the service says so and the window stays.
        m_game.TapNamed("Member " + m_game.Root.GetUserID());
        m_game.WaitForText("Settings");
        Assert.False(m_game.CanTap("Remove"));
    }

    [Fact]
    public void A_blocked_applicant_is_refused_and_the_list_of_requests_empties()
    {
        ClubShots.Members(m_game);
        var applicant = Club.GetRequests()[0].userID!;
        m_game.Tap(m_game.NodesShowing("Block").First());
        m_game.WaitUntil(() => Club.GetRequests().All(request => request.userID != applicant));
        Assert.Null(Club.GetMember(applicant));
    }

    [Fact]
    public void The_daily_bonus_is_collected_once_a_day_for_the_clubs_level_and_league_tier()
    {
        ClubShots.Home(m_game);
        var bonus = m_game.Root.m_clubsDailyBonusController;
        int amount = bonus.CurrentBonusQuantity();
        Assert.Equal(Club.GetCurrentDailyBonus() + 100, amount);
        var cherries = m_game.Root.userController.Tokens;

        m_game.Tap("Collect");
        m_game.WaitUntil(() => m_game.Root.userController.Tokens == cherries + amount);
        m_game.DismissPopups();
        Assert.False(bonus.CanCollectBonus());
        Assert.False(bonus.ClaimClubBonus(out var nothing));
        Assert.Empty(nothing);

        m_game.Skip(TimeSpan.FromSeconds(bonus.SecondsUntilNextCollect() + 1));
        Assert.True(bonus.ClaimClubBonus(out var again));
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
        Assert.True(m_game.IsWindowOpen);
        m_game.TapNamed("Icon Cat");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Tap("Save");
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
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        var room = m_game.Root.stages.GetAll()[0];
        float before = room.GetLeaguePointsScalar();

        m_game.TapNamed("Booster");
        m_game.AnswerStore();
        m_game.WaitUntil(() => booster.IsActive());
        Assert.Equal(2, booster.GetMultiplier());
        Assert.Equal(2 * before, room.GetLeaguePointsScalar());
        Assert.Equal(
            2 * league.GetLeaguePointsPayout(2, 100, before),
            league.GetLeaguePointsPayout(2, 100, room.GetLeaguePointsScalar())
        );
        Assert.False(booster.CanPurchase());

        // Every member sees the club's boost, and it ends on time, then cools down.
        m_game.Restart();
        m_game.OpenLobby();
        booster = m_game.Root.m_casualClubs.GetLeaguePointBooster()!;
        m_game.WaitUntil(() => booster.IsActive());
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
        int hour = m_game.Root.Services.Device.TimeZone.IsDaylightSavingTime(DateTime.UtcNow) ? 15 : 16;
        int reset = time.GetNextResetTime(hour);
        m_game.Skip(TimeSpan.FromSeconds(reset - time.CurrentUnixTime()));
        Assert.Equal(reset, time.CurrentUnixTime());

        bonus.AdvanceClaimTime();
        Assert.Equal(reset + 86_400, bonus.SecondsUntilNextCollect() + time.CurrentUnixTime());
    }

    [Fact]
    public void Club_experience_is_sent_once_while_a_submission_is_under_way()
    {
        ClubShots.Members(m_game);
        var club = Club;
        int experience = club.Experience;
        m_game.Root.m_inventory.Transaction(ClubLevels.CLUB_XP_ITEM, 40, "test", "test");
        bool? first = null,
            second = null;
        club.SubmitPendingClubXp(ok => first = ok);
        club.SubmitPendingClubXp(ok => second = ok);
        Assert.False(second);
        m_game.WaitUntil(() => first is not null);
        Assert.True(first);
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem(ClubLevels.CLUB_XP_ITEM));

        bool? reloaded = null;
        m_game.Root.m_casualClubs.QueryUserClub((ok, _, _) => reloaded = ok);
        m_game.WaitUntil(() => reloaded is not null);
        Assert.Equal(experience + 40, Club.Experience);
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
        m_game.Restart();
        ClubShots.Home(m_game);
        var booster = m_game.Root.m_casualClubs.GetLeaguePointBooster()!;
        m_game.WaitUntil(() => booster.CanPurchase());

        // Another member's boost reaches the shared item after this player last read it.
        bool committed = false;
        m_game.Root.m_sharedInventory.GetItem<LeaguePointBoosterItem>(
            LeaguePointBooster.ITEM_PREFIX + Club.ClubID,
            (_, item) =>
            {
                item!.SetBoosterEndTime(m_game.Root.GetTime() + 600);
                item.SetMultiplier(2);
                item.CommitChanges((ok, _) => committed = ok);
            }
        );
        m_game.WaitUntil(() => committed);
        var cherries = m_game.Root.userController.Tokens;

        bool? bought = null;
        booster.Purchase(ok => bought = ok);
        m_game.WaitUntil(() => bought is not null);
        Assert.False(bought);
        Assert.True(booster.IsActive());
        Assert.Equal(cherries, m_game.Root.userController.Tokens);
    }
}

/*
 * Covers the club's home scene and what hangs on it: the ranked member list, level window, league
 * card, daily bonus pot, event icons, club store and leaving when the connection goes. Most tests
 * open the home through ClubShots and compare the screen with the club, league and bonus objects
 * from the game's root. Rules that need no screen, such as ranking, paging, the season timer and
 * role names, are checked by calling static methods with plain values. Layout tests boot a second
 * game at a chosen window size, while the shared one is made anew for each test and disposed of
 * after it.
 */
using Plinkset.Game.Social.Clubs.Screens;
using Plinkset.Game.Store.Screens;
using Plinkset.Game.Tests.Economy;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Clubs;

public sealed class ClubHomeTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Inactive homes can be found too, so only the active one is taken, and Single fails if there
    /// is none or more than one.
    /// </summary>
    private ClubHomeView Home => m_game.FindAll<ClubHomeView>().Single(view => view.Node.Active);

    /// <summary>
    /// False both when no node has the name and when one exists but can't be reached, so a hidden
    /// arrow and a covered one read alike.
    /// </summary>
    private bool CanTapNamed(string name) =>
        m_game.Host.Scenes.Root.SelfAndDescendants().Any(node => node.Name == name && m_game.IsReachable(node));

    /// <summary>
    /// Ids of the members on the current page, in row order. Rows without an entity are empty slots
    /// and are left out, as on a last page that isn't full.
    /// </summary>
    private List<string> ShownMembers() =>
        [
            .. m_game
                .FindAll<ClubLeagueMemberView>()
                .Where(row => row.Node.Active && row.Entity?.Id is not null)
                .Select(row => row.Entity!.Id!),
        ];

    [Fact]
    public void A_club_dauber_is_seen_only_by_club_members()
    {
        // The player is in no club yet, so only the club's dauber is hidden. The plain one is
        // checked as well, to show that seeing items works at all.
        Assert.False(m_game.Root.m_dauberItems.CanSeeItem("dauber_club_duck"));
        Assert.True(m_game.Root.m_dauberItems.CanSeeItem("dauber_star"));

        // Joining reloads the game, so its controllers are asked anew.
        ClubShots.Home(m_game);

        Assert.True(m_game.Root.m_dauberItems.CanSeeItem("dauber_club_duck"));
    }

    [Fact]
    public void The_club_store_sells_the_clubs_own_daubers_and_no_others()
    {
        ClubShots.ClubStore(m_game);
        var store = m_game.Find<DauberStoreView>()!;
        Assert.Equal(
            ["dauber_club_duck", "dauber_club_hug", "dauber_club_trophy"],
            store.StoreDaubers.Select(item => item.reference)
        );
        // Gives the player the cash to pay for the dauber before the cell is tapped.
        m_game.Root.m_inventory.Transaction("cash", 20_000, "test", "test");
        var cell = m_game
            .FindAll<DauberItemGridView>()
            .First(view => view.GetViewProductData()?.reference == "dauber_club_duck");
        // The two taps together must end in one dauber held, not none and not two.
        m_game.Tap(cell);
        m_game.Tap(cell);
        Assert.Equal(1, m_game.Holds("dauber_club_duck"));
    }

    [Fact]
    public void The_members_are_ranked_by_league_points_four_a_page_and_the_arrows_turn_the_pages()
    {
        ClubShots.Home(m_game);
        var entities = Home.Entities;
        Assert.Equal(m_game.Root.m_casualClubs.GetCurrentClub()!.GetMembers().Count, entities.Count);
        // Ranks must run from 1 to the number of members without gaps or repeats.
        Assert.Equal(Enumerable.Range(1, entities.Count), entities.Select(entity => entity.Rank));
        // Pairs each member with the next one down. Equal scores are allowed, so the order may
        // never rise but may stay level.
        Assert.True(entities.Zip(entities.Skip(1)).All(pair => pair.First.Score >= pair.Second.Score));
        // The player has not played for the club yet, so comes last with no points.
        Assert.Equal((m_game.Root.GetUserID(), 0), (entities[^1].Id, entities[^1].Score));
        // What the computer players earned before the player's club had a place in its bucket counts there too.
        m_game.WaitForText($"Total Points: {entities.Sum(entity => entity.Score)}");

        Assert.Equal(entities.Take(4).Select(entity => entity.Id), ShownMembers());
        Assert.False(CanTapNamed("MembersLeft"));
        m_game.TapNamed("MembersRight");
        // The rest must fit on the second page, which holds while the club has five to eight
        // members; the "2/2" below rests on the same count.
        Assert.Equal(entities.Skip(4).Select(entity => entity.Id), ShownMembers());
        Assert.False(CanTapNamed("MembersRight"));
        Assert.True(m_game.Shows("2/2"));
        m_game.TapNamed("MembersLeft");
        Assert.Equal(entities.Take(4).Select(entity => entity.Id), ShownMembers());
        // A plain member manages nobody.
        Assert.False(CanTapNamed("Manage " + m_game.Root.GetUserID()));
    }

    [Fact]
    public void The_level_window_tells_the_next_reward_and_the_experience_still_needed()
    {
        ClubShots.Home(m_game);
        var club = m_game.Root.m_casualClubs.GetCurrentClub()!;
        m_game.TapNamed("Club level");
        m_game.WaitForText("Earn Club XP to level up your club and earn bonus rewards!");
        Assert.True(m_game.Shows($"Level {club.GetCurrentLevel()}"));
        Assert.True(m_game.Shows($"Next Level Up Reward: +{club.GetNextDailyBonus()} Club Daily Bonus"));
        // Experience is a running total, so the part earned within this level is the total less
        // what the level itself required. With a total of 130 and 100 required, the window would
        // read 30 out of the step to the next level.
        int gained = club.Experience - club.CummulativeXPRequiredForCurrentLevel();
        Assert.True(m_game.Shows($"XP To Next Level: {gained} / {club.IncrementalXPRequiredForNextLevel()}"));
    }

    [Fact]
    public void A_running_club_events_icon_on_the_home_opens_its_scene_and_invites_go_through_the_social_network()
    {
        ClubShots.Home(m_game);
        // The player has connected the social network, whose friend picker opens.
        m_game.TapNamed("Invite");
        m_game.WaitForText("A local account has no friends to invite.");
        m_game.Tap("OK");

        // The club events that run show two a page, once each is ready.
        m_game.WaitUntil(() => m_game.Find<ClubHudViewController>()?.Shown.Count > 0);
        var hud = m_game.Find<ClubHudViewController>()!;
        // The first page shows two events at most, or one if only one is running.
        Assert.Equal(Math.Min(2, hud.EventCount), hud.Shown.Count);
        if (hud.EventCount > 2)
        {
            m_game.TapNamed("EventsRight");
            // The second page holds what the first left over: with three events, page index 1
            // shows one.
            Assert.Equal((1, hud.EventCount - 2), (hud.CurrentPageIndex, hud.Shown.Count));
        }
        m_game.Tap(hud.Shown[0].Node);
        m_game.WaitUntil(() => m_game.SceneName != ClubSceneController.SCENE_NAME);
        // Which event stands first isn't fixed here, so the scene of any of the three is accepted.
        Assert.Contains(m_game.SceneName, new[] { "ClubEventGathering", "ClubHarmonyScene", "BattleRoyale" });
        m_game.PressBack();
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_league_card_shows_the_tier_the_clubs_points_and_the_season_end_and_opens_the_league()
    {
        ClubShots.Home(m_game);
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        Assert.True(m_game.Shows($"Total Points: {league.GetClubScoreboardEntity().Score}"));
        Assert.True(m_game.Shows($"Daily Bonus From League: +{league.GetLeagueDailyBonus()}"));
        Assert.Contains(m_game.Texts, text => text.StartsWith("Season Ends In: ", StringComparison.Ordinal));
        m_game.TapNamed("League");
        m_game.TapNamed("League");
        m_game.WaitForScene("LeagueScene");
    }

    /// <summary>
    /// Both cases start in the same open league. A lost connection only has to lead out of the
    /// scene, while a turned season has to lead back to the club's home.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_league_leads_back_once_its_season_turns_or_the_connection_goes(bool offline)
    {
        ClubShots.Home(m_game);
        var league = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!;
        m_game.TapNamed("League");
        m_game.TapNamed("League");
        m_game.WaitForScene("LeagueScene");
        // The league must stay open by itself for a while, or leaving it later would prove nothing
        // about the cause.
        m_game.Wait(3);
        Assert.Equal("LeagueScene", m_game.SceneName);

        if (offline)
        {
            m_game.ExpectError("Error sending metrics");
            m_game.LoseConnection();
            m_game.WaitUntil(() => m_game.SceneName != "LeagueScene");
            return;
        }
        // Skips what is left of the season and a minute more, so the clock lands clearly past its
        // end: with 3600 seconds left it skips 3660.
        m_game.Skip(TimeSpan.FromSeconds(league.End() - m_game.Root.GetTime() + 60));
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
    }

    [Fact]
    public void The_clubs_pot_shows_its_league_bonus_and_a_tap_claims_it_though_the_pot_popup_is_on()
    {
        // The feature is put in place and the game reloaded before the home opens, so the pot is
        // built with the popup feature on.
        m_game.PutFeature(DailyBonusPopUp.FeatureName);
        m_game.Reload();
        ClubShots.Home(m_game);
        var bonus = m_game.Root.m_clubsDailyBonusController;
        var tier = m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club)!.GetCachedTier()!;
        // The amount is read while the bonus can still be collected, and it then serves for the
        // balance and for both readings of the pot.
        int amount = bonus.CurrentBonusQuantity();
        var pot = m_game.Find<DailyBonusView>()!;
        Assert.Equal(DailyBonusView.DailyBonusType.Club, pot.bonusType);
        Assert.True(m_game.Shows($"+{tier.DailyBonus} League Bonus"));
        Assert.True(m_game.Shows(tier.GetRomanNumeralText()));
        Assert.True(m_game.Shows($"{amount}/{amount}"));
        Assert.Equal(DailyBonusView.DailyBonusState.Collectable, pot.state);
        var tokens = m_game.Root.userController.Tokens;

        m_game.TapNamed(nameof(DailyBonusView));
        // The balance must rise by exactly the bonus shown. The absent popup checked next shows
        // that the tap claimed directly.
        m_game.WaitUntil(() => m_game.Root.userController.Tokens == tokens + amount);
        Assert.Null(m_game.Find<DailyBonusPopUp>());
        // A reward screen may follow the claim. It is collected if present, so that it doesn't
        // cover the pot's later state.
        if (m_game.Find<RewardScreenView>() is not null)
            m_game.CollectRewardScreen();
        m_game.Wait(1);
        // The same pot must now be empty, refuse collection and count down to its next filling.
        Assert.Equal(DailyBonusView.DailyBonusState.Uncollectable, pot.state);
        Assert.True(m_game.Shows($"0/{amount}"));
        Assert.Contains(m_game.Texts, text => text.StartsWith($"+{amount} in ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_club_scene_leaves_when_the_network_drops_but_waits_for_an_open_window()
    {
        ClubShots.Home(m_game);
        // The window is opened before the network drops, because an open window is what holds the
        // scene back.
        m_game.TapNamed("Club level");
        m_game.WaitForText("Earn Club XP");
        // The errors expected from the drop are announced before it happens, as they may be logged
        // at once.
        m_game.ExpectOfflineErrors();
        m_game.ExpectError("FriendsController::Queries Failed!");
        m_game.Host.IsNetworkReachable = false;
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid());
        // Waits on after the loss has been noticed, so a scene that ignored the open window would
        // have time to leave and fail the check below.
        m_game.Wait(1);
        Assert.Equal(ClubSceneController.SCENE_NAME, m_game.SceneName);
        m_game.TapNamed("Close");
        m_game.WaitForLobby();
    }

    /// <summary>
    /// The cases sit on the limits between formats: 49 hours read as 2 days and 1 hour, while
    /// exactly 48 still read in hours; 3599 seconds read in minutes and seconds; a negative time
    /// reads as zero.
    /// </summary>
    [Fact]
    public void The_season_timer_reads_days_far_off_then_hours_then_minutes_and_zero_once_past()
    {
        var time = m_game.Root.m_time;
        Assert.Equal("Season Ends In: 00m 00s", ClubHomeView.SeasonTimerText(time, -30));
        Assert.Equal("Season Ends In: 02d 01h", ClubHomeView.SeasonTimerText(time, 49 * 3600));
        Assert.Equal("Season Ends In: 48h 00m", ClubHomeView.SeasonTimerText(time, 48 * 3600));
        Assert.Equal("Season Ends In: 01h 30m", ClubHomeView.SeasonTimerText(time, 5400));
        Assert.Equal("Season Ends In: 59m 59s", ClubHomeView.SeasonTimerText(time, 3599));
    }

    [Fact]
    public void Without_club_levels_a_club_may_wear_only_the_icons_of_the_first_level()
    {
        var clubs = m_game.Root.m_casualClubs;
        var all = clubs.GetAllClubIcons();
        // At least one icon must need a higher level, or limiting the choice to the first level
        // would change nothing and the test would show nothing.
        Assert.Contains(all, icon => icon.MinClubLevel > 1);
        // While club levels are on, the choice holds every icon in the same order, including those
        // above the first level.
        Assert.Equal(all.Select(icon => icon.Reference), clubs.GetChoosableClubIcons().Select(icon => icon.Reference));
        m_game.PutFeature("club_levels", false);
        m_game.Reload();
        // The icons are asked of the game's root again, not of the variable kept from before the
        // reload.
        var choosable = m_game.Root.m_casualClubs.GetChoosableClubIcons();
        Assert.NotEmpty(choosable);
        Assert.All(choosable, icon => Assert.Equal(1, icon.MinClubLevel));
    }

    /// <summary>
    /// A member with only an id and a role, which is all that the ranking test sets.
    /// </summary>
    private static CasualClub.Member Member(string id, string role) => new(new() { userId = id, role = role });

    [Fact]
    public void Members_without_league_points_follow_the_ranked_ones_and_former_members_are_left_out()
    {
        var members = new List<CasualClub.Member>
        {
            Member("a", "OWNER"),
            Member("b", "MEMBER"),
            Member("c", "MEMBER"),
        };
        var scores = new List<RankedEntity>
        {
            new(1, 900, "gone", "", EntityType.User),
            new(2, 300, "b", "", EntityType.User),
            new(3, 100, "a", "", EntityType.User),
        };
        // "gone" has the top score but is no longer a member, so "b" moves from rank 2 to 1 and
        // "a" from 3 to 2. "c" has no score and follows with 0. Each result carries the member's
        // role as its data.
        var ranked = ClubHomeView.RankMembers(members, scores);
        Assert.Equal(
            [(1, 300, "b", "MEMBER"), (2, 100, "a", "OWNER"), (3, 0, "c", "MEMBER")],
            ranked.Select(entity => (entity.Rank, entity.Score, entity.Id, entity.Data))
        );
        // Without members the result is empty, even though there are scores.
        Assert.Empty(ClubHomeView.RankMembers([], scores));
    }

    /// <summary>
    /// Entries are counted from zero and the last one is included: seven entries in five slots put
    /// 5 and 6 on page 1. An exact fit, an empty list and no slots at all give no page to turn to
    /// and no arrows.
    /// </summary>
    [Theory]
    // Entries, slots, page, then what next and previous turn to (page:first-last) and which arrows show.
    [InlineData(7, 5, 0, "1:5-6", "", true, false)]
    [InlineData(7, 5, 1, "", "0:0-4", false, true)]
    [InlineData(5, 5, 0, "", "", false, false)]
    [InlineData(0, 5, 0, "", "", false, false)]
    [InlineData(3, 0, 0, "", "", false, false)]
    public void Pages_turn_by_a_whole_page_and_stop_at_either_end(
        int entries,
        int slots,
        int page,
        string next,
        string previous,
        bool nextArrow,
        bool previousArrow
    )
    {
        // Writes a page as index:first-last and a missing page as an empty string, so the cases
        // above can state both as plain text.
        static string Text(ClubPaging.Page? turned) => turned is { } p ? $"{p.Index}:{p.Start}-{p.End}" : "";
        Assert.Equal(next, Text(ClubPaging.Next(page, slots, entries)));
        Assert.Equal(previous, Text(ClubPaging.Previous(page, slots, entries)));
        // The arrows come back with the previous one first, the reverse of their order in the
        // test's parameters.
        Assert.Equal((previousArrow, nextArrow), ClubPaging.Arrows(entries, slots, page));
    }

    /// <summary>
    /// Case is evened out whichever way the role arrives, and an empty role stays empty instead of
    /// failing on its missing first letter.
    /// </summary>
    [Theory]
    [InlineData("OWNER", "Owner")]
    [InlineData("admin", "Admin")]
    [InlineData("", "")]
    public void A_role_reads_with_one_capital(string role, string shown) =>
        Assert.Equal(shown, ClubLeagueMemberView.RoleText(role));

    [Fact]
    public void On_a_wide_low_window_the_four_member_rows_stay_clear_of_the_pages_and_the_chat()
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(1280, 720) });
        ClubShots.Home(game);
        var rows = game.FindAll<ClubLeagueMemberView>().Where(row => row.Node.IsActiveInTree).ToList();
        // All four rows must be present, or the overlap check could pass because some were
        // missing.
        Assert.Equal(4, rows.Count);
        var chat = game.Find<ClubChatButton>()!.Node.WorldRect;
        Assert.DoesNotContain(rows, row => row.Node.WorldRect.Overlaps(chat));
    }

    [Fact]
    public void On_a_narrow_window_the_member_names_share_one_size_though_the_owners_crown_leaves_less_room()
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(1024, 768) });
        ClubShots.Home(game);
        game.Wait(1);
        // The fitted size is compared, which is the size each name is given after it is made to
        // fit its label.
        var sizes = game.FindAll<ClubLeagueMemberView>()
            .Where(row => row.Node.IsActiveInTree)
            .Select(row => row.NameLabel.FittedSize)
            .ToList();
        // With one row alone, the check for a single distinct size would pass without comparing
        // anything.
        Assert.True(sizes.Count > 1);
        // Fitting each name alone set the owner's smaller than the rest.
        Assert.Single(sizes.Distinct());
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void The_owners_crown_stays_clear_of_the_computer_player_badge(int width, int height)
    {
        using var game = GameDriver.Boot(new() { ScreenSize = new(width, height) });
        ClubShots.Home(game);
        game.Wait(1);
        // Needs exactly one visible row with an active crown, so the owner has to be on the page
        // first shown.
        var owner = game.FindAll<ClubLeagueMemberView>()
            .Single(row => row.Node.IsActiveInTree && row.OwnerIcon.IsActiveInTree);
        var (crown, badge) = (owner.OwnerIcon.WorldRect, owner.ComputerBadge.WorldRect);
        // The owner here must be a computer player with the badge showing, since a hidden badge
        // would make the overlap check meaningless.
        Assert.True(owner.ComputerBadge.IsActiveInTree);

        Assert.False(crown.Overlaps(badge), $"{crown} covers {badge}");
    }
}

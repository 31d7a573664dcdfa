/*
 * Plays league seasons against the real backend and checks points, buckets, tiers and payouts for
 * a club member. JoinComputerClub puts the player in a club, and JoinOneDaySeason does so with a
 * shortened season so that SkipUntil can move the clock across season ends. Refresh and Item turn
 * callback requests into blocking reads of the scoreboard and of the club's shared league record.
 * A positive iteration means a running season and a negative one the gap between two, which the
 * season tests use to steer.
 */
using Plinkset.Backend.Scoreboards;
using Plinkset.Game.Flow;
using Plinkset.Game.Lobby;
using Plinkset.Game.Round.Screens.Panels;
using Plinkset.Game.Social.Inbox;
using Plinkset.Game.Social.Leagues;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Tests.Social.Clubs;
using Plinkset.Testing.Rounds;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Tests.Social.Leagues;

/// <summary>League points of a club member's rounds, on the real backend and its computer clubs.</summary>
public sealed class LeagueBackendTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Joins the first club that offers "Join" and reloads so the game sees the membership. The
    /// result is null when no league is current, so callers either assert on it or fetch the league
    /// by its reference.
    /// </summary>
    private League? JoinComputerClub()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.Tap(m_game.NodesShowing("Join").First());
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        // Without a running season, or a bucket to join, the club scene will not open.
        m_game.WaitUntil(() => m_game.Shows("Members:") || m_game.Shows("Something went wrong"));
        if (m_game.Shows("Something went wrong"))
        {
            // The club is joined even when its scene fails to open, so the error is dismissed and
            // the test goes on from the lobby.
            m_game.Tap("Ok");
            m_game.WaitForLobby();
        }
        return m_game.Root.m_leagues.GetCurrentLeague(EntityType.Club);
    }

    /// <summary>
    /// Sends one query and blocks until it is answered. Used inside a WaitUntil condition, it sends
    /// a new query on each check, which is how the tests poll the backend.
    /// </summary>
    private bool Refresh(League league)
    {
        // Null means no answer yet, which keeps a refused query (false) from being waited on
        // forever.
        bool? refreshed = null;
        league.QueryScoreboardService(ok => refreshed = ok);
        m_game.WaitUntil(() => refreshed is not null);
        return refreshed == true;
    }

    [Fact]
    public void Points_of_a_round_reach_the_clubs_bucket_board_and_the_member_board()
    {
        var league = JoinComputerClub()!;
        Assert.NotNull(league);
        var summary = m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, adjust: config => config.Plan(2));
        // What the round earned is read from its own summary, so the test does not depend on how
        // the round went, only on it paying something.
        int earned = summary
            .finalizedRewards.Where(reward => reward.sourceItem?.GetReference() == ItemConstants.LeaguePoints)
            .Sum(reward => reward.originalQuantity);
        Assert.True(earned > 0);
        // League points go to the scoreboards and must not pile up as an item in the inventory.
        Assert.Equal(0, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.LeaguePoints));

        // The first round's points wait for the club to join the running season, then go up.
        m_game.WaitUntil(() => Refresh(league) && league.GetUserScoreboardEntity().Score >= earned, timeout: 30);
        var (club, member, bucket) = (
            league.GetClubScoreboardEntity(),
            league.GetUserScoreboardEntity(),
            league.GetTopClubScoreboardEntities()
        );
        Assert.Equal(m_game.Root.GetClubID(), club.Id);
        // The club's score may hold other members' points as well, so it is only bounded from
        // below, while the member's own must match exactly.
        Assert.True(club.Score >= earned);
        Assert.Equal(earned, member.Score);
        // The member's entry names the dauber in use beside the social-network id.
        var dauber = m_game.Root.userController.GetActiveDauberName();
        Assert.NotEmpty(dauber);
        Assert.Equal(m_game.Root.GetScoreboardUserData(), member.Data);
        Assert.EndsWith("," + dauber, member.Data);
        Assert.Contains(bucket, entry => entry.Id == club.Id);

        // The player's club is one of the backend's own, and its rivals play beside it all the same.
        m_game.Skip(TimeSpan.FromHours(2));
        m_game.WaitUntil(() => Refresh(league) && league.GetTopClubScoreboardEntities().Count > 1, timeout: 30);
    }

    [Fact]
    public void A_members_bet_screen_lists_what_each_bingo_pays_in_league_points_the_fourth_from_its_unlock()
    {
        var room = m_game.Root.stages.Get("stage1")!;
        int unlock = room.quadrupleBingoUnlockCost;
        // Before the player is in a club the room offers no league tiles, whatever the bet would
        // unlock.
        Assert.Empty(room.GetLeagueTiles(unlock));
        Assert.NotNull(JoinComputerClub());

        // One below the unlock cost lists three bingos, and the cost itself lists the fourth, so
        // the bound is inclusive.
        foreach (var bet in new[] { unlock - 1, unlock })
        {
            var tiles = room.GetLeagueTiles(bet);
            Assert.Equal(
                new[] { "Single Bingo", "Double Bingo", "Triple Bingo", "Mega Bingo" }[..(bet < unlock ? 3 : 4)],
                tiles.Select(tile => tile.m_subTitle)
            );
            // Each tile's points are compared with the league line of the reward the room really
            // pays for that bingo count and bet, so the screen cannot promise another amount.
            Assert.All(
                tiles,
                tile =>
                    Assert.Equal(
                        room.GetMultibingoRewards(tile.m_bingoNumber, bet)
                            .Rewards.Single(line => line.ItemName == ItemConstants.LeaguePoints)
                            .QuantityMin,
                        tile.m_pointsPerTile
                    )
            );
        }
        Assert.Contains(room.GetTileDistributionData(unlock, 1, 3, 1), tile => tile.m_subTitle == "Mega Bingo");
    }

    [Fact]
    public void A_members_round_tallies_league_points_from_its_first_ball()
    {
        // The total is 0 in both rounds, so only Lists can tell a member's tally from one that has
        // no league line.
        bool ListsLeaguePoints()
        {
            var tally = m_game.StartRound(new("stage1", 2)).Node.Find<SidePanelCollection>()!;
            Assert.Equal(0, tally.TotalOf(ItemConstants.LeaguePoints));
            return tally.Lists(ItemConstants.LeaguePoints);
        }

        Assert.False(ListsLeaguePoints());
        Assert.NotNull(JoinComputerClub());
        Assert.True(ListsLeaguePoints());
    }

    [Fact]
    public void The_game_and_the_backend_pay_each_member_rank_the_same_share_and_a_rank_outside_the_table_nothing()
    {
        m_game.OpenLobby();
        var league = m_game.Root.m_leagues.Get("club_league_season")!;
        var table = league.GetInternalScaleSet()!.GetOrderedEntries();
        var backend = m_game.Backend.Service<ScoreboardService>().LeagueRewards;
        var last = table.Max(entry => entry.m_upperBound);

        // The order of these loops matters below: the last grant is for club rank 6 and a member
        // rank past the table, and the final assertion reads the last record.
        foreach (var clubRank in new[] { 1, 6 })
        {
            // Runs from -1 to last + 2, so with a last rank of 50 it covers -1 to 52, going
            // outside the table on both sides.
            foreach (var userRank in Enumerable.Range(-1, last + 4))
            {
                var game = league
                    .GrantLeaderboardRewards(league.GetReference(), clubRank, 100, userRank, 10, 0, 0, 0)
                    .Select(line => (line.ItemName!, line.QuantityMin))
                    .ToList();
                // The backend may answer null for a rank that pays nothing, which is treated as an
                // empty list so both sides can be compared. Items, amounts and their order must
                // all agree.
                var paid = backend.Rewards(league.GetReference(), 0, clubRank, userRank)?.Lines ?? [];
                Assert.True(paid.SequenceEqual(game), $"club rank {clubRank}, member rank {userRank}");
                // Guards against both sides agreeing on nothing: a rank within the table must pay
                // something, and a rank outside it must not.
                Assert.Equal(userRank >= 1 && userRank <= last, game.Count > 0);
            }
        }
        // The share tab reads the content's own ranges, not ones widened to every rank.
        Assert.Equal(1, table[0].m_lowerBound);
        Assert.Equal(last, table[^1].m_upperBound);

        // Each result is reported with the name of the division it was played in.
        var reported = m_game
            .AnalyticsRecords()
            .OfKind("GameProgress")
            .Where(record => record.Text("taskId") == "league_result")
            .ToList();
        Assert.NotEmpty(reported);
        Assert.All(
            reported,
            record => Assert.Equal(league.GetTierByIndex(0)!.DivisionDisplayName, record.Text("customData.division"))
        );
        // A member rank outside the table is paid nothing, and its record still names what the club's rank won.
        var won = league.GetTierByIndex(0)!.RewardScaleSet!.GetForBoundsValue(6)!.Rewards[0].ItemName;
        Assert.Equal(won, reported[^1].Text("customData.item_0_name"));
    }

    [Fact]
    public void A_league_season_opens_its_alert()
    {
        // The season is given an alert in the content before the reload, so that the league read
        // afterwards carries it.
        m_game.EditRecords<RDLeagueSeason>(seasons => seasons.Single().alertReference = "midweek_boost");
        m_game.Reload();
        var league = JoinComputerClub()!;

        Assert.True(m_game.Root.m_eventsNavigationController.CanOpen(league));
        // The league can be opened, yet OpenEvent returns false because the alert window is shown
        // in place of a scene change.
        Assert.False(m_game.Root.m_eventsNavigationController.OpenEvent(league, LobbyController.defaultSceneName));
        m_game.WaitFor<AlertWindowController>();
    }

    /// <summary>
    /// Each call asks for the club's record again, so a test sees changes made since its last read.
    /// A callback that brings null counts as no answer, and the wait goes on.
    /// </summary>
    private SharedLeagueItem Item(League league)
    {
        SharedLeagueItem? item = null;
        league.GetSharedItem(found => item = found);
        m_game.WaitUntil(() => item is not null);
        return item!;
    }

    /// <summary>
    /// Moves the clock in half days, at most 16 of them or 8 days, which spans a full weekly cycle.
    /// Half a day is shorter than the one-day season, so a season is not jumped over. If the
    /// condition already holds, no time is skipped.
    /// </summary>
    private void SkipUntil(League league, Func<int, bool> iteration)
    {
        for (var half = 0; half < 16 && !iteration(league.GetIteration()); half++)
            m_game.Skip(TimeSpan.FromHours(12));
        Assert.True(iteration(league.GetIteration()));
    }

    // A season of one day a week, running: a gap between two seasons comes within days.
    private League JoinOneDaySeason()
    {
        // The edited schedule takes effect with the restart, so both come before the club is
        // joined.
        m_game.EditRecords<RDEventSchedule>(schedules =>
            schedules.Find(schedule => schedule.reference == "club_league_weekly")!.repeatingSchedule = "one_day_a_week"
        );
        m_game.Restart();
        // The result is ignored because the clock may stand in a gap, where no league is current.
        // The league is fetched by reference instead, and the clock moved into a season.
        JoinComputerClub();
        var league = m_game.Root.m_leagues.Get("club_league_season")!;
        SkipUntil(league, iteration => iteration > 0);
        return league;
    }

    [Fact]
    public void Between_two_seasons_a_club_keeps_its_place_and_joins_the_next_season_in_the_tier_it_earned()
    {
        var league = JoinOneDaySeason();
        int first = league.GetIteration();
        // Completing the scoreboard results is what makes the club enter the running season; the
        // saved iteration shows when that is done.
        league.OnScoreboardResultsComplete(null);
        m_game.WaitUntil(() => Item(league).GetSavedIteration() == first);
        // The tier is set by hand in place of an earned promotion, after the join has been saved,
        // so that it belongs to the first season.
        Item(league).SetTier(2);

        SkipUntil(league, iteration => iteration < 0);
        bool? joined = null;
        league.UpdateSeason(0, result => joined = result);
        league.OnScoreboardResultsComplete(null);
        m_game.WaitUntil(() => joined is not null);
        // Gives an unwanted change to the saved record time to land, since the assertions below
        // expect that nothing moved.
        m_game.Wait(2);
        Assert.False(joined);
        Assert.Equal((first, 2), (Item(league).GetSavedIteration(), Item(league).GetTier()));

        // The next season has a greater iteration than the first, which also rules out the
        // negative values of the gap.
        SkipUntil(league, iteration => iteration > first);
        league.OnScoreboardResultsComplete(null);
        m_game.WaitUntil(() => Item(league).GetSavedIteration() == league.GetIteration());
        Assert.Equal(2, Item(league).GetTier());
    }

    [Fact]
    public void A_refused_bucket_request_still_moves_the_club_into_the_season_in_the_first_bucket()
    {
        // The bucket size is raised to one that the backend refuses, which is how the test
        // provokes the failure.
        m_game.EditRecords<RDLeagueSeason>(seasons => seasons.ForEach(season => season.maxBucketSize = 200_000));
        m_game.Restart();
        // The refusal is logged while the club is being joined, so both messages are declared
        // before that step.
        m_game.Log.Expect("team fetch failed");
        m_game.Log.Expect("Bad request");
        // Joining the club joins its season, which asks for a bucket and is refused.
        var league = JoinComputerClub()!;
        league.OnScoreboardResultsComplete(null);
        m_game.WaitUntil(() => Item(league).GetSavedIteration() == league.GetIteration());
        // With no bucket granted, the club still enters the season, in bucket 0 and tier 0.
        Assert.Equal((0, 0), (Item(league).GetBucketIndex(), Item(league).GetTier()));
        bool? joined = null;
        league.UpdateSeason(0, result => joined = result);
        m_game.WaitUntil(() => joined is not null);
        Assert.True(joined);
    }

    [Fact]
    public void A_finished_season_pays_the_member_once_through_the_inbox_and_moves_the_club_on()
    {
        var league = JoinOneDaySeason();
        int season = league.GetIteration();
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.PlayRoundThen(eGameFlowID.GameSummaryScene, adjust: config => config.Plan(2));
        // The season must not end before the points have reached the backend, or there would be no
        // result to pay.
        m_game.WaitUntil(() => Refresh(league) && league.GetUserScoreboardEntity().Score > 0, timeout: 30);

        SkipUntil(league, iteration => iteration != season);
        var inbox = m_game.Root.m_casualInbox;
        // Reads the unread messages afresh on each call, so it can be polled after each visit and
        // checked again at the end.
        List<InboxRewardMessage> Rewards() =>
            [.. inbox.GetUnreadMessages<InboxRewardMessage>().Where(message => message.subject == "League Rewards")];
        // The rewards may arrive only after a later lobby visit, so up to three visits are tried.
        for (var visit = 0; visit < 3 && Rewards().Count == 0; visit++)
        {
            m_game.OpenLobby();
            m_game.DismissPopups();
        }
        var rewards = Rewards();
        Assert.NotEmpty(rewards);
        Assert.All(rewards, message => Assert.StartsWith("Leagues Bronze", message.from));
        // The token balance is taken before anything is accepted. Only messages that pay tokens
        // are summed, since a reward may be another item.
        var cherries = m_game.Root.userController.Tokens;
        var paid = rewards.Where(message => message.item == "tokens").Sum(message => message.qty);

        // Messages are accepted one at a time, each waiting for its answer, so that the balance
        // below includes all of them.
        foreach (var message in rewards)
        {
            bool? accepted = null;
            message.Accept((ok, _) => accepted = ok);
            m_game.WaitUntil(() => accepted is not null);
            Assert.True(accepted);
        }
        Assert.Equal(cherries + paid, m_game.Root.userController.Tokens);

        // Alone at the top of its bucket, the club goes up a tier, which the lobby tells once the next season runs.
        SkipUntil(league, iteration => iteration > season);
        m_game.OpenLobby();
        // The day's announcements may come first.
        for (var step = 0; step < 20 && m_game.Find<LeagueSeasonRollOverView>() is null; step++)
        {
            if (m_game.SceneName != LobbyController.defaultSceneName)
                m_game.PressBack();
            m_game.Wait(1);
        }
        // The windows that opened before it come first, one at a time.
        for (var step = 0; step < 10 && !m_game.Shows("PROMOTED"); step++)
        {
            // Closes whichever window is on top, except the season's own, which holds the text
            // being waited for.
            if (m_game.Root.overlayManager.TopDialog?.parentController is { } top and not LeagueSeasonRollOverView)
                top.Hide();
            m_game.Wait(1);
        }
        m_game.WaitForText("PROMOTED");
        Assert.True(m_game.Shows("Bronze II"));
        // The club began in tier 0, so one promotion gives tier 1, shown as "Bronze II".
        Assert.Equal(1, Item(league).GetTier());
        m_game.DismissPopups();

        m_game.Restart();
        m_game.OpenLobby();
        m_game.DismissPopups();
        m_game.Wait(5);
        Assert.Empty(Rewards());
        // After a restart and another lobby visit the balance is unchanged, so the finished season
        // was not paid a second time.
        Assert.Equal(cherries + paid, m_game.Root.userController.Tokens);
    }
}

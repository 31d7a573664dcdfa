/*
 * Plays team events in the whole game against its backend: teams, reminders, scores, standings,
 * the event's scene and the prizes. A test mostly uses the TeamEventShots helpers to connect the
 * player, get a team and win cherries, then moves the game on with Wait or Skip. It reads the
 * outcome from the game's own objects or from the screen. Queries answer through callbacks in
 * later frames, so tests wait for the value before using it.
 */
using Plinkset.Game.Platform.Notifications;
using Plinkset.Game.Social.TeamEvents;
using Plinkset.Game.Social.TeamEvents.Screens;
using Plinkset.StandIns.Notifications;

namespace Plinkset.Game.Tests.Social;

public sealed class TeamEventTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// The race spreads its teams over buckets, so the index also picks a leaderboard postfix: 10
    /// gives "_2" and 3 gives "_0". The tug has no buckets and its postfix stays empty. Index 5
    /// lies beyond its teams and gives null, not an exception.
    /// </summary>
    [Theory]
    [InlineData(TeamEventShots.Race, 10, "_2", "Unicorns")]
    [InlineData(TeamEventShots.Race, 3, "_0", "Tigers")]
    [InlineData(TeamEventShots.Tug, 1, "", "Blue Whales")]
    [InlineData(TeamEventShots.Tug, 5, "", null)]
    public void A_team_index_names_the_bucket_and_the_team(string reference, int index, string postfix, string? team)
    {
        var teamEvent = TeamEventShots.Event(m_game, reference);
        Assert.Equal(postfix, teamEvent.GetLeaderboardPostfix(index));
        Assert.Equal(team, teamEvent.GetTeam(index)?.m_teamName);
    }

    [Fact]
    public void A_linked_player_is_reminded_an_hour_before_a_team_event_ends_and_an_unlinked_one_is_not()
    {
        m_game.OpenLobbyAtLevel(4);
        // Reads the reminders while the game is minimised, then restores it so that the test can
        // go on and ask again. The extra data singles out the ending reminders among the others.
        List<ScheduledNotification> Endings()
        {
            m_game.Minimise();
            var scheduled = ((LocalNotificationService)m_game.Services.Notifications).Scheduled;
            var endings = scheduled.Where(reminder => reminder.ExtraData == "team_event_ending").ToList();
            m_game.Restore();
            return endings;
        }
        Assert.Empty(Endings());

        TeamEventShots.Connect(m_game);
        // Reminders of one kind share an id, so the one that comes first stands.
        var now = m_game.Root.GetTime();
        // Picks the event whose reminder should stand. Events that end within the hour are passed
        // over, because their reminder time has gone by: one ending in 1800 seconds would have
        // been due 1800 seconds ago.
        var soonest = m_game
            .Root.m_teamLeaderboardEvents.GetAllLeaderboardEvents()
            .Where(teamEvent => teamEvent.GetSchedule()?.IsValid() == true && teamEvent.End() - 3600 > now)
            .MinBy(teamEvent => teamEvent.End())!;
        var ending = Assert.Single(Endings());
        Assert.StartsWith(soonest.GetTitle() + " ends in an hour", ending.Text);
        // The reminder is due 3600 seconds before the end of the slot, in the same Unix time that
        // End returns.
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(soonest.End() - 3600), ending.FireTime);
    }

    [Fact]
    public void A_new_member_is_greeted_once_and_rounds_count_for_the_player_and_the_team()
    {
        TeamEventShots.Connect(m_game);
        m_game.OpenLobbyAtLevel(4);
        var teamEvent = TeamEventShots.Event(m_game, TeamEventShots.Tug);
        // The team comes without a call to AssignTeam here: connecting and entering the lobby are
        // enough. The cleared flag then tells that the greeting has been dealt with.
        m_game.WaitUntil(() => teamEvent.GetTeamForUser() is not null);
        Assert.False(teamEvent.m_newTeamAssignment);
        var team = teamEvent.GetTeamForUser()!;

        var events = m_game.Root.m_teamLeaderboardEvents;
        // A round without cherries must do no harm, and the other two add up: 0 + 5 + 7 = 12.
        events.PostRoundResults(0);
        events.PostRoundResults(5);
        events.PostRoundResults(7);
        m_game.Wait(1);
        Leaderboard? teamBoard = null;
        Leaderboard? userBoard = null;
        // Both boards are set in one assignment, so waiting for the team's board is enough to have
        // the player's as well.
        teamEvent.QueryTeamAndUserLeaderboards((t, u) => (teamBoard, userBoard) = (t, u));
        m_game.WaitUntil(() => teamBoard is not null);
        Assert.Equal(12, userBoard!.Self!.Score);
        // Other members may have scored too, so the team's total is at least the player's 12 and
        // not exactly that. On the team board, Self is the team, identified by its name.
        Assert.True(teamBoard!.Self!.Score >= 12);
        Assert.Equal(team.m_teamName, teamBoard.Self.EntityId);

        // After a restart the service answers with the same team, and the greeting does not come again.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        // Looked up again, because the earlier object belongs to the game before the restart.
        var again = TeamEventShots.Event(m_game, TeamEventShots.Tug);
        m_game.WaitUntil(() => again.GetTeamForUser() is not null);
        Assert.Equal(team.m_teamName, again.GetTeamForUser()!.m_teamName);
        Assert.Null(m_game.Find<TeamVsTeamLobbyPopupView>());
    }

    [Fact]
    public void Standings_that_have_no_entries_yet_are_offered_at_a_later_visit()
    {
        TeamEventShots.Connect(m_game);
        m_game.OpenLobbyAtLevel(4);
        m_game.DismissPopups();
        var teamEvent = TeamEventShots.Event(m_game, TeamEventShots.Tug);
        m_game.WaitUntil(() => teamEvent.GetTeamForUser() is not null);

        // Nobody has scored yet, so a visit has nothing to compare.
        m_game.OpenLobby();
        // Nothing is expected to appear, so there is no state to wait for; the pause gives a popup
        // the time to show up wrongly.
        m_game.Wait(2);
        Assert.Null(m_game.Find<TeamVsTeamEventPopUpView>());
        // The flag must stay false when the popup was held back. Were it set here, the later visit
        // would not offer the standings.
        Assert.False(teamEvent.m_hasShownComparinsonPopup);

        // The player's cherries and three hours of the backend's own players fill the boards, so
        // the next lobby visit has something to compare.
        m_game.Root.m_teamLeaderboardEvents.PostRoundResults(40);
        m_game.Skip(TimeSpan.FromHours(3));
        m_game.OpenLobby();
        m_game.WaitUntil(() => m_game.Find<TeamVsTeamEventPopUpView>() is not null);
        Assert.True(teamEvent.m_hasShownComparinsonPopup);
    }

    [Fact]
    public void The_scene_shows_both_teams_and_their_leaderboards()
    {
        TeamEventShots.PlayFor(m_game, TeamEventShots.Tug, 40);
        TeamEventShots.OpenScene(m_game, TeamEventShots.Tug);
        m_game.WaitForText("Red Dragons");
        m_game.WaitForText("Blue Whales");
        m_game.Tap("Leaderboard");
        // The team tab ranks both teams.
        m_game.WaitUntil(() => m_game.FindAll<Game.Social.Leaderboards.Screens.LeaderboardEntityView>().Count >= 2);
        m_game.WaitForText("Global");
        // The first press closes the leaderboard window and the second leaves the scene for the
        // lobby, which OpenScene named as the place to return to.
        m_game.PressBack();
        m_game.Wait(1);
        m_game.PressBack();
        m_game.WaitForScene(Game.Lobby.LobbyController.defaultSceneName);
    }

    // The event's view is in, and its first animation waits a moment after it.
    private void OpenBeforeItsFirstAnimation(string reference)
    {
        // Takes the same steps as TeamEventShots.OpenScene but without its closing second of
        // waiting, during which the animation would already begin. It stops as soon as the event
        // view exists.
        TeamEventShots.PlayFor(m_game, reference, 40);
        m_game.Root.m_eventsNavigationController.OpenEvent(
            m_game.Root.m_teamLeaderboardEvents.Get(reference)!,
            Game.Lobby.LobbyController.defaultSceneName
        );
        m_game.WaitForScene(TeamVsTeamSceneController.sceneName);
        m_game.WaitUntil(() => m_game.Find<TeamVsTeamViewController>()?.m_eventView is not null);
    }

    [Fact]
    public void The_tugs_teams_come_in_at_nothing_and_count_up_to_their_points()
    {
        OpenBeforeItsFirstAnimation(TeamEventShots.Tug);
        var teams = m_game.FindAll<TeamView>();
        Assert.Equal(2, teams.Count);
        Assert.All(teams, team => Assert.Equal("0", team.PointsText));
        // This is a lazy query, so the last assertion reads the scores anew after the wait.
        var scores = m_game.Find<TeamVsTeamViewController>()!.m_eventTeams!.Select(team => team.m_teamScore);
        // At least one team has points, which proves that the zeros on screen are the start of the
        // count and not the real scores.
        Assert.Contains(scores, score => score > 0);
        m_game.Wait(2.5f);
        Assert.Equal(scores.Select(TeamView.Points), teams.Select(team => team.PointsText));
    }

    [Fact]
    public void A_race_lane_shows_its_points_once_its_fill_has_run()
    {
        OpenBeforeItsFirstAnimation(TeamEventShots.Race);
        var teams = m_game.Find<TeamVsTeamViewController>()!.m_eventTeams!;
        // Made into a list before the animation, so that the same texts are looked for before and
        // after it.
        var points = teams.Select(team => TeamView.Points(team.m_teamScore)).ToList();
        Assert.DoesNotContain(m_game.Texts, points.Contains);
        m_game.Wait(3);
        // Each text has to be on screen exactly once, which counts on the lanes having different
        // points.
        Assert.All(points, shown => Assert.Single(m_game.Texts, text => text == shown));
    }

    [Fact]
    public void A_profile_opened_from_the_leaderboard_returns_to_the_scene_with_that_leaderboard_open()
    {
        TeamEventShots.PlayFor(m_game, TeamEventShots.Tug, 40);
        TeamEventShots.OpenScene(m_game, TeamEventShots.Tug);
        m_game.Tap("Leaderboard");
        m_game.WaitForText("Global");
        m_game.Tap("Team");
        m_game.WaitForText("computer player");
        // Takes another player's row, because the player's own row has "Self" in its path. It must
        // also be reachable, as a row scrolled out of view cannot be tapped.
        var row = m_game
            .FindAll<Game.Social.Leaderboards.Screens.LeaderboardEntityView>()
            .First(view => view.Node.Exists && m_game.IsReachable(view.Node) && !view.Node.Path.Contains("Self"));
        m_game.Tap(row);
        m_game.WaitForScene(Game.Social.Profiles.Screens.UserProfileSceneController.sceneName);
        m_game.PressBack();
        m_game.WaitForScene(TeamVsTeamSceneController.sceneName);
        // Returning to the scene alone would not show this tab. The text and the open window
        // together prove that the leaderboard was opened again.
        m_game.WaitForText("Global");
        Assert.True(m_game.IsWindowOpen);
    }

    [Fact]
    public void A_finished_slot_sends_its_prize_to_the_inbox_once_and_it_is_paid_when_collected()
    {
        var teamEvent = TeamEventShots.PlayFor(m_game, TeamEventShots.Tug, 40);
        // A prize message carries the name of the player's leaderboard in src. Prizes uses it to
        // leave out reward messages from elsewhere.
        var userBoard = teamEvent.GetUserLeaderboardDefinition(-1)!.m_leaderboardName;
        var inbox = m_game.Root.m_casualInbox;
        List<InboxRewardMessage> Prizes() =>
            inbox.GetUnreadMessages<InboxRewardMessage>().FindAll(message => message.src == userBoard);
        Assert.Empty(Prizes());

        m_game.Skip(TimeSpan.FromDays(1));
        // No callback is passed, so the test waits for the effects: the event marked as ended and
        // its prizes in the inbox.
        m_game.Root.QueryScoreboardResults(null);
        m_game.WaitUntil(() => teamEvent.m_eventEnded && Prizes().Count > 0);
        // The ranks of the finished slot pick the group and the share, as the event popup estimates them.
        var slot = teamEvent.m_lastEventStartTime;
        var (me, team) = (m_game.Root.GetUserID(), teamEvent.GetTeamForUser()!.m_teamName);
        Dictionary<string, List<Leaderboard>>? boards = null;
        m_game.Root.m_leaderboardController.QueryEntriesForLeaderboards(
            [teamEvent.GetTeamLeaderboardDefinition(slot), teamEvent.GetUserLeaderboardDefinition(slot)!],
            [team, me],
            answer => boards = answer
        );
        m_game.WaitUntil(() => boards is not null);
        // Boards are keyed by entity, and each list follows the order of the definitions above: 0
        // is the team board, 1 the player's. Hence the team's rank is read at 0 and the player's
        // at 1.
        int Rank(string entity, int board) => boards![entity][board].Self!.Rank;
        // Lines with a quantity of zero bring no message, so they are left out of what is
        // expected.
        var expected = teamEvent
            .GetRewardForUser(Rank(team, 0), Rank(me, 1))!
            .Rewards.Where(line => line.QuantityMin > 0)
            .Select(line => (line.ItemName ?? "", line.QuantityMin));
        var prizes = Prizes();
        // Both sides are sorted, since the order of the messages is not part of the rule.
        Assert.Equal(expected.Order(), prizes.Select(prize => (prize.item, prize.qty)).Order());
        var cherries = prizes.Single(prize => prize.item == ItemConstants.Tokens);
        Assert.Equal("You Won a Prize From a Team Event Leaderboard!", cherries.subject);
        Assert.Equal($"{cherries.qty:N0} Cherries!", cherries.message);
        Assert.Equal(teamEvent.m_eventName, cherries.GetSenderDisplayName());

        // Nothing is paid until the player collects it.
        var before = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        bool? collected = null;
        // Accepting pays through a callback, so the inventory is compared after it has answered.
        // It must have grown by exactly the quantity of this one message.
        cherries.Accept((success, _) => collected = success);
        m_game.WaitUntil(() => collected is not null);
        Assert.True(collected);
        Assert.Equal(before + cherries.qty, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens));

        // The next start's results bring no second prize.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        // Gives the new start time to fetch the results again, which is when a second prize would
        // appear.
        m_game.Wait(3);
        var left = m_game.Root.m_casualInbox.GetUnreadMessages<InboxRewardMessage>();
        // One fewer than before: the collected cherries are gone, the uncollected prizes are still
        // there and none has been added.
        Assert.Equal(prizes.Count - 1, left.Count(message => message.src == userBoard));
    }
}

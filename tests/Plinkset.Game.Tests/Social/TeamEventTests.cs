using Plinkset.Game.Platform.Notifications;
using Plinkset.Game.Social.TeamEvents;
using Plinkset.Game.Social.TeamEvents.Screens;
using Plinkset.StandIns.Notifications;

namespace Plinkset.Game.Tests.Social;

public sealed class TeamEventTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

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
        var soonest = m_game
            .Root.m_teamLeaderboardEvents.GetAllLeaderboardEvents()
            .Where(teamEvent => teamEvent.GetSchedule()?.IsValid() == true && teamEvent.End() - 3600 > now)
            .MinBy(teamEvent => teamEvent.End())!;
        var ending = Assert.Single(Endings());
        Assert.StartsWith(soonest.GetTitle() + " ends in an hour", ending.Text);
        Assert.Equal(DateTimeOffset.FromUnixTimeSeconds(soonest.End() - 3600), ending.FireTime);
    }

    [Fact]
    public void A_new_member_is_greeted_once_and_rounds_count_for_the_player_and_the_team()
    {
        TeamEventShots.Connect(m_game);
        m_game.OpenLobbyAtLevel(4);
        var teamEvent = TeamEventShots.Event(m_game, TeamEventShots.Tug);
        m_game.WaitUntil(() => teamEvent.GetTeamForUser() is not null);
        Assert.False(teamEvent.m_newTeamAssignment);
        var team = teamEvent.GetTeamForUser()!;

        var events = m_game.Root.m_teamLeaderboardEvents;
        events.PostRoundResults(0);
        events.PostRoundResults(5);
        events.PostRoundResults(7);
        m_game.Wait(1);
        Leaderboard? teamBoard = null;
        Leaderboard? userBoard = null;
        teamEvent.QueryTeamAndUserLeaderboards((t, u) => (teamBoard, userBoard) = (t, u));
        m_game.WaitUntil(() => teamBoard is not null);
        Assert.Equal(12, userBoard!.Self!.Score);
        Assert.True(teamBoard!.Self!.Score >= 12);
        Assert.Equal(team.m_teamName, teamBoard.Self.EntityId);

        // After a restart the service answers with the same team, and the greeting does not come again.
        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        var again = TeamEventShots.Event(m_game, TeamEventShots.Tug);
        m_game.WaitUntil(() => again.GetTeamForUser() is not null);
        Assert.Equal(team.m_teamName, again.GetTeamForUser()!.m_teamName);
        Assert.Null(m_game.Find<TeamVsTeamLobbyPopupView>());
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
        m_game.PressBack();
        m_game.Wait(1);
        m_game.PressBack();
        m_game.WaitForScene(Game.Lobby.LobbyController.defaultSceneName);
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
        var row = m_game
            .FindAll<Game.Social.Leaderboards.Screens.LeaderboardEntityView>()
            .First(view => view.Node.Exists && m_game.IsReachable(view.Node) && !view.Node.Path.Contains("Self"));
        m_game.Tap(row);
        m_game.WaitForScene(Game.Social.Profiles.Screens.UserProfileSceneController.sceneName);
        m_game.PressBack();
        m_game.WaitForScene(TeamVsTeamSceneController.sceneName);
        m_game.WaitForText("Global");
        Assert.True(m_game.IsWindowOpen);
    }

    [Fact]
    public void A_finished_slot_pays_its_prize_once_and_shows_the_standings()
    {
        var teamEvent = TeamEventShots.PlayFor(m_game, TeamEventShots.Tug, 40);
        var cherries = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        m_game.Skip(TimeSpan.FromDays(1));
        var paid = false;
        m_game.Root.QueryScoreboardResults(_ => paid = true);
        m_game.WaitUntil(() => paid && teamEvent.m_eventEnded);
        m_game.WaitUntil(() => m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens) > cherries);
        var afterPrize = m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens);
        Assert.NotNull(teamEvent.m_lastPrize);

        // The same results again pay nothing.
        var definition = teamEvent.GetUserLeaderboardDefinition(teamEvent.m_lastEventStartTime)!;
        teamEvent.GrantLeaderboardRewards(definition, 1, teamEvent.m_lastEventStartTime);
        m_game.Wait(2);
        Assert.Equal(afterPrize, m_game.Root.m_inventory.QuantityOfItem(ItemConstants.Tokens));
    }
}

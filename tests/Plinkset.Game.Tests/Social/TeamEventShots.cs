/*
 * Brings the game to the team event screens to be pictured, and lends its helpers to the tests of
 * the same feature. The shot methods share one path: connect the player, open the lobby, get a
 * team, win cherries, then open the screen. That order matters, because a team comes after
 * connecting and the points are to count for that team. Answers arrive in later frames, so the
 * helpers wait for the state they need before going on.
 */
using Plinkset.Game.Lobby;
using Plinkset.Game.Social.TeamEvents;
using Plinkset.Game.Social.TeamEvents.Screens;

namespace Plinkset.Game.Tests.Social;

public static class TeamEventShots
{
    /// <summary>
    /// These names have to stay constants, because Shot and InlineData take them as attribute
    /// arguments.
    /// </summary>
    public const string Tug = "tvt_tug";
    public const string Race = "tvt_race";

    [Shot("team-joined")]
    public static void Joined(GameDriver game)
    {
        Connect(game);
        game.OpenLobbyAtLevel(4);
        // Sets the greeting's flag by hand and opens the popup directly, so the picture does not
        // depend on whether the lobby has already shown it. The player must have a team by now, as
        // the popup needs one.
        game.Root.m_teamLeaderboardEvents.Get(Tug)!.m_newTeamAssignment = true;
        TeamVsTeamLobbyPopupView.Open(Event(game, Tug), Event(game, Tug).GetTeamForUser()!);
        game.WaitForText("You joined a team!");
        game.Wait(1);
    }

    [Shot("team-tug", Tug)]
    [Shot("team-race", Race)]
    public static void Scene(GameDriver game, string reference)
    {
        PlayFor(game, reference, 120);
        OpenScene(game, reference);
        // Lets the teams' first animation finish; until then their points are not shown in full.
        game.Wait(3);
    }

    [Shot("team-standings")]
    public static void Standings(GameDriver game)
    {
        PlayFor(game, Tug, 120);
        ShowStandings(game, Tug);
        game.Wait(2);
    }

    [Shot("team-prize")]
    public static void Prize(GameDriver game)
    {
        PlayFor(game, Tug, 120);
        // A day later the tug's slot is over, and coming back to the lobby lets its prize reach
        // the inbox. Popups are closed first, since they would cover the way there.
        game.Skip(TimeSpan.FromDays(1));
        game.OpenLobby();
        game.DismissPopups();
        InboxShots.OpenInbox(game);
        game.Tap("Messages");
        game.WaitForText("You Won a Prize From a Team Event Leaderboard!");
        game.TapAndSettle("Open", "Accept");
    }

    /// <summary>A connected player who has a team in the event and has won cherries for it.</summary>
    public static TeamLeaderboardEvent PlayFor(GameDriver game, string reference, int cherries)
    {
        Connect(game);
        game.OpenLobbyAtLevel(4);
        game.DismissPopups();
        // The loop below skips seven days at most, enough to meet each day of the week once. An
        // event that is already active skips none.
        var teamEvent = Event(game, reference);
        // The race runs at weekends only.
        for (var day = 0; day < 7 && !teamEvent.IsActive(); day++)
            game.Skip(TimeSpan.FromDays(1));
        // The team arrives with a later answer. The cherries are posted after it, so that they
        // count for the team as well as the player.
        teamEvent.AssignTeam(null);
        game.WaitUntil(() => teamEvent.GetTeamForUser() is not null);
        game.Root.m_teamLeaderboardEvents.PostRoundResults(cherries);
        // Gives the post time to go out before the clock jumps.
        game.Wait(1);
        // The backend's own players catch up an hour at a time.
        game.Skip(TimeSpan.FromHours(3));
        return teamEvent;
    }

    public static TeamLeaderboardEvent Event(GameDriver game, string reference) =>
        game.Root.m_teamLeaderboardEvents.GetLeaderboardEvent(reference)!;

    public static void OpenScene(GameDriver game, string reference)
    {
        // The lobby is named as the scene to return to, which is where pressing back in the
        // event's scene leads.
        game.Root.m_eventsNavigationController.OpenEvent(Event(game, reference), LobbyController.defaultSceneName);
        game.WaitForScene(TeamVsTeamSceneController.sceneName);
        game.Wait(1);
    }

    /// <summary>
    /// Opens the popup with freshly queried data, without going through a lobby visit. The answer
    /// may come in a later frame, so the popup is not built until the data is there.
    /// </summary>
    public static void ShowStandings(GameDriver game, string reference)
    {
        TeamLeaderboardEvent.TeamLeaderboardPopupData? data = null;
        Event(game, reference).QueryPopupData((_, answer) => data = answer);
        game.WaitUntil(() => data is not null);
        TeamVsTeamEventPopUpView.Open(Event(game, reference), data!);
        game.WaitForText("*My Team");
    }

    public static void Connect(GameDriver game)
    {
        // Null means that no answer has come yet, which keeps a refusal apart from a login still
        // in progress. The Connect button belongs to the dialog that the call above it brings up.
        bool? connected = null;
        game.Root.ConnectToFacebook(success => connected = success);
        game.TapNamed("Connect");
        game.WaitUntil(() => connected is not null);
        Assert.True(connected);
    }
}

/*
 * Plays the club gathering from end to end against the test backend: points, tier prizes, goals,
 * boards, the purchase gate and the loss of connection. The tests reach their starting state
 * through the helpers in ClubEventShots, then compare what the event object reports with what the
 * screen shows. Board answers arrive through callbacks, so a local stays null until the game has
 * been run far enough to fill it. Prizes for passed tiers open on entry, and tests that go on to
 * tap the scene collect them first.
 */
using Plinkset.Game.Social.ClubEvents;
using Plinkset.Game.Social.ClubEvents.Screens;
using Plinkset.Game.Social.Leaderboards.Screens;
using Plinkset.Game.Tests.Economy;
using Plinkset.Testing.Rounds;

namespace Plinkset.Game.Tests.Social.ClubEvents;

public sealed class ClubGatheringTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test boots its own game and
    /// disposes it afterwards.
    /// </summary>
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_club_s_members_fill_the_gathering_beside_the_player_and_its_passed_tiers_pay_once_on_entry()
    {
        var gathering = ClubEventShots.PlayForGathering(m_game);
        Leaderboard? members = null;
        gathering.GetUserLeaderboard(board => members = board);
        m_game.WaitUntil(() => members is not null);
        // The player's own score is kept as a baseline: the club's score must later exceed it,
        // which shows that other members added points.
        var own = members!.Self!.Score;
        Assert.True(own > 0);

        m_game.Skip(TimeSpan.FromHours(30));
        // Coins are read before the scene opens, because entering it is what starts the payout.
        var coins = m_game.Root.userController.Coins;
        ClubEventShots.OpenGathering(m_game);
        // After the tier's celebration the fish it brings swim out of the bar, and are gone when the prize shows.
        var tank = m_game.WaitFor<ClubGatheringEventAquariumView>().Node;
        // The number of nodes in the tank at rest is the baseline. More active ones than this mean
        // the prize fish are out, and a return to it means they were removed and not merely
        // hidden.
        var still = tank.Children.Count;
        // The tank rises into its own place, above the bar.
        m_game.Wait(1.5f);
        var bar = m_game.Find<ClubGatheringEventProgressBarView>()!.Node;
        Assert.False(tank.WorldRect.Overlaps(bar.WorldRect));
        // While the bar celebrates the passed tier it shows no count; the new tier's count comes with its refill.
        m_game.WaitForText("Tier Complete!");
        // The checks from here follow the celebration in order: no count, fish out, count back,
        // then the prize. Moving one could miss a state that lasts only a moment.
        Assert.DoesNotContain(m_game.Texts, text => text.Contains(" / ", StringComparison.Ordinal));
        m_game.WaitUntil(() => tank.Children.Count(fish => fish.Active) > still, timeout: 20);
        m_game.WaitUntil(() => m_game.Texts.Exists(text => text.Contains(" / ", StringComparison.Ordinal)));
        m_game.WaitForText("Collect", timeout: 20);
        m_game.WaitUntil(() => tank.Children.Count == still);
        // The prizes have moved on: the one just won sits first, greyed, and the rest follow it.
        var prizes = m_game
            .FindAll<ClubGatheringEventRewardBubbleView>()
            .Where(bubble => bubble.Node.Active)
            .OrderBy(bubble => bubble.Node.WorldPosition.X)
            .ToList();
        // Sorted by position from left to right, the first bubble must be fully grey and the
        // others in full colour, so exactly one prize counts as won.
        Assert.Equal(1, prizes[0].Node.Get<Group>()?.Desaturation);
        Assert.All(prizes.Skip(1), bubble => Assert.Equal(0, bubble.Node.Get<Group>()?.Desaturation));
        m_game.Tap("Collect");
        m_game.Wait(2);
        Assert.True(m_game.Root.userController.Coins > coins);
        Assert.True(m_game.Shows("computer player"));

        Leaderboard? club = null;
        gathering.GetClubLeaderboard(board => club = board);
        m_game.WaitUntil(() => club is not null);
        Assert.True(club!.Self!.Score > own);
        // The score at the last redeem has moved up to the club's score, and this is what keeps
        // the same tiers from paying twice.
        Assert.True(gathering.GetPointsAtLastRedeem() == club.Self.Score);
        // The club's row carries its name and icon, as the board's rows draw them.
        var current = m_game.Root.m_casualClubs.GetCurrentClub()!;
        Assert.Equal($"{current.Name},{current.GetIconSpritePath()}", club.Self.EntityData);

        // Nothing more is due until the club passes another tier, and a stale read of a lower score changes nothing.
        foreach (var score in new[] { club.Self.Score, 0, club.Self.Score })
        {
            // The third pass repeats the first score on purpose: had the read of 0 lowered the
            // mark, the tiers already paid would come due again here.
            gathering.RedeemRewards(score, out var again);
            Assert.Empty(again);
            Assert.Equal(club.Self.Score, gathering.GetPointsAtLastRedeem());
        }
    }

    [Fact]
    public void A_club_member_s_gathering_goals_list_beside_the_day_s_and_count_every_daub_s_points()
    {
        const string Goals = "club_gathering_goals";
        m_game.OpenLobbyAtLevel(4);
        // Checked before joining, so that finding the goals later is due to membership and not to
        // a list that shows them to everyone.
        Assert.DoesNotContain(m_game.Root.m_goalEvents.GetListedEvents(), goals => goals.m_reference == Goals);

        var gathering = ClubEventShots.PlayForGathering(m_game);
        var listed = m_game.Root.m_goalEvents.GetListedEvents().Find(goals => goals.m_reference == Goals);
        // Only the first goal of the chain is on offer; the assertion also returns it for the
        // checks below.
        var first = Assert.Single(listed!.OfferedGoals);
        Assert.Equal("club_gathering_points", first.m_reference);
        Leaderboard? members = null;
        gathering.GetUserLeaderboard(board => members = board);
        m_game.WaitUntil(() => members is not null);
        // The board leaves out each card's free centre; the goal counts every daub.
        Assert.True(first.m_progress > members!.Self!.Score);

        m_game.Tap("Goals");
        m_game.WaitForScene(GoalSceneController.SCENE_NAME);
        m_game.WaitForText("Gathering Goals");
    }

    [Fact]
    public void The_club_s_score_is_read_again_only_five_minutes_after_the_last_answer()
    {
        var gathering = ClubEventShots.PlayForGathering(m_game);
        gathering.QueryForNewRewards_VERYEXPENSIVEREFACTORME();
        // Both values turn non-negative only with an answer, so the time noted below is that of a
        // finished read.
        m_game.WaitUntil(() => gathering.m_lastLeaderboardQuery >= 0 && gathering.m_cachedPoints >= 0);
        var answered = gathering.m_lastLeaderboardQuery;

        m_game.Wait(60);
        gathering.QueryForNewRewards_VERYEXPENSIVEREFACTORME();
        // Two seconds leave room for an answer to arrive had a request gone out; the unchanged
        // time then shows that none did.
        m_game.Wait(2);
        Assert.Equal(answered, gathering.m_lastLeaderboardQuery);

        // With the 62 seconds already waited this is about 362 since the answer, past the five
        // minutes, so the same call now asks again.
        m_game.Skip(TimeSpan.FromMinutes(5));
        gathering.QueryForNewRewards_VERYEXPENSIVEREFACTORME();
        m_game.WaitUntil(() =>
            gathering.m_lastLeaderboardQuery >= answered + ClubGatheringEvent.LEADERBOARD_QUERY_DELAY
        );
    }

    [Fact]
    public void A_player_who_has_just_joined_finds_the_clubs_computer_players_gathering_and_their_points_on_the_club()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenGathering(m_game);
        var gathering = m_game.Root.m_clubGatheringEvents.GetActiveEvent()!;
        m_game.Wait(3);

        Assert.False(m_game.Shows("Waiting for a gatherer"));
        Leaderboard? members = null,
            clubs = null;
        gathering.GetUserLeaderboard(board => members = board);
        gathering.GetClubLeaderboard(board => clubs = board);
        m_game.WaitUntil(() => members is not null && clubs is not null);
        Assert.True(members!.Top.Count >= 5, $"{members.Top.Count} members gathered");
        // The club's score must equal the sum of its members' scores, so nobody's points are lost
        // or counted twice. Summing as long keeps large scores from overflowing.
        Assert.Equal(members.Top.Sum(entry => (long)entry.Score), clubs!.Self!.Score);
        Assert.True(clubs.Top.Count > 1, "no rival clubs");

        // The scene's board lists them too, not the player alone.
        CollectPassedTiers();
        m_game.Tap("Leaderboard");
        m_game.WaitUntil(() => m_game.Find<LeaderboardWindowView>() is not null);
        m_game.Wait(1);
        Assert.True(m_game.Texts.Count(text => text.Contains("(computer)")) >= 3, string.Join(" | ", m_game.Texts));
    }

    [Fact]
    public void A_gathering_behind_a_purchase_counts_nothing_until_bought_and_then_pays_what_the_club_passed()
    {
        // Time moves to the weekend before the club is joined, so the round below is already
        // played behind the closed gate.
        ClubEventShots.CloseGatheringBehindPurchase(m_game);
        var gathering = ClubEventShots.PlayForGathering(m_game);
        Assert.False(gathering.IAPGateUnlocked());
        // While the gate is closed a daub is worth nothing, and the room therefore lists no
        // gathering tile either.
        Assert.Equal(0, gathering.GetScaledPointsPerDaub(10));
        var room = m_game.Root.stages.Get("stage1")!;
        Assert.Empty(room.GetClubGatheringEventTiles(10));
        Leaderboard? members = null;
        gathering.GetUserLeaderboard(board => members = board);
        m_game.WaitUntil(() => members is not null);
        // A player without points may be missing from the board or listed with 0; both pass.
        Assert.Equal(0, members!.Self?.Score ?? 0);

        ClubEventShots.OpenGathering(m_game);
        m_game.WaitForText("Limited Time Club Event!");
        // What the club's computer players passed meanwhile pays once the gate is open.
        var coins = m_game.Root.userController.Coins;
        m_game.Tap("1.99 XTS");
        // The tap only starts the purchase. The store's answer completes it, and the gate is
        // waited for because it opens after that.
        m_game.AnswerStore();
        m_game.WaitUntil(() => gathering.IAPGateUnlocked());
        CollectPassedTiers();
        Assert.True(m_game.Root.userController.Coins > coins);
        Assert.True(gathering.GetScaledPointsPerDaub(10) > 0);
        // Once bought, the room offers a single tile, whose points match the event's own value for
        // the same bet of 10.
        Assert.Equal(
            [(1, gathering.GetScaledPointsPerDaub(10), "Every Daub")],
            room.GetClubGatheringEventTiles(10).Select(tile => (tile.m_tileCount, tile.m_pointsPerTile, tile.m_title))
        );

        // Now the member's own rounds count beside them.
        m_game.BackToLobby();
        m_game.EnterRoom();
        m_game.PlayRoundByTaps();
        // Clearing the old board matters: the wait below would otherwise be satisfied at once by
        // the answer from before the purchase. A missing own entry fails the last check, as null
        // is not greater than 0.
        members = null;
        gathering.GetUserLeaderboard(board => members = board);
        m_game.WaitUntil(() => members is not null);
        Assert.True(members!.Self?.Score > 0);
    }

    [Fact]
    public void The_members_board_that_cannot_be_read_says_so_and_opens_once_it_can()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenGathering(m_game);
        // Prize windows are cleared while the service still answers, so that none covers the
        // button tapped below.
        CollectPassedTiers();

        m_game.Backend.Faults.Set(global::Plinkset.Backend.Hosting.Fault.ServerError, "/scoreboard/api/getscore");
        // Past the client's cache of board answers, so the tap asks the service.
        m_game.Skip(TimeSpan.FromMinutes(3));
        m_game.Tap("Leaderboard");
        m_game.WaitForText("Failed to retrieve the leaderboard, please try again.");
        // The failure must show only its message, without an empty board opening behind it.
        Assert.Null(m_game.Find<LeaderboardWindowView>());

        // The service is restored before the message is closed, and the second tap waits until no
        // window is left to catch it.
        m_game.Backend.Faults.Clear();
        m_game.Tap("Ok");
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
        m_game.Tap("Leaderboard");
        m_game.WaitFor<LeaderboardWindowView>();
    }

    /// <summary>The tiers that the club's computer players passed pay on entry; what the window brings is collected.</summary>
    private void CollectPassedTiers()
    {
        // How many tiers the computer players passed is not fixed, so the loop takes screens until
        // none comes in time, and passes without failing if there were none.
        for (
            var wait = 15f;
            m_game.TryWaitUntil(() => m_game.Find<BasicRewardScreenView>() is not null, wait);
            wait = 3
        )
            m_game.CollectRewardScreen();
        // The last window may still be closing, and a tap made before it is gone could miss its
        // target.
        m_game.WaitUntil(() => !m_game.IsWindowOpen);
    }

    [Fact]
    public void Offline_the_gathering_stays_until_the_player_has_closed_the_warning_and_then_goes_back()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenGathering(m_game);
        CollectPassedTiers();

        // The error is announced before the connection drops, since losing it is what brings the
        // error about.
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        var warning = m_game.WaitFor<GenericWindowView>(timeout: 150);
        // Three seconds with the warning left open show that the scene does not leave by itself
        // and that no second warning is stacked on the first.
        m_game.Wait(3);
        Assert.Equal(ClubGatheringEventSceneController.sceneName, m_game.SceneName);
        Assert.Single(m_game.FindAll<GenericWindowView>());

        warning.Hide();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Opened_offline_the_gathering_comes_up_with_its_own_warning()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        // The event is fetched while still online, so that it can be opened directly once the
        // connection is gone.
        var gathering = m_game.Root.Events.Get<ClubGatheringEvents>().GetActiveEvents()[0];
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        // The game takes a while to notice the loss; opening the event sooner would test the
        // online path instead.
        m_game.WaitUntil(() => !m_game.Root.IsOnlineAndTimeValid(), 150);

        m_game.Root.m_eventsNavigationController.OpenEvent(gathering, LobbyController.defaultSceneName);

        m_game.WaitForScene(ClubGatheringEventSceneController.sceneName);
        var warning = m_game.WaitFor<GenericWindowView>(timeout: 150);
        // The scene is reached in spite of the lost connection, and closing its warning leads back
        // to the lobby given when it was opened.
        warning.Hide();
        m_game.WaitForScene(LobbyController.defaultSceneName);
    }

    [Fact]
    public void Offline_under_a_warning_that_is_already_up_the_gathering_goes_back_at_once()
    {
        ClubEventShots.JoinAndOpenLobby(m_game);
        ClubEventShots.OpenGathering(m_game);
        CollectPassedTiers();

        // The warning is put up before the connection drops, so the scene finds one already there.
        // Nothing closes it here, unlike in the tests above, and the return to the lobby must come
        // without that.
        OfflineWarningHelper.ShowInternetRequiredMessage();
        m_game.ExpectError("Error with CCPA query");
        m_game.LoseConnection();
        m_game.WaitForScene(LobbyController.defaultSceneName, 150);
    }
}

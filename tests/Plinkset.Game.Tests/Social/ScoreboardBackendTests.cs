/*
 * Follows scores, team assignments and gifts from one game through the backend and back. Calls
 * answer through callbacks, so each test keeps the answer in a local variable and waits until it
 * is filled. Time is moved on to end a board, restarts show what outlasts the game's memory, and
 * the test of received gifts boots a second game in the same world as the sender. Asking for
 * finished boards uses them up, so the order and number of calls to Results matter.
 */
namespace Plinkset.Game.Tests.Social;

/// <summary>Boards, teams and gift limits on the real backend, with its computer players.</summary>
public sealed class ScoreboardBackendTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void Points_posted_appear_on_the_board_among_computer_players_and_the_finished_board_arrives_once()
    {
        m_game.OpenLobbyAtLevel(4);
        var root = m_game.Root;
        var board = LeaderboardShots.WeekBoard(m_game);
        var me = root.GetUserID();
        root.m_leaderboardController.PostEvent(board, me, root.GetScoreboardUserData(), 120);
        m_game.Wait(1);
        // Points posted to the same board add up: 120 and 30 must show as 150, not as the better
        // of the two.
        root.m_leaderboardController.PostEvent(board, me, root.GetScoreboardUserData(), 30);
        m_game.Wait(1);

        Dictionary<string, List<Leaderboard>>? boards = null;
        root.m_leaderboardController.QueryEntriesForLeaderboards([board], [me], answer => boards = answer);
        m_game.WaitUntil(() => boards is not null);
        // One board and one player were asked for, so Single also checks that nothing else came
        // back.
        var shown = boards![me].Single();
        Assert.Equal(150, shown.Self!.Score);
        Assert.True(shown.Top.Count > 1);
        // OrderByDescending is stable, so entries with equal scores keep the order they came in
        // and a tie does not fail the comparison.
        Assert.Equal(
            shown.Top.OrderByDescending(entry => entry.Score).Select(entry => entry.EntityId),
            shown.Top.Select(entry => entry.EntityId)
        );

        var end = board.m_leaderboardSchedule!.End();
        // Goes on until the time is past the end, not just at it, because a board counts as
        // finished only afterwards.
        while (root.GetTime() <= end)
            m_game.Skip(TimeSpan.FromHours(12));
        // The first question hands the finished board over, and the second must come back empty.
        // Asking again after a restart shows that this does not rest on the game's memory alone.
        Assert.Equal([board.m_leaderboardName], Results());
        Assert.Empty(Results());
        m_game.Restart();
        m_game.OpenLobby();
        m_game.Wait(2);
        Assert.Empty(Results());
    }

    [Fact]
    public void Who_asks_for_finished_boards_while_a_query_is_on_its_way_hears_its_answer_without_a_second_query()
    {
        m_game.OpenLobbyAtLevel(4);
        var heard = new List<bool>();
        m_game.Root.QueryScoreboardResults(heard.Add);
        m_game.Root.QueryScoreboardResults(heard.Add);
        // An asker without a callback is accepted and adds nothing to the answers, so two are
        // expected from three calls.
        m_game.Root.QueryScoreboardResults(null);
        m_game.WaitUntil(() => heard.Count == 2);
        Assert.Equal([true, true], heard);
        // Leaves time for a late answer, which would raise the count above two if a callback were
        // called again.
        m_game.Wait(1);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_team_assignment_is_the_same_for_the_same_event_and_player()
    {
        var answers = new List<(TeamErrorCode Code, TeamResponse? Team)>();
        for (var ask = 0; ask < 2; ask++)
        {
            // The schedule's current iteration is part of the event id, so both asks name the same
            // event as long as the iteration does not change between them.
            var day = m_game.Root.m_schedules.Get("team_vs_team_daily")!.GetCurrentIteration();
            var info = new TeamEventInfo
            {
                eventId = $"tvt_tug|{day}",
                endTime = m_game.Root.GetTime() + 86400,
                strategy = nameof(TeamAssignmentMethod.EVEN_DISTRIBUTION),
                teamCount = 2,
                maxEntityCount = 50,
            };
            m_game.Root.m_teams.GetTeamAssignment(
                info,
                m_game.Root.GetUserID(),
                (code, team) => answers.Add((code, team))
            );
            m_game.WaitUntil(() => answers.Count == ask + 1);
        }
        Assert.All(answers, answer => Assert.Equal(TeamErrorCode.Ok, answer.Code));
        Assert.Equal(answers[0].Team!.teamIndex, answers[1].Team!.teamIndex);
        // The first ask makes the assignment and the second finds it: same team index, but
        // newAssignment is true only the first time.
        Assert.Equal([true, false], answers.Select(answer => answer.Team!.newAssignment));
    }

    [Fact]
    public void Gifts_past_the_days_receive_limit_are_dropped_and_the_soonest_to_expire_stay()
    {
        // Edited before the restart and before the player's inbox is opened, so the limit of 3 is
        // in force when the gifts come in.
        m_game.EditRecords<RDGift>(gifts => gifts.ForEach(gift => gift.receiveLimit = 3));
        using var sender = GameDriver.Boot(new DriverOptions { World = m_game.World });
        var posted = 0;
        // The last argument sets the six gifts' lifetimes 1,000 apart, from 100,000 to 105,000, so
        // it can be told afterwards which of them were kept.
        for (var gift = 0; gift < 6; gift++)
            sender.Root.m_casualInbox.PostMessage(
                [m_game.Root.GetUserID()],
                sender.Root.GetUserID(),
                "s",
                "m",
                new GiftMessageData { giftReference = "free_coins" },
                _ => posted++,
                100_000 + gift * 1000
            );
        sender.WaitUntil(() => posted == 6);

        m_game.Restart();
        m_game.OpenLobbyAtLevel(4);
        var inbox = m_game.Root.m_casualInbox;
        // The negation and "is false" cancel out, so this waits until at least one gift from the
        // sender has arrived; the pause after it lets the others follow.
        m_game.WaitUntil(() =>
            !inbox.GetUnreadMessages<GiftMessage>().Exists(gift => gift.from == sender.Root.GetUserID()) is false
        );
        m_game.Wait(2);
        var kept = inbox.GetUnreadMessages<GiftMessage>().FindAll(gift => gift.from == sender.Root.GetUserID());
        Assert.Equal(4, kept.Count);
        // The four kept are those with lifetimes of 100,000 to 103,000. The bound of 103,500 lies
        // between the last of these and the first one dropped, 104,000.
        Assert.All(kept, gift => Assert.True(gift.expiration - m_game.Root.GetTime() < 103_500));
    }

    [Fact]
    public void A_send_that_passes_the_days_limit_goes_out_and_counts_only_the_free_slots()
    {
        m_game.OpenLobbyAtLevel(4);
        var friends = m_game.Root.m_friendsController;
        // The slices below take the first two friends and then the next two, so four are needed.
        m_game.WaitUntil(() => friends.GetFriends().Count >= 4);
        var ids = friends.GetFriends().Select(friend => friend.m_userId!).ToList();
        var gift = m_game.Root.m_gifts.Get("free_coins")!;
        var answers = new List<bool>();
        gift.Send(ids[..2], m_game.Root.GetUserID(), "s", "m", answers.Add, false);
        m_game.WaitUntil(() => answers.Count == 1);

        // Each of the two may still be sent to, so both get the gift, though only one slot is left.
        Assert.True(gift.CanSendGift(ids[2]) && gift.CanSendGift(ids[3]));
        gift.Send(ids[2..4], m_game.Root.GetUserID(), "s", "m", answers.Add, false);
        m_game.WaitUntil(() => answers.Count == 2);
        Assert.Equal([true, true], answers);
        // Four gifts went out, two in each send, but the second send had one free slot, so the
        // count stops at 3.
        Assert.Equal(3, m_game.Root.m_gifts.Get("free_coins")!.GetNumGiftsSent());
        Assert.False(gift.CanSendGift(ids[3]));
    }

    /// <summary>
    /// Asks for the player's finished boards and blocks until the answer is in. A missing response
    /// becomes an empty list, so names is set even then and the wait can end. A board handed out
    /// here is not given again by the next call.
    /// </summary>
    private List<string> Results()
    {
        List<string>? names = null;
        m_game.Root.m_scoreboards.QueryResults(
            [m_game.Root.GetUserID()],
            (_, response) => names = [.. (response?.leaderboards ?? []).Select(result => result.leaderboard.name ?? "")]
        );
        m_game.WaitUntil(() => names is not null);
        return names!;
    }
}

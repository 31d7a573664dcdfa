/*
 * Drives the scoreboard, friends, inbox, team and league clients through one scripted service,
 * which holds a request until the test answers or fails it. A test calls a client, looks at how
 * many requests wait and what the next body says, then feeds in an answer and checks what the
 * callbacks heard. Queued posts leave when the test calls the client's Update, while queries go
 * out at once. Some answers reach their callback in a later frame, so those tests run the booted
 * game until it has arrived. xUnit builds a new instance for each test, so the game, the service
 * and the saved data start fresh.
 */
using Plinkset.Game.Social.Friends;
using Plinkset.Game.Social.Leagues;

namespace Plinkset.Game.Tests.Social;

/// <summary>The service clients, against answers that the backend never gives.</summary>
public sealed class SocialClientTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ScriptedService m_service = new();
    /// <summary>
    /// Stands for the save file: the controller's save delegate replaces it and its load delegate
    /// returns it, so a test can read here what the controller chose to keep.
    /// </summary>
    private ScoreboardSaveData m_saved = new();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Returns a controller that has already loaded its save data. Its last delegate returns 1000
    /// at each call, so whatever depends on that value stands still during a test.
    /// </summary>
    private ScoreboardController Scoreboards()
    {
        var controller = new ScoreboardController(
            m_service.Send,
            "sb",
            data => m_saved = data,
            () => m_saved,
            () => 1000
        );
        controller.LoadSaveData();
        return controller;
    }

    /// <summary>
    /// Boards differ in their name alone, so the name is enough to tell in a request or an answer
    /// which board is meant.
    /// </summary>
    private static ScoreboardDefinition Board(string name) => new(name, 0, 2000, 9000, "x_user");

    [Fact]
    public void Posts_go_three_at_a_time_and_a_failure_frees_its_place()
    {
        var scoreboards = Scoreboards();
        for (var post = 0; post < 5; post++)
            scoreboards.PostEvent(Board("a|u|0"), "me", ",", 10);
        // Posting merely queues. This first Update sends three of the five, and the second one
        // sends nothing because the three places are still taken.
        scoreboards.Update(0);
        Assert.Equal(3, m_service.Waiting);
        scoreboards.Update(0);
        Assert.Equal(3, m_service.Waiting);
        // The failure leaves two requests in flight, so the next Update has room for one more and
        // the count is back at three.
        m_service.Fail();
        scoreboards.Update(0);
        Assert.Equal(3, m_service.Waiting);
        Assert.Contains("\"absolute\":false", m_service.NextBody);
    }

    [Fact]
    public void A_query_asks_only_for_what_is_not_cached_and_is_as_valid_as_its_last_entity()
    {
        var scoreboards = Scoreboards();
        (bool Success, ScoreboardScoreQueryResponse? Response)? answer = null;
        // Puts board a in the cache for "me". Its list of entities is empty, yet it counts as an
        // answer for that board.
        scoreboards.QueryScoreboards([Board("a|u|0")], ["me"], 20, 0, 0, (ok, response) => answer = (ok, response));
        m_service.Answer("""{"entityResults":{"me":[{"leaderboard":{"name":"a|u|0"},"topEntities":[]}]}}""");
        Assert.True(answer!.Value.Success);

        answer = null;
        // Board a comes from the cache, so the body names b alone. The callback still gets both
        // boards, joined in the order in which they were asked for.
        scoreboards.QueryScoreboards([Board("a|u|0"), Board("b|u|0")], ["me"], 20, 0, 0, (ok, r) => answer = (ok, r));
        Assert.Contains("b|u|0", m_service.NextBody);
        Assert.DoesNotContain("a|u|0", m_service.NextBody);
        m_service.Answer("""{"entityResults":{"me":[{"leaderboard":{"name":"b|u|0"}}]}}""");
        Assert.Equal(
            ["a|u|0", "b|u|0"],
            answer!.Value.Response!.entityResults!["me"].Select(data => data.leaderboard!.name)
        );

        // The last entity's list is whole, the first one's is not: the answer counts, without the first entity.
        m_game.ExpectError("did not contain data for all requested scoreboards");
        answer = null;
        // Boards c and, further down, d have not been asked for before, so no cached answer takes
        // part in these two cases. Here "me" lacks its board and is taken out of the results,
        // while "you", checked last, decides that the query succeeded.
        scoreboards.QueryScoreboards([Board("c|u|0")], ["me", "you"], 10, 0, 0, (ok, r) => answer = (ok, r));
        m_service.Answer("""{"entityResults":{"me":[],"you":[{"leaderboard":{"name":"c|u|0"}}]}}""");
        Assert.True(answer!.Value.Success);
        Assert.False(answer.Value.Response!.entityResults!.ContainsKey("me"));
        Assert.True(answer.Value.Response.entityResults.ContainsKey("you"));

        // The other way round, it does not.
        answer = null;
        scoreboards.QueryScoreboards([Board("d|u|0")], ["me", "you"], 10, 0, 0, (ok, r) => answer = (ok, r));
        m_service.Answer("""{"entityResults":{"me":[{"leaderboard":{"name":"d|u|0"}}],"you":[]}}""");
        Assert.False(answer!.Value.Success);
    }

    [Fact]
    public void An_answer_that_a_post_still_on_its_way_may_have_overtaken_is_not_kept()
    {
        var scoreboards = Scoreboards();
        const string answer = """{"entityResults":{"me":[{"leaderboard":{"name":"a|u|0"}}]}}""";
        // No Update follows yet, so this post is queued and not sent. That is enough for the
        // controller to distrust answers about the board.
        scoreboards.PostEvent(Board("a|u|0"), "me", ",", 10);
        scoreboards.QueryScoreboards([Board("a|u|0")], ["me"], 20, 0, 0, (_, _) => { });
        m_service.Answer(answer);
        scoreboards.QueryScoreboards([Board("a|u|0")], ["me"], 20, 0, 0, (_, _) => { });
        // The one waiting request is the second query: the first answer was not cached, so the
        // same question had to go out again. The post is not counted, as it has not left the
        // queue.
        Assert.Equal(1, m_service.Waiting);
        m_service.Answer(answer);

        // Once the post is answered, the next answer is kept for two minutes.
        scoreboards.Update(0);
        m_service.Answer("{}");
        // With no post outstanding, this answer is cached. The same query after it is served from
        // the cache, which is why nothing waits at the end.
        scoreboards.QueryScoreboards([Board("a|u|0")], ["me"], 20, 0, 0, (_, _) => { });
        m_service.Answer(answer);
        scoreboards.QueryScoreboards([Board("a|u|0")], ["me"], 20, 0, 0, (_, _) => { });
        Assert.Equal(0, m_service.Waiting);
    }

    /// <summary>
    /// A status in a failed answer is passed on as the reason, as 2 is here, but 0 would read as
    /// success and so becomes Unknown. Neither failure may leave the invitation recorded as sent,
    /// or the player would be shown as invited.
    /// </summary>
    [Fact]
    public void A_friends_service_failure_whose_body_says_0_is_not_taken_for_success()
    {
        var friends = new CVFriendsController(m_service.Send, m_game.Root.m_friendsController);
        var codes = new List<CVFriendResponseCode>();
        friends.InviteCVFriend("u1", codes.Add);
        m_service.Answer("""{"tovanStatus":0}""", success: false);
        friends.InviteCVFriend("u1", codes.Add);
        m_service.Answer("""{"tovanStatus":2}""", success: false);
        Assert.Equal([CVFriendResponseCode.Unknown, CVFriendResponseCode.ReceiverFriendsLimitReached], codes);
        Assert.False(friends.HasSentInvitation("u1"));
    }

    [Fact]
    public void One_results_query_runs_at_a_time_and_the_last_result_time_is_kept_only_when_boards_came()
    {
        var scoreboards = Scoreboards();
        var answers = new List<bool>();
        // This query stays open, so the second one is refused at once with false, before the first
        // has heard anything. Nothing has been saved yet, hence the last result time of 0.0 in the
        // body.
        scoreboards.QueryResults(["me"], (ok, _) => answers.Add(ok));
        m_game.ExpectError("Prevented duplicate QueryResults request.");
        scoreboards.QueryResults(["me"], (ok, _) => answers.Add(ok));
        Assert.Equal([false], answers);
        Assert.Contains("\"lastResultTime\":0.0", m_service.NextBody);

        // An answer without boards completes the query but leaves the saved time at 0, although it
        // carries 5000. Moving the time on would claim results that did not come.
        m_service.Answer("""{"leaderboards":[],"lastResultTime":5000}""");
        m_game.WaitUntil(() => answers.Count == 2);
        Assert.Equal(0, m_saved.m_lastResultTime);

        scoreboards.QueryResults(["me"], (ok, _) => answers.Add(ok));
        // With a board in the answer the time is kept, as a whole number: 5000.7 is saved as 5000.
        m_service.Answer("""{"leaderboards":[{"leaderboard":{"name":"a|u|0"}}],"lastResultTime":5000.7}""");
        m_game.WaitUntil(() => answers.Count == 3);
        Assert.Equal(5000, m_saved.m_lastResultTime);
    }

    /// <summary>
    /// The first case is plain addition: 2026 begins at Unix second 1767225600, and 60 more give
    /// 1767225660. Text that is no date gives int.MinValue, so the message counts as long expired.
    /// The last two cases pass the ends of what DateTime can hold, where adding the seconds to a
    /// DateTime would throw; the result is held at the nearest int limit instead.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T00:00:00Z", 60, 1767225660)]
    [InlineData("not a date", 60, int.MinValue)]
    [InlineData("9999-12-31T23:59:59Z", 2000000000, int.MaxValue)]
    [InlineData("0001-01-01T00:00:01Z", -100, int.MinValue)]
    public void A_message_expires_its_life_after_its_creation_and_an_unreadable_or_extreme_date_does_not_break_the_fetch(
        string created,
        int ttl,
        int expected
    )
    {
        var message = new PlatformInboxMessage(new UserMessageResponse { created_at = created, ttl = ttl });
        Assert.Equal(expected, message.expiration);
    }

    [Fact]
    public void A_read_mark_reports_its_own_answer_after_the_refetch_and_the_message_is_no_longer_listed()
    {
        // The inbox's clock stands at 1000, far before the message's expiry, so the message cannot
        // drop out of the list by age.
        var inbox = new PlatformInbox("in", () => "me", () => 1000, m_service.Send);
        inbox.QueryData(null);
        m_service.Answer(
            """{"messages":[{"id":"m1","type":"InboxRewardMessageData","ttl":9999999,"created_at":"2026-01-01T00:00:00Z"}]}"""
        );
        m_game.WaitUntil(() => inbox.GetUnreadMessages().Count == 1);

        // The mark answers once the inbox has been fetched again; a failed fetch does not undo the mark.
        PlatformInboxResponseCode? marked = null;
        // Two requests follow one another: the "{}" below answers the mark and the Fail ends the
        // fetch that comes after it. In between, the message is already off the unread list while
        // the callback has not yet been called.
        inbox.MarkMessageAsRead("m1", code => marked = code);
        m_service.Answer("{}");
        Assert.Null(marked);
        Assert.Empty(inbox.GetUnreadMessages());
        m_service.Fail();
        Assert.Equal(PlatformInboxResponseCode.OK, marked);

        // A later fetch that still lists the message unread keeps it read.
        inbox.QueryData(null);
        m_service.Answer(
            """{"messages":[{"id":"m1","type":"InboxRewardMessageData","ttl":9999999,"created_at":"2026-01-01T00:00:00Z"}]}"""
        );
        m_game.WaitUntil(() => inbox.GetMessages().Count == 1);
        Assert.Empty(inbox.GetUnreadMessages());
    }

    [Fact]
    public void A_dropped_message_whose_read_mark_fails_at_once_is_marked_once_for_each_count()
    {
        // Off while the inbox is fetched, so that request goes to the scripted service. Once it is
        // on, requests fail inside the send call and are counted in marks.
        var failsAtOnce = false;
        var marks = 0;
        var platform = new PlatformInbox(
            "in",
            () => "me",
            () => 1000,
            request =>
            {
                if (!failsAtOnce)
                {
                    m_service.Send(request);
                    return;
                }
                // Counting drops the message, dropping sends a mark, and the failure can raise
                // UnreadChanged, which counts again. The limit turns such a loop into a readable
                // exception; a stack overflow would end the whole test process.
                if (++marks > 5)
                    throw new InvalidOperationException("The read mark is sent again and again.");
                request.OnComplete?.Invoke(new WebResponse(false, "", []), request);
            }
        );
        var inbox = new CasualInbox(platform, m_game.Root.m_userAnalytics);
        // The type in the answer below is the name of this data class. An unregistered type would
        // not reach StaleMessage, whose IsValid is what makes the inbox drop the message.
        inbox.RegisterMessageType<StaleMessage, StaleMessageData>();
        platform.QueryData(null);
        m_service.Answer(
            """{"messages":[{"id":"m1","type":"StaleMessageData","ttl":9999999,"created_at":"2026-01-01T00:00:00Z"}]}"""
        );
        m_game.WaitUntil(() => platform.GetUnreadMessages().Count == 1);

        // As the lobby's badge does; offline, a request fails before its send returns.
        inbox.UnreadChanged += () => inbox.GetUnreadInboxMessageCount();
        failsAtOnce = true;
        // The count leaves out the invalid message and tries to mark it as read, once, even though
        // the handler above counts again from within. As the mark failed, the platform inbox still
        // holds the message as unread.
        Assert.Equal(0, inbox.GetUnreadInboxMessageCount());
        Assert.Equal(1, marks);
        Assert.Single(platform.GetUnreadMessages());
    }

    private sealed class StaleMessageData : InboxMessageData;

    /// <summary>
    /// Reports itself as invalid, so counting the unread messages drops it and sets off a read
    /// mark.
    /// </summary>
    private sealed class StaleMessage : CasualInboxMessage<StaleMessageData>
    {
        public override bool IsValid() => false;
    }

    [Fact]
    public void Posts_of_one_frame_go_in_one_batch_and_hear_the_batchs_own_answer()
    {
        // The three posts wait in the inbox until Update, which packs them into one request whose
        // "messages" list has three entries. Its one answer is then passed to the three callbacks.
        // The messages are addressed to "you", so the sender's own inbox stays empty.
        var inbox = new PlatformInbox("in", () => "me", () => 1000, m_service.Send);
        var codes = new List<PlatformInboxResponseCode>();
        for (var post = 0; post < 3; post++)
            inbox.PostMessage(["you"], "me", "s", "m", "{}", "GiftMessageData", codes.Add, 60);
        inbox.Update(0);
        Assert.Equal(1, m_service.Waiting);
        Assert.Equal(3, JSONHelper.Parse<Dictionary<string, List<object>>>(m_service.NextBody)!["messages"].Count);
        // They hear it once the inbox has been fetched again, even when that fetch fails.
        m_service.Answer("{}");
        Assert.Empty(codes);
        m_service.Fail();
        Assert.Equal([PlatformInboxResponseCode.OK, PlatformInboxResponseCode.OK, PlatformInboxResponseCode.OK], codes);
        Assert.Empty(inbox.GetUnreadMessages());
    }

    /// <summary>
    /// A request that succeeds is not enough. Without a teamIndex the code is InvalidTeam, and an
    /// empty body gives Unknown, just as a failed request does.
    /// </summary>
    [Theory]
    [InlineData("""{"eventId":"e|1","teamIndex":1,"newAssignment":false}""", true, TeamErrorCode.Ok)]
    [InlineData("""{"eventId":"e|1"}""", true, TeamErrorCode.InvalidTeam)]
    [InlineData("", true, TeamErrorCode.Unknown)]
    [InlineData("""{"status":500}""", false, TeamErrorCode.Unknown)]
    public void A_team_answer_is_ok_only_with_a_team(string body, bool success, TeamErrorCode expected)
    {
        var teams = new TeamsController("team", () => "me", m_service.Send);
        var info = new TeamEventInfo { eventId = "e|1", endTime = 5000 };
        TeamErrorCode? code = null;
        teams.GetTeamAssignment(info, "me", (answer, _) => code = answer);
        // The expiry sent along is the event's end plus a fixed 1209600, here 5000 + 1209600 =
        // 1214600.
        Assert.Contains($"\"expireTime\":{5000 + 1209600}", m_service.NextBody);
        // Of these cases, the one without a team is the one that logs an error. It has to be
        // announced before the answer is given, since the answer is what sets it off.
        if (expected == TeamErrorCode.InvalidTeam)
            m_game.ExpectError("Error invalid team id!");
        m_service.Answer(body, success);
        Assert.Equal(expected, code);
    }

    [Fact]
    public void The_league_service_posts_three_at_a_time_and_reads_one_season_result_at_a_time()
    {
        // Follows the same pattern as the scoreboard posts: three leave at the first Update, the
        // failed one reports false to its callback and frees a place, and the next Update fills
        // it.
        var leagues = new LeagueServiceController(m_service.Send, "ls");
        var posted = new List<bool>();
        for (var post = 0; post < 5; post++)
            leagues.PostScore("club", "Ducks,", 10, posted.Add);
        leagues.Update(0);
        Assert.Equal(3, m_service.Waiting);
        Assert.Contains("\"point\":10", m_service.NextBody);
        m_service.Fail();
        leagues.Update(0);
        Assert.Equal(3, m_service.Waiting);
        Assert.Equal([false], posted);
        // Clears the three posts in flight, so that the answers below reach the results queries
        // and not a post.
        for (var answered = 0; answered < 3; answered++)
            m_service.Answer("{}");

        var results = new List<bool>();
        // The first query stays open, so the second is refused with false at once. The open query
        // then ends with false too, as its answer names no league, and that lets a third query be
        // sent.
        leagues.QueryResults("club", "club_league", (ok, _) => results.Add(ok));
        leagues.QueryResults("club", "club_league", (ok, _) => results.Add(ok));
        Assert.Equal([false], results);
        // An answer without its league is no result.
        m_service.Answer("""{"entityId":"club","latestRank":2}""");
        Assert.Equal([false, false], results);
        leagues.QueryResults("club", "club_league", (ok, _) => results.Add(ok));
        m_service.Answer("""{"entityId":"club","latestRank":2,"league":{"id":"club_league"}}""");
        Assert.Equal([false, false, true], results);
    }
}

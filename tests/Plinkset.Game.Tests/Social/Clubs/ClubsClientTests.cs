/*
 * Feeds scripted answers to the clubs controller, and to the CasualClubs built on it, and checks
 * the codes, stored clubs and request bodies that result. The usual path is to start a request,
 * hand m_service one answer and step the game until the callback has run. The controller is built
 * by hand around m_service.Send, while its clock and inbox come from the booted game. Tests on
 * stored state first query a club, so that a later answer has something to keep, replace or clear.
 */
using ClubRole = Plinkset.Game.Social.Clubs.Club.ClubRole;

namespace Plinkset.Game.Tests.Social.Clubs;

/// <summary>The clubs client against answers that the backend never gives.</summary>
public sealed class ClubsClientTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();
    private readonly ScriptedService m_service = new();
    private readonly ClubsController m_clubs;

    /// <summary>
    /// Field initializers run before this body, so m_game.Root exists here. The id "me" matches the
    /// member in Info and comes back as the executor in request bodies.
    /// </summary>
    public ClubsClientTests() =>
        m_clubs = new("clubs", () => "me", () => 5, m_game.Root.m_time, m_game.Root.m_platformInbox, m_service.Send);

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Builds one entry of a clubsInfo list. Other tests lean on its fixed parts: "Europe" is the
    /// region that counts as unchanged, and "me" is the OWNER.
    /// </summary>
    private static string Info(string id, string name = "A") =>
        $$"""{"club":{"id":"{{id}}","name":"{{name}}","region":"Europe"},"members":[{"userId":"me","role":"OWNER"}]}""";

    private Club? QueryUserClub(string answer)
    {
        // The wait is on the code and not on the club, because a null club is a valid result.
        ClubResponseCode? code = null;
        Club? club = null;
        m_clubs.QueryUserClub((c, found) => (code, club) = (c, found));
        m_service.Answer(answer);
        m_game.WaitUntil(() => code is not null);
        return club;
    }

    /// <summary>
    /// Puts the scripted controller under the game's own managers, so that answers given to
    /// m_service reach the CasualClubs returned here.
    /// </summary>
    private CasualClubs GameClubs()
    {
        var root = m_game.Root;
        return new(
            root,
            m_clubs,
            root.m_clubLevels,
            root.m_clubIcons,
            root.m_clubConfigs,
            root.m_chatManager,
            root.m_chatConfigs
        );
    }

    /// <summary>
    /// The code is read from statusCode or from tovanStatus, the latter even when the transport
    /// failed. A number without a code of its own (25), an empty body and text that isn't JSON
    /// become Unknown.
    /// </summary>
    [Theory]
    [InlineData("""{"statusCode":3}""", true, ClubResponseCode.AlreadyExistingMember)]
    [InlineData("""{"statusCode":25}""", true, ClubResponseCode.Unknown)]
    [InlineData("""{"statusCode":101}""", true, ClubResponseCode.InvitationNotFound)]
    [InlineData("""{"tovanStatus":14,"message":"no"}""", false, ClubResponseCode.ClubNotFound)]
    [InlineData("", false, ClubResponseCode.Unknown)]
    [InlineData("not json", true, ClubResponseCode.Unknown)]
    public void A_join_answer_becomes_its_code_and_a_refusal_keeps_the_stored_club(
        string answer,
        bool success,
        ClubResponseCode expected
    )
    {
        // A club has to be stored first, or the last assertion would compare null with null.
        var stored = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""");
        ClubResponseCode? code = null;
        m_clubs.JoinClub("c2", c => code = c);
        m_service.Answer(answer, success);
        m_game.WaitUntil(() => code is not null);
        Assert.Equal(expected, code);
        Assert.Same(stored, m_clubs.GetClub());
    }

    [Fact]
    public void The_players_club_is_refreshed_in_place_replaced_for_another_id_and_cleared_by_an_empty_list()
    {
        var first = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""");
        var again = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1", "B")}}]}""");
        Assert.Same(first, again);
        // The new name is read through the first reference, which proves that the stored object
        // itself was updated.
        Assert.Equal("B", first!.Name);

        var other = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c2")}}]}""");
        Assert.NotSame(first, other);

        // The error is announced before the query that logs it. An answer with two clubs gives
        // null and clears the store, although the club stored until then, c2, is one of the two.
        m_game.ExpectError("Error multiple clubs returned for a user!");
        Assert.Null(QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}},{{Info("c2")}}]}"""));
        Assert.Null(m_clubs.GetClub());
    }

    [Fact]
    public void The_players_club_and_its_booster_follow_each_answer_and_an_error_keeps_both()
    {
        var clubs = GameClubs();
        // Asserts after every answer, failed ones included, that the callback's club is the very
        // one GetCurrentClub returns. A failed answer therefore hands back the club that was kept.
        CasualClub? Query(string answer, bool success = true)
        {
            bool? ok = null;
            CasualClub? answered = null;
            clubs.QueryUserClub((o, club, _) => (ok, answered) = (o, club));
            m_service.Answer(answer, success);
            m_game.WaitUntil(() => ok is not null);
            Assert.Same(clubs.GetCurrentClub(), answered);
            return answered;
        }

        var first = Query($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""")!;
        var booster = clubs.GetLeaguePointBooster();
        Assert.Equal("c1", booster?.ClubID);
        // The same id gives a new CasualClub but leaves the booster object in place, so a booster
        // mustn't be expected to change whenever the club object does.
        var again = Query($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""")!;
        Assert.NotSame(first, again);
        Assert.Same(booster, clubs.GetLeaguePointBooster());

        Query("", success: false);
        Assert.Same(again, clubs.GetCurrentClub());
        Assert.Same(booster, clubs.GetLeaguePointBooster());

        // Joined elsewhere: the old club's booster would boost and charge the wrong item.
        Query($$"""{"statusCode":0,"clubsInfo":[{{Info("c2")}}]}""");
        Assert.Equal("c2", clubs.GetLeaguePointBooster()?.ClubID);

        Assert.Null(Query("""{"statusCode":0,"clubsInfo":[]}"""));
        Assert.Null(clubs.GetLeaguePointBooster());
    }

    /// <summary>
    /// Status 7 yields a count of 0 although a request is listed, while a clean answer without a
    /// list is a success with 0.
    /// </summary>
    [Theory]
    [InlineData("""{"statusCode":0,"requests":[{"id":"j1"},{"id":"j2"}]}""", true, true, 2)]
    [InlineData("""{"statusCode":0}""", true, true, 0)]
    [InlineData("""{"statusCode":7,"requests":[{"id":"j1"}]}""", true, false, 0)]
    [InlineData("", false, false, 0)]
    public void Pending_applications_count_only_on_a_clean_answer(
        string answer,
        bool transport,
        bool expectedSuccess,
        int expectedCount
    )
    {
        var clubs = GameClubs();
        (bool success, int count)? result = null;
        clubs.QueryClubApplications((success, count) => result = (success, count));
        m_service.Answer(answer, transport);
        m_game.WaitUntil(() => result is not null);
        Assert.Equal((expectedSuccess, expectedCount), result);
    }

    [Fact]
    public void Only_changed_properties_are_sent_and_nothing_changed_sends_nothing()
    {
        var club = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""")!;
        ClubResponseCode? code = null;
        // Empty strings, nulls and the stored region "Europe" all count as unchanged. OK arrives
        // before the call returns, which is why nothing is waited for.
        club.UpdateClubProperty("", null, "", "Europe", null, c => code = c);
        Assert.Equal(ClubResponseCode.OK, code);
        Assert.Equal(0, m_service.Waiting);

        club.UpdateClubProperty("", null, "", "Asia", null, c => code = c);
        Assert.Equal("""{"region":"Asia","executor":{"userId":"me"}}""", m_service.NextBody);
    }

    [Fact]
    public void Role_and_empty_queries_need_no_answer()
    {
        var club = QueryUserClub($$"""{"statusCode":0,"clubsInfo":[{{Info("c1")}}]}""")!;
        Assert.Equal(ClubRole.OWNER, club.GetUserRole("me"));
        // A user missing from the member list is a GUEST, not an error.
        Assert.Equal(ClubRole.GUEST, club.GetUserRole("someone"));

        List<Club>? found = null;
        // An empty id list calls back at once with an empty list. An empty name search does send a
        // request, but leaves the empty name and the zero out of its body.
        m_clubs.QueryClubs([], (_, clubs) => found = clubs);
        Assert.Empty(found!);
        m_clubs.ClubSearchByName("", 0, (_, _) => { });
        Assert.Equal("{}", m_service.NextBody);
    }
}

/*
 * Checks the rules for players' clubs: names, membership, roles, applications, invitations,
 * experience, and what remains when a club or an account goes. Each test signs players in to its
 * own backend, sends requests through the small helpers at the end, and compares the statusCode in
 * the JSON body, where 0 means done; requests that are turned away outright are checked by HTTP
 * status instead. Create and Join return a task that Code or ClubOf then awaits and unpacks. Some
 * tests write rows straight into the database to reach sizes that requests would take too long to
 * build, and several read it to see what was really stored.
 */
using System.Text.Json.Nodes;

namespace Plinkset.Backend.Tests.Clubs;

public sealed class ClubsServiceTests : IDisposable
{
    /// <summary>
    /// Simulated players are off so that counts of clubs, applications and invitations see only
    /// what a test made itself.
    /// </summary>
    private readonly TestBackend m_backend = new(options => options with { SimulatedPlayers = false });

    public void Dispose() => m_backend.Dispose();

    [Fact]
    public async Task A_club_is_made_once_under_a_unique_name_by_the_token_user()
    {
        var (owner, other) = (await Player(), await Player());

        var made = await Create(owner, "Daub Squad");
        Assert.Equal(0, (int)made.Json["statusCode"]!);
        var club = made.Json["clubInfo"]!["club"]!;
        Assert.Equal(
            (1, 10, owner.UserId),
            ((int)club["currentMemberCount"]!, (int)club["maxMemberCount"]!, (string)club["owner"]!)
        );
        Assert.Equal("OWNER", (string)made.Json["clubInfo"]!["members"]![0]!["role"]!);
        var mine = (await owner.Get($"/v2/clubs?userId={owner.UserId}")).Json["clubsInfo"]!.AsArray();
        Assert.Equal((string)club["id"]!, (string)mine.Single()!["club"]!["id"]!);
        // A foreign player's list is refused by HTTP status, unlike the rule checks below, which
        // read a code from the body.
        Assert.Equal(403, (await other.Get($"/v2/clubs?userId={owner.UserId}")).Status);

        Assert.Equal(16, await Code(Create(owner, "Second Squad")));
        // The name differs from the taken one only in case.
        Assert.Equal(17, await Code(Create(other, "daub squad")));
        Assert.Equal(21, await Code(Create(other, "Comma, Club")));
        // Simulated clubs carry "(computer)" at the end of their names, so a player's club may not
        // pass for one.
        Assert.Equal(21, await Code(Create(other, "Fake (computer)")));
        // The token is one player's and the creator named in the body is another, so nobody can
        // make a club in someone else's name.
        Assert.Equal(10, await Code(other.Post("/v2/clubs/create", Body("Stolen", owner.UserId, 1))));
        // Create sends level 1; a claimed level of 99 is refused for this fresh player.
        Assert.Equal(21, await Code(other.Post("/v2/clubs/create", Body("Boasting", other.UserId, 99))));
        // Shows that the refusals above left nothing behind: had any of them made a club, this
        // would answer 16, as the owner's second one did.
        Assert.Equal(0, await Code(Create(other, "Other Squad")));
    }

    [Theory]
    [InlineData("Lucky \u041Ewls")]
    [InlineData("\uFF2Cucky \uFF2F\uFF57\uFF4C\uFF53")]
    [InlineData("Lucky OwIs")]
    [InlineData("Lucky O\u0301wls")]
    [InlineData("Lucky Ow\u2160s")]
    [InlineData("Lucky  Owls")]
    [InlineData("Lucky\u3000Owls")]
    [InlineData("Lucky \u00A0 Owls")]
    public async Task A_name_that_only_looks_like_one_taken_is_taken_and_stays_as_typed(string lookAlike)
    {
        var (owner, other) = (await Player(), await Player());
        Assert.Equal(0, await Code(Create(owner, "Lucky Owls")));

        Assert.Equal(17, await Code(Create(other, lookAlike)));
        // The added " 2" makes the name free, so the club is made and the stored spelling can be
        // compared with the typed one.
        var made = await Create(other, lookAlike + " 2");
        Assert.Equal(lookAlike + " 2", (string)made.Json["clubInfo"]!["club"]!["name"]!);
        var found = (await other.Get("/clubs/searchbyname?nameMatch=lucky owls&limit=20")).Json["clubs"]!.AsArray();
        // A plain "lucky owls" finds both clubs, so the search compares names in the same folded
        // form as the check for taken ones.
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public async Task A_search_finds_a_fragment_in_any_clubs_name_and_neither_it_nor_a_players_club_or_invitations_read_every_row()
    {
        var player = await Player();
        var oldest = await ClubOf(Create(player, "Zebra Hollow"));
        var database = m_backend.Server.Database;
        // Many clubs used since, far more than a short fragment is looked for among.
        database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 3000)
            INSERT INTO clubs SELECT 'club-' || i, 'Busy ' || i, 'busy ' || i, '', 'Duck', 'en', '', 0, 10, 0, 0,
                'nobody', 0, 1000000000 + i, 0 FROM n
            """
        );
        // Keeps the order of the answer, since one assertion below depends on which club comes
        // first.
        async Task<List<string>> Found(string fragment) =>
            [
                .. (await player.Get($"/clubs/searchbyname?nameMatch={Uri.EscapeDataString(fragment)}&limit=50")).Json[
                    "clubs"
                ]!
                    .AsArray()
                    .Select(club => (string)club!["id"]!),
            ];

        // The fragment runs across the space in "Zebra Hollow", so matching whole words or
        // beginnings of words would not find it.
        Assert.Equal([oldest], await Found("bra hol"));
        Assert.Equal([oldest], await Found("ZEBRA HOLLOW"));
        // The most recently used clubs come first.
        Assert.Equal(["club-3000", "club-2999"], (await Found("busy")).Take(2));
        // Far more than 50 of the numbered names contain a 2, so the limit of 50 is what bounds
        // the answer.
        Assert.Equal(50, (await Found("2")).Count);
        // What the trigrams' query language reads as operators is only text in a fragment.
        foreach (var fragment in new[] { "\"*^ OR (", "NEAR(a b)", "a\"b\"c" })
            Assert.Empty(await Found(fragment));

        // A database kept from before the names were indexed finds them after a restart.
        database.Execute("INSERT INTO club_names (club_names) VALUES ('delete-all')");
        m_backend.Restart();
        Assert.Equal([oldest], await Found("bra hol"));
        // The server is taken anew after the restart, so that the statements below run on the
        // database now in use.
        database = m_backend.Server.Database;
        // The row is changed by plain SQL, past the service, so the two searches that follow show
        // that the index keeps up with the table by itself. The name_key has to be set along with
        // the name, since it is a column of its own.
        database.Execute(
            "UPDATE clubs SET name = 'Quiet Meadow', name_key = ?2 WHERE id = ?1",
            oldest,
            Plinkset.Backend.Clubs.ClubStore.NameKey("Quiet Meadow")
        );
        Assert.Empty(await Found("bra hol"));
        Assert.Equal([oldest], await Found("et mea"));
        database.Execute("DELETE FROM clubs WHERE id = 'club-7'");
        // Throws when the index and the table differ.
        database.Execute("INSERT INTO club_names (club_names, rank) VALUES ('integrity-check', 1)");

        // A player's invitations, which are kept once answered, are found without reading everyone's, and whether
        // their club or the player's own is shown is asked of that club, not of a list of every club.
        var store = m_backend.Server.Service<Plinkset.Backend.Clubs.ClubsService>().Store;
        // Only one value is bound, so ?1 serves both conditions; that does no harm because EXPLAIN
        // QUERY PLAN plans the statement without running it.
        foreach (var query in new[] { store.InvitesQuery("user_id = ?1 AND status = ?1"), store.ClubOfQuery })
        {
            Assert.All(
                database.Query("EXPLAIN QUERY PLAN " + query, row => row.GetString(3), player.UserId),
                step => Assert.DoesNotContain("SCAN", step)
            );
        }
        // Both ways of searching are planned, with and without the trigram index. Only a scan of
        // clubs itself is ruled out here; scans of anything else are let through.
        foreach (var byTrigrams in new[] { true, false })
        {
            var plan = database.Query(
                "EXPLAIN QUERY PLAN " + Plinkset.Backend.Clubs.ClubStore.SearchQuery(byTrigrams, ""),
                row => row.GetString(3),
                "key",
                50,
                "\"key\"",
                Plinkset.Backend.Clubs.ClubStore.MaxSearched
            );
            Assert.DoesNotContain("SCAN clubs", plan);
        }
    }

    /// <summary>
    /// One call may add 500 but not 1,000,000, and a day may reach 2,500.
    /// </summary>
    [Fact]
    public async Task A_member_adds_at_most_a_rounds_experience_a_call_and_a_days_play_a_day()
    {
        var owner = await Player();
        var clubId = await ClubOf(Create(owner, "Eager Club"));
        Task<int> Add(long delta) =>
            Code(owner.Post($"/clubs/{clubId}/increase_experience", new { deltaExperience = delta }));
        async Task<(int, int)> Club()
        {
            var club = (await owner.Get($"/v2/clubs/{clubId}")).Json["clubInfo"]!["club"]!;
            return ((int)club["experience"]!, (int)club["level"]!);
        }

        Assert.Equal(21, await Add(1_000_000));
        // A refused amount is dropped whole and not cut down to what would be allowed.
        Assert.Equal((0, 1), await Club());
        // Five calls of 500 use up the day's 2,500 exactly, so even 1 more is refused.
        for (var call = 0; call < 5; call++)
            Assert.Equal(0, await Add(500));
        Assert.Equal(21, await Add(1));
        Assert.Equal((2_500, 3), await Club());

        m_backend.Time.Advance(TimeSpan.FromDays(1));
        // Signing in with the same credential gives the same player, still a member of the club,
        // on the new day.
        owner = await m_backend.SignIn(owner.Credential);
        Assert.Equal(0, await Add(40));
        // The next day's 40 is added to the earlier total, giving 2,540; the allowance starts
        // again but the experience does not.
        Assert.Equal((2_540, 3), await Club());
    }

    [Fact]
    public async Task Public_clubs_take_players_until_full_and_one_club_a_player()
    {
        var owner = await Player();
        // With room for 2, the owner and one joiner fill the club.
        var clubId = await ClubOf(Create(owner, "Tiny Club", maxMembers: 2));
        var (joiner, late) = (await Player(), await Player());

        var joined = await Join(joiner, clubId);
        Assert.Equal(0, (int)joined.Json["statusCode"]!);
        Assert.Equal(2, (int)joined.Json["clubInfo"]!["club"]!["currentMemberCount"]!);
        // The club is full by now as well, so being a member already is reported ahead of there
        // being no room.
        Assert.Equal(3, await Code(Join(joiner, clubId)));
        Assert.Equal(4, await Code(Join(late, clubId)));
        // The inner Create is awaited first and succeeds; it is the owner, who already has a club,
        // that is refused.
        Assert.Equal(16, await Code(Join(owner, await ClubOf(Create(late, "Late Club")))));
        Assert.Equal(
            10,
            await Code(late.Post($"/v2/clubs/{clubId}/join", new { clubId, executor = new { userId = joiner.UserId } }))
        );
        Assert.Equal(14, await Code(Join(late, "no-such-club")));

        var found = (await late.Get("/clubs/searchbyname?nameMatch=TINY&limit=20")).Json["clubs"]!.AsArray();
        Assert.Equal(clubId, (string)found.Single()!["id"]!);
    }

    [Fact]
    public async Task A_private_club_takes_one_application_a_player_and_its_admins_answer()
    {
        var (owner, rival, applicant) = (await Player(), await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Quiet Club", isPrivate: true));
        var rivalId = await ClubOf(Create(rival, "Rival Club", isPrivate: true));

        var applied = await Join(applicant, rivalId);
        Assert.Equal(0, (int)applied.Json["statusCode"]!);
        // An application is not yet a membership, so the answer carries no club.
        Assert.Null(applied.Json["clubInfo"]);
        // The second application replaces the first: the applicant has a single open one
        // afterwards, and the rival's list is empty.
        await Join(applicant, clubId);
        var open = (await applicant.Get($"/users/{applicant.UserId}/joinrequests")).Json["requests"]!.AsArray();
        Assert.Single(open);
        Assert.Empty(await Requests(rival, rivalId));
        // Applications are shown to those who may answer them, so the applicant sees an empty list
        // even with one waiting.
        Assert.Empty((await applicant.Get($"/v2/clubs/{clubId}")).Json["clubInfo"]!["joinRequests"]!.AsArray());

        var request = (await Requests(owner, clubId)).Single()!;
        // The owner's token with the applicant named as admin fails the identity check; the
        // applicant under their own name fails for not being an admin, with an HTTP status.
        Assert.Equal(10, await Code(owner.Get($"/clubs/{clubId}/joins?adminUserId={applicant.UserId}")));
        Assert.Equal(403, (await applicant.Get($"/clubs/{clubId}/joins?adminUserId={applicant.UserId}")).Status);
        var answer = await owner.Post(
            $"/v2/clubs/{clubId}/join/{(string)request["id"]!}",
            new
            {
                clubId,
                replyAction = "ACCEPT",
                executor = new { userId = owner.UserId },
            }
        );
        Assert.Equal(2, answer.Json["clubInfo"]!["members"]!.AsArray().Count);
        Assert.Empty(answer.Json["clubInfo"]!["joinRequests"]!.AsArray());
        // An application can be answered once; accepting it again is refused.
        Assert.Equal(
            32,
            await Code(
                owner.Post($"/v2/clubs/{clubId}/join/{(string)request["id"]!}", new { clubId, replyAction = "ACCEPT" })
            )
        );
        // The applicant is an ordinary member by now, and that role may not change the club's
        // properties.
        Assert.Equal(
            9,
            await Code(
                applicant.Post(
                    $"/v2/clubs/{clubId}/changeproperty",
                    new { region = "x", executor = new { userId = applicant.UserId } }
                )
            )
        );
    }

    [Fact]
    public async Task Applying_again_and_again_keeps_only_the_last_application()
    {
        var (owner, applicant) = (await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Busy Club", isPrivate: true));

        for (var time = 0; time < 20; time++)
            Assert.Equal(0, await Code(Join(applicant, clubId)));

        Assert.Single(await Requests(owner, clubId));
        // Counts rows in every state, so earlier applications have to be removed and not merely
        // closed.
        Assert.Equal(
            1,
            m_backend.Server.Database.Scalar<long>(
                "SELECT count(*) FROM club_join_requests WHERE user_id = ?1",
                applicant.UserId
            )
        );
    }

    [Fact]
    public async Task A_dissolved_club_leaves_none_of_its_shared_items_league_places_or_boards_behind()
    {
        var owner = await Player();
        var clubId = await ClubOf(Create(owner, "Fleeting Club"));
        // Gives the club 50 items, so that the later count of zero means something was cleared.
        var updates = Enumerable.Range(0, 50).Select(index => new { reference = $"item_{index}" });
        Assert.Equal(200, (await owner.Post($"/shared-inventory/api/inventory/CLUB/{clubId}", new { updates })).Status);

        // The week's start becomes part of both the event id and the board name, tying the league
        // place and the score to the running season.
        var week = m_backend.Slot("LeagueSeasons_5_6", "club_league_season").Start;
        var assigned = await owner.Post(
            "/team/api/teams/assign",
            new { eventInfo = new { eventId = $"club_league{week}0" }, entityId = clubId }
        );
        Assert.Equal(200, assigned.Status);
        var scored = await owner.Post(
            "/scoreboard/api/score",
            new
            {
                leaderboards = new[]
                {
                    new { name = $"club_league_season|{clubId}|{week}", source = "leagues_v2_club" },
                },
                entity = new { entityId = owner.UserId, data = "," },
                score = 30,
            }
        );
        Assert.Equal(200, scored.Status);

        // The owner is the only member, so leaving dissolves the club.
        Assert.Equal(0, await Code(Leave(owner, clubId)));

        // Binds the club's id as ?1 in each count. Boards have no such column in the query, so
        // they are found by the id appearing anywhere in their name.
        long Count(string sql) => m_backend.Server.Database.Scalar<long>(sql, clubId);
        Assert.Equal(
            (0, 0, 0),
            (
                Count("SELECT count(*) FROM club_items WHERE club_id = ?1"),
                Count("SELECT count(*) FROM team_members WHERE entity_id = ?1"),
                Count("SELECT count(*) FROM scoreboards WHERE instr(name, ?1) > 0")
            )
        );
    }

    [Fact]
    public async Task A_crowd_of_strangers_clubs_reaches_a_player_with_a_days_invitations_and_no_more()
    {
        var target = await Player();
        List<string> sent = [];
        // One invitation more than the 20 that are expected to arrive, each from a different
        // player and club.
        for (var stranger = 0; stranger < 21; stranger++)
        {
            // Within the sign-up limit of one address.
            m_backend.Time.Advance(TimeSpan.FromSeconds(6));
            var inviter = await Player();
            var clubId = await ClubOf(Create(inviter, $"Crowd Club {stranger}"));
            var body = new { clubId, target = new { userId = target.UserId } };
            // The last inviter gets code 0 as well, although the invitation never shows up; the
            // sender is not told of the limit.
            Assert.Equal(0, await Code(inviter.Post($"/clubs/{clubId}/invite", body)));
            sent.Add(clubId);
        }

        var invites = (await target.Get($"/invites?user={target.UserId}&openOnly=True")).Json["invites"]!.AsArray();
        Assert.Equal(20, invites.Count);
        Assert.DoesNotContain(sent[^1], invites.Select(invite => (string)invite!["club"]!["id"]!));
    }

    [Fact]
    public async Task Invitations_from_strangers_pile_up_across_days_only_to_a_bound()
    {
        var (target, crowd, stranger, friend) = (await Player(), await Player(), await Player(), await Player());
        var database = m_backend.Server.Database;
        // Many days of strangers' invitations, a third of them left open; today's have not begun.
        database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 300)
            INSERT INTO clubs SELECT 'club-' || i, 'Crowd ' || i, 'crowd ' || i, '', 'Duck', 'en', '', 0, 10, 0, 0,
                ?1, 0, 1000000000 + i, 0 FROM n
            """,
            crowd.UserId
        );
        // Takes one invitation from each row of clubs, so it has to run before the two clubs below
        // are made. Every third rowid is left open: 100 open and 200 refused out of 300.
        database.Execute(
            """
            INSERT INTO club_invites SELECT 'invite-' || id, id, ?1, ?2, last_accessed,
                CASE WHEN rowid % 3 = 0 THEN 'OPEN' ELSE 'REFUSED' END FROM clubs
            """,
            crowd.UserId,
            target.UserId
        );
        var strangersClub = await ClubOf(Create(stranger, "Late Crowd"));
        // The invitation and its acceptance make the two friends, which is what sets this inviter
        // apart from the stranger.
        await friend.Post("/friends/api/invites/add", new { receiverId = target.UserId });
        await target.Post("/friends/api/invites/accept", new { senderId = friend.UserId });
        var friendsClub = await ClubOf(Create(friend, "Friendly Club"));

        foreach (var (inviter, clubId) in new[] { (stranger, strangersClub), (friend, friendsClub) })
        {
            var body = new { clubId, target = new { userId = target.UserId } };
            // Both calls answer 0, but only the friend's invitation is listed below.
            Assert.Equal(0, await Code(inviter.Post($"/clubs/{clubId}/invite", body)));
        }

        var open = (await target.Get($"/invites?user={target.UserId}&openOnly=True")).Json["invites"]!.AsArray();
        var ids = open.Select(invite => (string)invite!["club"]!["id"]!).ToList();
        Assert.Contains(friendsClub, ids);
        Assert.DoesNotContain(strangersClub, ids);
        // The 100 open ones inserted above and the friend's make 101; the stranger's is left out
        // by the bound.
        Assert.Equal(101, open.Count);
        var all = (await target.Get($"/invites?user={target.UserId}&openOnly=False")).Json["invites"]!.AsArray();
        // The 300 inserted and the friend's would make 301. Only 201 are listed, so answered
        // invitations are bounded too.
        Assert.Equal(201, all.Count);
    }

    [Fact]
    public async Task A_friend_who_hops_from_club_to_club_leaves_no_invitations_behind()
    {
        var (target, friend) = (await Player(), await Player());
        await friend.Post("/friends/api/invites/add", new { receiverId = target.UserId });
        await target.Post("/friends/api/invites/accept", new { senderId = friend.UserId });
        List<string> clubs = [];
        for (var i = 0; i < 4; i++)
        {
            // Spaces out the sign-ups, as in the test of the strangers' crowd.
            m_backend.Time.Advance(TimeSpan.FromSeconds(6));
            clubs.Add(await ClubOf(Create(await Player(), $"Hop Club {i}")));
        }

        // Each club may hold one open invitation of the target's, so hopping would pile up one a club.
        foreach (var clubId in clubs)
        {
            Assert.Equal(0, await Code(Join(friend, clubId)));
            var body = new { clubId, target = new { userId = target.UserId } };
            Assert.Equal(0, await Code(friend.Post($"/clubs/{clubId}/invite", body)));
            // A player can be in one club at a time, so each but the last has to be left before
            // the next is joined. Staying in the last one lets its invitation show that only those
            // of clubs left behind disappear.
            if (clubId != clubs[^1])
                Assert.Equal(0, await Code(Leave(friend, clubId)));
        }

        var open = (await target.Get($"/invites?user={target.UserId}&openOnly=True")).Json["invites"]!.AsArray();
        Assert.Equal([clubs[^1]], open.Select(invite => (string)invite!["club"]!["id"]!));
    }

    [Fact]
    public async Task A_private_club_holds_a_bounded_number_of_applications_however_many_accounts_apply()
    {
        var (owner, late) = (await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Closed Club", isPrivate: true));
        // The second statement reads the users that the first one made, so their order matters.
        // Each application's id is 'apply-' and the user's id, which is how 'apply-crowd-1' is
        // known below.
        m_backend.Server.Database.Execute(
            """
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 100)
            INSERT INTO users SELECT 'crowd-' || i, 0, NULL FROM n;
            INSERT INTO club_join_requests SELECT 'apply-' || id, ?1, id, 0, 0, 'OPEN' FROM users WHERE id LIKE 'crowd-%';
            """,
            clubId
        );

        // A full list of applications gives the same code as a club with no room for members.
        Assert.Equal(4, await Code(Join(late, clubId)));
        Assert.Equal(100, (await Requests(owner, clubId)).Count);
        // Once the club answers one, there is room again.
        var refused = await owner.Post(
            $"/v2/clubs/{clubId}/join/apply-crowd-1",
            new
            {
                clubId,
                replyAction = "REJECT",
                executor = new { userId = owner.UserId },
            }
        );
        Assert.Equal(0, (int)refused.Json["statusCode"]!);
        // Rejecting one of the 100 brings the list to 99, so the same player who was turned away
        // gets in.
        Assert.Equal(0, await Code(Join(late, clubId)));
    }

    /// <summary>
    /// The order of the calls carries the test: each step sets up the roles and members that the
    /// next one relies on.
    /// </summary>
    [Fact]
    public async Task Roles_decide_who_may_kick_block_hand_over_and_leave()
    {
        var (owner, admin, member) = (await Player(), await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Strict Club"));
        await Join(admin, clubId);
        await Join(member, clubId);

        // The same request is refused with 9 for a plain member and, once that player is an admin,
        // with 6; only the owner's calls change roles here.
        Assert.Equal(9, await Code(Act(member, clubId, "changerole", admin, "ADMIN")));
        Assert.Equal(0, await Code(Act(owner, clubId, "changerole", member, "ADMIN")));
        Assert.Equal(6, await Code(Act(member, clubId, "changerole", admin, "ADMIN")));
        // Takes the role back, so that the refusals further down are those of a plain member.
        Assert.Equal(0, await Code(Act(owner, clubId, "changerole", member, "MEMBER")));
        Assert.Equal(0, await Code(Act(owner, clubId, "changerole", admin, "ADMIN")));
        // An admin may not kick the owner, and the owner may not kick themselves; the two have
        // codes of their own.
        Assert.Equal(12, await Code(Act(admin, clubId, "kick", owner)));
        Assert.Equal(11, await Code(Act(owner, clubId, "kick", owner)));
        Assert.Equal(9, await Code(Act(member, clubId, "kick", admin)));
        // Blocking also removes the member: the kick that follows finds nobody to kick, the player
        // cannot join again, and the member list is closed to them.
        Assert.Equal(0, await Code(Act(admin, clubId, "block", member)));
        Assert.Equal(7, await Code(Act(admin, clubId, "kick", member)));
        Assert.Equal(31, await Code(Join(member, clubId)));
        Assert.Equal(403, (await member.Get($"/clubs/{clubId}/members")).Status);

        // An owner with other members left cannot leave until the club is handed over.
        Assert.Equal(8, await Code(Leave(owner, clubId)));
        var handed = await Act(owner, clubId, "changerole", admin, "OWNER");
        Assert.Equal(admin.UserId, (string)handed.Json["clubInfo"]!["club"]!["owner"]!);
        Assert.Equal(0, await Code(Leave(owner, clubId)));
        // The new owner is the last one in the club, so this time the owner may leave, and the
        // club goes with them.
        Assert.Equal(0, await Code(Leave(admin, clubId)));
        Assert.Equal(14, await Code(owner.Get($"/v2/clubs/{clubId}")));
        // The name is free again once the club is dissolved, and its former owner may make
        // another.
        Assert.Equal(0, await Code(Create(admin, "Strict Club")));
    }

    [Fact]
    public async Task An_owner_who_deletes_the_account_hands_the_club_to_the_oldest_admin_else_the_oldest_member()
    {
        var (owner, first, second, admin) = (await Player(), await Player(), await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Heirs Club"));
        // Joining a minute apart gives each member a distinct age. The admin joins last, so
        // inheriting first can only come from the role.
        foreach (var player in new[] { first, second, admin })
        {
            await Join(player, clubId);
            m_backend.Time.Advance(TimeSpan.FromMinutes(1));
        }
        await Act(owner, clubId, "changerole", admin, "ADMIN");

        Assert.Equal(200, (await owner.Post("/delete_user")).Status);
        // Four members less the owner leaves 3, and the admin comes before the two who joined
        // earlier.
        Assert.Equal((admin.UserId, "OWNER", 3), await Standing(admin, clubId));

        Assert.Equal(200, (await admin.Post("/delete_user")).Status);
        // With no admin left, the earliest member to join inherits, out of the 2 remaining.
        Assert.Equal((first.UserId, "OWNER", 2), await Standing(first, clubId));
        // The new owner runs the club.
        Assert.Equal(0, await Code(Act(first, clubId, "kick", second)));
    }

    [Fact]
    public async Task A_club_that_its_last_member_leaves_by_deleting_the_account_is_dissolved_and_its_name_freed()
    {
        var (owner, later) = (await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Lonely Club"));

        Assert.Equal(200, (await owner.Post("/delete_user")).Status);

        Assert.Equal(14, await Code(later.Get($"/v2/clubs/{clubId}")));
        // Other clubs would be counted here too, which is why simulated ones have to be off.
        Assert.Equal(0, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM clubs"));
        Assert.Equal(0, await Code(Create(later, "Lonely Club")));
    }

    [Fact]
    public async Task A_club_left_with_only_the_backends_players_is_dissolved_when_its_owner_deletes_the_account()
    {
        // Needs a backend of its own with simulated players on, since the class's shared one has
        // them off.
        using var backend = new TestBackend();
        var owner = await backend.SignInSeasoned();
        var clubId = await ClubOf(Create(owner, "Robots Club"));
        // The backend forms its own clubs, and with them its players, at the first look for clubs.
        await owner.Get("/clubs/searchbyname?nameMatch=x");
        var database = backend.Server.Database;
        // Puts a simulated player into the club directly instead of waiting for one to apply. One
        // without a club role is chosen, so that no other club loses a member.
        database.InTransaction(() =>
        {
            var robot = database.Scalar<string>(
                "SELECT user_id FROM simulated_players WHERE user_id NOT IN (SELECT user_id FROM club_roles) LIMIT 1"
            );
            database.Execute("INSERT INTO club_roles VALUES (?1, ?2, 'ADMIN', 0)", robot, clubId);
            return database.Execute("INSERT OR REPLACE INTO club_members VALUES (?1, ?2)", robot, clubId);
        });

        Assert.Equal(200, (await owner.Post("/delete_user")).Status);

        // A row would yield 1 and so true; false therefore means that no row is left.
        Assert.False(database.Scalar<bool>("SELECT 1 FROM clubs WHERE id = ?1", clubId));
        Assert.False(database.Scalar<bool>("SELECT 1 FROM club_roles WHERE club_id = ?1", clubId));
    }

    /// <summary>
    /// Covers control characters, line breaks, characters that reverse or join text unseen, blanks
    /// that are not spaces, piled-up accents and selectors, and one name that is wrong only in its
    /// length.
    /// </summary>
    [Theory]
    [InlineData("Nul\u0000Club")]
    [InlineData("Esc\u001B[31mClub")]
    [InlineData("Two\r\nLines")]
    [InlineData("Evil\u202EbulC")]
    [InlineData("Zero\u200BWidth")]
    [InlineData("Joined\u2060Club")]
    [InlineData("Line\u2028Break")]
    [InlineData("A name that is far too long for a club")]
    [InlineData("\u3164\u3164\u3164\u3164")]
    [InlineData("Team\u3164Home")]
    [InlineData("\u2800\u2800\u2800\u2800")]
    [InlineData("Za\u0301\u0302\u0303\u0304\u0305lgo")]
    [InlineData("Owls\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F\uFE0F")]
    public async Task A_club_name_with_control_or_invisible_characters_or_too_long_is_refused(string name)
    {
        var owner = await Player();
        Assert.Equal(21, await Code(Create(owner, name)));
        // The same text is tried as the description of a well-named club. The first call made no
        // club, so the owner is still free to make this one.
        var description = await owner.Post(
            "/v2/clubs/create",
            new { club = new { name = "Fine Club", description = name }, creator = new { userId = owner.UserId } }
        );
        // Only the overlong name, 38 characters, passes 24; it has no forbidden characters and
        // makes a good description. The others are refused there too. The answer is already
        // awaited, so it is wrapped in a task again for Code.
        Assert.Equal(name.Length > 24 ? 0 : 21, await Code(Task.FromResult(description)));
        Assert.Equal(name.Length > 24 ? 1 : 0, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM clubs"));
    }

    [Fact]
    public async Task A_club_name_of_blanks_or_without_a_letter_is_refused()
    {
        var owner = await Player();
        // Ordinary and ideographic spaces, punctuation and emoji all lack a letter, and that alone
        // has them refused.
        foreach (var name in new[] { "      ", "\u3000\u3000\u3000", "!!!!", "\U0001F989\U0001F989" })
            Assert.Equal(21, await Code(Create(owner, name)));
        Assert.Equal(0, m_backend.Server.Database.Scalar<int>("SELECT count(*) FROM clubs"));
    }

    [Fact]
    public async Task A_club_name_of_markup_and_letters_of_any_script_is_kept_as_typed()
    {
        var owner = await Player();
        // The angle brackets and the emoji pass because letters stand beside them; the name comes
        // back unaltered and not escaped.
        var made = await Create(owner, "<size=800>X é 北 🐝");
        Assert.Equal("<size=800>X é 北 🐝", (string)made.Json["clubInfo"]!["club"]!["name"]!);
    }

    [Fact]
    public async Task Experience_invitations_and_properties_change_only_as_asked()
    {
        var (owner, friend) = (await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Busy Club"));
        Assert.Equal(
            0,
            await Code(
                owner.Post(
                    $"/clubs/{clubId}/increase_experience",
                    new { executor = new { userId = owner.UserId }, deltaExperience = 40 }
                )
            )
        );
        // A negative amount is refused, so experience cannot be taken away through this call.
        Assert.Equal(21, await Code(owner.Post($"/clubs/{clubId}/increase_experience", new { deltaExperience = -5 })));
        Assert.Equal(
            403,
            (await friend.Post($"/clubs/{clubId}/increase_experience", new { deltaExperience = 5 })).Status
        );
        Assert.Equal(
            0,
            await Code(owner.Post($"/clubs/{clubId}/invite", new { clubId, target = new { userId = friend.UserId } }))
        );
        // A second invitation to the same player while the first is open is refused.
        Assert.Equal(
            13,
            await Code(owner.Post($"/clubs/{clubId}/invite", new { clubId, target = new { userId = friend.UserId } }))
        );

        // Only the two properties sent may change; the name and the 40 experience are compared
        // below to show that the rest stays. The property is sent as "private" but read back as
        // "isPrivate".
        var changed = await owner.Post(
            $"/v2/clubs/{clubId}/changeproperty",
            new { description = "New motto", @private = true }
        );
        var club = changed.Json["clubInfo"]!["club"]!;
        Assert.Equal(
            ("New motto", true, 40, "Busy Club"),
            ((string)club["description"]!, (bool)club["isPrivate"]!, (int)club["experience"]!, (string)club["name"]!)
        );
        var bulk = (await friend.Post("/v2/clubs/bulk", new { clubIds = new[] { clubId, "gone" } })).Json[
            "clubs"
        ]!.AsArray();
        // The unknown id "gone" is left out of the answer and does not fail the request.
        Assert.Equal(clubId, (string)bulk.Single()!["id"]!);
    }

    [Fact]
    public async Task An_invitation_is_listed_to_its_player_alone_and_answered_once()
    {
        var (owner, guest, stranger) = (await Player(), await Player(), await Player());
        var clubId = await ClubOf(Create(owner, "Open Doors"));
        var privateId = await ClubOf(Create(stranger, "Closed Doors", isPrivate: true));
        await owner.Post($"/clubs/{clubId}/invite", new { clubId, target = new { userId = guest.UserId } });
        await stranger.Post(
            $"/clubs/{privateId}/invite",
            new { clubId = privateId, target = new { userId = guest.UserId } }
        );

        var listed = (await guest.Get($"/invites?user={guest.UserId}&openOnly=True")).Json["invites"]!.AsArray();
        // Sorted by club name, since the order in which invitations are listed is not what is
        // being checked.
        Assert.Equal(
            [("Closed Doors", stranger.UserId), ("Open Doors", owner.UserId)],
            listed.Select(i => ((string)i!["club"]!["name"]!, (string)i["inviterId"]!)).OrderBy(i => i.Item1)
        );
        Assert.Equal(403, (await stranger.Get($"/invites?user={guest.UserId}&openOnly=True")).Status);
        var open = listed.First(i => (string)i!["club"]!["id"]! == clubId)!;
        var closed = listed.First(i => (string)i!["club"]!["id"]! == privateId)!;
        Assert.Equal("OPEN", (string)open["status"]!);

        // Somebody else's invitation, an unknown one and a wrongly named executor each have a code
        // of their own, and none of them uses up the invitation, which is accepted further down.
        Assert.Equal(103, await Code(Answer(stranger, "accept", (string)open["id"]!)));
        Assert.Equal(101, await Code(Answer(guest, "accept", "no-such-invite")));
        Assert.Equal(
            10,
            await Code(
                guest.Post(
                    "/invites/accept",
                    new { inviteId = (string)open["id"]!, executor = new { userId = owner.UserId } }
                )
            )
        );

        // A private club takes an application even when invited.
        Assert.Equal(0, await Code(Answer(guest, "accept", (string)closed["id"]!)));
        Assert.Single((await guest.Get($"/users/{guest.UserId}/joinrequests")).Json["requests"]!.AsArray());
        // Accepting has settled the invitation even though the club has yet to answer the
        // application, so it can no longer be refused.
        Assert.Equal(102, await Code(Answer(guest, "refuse", (string)closed["id"]!)));

        var joined = await Answer(guest, "accept", (string)open["id"]!);
        Assert.Equal(2, (int)joined.Json["clubInfo"]!["club"]!["currentMemberCount"]!);
        Assert.Empty((await guest.Get($"/invites?user={guest.UserId}&openOnly=True")).Json["invites"]!.AsArray());
        var all = (await guest.Get($"/invites?user={guest.UserId}&openOnly=False")).Json["invites"]!.AsArray();
        // Includes the private club's invitation, whose status tells of the guest's answer and not
        // of membership.
        Assert.All(all, invite => Assert.Equal("ACCEPTED", (string)invite!["status"]!));

        // The guest is a plain member, and only the owner's request goes through.
        Assert.Equal(6, await Code(guest.Post($"/clubs/{clubId}/delete", new { clubId })));
        Assert.Equal(
            0,
            await Code(owner.Post($"/clubs/{clubId}/delete", new { clubId, executor = new { userId = owner.UserId } }))
        );
        // Deleting the club takes the membership from the guest as well, who had not left it.
        Assert.Empty((await guest.Get($"/v2/clubs?userId={guest.UserId}")).Json["clubsInfo"]!.AsArray());
        Assert.Equal(14, await Code(Join(guest, clubId)));
    }

    /// <summary>
    /// Reads the club as the given member sees it. Single throws when that player is not in the
    /// list, so a lost membership fails the test here.
    /// </summary>
    private static async Task<(string Owner, string Role, int Members)> Standing(TestClient member, string clubId)
    {
        var info = (await member.Get($"/v2/clubs/{clubId}")).Json["clubInfo"]!;
        var members = info["members"]!.AsArray();
        var role = (string)members.Single(entry => (string)entry!["userId"]! == member.UserId)!["role"]!;
        return ((string)info["club"]!["owner"]!, role, members.Count);
    }

    /// <summary>
    /// The verb becomes the last part of the path, "accept" or "refuse", and the player names
    /// themselves as executor.
    /// </summary>
    private static Task<Answer> Answer(TestClient player, string verb, string inviteId) =>
        player.Post($"/invites/{verb}", new { inviteId, executor = new { userId = player.UserId, userData = "" } });

    private Task<TestClient> Player() => m_backend.SignInSeasoned();

    /// <summary>
    /// Creator and level are parameters so that a test can claim a false identity or level; Create
    /// fills in the truthful ones.
    /// </summary>
    private static object Body(string name, string creator, int level, bool isPrivate = false, int maxMembers = 10) =>
        new
        {
            club = new
            {
                description = "A club",
                icon = "Duck",
                lang = "en",
                maxMemberCount = maxMembers,
                name,
                isPrivate,
                region = "",
                minimumMemberLevel = 1,
            },
            creator = new
            {
                userData = "",
                level,
                userId = creator,
            },
        };

    /// <summary>
    /// Public because ClubPlayTests uses it too, as it does Join and ClubOf.
    /// </summary>
    public static Task<Answer> Create(TestClient player, string name, bool isPrivate = false, int maxMembers = 10) =>
        player.Post("/v2/clubs/create", Body(name, player.UserId, 1, isPrivate, maxMembers));

    public static Task<Answer> Join(TestClient player, string clubId) =>
        player.Post(
            $"/v2/clubs/{clubId}/join",
            new { clubId, executor = new { userId = player.UserId, userData = "" } }
        );

    private static Task<Answer> Leave(TestClient player, string clubId) =>
        player.Post($"/clubs/{clubId}/leave", new { clubId, executor = new { userId = player.UserId } });

    /// <summary>
    /// Only for a club that was made: a refusal carries no club to read the id from, so this throws
    /// instead of returning null.
    /// </summary>
    public static async Task<string> ClubOf(Task<Answer> made) =>
        (string)(await made).Json["clubInfo"]!["club"]!["id"]!;

    /// <summary>
    /// Reads the code in the body, not the HTTP status. It needs a JSON body with a statusCode and
    /// throws without one.
    /// </summary>
    private static async Task<int> Code(Task<Answer> answer) => (int)(await answer).Json["statusCode"]!;

    private static async Task<JsonArray> Requests(TestClient admin, string clubId) =>
        (await admin.Get($"/clubs/{clubId}/joins?clubId={clubId}&adminUserId={admin.UserId}")).Json[
            "requests"
        ]!.AsArray();

    /// <summary>
    /// The role matters to "changerole"; kicks and blocks send it empty.
    /// </summary>
    private static Task<Answer> Act(
        TestClient executor,
        string clubId,
        string action,
        TestClient target,
        string role = ""
    ) =>
        executor.Post(
            $"/v2/clubs/{clubId}/{action}",
            new
            {
                clubId,
                executor = new { userId = executor.UserId },
                target = new { userId = target.UserId, role },
            }
        );
}

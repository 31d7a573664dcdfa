/*
 * Drives a booted game through the club search and a club's details, and checks the member order,
 * the last active text and the member bar with tables of values. The screen tests start in the
 * lobby at level 4, enter the clubs through ClubShots, then tap and wait until the screen shows
 * the outcome. The table tests call static methods and touch no screen. xUnit builds a new
 * instance for each test case, so m_game is booted afresh and disposed for each one, and no club
 * state passes between them.
 */
using Plinkset.Game.Social.Clubs.Screens;

namespace Plinkset.Game.Tests.Social.Clubs;

public sealed class ClubInfoTests : IDisposable
{
    private readonly GameDriver m_game = GameDriver.Boot();

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Looked up again at each read, so it follows a view that was replaced by a scene change. It
    /// may only be used while the details exist, because the null result is suppressed here.
    /// </summary>
    private ClubInfoView Details => m_game.Find<ClubInfoView>()!;

    [Fact]
    public void A_computer_clubs_details_list_its_members_marked_and_joining_from_them_works()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        ClubShots.SearchFor(m_game, "Bingo", "Bingo Buddies");
        ClubShots.OpenDetails(m_game, "Bingo Buddies");

        // The player has no club yet, so the name checked at the end can only come from the join
        // below.
        Assert.Null(m_game.Root.m_casualClubs.GetCurrentClub());
        Assert.InRange(Details.Node.FindAll<ClubMemberListItem>().Count(), 5, 24);
        // The club's own mark and each member's, once the profiles have come.
        m_game.WaitUntil(() =>
            m_game.Shows("computer club") && m_game.Texts.Count(text => text.Contains("computer player")) >= 5
        );
        Assert.True(m_game.Shows("Owner"));
        Assert.True(m_game.Shows(" / "));

        // "Join" may show in more than one place, so the node is picked by its path, which must
        // lie within the details.
        m_game.Tap(m_game.NodesShowing("Join").First(node => node.Path.Contains("ClubInfo")));
        m_game.WaitForText("Club change successful!");
        ClubShots.ReloadAfterClubChange(m_game);
        m_game.WaitForText("Members:");
        Assert.Equal("Bingo Buddies (computer)", m_game.Root.m_casualClubs.GetCurrentClub()?.Name);
    }

    [Fact]
    public void Back_from_a_members_profile_the_same_clubs_details_open_again()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("computer club");
        ClubShots.OpenDetails(m_game, "Bingo Buddies");
        var shown = Details.clubID;

        // A motto scrolls out of its frame, a short one too, and stops where it began once the details close.
        var ticker = m_game.Find<TickertapeObject>()!;
        m_game.Wait(1);
        Assert.True(ticker.shouldAnimate);
        // The time is the frame's width plus 265, divided by 100 and by the speed. A width of 300
        // at speed 1 gives 5.65.
        Assert.Equal((ticker.Node.Rect.Width + 260 + 5) / 100 / ticker.speed, ticker.animTime, 3);
        var motto = ticker.Node.Get<PXText>()!;
        motto.SetTyped("Daub together, win together, and then daub some more until the very last ball!");
        ticker.Setup();
        ticker.StartAnimation();
        var pass = ticker.Node.Rect.Width + 260 + 5;
        Assert.Equal(pass / 100 / ticker.speed, ticker.animTime, 3);
        // Waiting out the pause and half of the pass should leave the text near -0.5 of the pass.
        // The range from -0.7 to -0.3 leaves room for frame timing.
        m_game.Wait(ticker.pauseDelay + ticker.animTime / 2);
        Assert.InRange(ticker.Node.Position.X, -pass * 0.7f, -pass * 0.3f);
        ClubShots.Back(m_game);
        m_game.WaitForText("Bingo Buddies");
        Assert.Equal(0, ticker.Node.Position.X);
        Assert.False(ticker.shouldAnimate);
        ClubShots.OpenDetails(m_game, "Bingo Buddies");

        m_game.Tap(Details.Node.FindAll<ClubMemberListItem>().First());
        m_game.WaitForScene("UserProfileScene");
        m_game.PressBack();
        m_game.WaitForScene(ClubSceneController.SCENE_NAME);
        // The view must be active as well as hold the same id, since a hidden one could still
        // carry the old id.
        m_game.WaitUntil(() => m_game.Find<ClubInfoView>()?.Node.Active == true && Details.clubID == shown);
    }

    [Fact]
    public void Details_of_a_club_that_is_gone_say_so_and_the_clubs_found_stay()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        ClubShots.SearchFor(m_game, "Bingo", "Bingo Buddies");
        m_game.Wait(0.5f);
        // The controller is called directly, because the id belongs to no club that could be
        // tapped in the list.
        m_game.Find<ClubViewController>()!.OnClubViewed("no-such-club");
        m_game.WaitForText("That club no longer exists.");
        m_game.Tap("Ok");
        m_game.WaitForText("Bingo Buddies");
        m_game.Wait(0.5f);
        // Passes both when no details view exists and when one exists but is inactive.
        Assert.False(m_game.Find<ClubInfoView>()?.Node.Active ?? false);
        Assert.True(m_game.CanTap("Search"));
    }

    [Fact]
    public void The_clubs_open_on_suggested_clubs_and_a_search_shows_its_own_results_beside_them()
    {
        m_game.OpenLobbyAtLevel(4);
        ClubShots.OpenClubs(m_game);
        m_game.WaitForText("computer club");
        // Only reachable buttons are counted, so those hidden behind another panel do not distort
        // the number compared at the end.
        var suggested = m_game.NodesShowing("Details").Count(m_game.IsReachable);
        Assert.True(suggested > 0);

        ClubShots.SearchFor(m_game, "no such club at all", "No club has that name.");
        Assert.DoesNotContain(m_game.NodesShowing("Details"), m_game.IsReachable);
        m_game.Tap("Recommended");
        m_game.WaitUntil(() => m_game.NodesShowing("Details").Count(m_game.IsReachable) == suggested);
    }

    [Fact]
    public void Recommendations_come_from_the_social_network_so_a_guest_is_recommended_none()
    {
        m_game.OpenLobbyAtLevel(4);
        (bool success, int count)? answer = null;
        void Ask()
        {
            // Cleared before each question. Otherwise the second wait would end at once on the
            // guest's answer.
            answer = null;
            m_game.Root.m_casualClubs.RecommendFriendClubs((success, clubs, _) => answer = (success, clubs.Count));
            m_game.WaitUntil(() => answer is not null);
        }
        Ask();
        Assert.Equal((false, 0), answer);
        ClubShots.ConnectSocialNetwork(m_game);
        Ask();
        Assert.True(answer is (true, > 0));
    }

    private static CasualClub.Member Member(string id, string role) => new(new() { userId = id, role = role });

    [Theory]
    [InlineData("A:ADMIN,B:MEMBER,C:OWNER", "C,B,A")]
    [InlineData("C:OWNER,D:ADMIN,E:MEMBER", "C,D,E")]
    [InlineData("b:MEMBER,a:MEMBER", "a,b")]
    [InlineData("", "")]
    public void Members_are_sorted_by_id_with_the_owner_first_and_admins_next(string members, string expected)
    {
        // Empty entries are dropped, so the empty string yields no members instead of failing on a
        // pair without a role.
        var list = members
            .Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => Member(pair.Split(':')[0], pair.Split(':')[1]));
        Assert.Equal(expected, string.Join(",", ClubMemberList.SortMemberList(list).Select(member => member.userID)));
    }

    /// <summary>
    /// Zero and negative times give an empty text. The last value is exactly 20,816 days after the
    /// Unix epoch, so it falls on midnight UTC, and the day is written before the month.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    [InlineData(1_798_502_400, "29/12/2026")]
    public void A_found_club_shows_the_day_it_was_last_active_unless_it_never_was(int lastActive, string expected) =>
        Assert.Equal(expected, ClubListItem.LastActiveText(lastActive));

    /// <summary>
    /// Three of 10 places gives 0.3. A maximum of zero gives 0 instead of a division by zero, and
    /// 12 of 10 is capped at 1 instead of 1.2.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0.3f)]
    [InlineData(5, 0, 0f)]
    [InlineData(12, 10, 1f)]
    public void The_member_bar_fills_to_the_share_of_places_taken(int current, int max, float fill) =>
        Assert.Equal(fill, ClubInfoView.FillOf(current, max), 3);
}

/*
 * Lists the members of one club, with a row for each once their public profiles have been asked
 * for. Setup stores the owning view and the player's id, and RefreshList clears the old rows,
 * keeps a sorted copy of the members and sends the query. The rows are made in the query's
 * callback, so the list is empty until it answers. A tap on a member goes through OnMemberSelect
 * to the profile screen, with the club's id kept for the way back.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>A club's members, the owner first and the admins next, named once their profiles have come.</summary>
public sealed class ClubMemberList : Behaviour
{
    private Node? m_container;
    private Node? m_scrollRect;
    private string? currentUserID;
    private readonly List<CasualClub.Member> m_clubMembers = [];
    private readonly List<ClubMemberListItem> m_clubMemberListItems = [];
    private ClubInfoView? parentView;
    private string m_clubID = "";
    /// <summary>
    /// Numbers the queries so that an overtaken answer can be told from the newest.
    /// </summary>
    private int m_refreshes;

    public IReadOnlyList<ClubMemberListItem> Rows => m_clubMemberListItems;

    public static Node Build(out ClubMemberList list)
    {
        var members = list = new ClubMemberList();
        // The text sizing gets a function and not a fixed set, so it can see rows added after
        // Build.
        var rows = Ui.Column(Space.Small)
            .FillWidth()
            .With(new SameTextSize(() => members.m_clubMemberListItems.Select(row => row.NameLabel)))
            .Into(out members.m_container);
        return Kit.Scroller(rows).Into(out members.m_scrollRect).With(members);
    }

    public void Setup(ClubInfoView view, string? userID) => (parentView, currentUserID) = (view, userID);

    public void RefreshList(List<CasualClub.Member>? clubMembers, string clubID)
    {
        // OnMemberSelect reads this id later to say which club to open again.
        m_clubID = clubID;
        if (m_container is null)
        {
            Log.Error("Club List container not found");
            return;
        }
        if (clubMembers is null)
        {
            Log.Error("Club Data not found");
            return;
        }
        foreach (var row in m_clubMemberListItems)
            row.Node.Destroy();
        m_clubMemberListItems.Clear();
        m_scrollRect?.FindAll<ScrollView>().FirstOrDefault()?.JumpTo(0);
        m_clubMembers.Clear();
        m_clubMembers.AddRange(SortMemberList(clubMembers));
        // Members without an id are left out of the query but still get a row below.
        var ids = m_clubMembers.Select(member => member.userID).OfType<string>().ToList();
        // Only the newest answer fills the rows.
        int refresh = ++m_refreshes;
        Plinkset
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                ids,
                (success, profiles) =>
                {
                    // If a second refresh starts before the first answers, the first holds 1 while
                    // the counter is 2, and its answer is dropped. Without this check both answers
                    // would add rows. An answer that comes after the list is gone is dropped too.
                    if (refresh != m_refreshes || !Exists)
                        return;
                    foreach (var member in m_clubMembers)
                    {
                        // A failed query or a missing profile gives null, and the member's row is
                        // still made, only without profile data.
                        var profile =
                            success && member.userID is { } id && profiles.TryGetValue(id, out var found)
                                ? found as PXPublicUserProfile
                                : null;
                        var row = ClubMemberListItem.Create();
                        m_container.AddChild(row.Node);
                        row.Setup(
                            this,
                            member.userID ?? "",
                            member.role ?? "",
                            profile,
                            member.IsOwner,
                            member.userID == currentUserID
                        );
                        m_clubMemberListItems.Add(row);
                    }
                }
            );
    }

    /// <summary>By id, then the owner first and the admins right after.</summary>
    public static List<CasualClub.Member> SortMemberList(IEnumerable<CasualClub.Member> members)
    {
        // ToList makes a copy, so the moves below leave the caller's members in their order.
        // Ordinal comparison gives the same order under any language setting.
        var sorted = members.OrderBy(member => member.userID, StringComparer.Ordinal).ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            var member = sorted[i];
            if (member.IsOwner)
            {
                sorted.RemoveAt(i);
                sorted.Insert(0, member);
            }
            else if (member.IsAdmin)
            {
                sorted.RemoveAt(i);
                // When the only member is an admin, the list is empty after the removal, and
                // inserting at 1 would throw. Math.Min gives 0 there.
                sorted.Insert(Math.Min(1, sorted.Count), member);
            }
        }
        return sorted;
    }

    // Coming back from the profile, the scene opens these details again.
    public void OnMemberSelect(string id)
    {
        // A member without an id has a row with an empty one, and there is no profile to open for
        // it.
        if (string.IsNullOrEmpty(id))
            return;
        ClubSceneController.OpenProfile(
            id,
            new CasualSceneState(
                ClubSceneController.STATE_SEARCH,
                new() { [ClubSceneController.STATE_PREV_VIEWED_CLUB_ID] = m_clubID }
            )
        );
    }
}

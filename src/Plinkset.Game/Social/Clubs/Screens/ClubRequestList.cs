/*
 * Shows a club's join requests as rows whose names and pictures come from public profiles. Refresh
 * sorts the requests, hides the rows it has, asks for the profiles and fills the rows when they
 * answer. Setup must supply the view before a row's answer buttons are used, since RequestAction
 * hands the answer up to it.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The applications, oldest id first; rows are kept and reused from one answer to the next.</summary>
public sealed class ClubRequestList(Node container, Node scroller, Node noRequests)
{
    private readonly Node m_container = container;
    private readonly Node m_scrollRect = scroller;
    private readonly Node noRequestsText = noRequests;
    private readonly List<ClubRequestListItem> m_clubRequestListItems = [];
    private ClubRequestView parentView = null!;
    /// <summary>
    /// Numbers the profile queries, so that a callback can tell whether a later one has been sent.
    /// </summary>
    private int m_refreshes;

    /// <summary>
    /// Hidden rows are included, so the count can exceed the number of requests on show.
    /// </summary>
    public IReadOnlyList<ClubRequestListItem> Rows => m_clubRequestListItems;

    public void Setup(ClubRequestView requestsView) => parentView = requestsView;

    public void Refresh(List<CasualClub.JoinRequest>? clubRequestsData)
    {
        // Ids are compared as text by character code, not as numbers, and a missing id sorts
        // first.
        var requests = (clubRequestsData ?? [])
            .OrderBy(request => request.requestID ?? "", StringComparer.Ordinal)
            .ToList();
        m_clubRequestListItems.ForEach(row => row.Node.Active = false);
        noRequestsText.Active = requests.Count == 0;
        m_scrollRect.FindAll<ScrollView>().FirstOrDefault()?.JumpTo(0);
        if (requests.Count == 0)
            return;
        // Only the newest answer fills the rows.
        int refresh = ++m_refreshes;
        // Applicants without an id are dropped and repeated ones asked for once: "a", null, "a"
        // becomes just "a".
        var ids = requests.Select(request => request.userID).OfType<string>().Distinct().ToList();
        Plinkset
            .Get()
            .m_userAnalytics.QueryPublicProfile(
                ids,
                (success, profiles) =>
                {
                    if (refresh != m_refreshes || !m_container.Exists)
                        return;
                    for (var index = 0; index < requests.Count; index++)
                    {
                        var request = requests[index];
                        // A failed query or a missing profile gives null here, and the row is
                        // still shown so that the request can be answered.
                        var profile =
                            success && request.userID is { } id && profiles.TryGetValue(id, out var found)
                                ? found as PXPublicUserProfile
                                : null;
                        // Indexes rise by one, so a single new row is enough: with two rows and
                        // three requests, only index 2 creates one.
                        if (index >= m_clubRequestListItems.Count)
                        {
                            var created = ClubRequestListItem.Create();
                            m_container.AddChild(created.Node);
                            m_clubRequestListItems.Add(created);
                        }
                        var row = m_clubRequestListItems[index];
                        row.Setup(request, index, profile, this);
                        row.Node.Active = true;
                    }
                }
            );
    }

    public void RequestAction(CasualClub.JoinRequest request, Club.ClubJoinAction action) =>
        parentView.OnRequestAction(request, action);
}

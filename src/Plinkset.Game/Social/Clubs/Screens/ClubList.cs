/*
 * Shows a list of clubs as rows for the search view, or a notice when there are none. Setup stores
 * the search view first, because each row receives it and sends its button taps there. RefreshList
 * then replaces all rows with those for the new clubs.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Clubs in rows, each with its way in and its details.</summary>
public sealed class ClubList : Behaviour
{
    private Node? m_container;
    private Node? m_scrollRect;
    private Node? noResultsText;
    private readonly List<CasualClub> m_clubs = [];
    private readonly List<ClubListItem> m_clubListItems = [];
    private ClubSearchView parentView = null!;

    public int ClubCount => m_clubs.Count;
    public IReadOnlyList<ClubListItem> Rows => m_clubListItems;

    public static Node Build(string noResults, out ClubList list)
    {
        var clubs = list = new ClubList();
        var rows = Ui.Column(Space.Small).FillWidth().Into(out clubs.m_container);
        return Ui.Column(
                Space.Small,
                Kit.ListRow(Kit.Body(noResults).Growing()).Named("No clubs").Into(out clubs.noResultsText),
                Kit.Scroller(rows).Growing().FillWidth().Into(out clubs.m_scrollRect)
            )
            .With(clubs);
    }

    public void Setup(ClubSearchView view)
    {
        parentView = view;
        // The notice stays hidden until a result has come, so an unsearched list does not claim to
        // be empty.
        noResultsText?.Active = false;
    }

    public void RefreshList(List<CasualClub>? clubs)
    {
        if (m_container is null)
        {
            Log.Error("Club List container not found");
            return;
        }
        // Null means no data and leaves the rows as they are, while an empty list clears them and
        // shows the notice.
        if (clubs is null)
        {
            Log.Error("Club Data not found");
            return;
        }
        ClearList();
        // The new result starts at the top, not where the old one was scrolled to.
        m_scrollRect?.FindAll<ScrollView>().FirstOrDefault()?.JumpTo(0);
        m_clubs.AddRange(clubs);
        noResultsText?.Active = clubs.Count == 0;
        foreach (var club in clubs)
        {
            var row = ClubListItem.Create();
            m_container.AddChild(row.Node);
            row.Setup(club, parentView);
            m_clubListItems.Add(row);
        }
    }

    public void ClearList()
    {
        // The nodes are destroyed before the list is cleared, since the list is what leads to
        // them.
        foreach (var row in m_clubListItems)
            row.Node.Destroy();
        m_clubListItems.Clear();
        m_clubs.Clear();
    }
}

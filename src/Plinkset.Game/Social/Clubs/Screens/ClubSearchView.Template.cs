/*
 * Builds the node tree of the club search and wires it to a new view object: a name field with its
 * button, two tabs, and two club lists that share one area. Build fills the view's fields as it
 * goes and hands the view out. The view is not ready for use until it is initialized and Setup has
 * paired the tabs with their panels.
 */
namespace Plinkset.Game.Social.Clubs.Screens;

public sealed partial class ClubSearchView
{
    public static Node Build(out ClubSearchView view)
    {
        // Created before the nodes, because the click handlers are bound to it and the out
        // arguments below write into its fields.
        var search = view = new ClubSearchView();
        var recommendedTab = Kit.Tab("PX#Recommended", search.OnRecommendedTabClick).Named("RecommendedTab");
        var searchTab = Kit.Tab("PX#Search results", search.OnSearchTabClick).Named("SearchTab");
        search.m_recommendedClubsTab = recommendedTab.Add(new PXBasicTab());
        search.m_searchClubsTab = searchTab.Add(new PXBasicTab());
        return Kit.Panel(
                Ui.Row(
                    Space.Medium,
                    Kit.Icon("icon/magnifying-glass-tilted-left", 40),
                    Kit.Field("PX#Club name", 420).Into(out search.searchInput),
                    Kit.Button("PX#Search", ButtonColor.Blue, search.StartSearch)
                ),
                Ui.Row(Space.Tiny, recommendedTab, searchTab)
                    .Padded(Space.Tiny)
                    .OnSurface(Looks.Track with { Radius = 18 }),
                Ui.Layers(
                        Panel(
                            ClubList.Build(
                                "PX#No clubs to suggest right now. Try a search!",
                                out search.m_recommendedClubList
                            ),
                            out search.m_recommendedClubsView
                        ),
                        Panel(
                            ClubList.Build("PX#No club has that name.", out search.m_searchResultClubList),
                            out search.m_searchClubsView
                        )
                    )
                    .Growing()
                    .FillWidth()
            )
            .With(search);
    }

    /// <summary>
    /// Gives back the list's node for the layers and, through the out argument, the view attached
    /// to it, which is what Setup registers as a panel.
    /// </summary>
    private static Node Panel(Node list, out CasualView panel)
    {
        panel = new CasualView { ShowAnimationDuration = 0.2f };
        return list.Fill().With(panel);
    }
}

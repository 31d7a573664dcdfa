/*
 * Lays the prize popup out as a row: a previous-page button, an empty column and a next-page
 * button. Build stores the column and both buttons in the view, whose Setup later fills the column
 * with rows and whose paging switches the buttons.
 */
namespace Plinkset.Game.Store.Gamified.Screens;

public sealed partial class GamifiedSalePrizeListPopup
{
    private Node m_contentParent = null!;
    private PXUIButton m_nextPageButton = null!;
    private PXUIButton m_previousPageButton = null!;

    [Template(PrefabPath)]
    private static Node Build(GamifiedSalePrizeListPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Prizes on the reels");
        return Ui.Row(
            Space.Medium,
            Kit.IconButton("icon/left-arrow", ButtonColor.Blue, view.PreviousPage)
                .Named("PreviousPage")
                .Into(out view.m_previousPageButton),
            Ui.Column(Space.Medium).Into(out view.m_contentParent),
            Kit.IconButton("icon/right-arrow", ButtonColor.Blue, view.NextPage)
                .Named("NextPage")
                .Into(out view.m_nextPageButton)
        );
    }
}

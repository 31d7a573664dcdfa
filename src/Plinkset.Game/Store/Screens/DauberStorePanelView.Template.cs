/*
 * Lays out the dauber panel: two rows of cells that share their space with a hidden message for a
 * player who owns everything, and the paging row below. Build makes the view first, because the
 * tree binds its buttons to the view's methods and hands its nodes back into the view's fields;
 * the view is attached to the page at the end.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class DauberStorePanelView
{
    /// <summary>
    /// These fields are filled by Build alone, so a view made without it holds nulls here.
    /// </summary>
    private PagedStoreContent m_PagedStoreContent = null!;
    private PXText m_PageNumberText = null!;
    private PXUIButton m_LeftNavigationButton = null!;
    private PXUIButton m_RightNavigationButton = null!;
    private Node m_empty = null!;

    public static Node Build()
    {
        var view = new DauberStorePanelView
        {
            StartPosition = new(0, -40),
            HidePosition = new(0, -40),
            ShowAnimationDuration = 0.2f,
            HideAnimationDuration = 0.15f,
        };
        // The same row nodes go to the column and to PagedStoreContent, so the cells put into them
        // appear in this layout.
        var rows = new[] { Ui.Row(Space.Medium), Ui.Row(Space.Medium) };
        return Ui.Page(
                Ui.Column(
                        Space.Medium,
                        Ui.Layers(
                            Ui.Column(Space.Medium, rows).With(view.m_PagedStoreContent = new PagedStoreContent(rows)),
                            Ui.Column(
                                    Space.Medium,
                                    Kit.Hero("Assets/Bundles/Auto/Sprites/Daubs/dauberStar.png"),
                                    Kit.Heading("PX#You own every dauber for sale.", 24)
                                )
                                .Hidden()
                                .Into(out view.m_empty)
                        ),
                        PagedStoreContent.PageRow(
                            view.PreviousPage,
                            view.NextPage,
                            out view.m_LeftNavigationButton,
                            out view.m_PageNumberText,
                            out view.m_RightNavigationButton
                        )
                    )
                    .ScaledToFit()
            )
            .With(view);
    }
}

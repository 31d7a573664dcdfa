/*
 * Pages through a tiered sale by keeping the current page index and asking the view for the boxes
 * that start there. Build makes the arrows and an empty row for the lights; Setup then has to run
 * with the view and the sale count before paging can do anything. Setup draws no boxes itself, so
 * its caller creates the first page. Both arrows, and the view when its full picture is closed, go
 * through ChangePage, which moves the light and the boxes together.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The pager of a tiered sale: arrows either side of the boxes and a light a page, wrapping round.</summary>
public sealed class TieredSalePageManager : Behaviour
{
    private readonly List<TieredSalePageIndicator> m_pageIndicators = [];
    private PXUIButton m_leftArrow = null!;
    private PXUIButton m_rightArrow = null!;
    private Node m_content = null!;
    private TieredSaleView m_view = null!;
    private int m_currentPageIndex;

    public IReadOnlyList<TieredSalePageIndicator> PageIndicators => m_pageIndicators;

    public int CurrentPage => m_currentPageIndex;

    /// <param name="boxes">The row the arrows stand either side of.</param>
    public static Node Build(Node boxes, out TieredSalePageManager pager)
    {
        var view = pager = new TieredSalePageManager();
        return Ui.Column(
                Space.Small,
                Ui.Row(
                    Space.Medium,
                    Kit.IconButton("icon/left-arrow", ButtonColor.Blue, view.PreviousPage)
                        .Named("PreviousPage")
                        .Into(out view.m_leftArrow),
                    boxes,
                    Kit.IconButton("icon/right-arrow", ButtonColor.Blue, view.NextPage)
                        .Named("NextPage")
                        .Into(out view.m_rightArrow)
                ),
                Ui.Row(Space.Small).Named("PageDots").Into(out view.m_content)
            )
            .With(view);
    }

    /// <summary>From the first page; a sale that fits on one has neither arrows nor lights.</summary>
    public void Setup(TieredSaleView view, int saleCount)
    {
        m_view = view;
        // Clear the row and the list together, so that a second Setup does not leave lights that
        // no index reaches.
        m_content.DestroyChildren();
        m_pageIndicators.Clear();
        m_currentPageIndex = 0;
        var perPage = TieredSaleView.GetMaxNumberOfElementsPerPage();
        var paged = saleCount > perPage;
        m_leftArrow.Node.Active = m_rightArrow.Node.Active = m_content.Active = paged;
        if (!paged)
            return;
        // Rounds up, so a part-filled last page gets its light: 7 sales at 3 a page give (7 + 2) /
        // 3 = 3 pages.
        for (var page = 0; page < (saleCount + perPage - 1) / perPage; page++)
        {
            var indicator = m_content.AddChild(TieredSalePageIndicator.Build()).Get<TieredSalePageIndicator>()!;
            m_pageIndicators.Add(indicator);
        }
        m_pageIndicators[m_currentPageIndex].SetSelected(true);
    }

    public void NextPage() => ChangePage(1);

    public void PreviousPage() => ChangePage(-1);

    /// <summary>Once the sale is complete there is nothing more to page through.</summary>
    public void Hide() => m_leftArrow.Node.Active = m_rightArrow.Node.Active = m_content.Active = false;

    private void ChangePage(int change)
    {
        var pages = m_pageIndicators.Count;
        // The list is empty for a sale that fits on one page, and before Setup, so this also keeps
        // the index and m_view from being used then.
        if (pages < 2)
            return;
        m_pageIndicators[m_currentPageIndex].SetSelected(false);
        // Adding the page count first keeps the left side from going negative, since % keeps the
        // sign in C#: from page 0 of 3, back gives (0 - 1 + 3) % 3 = 2.
        m_currentPageIndex = (m_currentPageIndex + change + pages) % pages;
        m_pageIndicators[m_currentPageIndex].SetSelected(true);
        m_view.CreateBoxes(m_currentPageIndex * TieredSaleView.GetMaxNumberOfElementsPerPage());
    }
}

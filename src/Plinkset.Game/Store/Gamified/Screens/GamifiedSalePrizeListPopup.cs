/*
 * Pages through a sale's rewards in a fixed grid of two rows of four cells, leaving progress
 * symbols out. Setup copies the prizes, rebuilds the cells and opens page 1. NextPage and
 * PreviousPage then refill the same cells through CreatePrizesForPage, which also records the
 * current page, counted from 1.
 */
namespace Plinkset.Game.Store.Gamified.Screens;

/// <summary>Every prize the reels can give, a page of rows at a time.</summary>
public sealed partial class GamifiedSalePrizeListPopup : WindowController
{
    public const string PrefabPath = "Prefabs/GamifiedSales/GamifiedSalePrizeListPopup";

    private const int m_numberOfRows = 2;
    private const int m_itemsPerRow = 4;
    private readonly Func<Node> m_rowTemplate = () => Ui.Row(Space.Medium);
    private readonly Func<Node> m_prizeTemplate = GamifiedSalePrizeItem.Build;
    private readonly List<Reward> m_prizePool = [];
    private readonly List<Node> m_rows = [];
    /// <summary>
    /// Kept as a fraction: 9 prizes over 8 cells give 1.125, which is more than 1, so page 1 has a
    /// next page.
    /// </summary>
    private float m_numberOfPages;
    private int m_curPage;

    public int CurrentPage => m_curPage;

    public void Setup(List<GamifiedSale.PullResult> prizes)
    {
        m_prizePool.Clear();
        m_prizePool.AddRange(prizes.Where(prize => !prize.m_isProgressItem).Select(prize => prize.m_reward!));
        foreach (var row in m_rows)
            row.Destroy();
        m_rows.Clear();
        for (var r = 0; r < m_numberOfRows; r++)
        {
            var row = m_rowTemplate();
            for (var c = 0; c < m_itemsPerRow; c++)
                row.AddChild(m_prizeTemplate());
            m_contentParent.AddChild(row);
            m_rows.Add(row);
        }
        m_numberOfPages = (float)m_prizePool.Count / (m_numberOfRows * m_itemsPerRow);
        CreatePrizesForPage(1);
        Setup();
    }

    private void CreatePrizesForPage(int page)
    {
        for (var r = 0; r < m_rows.Count; r++)
        {
            var items = m_rows[r].Children;
            for (var c = 0; c < items.Count; c++)
            {
                // Cells run along each row: page 2, row 1, column 2 gives 2 + 4 * (1 + 1 * 2) =
                // 14. Cells past the end of the pool are hidden.
                var index = c + m_itemsPerRow * (r + (page - 1) * m_numberOfRows);
                items[c].Active = index < m_prizePool.Count;
                if (index < m_prizePool.Count)
                    items[c].Get<GamifiedSalePrizeItem>()!.Setup(m_prizePool[index]);
            }
        }
        m_nextPageButton.SetInteractiveState(m_numberOfPages > page);
        m_previousPageButton.SetInteractiveState(page > 1);
        m_curPage = page;
    }

    public void NextPage() =>
        CreatePrizesForPage(m_curPage * m_itemsPerRow * m_numberOfRows < m_prizePool.Count ? m_curPage + 1 : 1);

    /// <summary>
    /// Page 1 wraps to the last page, rounded up so that a partly filled page counts: 1.125 becomes
    /// 2.
    /// </summary>
    public void PreviousPage() =>
        CreatePrizesForPage(m_curPage > 1 ? m_curPage - 1 : (int)MathF.Ceiling(m_numberOfPages));
}

/*
 * Splits the bonus items into pages of five and moves between them, with a single panel that is
 * refilled for each page. Setup counts the pages and loads the first without showing it; ShowPanel
 * brings it in later. Each page change locks the arrows, and the panel calls SetArrowsActive(true)
 * once its last icon is in, which unlocks them. ShowMultiplier is the closing step, called when
 * the progress bar is done.
 */
namespace Plinkset.Game.Store.Sales.Screens;

/// <summary>The bonus items page by page, with arrows while there is more than one page, and the multiplier.</summary>
public sealed class IAPBonusItemsView : Behaviour
{
    /// <summary>
    /// Sets the number of cells in the panel, the width of its box and the page count, so the three
    /// stay in step.
    /// </summary>
    private const int m_maxItemsPerPage = 5;

    private IAPBonusItemsPanelView m_bonusItemsPanelView = null!;
    private PXUIButton m_leftButton = null!;
    private PXUIButton m_rightButton = null!;
    private IAPBonusItemMultiplierView m_multiplierView = null!;
    private IAPBonusItemUpgradingEventView m_parentView = null!;
    private int m_currPage;
    private int m_numPages;

    public int CurrentPage => m_currPage;

    public int Pages => m_numPages;

    public int ShownItems => m_bonusItemsPanelView.ShownItems;

    public int CellsOnPage => m_bonusItemsPanelView.CellsOnPage;

    public (bool Left, bool Right) ArrowsShown => (m_leftButton.Node.Active, m_rightButton.Node.Active);

    public static Node Build()
    {
        var view = new IAPBonusItemsView();
        return Ui.Column(
                Space.Medium,
                Ui.Row(
                    Space.Small,
                    Kit.IconButton("icon/left-arrow", ButtonColor.Blue, view.DecrementPage)
                        .Named("PreviousItems")
                        .Into(out view.m_leftButton),
                    // The page keeps its room while it fades out and in.
                    Ui.Box(
                        m_maxItemsPerPage * 96 + (m_maxItemsPerPage - 1) * Space.Medium,
                        96,
                        IAPBonusItemsPanelView.Build(m_maxItemsPerPage).Into(out view.m_bonusItemsPanelView)
                    ),
                    Kit.IconButton("icon/right-arrow", ButtonColor.Blue, view.IncrementPage)
                        .Named("NextItems")
                        .Into(out view.m_rightButton)
                ),
                IAPBonusItemMultiplierView.Build().Into(out view.m_multiplierView)
            )
            .With(view);
    }

    public void Setup(IAPBonusItemUpgradingEventView parentView, List<ItemView> bonusItems, float multiplier)
    {
        m_parentView = parentView;
        // The float division keeps the part page: 11 items give 2.2, rounded up to 3 pages. An
        // empty list gives 0 pages, and so no arrows.
        m_numPages = (int)MathF.Ceiling(bonusItems.Count / (float)m_maxItemsPerPage);
        // The panel needs its items before ChangePage below, which fills the cells from them.
        m_bonusItemsPanelView.Setup(this, bonusItems);
        m_multiplierView.Setup(multiplier);
        ChangePage(0);
    }

    /// <summary>The page comes in once the screen has shown.</summary>
    public void ShowPanel() => m_bonusItemsPanelView.Show();

    public void IncrementPage()
    {
        // Pages count from 0, so with 3 pages the last is 2 and a further step does nothing.
        if (m_currPage < m_numPages - 1)
            ChangePage(m_currPage + 1, show: true);
    }

    public void DecrementPage()
    {
        if (m_currPage > 0)
            ChangePage(m_currPage - 1, show: true);
    }

    /// <summary>
    /// Each arrow shows only where there is a page that way, and takes taps only while the items are not coming in.
    /// </summary>
    public void SetArrowsActive(bool isActive)
    {
        // Visibility depends only on the page, while isActive affects only taps, so the arrows
        // stay in view while the icons come in. On page 0 of 3 only the right arrow shows.
        var arrows = m_numPages > 1;
        m_leftButton.Node.Active = arrows && m_currPage > 0;
        m_rightButton.Node.Active = arrows && m_currPage < m_numPages - 1;
        m_leftButton.Interactable = isActive && m_currPage > 0;
        m_rightButton.Interactable = isActive && m_currPage < m_numPages - 1;
    }

    public void ShowMultiplier()
    {
        m_multiplierView.Show();
        // Pulses just the cells in use on the current page, in time with the multiplier.
        m_bonusItemsPanelView.PulseIcons();
    }

    private void ChangePage(int page, bool show = false)
    {
        // Set before SetArrowsActive, which works out both arrows from the current page.
        m_currPage = page;
        // Locked before the new page starts, so a tap cannot change the page again while its icons
        // are still coming in.
        SetArrowsActive(false);
        m_bonusItemsPanelView.ShowPage(page);
        // Setup leaves this out, because the first page waits for ShowPanel after the whole screen
        // has shown.
        if (show)
            m_bonusItemsPanelView.Show();
    }
}

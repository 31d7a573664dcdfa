/*
 * Holds the current furniture page and moves it with two arrow buttons and a row of lights. A
 * press on an arrow goes through ChangeIndex, which moves the lit indicator and then tells the
 * inventory view to redraw. Setup must come first, as it supplies that view.
 */
namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The three pages of furniture, which wrap round in both directions.</summary>
public sealed class HomeDesignPageManager : CasualViewItem
{
    private readonly List<HomeDesignPageIndicator> m_pageIndicators = [];
    private HomeDesignInventoryView m_parentView = null!;
    private int m_currentPageIndex;

    public static Node Build(int pages)
    {
        var manager = new HomeDesignPageManager { ShowAnimationDuration = 0.1f };
        var lights = Ui.Row(Space.Small);
        for (var page = 0; page < pages; page++)
        {
            lights.AddChild(HomeDesignPageIndicator.Build(out var indicator));
            manager.m_pageIndicators.Add(indicator);
        }
        return Ui.Row(
                Space.Medium,
                Kit.IconButton(Signs.Left, ButtonColor.Blue, manager.PreviousPage, 44).Named("PreviousPage"),
                lights,
                Kit.IconButton(Signs.Right, ButtonColor.Blue, manager.NextPage, 44).Named("NextPage")
            )
            .Named("Pages")
            .With(manager);
    }

    /// <summary>
    /// Returns to the first page without notifying the view, which draws its own tiles after this
    /// call. At least one page must have been built.
    /// </summary>
    public void Setup(HomeDesignInventoryView view)
    {
        m_parentView = view;
        if (!bInitialized)
            Initialize(view);
        m_currentPageIndex = 0;
        DeselectPages();
        m_pageIndicators[0].Select();
    }

    public void NextPage() => ChangeIndex(+1);

    public void PreviousPage() => ChangeIndex(-1);

    public void ChangeIndex(int difference)
    {
        var count = m_pageIndicators.Count;
        m_pageIndicators[m_currentPageIndex].Deselect();
        // The remainder keeps the sign of a negative number in C#, so count is added before the
        // second one. With three pages, going back from 0 gives -1, then 2; going on from 2 gives
        // 0.
        m_currentPageIndex = ((m_currentPageIndex + difference) % count + count) % count;
        m_pageIndicators[m_currentPageIndex].Select();
        // Comes after the index is stored because the view reads it back to choose the title.
        m_parentView.OnPageChanged(m_currentPageIndex);
    }

    public void DeselectPages()
    {
        foreach (var indicator in m_pageIndicators)
            indicator.Deselect();
    }

    public int GetCurrentPageIndex() => m_currentPageIndex;
}

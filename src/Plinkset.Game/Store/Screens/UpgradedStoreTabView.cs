/*
 * Builds the row of store tabs, keeps track of the chosen one and reports changes to the store
 * window. Each tab calls ChangeSelectedTab with its own reference; that moves the highlight, shuts
 * all tabs and tells the window, which opens them again once the new panel has been shown.
 * Initialize must run before a tab can be selected, since unknown references are ignored.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The upgraded store's tab bar, one joined strip whose end pieces are rounded.</summary>
public sealed class UpgradedStoreTabView : Behaviour
{
    private readonly Func<Node> m_tabTemplate = UpgradedStoreTab.Build;
    private readonly Dictionary<string, UpgradedStoreTab> m_availableTabs = [];
    /// <summary>
    /// Ordered by tab count, from one tab to four or more; the corner radius shrinks as the bar
    /// grows.
    /// </summary>
    private readonly TabSpriteSet[] m_tabSpriteSets =
    [
        TabSpriteSet.Of(26),
        TabSpriteSet.Of(22),
        TabSpriteSet.Of(18),
        TabSpriteSet.Of(16),
    ];
    private UpgradedStoreView? m_storeView;
    private string m_selectedStore = "";

    public static Node Build() => Ui.Row(Space.Tiny).With(new UpgradedStoreTabView()).Named("UpgradedStoreTabs");

    public void Initialize(UpgradedStoreView parent, List<TabData> tabs)
    {
        m_storeView = parent;
        PopulateTabs(tabs);
    }

    public void PopulateTabs(List<TabData> tabs)
    {
        // Three tabs give index 2 and radius 18; five give 4, which is capped at 3 and radius 16.
        // An empty list uses index 0 and adds nothing.
        var set = m_tabSpriteSets[Math.Min(Math.Max(tabs.Count - 1, 0), m_tabSpriteSets.Length - 1)];
        for (var index = 0; index < tabs.Count; index++)
        {
            // A reference already in the bar keeps its first tab, so populating again does not
            // duplicate it.
            if (m_availableTabs.ContainsKey(tabs[index].storeReference))
                continue;
            var node = m_tabTemplate();
            Node.AddChild(node);
            var tab = node.Get<UpgradedStoreTab>()!;
            tab.Initialize(this, tabs[index].storeReference, tabs[index].iconPath);
            // The first test wins, so a lone tab gets the left piece.
            var (active, inactive) =
                index == 0 ? (set.m_leftSpriteActive, set.m_leftSpriteInactive)
                : index == tabs.Count - 1 ? (set.m_rightSpriteActive, set.m_rightSpriteInactive)
                : (set.m_centerSpriteActive, set.m_centerSpriteInactive);
            tab.SetSprites(active, inactive);
            m_availableTabs[tabs[index].storeReference] = tab;
        }
    }

    /// <summary>
    /// Moves the highlight without telling the window, which lets ShowStore mark the opening tab
    /// before its panel is loaded.
    /// </summary>
    public void SetSelectedTab(string storeReference)
    {
        if (!m_availableTabs.TryGetValue(storeReference, out var chosen) || storeReference == m_selectedStore)
            return;
        if (m_availableTabs.TryGetValue(m_selectedStore, out var selected))
            selected.SetSelected(false);
        chosen.SetSelected(true);
        m_selectedStore = storeReference;
    }

    public void ChangeSelectedTab(string storeReference)
    {
        // Checked here too, because SetSelectedTab returns silently and OnTabChanged would
        // otherwise reload the current panel.
        if (storeReference == m_selectedStore || !m_availableTabs.ContainsKey(storeReference))
            return;
        SetSelectedTab(storeReference);
        OnTabChanged();
    }

    /// <summary>The tabs stay shut until the window has shown the chosen panel.</summary>
    public void OnTabChanged()
    {
        SetTabsInteractable(false);
        m_storeView?.OnTabChanged(m_selectedStore);
    }

    public void SetTabsInteractable(bool interactable)
    {
        foreach (var tab in m_availableTabs.Values)
            tab.SetInteractable(interactable);
    }

    /// <summary>The looks of the left, middle and right pieces of a bar of some length, chosen and not.</summary>
    public sealed record TabSpriteSet(
        Plate m_leftSpriteActive,
        Plate m_leftSpriteInactive,
        Plate m_centerSpriteActive,
        Plate m_centerSpriteInactive,
        Plate m_rightSpriteActive,
        Plate m_rightSpriteInactive
    )
    {
        public static TabSpriteSet Of(float radius)
        {
            var lit = Looks.Glossy(ButtonColor.Amber, radius) with { LipHeight = 3, Shadow = 0 };
            var unlit = Looks.Card with { Radius = radius, EdgeWidth = 0, Shadow = 0 };
            // Middle pieces keep a slight radius of 4 so that they read as parts of one strip.
            Plate Square(Plate look) => look with { Radius = 4 };
            return new(lit, unlit, Square(lit), Square(unlit), lit, unlit);
        }
    }
}

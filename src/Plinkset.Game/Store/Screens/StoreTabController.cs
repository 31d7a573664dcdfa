/*
 * Keeps a row of tabs by store reference, with one selected at a time. Clicks arrive from the tabs
 * at ChangeSelectedTab, which moves the highlight through SetSelectedTab and then reports the new
 * reference to the store view.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The dauber store's tabs; the first is chosen as they are made.</summary>
public sealed class StoreTabController : Behaviour
{
    private readonly Func<Node> GenericTabObject = StoreTab.Build;
    private readonly Dictionary<string, StoreTab> m_availableTabs = [];
    private TabbedStoreView? m_parentController;

    public string SelectedStore { get; private set; } = "";

    public static Node Build() => Ui.Row(Space.Small).With(new StoreTabController()).Named("DauberTabs");

    public void Initialize(TabbedStoreView parent, List<TabData> tabs)
    {
        // Set before the tabs are made, because PopulateTabs selects the first one at once and
        // that selection is reported to the parent.
        m_parentController = parent;
        PopulateTabs(tabs);
    }

    public void PopulateTabs(List<TabData> tabs)
    {
        foreach (var data in tabs)
        {
            var node = GenericTabObject();
            Node.AddChild(node);
            var tab = node.Get<StoreTab>()!;
            tab.Initialize(this, data.storeReference, data.iconPath, data.displayName);
            tab.SetSelected(false);
            m_availableTabs[data.storeReference] = tab;
        }
        // An empty list selects nothing and sends no report.
        if (tabs.Count > 0)
            ChangeSelectedTab(tabs[0].storeReference);
    }

    /// <summary>
    /// Moves the highlight without telling the store view; ChangeSelectedTab does both. An unknown
    /// or already selected reference changes nothing.
    /// </summary>
    public void SetSelectedTab(string storeReference)
    {
        if (!m_availableTabs.TryGetValue(storeReference, out var chosen) || storeReference == SelectedStore)
            return;
        if (m_availableTabs.TryGetValue(SelectedStore, out var selected))
            selected.SetSelected(false);
        chosen.SetSelected(true);
        SelectedStore = storeReference;
    }

    public void ChangeSelectedTab(string storeReference)
    {
        if (storeReference == SelectedStore || !m_availableTabs.ContainsKey(storeReference))
            return;
        SetSelectedTab(storeReference);
        OnTabChanged();
    }

    public void OnTabChanged() => m_parentController?.OnTabChanged(SelectedStore);

    public void SetTabsInteractable(bool interactable)
    {
        foreach (var tab in m_availableTabs.Values)
            tab.SetInteractable(interactable);
    }
}

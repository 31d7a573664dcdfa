/*
 * Keeps the tabs by reference and reports a change of selection to the updated store view. A click
 * reaches ChangeSelectedTab, which moves the highlight, locks the tabs and then notifies the
 * parent; they stay locked until SetTabsInteractable is called with true. Filling the bar selects
 * no tab, so the first selection needs a call of its own.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The updated store's tab bar: six slots, of which those without a tab stay empty and inert.</summary>
public sealed class StoreTabView : CasualViewItem
{
    private const int SlotCount = 6;

    private readonly Func<Node> m_StoreTabTemplate = UpdatedStoreTab.Build;
    private readonly Dictionary<string, UpdatedStoreTab> m_AvailableTabs = [];
    private UpdatedStoreView? m_ParentController;
    private string m_SelectedStore = "";

    public string SelectedStore => m_SelectedStore;

    public static Node Build() => Ui.Row(Space.Small).With(new StoreTabView()).Named("StoreTabs");

    // The bar shows with its window, not as an item that waits to be shown.
    protected override void OnCreate() { }

    public void Initialize(UpdatedStoreView parent, List<TabData> tabs)
    {
        m_ParentController = parent;
        Initialize(null);
        PopulateTabs(tabs);
    }

    public void PopulateTabs(List<TabData> tabs)
    {
        foreach (var data in tabs)
        {
            // A reference already in the bar is skipped, so a repeated entry takes no second slot.
            if (m_AvailableTabs.ContainsKey(data.storeReference))
                continue;
            var tab = AddTab();
            tab.Initialize(this, data.storeReference, data.iconPath, data.displayName);
            tab.SetSelected(false);
            m_AvailableTabs[data.storeReference] = tab;
        }
        // Starts from the number of distinct tabs: with four, slots 4 and 5 get placeholders, and
        // with six or more the loop doesn't run. Placeholders stay out of m_AvailableTabs, so
        // SetTabsInteractable can't wake them.
        for (var slot = m_AvailableTabs.Count; slot < SlotCount; slot++)
        {
            var placeholder = AddTab();
            placeholder.Initialize(this, "", "", "");
            placeholder.SetSelected(false);
            placeholder.SetInteractable(false);
            // Present but unseen, so that the real tabs keep the width of one slot of six.
            placeholder.SetInvisible();
            placeholder.Node.Active = true;
        }
    }

    public void SetSelectedTab(string storeReference)
    {
        if (!m_AvailableTabs.TryGetValue(storeReference, out var chosen) || storeReference == m_SelectedStore)
            return;
        if (m_AvailableTabs.TryGetValue(m_SelectedStore, out var selected))
            selected.SetSelected(false);
        chosen.SetSelected(true);
        m_SelectedStore = storeReference;
    }

    public void ChangeSelectedTab(string storeReference)
    {
        if (storeReference == m_SelectedStore || !m_AvailableTabs.ContainsKey(storeReference))
            return;
        SetSelectedTab(storeReference);
        OnTabChanged();
    }

    public void OnTabChanged()
    {
        // Locked before the parent is called, so that an unlock made from inside its OnTabChanged
        // still holds afterwards.
        SetTabsInteractable(false);
        m_ParentController?.OnTabChanged(m_SelectedStore);
    }

    public void SetTabsInteractable(bool interactable)
    {
        foreach (var tab in m_AvailableTabs.Values)
            tab.SetInteractable(interactable);
    }

    /// <summary>
    /// Takes the tab out of the dictionary, so selecting and unlocking no longer reach it, but
    /// leaves its node as a gap that holds the other tabs in place. m_SelectedStore keeps its value
    /// even if it names this tab.
    /// </summary>
    public void RemoveTab(string storeReference)
    {
        if (!m_AvailableTabs.Remove(storeReference, out var tab))
            return;
        tab.SetInteractable(false);
        tab.SetInvisible();
    }

    private UpdatedStoreTab AddTab()
    {
        var node = m_StoreTabTemplate();
        Node.AddChild(node);
        return node.Get<UpdatedStoreTab>()!;
    }
}

/*
 * Keeps panels and tabs in two dictionaries under the same names, and m_activePanelName picks the
 * current pair. RegisterPanel fills both, and SwitchPanel hides the current panel, then shows the
 * new one when that hide completes. Opening the view shows the active panel, and closing it hides
 * that panel unless hideActivePanelOnClose is off. Subclasses override OnSwitchTab to react to a
 * change of tab.
 */
namespace Plinkset.Game.UI.Views;

/// <summary>A view with named panels, of which one shows at a time.</summary>
/// <typeparam name="T">The control that stands for a panel.</typeparam>
public class CasualTabbedView<T> : CasualView
    where T : Behaviour
{
    protected OrderedDictionary<string, CasualView> m_tabbedPanels { get; } = [];
    protected OrderedDictionary<string, T> m_tabs { get; } = [];

    public string m_activePanelName { get; private set; } = "";
    public bool hideActivePanelOnClose { get; set; } = true;
    /// <summary>
    /// Null when no panel is registered under the active name, as before the first switch.
    /// </summary>
    public CasualView? m_activePanel => m_tabbedPanels.GetValueOrDefault(m_activePanelName);

    public virtual void RegisterPanel(string name, CasualView panel, T tab, bool setAsActive = false)
    {
        m_tabbedPanels[name] = panel;
        m_tabs[name] = tab;
        tab.Node.Active = true;
        // Has to come before SwitchPanel, because Show only logs an error on a view that is not
        // initialized.
        if (!panel.bInitialized)
            panel.Initialize(m_parentController);
        if (setAsActive)
            SwitchPanel(name);
    }

    public virtual void RemovePanel(string name)
    {
        if (!m_tabbedPanels.ContainsKey(name) || !m_tabs.Remove(name, out var tab))
            return;
        m_tabbedPanels.Remove(name);
        tab.Node.Active = false;
        // The dictionary keeps its order of insertion, so this takes the earliest tab still
        // registered.
        if (name == m_activePanelName && m_tabs.Count > 0)
            m_activePanelName = m_tabs.GetAt(0).Key;
    }

    public virtual void SwitchPanel(string name)
    {
        if (!m_tabbedPanels.TryGetValue(name, out var panel))
        {
            Log.Info($"The panel {name} is not registered");
            return;
        }
        // A switch during a hide is dropped, not queued: Hide would ignore the second completion,
        // and Enter would not run.
        if (name == m_activePanelName || m_activePanel is { m_currentState: ViewState.Hiding })
            return;

        OnSwitchTab(m_tabs.GetValueOrDefault(m_activePanelName), m_tabs.GetValueOrDefault(name));
        // Until the hide completes, the active name still means the leaving panel, which is how
        // the check above finds it hiding.
        if (m_activePanel is { } leaving)
            leaving.Hide(Enter);
        else
            Enter();

        void Enter()
        {
            m_activePanelName = name;
            panel.Show();
        }
    }

    protected virtual void OnSwitchTab(T? before, T? after) { }

    /// <summary>An empty or unknown name stands for no tab.</summary>
    public void OnSwitchTab(string before, string after) =>
        OnSwitchTab(m_tabs.GetValueOrDefault(before), m_tabs.GetValueOrDefault(after));

    protected override void OnInitialized()
    {
        // Initialize has stored the parent controller by now, so panels registered earlier, while
        // it was still null, receive it here.
        foreach (var panel in m_tabbedPanels.Values)
            panel.Initialize(m_parentController);
    }

    protected override void OnShowFinished(Action? onShowComplete)
    {
        base.OnShowFinished(onShowComplete);
        // Read after the base call, whose callbacks may have switched the panel.
        if (m_activePanel is not { Exists: true } panel)
            return;
        panel.Show();
        if (m_tabs.GetValueOrDefault(m_activePanelName) is { } tab)
            OnSwitchTab(null, tab);
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        // No completion is passed, so the view's own hide does not wait for the panel.
        if (hideActivePanelOnClose && m_activePanel is { Exists: true } panel)
            panel.Hide();
        base.OnHideStart(onHideComplete);
    }
}

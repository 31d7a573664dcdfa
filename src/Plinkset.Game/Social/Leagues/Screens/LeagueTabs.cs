using Plinkset.Game.Platform.Sound;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>
/// League panels under tabs of their own. A tap waits until the panel it chose is up, so that a quick second tap does
/// not leave two panels half shown.
/// </summary>
public abstract class LeagueTabs : PXBasicTabbedView
{
    protected bool m_isSwitchingTabs;

    protected void Begin()
    {
        hideActivePanelOnClose = false;
        ShowAnimationDuration = 0.2f;
    }

    protected void Register(string name, CasualView panel, PXBasicTab tab, bool setAsActive)
    {
        panel.ShowAnimationDuration = 0.2f;
        if (!panel.bInitialized)
            panel.Initialize(m_parentController);
        RegisterPanel(name, panel, tab, setAsActive);
    }

    /// <returns>Whether the switch goes ahead.</returns>
    protected bool Switch(string name)
    {
        if (m_isSwitchingTabs || name == m_activePanelName)
            return false;
        m_isSwitchingTabs = true;
        SwitchPanel(name);
        return true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_isSwitchingTabs && m_activePanel?.m_currentState is not (ViewState.Showing or ViewState.Hiding))
            m_isSwitchingTabs = false;
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        base.OnHideStart(onHideComplete);
    }

    /// <summary>Two tabs over the two panels that they choose between.</summary>
    protected static Node Build(LeagueTabs view, Node firstTab, Node secondTab, Node firstPanel, Node secondPanel) =>
        Ui.Column(
                Space.Small,
                Ui.Row(Space.Tiny, firstTab, secondTab).Padded(Space.Tiny).OnSurface(Looks.Track with { Radius = 18 }),
                Ui.Layers(firstPanel, secondPanel).Growing().FillWidth()
            )
            .Fill()
            .With(view);

    protected static Node Tab(string title, Action onClick, out PXBasicTab tab)
    {
        var node = Kit.Tab(title, onClick).Named(title.Replace("PX#", ""));
        tab = node.Add(new PXBasicTab());
        return node;
    }
}

/*
 * Switches the league scene between the tier side and the club side. Build creates both views,
 * each in a container of its own, and the tab row, which it keeps in Tabs for the caller to place.
 * Setup then registers the panels with the tab logic inherited from LeagueTabs and must run after
 * this view is initialized, as it passes m_parentController on. Refresh feeds both sides at once,
 * whichever is showing.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The league scene's two sides: the club's tier and bucket, and the club's own members.</summary>
public sealed class LeagueTabbedView : LeagueTabs
{
    public const string DEFAULT_TIER_TAB_NAME = "Tier";
    private const string TierPanel = "tier";
    private const string ClubPanel = "club";

    private PXBasicTab m_TierTab = null!;
    private PXText m_TierTabText = null!;
    private LeagueTierTabbedView m_tierView = null!;
    private Node m_tierTabContainer = null!;
    private PXBasicTab m_ClubTab = null!;
    private LeagueClubTabbedView m_clubView = null!;
    private Node m_clubTabContainer = null!;

    /// <summary>The tabs, which stand beside the scene's other buttons above the panels.</summary>
    public Node Tabs { get; private set; } = null!;

    public static Node Build(out LeagueTabbedView tabbed)
    {
        var view = tabbed = new LeagueTabbedView();
        var tierTab = Tab(DEFAULT_TIER_TAB_NAME, view.OnTierTabClicked, out view.m_TierTab).Named("TierTab");
        // Tab gives out only the PXBasicTab, so the label is looked up in the node; Refresh needs
        // it to put the tier's name on the tab. First throws if the tab holds no text.
        view.m_TierTabText = tierTab.FindAll<PXText>().First();
        view.Tabs = Ui.Row(Space.Tiny, tierTab, Tab("PX#My Club", view.OnClubTabClicked, out view.m_ClubTab))
            .Padded(Space.Tiny)
            .OnSurface(Looks.Track with { Radius = 18 });
        return Ui.Layers(
                Ui.Layers(LeagueTierTabbedView.Build(out view.m_tierView)).Fill().Into(out view.m_tierTabContainer),
                Ui.Layers(LeagueClubTabbedView.Build(out view.m_clubView)).Fill().Into(out view.m_clubTabContainer)
            )
            .Fill()
            .With(view);
    }

    public void Setup(LeagueSceneController? scene)
    {
        // Begin sets the shared tab options before any panel is registered. The containers' Active
        // flags must agree with the setAsActive arguments: the club side starts hidden and the
        // tier side shown.
        Begin();
        m_clubView.Initialize(m_parentController);
        m_clubTabContainer.Active = false;
        Register(ClubPanel, m_clubView, m_ClubTab, setAsActive: false);
        m_clubView.Setup(scene);
        m_tierView.Initialize(m_parentController);
        m_tierView.Setup(scene);
        Register(TierPanel, m_tierView, m_TierTab, setAsActive: true);
        m_tierTabContainer.Active = true;
    }

    public void Refresh(LeagueTier? tier, RankedEntity? selfEntity, List<RankedEntity> topEntities)
    {
        m_clubView.Refresh();
        m_tierView.Refresh(tier, selfEntity, topEntities);
        // Without a tier the tab falls back to its default label rather than keeping the name of
        // an earlier tier.
        m_TierTabText.SetText(tier?.GetDisplayName() ?? DEFAULT_TIER_TAB_NAME, false);
    }

    public void OnTierTabClicked() => Open(TierPanel, m_tierTabContainer, m_clubTabContainer);

    public void OnClubTabClicked() => Open(ClubPanel, m_clubTabContainer, m_tierTabContainer);

    private void Open(string name, Node shown, Node hidden)
    {
        // The same test as in Switch, made earlier because the containers are toggled before
        // Switch is called. Without it, a tap on Tier while Club is still coming up would swap the
        // containers and then be refused, leaving the active panel inside a hidden container.
        if (m_isSwitchingTabs || name == m_activePanelName)
            return;
        shown.Active = true;
        hidden.Active = false;
        Switch(name);
    }
}

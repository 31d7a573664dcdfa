/*
 * Shows the whole league ladder as a row of division banners. Open creates the window, runs Setup
 * and shows it; Setup then asks the league for the club's current tier. When that answer comes,
 * the banners are built, registered for a staggered entrance and shown, and the club's own one is
 * highlighted. Without a current league or tier the window stays open with no banners.
 */
using Plinkset.Game.Lobby.Screens.Popups;

namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The ladder's divisions, one banner each; the club's own division opens its tier's ranking.</summary>
public sealed partial class LeagueDivisionWindowView : WindowController
{
    public const string WindowPrefab = "Prefabs/Leagues/LeagueDivisionWindowView";

    private CasualView m_rootWindowView = null!;
    private Node m_divisionContainer = null!;
    /// <summary>
    /// Seconds between the entrances of neighbouring banners.
    /// </summary>
    private float m_childViewDelayInterval = 0.12f;
    private string m_divisionBackgroundPath = "";
    private Node m_helpButton = null!;
    private PXDynamicImage m_background = null!;
    /// <summary>
    /// Banners by division display name. BuildRootView goes through the values to stagger them, and
    /// AnimateSelfDivision looks up the club's banner by name.
    /// </summary>
    private readonly Dictionary<string, LeagueDivisionView> m_divisionToViewMap = [];
    private List<LeagueTier> m_leagueTiers = [];
    private Alert? m_helpAlert;
    private RankedEntity? m_selfEntity;
    private List<RankedEntity> m_topEntities = [];
    private LeagueViewController? m_viewController;
    private readonly Func<
        LeagueViewController?,
        List<LeagueTier>,
        int,
        RankedEntity?,
        List<RankedEntity>,
        LeagueDivisionView
    > m_divisionPrefab = LeagueDivisionView.Build;

    public static LeagueDivisionWindowView? Open(
        LeagueViewController viewController,
        string divisionBackgroundPath,
        Alert? helpAlert,
        List<LeagueTier> leagueTiers,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        if (InstantiateWindowController<LeagueDivisionWindowView>(WindowPrefab) is not { } window)
            return null;
        window.Setup(viewController, divisionBackgroundPath, helpAlert, leagueTiers, selfEntity, topEntities);
        window.Show();
        return window;
    }

    public void Setup(
        LeagueViewController viewController,
        string divisionBackgroundPath,
        Alert? helpAlert,
        List<LeagueTier> leagueTiers,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        Setup();
        (m_viewController, m_helpAlert, m_leagueTiers, m_selfEntity, m_topEntities) = (
            viewController,
            helpAlert,
            leagueTiers,
            selfEntity,
            topEntities
        );
        m_divisionBackgroundPath = divisionBackgroundPath;
        SetBackButtonAsCloseButton();
        // With an empty path the background keeps the sprite given in the template.
        if (m_divisionBackgroundPath.Length > 0)
            m_background.SetBaseSprite(m_divisionBackgroundPath);
        m_helpButton.Active = helpAlert is not null;
        var league = CasualGame.Get().m_leagues.GetCurrentLeague(Leaderboards.EntityType.Club);
        if (league is null)
            return;
        league.GetCurrentDivision(tier =>
        {
            // The answer may arrive after the window is gone, so Exists is checked before any node
            // is touched.
            if (tier is null || !Exists)
                return;
            // The order matters: the root view collects its items from the banners, and the
            // highlight looks its banner up in the map that BuildBanners fills.
            BuildBanners(tier);
            BuildRootView();
            AnimateSelfDivision(league);
            m_rootWindowView.Show();
        });
    }

    private void BuildBanners(LeagueTier current)
    {
        // Nodes and map are emptied together, so the map never points to banners that were
        // destroyed.
        m_divisionContainer.DestroyChildren();
        m_divisionToViewMap.Clear();
        // GroupBy keeps the order of first appearance and the order inside each group. Tiers
        // listed as A1, A2, B1 give two banners, A with two tiers and then B with one, and no
        // group is ever empty, as LeagueDivisionView needs.
        foreach (var division in m_leagueTiers.GroupBy(tier => tier.Division))
        {
            var banner = m_divisionPrefab(m_viewController, [.. division], current.Index, m_selfEntity, m_topEntities);
            m_divisionContainer.AddChild(banner.Node);
            // If two divisions share a display name, the first banner keeps the entry.
            m_divisionToViewMap.TryAdd(division.Key.DisplayName, banner);
        }
    }

    // The banners come in one after another.
    private void BuildRootView()
    {
        // The delay grows by the interval with each banner: 0, 0.12, 0.24 s and so on.
        var delay = 0f;
        foreach (var banner in m_divisionToViewMap.Values)
        {
            var item = banner.Node.Add(
                new CasualViewItem
                {
                    OnShowDelay = delay,
                    ShowAnimationDuration = 0.25f,
                    StartPosition = new(0, -40),
                }
            );
            m_rootWindowView.m_childItems.Add(item);
            delay += m_childViewDelayInterval;
        }
        // Runs after the loop so that the root view already holds all its child items when it is
        // initialized.
        m_rootWindowView.Initialize(m_viewController);
    }

    // Asks again: the club may have moved on since the banners were built.
    private void AnimateSelfDivision(League league) =>
        league.GetCurrentDivision(current =>
        {
            // The second answer can also come late or empty, or name a division without a banner;
            // in each case nothing is highlighted.
            if (
                current is not null
                && Exists
                && m_divisionToViewMap.TryGetValue(current.Division.DisplayName, out var banner)
            )
                banner.AnimateSelfDivision();
        });

    public void OnHelpButtonClicked()
    {
        if (m_helpAlert is { } alert)
            AlertWindowController.Open(alert);
    }

    [Template(WindowPrefab)]
    private static Node Build(LeagueDivisionWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Divisions");
        return Ui.Layers(
            Kit.Cover("Sprites/Leagues/divisionsBackground", 18).Into(out view.m_background),
            Ui.Column(
                    Space.Medium,
                    Ui.Row(Space.Medium)
                        .Into(out view.m_divisionContainer)
                        .With(view.m_rootWindowView = new CasualView { ShowAnimationDuration = 0 }),
                    Kit.HelpButton(view.OnHelpButtonClicked).Into(out view.m_helpButton)
                )
                .Padded(Space.Medium)
        );
    }
}

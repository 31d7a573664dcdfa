/*
 * Opens a window with the ranking of a single tier. Open instantiates it, fills it through Setup
 * and shows it; Build, tied to the same prefab constant, supplies the header and the embedded
 * ranks panel. Setup leaves early when there is no tier, the tier is not the current one or no
 * club league is running, and the window then opens without a ranking.
 */
namespace Plinkset.Game.Social.Leagues.Screens;

/// <summary>The ranking of the club's tier, over the divisions.</summary>
public sealed partial class LeagueTierWindowView : WindowController
{
    public const string WindowPrefab = "Prefabs/Leagues/LeagueTierWindowView";

    private PXText m_headerText = null!;
    private Node m_ranks = null!;
    private LeagueTierRanksPanelView m_tierRanksView = null!;

    public static LeagueTierWindowView? Open(
        LeagueViewController? viewController,
        LeagueTier tier,
        bool isCurrentTier,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        if (InstantiateWindowController<LeagueTierWindowView>(WindowPrefab) is not { } window)
            return null;
        window.Setup(viewController, tier, isCurrentTier, selfEntity, topEntities);
        window.Show();
        return window;
    }

    public void Setup(
        LeagueViewController? viewController,
        LeagueTier? tier,
        bool isCurrentTier,
        RankedEntity? selfEntity,
        List<RankedEntity> topEntities
    )
    {
        Setup();
        SetBackButtonAsCloseButton();
        // Hidden before the checks below, so that each early return leaves the empty table out of
        // sight.
        m_ranks.Active = false;
        if (tier is null)
            return;
        m_headerText.SetText(tier.GetDisplayName());
        // The entries passed in belong to the club's own bucket, so another tier gets only its
        // name in the header and a line in the log.
        if (!isCurrentTier)
        {
            Log.Error("Unsupported league view code");
            return;
        }
        // The panel's Refresh looks up this same league by itself and would add no rows without
        // it, so the table is not brought up at all.
        if (CasualGame.Get().m_leagues.GetCurrentLeague(Leaderboards.EntityType.Club) is null)
            return;
        // Setup is public and may run again on the same window, so the panel is initialized only
        // the first time.
        if (!m_tierRanksView.bInitialized)
            m_tierRanksView.Initialize(viewController);
        m_tierRanksView.Setup();
        m_tierRanksView.Refresh(tier, selfEntity, topEntities);
        m_tierRanksView.Show();
    }

    [Template(WindowPrefab)]
    private static Node Build(LeagueTierWindowView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Tier");
        return Ui.Column(
            Space.Medium,
            Kit.Heading("", 30).Into(out view.m_headerText),
            LeagueTierRanksPanelView.Build(out view.m_tierRanksView).Sized(900, 420).Into(out view.m_ranks)
        );
    }
}

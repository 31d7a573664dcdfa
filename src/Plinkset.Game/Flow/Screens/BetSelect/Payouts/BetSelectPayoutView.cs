/*
 * Fills a window with one panel for each prize that the main view reports for the current bet.
 * Setup takes the tiles, keeps those that are prizes, and chooses the number of columns by the
 * shape of the screen. If the tiles outnumber the places that fit, it puts the grid into a
 * scroller before calling the base set-up.
 */
namespace Plinkset.Game.Flow.Screens.BetSelect.Payouts;

/// <summary>Lists the prizes that a round at the chosen bet puts on the cards.</summary>
public sealed partial class BetSelectPayoutView : WindowController
{
    public const string Path = "Prefabs/BetSelectRework/BetSelect_PayoutView";

    private const int m_wideAspectColumns = 5;
    private const int m_tabletAspectColumns = 3;
    /// <summary>
    /// With the column counts above, a wide screen has room for 2 rows of 5, which is 10 tiles, and
    /// a tablet for 4 rows of 3, which is 12.
    /// </summary>
    private const int m_wideAspectRowsThreshold = 2;
    private const int m_tabletAspectRowsThreshold = 4;

    private GridLayout m_gridLayout = null!;
    private BetSelectMainView m_mainView = null!;

    public void Setup(BetSelectMainView mainView)
    {
        // Stored first, because GetTileDistributionData reads it.
        m_mainView = mainView;
        var tiles = GetTileDistributionData();
        var prizes = tiles.FindAll(BetSelectPayoutItemPanel.IsPrize);
        var (columns, rowsThatFit) = LayoutHelper.IsTablet()
            ? (m_tabletAspectColumns, m_tabletAspectRowsThreshold)
            : (m_wideAspectColumns, m_wideAspectRowsThreshold);
        m_gridLayout.Columns = columns;
        prizes.ForEach(tile => AddPanel(tile));
        var grid = m_gridLayout.Node;
        // More than fit, counting the tiles that show no panel: the grid starts at the top and scrolls.
        if (rowsThatFit * columns < tiles.Count)
        {
            // Leaves room for the rows that fit and 0.3 of another, so on a wide screen the height
            // is 2.3 times a panel and its spacing, and part of the third row shows.
            var room =
                (BetSelectPayoutItemPanel.Size + m_gridLayout.Spacing) * new Vector2(columns, rowsThatFit + 0.3f);
            Node.AddChild(Kit.Scroller(grid).Sized(room.X + Space.Medium, room.Y));
        }
        Setup();
    }

    public List<TileDistributionData> GetTileDistributionData() => m_mainView.GetTileDistributionData();

    /// <summary>
    /// Leaves namesEveryRewardAmount at false, so a bingo or card reward of one shows no number
    /// here.
    /// </summary>
    public Node AddPanel(TileDistributionData data) => m_gridLayout.Node.AddChild(BetSelectPayoutItemPanel.Build(data));

    [Template(Path)]
    private static Node Build(BetSelectPayoutView view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Prizes");
        return Ui.Column(
            Space.Medium,
            Kit.Body("PX#On the cards at this bet:"),
            Ui.Grid(1, Space.Medium).Into(out view.m_gridLayout)
        );
    }
}

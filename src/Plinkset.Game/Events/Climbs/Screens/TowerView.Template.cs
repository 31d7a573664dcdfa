/*
 * Builds the node tree of the tower screen and stores its parts in the private fields that the
 * other half of the class fills with data. The view object is made first, so that parts can be put
 * into it while the tree is assembled, and it is attached to the finished page last. No event data
 * is read here: sprite paths and the event's name are empty until OnInitialized supplies them.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Events.Climbs.Screens;

public sealed partial class TowerView
{
    /// <summary>
    /// Build assigns these fields, so a view made in another way would hold null in them despite
    /// their types.
    /// </summary>
    private PXText m_eventName = null!;
    private Node m_overlay = null!;
    private HudTimer m_timer = null!;
    private ItemCycler m_finalPrize = null!;
    private TowerDetailsController m_detailsViewController = null!;
    private CasualViewItem m_nextFloorPrizeViewItem = null!;
    private ItemCycler m_nextFloorPrize = null!;
    private TowerCameraController m_towerCamera = null!;
    private TowerFloorPoolController m_floorPoolController = null!;
    private CasualViewItem m_topCloudsAnimItem = null!;
    private TowerTiledSprite m_topCloudsSprite = null!;
    private CasualViewItem m_shrubsAnimItem = null!;
    /// <summary>
    /// One entry for each shrub picture, so that OnInitialized can give them the same sprite.
    /// </summary>
    private readonly List<TowerTiledSprite> m_shrubsSprite = [];

    public static Node Build()
    {
        var view = new TowerView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.25f };
        var floors = Ui.Layers().Sized(TowerFloorView.Width, TowerFloorView.Height);
        view.m_floorPoolController = new TowerFloorPoolController(floors);

        var shrubs = Ui.Layers();
        // The offsets (k - 1) * 170 give -170, 0 and 170; the step equals the picture's width, so
        // the three shrubs stand side by side.
        for (var k = 0; k < 3; k++)
        {
            var shrub = Kit.Picture("", 170, 110).With(new TowerTiledSprite(), out var tiled);
            view.m_shrubsSprite.Add(tiled);
            shrubs.AddChild(shrub.At(Anchor.Bottom, (k - 1) * 170, 0));
        }
        // The view keeps these two items to reach the nodes they are attached to, which it later
        // shows, hides and, for the clouds, moves.
        view.m_shrubsAnimItem = new CasualViewItem();
        view.m_topCloudsAnimItem = new CasualViewItem();
        var topClouds = Kit.Picture("", 420, 140)
            .With(new TowerTiledSprite(), out view.m_topCloudsSprite)
            .With(view.m_topCloudsAnimItem)
            .With(new TowerCloudController());

        var world = Ui.Layers(
                shrubs
                    .Sized(TowerFloorView.Width + 60, 110)
                    .At(Anchor.Bottom, 0, -95)
                    .With(view.m_shrubsAnimItem)
                    .With(new TowerShrubController()),
                floors.Named("Floors"),
                topClouds
            )
            .Sized(TowerFloorView.Width, TowerFloorView.Height)
            .At(Anchor.Left, 90, -40);

        // The camera's constructor receives this list while it is still empty; the Cloud calls in
        // the page below fill it. A copy taken in that constructor would hold no clouds.
        var clouds = new List<Image>();
        Node Cloud(float x, float y, float size)
        {
            var cloud = Kit.Icon("", size).At(Anchor.TopLeft, x, y);
            clouds.Add((Image)cloud.Graphic!);
            return cloud;
        }
        var horizon = Kit.Picture("", 0, 260).FillWidth().At(Anchor.Bottom);
        view.m_towerCamera = new TowerCameraController(world, horizon, [(Image)horizon.Graphic!], clouds);

        var details = Kit.Frame(
                Kit.Banner("", 40).Into(out view.m_eventName),
                HudTimer.Build().Into(out view.m_timer),
                TowerDetailsController.Build().Into(out view.m_detailsViewController),
                Ui.Row(
                        Space.Small,
                        Kit.Heading("PX#Next floor", 20),
                        ItemCycler.BuildCounted(52).Into(out view.m_nextFloorPrize)
                    )
                    .With(view.m_nextFloorPrizeViewItem = new CasualViewItem())
            )
            .Wide(380);

        // Above the details rather than over the tower, which leaves no room beside it on a 4:3 window.
        var topPrize = Kit.Well(
            Ui.Row(
                Space.Small,
                Kit.Heading("PX#Top prize", 20),
                ItemCycler.BuildCounted(52).Into(out view.m_finalPrize)
            )
        );
        var side = Ui.Column(Space.Small, topPrize, details).ScaledToFit().At(Anchor.Right, -36, 0);

        // The black plate comes last and fills the page; OnShowFinished fades it to 0 before the
        // first floor animation starts.
        var page = Ui.Page(
                horizon,
                Cloud(40, -90, 90),
                Cloud(420, -70, 110),
                Cloud(250, -200, 80),
                Cloud(600, -160, 70),
                world,
                side,
                Ui.Row(Space.Small, Kit.BackButton(view.OnBackButtonClick), Kit.HelpButton(view.OnHelpButtonClick))
                    .At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.Shape(new Plate(Color.Black, Color.Black)).Fill().Floating().Into(out view.m_overlay)
            )
            .With(view.m_floorPoolController)
            .With(view.m_towerCamera);
        return page.With(view);
    }
}

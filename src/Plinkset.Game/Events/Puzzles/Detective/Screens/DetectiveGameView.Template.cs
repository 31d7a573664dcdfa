/*
 * Builds the node tree of the study scene and hands its parts to the view's fields. The place
 * tables become object slots inside the scene, which DetectiveGameAreaView receives together with
 * the background, the lock panel, the blocker and the countdown text. Beside the scene stands a
 * column with the timer, the targets and the clue. The fields are filled only here, so the tree
 * must exist before the view's Setup is called.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

public sealed partial class DetectiveGameView
{
    public const string StudyPath = "Prefabs/Detective/GameView/Study";
    private const float SceneWidth = 700;
    private const float SceneHeight = 520;
    private const float ObjectSize = 62;

    // Places in the study picture, from its top left: on the walls, and on the shelves, the desk and the floor.
    private static readonly (float X, float Y, float Angle)[] StudyHanging =
    [
        (262, 82, -4),
        (372, 150, 6),
        (300, 232, 0),
        (520, 68, 3),
        (618, 108, -6),
        (470, 178, 0),
        (652, 222, 8),
        (396, 48, -8),
    ];

    private static readonly (float X, float Y, float Angle)[] StudyResting =
    [
        (70, 132, 0),
        (158, 134, -6),
        (74, 212, 4),
        (160, 214, 0),
        (110, 294, -4),
        (486, 300, 0),
        (572, 302, 6),
        (652, 300, -5),
        (262, 446, 0),
        (384, 478, 8),
        (520, 452, -6),
        (648, 468, 0),
    ];

    /// <summary>
    /// Filled by the out arguments in Build; the null! values only last until then.
    /// </summary>
    private PXText m_roundTimerText = null!;
    private Group m_roundTimerCanvasGroup = null!;
    private DetectiveGameAreaView m_gameAreaView = null!;
    private DetectiveTargetAreaView m_targetAreaView = null!;
    private DetectiveClueAreaView m_clueAreaView = null!;
    private Color m_roundTimerAlertColour = Color.Hex(0xFF6B7D);

    [Template(StudyPath)]
    private static Node BuildStudy() => Build(StudyHanging, StudyResting);

    private static Node Build((float X, float Y, float Angle)[] hanging, (float X, float Y, float Angle)[] resting)
    {
        // Created before the nodes, because the calls below write straight into its fields.
        var view = new DetectiveGameView { ShowAnimationDuration = 0.3f, HideAnimationDuration = 0.25f };
        var scene = Ui.Layers().Sized(SceneWidth, SceneHeight);
        scene.AddChild(Kit.Picture("", SceneWidth, SceneHeight).Into(out PXDynamicImage background));
        // Adds one slot to the scene for each table entry and returns their views in table order.
        List<DetectiveObjectView> Place((float X, float Y, float Angle)[] places, string kind)
        {
            List<DetectiveObjectView> slots = [];
            for (var i = 0; i < places.Length; i++)
            {
                var (x, y, angle) = places[i];
                var slot = DetectiveObjectView
                    .Build(ObjectSize, angle)
                    .At(Anchor.Center, x - SceneWidth / 2, SceneHeight / 2 - y)
                    .Into(out DetectiveObjectView objectView);
                slot.Name = kind + i.AsString();
                scene.AddChild(slot);
                slots.Add(objectView);
            }
            return slots;
        }
        var restingSlots = Place(resting, "Resting");
        var hangingSlots = Place(hanging, "Hanging");
        // Added after the slots, so rewards from the pool appear over the objects.
        var rewards = Ui.Layers().Fill();
        scene.AddChild(rewards);
        var blocker = Ui.Of(new PointerBlocker()).Fill();
        var countdown = Kit.Banner("", 128).Into(out PXText countdownText);
        var lockGroup = new Group { Alpha = 0 };
        // The dimmed panel is only the look of the lock; it fades through lockGroup, while the
        // blocker is switched on and off separately.
        scene.AddChild(
            Ui.Layers(Kit.Shape(new Plate(Palette.Dim, Palette.Dim) { Radius = 24 }).Fill(), countdown)
                .Fill()
                .With(lockGroup)
        );
        // Last in the scene, so it lies over the slots and catches their taps. It fills the scene
        // only and does not cover the side column.
        scene.AddChild(blocker);
        var pool = new DetectiveObjectItemVisPool(rewards);
        view.m_gameAreaView = new DetectiveGameAreaView(
            restingSlots,
            hangingSlots,
            pool,
            background,
            lockGroup,
            blocker,
            countdownText
        );
        var gameArea = Ui.Layers(scene)
            .Sized(SceneWidth + 16, SceneHeight + 16)
            .OnSurface(Looks.GoldFrame with { Radius = 26, EdgeWidth = 6, Shadow = 4 })
            .With(pool)
            .With(view.m_gameAreaView)
            .Named("DetectiveScene");

        var timer = Ui.Row(
                Space.Small,
                Kit.Icon("icon/stopwatch", 40),
                Kit.Number("", 40).Into(out view.m_roundTimerText)
            )
            .Padded(Space.Large, Space.Small)
            .OnSurface(Looks.Pill)
            .With(view.m_roundTimerCanvasGroup = new Group { Alpha = 0 });

        var side = Ui.Column(
                Space.Medium,
                timer,
                DetectiveTargetAreaView.Build(out view.m_targetAreaView),
                DetectiveClueAreaView.Build(out view.m_clueAreaView)
            )
            .Wide(DetectiveTargetView.Width + 10)
            .At(Anchor.Right, -Space.Large, 0);

        view.m_childItems.Add(view.m_gameAreaView);
        view.m_childItems.Add(view.m_targetAreaView);
        view.m_childItems.Add(view.m_clueAreaView);
        return Ui.Page(gameArea.At(Anchor.Left, Space.Large, 0), side).Named("DetectiveGameView").With(view);
    }
}

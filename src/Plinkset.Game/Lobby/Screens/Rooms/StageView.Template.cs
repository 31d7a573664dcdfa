/*
 * Builds the node tree of a room's tile in two variants, common and high roller, and hands its
 * parts to the fields that the rest of the class drives. Each template calls Build, which lays the
 * picture, foot, badges, open elements and lock over one frame. Both puzzle looks and both lock
 * looks are built every time; SetUpPuzzles and SetLocked later choose what shows. The fields are
 * null until Build has run, so nothing may touch them earlier.
 */
using Plinkset.Game.Minigames.Jackpots.Screens;
using Plinkset.Game.Progression.Postcards.Screens;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class StageView
{
    public const string CommonPrefab = "Prefabs/Lobby/StageViews/CommonStageView";
    public const string HighRollerPrefab = "Prefabs/Lobby/StageViews/HighRollerStageView";

    /// <summary>
    /// Height of the strip below the picture. The picture's lower edge, the badge, the icons, the
    /// timer and the lock are all measured from it and move with it, but the texts under the lock
    /// have fixed offsets.
    /// </summary>
    private const float FootHeight = 116;
    /// <summary>
    /// Shared by the puzzle box and the download bar, so that they line up in the column.
    /// </summary>
    private const float PuzzleBarWidth = 170;

    // Where the lock goes in the newer look, which draws the star requirement beneath it.
    private static readonly Vector2 m_newLockPosition = new(0, 24);
    /// <summary>
    /// The lock's position as built. SetLocked adds the offset to this and not to the current
    /// position, so drawing the lock twice still raises it by 24, not 48.
    /// </summary>
    private Vector2 m_lockHome;

    /// <summary>
    /// The variant's own frame, kept because SetState swaps in the silver one for a locked room and
    /// needs this to go back.
    /// </summary>
    private Plate m_openFrame = null!;
    private Surface m_frame = null!;
    private Node m_stageRoot = null!;
    private PXDynamicImage m_stageIconSprite = null!;
    private PXText m_stageNameDynamic = null!;
    private PXDynamicImage m_badgeImage = null!;
    /// <summary>
    /// Shown only while the game is online with a valid time; UpdateStageState checks this on each
    /// pass.
    /// </summary>
    private ImageCycler m_stageBoosterIcon = null!;
    private JackpotV3StageViewController jackpotV3View = null!;
    private HudTimer m_Timer = null!;
    private Node m_earlyAccessBadge = null!;
    private Node m_openElements = null!;
    private Node m_playButton = null!;
    private Meter stageDownloadProgress = null!;
    /// <summary>
    /// Null in the high roller variant, which has no gradient, so each use must allow for that.
    /// </summary>
    private Surface? m_GradientBG;
    private Node postcardContainer = null!;
    private PuzzleStarsNumericCounter PuzzleStarCount = null!;
    private Node unmergedNotification = null!;
    /// <summary>
    /// An empty box near the top right corner that takes the mark of waiting pieces when the
    /// postcard stars are not used.
    /// </summary>
    private Node unmergedNotificationOtherLocation = null!;
    private Node m_puzzleContainer = null!;
    private Meter m_puzzleMeter = null!;
    private PuzzleStarsNumericCounter m_puzzleCount = null!;
    private Node m_puzzleProgress = null!;
    private Node m_puzzleComplete = null!;
    private Node m_LockVisibility = null!;
    private Node m_lockTransform = null!;
    private Node m_legacyLockElements = null!;
    private Node m_puzzleLockElements = null!;
    private PXDynamicImage m_stageLockImage = null!;
    private ClipPlayer m_lockShake = null!;
    /// <summary>
    /// OnClick plays the clip by this name, so it must match the one LockShake builds.
    /// </summary>
    private const string LockShakeClip = "Shake";
    private PXText m_LockedLabel = null!;
    private PXText m_remainingPuzzlesText = null!;

    [Template(CommonPrefab)]
    private static Node CommonStageView(StageView view) => Build(view, Looks.GoldFrame, gradient: true);

    /// <summary>
    /// Changes only the two colours of the gold frame, which keeps its radius and edge. Without a
    /// gradient the room's own colours are not applied.
    /// </summary>
    [Template(HighRollerPrefab)]
    private static Node HighRollerStageView(StageView view) =>
        Build(view, Looks.GoldFrame with { Top = Color.Hex(0x5A1030), Bottom = Color.Hex(0x1C0512) }, Kit.Sparkles());

    /// <summary>
    /// Later children draw over earlier ones, so the order matters: the lock comes last and lies on
    /// top. The gradient starts one frame radius above the foot, where the picture hides its upper
    /// round corners; with a radius of 20 it begins 136 units above the bottom.
    /// </summary>
    private static Node Build(StageView view, Plate frame, Node? decoration = null, bool gradient = false)
    {
        view.m_openFrame = frame;
        // Half a unit less than the frame's edge, so the layers inside overlap it slightly: an
        // edge of 4 gives 3.5.
        var edge = frame.EdgeWidth - 0.5f;
        var face = Ui.Box(Width, Height)
            .OnSurface(frame)
            .Into(out view.m_frame)
            .Holding(
                // The room's own colours show in the foot, below the picture.
                gradient
                    ? Ui.Page()
                        .OnSurface(new Plate(Palette.PanelTop, Palette.PanelBottom) { Radius = frame.Radius - edge })
                        .Into(out view.m_GradientBG)
                        .Fill(new Insets(edge, Height - FootHeight - frame.Radius, edge, edge))
                    : null,
                // The picture reaches under the foot, which cuts off its lower round corners.
                Ui.Page(
                        Kit.Cover(radius: frame.Radius - frame.EdgeWidth)
                            .Fill(new Insets(0, 0, 0, -frame.Radius))
                            .Into(out view.m_stageIconSprite)
                    )
                    .Fill(new Insets(edge, edge, edge, FootHeight))
                    .Clipped(),
                decoration,
                Kit.Heading(size: 32)
                    .FillWidth(Space.Medium)
                    .High(40)
                    .At(Anchor.Top, 0, -20)
                    .Into(out view.m_stageNameDynamic),
                Kit.Icon(size: 52).At(Anchor.BottomLeft, 12, FootHeight + 6).Into(out view.m_badgeImage),
                Ui.Box(28, 28).At(Anchor.TopRight, -18, -66).Into(out view.unmergedNotificationOtherLocation),
                ImageCycler.Build(52).At(Anchor.BottomRight, -12, FootHeight + 6).Into(out view.m_stageBoosterIcon),
                Kit.Chip("PX#Early Access").On(Anchor.Top).Into(out view.m_earlyAccessBadge),
                JackpotV3StageViewController.Build(Width - 28).At(Anchor.Top, 0, -62).Into(out view.jackpotV3View),
                HudTimer.Build().At(Anchor.Bottom, 0, FootHeight + 6).Into(out view.m_Timer),
                OpenElements(view).Into(out view.m_openElements),
                LockElements(view).Into(out view.m_LockVisibility)
            );
        // Can be read only now, since LockElements sets m_lockTransform while the tree above is
        // built.
        view.m_lockHome = view.m_lockTransform.Position;
        // OnUpdate hides the inner pressable when the tile is far off screen; the outer box stays
        // and keeps the tile's size. The whole face and the play button both lead to OnClick,
        // which ignores a second tap within half a second.
        return Ui.Box(Width, Height, Kit.Pressable(face, view.OnClick).Into(out view.m_stageRoot));
    }

    /// <summary>
    /// The two puzzle looks share one box, as SetUpPuzzles shows at most one of them. The play
    /// button and the download bar are swapped by SetReady and SetDownloading.
    /// </summary>
    private static Node OpenElements(StageView view) =>
        Ui.Page(
            Ui.Column(
                    Space.Small + 2,
                    Ui.Box(PuzzleBarWidth, 38, PostcardStars(view), PuzzleBar(view)),
                    Kit.Button("PX#PLAY", ButtonColor.Green, view.OnClick)
                        .Styled(style => style with { Size = 33 })
                        .Wide(176)
                        .Into(out view.m_playButton),
                    Kit.ProgressBar(PuzzleBarWidth, ButtonColor.Blue, "icon/inbox-tray", 30)
                        .Into(out view.stageDownloadProgress)
                )
                .Aligned(Anchor.Bottom)
                .High(FootHeight - Space.Medium)
                .At(Anchor.Bottom, 0, Space.Medium + 2)
        );

    // The older look: the stars of the room's postcards, and a mark for pieces that wait to be placed.
    private static Node PostcardStars(StageView view) =>
        Ui.Page(
                PuzzleStarsNumericCounter
                    .Build()
                    .On(Anchor.Center, 8, 0)
                    .Into(out view.PuzzleStarCount)
                    .Holding(Kit.Badge().Into(out view.unmergedNotification))
            )
            .Named("PostcardStars")
            .Hidden()
            .Into(out view.postcardContainer);

    // The newer look: the postcards of the room's level on a bar, ticked off once they are all done.
    private static Node PuzzleBar(StageView view)
    {
        // At 158 of the box's 170 units and set to the right, the bar leaves 12 on the left for
        // the icon to stick out.
        var bar = Kit.ProgressBar(PuzzleBarWidth - 12, ButtonColor.Amber, height: 24).Into(out view.m_puzzleMeter);
        // The count is written on the bar's own label, so the bar has to be built first.
        PuzzleStarsNumericCounter.On(view.m_puzzleMeter.Label.Node).Into(out view.m_puzzleCount);
        // The piece and the tick sit at the same end, since SetUpPuzzles shows one or the other.
        return Ui.Page(
                bar.At(Anchor.Right),
                Kit.Icon("icon/puzzle-piece", 38).At(Anchor.Left, -6).Into(out view.m_puzzleProgress),
                Kit.Tick(34).At(Anchor.Left, -4).Into(out view.m_puzzleComplete)
            )
            .Named("PuzzleBar")
            .Hidden()
            .Into(out view.m_puzzleContainer);
    }

    // A tap on a room that is locked by level or stars shows no window, so the lock itself answers.
    private static ClipPlayer LockShake(Node lockImage) =>
        new(
            new Clip(LockShakeClip, 0.45f).Rotate(
                lockImage,
                (0, 0),
                (0.07f, 14),
                (0.16f, -12),
                (0.25f, 9),
                (0.34f, -5),
                (0.45f, 0)
            )
        );

    /// <summary>
    /// The lock icon is kept twice, as a node to move and as an image to change, and the image must
    /// be set before LockShake takes its node. SetLocked shows either the text or the star count,
    /// or neither when an older-style lock is drawn without text.
    /// </summary>
    private static Node LockElements(StageView view) =>
        Ui.Page(
            Kit.Icon(RoomLock.DefaultIcon, 80)
                .On(Anchor.Bottom, 0, FootHeight + 2)
                .Into(out view.m_lockTransform)
                .Into(out view.m_stageLockImage)
                .With(LockShake(view.m_stageLockImage.Node), out view.m_lockShake),
            Kit.Heading(size: 28)
                .On(Anchor.Bottom, 0, 44)
                .Into(out view.m_legacyLockElements)
                .Into(out view.m_LockedLabel),
            // The count is of the postcard stars still missing, which a bare number does not say.
            Ui.Column(
                    -2,
                    Ui.Row(
                        Space.Tiny,
                        Kit.Icon(PostcardArt.Star, 34),
                        Kit.Heading(size: 22).Into(out view.m_remainingPuzzlesText)
                    ),
                    Kit.Caption("PX#more to unlock").Colored(Color.White)
                )
                .On(Anchor.Bottom, 0, 36)
                .Hidden()
                .Into(out view.m_puzzleLockElements)
        );
}

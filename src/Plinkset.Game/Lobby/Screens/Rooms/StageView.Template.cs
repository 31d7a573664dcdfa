using Plinkset.Game.Minigames.Jackpots.Screens;

namespace Plinkset.Game.Lobby.Screens.Rooms;

public sealed partial class StageView
{
    public const string CommonPrefab = "Prefabs/Lobby/StageViews/CommonStageView";
    public const string HighRollerPrefab = "Prefabs/Lobby/StageViews/HighRollerStageView";

    private const float FootHeight = 116;

    private Plate m_openFrame = null!;
    private Surface m_frame = null!;
    private Node m_stageRoot = null!;
    private PXDynamicImage m_stageIconSprite = null!;
    private PXText m_stageNameDynamic = null!;
    private PXDynamicImage m_badgeImage = null!;
    private ImageCycler m_stageBoosterIcon = null!;
    private JackpotV3StageViewController jackpotV3View = null!;
    private HudTimer m_Timer = null!;
    private Node m_earlyAccessBadge = null!;
    private Node m_openElements = null!;
    private Node m_playButton = null!;
    private Meter stageDownloadProgress = null!;
    private Meter PuzzleStarCount = null!;
    private Node m_puzzleComplete = null!;
    private Node unmergedNotification = null!;
    private Node m_LockVisibility = null!;
    private PXDynamicImage m_stageLockImage = null!;
    private ClipPlayer m_lockShake = null!;
    private const string LockShakeClip = "Shake";
    private PXText m_LockedLabel = null!;
    private PXText m_remainingPuzzlesText = null!;

    [Template(CommonPrefab)]
    private static Node CommonStageView(StageView view) => Build(view, Looks.GoldFrame);

    [Template(HighRollerPrefab)]
    private static Node HighRollerStageView(StageView view) =>
        Build(view, Looks.GoldFrame with { Top = Color.Hex(0x5A1030), Bottom = Color.Hex(0x1C0512) }, Kit.Sparkles());

    private static Node Build(StageView view, Plate frame, Node? decoration = null)
    {
        view.m_openFrame = frame;
        var edge = frame.EdgeWidth - 0.5f;
        var face = Ui.Box(Width, Height)
            .OnSurface(frame)
            .Into(out view.m_frame)
            .Holding(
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
                ImageCycler.Build(52).At(Anchor.BottomRight, -12, FootHeight + 6).Into(out view.m_stageBoosterIcon),
                Kit.Chip("PX#Early Access").On(Anchor.Top).Into(out view.m_earlyAccessBadge),
                JackpotV3StageViewController.Build(Width - 28).At(Anchor.Top, 0, -62).Into(out view.jackpotV3View),
                HudTimer.Build().At(Anchor.Bottom, 0, FootHeight + 6).Into(out view.m_Timer),
                OpenElements(view).Into(out view.m_openElements),
                LockElements(view).Into(out view.m_LockVisibility)
            );
        return Ui.Box(Width, Height, Kit.Pressable(face, view.OnClick).Into(out view.m_stageRoot));
    }

    private static Node OpenElements(StageView view) =>
        Ui.Page(
            Ui.Column(
                    Space.Small + 2,
                    Kit.ProgressBar(170, ButtonColor.Amber, "icon/puzzle-piece", 22)
                        .Moved(6, 0)
                        .Into(out view.PuzzleStarCount)
                        .Holding(
                            Kit.Tick(28).On(Anchor.Right).Into(out view.m_puzzleComplete),
                            Kit.Badge().On(Anchor.Right).Into(out view.unmergedNotification)
                        ),
                    Kit.Button("PX#PLAY", ButtonColor.Green, view.OnClick)
                        .Styled(style => style with { Size = 33 })
                        .Wide(176)
                        .Into(out view.m_playButton),
                    Kit.ProgressBar(170, ButtonColor.Blue, "icon/inbox-tray", 30).Into(out view.stageDownloadProgress)
                )
                .Aligned(Anchor.Bottom)
                .High(FootHeight - Space.Medium)
                .At(Anchor.Bottom, 0, Space.Medium + 2)
        );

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

    private static Node LockElements(StageView view) =>
        Ui.Page(
            Kit.Icon(RoomLock.DefaultIcon, 80)
                .On(Anchor.Bottom, 0, FootHeight + 2)
                .Into(out view.m_stageLockImage)
                .With(LockShake(view.m_stageLockImage.Node), out view.m_lockShake),
            Ui.Column(
                    Space.None,
                    Kit.Heading(size: 28).Into(out view.m_LockedLabel),
                    Kit.Caption().Into(out view.m_remainingPuzzlesText)
                )
                .On(Anchor.Bottom, 0, 44)
        );
}

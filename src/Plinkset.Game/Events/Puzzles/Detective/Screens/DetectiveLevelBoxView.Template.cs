/*
 * Assembles the node tree of one level box and stores the parts that the rest of the class
 * switches on, off or relabels. Build nests a content box, with frame, background and column,
 * inside an outer box of the same size. The entrance clip and the hiding of an empty box act on
 * the content, while the view itself sits on the outer box. Texts start empty and are written when
 * the box refreshes.
 */
namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

public sealed partial class DetectiveLevelBoxView
{
    public const float Width = 230;
    public const float Height = 300;
    private const string EntranceClip = "Entrance";

    private PXText m_levelTitle = null!;
    private PXDynamicImage m_playIcon = null!;
    private PXText m_playText = null!;
    private PXUIButton m_playButton = null!;
    private Node m_playButtonIcon = null!;
    private PXText m_playButtonText = null!;
    private PXDynamicImage m_lock = null!;
    private ClipPlayer m_introAnimation = null!;
    private Node m_content = null!;
    private DetectiveRewardItemView m_rewardView = null!;
    private DetectiveLevelBoxBackgroundView m_levelBackground = null!;

    public static Node Build(out DetectiveLevelBoxView view)
    {
        var box = new DetectiveLevelBoxView();
        view = box;
        var playButton = Kit.Button("", ButtonColor.Green, box.OnPlayButtonPress, "Sprites/Detective/Energy", 50)
            .Named("PlayInspection")
            .Into(out box.m_playButton)
            .Into(out box.m_playButtonText);
        // The button's own energy icon is kept apart from m_playIcon in the row above it, because
        // a price on the button needs the icon gone while the row still shows one.
        box.m_playButtonIcon = box.m_playButton.m_icon!.Node;
        var column = Ui.Column(
            Space.Small,
            Kit.Heading("", 26).Into(out box.m_levelTitle),
            DetectiveRewardItemView.Build().Into(out box.m_rewardView),
            Ui.Row(
                    Space.Tiny,
                    Kit.Icon("Sprites/Detective/Energy", 26).Into(out box.m_playIcon),
                    Kit.Caption().Into(out box.m_playText)
                )
                .High(26),
            Ui.Layers(playButton, Kit.Icon("icon/locked", 56).Into(out box.m_lock))
        );
        // The frame and its scattered objects belong to the content: a box with nothing to show leaves its place empty.
        var content = Ui.Box(
                Width,
                Height,
                DetectiveLevelBoxBackgroundView.Build().Into(out box.m_levelBackground).Fill(new Insets(10, 10)),
                column.At(Anchor.Center)
            )
            .OnSurface(Looks.GoldFrame with { Radius = 22, EdgeWidth = 4, Shadow = 3 });
        box.m_content = content;
        // The content grows from 0.6 to full size over 0.45 and is fully opaque already at 0.2.
        // Spawn starts the clip by the same EntranceClip name.
        box.m_introAnimation = new ClipPlayer(
            new Clip(EntranceClip, 0.45f)
                .Scale(content, (0, 0.6f), (0.45f, 1, Ease.Back))
                .Fade(content, (0, 0), (0.2f, 1))
        );
        content.With(box.m_introAnimation);
        // The outer box keeps its width and height when the content is switched off, so the
        // neighbours in the row don't move, and the view's own node stays active to count down its
        // delay.
        return Ui.Box(Width, Height, content.At(Anchor.Center)).With(box);
    }
}

/*
 * Builds the target card and holds the parts, timings and colours that the rest of the class
 * animates. Build creates the view, layers the stroke line, the background and the row of picture
 * and name, and then attaches the clips. The find clip is added last, since it goes into the
 * animation that Animating sets up.
 */
using Plinkset.Game.UI.Meshes;

namespace Plinkset.Game.Events.Puzzles.Detective.Screens;

public sealed partial class DetectiveTargetView
{
    public const float Width = 250;
    public const float Height = 96;

    private RevealText m_nameRevealText = null!;
    private PXText m_nameText = null!;
    private PXDynamicImage m_objectImage = null!;
    private Image m_backgroundImage = null!;
    private UILineRenderer m_lineRenderer = null!;
    /// <summary>
    /// Durations are in seconds. The stroke (0.35) comes first; the colour shift (0.35) then runs
    /// beside the find clip (0.6), so the colours are done before the card hides.
    /// </summary>
    private float m_moveDuration = 0.3f;
    private float m_nameRevealDuration = 0.4f;
    private float m_findColourShiftDuration = 0.35f;
    private float m_lineAnimationDuration = 0.35f;
    private TovanAnimEaseType m_lineEaseType = TovanAnimEaseType.EaseOutQuad;
    private Color m_defaultBackgroundColour = Color.Hex(0xFFF0D6);
    private Color m_findBackgroundColour = Color.Hex(0x8CE63F);
    private Color m_defaultTextColour = Color.Hex(0x2B1055);
    private Color m_findTextColour = Color.Hex(0x1D7419);
    private Color m_silhouetteColour = Color.Hex(0x2B1055);

    public static Node Build(out DetectiveTargetView view)
    {
        var target = new DetectiveTargetView();
        view = target;
        var name = Kit.Text("", TextStyles.Ink with { Size = 26 }).LeftAligned().Into(out target.m_nameText);
        target.m_nameRevealText = name.Add(new RevealText());
        // The stroke needs all four points: DrawStroke skips it when there are three or fewer. The
        // first two are replaced with the found object's place, while the last two remain at the
        // card's end.
        var line = new UILineRenderer
        {
            m_LineWidth = 5,
            Color = Palette.Gold,
            LinePositions = [new(0, 0.5f), new(0.01f, 0.5f), new(-0.25f, 0.5f), new(0, 0.5f)],
        };
        target.m_lineRenderer = line;
        target.m_backgroundImage = new Image { Sprite = Art.Load("Sprites/Detective/TargetCard") };
        // The line comes first and so lies beneath the background. The name gets 250 - 110 = 140
        // units of width beside the picture.
        var card = Ui.Box(
            Width,
            Height,
            Ui.Of(line).Fill().Floating(),
            Ui.Of(target.m_backgroundImage).Fill(),
            Ui.Row(Space.Small, Kit.Icon("", 70).Into(out target.m_objectImage), name.Wide(Width - 110))
                .At(Anchor.Left, Space.Medium, 0)
        );
        var node = target.Animating(
            card,
            new Clip("Show", 0.3f).Scale(card, (0, 0.5f), (0.3f, 1, Ease.Back)).Fade(card, (0, 0), (0.15f, 1)),
            new Clip("Hide", 0.25f).Scale(card, (0, 1), (0.25f, 0.6f, Ease.In)).Fade(card, (0, 1), (0.25f, 0))
        );
        // Swells to 1.12 and settles back at 1. The clip's length also sets how long the card
        // waits before it hides, so changing it changes that pause.
        target.m_animation!.Add(
            new Clip(FIND_ANIMATION_CLIP_NAME, 0.6f).Scale(
                card,
                (0, 1),
                (0.15f, 1.12f, Ease.Out),
                (0.6f, 1, Ease.Smooth)
            )
        );
        return node.Named("TargetView");
    }
}

using SkiaSharp;

namespace Plinkset.Game.Round.Screens.Cards;

public sealed partial class CardView
{
    /// <summary>How far inside the card's edge its frame lies.</summary>
    public const float FrameInset = 1;

    /// <summary>How far the room's dressing hangs past the card's edge, so that its corners sit on the card's.</summary>
    private const float OverlayReach = 10;

    public CardCellGridView m_activeGrid = null!;

    /// <summary>Stands in for the frame until the face paints it.</summary>
    public Node m_frame = null!;

    /// <summary>The strip above the cells, for a room that puts something in place of the column letters.</summary>
    public Node Header = null!;

    /// <summary>The column letters, which the face paints, in the card's units; null once a room replaces them.</summary>
    public Mosaic? Letters { get; private set; }

    /// <summary>The card's background, which also paints the plain tiles of the grid.</summary>
    public Image gameCardImage = null!;

    /// <summary>The room's dressing over the whole card, cells included; touches pass through it.</summary>
    public Image m_cardOverlay = null!;

    /// <summary>The grid's place inside <see cref="gameCardImage"/>.</summary>
    public Insets m_gridInFace;
    private Image bingoAnimationCardImage = null!;
    private Image numBingoImage = null!;
    private ClipMachine m_bingoOverlayAnimator = null!;

    /// <summary>The overlay's clip; "idle" while no bingo is being celebrated.</summary>
    public string OverlayState => m_bingoOverlayAnimator.State;

    /// <summary>The band that names a number of bingos.</summary>
    public static string BingoCountPath(int count) => "Sprites/GameView/GameArea/bingoCount" + Math.Clamp(count, 1, 4);

    public static Node Build(CardShape shape, Vector2 size)
    {
        const float Padding = CardShape.Padding;
        var view = new CardView { m_gridInFace = new(Padding, shape.GridTop, Padding, Padding) };
        if (shape.HasHeader)
        {
            var strip = SKRect.Create(Padding + 2, Padding + 2, size.X - 2 * Padding - 4, CardShape.HeaderHeight - 5);
            view.Letters = new Mosaic(size, [.. BingoColumns.HeaderPieces(strip, 5, 46, 16)]);
        }
        return Ui.Box(
                size.X,
                size.Y,
                Kit.Shape(Looks.GoldFrame).Fill(FrameInset).Into(out view.m_frame),
                Ui.Of(new Image()).Fill().Covering().Into(out view.gameCardImage),
                Ui.Page()
                    .FillWidth(Padding)
                    .High(shape.HasHeader ? CardShape.HeaderHeight : 0)
                    .At(Anchor.Top, 0, -Padding)
                    .Into(out view.Header),
                new Node("Grid").Fill(view.m_gridInFace).With(new CardCellGridView(), out view.m_activeGrid),
                Ui.Of(new Image()).Fill(-OverlayReach).Hidden().Into(out view.m_cardOverlay),
                view.BuildOverlay(size)
            )
            .Named(nameof(CardView))
            .With(view);
    }

    private Node BuildOverlay(Vector2 size)
    {
        var veil = Ui.Of(new Image { BlocksPointer = true }).Fill().Into(out bingoAnimationCardImage);
        var rays = Kit.Sunburst(MathF.Min(size.X, size.Y) * 1.05f);
        var words = Ui.Column(
            -6,
            Kit.Picture("", 300, 84).Into(out numBingoImage),
            Kit.Banner("PX#BINGO!", 92).Styled(style => style with { Outline = 0.09f })
        );
        var stars = Kit.Particles(
                ParticleStyle.Burst with
                {
                    Count = 22,
                    Speed = (350, 700),
                    Size = (34, 64),
                },
                waits: true
            )
            .Into(out ParticleEmitter burst);
        var paper = Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out ParticleEmitter confetti);
        var face = Ui.Page(veil, rays, stars, words.Rotated(5), paper).Hidden();

        Clip Celebrate(string name, bool stays)
        {
            const float End = 1.9f;
            var rest = stays ? 1 : 0;
            return new Clip(name, End)
                .Show(face, 0, stays ? float.PositiveInfinity : End)
                .Fade(veil, (0, 0), (0.2f, 0.6f), (End - 0.3f, 0.6f), (End, rest * 0.6f))
                .Scale(rays, (0, 0), (0.35f, 1, Ease.Out), (End - 0.3f, 1), (End, rest))
                .Scale(words, (0, 0), (0.4f, 1, Ease.Back), (0.9f, 1.07f), (End - 0.3f, 1), (End, rest, Ease.In))
                .Event(0.1f, burst.Play)
                .Event(0.2f, confetti.Play);
        }

        m_bingoOverlayAnimator = new ClipMachine(
            new Clip("idle", 0),
            Celebrate("singleBingo", stays: false),
            Celebrate("singleBingoStay", stays: true),
            Celebrate("multipleBingo", stays: false),
            Celebrate("multipleBingoStay", stays: true),
            Celebrate("megaBingo", stays: true)
        )
            .Then("singleBingo", "idle")
            .Then("multipleBingo", "idle");
        // The balls keep coming, so the cells under a celebration can still be daubed.
        return Ui.Page(face)
            .With(new Group { BlocksPointer = false })
            .Named("BingoOverlay")
            .With(m_bingoOverlayAnimator);
    }
}

/*
 * Builds the node tree of the window and fills the fields that its other methods use, so it has to
 * run before them. The left column holds the postcard and its progress, the right one the prize
 * grid and the waiting pieces, and a floating node carries the flights. The tree starts without a
 * room: Setup adds the cells, and Refresh sets the texts and chooses between nodes that share a
 * place.
 */
using Plinkset.Game.Progression.Postcards.Screens.Views;
using Plinkset.Game.Progression.Postcards.Screens.Widgets;

namespace Plinkset.Game.Progression.Postcards.Screens.Rework;

public sealed partial class PuzzleReworkWindowView
{
    private const float SideWidth = 350;

    /// <summary>
    /// Bends the flight; like its start and end, it is measured in the space of m_flights.
    /// </summary>
    private static readonly Vector2 m_pathControlPoint = new(140, 330);
    /// <summary>
    /// The farthest a piece may start from the template's place: 34 sideways, 20 up or down.
    /// </summary>
    private static readonly Vector2 m_pieceSpawnRange = new(34, 20);

    private PXUIButton m_fullscreenButton = null!;
    private PXUIButton m_addButton = null!;
    private PXText m_totalProgressText = null!;
    private PXText m_progressText = null!;
    private PXText m_piecesAmountText = null!;
    private PXText m_hint = null!;
    private Image m_progressBar = null!;
    private Node m_progressContainer = null!;
    private Node m_addContainer = null!;
    private Node m_completeText = null!;
    private Node m_trophy = null!;
    private ScrollView m_rewardScrollRect = null!;
    private Surface m_cutoffTop = null!;
    private Surface m_cutoffBottom = null!;
    private PuzzleFrame m_frame = null!;
    /// <summary>
    /// Marks where flights start; Fly makes a new icon for each piece.
    /// </summary>
    private Node m_pieceTemplate = null!;
    private Node m_pathEndPoint = null!;
    /// <summary>
    /// Parent of the flying pieces and their sparks. m_starburst sits in it too, since
    /// OnPieceLanded places it by coordinates of this node.
    /// </summary>
    private Node m_flights = null!;
    private StarburstHelper m_starburst = null!;
    private StarburstHelper m_newStar = null!;
    private ParticleEmitter m_confetti = null!;

    [Template(prefabPath)]
    private static Node Build(PuzzleReworkWindowView view)
    {
        view.UseFrame(WindowView.Style.Large);
        return Ui.Row(
            Space.Large,
            Ui.Column(Space.Medium, view.Postcard(), view.Progress()),
            Ui.Column(Space.Medium, view.Prizes(), view.Pieces()),
            Ui.Box(0, 0, StarburstHelper.Build(300).Into(out view.m_starburst)).Floating().Into(out view.m_flights)
        );
    }

    /// <summary>
    /// Starts invisible, so a list too short to scroll shows no shade; OnUpdate fades it in when
    /// there is more to see that way.
    /// </summary>
    private static Node Edge(Color top, Color bottom, out Surface edge) =>
        Kit.Shape(new Plate(top, bottom)).FillWidth().High(26).Colored(Color.White.WithAlpha(0)).Into(out edge);

    /// <summary>
    /// The frame is also m_pathEndPoint, so pieces fly to its place. The confetti waits until
    /// OnAnimationComplete plays it.
    /// </summary>
    private Node Postcard() =>
        PuzzleFrame
            .Build(PostcardVisualizationController.Build().Into(out m_postcardController))
            .Into(out m_frame)
            .Into(out m_pathEndPoint)
            .Holding(
                Kit.IconButton(
                        "icon/magnifying-glass-tilted-left",
                        ButtonColor.Green,
                        () => SetPostcardFullscreen(true),
                        46
                    )
                    .Named("Fullscreen")
                    .On(Anchor.TopLeft, 16, -16)
                    .Into(out m_fullscreenButton),
                StarburstHelper
                    .Build(520)
                    .Into(out m_newStar)
                    .Set<StarburstHelper>(burst => burst.setCenterSprite(PostcardArt.Star)),
                Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out m_confetti)
            );

    /// <summary>
    /// One bar node fills three fields, for its visibility, its fill and its text. It shares the
    /// box with the banner, and Refresh shows one of the two.
    /// </summary>
    private Node Progress() =>
        Ui.Box(
            PostcardView.Width,
            52,
            Kit.ProgressBar(500, icon: PostcardArt.Piece, height: 36)
                .Moved(10, 0)
                .Into(out m_progressContainer)
                .Into(out m_progressBar)
                .Into(out m_progressText),
            Kit.Banner("PX#All postcards complete!", 38).Into(out m_completeText)
        );

    /// <summary>
    /// The grid starts empty and BuildCells adds the rows. BuildCells takes the same 28 off
    /// SideWidth, so change both together or the cells may no longer fit.
    /// </summary>
    private Node Prizes()
    {
        var (shade, clear) = (Palette.Hollow, Palette.Hollow.WithAlpha(0));
        var grid = Ui.Column(Space.Large).Padded(new Insets(0, 16, 0, Space.Small));
        return Kit.Well(
                Kit.Amount(PostcardArt.Star, size: 28).Into(out m_totalProgressText),
                Ui.Box(
                    SideWidth - 28,
                    156,
                    ScrollView.Around(grid, ScrollAxis.Vertical).Into(out m_rewardScrollRect),
                    Edge(shade, clear, out m_cutoffTop).At(Anchor.Top),
                    Edge(clear, shade, out m_cutoffBottom).At(Anchor.Bottom)
                )
            )
            .Wide(SideWidth);
    }

    /// <summary>
    /// The add controls and the trophy share this box; Refresh swaps them once no postcard is left
    /// to fill.
    /// </summary>
    private Node Pieces() =>
        Ui.Box(
                SideWidth,
                204,
                Ui.Column(
                        Space.Small,
                        Ui.Row(
                            Space.Medium,
                            Ui.Box(76, 76, Kit.Glow(130), Kit.Icon(PostcardArt.Piece, 72).Swaying(8))
                                .Into(out m_pieceTemplate),
                            Kit.Banner(size: 60).Into(out m_piecesAmountText)
                        ),
                        Kit.Caption().Into(out m_hint),
                        Kit.Button("PX#Add Pieces", ButtonColor.Blue, OnAddButtonClicked, height: 64)
                            .Into(out m_addButton)
                    )
                    .Into(out m_addContainer),
                Kit.Hero("icon/trophy", 120).Into(out m_trophy)
            )
            .OnSurface(Looks.Well);
}

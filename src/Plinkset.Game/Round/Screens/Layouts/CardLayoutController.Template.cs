/*
 * Builds the card area's own nodes and the pieces that its layouts are made from. Build returns an
 * area without cards, and Activate later adds the chosen layout to it. The status markers are made
 * here but placed by the screen, so they are no children of the area and do not slide with it.
 */
namespace Plinkset.Game.Round.Screens.Layouts;

public partial class CardLayoutController
{
    private TransitionView m_transitionView = null!;
    private Node autodaubStatusObject = null!;
    private Node fastCallStatusObject = null!;

    /// <summary>The auto-daub and fast-call markers, which the screen finds a place for.</summary>
    public Node StatusMarkers { get; private set; } = null!;

    public virtual Node Build()
    {
        // CreateCards and ShowAutoDaubVisuals switch these two chips on and off, so Build has to
        // run before either is used.
        StatusMarkers = Ui.Column(
            Space.Tiny,
            Kit.Chip("PX#Auto-daub", ButtonColor.Blue).Wide(100).Into(out autodaubStatusObject),
            Kit.Chip("PX#Fast calls", ButtonColor.Amber).Wide(100).Into(out fastCallStatusObject)
        );
        return new Node("CardArea").With(new TransitionView(Offscreen.Bottom), out m_transitionView).With(this);
    }

    /// <summary>
    /// The two numbers are the columns and the seats that get placeholders: one of each here, and 4
    /// columns with 8 seats for the large layout below.
    /// </summary>
    private static CardLayoutView SingleColumnView() => new BasicColumnLayoutView(1, 1);

    private static CardLayoutView FourCardStaticView() => new FourCardLayoutView();

    private static CardLayoutView FourCardScrollingView() => new ScrollingFourCardLayoutView(4);

    private static CardLayoutView TwelveCardStaticView() => new BasicColumnLayoutView(4, 8);

    // An empty seat reads as a card not taken. Twelve cards keep four of these hidden, so they stay a few nodes.
    private static Node DeadCardObject(Vector2 size) =>
        Ui.Box(
                size.X,
                size.Y,
                Kit.Text("BINGO", TextStyles.Heading with { Size = size.Y * 0.12f })
                    .At(Anchor.Top, 0, -size.Y * 0.05f)
                    .Faded(0.3f),
                Kit.Icon("icon/cherries", size.Y * 0.4f).Moved(0, -size.Y * 0.06f).Faded(0.3f)
            )
            .OnSurface(
                new Plate(Palette.PanelTop, Palette.PanelBottom)
                {
                    Radius = 26,
                    Edge = Palette.PanelEdge.WithAlpha(0.6f),
                    EdgeWidth = 4,
                }
            )
            .Named("DeadCard");
}

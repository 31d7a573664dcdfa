/*
 * Builds one box of a tiered sale as a stack of layers: border, gradient, stroke, mural slice,
 * content and lock, with later ones in front. It only creates the nodes and stores them in fields;
 * Setup adds the rewards and places the mural, and Refresh sets the texts, the colours and which
 * layers show. Sizes matter beyond this box, since the mural's width and each box's offset into it
 * are both worked out from Width and Gap.
 */
namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class TieredSaleBoxView
{
    /// <summary>
    /// Changing this moves the mural slices too: the picture is three widths and two gaps wide, and
    /// each box shifts it by one width and one gap per place.
    /// </summary>
    public const float Width = 230;
    public const float Height = 330;

    /// <summary>Between the boxes of a page, which together carry the mural.</summary>
    public const float Gap = Space.Medium;

    /// <summary>
    /// Also taken off the corner radius of the inner layers, 24 - 5 = 19, so that their corners run
    /// parallel to the border's.
    /// </summary>
    private const float BorderWidth = 5;
    private const float Radius = 24;

    /// <summary>
    /// The first four colours are used together for a box that is not locked, the next four for one
    /// that is. LooksUnlocked recognises the state by comparing the gradient's first colour with
    /// this one, so it must differ from m_gradientTopLocked.
    /// </summary>
    private static readonly Color m_gradientTopUnlocked = new(1, 0.91f, 0.31f);
    private static readonly Color m_gradientBottomUnlocked = new(1, 0.72f, 0.24f);
    private static readonly Color m_strokeUnlocked = new(0.64f, 0.3f, 0);
    private static readonly Color m_borderUnlocked = new(0.91f, 0.46f, 0.04f);
    private static readonly Color m_gradientTopLocked = new(0.31f, 0.62f, 0.9f);
    private static readonly Color m_gradientBottomLocked = new(0.19f, 0.37f, 0.71f);
    private static readonly Color m_strokeLocked = new(0.1f, 0.16f, 0.25f);
    private static readonly Color m_borderLocked = new(0.09f, 0.27f, 0.58f);

    private PXUIButton m_purchase = null!;
    private Node m_purchaseCurrencyIcon = null!;
    private Node m_lock = null!;
    private Node m_content = null!;
    /// <summary>
    /// Takes the first two reward cells; later ones go to m_bottomRow.
    /// </summary>
    private Node m_topRow = null!;
    private Node m_bottomRow = null!;
    private PXText m_banner = null!;
    /// <summary>
    /// Takes the place of the rewards and the button once the item is bought. The check mark lies
    /// in it, so both appear together.
    /// </summary>
    private Node m_muralContainer = null!;
    /// <summary>
    /// The picture of the whole mural, wider than the box. Setup slides it sideways and the
    /// container's mask cuts off what lies outside.
    /// </summary>
    private PXDynamicImage m_muralSource = null!;
    private GradientEffect m_gradient = null!;
    private Surface m_border = null!;
    private Surface m_stroke = null!;

    /// <param name="showsGenericReward">Whether its last reward cell promises bonus items without naming them.</param>
    public static Node Build(bool showsGenericReward = false)
    {
        // The flag is stored now because Setup, which runs later, needs it to decide how many
        // reward cells there is room for.
        var view = new TieredSaleBoxView { m_shouldShowGenericRewardView = showsGenericReward };
        var inside = new Insets(BorderWidth, BorderWidth, BorderWidth, BorderWidth);
        return Ui.Box(
                Width,
                Height,
                // White plates, tinted, so that locking the box only recolours them.
                Kit.Shape(new Plate(Color.White) { Radius = Radius, Shadow = 4 })
                    .Fill()
                    .Floating()
                    .Into(out view.m_border),
                Kit.GradientShape(Radius - BorderWidth, out view.m_gradient).Fill(inside).Floating(),
                Kit.Shape(
                        new Plate(Color.Clear)
                        {
                            Radius = Radius - BorderWidth,
                            Edge = Color.White,
                            EdgeWidth = 2,
                        }
                    )
                    .Fill(inside)
                    .Floating()
                    .Into(out view.m_stroke),
                // The box's own slice of the mural, which spans the page's three boxes.
                Ui.Page(
                        Kit.Picture(null)
                            .Fitting(false, false)
                            .Sized(Gap * 2 + Width * 3, Height)
                            .Set<Image>(image => image.Mode = ImageMode.Cover)
                            .Into(out view.m_muralSource),
                        Kit.Icon("icon/check-mark-button", 56).At(Anchor.Center, 0, 30)
                    )
                    .Fill(inside)
                    .With(new Mask { Radius = Radius - BorderWidth })
                    .FadingIn(0.5f)
                    .Hidden()
                    .Into(out view.m_muralContainer),
                Ui.Column(
                        Space.Small,
                        Kit.Ribbon("", ButtonColor.Purple).Wide(220).Into(out view.m_banner),
                        Ui.Column(
                                Space.Tiny,
                                Ui.Row(Space.Small).Into(out view.m_topRow),
                                Ui.Row(Space.Small).Into(out view.m_bottomRow)
                            )
                            .Into(out view.m_content),
                        Ui.Spacer(),
                        // The price's currency sits on the button, not beside it at the box's edge.
                        Kit.Button("", ButtonColor.Green, view.BuySale, icon: "", height: 52)
                            .Wide(190)
                            .Named("BuyTier")
                            .Set<PXDynamicImage>(icon => view.m_purchaseCurrencyIcon = icon.Node)
                            .Into(out view.m_purchase)
                    )
                    .Padded(new Insets(Space.Small, Space.Medium, Space.Small, Space.Medium))
                    .Fill(),
                // On the corner, clear of a second row of rewards.
                Kit.Icon("icon/locked", 56).At(Anchor.TopLeft, -10, 12).Into(out view.m_lock)
            )
            .Named("TierBox")
            .With(view);
    }
}

/*
 * Builds the node tree of a store card and fills the view's fields with its parts. The card has a
 * front and a back that share one space, with two backgrounds beneath them and a banner above. The
 * tree starts on its plain front: the back, the gold frame, the banner and the pack picture are
 * hidden, and the view's Initialize and flip code decide later what shows. The buttons are bound
 * to the view's own handlers here.
 */
using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

public partial class UpdatedStoreItemView
{
    public const float Width = 214;
    public const float Height = 340;
    private const float BottomGradientHeight = 30;

    // The card's colour at its foot, into which the bonus list fades while more of it lies below.
    private static readonly Color CardBottom = Color.Hex(0x4A2399);

    /// <summary>
    /// The flip scales this inner node, while the outer box that carries the view keeps its full
    /// size.
    /// </summary>
    private Node m_card = null!;
    private Node m_frontContentContainer = null!;
    private Node m_backContentContainer = null!;
    private ItemVis m_itemVis = null!;
    private PXDynamicImage m_itemPicture = null!;
    private Node m_defaultBackground = null!;
    private Node m_featuredBackground = null!;
    private PXText m_featuredText = null!;
    private Node m_featuredBannerContainer = null!;
    private PXUIButton m_purchaseButton = null!;
    private Node m_contentTopSpacing = null!;
    private Node m_dabsyRewardImage = null!;
    /// <summary>
    /// The whole bonus strip, with the gift icon and the inspect button. Only the inner row,
    /// m_bonusRewardsFront, is emptied and refilled, so those two survive a refill.
    /// </summary>
    private Node m_bonusRewardsParentFront = null!;
    private Node m_bonusRewardsFront = null!;
    private Node m_bonusRewardsParentBack = null!;
    private PXUIButton m_inspectBonusRewardsButton = null!;
    private PXUIButton m_backButton = null!;
    private PXText m_priceLabel = null!;
    private ScrollView m_bonusScrollRect = null!;
    private Node m_bonusScrollRectBottomGradient = null!;

    /// <summary>
    /// Protected, unlike the parts above, so that a derived card can reach the gap over its buy
    /// button.
    /// </summary>
    protected Node m_contentBottomSpacing = null!;

    /// <summary>The card of a pack, drawn by the given view.</summary>
    protected static Node Build(UpdatedStoreItemView view)
    {
        // Top to bottom: an optional gap that makes room for the banner, the picture well, the
        // bonus strip, the buy button and the price label. The well holds both the item's visual
        // and the pack's own picture, and Initialize shows one of them. The 50-high box below
        // likewise holds the bonus strip and the cat face in the same place, and exactly one is
        // active once Initialize has run. The spacer takes up the spare height, which keeps the
        // button at the foot.
        var front = Ui.Column(
                Space.Tiny + 2,
                Ui.Gap(10).Into(out view.m_contentTopSpacing),
                Ui.Box(
                        Width - 28,
                        150,
                        Kit.Sunburst(230, Palette.GoldTop.WithAlpha(0.22f)),
                        Kit.Glow(170, Palette.GoldTop.WithAlpha(0.45f)).Moved(0, 16),
                        ItemVis.Build(92).Into(out view.m_itemVis).Named("Primary"),
                        Kit.Icon(size: 104).At(Anchor.Top, 0, -Space.Tiny).Hidden().Into(out view.m_itemPicture)
                    )
                    .Clipped()
                    .OnSurface(Looks.Well),
                // Amounts stand under their pictures, which leaves room for large ones; a row that is still too
                // wide shrinks as a whole, so that no amount breaks over two lines.
                Ui.Box(
                    Width - 2 * Space.Medium,
                    50,
                    Ui.Row(
                            Space.Tiny,
                            Kit.Icon("icon/wrapped-gift", 24),
                            Ui.Row(Space.Tiny).Into(out view.m_bonusRewardsFront),
                            Kit.IconButton(Signs.Plus, ButtonColor.Blue, view.OnBonusItemsInspectClick, 30)
                                .Named("InspectBonus")
                                .Into(out view.m_inspectBonusRewardsButton)
                        )
                        .Padded(Space.Small, Space.Tiny)
                        .OnSurface(Looks.Well)
                        .ScaledToFit()
                        .Into(out view.m_bonusRewardsParentFront),
                    Kit.Icon("icon/cat-face", 46).Bobbing(2).Into(out view.m_dabsyRewardImage)
                ),
                Ui.Spacer(),
                Ui.Gap(Space.Small).Into(out view.m_contentBottomSpacing),
                Kit.Button("", ButtonColor.Green, view.OnItemClicked, height: 50)
                    .Wide(Width - 36)
                    .Named("Buy")
                    .Into(out view.m_purchaseButton),
                Kit.Caption().Into(out view.m_priceLabel)
            )
            .Padded(new Insets(Space.Medium, Space.Large, Space.Medium, Space.Medium))
            .Fill()
            .Into(out view.m_frontContentContainer);

        // The fade is attached to the scroll view and not to its content, so it stays at the foot
        // while the rows move. It starts hidden, and SetupBonusScrollRect turns it on only for a
        // list that is too long to fit.
        var back = Ui.Column(
                Space.Small,
                Kit.Heading("PX#Bonus", 24),
                Kit.List()
                    .Growing()
                    .Into(out view.m_bonusScrollRect)
                    .Holding(
                        Kit.GradientShape(0, out var fade)
                            .FillWidth()
                            .High(BottomGradientHeight)
                            .At(Anchor.Bottom)
                            .Floating()
                            .Hidden()
                            .Into(out view.m_bonusScrollRectBottomGradient)
                    ),
                Kit.Button("PX#Back", ButtonColor.Blue, view.OnBonusItemsBackClick, height: 44)
                    .Named("BonusBack")
                    .Into(out view.m_backButton)
            )
            .Padded(Space.Medium, Space.Large)
            .Fill()
            .Hidden()
            .Into(out view.m_backContentContainer);
        // Rows have to be added to the scroll view's content, so the parent is taken from there
        // once the list exists.
        view.m_bonusRewardsParentBack = view.m_bonusScrollRect.Content;
        (fade.m_ColorOne, fade.m_ColorTwo) = (CardBottom.WithAlpha(0), CardBottom);

        // Later layers are drawn over earlier ones, so the banner lies above both sides and has to
        // be hidden separately when the back shows. Its node and its text are captured from the
        // same ribbon: one is switched on and off, the other gets the words.
        return Ui.Box(
                Width,
                Height,
                Ui.Layers(
                        Kit.Shape(Looks.Card with { Radius = 22 }).Fill().Into(out view.m_defaultBackground),
                        Kit.Shape(Looks.GoldFrame with { Radius = 22 })
                            .Fill()
                            .Hidden()
                            .Into(out view.m_featuredBackground),
                        front,
                        back,
                        Kit.Ribbon("", ButtonColor.Amber)
                            .Wide(Width - 8)
                            .At(Anchor.Top, 0, 16)
                            .Named("Banner")
                            .Hidden()
                            .Into(out view.m_featuredBannerContainer)
                            .Into(out view.m_featuredText)
                    )
                    .Fill()
                    .Into(out view.m_card)
            )
            .With(view);
    }
}

/*
 * Builds one choice card with its main picture, smaller items, description, button and badge.
 * Build creates the behaviour, lets the layout fill its fields and attaches it to the finished
 * node, from which the parent window fetches it. Setup must then supply the offer and sale, as a
 * click does nothing before that.
 */
namespace Plinkset.Game.Store.Offers.Screens;

public sealed partial class MultiChoiceSalesView
{
    private PXDynamicImage m_primaryIcon = null!;
    private PXText m_primaryText = null!;
    private PXText m_description = null!;
    private Node m_badge = null!;
    private PXText m_badgeText = null!;
    /// <summary>
    /// The same node as m_additionalRows: Setup switches it on or off, and FillAdditionalItems
    /// replaces its children.
    /// </summary>
    private Node m_additionalItems = null!;
    private Node m_additionalRows = null!;
    private PXUIButton m_buyButton = null!;

    /// <summary>
    /// The index only names the node, so 0 gives "Choice0".
    /// </summary>
    public static Node Build(int index)
    {
        // Made before the tree, because the layout writes into its fields and the button binds its
        // OnBuyClicked.
        var view = new MultiChoiceSalesView();
        return Ui.Column(
                Space.Small,
                Ui.Layers(
                    Kit.Sunburst(170, Palette.GoldTop.WithAlpha(0.3f)),
                    Kit.Icon(size: 110).Into(out view.m_primaryIcon)
                ),
                Kit.Heading("", 22).AtMostWide(210).Into(out view.m_primaryText),
                Ui.Column(Space.Tiny).Into(out view.m_additionalRows).Into(out view.m_additionalItems),
                Kit.Caption().AtMostWide(210).Into(out view.m_description),
                Ui.Spacer(),
                Kit.Button("", ButtonColor.Green, view.OnBuyClicked)
                    .Wide(200)
                    .Named("Choose")
                    .Into(out view.m_buyButton)
            )
            .Padded(Space.Medium, Space.Medium)
            .Sized(240, 330)
            .OnSurface(Looks.Card with { Radius = 24 })
            .Holding(
                Kit.Chip("", ButtonColor.Red).Into(out view.m_badgeText).On(Anchor.Top, 0, -2).Into(out view.m_badge)
            )
            .Named("Choice" + index)
            .With(view);
    }
}

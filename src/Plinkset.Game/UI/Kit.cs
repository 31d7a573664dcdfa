namespace Plinkset.Game.UI;

/// <summary>
/// The pieces that every screen is made of; the tools' "kit" shot shows them all. Each is as large as its content until
/// it is sized. <c>.Into(out …)</c> on a piece finds its label, its icon's image, its control or its surface.
/// </summary>
public static partial class Kit
{
    /// <summary>Stands any node on a surface of <see cref="Looks"/>.</summary>
    public static Node OnSurface(this Node node, Sprite look) => node.With(new Surface(look));

    /// <summary>Leaves out what lies under the node's opaque picture, as a large panel's is: see <see cref="Graphic.Covers"/>.</summary>
    public static Node Covering(this Node node)
    {
        node.Graphic!.Covers = true;
        return node;
    }

    /// <summary>An empty surface, to be sized or filled.</summary>
    public static Node Shape(Sprite look) => Ui.Of(new Surface(look));

    /// <summary>A rounded shape coloured from top to bottom by its gradient, which recolours it at no raster cost.</summary>
    public static Node GradientShape(float radius, out GradientEffect gradient) =>
        Ui.Of(new Image { Sprite = new Plate(Color.White) { Radius = radius } })
            .With(
                new GradientEffect { m_Orientation = GradientEffect.GradientOrientations.Vertical, isText = false },
                out gradient
            );

    /// <summary>A violet panel round a column.</summary>
    public static Node Panel(params ReadOnlySpan<Node?> children) =>
        Ui.Column(Space.Medium, children).Padded(Space.Large).OnSurface(Looks.Panel).Named(nameof(Panel));

    /// <summary>A gold-framed panel round a column.</summary>
    public static Node Frame(params ReadOnlySpan<Node?> children) =>
        Ui.Column(Space.Medium, children)
            .Padded(Space.Large + Space.Tiny)
            .OnSurface(Looks.GoldFrame)
            .Named(nameof(Frame));

    /// <summary>A dark hollow round a column, for grouping things inside a panel.</summary>
    public static Node Well(params ReadOnlySpan<Node?> children) =>
        Ui.Column(Space.Small, children).Padded(Space.Medium).OnSurface(Looks.Well).Named(nameof(Well));

    /// <summary>A raised card round a column: one of several things on offer.</summary>
    public static Node Card(params ReadOnlySpan<Node?> children) =>
        Ui.Column(Space.Small, children).Padded(Space.Medium).OnSurface(Looks.Card).Named(nameof(Card));

    /// <summary>A full-width row of a list. Let one of its children grow.</summary>
    public static Node ListRow(params ReadOnlySpan<Node?> children) =>
        Ui.Row(Space.Medium, children)
            .Padded(Space.Medium, Space.Small)
            .Aligned(Anchor.Left)
            .OnSurface(Looks.Well)
            .AtLeast(0, 48)
            .FillWidth()
            .Named(nameof(ListRow));

    /// <summary>A framed column under a title ribbon, with a close button if it is given something to do.</summary>
    public static Node Window(string title, Action? onClose, params ReadOnlySpan<Node?> children) =>
        Window(Ribbon(title), onClose is null ? null : CloseButton(onClose), children);

    /// <summary>For a view that keeps hold of the ribbon or the close button. It shrinks to fit a small screen.</summary>
    public static Node Window(Node ribbon, Node? closeButton, params ReadOnlySpan<Node?> children)
    {
        const float Overhang = 30;
        var frame = Frame(children).Padded(new Insets(Space.Huge, 52, Space.Huge, 28)).AtLeast(480);
        frame.Graphic!.BlocksPointer = true;
        // Whatever lies wholly behind a window, a window below it included, is not drawn.
        frame.Graphic.Covers = true;

        // The ribbon is offered only the width that leaves its tails clear of the close button.
        var heading = Ui.Page(ribbon).FillWidth(76).High(56).On(Anchor.Top);
        frame.Holding(heading, closeButton?.On(Anchor.TopRight, -12, -12));

        // The padding is room for the ribbon and the close button, which hang over the frame.
        return Ui.Column(Space.None, frame)
            .Padded(new Insets(Space.Large, Overhang + Space.Small, Space.Large, Space.Medium))
            .ScaledToFit()
            .Named(nameof(Window));
    }

    /// <summary>A title on a band with tails.</summary>
    public static Node Ribbon(string text, ButtonColor color = ButtonColor.Red) =>
        RibbonOf(color, Space.None, Text(text, TextStyles.On(color, 32)));

    /// <summary>A ribbon that names the <paramref name="value"/> it carries, such as a level's number.</summary>
    public static Node Ribbon(string caption, out PXText value, ButtonColor color)
    {
        var valueText = Text("", TextStyles.On(color, 32)).Into(out value);
        return RibbonOf(color, Space.Small, Text(caption, TextStyles.On(color, 24)), valueText);
    }

    private static Node RibbonOf(ButtonColor color, float spacing, params ReadOnlySpan<Node?> children) =>
        Ui.Row(spacing, children)
            .Padded(new Insets(Space.Large, 0, Space.Large, 3))
            .OnSurface(Looks.Ribbon(color))
            .High(56)
            .AtLeast(240)
            .Named(nameof(Ribbon));

    public const float TopBarHeight = 68;

    /// <summary>The bar across the top of a full screen, holding a row.</summary>
    public static Node TopBar(params ReadOnlySpan<Node?> children) =>
        Ui.Row(
                Space.Medium,
                [
                    Shape(Looks.Panel with { Radius = 0 }).Covering().Fill(new Insets(-8, -8, -8, 0)).Floating(),
                    .. children,
                ]
            )
            .Padded(Space.Medium, 0)
            .FillWidth()
            .High(TopBarHeight)
            .At(Anchor.Top)
            .Named(nameof(TopBar));

    /// <summary>A full screen's top bar with the player's cherries and coins at its right end.</summary>
    public static Node WalletTopBar(params ReadOnlySpan<Node?> children) =>
        TopBar([
            .. children,
            Ui.Spacer(),
            HudItemView.Build(HudItemView.HudItemType.Cherries),
            Ui.Gap(Space.Tiny),
            HudItemView.Build(HudItemView.HudItemType.Coins),
        ]);

    /// <summary>
    /// A top bar for a row that may be too long for a narrow screen: there the row shrinks as a whole instead of
    /// squeezing its labels.
    /// </summary>
    public static Node FittingTopBar(params ReadOnlySpan<Node?> children) =>
        Ui.Page(
                Shape(Looks.Panel with { Radius = 0 }).Fill(new Insets(-8, -8, -8, 0)),
                Ui.Row(Space.Medium, children)
                    .Padded(Space.Medium, 0)
                    .High(TopBarHeight)
                    .ScaledToFit()
                    .With(new Widgets.FillOrShrink())
            )
            .FillWidth()
            .High(TopBarHeight)
            .At(Anchor.Top)
            .Named(nameof(TopBar));

    /// <summary>A vertical list that scrolls. It fills its parent until it is sized; add rows to its view's content.</summary>
    public static Node List(params ReadOnlySpan<Node?> rows) => Scroller(Ui.Column(Space.Small, rows));

    /// <summary>Scrolls any column or grid up and down.</summary>
    public static Node Scroller(Node content)
    {
        var view = new ScrollView(
            content.Padded(new Insets(Space.Tiny, Space.Tiny, Space.Medium - 2, Space.Small)),
            ScrollAxis.Vertical
        );
        return ScrollView.Around(view).Holding(Ui.Of(new ScrollThumb(view)).Fill().Floating());
    }

    /// <summary>A horizontal row that scrolls, with room for its items' shadows and badges.</summary>
    public static Node Carousel(params ReadOnlySpan<Node?> items) =>
        ScrollView.Around(Ui.Row(Space.Large, items).Padded(Space.Large), ScrollAxis.Horizontal);

    public static Node Divider() => Shape(new Plate(Palette.PanelEdge.WithAlpha(0.45f))).High(2).FillWidth();
}

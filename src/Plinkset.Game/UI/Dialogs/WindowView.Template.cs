/*
 * TemplateOf turns a style into a path, and the builder whose Template attribute carries that path
 * makes the frame. Most builders only pass a least content size and a ribbon colour to Framed,
 * while FullScreen and Empty lay out their own page. All of them end in Around. The helpers fill
 * the view's fields through Into as they build, so a frame that leaves out a helper leaves its
 * field alone: Empty sets no titleBackground, which SetTitle allows for.
 */
namespace Plinkset.Game.UI.Dialogs;

// A frame grows with its content; a style's size is the least room that the content gets.
public partial class WindowView
{
    private const string NormalPath = "Prefabs/Dialogs/WindowViewDefault";
    private const string LargePath = "Prefabs/Dialogs/LargeWindowView";
    private const string LargeNarrowPath = "Prefabs/Dialogs/LargeNarrowWindowView";
    private const string ModalPath = "Prefabs/Dialogs/ModalView";
    private const string BoosterPath = "Prefabs/Dialogs/WindowViewBoosterEvent";
    private const string FullScreenPath = "Prefabs/Dialogs/FullScreenWindowView";
    private const string TallNarrowPath = "Prefabs/Dialogs/TallNarrowWindowView";
    private const string LtoPath = "Prefabs/Dialogs/WindowViewLTO";
    private const string EmptyPath = "Prefabs/Dialogs/EmptyView";
    private const string SmallPath = "Prefabs/Dialogs/SmallWindowView";
    private const string IapGatePath = "Prefabs/Dialogs/IapGateWindowView";

    /// <summary>Where a full-screen window's content lies within it, below its title.</summary>
    public static readonly Insets FullScreenContent = new(Space.Large, 84, Space.Large, Space.Large);

    /// <summary>
    /// Normal has no line of its own and falls to the default. So does a style that is added
    /// without one, which then shows the normal frame without any error.
    /// </summary>
    private static string TemplateOf(Style style) =>
        style switch
        {
            Style.Large => LargePath,
            Style.LargeNarrow => LargeNarrowPath,
            Style.Modal => ModalPath,
            Style.Booster => BoosterPath,
            Style.FullScreen => FullScreenPath,
            Style.TallNarrow => TallNarrowPath,
            Style.LTO => LtoPath,
            Style.Empty => EmptyPath,
            Style.Small => SmallPath,
            Style.IapGate => IapGatePath,
            _ => NormalPath,
        };

    /// <summary>
    /// Each side has its own minimum: content of 300 by 350 gets a room of 520 by 350 here.
    /// </summary>
    [Template(NormalPath)]
    private static Node Normal(WindowView view) => view.Framed(520, 200, ButtonColor.Red);

    [Template(LargePath)]
    private static Node Large(WindowView view) => view.Framed(860, 460, ButtonColor.Red);

    [Template(LargeNarrowPath)]
    private static Node LargeNarrow(WindowView view) => view.Framed(640, 440, ButtonColor.Red);

    [Template(ModalPath)]
    private static Node Modal(WindowView view) => view.Framed(460, 160, ButtonColor.Blue);

    [Template(BoosterPath)]
    private static Node Booster(WindowView view) => view.Framed(600, 320, ButtonColor.Amber);

    [Template(TallNarrowPath)]
    private static Node TallNarrow(WindowView view) => view.Framed(420, 460, ButtonColor.Purple);

    [Template(LtoPath)]
    private static Node LimitedOffer(WindowView view) => view.Framed(420, 300, ButtonColor.Pink);

    [Template(SmallPath)]
    private static Node Small(WindowView view) => view.Framed(400, 100, ButtonColor.Blue);

    [Template(IapGatePath)]
    private static Node PurchaseGate(WindowView view) => view.Framed(560, 280, ButtonColor.Green);

    // An offer shown inside the store keeps the look of its own window. The store's slot is low and its offer lies
    // side by side, so a tall least size would only shrink the window's texts below legibility.
    [Template(NestedWindowView.TemplatePath)]
    private static Node Nested(NestedWindowView view) => view.Framed(420, 160, ButtonColor.Pink);

    /// <summary>
    /// Children are drawn in the order listed, so the backdrop comes first and the title and
    /// buttons lie over the content. The content starts 84 units down to stay clear of them.
    /// Negative vertical offsets lead down from the top edge.
    /// </summary>
    [Template(FullScreenPath)]
    private static Node FullScreen(WindowView view) =>
        view.Around(
            Ui.Page(
                Kit.Backdrop().Covering().Into(out view.backgroundFrame).With(new PointerBlocker()),
                Ui.Page().Fill(FullScreenContent).Into(out view.content),
                view.Title(ButtonColor.Red).At(Anchor.Top, 0, -Space.Medium),
                view.Back().At(Anchor.TopLeft, Space.Medium, -Space.Medium),
                view.Close().At(Anchor.TopRight, -Space.Medium, -Space.Medium),
                view.Foreground()
            )
        );

    [Template(EmptyPath)]
    private static Node Empty(WindowView view) =>
        view.Around(Ui.Page(Ui.Page().Into(out view.content), view.Foreground()));

    /// <summary>
    /// Builds the window around an empty content node, then adds what Kit.Window does not take: the
    /// back button and the foreground layer.
    /// </summary>
    private Node Framed(float width, float height, ButtonColor ribbon)
    {
        var window = Kit.Window(Title(ribbon), Close(), Ui.Layers().AtLeast(width, height).Into(out content));
        // The content has a parent only once Kit.Window has placed it, so this step cannot come
        // earlier. That parent is the panel whose graphic becomes backgroundFrame.
        var frame = content.Parent!.Holding(Back().On(Anchor.TopLeft, 12, -12), Foreground());
        backgroundFrame = frame.Graphic;
        return Around(Ui.Page(window));
    }

    /// <summary>
    /// The panel becomes dialog and the page around it is the node returned, so the panel can be
    /// switched off and on by itself, as NestedWindowView does.
    /// </summary>
    private Node Around(Node panel) => Ui.Page(panel.Into(out dialog));

    /// <summary>
    /// The ribbon starts empty and hidden, and SetTitle switches it on when there is a text to
    /// show. One ribbon fills both title and titleBackground.
    /// </summary>
    private Node Title(ButtonColor color) => Kit.Ribbon("", color).Into(out title).Into(out titleBackground).Hidden();

    // Closing makes its own sound.
    private Node Close() =>
        Kit.CloseButton(OnCloseButtonClicked).Into(out closeButton).Set<PXUIButton>(button => button.PlaySound = false);

    private Node Back() => Kit.BackButton(OnBackbuttonClicked).Into(out backButton);

    /// <summary>
    /// Callers put this layer last among its siblings, so that what it holds is drawn over the
    /// content and the buttons.
    /// </summary>
    private Node Foreground() => Ui.Page().Floating().Into(out foreground);
}

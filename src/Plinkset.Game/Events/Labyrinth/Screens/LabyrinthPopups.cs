/*
 * Holds two windows of the labyrinth: one sells boxes, the other shows which tools came out of
 * opened boxes. In both, the static Open creates the window from its template, which runs Build
 * and fills the fields, then loads the texts and images from the controller and shows it. Open
 * must therefore do its filling after instantiation and before Show. The purchase result does not
 * come back to the first window; the scene controller handles it.
 */
using static Plinkset.Game.Events.Labyrinth.LabyrinthPuzzle;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Events.Labyrinth.Screens;

/// <summary>Boxes offered through the store when the player has none left.</summary>
public sealed partial class LabyrinthBoxIAPPopup : WindowController
{
    public const string TemplatePath = "Prefabs/Labyrinth/Labyrinth_BoxIAPPopup";

    /// <summary>
    /// Set by Open right after creation; Buy reaches the controller through it.
    /// </summary>
    private LabyrinthView m_view = null!;
    private PXUIButton m_buyButton = null!;
    private Image m_boxImage = null!;
    private PXText m_quantity = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;

    public static void Open(LabyrinthView view)
    {
        // When the template yields no window, nothing opens and the controller is not asked for
        // anything.
        if (InstantiateWindowController<LabyrinthBoxIAPPopup>(TemplatePath) is not { } popup)
            return;
        popup.m_view = view;
        var controller = view.Controller;
        popup.m_buyButton.SetText(controller.GetFormattedPrice(), false);
        popup.m_boxImage.Load(controller.GetBoxItem()?.LargeImage);
        popup.m_quantity.SetText("x" + controller.GetBoxIAPQuantity().AsString(), false);
        StoreNotice.Fill(popup.m_priceLabel, popup.m_notice);
        popup.Setup();
        popup.Show();
    }

    public void Buy()
    {
        // The button is disabled before the purchase starts, so a second tap cannot start another
        // while the window is closing.
        m_buyButton.SetState(false, PXButtonColors.Green);
        m_view.Controller.PurchaseBoxIAP();
        // The window closes without waiting for the store; the scene controller's callback later
        // shows the rewards or an error.
        HideIfOpen();
    }

    [Template(TemplatePath)]
    private static Node Build(LabyrinthBoxIAPPopup view)
    {
        // Image, quantity and price are built empty here because the template has no event data;
        // Open fills them in.
        view.UseFrame(WindowView.Style.Normal, "PX#More Boxes");
        return Ui.Column(
            Space.Medium,
            Ui.Layers(
                Kit.Sunburst(220, Palette.Gold.WithAlpha(0.5f)),
                Kit.Icon("", 140).Bobbing().Into(out view.m_boxImage),
                Kit.Number("", 36).At(Anchor.BottomRight).Into(out view.m_quantity)
            ),
            Kit.Body("PX#Each box holds tools that break the labyrinth's walls.").AtMostWide(420),
            Kit.Button("", ButtonColor.Green, view.Buy).Named("BuyBoxes").Into(out view.m_buyButton),
            StoreNotice.Build(out view.m_priceLabel, out view.m_notice)
        );
    }
}

/// <summary>What the boxes just opened held, tool by tool.</summary>
public sealed partial class LabyrinthOpenBoxPopup : WindowController
{
    public const string TemplatePath = "Prefabs/Labyrinth/Labyrinth_OpenBoxPopup";

    /// <summary>One tool and how many of it the boxes held.</summary>
    public sealed class LabyrinthOpenBoxPopupToolDisplay(BlockType cellType)
    {
        /// <summary>
        /// Picks the tint for the tool's image, which Open applies to every entry but the first.
        /// </summary>
        public readonly BlockType m_cellType = cellType;
        public Image m_image = null!;
        public Image m_ornament = null!;
        public PXText m_amountText = null!;
    }

    /// <summary>
    /// Filled by Build in the order of LabyrinthView.Tools and read by index in Open, so the counts
    /// passed to Open must follow the same order.
    /// </summary>
    private readonly List<LabyrinthOpenBoxPopupToolDisplay> m_displays = [];
    private Image m_boxImage = null!;
    private Action? m_onDismiss;

    public static void Open(LabyrinthView view, List<int> counts, Action onDismiss)
    {
        if (InstantiateWindowController<LabyrinthOpenBoxPopup>(TemplatePath) is not { } popup)
            return;
        popup.m_onDismiss = onDismiss;
        var controller = view.Controller;
        popup.m_boxImage.Load(controller.GetLabyrinthBoxImageLarge());
        // Stops at the shorter of the two lists. With counts of 1, 0, 3 the first three displays
        // read x1, x0 and x3, and any further ones stay blank.
        for (var i = 0; i < popup.m_displays.Count && i < counts.Count; i++)
        {
            var display = popup.m_displays[i];
            // Index 0 is the wild tool, which has its own picture, no tint and no ornament. The
            // others share one picture and are told apart by the colour of their cell type.
            display.m_image.Load(i == 0 ? controller.GetWildToolImage() : controller.GetStandardToolImage());
            if (i > 0)
                display.m_image.Color = view.GetColorOfCellType(display.m_cellType);
            display.m_ornament.Node.Active = i > 0;
            if (i > 0)
                display.m_ornament.Load(controller.GetToolOrnamentImage());
            display.m_amountText.SetText("x" + counts[i].AsString(), false);
        }
        // Registered before Show, so that closing the window by any route that raises the hide
        // event continues the caller's flow.
        popup.SetOnHide(popup.Dismissed);
        popup.Setup();
        popup.Show();
    }

    private void Dismissed()
    {
        // The field is emptied before the call, so the action runs at most once, even if it leads
        // to another hide.
        var then = m_onDismiss;
        m_onDismiss = null;
        then?.Invoke();
    }

    [Template(TemplatePath)]
    private static Node Build(LabyrinthOpenBoxPopup view)
    {
        view.UseFrame(WindowView.Style.Normal, "PX#Your Tools");
        var row = Ui.Row(Space.Medium);
        // Adds one column per tool to the row and keeps its parts in m_displays, so a new entry in
        // Tools gets a display without a change here.
        foreach (var (type, _) in LabyrinthView.Tools)
        {
            var display = new LabyrinthOpenBoxPopupToolDisplay(type);
            row.AddChild(
                Ui.Column(
                    Space.Tiny,
                    Ui.Box(
                        64,
                        64,
                        Kit.Icon("", 60).Into(out display.m_image),
                        Kit.Icon("", 22).At(Anchor.TopRight).Into(out display.m_ornament)
                    ),
                    Kit.Number("", 26).Into(out display.m_amountText)
                )
            );
            view.m_displays.Add(display);
        }
        return Ui.Column(
            Space.Medium,
            Kit.Icon("", 110).Into(out view.m_boxImage),
            row,
            Kit.Button("PX#Great!", ButtonColor.Green, view.HideIfOpen).Named("Great")
        );
    }
}

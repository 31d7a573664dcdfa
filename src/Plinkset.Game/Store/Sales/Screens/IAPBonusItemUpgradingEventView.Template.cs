namespace Plinkset.Game.Store.Sales.Screens;

public sealed partial class IAPBonusItemUpgradingEventView
{
    private const float BarWidth = 420;

    private PXText m_headerText = null!;
    private HudTimer m_timeRemainingText = null!;
    private readonly List<Node> m_cells = [];
    private readonly List<Node> m_icons = [];
    private readonly List<Node> m_shadows = [];
    private PXUIButton m_leftButton = null!;
    private PXUIButton m_rightButton = null!;
    private Node m_multiplierContainer = null!;
    private PXText m_multiplierText = null!;
    private Meter m_progressBarFill = null!;
    private Node m_dotAnchor = null!;
    private PXText m_currentLevelText = null!;
    private PXText m_nextLevelText = null!;
    private Node m_completedSaleLayout = null!;
    private PXText m_eventDescriptionText = null!;
    private Image m_gamifiedSaleSaleIcon = null!;

    public static Node Build()
    {
        var view = new IAPBonusItemUpgradingEventView { ShowAnimationDuration = 0.35f, HideAnimationDuration = 0.25f };
        var cells = Ui.Row(Space.Medium);
        for (var i = 0; i < m_maxItemsPerPage; i++)
        {
            var icon = Kit.Icon(size: 72);
            // The item's dark outline holds its place until the item itself comes in.
            var shadow = Kit.Icon(size: 72).Moved(3, -4).Set<Image>(image => image.Color = new Color(0, 0, 0, 0.35f));
            var cell = Ui.Box(96, 96, Kit.Shape(Looks.Card with { Radius = 20 }).Fill(), shadow, icon)
                .Named("BonusItem");
            view.m_cells.Add(cell);
            view.m_icons.Add(icon);
            view.m_shadows.Add(shadow);
            cells.AddChild(cell);
        }
        return Ui.Page(
                Kit.BackButton(view.OnBackButtonPressed).At(Anchor.TopLeft, Space.Large, -Space.Medium),
                Kit.Frame(
                        Kit.Banner("", 40).Into(out view.m_headerText),
                        HudTimer.Build().Into(out view.m_timeRemainingText),
                        Kit.Heading("PX#Bonus items with every cherry pack", 22),
                        Ui.Row(
                            Space.Small,
                            Kit.IconButton("icon/left-arrow", ButtonColor.Blue, view.DecrementPage)
                                .Named("PreviousItems")
                                .Into(out view.m_leftButton),
                            cells,
                            Kit.IconButton("icon/right-arrow", ButtonColor.Blue, view.IncrementPage)
                                .Named("NextItems")
                                .Into(out view.m_rightButton)
                        ),
                        Ui.Row(
                                Space.Small,
                                Kit.Heading("PX#Store bonus", 24),
                                Kit.Number("", 40).Named("StoreMultiplier").Into(out view.m_multiplierText)
                            )
                            .Into(out view.m_multiplierContainer),
                        Ui.Row(
                            Space.Small,
                            Kit.Chip("", ButtonColor.Purple).Into(out view.m_currentLevelText),
                            Ui.Layers(
                                Kit.ProgressBar(BarWidth, ButtonColor.Green, null, 30).Into(out view.m_progressBarFill),
                                Ui.Box(BarWidth, 30).Into(out view.m_dotAnchor)
                            ),
                            Kit.Chip("", ButtonColor.Purple).Into(out view.m_nextLevelText)
                        ),
                        Kit.Ribbon("PX#The sale is complete!", ButtonColor.Green)
                            .Wide(360)
                            .Into(out view.m_completedSaleLayout),
                        Ui.Row(
                            Space.Small,
                            Kit.Icon(size: 56).Into(out view.m_gamifiedSaleSaleIcon),
                            Kit.Body().AtMostWide(460).Into(out view.m_eventDescriptionText)
                        ),
                        Kit.Button("PX#Go to the store", ButtonColor.Green, view.ShowStoreScene).Named("ShowStore")
                    )
                    .At(Anchor.Center, 0, -Space.Small)
            )
            .With(view);
    }
}

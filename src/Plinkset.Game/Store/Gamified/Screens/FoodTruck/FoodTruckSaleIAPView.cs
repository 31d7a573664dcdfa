/*
 * Lists the packs for sale, and swaps between them and the free-spin button through
 * SetInteractive. Setup builds one banner per purchase option, and a banner's place in the list is
 * the pack index used in every later call. A banner's tap comes back to SelectSpinIAP, which puts
 * that pack's multiplier on the counter, and its price button to PurchaseSpinIAP, which also locks
 * the board and passes the purchase to the parent view. The multiplier nodes belong to the prize
 * area and are only borrowed here.
 */
using System.Globalization;
using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The menu board of packs, or the free-spin button while free spins are held.</summary>
public sealed class FoodTruckSaleIAPView : Behaviour, IGamifiedSalePacks
{
    // A row's colour is dark enough to write in, since the pack's name and details take it too.
    private static readonly FoodTruckIAPBannerStyle[] m_iapBannerStyles =
    [
        new(Color.Hex(0x1B7FE8), Color.Hex(0x0F4FA3)),
        new(Color.Hex(0x35AD2B), Color.Hex(0x1D7419)),
        new(Color.Hex(0xE0244A), Color.Hex(0x9C1030)),
    ];

    private static readonly FoodTruckIAPBannerStyle m_deactivatedBannerStyle = new(
        Color.Hex(0x8A8A8A),
        Color.Hex(0x6E6780)
    );
    private static readonly string[] m_IAPTitles = ["PX#Snack", "PX#Combo", "PX#Feast"];

    private Node m_bannerAnchor = null!;
    private FoodTruckSaleFreeSpinView m_freeSpinView = null!;
    private GamifiedSaleFreeSpinProgressView m_freeSpinProgressView = null!;
    private FoodTruckSaleView m_parentView = null!;

    // The multiplier over the counter, which shows the chosen pack's.
    private Node m_multiplierBackground = null!;
    private PXText m_prizeAreaMultiplierText = null!;
    private readonly List<FoodTruckSaleIAPBanner> m_iapBanners = [];
    private List<GamifiedSale.PurchaseOption> m_iapData = [];
    private bool m_eventUsesFreeSpins;
    /// <summary>
    /// Masks held free spins in every SetInteractive call, whoever makes it, until the tutorial
    /// calls again with showFreeSpin true.
    /// </summary>
    private bool m_tutorialSuppressFreeSpins;
    /// <summary>
    /// Index into m_iapData, or -1 while no pack is chosen.
    /// </summary>
    private int m_selectedIAP = -1;

    public static Node Build()
    {
        var view = new FoodTruckSaleIAPView();
        return Ui.Column(
                Space.Small,
                Ui.Layers(
                    Ui.Column(Space.Small).Into(out view.m_bannerAnchor),
                    FoodTruckSaleFreeSpinView.Build().Into(out view.m_freeSpinView)
                ),
                GamifiedSaleFreeSpinProgressView
                    .Build("Sprites/GamifiedSales/FoodTruck/Currency")
                    .Into(out view.m_freeSpinProgressView),
                TowerStoreNotice.Build(out var priceLabel, out var notice)
            )
            .With(view)
            .With(new GamifiedSaleStoreNotice(priceLabel, notice));
    }

    public void Setup(
        FoodTruckSaleView parentView,
        List<GamifiedSale.PurchaseOption> iapData,
        bool isEventActive,
        bool eventUsesFreeSpins,
        GamifiedSaleTutorialViewController? tutorialViewController
    )
    {
        m_parentView = parentView;
        m_multiplierBackground = parentView.PrizeArea.MultiplierBackground;
        m_prizeAreaMultiplierText = parentView.PrizeArea.MultiplierText;
        m_iapData = iapData;
        m_eventUsesFreeSpins = eventUsesFreeSpins;
        // Banners and list are emptied together so that a second Setup keeps indexes in step. The
        // free-spin view is a sibling of this anchor, not a child, and so survives.
        m_bannerAnchor.DestroyChildren();
        m_iapBanners.Clear();
        for (var i = 0; i < iapData.Count; i++)
        {
            var banner = m_bannerAnchor.AddChild(FoodTruckSaleIAPBanner.Build(i)).Get<FoodTruckSaleIAPBanner>()!;
            banner.Setup(
                this,
                iapData[i],
                m_IAPTitles[i % m_IAPTitles.Length],
                m_iapBannerStyles[i % m_iapBannerStyles.Length],
                m_deactivatedBannerStyle
            );
            m_iapBanners.Add(banner);
        }
        m_freeSpinView.Setup(parentView);
        m_freeSpinProgressView.Hide();
        SetIAPPanelsActive(isEventActive);
        // With -1 no pack is singled out: an active event colours every banner, an ended one greys
        // them all.
        SetInteractive(isEventActive, parentView.HasFreeSpinsLeft(), -1);
        ClearSelectedBanner();
        tutorialViewController?.InitializeSetInteractiveAction(SetInteractiveForTutorial);
    }

    /// <summary>The tutorial keeps the menu board up, free spins or not, until the step that offers one.</summary>
    public void SetInteractiveForTutorial(bool showFreeSpin)
    {
        m_tutorialSuppressFreeSpins = !showFreeSpin;
        SetInteractive(!m_parentView.IsEventEnded(), m_parentView.HasFreeSpinsLeft(), -1);
    }

    /// <summary>
    /// Resets only the index and the counter's multiplier. The banners keep their colours until
    /// SetInteractive or SelectSpinIAP next paints them.
    /// </summary>
    public void ClearSelectedBanner()
    {
        m_selectedIAP = -1;
        SetMultiplier("1x", m_iapBannerStyles[0].m_multiplierColor);
    }

    /// <summary>
    /// Needs a valid index into m_iapData, so -1 must go through ClearSelectedBanner instead. A
    /// multiplier of 1.5 reads "1.5x" and one of 2 reads "2x", as the format drops trailing zeros.
    /// </summary>
    public void SelectSpinIAP(int iapID)
    {
        m_selectedIAP = iapID;
        SetMultiplier(
            m_iapData[iapID].m_prizeMultiplier.ToString("0.##", CultureInfo.InvariantCulture) + "x",
            m_iapBannerStyles[iapID % m_iapBannerStyles.Length].m_multiplierColor
        );
        for (var i = 0; i < m_iapBanners.Count; i++)
            m_iapBanners[i].ToggleDeactivatedColour(i == iapID);
    }

    private void SetMultiplier(string text, Color color)
    {
        m_prizeAreaMultiplierText.SetText(text, false, bounceTextOnUpdate: true);
        m_multiplierBackground.Set<Surface>(surface =>
            surface.Look = new Plate(color, Color.Lerp(color, Palette.Ink, 0.3f)) { Radius = 20 }
        );
    }

    /// <summary>
    /// Colour and clicks are set apart: a locked board greys every banner but selectedIAP, yet
    /// disables that one too. With three packs, (false, false, 1) leaves pack 1 coloured, packs 0
    /// and 2 grey, and none of them can be bought.
    /// </summary>
    public void SetInteractive(bool isActive, bool hasFreeSpins, int selectedIAP)
    {
        for (var i = 0; i < m_iapBanners.Count; i++)
        {
            m_iapBanners[i].ToggleDeactivatedColour(isActive || i == selectedIAP);
            m_iapBanners[i].DisableInteraction(isActive);
        }
        m_freeSpinView.Offer(
            isActive,
            hasFreeSpins && !m_tutorialSuppressFreeSpins,
            m_bannerAnchor,
            m_freeSpinProgressView,
            m_eventUsesFreeSpins
        );
    }

    public void PurchaseSpinIAP(int index)
    {
        // Chosen and locked before the parent hears of it, so the counter already shows this
        // pack's multiplier and a second tap cannot start another purchase while the first is
        // under way.
        SelectSpinIAP(index);
        SetInteractive(false, m_parentView.HasFreeSpinsLeft(), index);
        m_parentView.PurchaseSpinIAP(index);
    }

    public int Selected => m_selectedIAP;

    /// <summary>
    /// Switches the whole column, so the free-spin button, its progress and the store notice go
    /// with the packs.
    /// </summary>
    public void SetIAPPanelsActive(bool isActive) => Node.Active = isActive;
}

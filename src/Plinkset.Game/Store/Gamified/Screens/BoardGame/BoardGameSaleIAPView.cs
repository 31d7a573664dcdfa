using Plinkset.Game.Events.Climbs.Screens;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>The packs for sale, or while free spins are held, the free-spin button in their place.</summary>
public sealed class BoardGameSaleIAPView : Behaviour, IGamifiedSalePacks
{
    private Node m_bannerAnchor = null!;
    private BoardGameSaleFreeSpinView m_freeSpinView = null!;
    private GamifiedSaleFreeSpinProgressView m_freeSpinProgressView = null!;
    private Node m_visibilityGroup = null!;
    private Node m_storeNotice = null!;
    private BoardSaleView m_parentView = null!;
    private readonly List<BoardGameSaleIAPBannerBase> m_iapBanners = [];
    private Func<int, Node> m_iapBannerTemplate = BoardGameSaleIAPBanner.Build;
    private bool m_eventUsesFreeSpins;
    private bool m_tutorialSuppressFreeSpins;

    public BoardGameSaleFreeSpinView FreeSpins => m_freeSpinView;

    public static Node Build(BoardGameTheme theme)
    {
        var view = new BoardGameSaleIAPView { m_iapBannerTemplate = theme.BuildBanner };
        return Ui.Column(
                Space.Small,
                Ui.Layers(
                    Ui.Column(Space.None, Ui.Row(Space.Small).Into(out view.m_bannerAnchor))
                        .Into(out view.m_visibilityGroup),
                    BoardGameSaleFreeSpinView.Build().Into(out view.m_freeSpinView)
                ),
                // The store's note belongs to the prices above it, not to the free spin's bar.
                TowerStoreNotice.Build(out var priceLabel, out var notice).Into(out view.m_storeNotice),
                GamifiedSaleFreeSpinProgressView.Build(theme.Art("Currency")).Into(out view.m_freeSpinProgressView)
            )
            .With(view)
            .With(new GamifiedSaleStoreNotice(priceLabel, notice));
    }

    public void Setup(
        BoardSaleView parentView,
        List<GamifiedSale.PurchaseOption> iapData,
        bool isEventActive,
        bool eventUsesFreeSpins,
        GamifiedSaleTutorialViewController? tutorialViewController
    )
    {
        m_parentView = parentView;
        m_eventUsesFreeSpins = eventUsesFreeSpins;
        CreateIAPBanners(iapData);
        m_freeSpinView.Setup(parentView);
        m_freeSpinProgressView.Hide();
        SetIAPPanelsActive(isEventActive);
        SetInteractive(isEventActive, parentView.HasFreeSpinsLeft(), -1);
        tutorialViewController?.InitializeSetInteractiveAction(SetInteractiveForTutorial);
    }

    /// <summary>The tutorial hides the free spin until the step that offers it.</summary>
    public void SetInteractiveForTutorial(bool showFreeSpin)
    {
        m_tutorialSuppressFreeSpins = !showFreeSpin;
        SetInteractive(!m_parentView.IsEventEnded(), m_parentView.HasFreeSpinsLeft(), -1);
    }

    private void CreateIAPBanners(List<GamifiedSale.PurchaseOption> iapData)
    {
        m_bannerAnchor.DestroyChildren();
        m_iapBanners.Clear();
        for (var i = 0; i < iapData.Count; i++)
        {
            var banner = m_bannerAnchor.AddChild(m_iapBannerTemplate(i)).Get<BoardGameSaleIAPBannerBase>()!;
            banner.Setup(this, iapData[i], i);
            m_iapBanners.Add(banner);
        }
    }

    /// <summary>The packs go once the sale is over, and the store's note about their prices with them.</summary>
    public void SetIAPPanelsActive(bool isActive) => m_bannerAnchor.Active = m_storeNotice.Active = isActive;

    public void SetInteractive(bool isActive, bool hasFreeSpins, int selectedPurchaseOption)
    {
        for (var i = 0; i < m_iapBanners.Count; i++)
            OnToggleIAPBannerState(i, isActive, selectedPurchaseOption);
        m_freeSpinView.Offer(
            isActive,
            hasFreeSpins && !m_tutorialSuppressFreeSpins,
            m_visibilityGroup,
            m_freeSpinProgressView,
            m_eventUsesFreeSpins
        );
    }

    /// <summary>The pack being bought keeps its own style while the others dim.</summary>
    public void OnToggleIAPBannerState(int index, bool isActive, int selectedPurchaseOption)
    {
        var banner = m_iapBanners[index];
        banner.ToggleDeactivatedState(index == selectedPurchaseOption || isActive);
        banner.DisableInteraction(isActive);
    }

    /// <summary>The packs are locked first: a purchase refused at once unlocks them again before this returns.</summary>
    public void PurchaseSpinIAP(int index)
    {
        SetInteractive(false, m_parentView.HasFreeSpinsLeft(), index);
        m_parentView.PurchaseSpinIAP(index);
    }
}

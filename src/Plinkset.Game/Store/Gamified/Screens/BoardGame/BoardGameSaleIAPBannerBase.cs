using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>One pack of spins on a board: how many, the prize multiplier and the store's price. Each board paints its own.</summary>
public abstract class BoardGameSaleIAPBannerBase : Behaviour
{
    private PXText m_numberOfSpinsText = null!;
    private PXText m_spinMultiplierText = null!;
    private PXUIButton m_purchaseButton = null!;
    private BoardGameSaleIAPView m_parentView = null!;
    private bool m_isActive;

    /// <summary>The card that the style paints.</summary>
    protected Node m_background = null!;
    protected int m_bannerIndex;

    public bool IsActive => m_isActive;

    /// <summary>
    /// The layout every board shares; <paramref name="chip"/> is the colour of its multiplier, and
    /// <paramref name="flourish"/> what a board sets above the spins.
    /// </summary>
    protected static Node Build(
        BoardGameSaleIAPBannerBase view,
        int index,
        ButtonColor chip,
        Sprite look,
        Node? flourish = null
    )
    {
        view.m_bannerIndex = index;
        return Ui.Column(
                Space.Tiny,
                flourish,
                Kit.Heading("", 24).Into(out view.m_numberOfSpinsText),
                // The multiplier is a number; its "x" is a label of its own beside it.
                Kit.Chip("x", chip)
                    .Named("PrizeMultiplier")
                    .Holding(Kit.Text("", TextStyles.On(chip, 16)).Into(out view.m_spinMultiplierText)),
                Kit.Button("", ButtonColor.Green, view.OnPurchaseSpinPressed, height: 50)
                    .Wide(150)
                    .Named("BuyPack" + index.ToString(CultureInfo.InvariantCulture))
                    .Into(out view.m_purchaseButton)
            )
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Small))
            .OnSurface(look)
            .Into(out view.m_background)
            .Named("PackBanner")
            .With(view);
    }

    public void Setup(BoardGameSaleIAPView parentView, GamifiedSale.PurchaseOption iapData, int bannerIndex)
    {
        m_parentView = parentView;
        m_bannerIndex = bannerIndex;
        var spins = iapData.m_spins;
        m_numberOfSpinsText.SetText(spins.ToString(CultureInfo.InvariantCulture) + (spins == 1 ? " SPIN!" : " SPINS!"));
        m_spinMultiplierText.SetText(iapData.m_prizeMultiplier.ToString("0.##", CultureInfo.InvariantCulture));
        var product = iapData.GetIAPProduct();
        m_purchaseButton.SetText(
            product is null ? "" : Plinkset.Get().m_paymentProvider.GetFormattedPrice(product.VendorID)
        );
        SetIAPBannerVisuals();
    }

    protected virtual void SetIAPBannerVisuals() => ToggleDeactivatedState(true);

    public void OnPurchaseSpinPressed() => m_parentView.PurchaseSpinIAP(m_bannerIndex);

    /// <summary>Its own style while it can be bought or is being bought; the board's dimmed one otherwise.</summary>
    public abstract void ToggleDeactivatedState(bool isActive);

    public void DisableInteraction(bool isActive)
    {
        m_isActive = isActive;
        m_purchaseButton.SetState(isActive, isActive ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    protected void Paint(Sprite look) => m_background.Set<Surface>(surface => surface.Look = look);
}

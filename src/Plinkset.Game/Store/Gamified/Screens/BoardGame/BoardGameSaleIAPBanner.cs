using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Gamified.Screens.BoardGame;

/// <summary>One pack of spins: how many, the prize multiplier and the store's price.</summary>
public sealed class BoardGameSaleIAPBanner : Behaviour
{
    private static readonly ButtonColor[] m_bannerStyles = [ButtonColor.Blue, ButtonColor.Green, ButtonColor.Amber];

    private PXText m_numberOfSpinsText = null!;
    private PXText m_spinMultiplierText = null!;
    private PXUIButton m_purchaseButton = null!;
    private Node m_background = null!;
    private BoardGameSaleIAPView m_parentView = null!;
    private int m_bannerIndex;
    private bool m_isActive;

    public static Node Build(int index)
    {
        var view = new BoardGameSaleIAPBanner { m_bannerIndex = index };
        var style = m_bannerStyles[index % m_bannerStyles.Length];
        return Ui.Column(
                Space.Tiny,
                Kit.Heading("", 24).Into(out view.m_numberOfSpinsText),
                Kit.Chip("", style).Into(out view.m_spinMultiplierText),
                Kit.Button("", ButtonColor.Green, view.OnPurchaseSpinPressed, height: 50)
                    .Wide(150)
                    .Named("BuyPack" + index.ToString(CultureInfo.InvariantCulture))
                    .Into(out view.m_purchaseButton)
            )
            .Padded(new Insets(Space.Small, Space.Small, Space.Small, Space.Small))
            .OnSurface(Looks.Card with { Radius = 20 })
            .Into(out view.m_background)
            .Named("PackBanner")
            .With(view);
    }

    public void Setup(BoardGameSaleIAPView parentView, GamifiedSale.PurchaseOption option)
    {
        m_parentView = parentView;
        var spins = option.m_spins;
        m_numberOfSpinsText.SetText(
            spins.ToString(CultureInfo.InvariantCulture) + (spins == 1 ? " SPIN!" : " SPINS!"),
            false
        );
        m_spinMultiplierText.SetText(
            "x" + option.m_prizeMultiplier.ToString("0.##", CultureInfo.InvariantCulture) + " prizes",
            false
        );
        var product = option.GetIAPProduct();
        m_purchaseButton.SetText(
            product is null ? "" : Plinkset.Get().m_paymentProvider.GetFormattedPrice(product.VendorID),
            false
        );
    }

    public void OnPurchaseSpinPressed() => m_parentView.PurchaseSpinIAP(m_bannerIndex);

    public void ToggleDeactivatedState(bool isActive) => m_background.GetOrAdd<Group>().Alpha = isActive ? 1 : 0.55f;

    public void DisableInteraction(bool isActive)
    {
        m_isActive = isActive;
        m_purchaseButton.SetState(isActive, isActive ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    public bool IsActive => m_isActive;
}

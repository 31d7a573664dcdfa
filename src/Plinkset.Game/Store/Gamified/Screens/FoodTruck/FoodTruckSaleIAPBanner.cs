using System.Globalization;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>One pack on the menu board: its name, its spins and multiplier, and the store's price.</summary>
public sealed class FoodTruckSaleIAPBanner : Behaviour
{
    private PXText m_titleText = null!;
    private PXText m_details = null!;
    private Surface m_bannerBackground = null!;
    private PXUIButton m_purchaseButton = null!;
    private FoodTruckSaleIAPView m_parentView = null!;
    private int m_purchaseIndex = -1;
    private bool m_isActive;
    private FoodTruckIAPBannerStyle m_style = null!;
    private FoodTruckIAPBannerStyle m_deactivatedStyle = null!;

    public static Node Build(int index)
    {
        var view = new FoodTruckSaleIAPBanner { m_purchaseIndex = index };
        // A tap on the pack shows its multiplier over the counter; its price button buys it.
        return Kit.Pressable(
                Ui.Row(
                        Space.Small,
                        Ui.Column(
                            Space.None,
                            Kit.Heading("", 22).Into(out view.m_titleText),
                            Kit.Body("", 17)
                                .LeftAligned()
                                .Styled(style => style with { Color = Palette.Ink })
                                .Into(out view.m_details)
                        ),
                        Ui.Spacer(),
                        Kit.Button("", ButtonColor.Green, view.Purchase, height: 48)
                            .Wide(140)
                            .Named("BuyPack" + index.ToString(CultureInfo.InvariantCulture))
                            .Into(out view.m_purchaseButton)
                    )
                    .Padded(new Insets(Space.Medium, Space.Medium, Space.Tiny, Space.Small))
                    .Wide(380)
                    .OnSurface(new Plate(Palette.Cream, Palette.Cream) { Radius = 18 })
                    .Into(out view.m_bannerBackground),
                view.SelectSpinIAP
            )
            .Named("PackBanner" + index.ToString(CultureInfo.InvariantCulture))
            .With(view);
    }

    public void Setup(
        FoodTruckSaleIAPView parentView,
        GamifiedSale.PurchaseOption option,
        string title,
        FoodTruckIAPBannerStyle style,
        FoodTruckIAPBannerStyle deactivated
    )
    {
        m_parentView = parentView;
        (m_style, m_deactivatedStyle) = (style, deactivated);
        m_titleText.SetText(title);
        // A coloured name reads on the pale board with a light outline, as a sticker does.
        m_titleText.SetOutlineColor(Color.White);
        var spins =
            option.m_spins.ToString(CultureInfo.InvariantCulture) + (option.m_spins == 1 ? " SPIN!" : " SPINS!");
        m_details.SetText(
            spins + "\nx" + option.m_prizeMultiplier.ToString("0.##", CultureInfo.InvariantCulture) + " Multiplier*",
            false
        );
        var product = option.GetIAPProduct();
        m_purchaseButton.SetText(
            product is null ? "" : Plinkset.Get().m_paymentProvider.GetFormattedPrice(product.VendorID),
            false
        );
        ToggleDeactivatedColour(true);
    }

    /// <summary>Only while the packs can be bought; during a spin the pack being bought stays chosen.</summary>
    public void SelectSpinIAP()
    {
        if (m_isActive)
            m_parentView.SelectSpinIAP(m_purchaseIndex);
    }

    public void Purchase() => m_parentView.PurchaseSpinIAP(m_purchaseIndex);

    public void DisableInteraction(bool isActive)
    {
        m_isActive = isActive;
        m_purchaseButton.SetState(isActive, isActive ? PXButtonColors.Green : PXButtonColors.Grey);
    }

    /// <summary>The name, the details and the board all take the row's colour, or the greyed one.</summary>
    public void ToggleDeactivatedColour(bool isActive)
    {
        var row = (isActive ? m_style : m_deactivatedStyle).m_rowColor;
        m_titleText.SetColor(row);
        m_details.SetColor(row);
        // The board is a pale wash of the colour under its edge, so that the words in it stay legible.
        m_bannerBackground.Look = new Plate(Color.Lerp(Color.White, row, 0.16f), Color.Lerp(Color.White, row, 0.28f))
        {
            Radius = 18,
            EdgeWidth = 3,
            Edge = row,
        };
    }

    public Color TitleColour => m_titleText.GetTextComponent().Color;
}

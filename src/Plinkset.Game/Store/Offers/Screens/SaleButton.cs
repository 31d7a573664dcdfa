namespace Plinkset.Game.Store.Offers.Screens;

/// <summary>The price button of a sale: a free one reads as a collect, a paid one shows the store's price.</summary>
public static class SaleButton
{
    private const string FreeKey = "lto_sale_button_free";

    public static void Initialize(PXUIButton button, Sale sale) => button.SetText(PriceText(sale), false);

    public static string PriceText(Sale sale) =>
        sale.IsFreePurchase()
            ? LM.TextOr(FreeKey, "Collect")
            : Plinkset.Get().m_paymentProvider.GetFormattedPrice(sale.GetVendorID() ?? "");
}

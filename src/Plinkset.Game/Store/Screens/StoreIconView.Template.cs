namespace Plinkset.Game.Store.Screens;

public sealed partial class StoreIconView
{
    public static Node Build()
    {
        var view = new StoreIconView();
        return Ui.Row(
                Space.Large + Space.Small,
                Purse("icon/cherries", 150, out view.m_cherryCurrencyQuantity, out view.m_cherryIcon),
                Purse("icon/coin", 170, out view.m_coinCurrencyQuantity, out view.m_coinIcon),
                NetworkStatusBanner.Build().On(Anchor.Bottom, 0, -12).Into(out view.m_networkBanner)
            )
            .Padded(Space.Medium, 0)
            .Named("Wallet")
            .With(view);
    }

    private static Node Purse(string iconPath, float width, out PXText quantity, out Node icon)
    {
        var pill = Kit.Pill(iconPath, width: width).Into(out quantity).Into(out Image image);
        icon = image.Node;
        return pill;
    }
}

/*
 * Lays out the wallet row: a cherry purse, the store button and a coin purse, with the network
 * banner at its lower edge. Build creates the view first, then hands its fields to the widgets as
 * out targets, so the view holds its parts once the tree is complete. Purse makes the two currency
 * pills, which differ in icon, width, plus action and button name.
 */
namespace Plinkset.Game.Store.Screens;

public sealed partial class StoreIconView
{
    /// <param name="useStoreScene">Whether the store button leaves for the store scene, as it does from the lobby.</param>
    /// <param name="isCherryBag">Whether the store button shows the cherry bag rather than the wallet flap's bags.</param>
    public static Node Build(bool useStoreScene = false, bool isCherryBag = false)
    {
        var view = new StoreIconView { m_isCherryBag = isCherryBag };
        var picture = isCherryBag ? CherryBagPicture : WalletPicture;
        // A delegate rather than a value, so the lobby controller is looked up when a plus button
        // is tapped, not while the row is being built.
        var lobby = () => Plinkset.Get().lobbyController;
        var storeButton = Kit.Button("PX#STORE", ButtonColor.Blue, view.OnClick, picture, height: 50)
            .Named("StoreButton")
            .Into(out view.m_walletButton)
            .With(view.m_store = new QDShowStore { storeType = StoreType.Tokens, useStoreScene = useStoreScene });
        // The button may hold several images, so the one to swap later is recognised by its
        // sprite. First throws if none carries it, so the button and this lookup must use the same
        // picture.
        var wallet = Art.Find(picture);
        view.m_walletImage = storeButton.FindAll<Image>().First(image => image.Sprite == wallet);
        storeButton.AddChild(NotificationIndicator.Build().Into(out view.m_notificationIndicator));
        storeButton.AddChild(CouponView.BuildCompact().On(Anchor.Bottom, 0, -14).Into(out view.m_couponView));
        return Ui.Row(
                Space.Medium,
                Purse(
                        "icon/cherries",
                        170,
                        () => lobby().ShowCherryStore(view.m_onStoreHidden),
                        out view.m_cherryCurrencyQuantity,
                        out view.m_cherryIcon,
                        "CherryPlus"
                    )
                    .Named("CherryPurse"),
                storeButton,
                Purse(
                        "icon/coin",
                        190,
                        () => lobby().ShowCashStore(view.m_onStoreHidden),
                        out view.m_coinCurrencyQuantity,
                        out view.m_coinIcon,
                        "CoinPlus"
                    )
                    .Named("CoinPurse"),
                NetworkStatusBanner.Build().On(Anchor.Bottom, 0, -12).Into(out view.m_networkBanner)
            )
            .Padded(Space.Medium, 0)
            .Named("Wallet")
            .With(view);
    }

    private static Node Purse(
        string iconPath,
        float width,
        Action onPlus,
        out PXText quantity,
        out Node icon,
        string plusName
    )
    {
        var pill = Kit.Pill(iconPath, width: width, onPlus: onPlus).Into(out quantity).Into(out Image image);
        // Gives the plus buttons distinct names, CherryPlus and CoinPlus, since both pills come
        // from the same builder.
        pill.Find<PXUIButton>()!.Node.Name = plusName;
        icon = image.Node;
        return pill;
    }
}

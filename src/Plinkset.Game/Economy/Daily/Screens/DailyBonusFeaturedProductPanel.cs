/*
 * Offers the first product of the daily bonus store on a card with its picture, quantity, extra
 * rewards and price. InitPanel takes the lobby from the popup and RefreshPanel fills the card. A
 * tap starts the purchase through StorePurchase, whose result comes back to OnPurchaseComplete and
 * on to StorePurchase.Finish, with a callback that redraws the card. The popup uses
 * GetFeaturedProduct beforehand to decide whether this panel is worth showing.
 */
using System.Globalization;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game.Economy.Daily.Screens;

/// <summary>In place of a video that cannot be offered: the daily bonus store's product, for the stand-in store.</summary>
public sealed partial class DailyBonusFeaturedProductPanel : Behaviour, IDailyBonusPanel
{
    public const string Prefab = "Prefabs/LobbyView/Featuredproductpanel";

    private Image m_productIcon = null!;
    private PXUIButton m_purchaseButton = null!;
    private PXText m_productQuantityText = null!;
    private PXText m_priceLabel = null!;
    private PXText m_notice = null!;
    private Node m_extras = null!;
    /// <summary>
    /// The product now on the card, and the one a tap buys; RefreshPanel replaces it.
    /// </summary>
    private LegacyStoreItem? m_item;
    private LobbySceneController? m_lobbySceneController;

    private static Plinkset Game => Plinkset.Get();

    /// <summary>
    /// The list pattern fails for a missing store, a null list and an empty list alike, so all
    /// three give null instead of an exception. Only the first reference is looked up.
    /// </summary>
    public static LegacyStoreItem? GetFeaturedProduct() =>
        Game.legacyStores.GetAvailableStoreByType(RDLegacyStore.StoreType.DailyBonus)?.storeItemReferences
            is [var first, ..]
            ? Game.storeItems.GetStoreItem(first)
            : null;

    public void InitPanel(DailyBonusPopUp parent)
    {
        m_lobbySceneController = parent.GetLobbySceneController();
        RefreshPanel();
    }

    public void RefreshPanel()
    {
        m_item = GetFeaturedProduct();
        // A missing product or one without rewards ends here, before any node is touched, so the
        // card keeps what it showed. Only the first reward line is drawn as the main item.
        if (m_item?.GetRewards().Rewards.FirstOrDefault() is not { } line)
            return;
        var item = Game.m_items.Get(line.ItemName);
        // Falls back to the small image when the item has no large one.
        m_productIcon.Sprite = Art.Load(item.LargeImage.Length > 0 ? item.LargeImage : item.SmallImage);
        m_productQuantityText.SetText(line.QuantityMin.ToString(CultureInfo.InvariantCulture), false);
        // The drawn rewards change with each purchase and each period, so they show beside the fixed amount.
        m_extras.DestroyChildren();
        foreach (var extra in m_item.GetDrawnRewards().Rewards)
            m_extras.AddChild(Kit.Amount(Game.m_items.Get(extra.ItemName).SmallImage, $"+{extra.QuantityMin:N0}", 20));
        // An empty row is switched off, so it is shown only when there is at least one extra.
        m_extras.Active = m_extras.Children.Count > 0;
        m_purchaseButton.SetText(Game.m_paymentProvider.GetFormattedPrice(m_item.vendorProductId), false);
        StoreNotice.Fill(m_priceLabel, m_notice);
    }

    public void OnPurchaseButtonClicked()
    {
        // The pattern copies the item to a local, so the purchase is bound to the product shown at
        // the tap, and nothing starts while there is none.
        if (m_item is { } product)
            StorePurchase.Start(m_purchaseButton, product.PurchaseForMoney, OnPurchaseComplete);
    }

    public void OnPurchaseComplete(
        TovanPurchaseResult result,
        TovanPaymentProduct? product,
        List<FinalizedReward> finalizedRewards
    ) =>
        StorePurchase.Finish(
            Game,
            m_purchaseButton,
            // What was bought may start events, which only the lobby that the popup opened over still has to show.
            m_lobbySceneController,
            result,
            finalizedRewards,
            () =>
            {
                // The popup may have closed or rebuilt its panels while the purchase ran, and a
                // destroyed panel must not be redrawn.
                if (Exists)
                    RefreshPanel();
            },
            failureLog: "OnPurchaseComplete Exception "
        );

    [Template(Prefab)]
    private static Node Build(DailyBonusFeaturedProductPanel view) =>
        DailyCard
            .Build(
                250,
                ButtonColor.Amber,
                "PX#Daily Deal",
                Ui.Column(
                    Space.Small,
                    Kit.Icon("", 96).Into(out view.m_productIcon),
                    Kit.Heading("", 36).Into(out view.m_productQuantityText),
                    Ui.Row(Space.Small).Named("DrawnRewards").Into(out view.m_extras),
                    StoreNotice
                        .Build(out view.m_priceLabel, out view.m_notice)
                        .Padded(Space.Small, Space.Tiny)
                        .OnSurface(Looks.Track with { Radius = 14 })
                        .AtMostWide(220)
                ),
                Kit.Button("", ButtonColor.Green, view.OnPurchaseButtonClicked)
                    .Named("BuyFeaturedProduct")
                    .Wide(210)
                    .Into(out view.m_purchaseButton)
            )
            .With(view);
}

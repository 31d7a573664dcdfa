/*
 * Gives each store tab's panel its game, offer set and owners, and passes its requests on to them.
 * Setup only stores these references, so the caller still has to ask for RefreshStoreItems to fill
 * the panel. Derived panels decide how items are listed, cleared and rebuilt. Calls to the parent
 * view or the scene controller are skipped when that owner is null.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The panel of one store tab, rebuilt from the catalogue whenever it is shown or something is bought.</summary>
public abstract class BaseStorePanelView : CasualViewItem
{
    protected UpdatedStoreView? m_parentController { get; private set; }
    protected Plinkset m_game { get; private set; } = null!;
    protected CasualStoreOfferSet? m_offerSet { get; private set; }
    protected StoreSceneController? m_storeSceneController { get; private set; }

    public CasualStoreOfferSet? OfferSet => m_offerSet;

    public void Setup(
        Plinkset game,
        CasualStoreOfferSet? offerSet,
        UpdatedStoreView parentController,
        StoreSceneController? storeSceneController
    ) =>
        (m_game, m_offerSet, m_parentController, m_storeSceneController) = (
            game,
            offerSet,
            parentController,
            storeSceneController
        );

    /// <summary>The item views that the panel shows now.</summary>
    public abstract IReadOnlyList<UpdatedStoreItemView> Items();

    public abstract void ClearItems();

    public abstract void RefreshStoreItems(bool fromPurchase);

    public virtual void UpdateLoyaltyCard() => m_parentController?.UpdateLoyaltyCard();

    /// <summary>
    /// Does nothing unless a panel that has a spend target overrides it.
    /// </summary>
    public virtual void ScrollToSpendTarget(bool instant) { }

    /// <summary>
    /// Only tells the scene controller; this method does not rebuild the panel's items.
    /// </summary>
    public void OnPurchase() => m_storeSceneController?.OnStorePurchase();

    /// <summary>
    /// An empty string stands for no help image, so callers need not handle null.
    /// </summary>
    public string GetHelpImagePath() => m_offerSet?.HelpImagePath ?? "";

    public void RemoveStoreTab(string storeReference) => m_parentController?.RemoveTab(storeReference);

    public void RefreshVipLevel() => m_parentController?.RefreshVipLevel();
}

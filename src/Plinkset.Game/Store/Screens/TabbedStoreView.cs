using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Store.Screens;

/// <summary>What every store window shares: tabs, and the granting of purchases paid for but never received.</summary>
public abstract class TabbedStoreView : WindowController
{
    public const string LEGACY_CHERRY_STORE_REFERENCE = "Cherries";
    public const string LEGACY_COIN_STORE_REFERENCE = "Coins";
    public const string LEGACY_FEATURED_STORE_REFERENCE = "Featured";
    public const string LEGACY_BOOSTER_STORE_REFERENCE = "Boosters";
    public const string LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE = "DynamicOffers";

    /// <summary>What the platform's store says of itself in every store window; a stand-in says that it takes no money.</summary>
    protected static string? StoreNotice => Plinkset.Get().StoreNotice;

    /// <summary>The tab bar of a window whose tabs are its own, such as the dauber store's; the other stores have none.</summary>
    public StoreTabController? TabController { get; protected set; }

    public abstract void OnTabChanged(string storeReference);

    // The back key closes the window through its own closing sequence.
    public override void HandleBackKey() => Hide(0);

    protected override void OnShowComplete()
    {
        base.OnShowComplete();
        // However the player came, through the wallet's plus or an offer, the store tutorial has done its work.
        Plinkset.Get().lobbyController.lobbySceneController?.OnStoreClicked();
        CheckForUnclaimedPurchases();
    }

    /// <summary>Grants what was paid for but never received, and shows what each purchase brought.</summary>
    public static void CheckForUnclaimedPurchases()
    {
        foreach (var rewards in Plinkset.Get().userController.GrantUnclaimedPurchases())
            RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default, null).Show();
    }

    /// <summary>The store-open record's title for a tab, or null for a reference that is no tab.</summary>
    protected static string? LogTitle(string reference) =>
        reference switch
        {
            LEGACY_CHERRY_STORE_REFERENCE => "Cherries",
            LEGACY_COIN_STORE_REFERENCE => "Coins",
            LEGACY_FEATURED_STORE_REFERENCE => "Featured Items",
            LEGACY_BOOSTER_STORE_REFERENCE => "Booster Items",
            LEGACY_DYNAMIC_OFFERS_STORE_REFERENCE => "Dynamic Offers",
            _ => null,
        };
}

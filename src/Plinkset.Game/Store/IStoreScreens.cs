namespace Plinkset.Game.Store;

/// <summary>The store's screens, which the lobby opens once it has checked that a store may open.</summary>
public interface IStoreScreens
{
    /// <summary>The store window, on the cherry tab for cherries and else on the coin tab.</summary>
    void ShowStoreWindow(StoreType storeType, Action? onHidden);

    /// <summary>The general store, which sells the classic daubers.</summary>
    void ShowDauberStore(Action? onHidden);

    /// <param name="previousScene">Where the store scene leads back to.</param>
    void LoadStoreScene(StoreType storeType, string previousScene);

    /// <summary>Makes the window's confirm button open a store of that type.</summary>
    void AddStoreButton(GenericWindowView window, StoreType storeType);
}

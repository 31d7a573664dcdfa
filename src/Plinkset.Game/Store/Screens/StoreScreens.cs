/*
 * Opens the store either as a window or as a scene of its own. The window comes in two
 * generations, picked by the upgrade switch, while the scene is only given a starting tab and the
 * name of the previous scene as parameters. Both routes turn the store type into a tab reference
 * through TabOf; the dauber store takes neither the switch nor a tab.
 */
namespace Plinkset.Game.Store.Screens;

public sealed class StoreScreens(Plinkset game) : IStoreScreens
{
    // The switch is asked at every opening, so a change reaches the next store the player opens.
    public void ShowStoreWindow(StoreType storeType, Action? onHidden)
    {
        if (game.m_casualStores.IsStoreUpgradeEnabled())
            UpgradedStoreView.ShowStore(game, TabOf(storeType), onHidden, null);
        else
            UpdatedStoreView.ShowStore(game, TabOf(storeType), onHidden, null);
    }

    public void ShowDauberStore(Action? onHidden) =>
        DauberStoreView.ShowStore(RDLegacyStore.StoreType.StandardDaubers, onHidden);

    public void LoadStoreScene(StoreType storeType, string previousScene) =>
        game.m_sceneManager.LoadScene(
            StoreSceneController.SCENE_NAME,
            null,
            new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = previousScene,
                [StoreSceneController.STARTING_TAB_KEY] = TabOf(storeType),
            }
        );

    public void AddStoreButton(GenericWindowView window, StoreType storeType)
    {
        var store = window.AddConfirmButtonComponent<QDShowStore>();
        store.storeType = storeType;
        window.SetConfirmButtonCallback(store.ShowStore);
    }

    /// <summary>
    /// Tokens alone leads to the cherry tab; every other store type falls through to coins.
    /// </summary>
    private static string TabOf(StoreType storeType) =>
        storeType == StoreType.Tokens
            ? TabbedStoreView.LEGACY_CHERRY_STORE_REFERENCE
            : TabbedStoreView.LEGACY_COIN_STORE_REFERENCE;
}

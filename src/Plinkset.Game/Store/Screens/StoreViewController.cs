/*
 * Picks the store window by the upgrade switch once the store scene hands itself over, and passes
 * the scene's return to the previous scene as the window's hidden callback.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>Opens the store window of the generation that is switched on, over the store scene.</summary>
public sealed class StoreViewController : CasualViewController
{
    private TabbedStoreView? m_storeView;

    public static Node Build() => Ui.Page().With(new StoreViewController());

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        // Comes before the scene check, so a window from an earlier call is hidden even when the
        // new parent isn't a store scene.
        m_storeView?.Node.Active = false;
        if (parentController is not StoreSceneController scene)
            return;
        var game = scene.Game;
        var tab = scene.GetStartingStoreTab();
        m_storeView = game.m_casualStores.IsStoreUpgradeEnabled()
            ? UpgradedStoreView.ShowStore(game, tab, scene.GoToPrevScene, scene)
            : UpdatedStoreView.ShowStore(game, tab, scene.GoToPrevScene, scene);
        m_storeView?.Node.Active = true;
    }
}

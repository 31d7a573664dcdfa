/*
 * Hosts the store window over a scene background, opens it once the scene has loaded, and returns
 * to the scene named in the parameters. On leaving, it passes back its own name and whether
 * nothing was bought.
 */
namespace Plinkset.Game.Store.Screens;

/// <summary>The store as a scene of its own: it opens a store window, and leaves when that window closes.</summary>
public sealed partial class StoreSceneController : StackableViewController
{
    public const string SCENE_NAME = "StoreView";
    public const string STARTING_TAB_KEY = "StartingTab";
    public const string NO_STORE_PURCHASE_KEY = "noStorePurchase";

    /// <summary>
    /// Stays true until OnStorePurchase clears it, and is not set again in this scene.
    /// </summary>
    private bool m_noStorePurchase = true;

    public bool NoStorePurchase => m_noStorePurchase;

    public override void OnSceneLoaded()
    {
        base.OnSceneLoaded();
        m_uiController?.ShowNext(hideCurrent: false);
    }

    public override void HandleBackButtonPress() => GoToPrevScene();

    public new void GoToPrevScene()
    {
        // Without a scene to return to, the error is logged and the store stays open.
        if (Parameter<string>(PARAM_PREV_SCENE) is not { } previous)
        {
            Log.Error("No prevSceneName passed as scene parameter");
            return;
        }
        GoToScene(
            previous,
            parameters: new() { [PARAM_PREV_SCENE] = SCENE_NAME, [NO_STORE_PURCHASE_KEY] = m_noStorePurchase }
        );
    }

    public void OnStorePurchase() => m_noStorePurchase = false;

    /// <summary>
    /// Opens on the cherry tab when the caller named none.
    /// </summary>
    public string GetStartingStoreTab() =>
        Parameter<string>(STARTING_TAB_KEY) ?? UpdatedStoreView.LEGACY_CHERRY_STORE_REFERENCE;

    [Template("Scenes/" + SCENE_NAME)]
    private static Node Build(StoreSceneController scene) =>
        Ui.Page(CasualSceneBackgroundController.Build(), StoreViewController.Build());
}

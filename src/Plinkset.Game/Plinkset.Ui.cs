/*
 * Owns the screen-side helpers, ticks them each frame and decides who gets the back key.
 * UpdateGame and Cleanup wrap the base class's own steps, so the helpers run only after the base
 * update has succeeded. The top dialog of overlayManager is the shared test for whether the scene
 * is covered: it holds back both a pending notice and the scene's own back handling. The factory
 * methods pass this root to the screens that need it.
 */
using Plinkset.Game.Economy.Screens;
using Plinkset.Game.Lobby.Screens;
using Plinkset.Game.Net.SignIn.Screens;
using Plinkset.Game.Net.Updates.Screens;
using Plinkset.Game.Platform;
using Plinkset.Game.Progression.Icons.Screens;
using Plinkset.Game.Store.Offers.Screens;
using Plinkset.Game.Store.Screens;

namespace Plinkset.Game;

/// <summary>The root's side of the screens: what it holds of them, and the screens that it opens itself.</summary>
public sealed partial class Plinkset
{
    public OverlayManager overlayManager { get; } = new();
    public PXSound audioManager { get; } = new();
    public OfflineWarningHelper offlineWarningHelper { get; } = new();
    public DialogManager dialogManager { get; } = new();
    public RewardWalletController rewardWalletController { get; set; } = null!;
    public StoreWindows storeWindows { get; } = new();

    internal int DialogsShown { get; set; }

    public override bool UpdateGame(float deltaTime)
    {
        // A false answer from the base class ends the frame here, before sound, overlays or
        // notices are touched.
        if (!base.UpdateGame(deltaTime))
            return false;
        audioManager.Update(deltaTime);
        offlineWarningHelper.Update(deltaTime);
        overlayManager.Update(deltaTime);
        // A notice waits until the lobby is the active scene and no dialog is open. The test comes
        // after the overlay update, so it sees this frame's dialogs.
        if (
            HasPendingNotice
            && m_sceneManager.m_ActiveSceneController is LobbySceneController
            && overlayManager.TopDialog is null
        )
            ShowPendingNotice();
        return true;
    }

    public override void Cleanup()
    {
        DialogsShown = 0;
        base.Cleanup();
        audioManager.Deinitialize();
    }

    /// <summary>
    /// Answers true once the window is valid and has been told to download and show itself, which
    /// is not yet proof that the player sees it.
    /// </summary>
    public override bool ShowDynamicOffer(
        DynamicOfferSet set,
        Action<bool>? onPurchaseComplete,
        LTOOpenMethod openMethod
    )
    {
        if (WindowController.InstantiateWindowController(set.PrefabPath) is not OfferView window)
        {
            Log.Error("Error instantiating window for dynamic offer!");
            return false;
        }
        window.Setup(set, onPurchaseComplete, openMethod);
        // Validity can be judged only after Setup has given the window its offer; a window that
        // fails is hidden, and the caller gets false.
        if (!window.IsValid())
        {
            window.Hide(0);
            return false;
        }
        window.DownloadAndShow(OfferView.DefaultQueue);
        return true;
    }

    /// <summary>An open dialog keeps the back key from the scene, as it does the pointer.</summary>
    protected override void CheckForEscapeKey()
    {
        if (Host.Current.Input.BackPressed && (ServiceOverlay.IsAnyUp() || LostPlayerQuestion.IsUp()))
            return;
        // With a dialog open the base handler is not called at all, and a dialog without a parent
        // controller simply absorbs the press.
        if (overlayManager.TopDialog is not { } top)
            base.CheckForEscapeKey();
        else if (Host.Current.Input.BackPressed)
            top.parentController?.HandleBackKey();
    }

    protected override ILostPlayerQuestions CreateLostPlayerQuestions() => new LostPlayerQuestions();

    private FeatureDoors CreateFeatureDoors() => new(this);

    private BannerScreens CreateBannerScreens() => new(this);

    internal IStoreScreens CreateStoreScreens() => new StoreScreens(this);

    private IUpdateScreens CreateUpdateScreens() => new UpdateScreens(this);

    private void AddUiRows(CreationTable table) =>
        table.Register(26, () => rewardWalletController = new RewardWalletController());
}

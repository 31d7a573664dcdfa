/*
 * Connects the tower's scene with its view and its two purchase popups. Initialize stores the
 * scene and activates the view, which then reaches the scene's data, the help window and the
 * popups through this controller. The player's choices go out through PurchaseBooster,
 * PurchaseProtection and DeclineProtection. The methods for each outcome then update the tower and
 * close the popup or, after a failure, leave it open for another try.
 */
namespace Plinkset.Game.Events.Climbs.Screens;

/// <summary>Hands the tower's figures to its view and its popups, and their answers back to the scene.</summary>
public sealed class TowerViewController : CasualViewController
{
    private const string SomethingWentWrong = "Sprites/Dialogs/Modals/somethingWentWrong";
    private const string TransactionFailed = "Transaction failed, please try again.";

    private TowerSceneController m_towerSceneController = null!;
    private HelpWindowController? m_helpPopup;
    private TowerBoosterIAPPopup? m_BoosterPopup;
    private TowerFallProtectionPopup? m_FallProtectionPopup;
    private TowerView m_TowerView = null!;

    public static Node Build()
    {
        var controller = new TowerViewController();
        return Ui.Page(TowerView.Build().Into(out controller.m_TowerView)).With(controller);
    }

    public TowerSceneController Scene => m_towerSceneController;

    public TowerView View => m_TowerView;

    public override void Initialize(CasualSceneController parentController)
    {
        base.Initialize(parentController);
        if (parentController is not TowerSceneController scene)
        {
            Log.Error("Tower scene controller is null");
            return;
        }
        // Without an event the method returns before the scene is stored, so Scene stays null and
        // the view is not activated.
        if (!scene.HasEvent)
            return;
        if (m_TowerView is null)
        {
            Log.Error("Tower view is null");
            return;
        }
        // Must come before ActivateView, because TowerView reads its figures through Scene when it
        // is initialized.
        m_towerSceneController = scene;
        ActivateView(m_TowerView, setPrevious: false);
    }

    public void OnBackButtonClick() => m_towerSceneController.HandleBackButtonPress();

    /// <summary>
    /// The window returned last time is handed back in, so that an open one can be recognised.
    /// </summary>
    public void ShowHelp() =>
        m_helpPopup = HelpWindowController.ShowIfClosed(m_towerSceneController.GetHelp(), m_helpPopup);

    public void ShowBoosterPopup()
    {
        // Exists is checked as well as null, because a popup that went away without
        // HideBoosterPopup is still held in the field.
        if (m_BoosterPopup is { Exists: true })
            return;
        m_BoosterPopup = WindowController.InstantiateWindowController<TowerBoosterIAPPopup>(
            TowerBoosterIAPPopup.TemplatePath
        );
        m_BoosterPopup?.Setup(this);
        m_BoosterPopup?.Show();
    }

    public void HideBoosterPopup()
    {
        m_BoosterPopup?.HideIfOpen();
        m_BoosterPopup = null;
    }

    public void ShowFallProtectionPopup()
    {
        if (m_FallProtectionPopup is { Exists: true })
            return;
        m_FallProtectionPopup = WindowController.InstantiateWindowController<TowerFallProtectionPopup>(
            TowerFallProtectionPopup.TemplatePath
        );
        m_FallProtectionPopup?.Setup(this);
        m_FallProtectionPopup?.Show();
    }

    public void HideFallProtectionPopup()
    {
        m_FallProtectionPopup?.HideIfOpen();
        m_FallProtectionPopup = null;
    }

    public void ShowErrorPopup(string message, string iconPath) => GenericWindowView.ShowMessage(message, iconPath);

    public void PurchaseBooster() => m_towerSceneController.PurchaseBooster();

    public void PurchaseProtection() => m_towerSceneController.PurchaseProtection();

    public void DeclineProtection() => m_towerSceneController.DeclineProtection();

    /// <summary>
    /// The tower is refreshed from the scene's new tiers before the popup over it closes.
    /// </summary>
    public void OnBoosterPurchaseComplete()
    {
        m_TowerView.UpdateFloorsOnBoosterPurchase();
        HideBoosterPopup();
    }

    public void OnBoosterPurchaseFailed()
    {
        ShowErrorPopup(TransactionFailed, SomethingWentWrong);
        // The popup stays open and accepts input again, so the player can retry.
        m_BoosterPopup?.SetInteractable(true);
    }

    /// <summary>
    /// The current floor carries on the replay after the purchase; with no current floor, only the
    /// popup closes.
    /// </summary>
    public void OnProtectionPurchaseComplete()
    {
        m_TowerView.CurrentFloor?.OnProtectionPurchaseComplete();
        HideFallProtectionPopup();
    }

    public void OnProtectionPurchaseFailed()
    {
        ShowErrorPopup(TransactionFailed, SomethingWentWrong);
        m_FallProtectionPopup?.SetInteractable(true);
    }

    public void OnProtectionDecline()
    {
        m_TowerView.CurrentFloor?.OnProtectionDecline();
        HideFallProtectionPopup();
    }
}

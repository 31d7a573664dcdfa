namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One buy button's attempt at extra calls. However it fails, the button and the countdown come back.</summary>
/// <param name="pendingColour">How the button looks while the purchase is open.</param>
/// <param name="onFlowExit">Restores the offer in place of the button and countdown alone.</param>
public sealed class ExtraCallPurchase(
    GameViewController screen,
    PXUIButton button,
    bool costsMoney,
    PXButtonColor.PXButtonColors pendingColour = PXButtonColor.PXButtonColors.Green,
    Action? onFlowExit = null
)
{
    private GenericWindowView? m_purchasePendingView;

    private bool CostsMoney => costsMoney;

    /// <summary>The store's own price of the product, as every store window shows it.</summary>
    public static string FormattedPrice(LegacyStoreItem? item) =>
        item is null ? "N/A" : Plinkset.Get().m_paymentProvider.GetFormattedPrice(item.vendorProductId);

    public void Start(bool fromPopup)
    {
        button.SetState(false, pendingColour);
        if (CostsMoney)
            m_purchasePendingView = GenericWindowView.ShowTransactionStarted();
        screen.PurchaseExtraCalls(fromPopup);
    }

    public void Finish(bool wasPurchased)
    {
        if (m_purchasePendingView is { Exists: true } pending)
            pending.Hide();
        m_purchasePendingView = null;
        if (wasPurchased)
            return;

        if (!Plinkset.Get().IsOnlineAndTimeValid())
        {
            OfflineWarningHelper.ShowInternetRequiredMessage();
            OnPurchaseFlowExit();
        }
        else if (CostsMoney)
            GenericWindowView.ShowTransactionFailed(TovanPurchaseResult.Failed).SetOnHidden(OnPurchaseFlowExit);
        else
            OpenCherryStore();
    }

    // Short of cherries, the player may buy some and try again once the store closes.
    private void OpenCherryStore()
    {
        var game = Plinkset.Get();
        var exited = false;
        game.lobbyController.ShowCherryStore(Exit, calledFromGame: true);
        // A store that is closed or cannot open calls nobody back, and the offer must not stay locked.
        if (game.storeWindows.m_ActiveStore is not { Exists: true })
            Exit();

        void Exit()
        {
            if (!exited)
                OnPurchaseFlowExit();
            exited = true;
        }
    }

    public void OnPurchaseFlowExit()
    {
        if (onFlowExit is not null)
        {
            onFlowExit();
            return;
        }
        screen.ResumeGameCountdown();
        button.SetState(true, PXButtonColor.PXButtonColors.Green);
    }
}

namespace Plinkset.Game.Round.Screens.Panels;

/// <summary>One buy button's attempt at extra calls. However it fails, the button and the countdown come back.</summary>
public sealed class ExtraCallPurchase(GameViewController screen, PXUIButton button)
{
    private GenericWindowView? m_purchasePendingView;

    private bool CostsMoney => screen.Config.m_extraCallsByIAP;

    public static string FormattedPrice(LegacyStoreItem? item) =>
        item is { vendorProductId.Length: > 0 } ? $"{item.cost:0.00} {item.currency}" : "N/A";

    public void Start(bool fromPopup)
    {
        button.Interactable = false;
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
        else
            ExplainFailure().SetOnHidden(OnPurchaseFlowExit);
    }

    private WindowController ExplainFailure()
    {
        if (!CostsMoney)
            return InsufficientCherriesView.Open();
        return GenericWindowView.ShowTransactionFailed(TovanPurchaseResult.Failed);
    }

    private void OnPurchaseFlowExit()
    {
        screen.ResumeGameCountdown();
        button.Interactable = true;
    }
}

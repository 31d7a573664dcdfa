namespace Plinkset.Game.Round.Screens;

public partial class GameViewController
{
    private bool m_bNearBingosShown;
    private bool m_bExtraCallsOfferShown;

    public void OnRoundEnded(float timeLeft, bool showExtraCalls)
    {
        m_topBarController.OnRoundEnded(timeLeft);
        if (!showExtraCalls || m_isLeaving)
            return;

        if (!m_bNearBingosShown)
        {
            m_bNearBingosShown = true;
            m_sidePanelController.UpdateExtraCalls(Config);
            UpdateNearBingos();
        }

        if (m_gameController.IsExtraCallsPopupActive() && m_gameController.AreAllCalledNumbersDaubed())
            UpdateExtraCallsPopup(timeLeft);
    }

    public void OnExtraCallsPurchased(bool wasPurchased, int numberPurchased, bool fromPopup)
    {
        if (fromPopup)
        {
            m_extraCallView.OnExtraCallsPurchased(wasPurchased);
            m_sidePanelController.HideMoreCallsPanel();
        }
        else
            m_sidePanelController.OnExtraCallsPurchased(wasPurchased);

        if (!wasPurchased)
            return;
        m_extraCallView.OnHide();
        CardArea.OnMoreCallsTriggered();
        m_topBarController.ReintroduceCallsPanel(numberPurchased);
    }

    /// <summary>Pauses first: the answer may come before the purchase call returns.</summary>
    public void PurchaseExtraCalls(bool fromPopup)
    {
        m_gameController.PauseGameCountdown();
        m_gameController.PurchaseExtraCalls(fromPopup);
    }

    public void ResumeGameCountdown() => m_gameController.ResumeGameCountdown();

    private void UpdateNearBingos()
    {
        CardArea.TriggerNearBingoHighlights();
        m_sidePanelController.UpdateNearBingoCount(m_gameController.GetNearBingoCount());
    }

    private void UpdateExtraCallsPopup(float timeLeft)
    {
        if (!m_bExtraCallsOfferShown)
        {
            m_bExtraCallsOfferShown = true;
            m_extraCallView.Setup(m_gameController, this, Config.m_extraCallStoreItem);
            m_extraCallView.OnShow();
        }

        m_extraCallView.UpdateTimeLeft(timeLeft);
    }
}

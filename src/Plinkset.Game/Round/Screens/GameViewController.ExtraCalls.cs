/*
 * Handles the end of a round on the screen, when more calls may be offered. OnRoundEnded passes
 * the time left to the top bar, counts the near bingos once, refreshes the side panel's offer and
 * may open the popup. A purchase goes out through PurchaseExtraCalls, and its answer comes back to
 * OnExtraCallsPurchased. Two flags keep the highlights and the popup's set-up from being repeated
 * when the round reports its remaining time again.
 */
namespace Plinkset.Game.Round.Screens;

public partial class GameViewController
{
    private bool m_bNearBingosShown;
    private bool m_bExtraCallsOfferShown;
    private int m_TotalNearBingos;

    public void OnRoundEnded(float timeLeft, bool showExtraCalls)
    {
        m_topBarController.OnRoundEnded(timeLeft);
        // A screen that is sliding out still updates its top bar above, but makes no new offer.
        if (!showExtraCalls || m_isLeaving)
            return;

        ShowNearBingos();
        m_sidePanelController.UpdateExtraCalls(
            Config.m_availableExtraCalls,
            m_TotalNearBingos,
            Config.m_extraCallCherryCost,
            Config.m_extraCallStoreItem,
            Config.m_hasFreeExtraCalls,
            Config.m_extraCallsByIAP
        );
        // The popup waits until the called numbers are daubed; until then the offer stands in the
        // side panel alone.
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

        // A failed purchase has been reported to the popup or panel above and ends here, leaving
        // the cards and the calls panel as they were.
        if (!wasPurchased)
            return;
        m_extraCallView.OnHide();
        CardArea.OnMoreCallsTriggered();
        m_topBarController.ReintroduceCallsPanel(numberPurchased);
    }

    /// <summary>Pauses first: the answer may come before the purchase call returns.</summary>
    public void PurchaseExtraCalls(bool fromPopup)
    {
        PauseGameCountdown();
        m_gameController.PurchaseExtraCalls(fromPopup);
    }

    /// <summary>Holds the end countdown while a purchase is open.</summary>
    public void PauseGameCountdown() => m_gameController.PauseGameCountdown();

    public void ResumeGameCountdown() => m_gameController.ResumeGameCountdown();

    /// <summary>Once a round: the cards start flashing what they lack.</summary>
    private void ShowNearBingos()
    {
        if (m_bNearBingosShown)
            return;
        m_bNearBingosShown = true;
        m_TotalNearBingos = m_gameController.GetNearBingoCount();
        CardArea.TriggerNearBingoHighlights();
    }

    /// <summary>
    /// Called from OnCellStateChanged once the near bingos have been shown, because a daub can
    /// change their count. Unlike ShowNearBingos it has no once-only guard.
    /// </summary>
    private void UpdateNearBingos()
    {
        m_TotalNearBingos = m_gameController.GetNearBingoCount();
        CardArea.TriggerNearBingoHighlights();
        m_sidePanelController.UpdateNearBingoCount(m_TotalNearBingos);
    }

    private void UpdateExtraCallsPopup(float timeLeft)
    {
        // Setup and OnShow run the first time only; later calls just move the time left.
        if (!m_bExtraCallsOfferShown)
        {
            m_bExtraCallsOfferShown = true;
            m_extraCallView.Setup(m_gameController, this, Config.m_extraCallStoreItem);
            m_extraCallView.OnShow();
        }

        m_extraCallView.UpdateTimeLeft(timeLeft);
    }
}

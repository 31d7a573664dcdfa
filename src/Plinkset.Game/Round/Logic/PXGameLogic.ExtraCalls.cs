/*
 * Sells more calls to a player whose round has run out of them. PurchaseExtraCalls takes one of
 * four routes (refused, free, store item or tokens), and each reports through Complete to
 * OnExtraCallsPurchased. A success moves the state to ExtraCalls, which makes Update report that
 * balls are being called again. The callback from SetupCallbacks is told of failures too.
 */
namespace Plinkset.Game.Round.Logic;

public partial class PXGameLogic
{
    /// <summary>Whether buying extra calls would bring any.</summary>
    public bool CanCallMoreBalls() =>
        m_gameConfig.m_availableExtraCalls > 0
        && !PlayerFinishedGame()
        && !IsBingoLimitReached
        && m_gameData.m_totalRoundCallLimit < m_gameData.m_bingoBalls.Count;

    public void PurchaseExtraCalls(bool fromPopup)
    {
        var eventName = "purchased_" + m_gameConfig.m_availableExtraCalls + "_extra_calls";
        var source = m_gameConfig.m_sStageRef;
        if (!CanCallMoreBalls() || m_currentState is not (GameState.RoundOver or GameState.ExtraCallsPending))
        {
            Log.Info("Extra call purchase not available.");
            Complete(false);
        }
        else if (m_gameConfig.m_hasFreeExtraCalls)
        {
            Complete(true);
            m_gameConfig.m_purchasedFreeExtraCalls = true;
            m_game.m_extraCallsSegmentedCosts.OnFreeCallsPurchased();
            // The claim may use up the last free offer, so a second purchase this round is paid.
            m_gameConfig.UpdateFreeExtraCalls();
        }
        else if (m_gameConfig is { m_extraCallsByIAP: true, m_extraCallStoreItem: { } item })
            m_game.legacyStores.Purchase(item, Complete, eventName, source, item.GetRewardGroupReference(), null);
        else
            m_game.legacyStores.Purchase(
                ItemConstants.Tokens,
                m_gameConfig.m_extraCallCherryCost,
                Complete,
                eventName,
                source,
                null
            );

        // The count is read when the purchase completes, not when it is started.
        void Complete(bool bought) => OnExtraCallsPurchased(bought, m_gameConfig.m_availableExtraCalls, fromPopup);
    }

    public void OnExtraCallsPurchased(bool bought, int count, bool fromPopup)
    {
        if (bought)
        {
            m_currentState = GameState.ExtraCalls;
            AddExtraCalls(m_gameData.m_availableExtraCalls);
            // SetGameState reads this flag when the round ends again, and then leaves the near
            // bingos as they were.
            m_gameSummaryData.m_extraCallsPurchased = true;
            m_gameSummaryData.m_extraCallsPurchasedFromPopup = fromPopup;
        }
        m_onExtraCallsPurchased?.Invoke(bought, count, fromPopup);
    }

    /// <summary>
    /// CheckRoundEndConditions ends the round at the limit minus one, so raising a limit of 30 by
    /// 10 moves the last ball index from 29 to 39.
    /// </summary>
    public void AddExtraCalls(int count) => m_gameData.m_totalRoundCallLimit += count;
}

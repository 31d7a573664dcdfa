/*
 * Moves the analytics from collecting to sending. Init hands the SDK its settings and the
 * callbacks into the game state, sets m_isInit, and then passes the queued reports one by one to
 * Replay, which calls the Log method for their type. That method now finds m_isInit set and sends
 * at once.
 */
using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;
using Corvane.AnalyticsSdk.Settings;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>Starts the SDK, unless an earlier sign-in has, and sends what was reported until now.</summary>
    public void Init(CasualGameState gameState)
    {
        m_gameState = gameState;
        // The methods themselves are passed, not their results, so the answers are worked out when
        // the callbacks are called.
        var callbacks = AnalyticsCallbacksBuilder
            .Create()
            .PlayerState(gameState.CurrentPlayerState)
            .GameBalances(gameState.CurrentGameBalances)
            .Identifiers(gameState.Identifiers)
            .Build()!;
        var settings = AnalyticsSettingsBuilder
            .Create()
            .CollectorEndpoint(new Uri(m_game.m_environment.analyticsCollectorURL))
            .UserIdPrecedence([
                IdType.ThirdPartyUserIdentifier,
                IdType.CorvaneId,
                IdType.SignInWithAppleUserId,
                IdType.FacebookId,
                IdType.BackendId,
            ]);
        EngineAnalyticsService.Init(settings.Build, callbacks);

        // Must be set before the replay: otherwise SendOrQueue would add each report to the list
        // again while ForEach walks it, and ForEach throws when its list changes.
        m_isInit = true;
        m_preInitLogs.ForEach(Replay);
        m_preInitLogs.Clear();
    }

    // By the exact class: the queue keeps the subclasses too, and those are not sent.
    private void Replay(CVAnalyticsData data)
    {
        // A new kind of report that uses SendOrQueue needs a branch here; without one it falls
        // through and Init clears it unsent.
        var type = data.GetType();
        if (type == typeof(CVGameInteractionData))
            LogGameInteraction((CVGameInteractionData)data);
        else if (type == typeof(CVGameProgressData))
            LogGameProgress((CVGameProgressData)data);
        else if (type == typeof(CVGameTutorialData))
            LogGameTutorial((CVGameTutorialData)data);
        else if (type == typeof(CVDeeplinkData))
            LogDeepLink((CVDeeplinkData)data);
        else if (type == typeof(CVSocialConnectData))
            LogSocialConnect((CVSocialConnectData)data);
        else if (type == typeof(CVGameCustomData))
            LogGameCustom((CVGameCustomData)data);
    }
}

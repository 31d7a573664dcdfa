using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;
using Corvane.AnalyticsSdk.Settings;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>Starts the SDK, unless an earlier sign-in has, and sends what was reported until now.</summary>
    public void Init(CasualGameState gameState)
    {
        var callbacks = new AnalyticsCallbacks
        {
            PlayerState = gameState.CurrentPlayerState,
            GameBalances = gameState.CurrentGameBalances,
            Identifiers = gameState.Identifiers,
        };
        var settings = AnalyticsSettingsBuilder
            .Create()
            .CollectorEndpoint(new Uri(game.m_environment.analyticsCollectorURL))
            .UserIdPrecedence([
                IdType.ThirdPartyUserIdentifier,
                IdType.CorvaneId,
                IdType.SignInWithAppleUserId,
                IdType.FacebookId,
                IdType.BackendId,
            ]);
        EngineAnalyticsService.Init(settings.Build, callbacks);

        m_service = EngineAnalyticsService.Service;
        m_preInitLogs.ForEach(SendOrDrop);
        m_preInitLogs.Clear();
    }
}

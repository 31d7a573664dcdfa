namespace Corvane.AnalyticsSdk;

/// <summary>The injector of the analytics SDK, under the name that the engine's front uses.</summary>
public static class EngineAnalyticsInjector
{
    public static IServiceInjector<IAnalyticsService> Create(
        AnalyticsSettings settings,
        AnalyticsCallbacks callbacks,
        Scope? scope = null
    ) => AnalyticsInjector.Create(settings, callbacks, scope);

    /// <summary>Fails when the scope has none.</summary>
    public static IServiceInjector<IAnalyticsService> Create(Scope? scope = null) => AnalyticsInjector.Create(scope);
}

namespace Corvane.AnalyticsSdk;

/// <summary>The entry of the analytics SDK.</summary>
public static class EngineAnalyticsService
{
    /// <summary>Fails before <see cref="Init"/>.</summary>
    public static IAnalyticsService Service => ScopedService.GetService<IAnalyticsService>();

    /// <summary>Only the first call in a scope counts.</summary>
    public static void Init(AnalyticsSettings settings, AnalyticsCallbacks callbacks) =>
        ScopedService.InitService<IAnalyticsService>(scope => AnalyticsInjector.Create(settings, callbacks, scope));
}

/*
 * Wires the ad-network attribution service into a scope. Create with settings hands InjectorScope
 * a factory for the injector, while Create without settings only looks one up. Both the service
 * and its analytics are deferred, so neither is built before its value is read.
 */
namespace Corvane.AnalyticsSdk.AppleAdNetwork;

// The SDK's own deferred value, not the system's.
using Corvane.CommonSdk;

public sealed class AppleAdNetworkInjector : ConfigurableServiceInjector<IAppleAdNetworkService, AppleAdNetworkSettings>
{
    public AppleAdNetworkInjector(AppleAdNetworkSettings settings)
        : base(settings) =>
        Service = Defer<IAppleAdNetworkService>(() => new NoopAppleAdNetworkService(Executor.Value));

    /// <summary>
    /// The engine check runs on first read, not at construction, so in the engine
    /// EngineAnalyticsService.Init must come before that read.
    /// </summary>
    public Lazy<IAppleAdNetworkAnalytics> Analytics { get; } =
        Defer<IAppleAdNetworkAnalytics>(() =>
            CommonSdk.Settings.CommonSettings.InEngine
                ? new AvroAppleAdNetworkAnalytics(EngineAnalyticsService.Service)
                : new NullAppleAdNetworkAnalytics()
        );

    public static IServiceInjector<IAppleAdNetworkService> Create(
        AppleAdNetworkSettings settings,
        Scope? scope = null
    ) =>
        InjectorScope.GetInjector<IServiceInjector<IAppleAdNetworkService>>(
            scope,
            () => new AppleAdNetworkInjector(settings)
        );

    /// <summary>Fails when the scope has none.</summary>
    public static IServiceInjector<IAppleAdNetworkService> Create(Scope? scope = null) =>
        InjectorScope.GetInjector<IServiceInjector<IAppleAdNetworkService>>(scope);
}

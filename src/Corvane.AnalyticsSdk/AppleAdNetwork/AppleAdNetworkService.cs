namespace Corvane.AnalyticsSdk.AppleAdNetwork;

/// <summary>The entry of the ad-network attribution SDK.</summary>
public static class AppleAdNetworkService
{
    /// <summary>Fails before <see cref="Init"/>.</summary>
    public static IAppleAdNetworkService Service => ScopedService.GetService<IAppleAdNetworkService>();

    /// <summary>Only the first call in a scope counts.</summary>
    public static void Init(AppleAdNetworkSettings settings) =>
        ScopedService.InitService<IAppleAdNetworkService>(scope =>
        {
            var injector = AppleAdNetworkInjector.Create(settings, scope);
#pragma warning disable CS0618 // Still honoured for the builds that set it.
            if (!settings.DisableAutoAttribution)
#pragma warning restore CS0618
                injector.Service.Value.RegisterAppForAdNetworkAttribution();
        });
}

using Corvane.CommonSdk.Platform;
using Plinkset.Game.Platform.Video;
using Plinkset.Game.Store.Purchase;

namespace Plinkset.Game.Core;

/// <summary>The services of the device that the game runs on. They outlive a logout.</summary>
public sealed class PlatformServices
{
    public required IDeviceInformation Device { get; init; }
    public required IProviderManager ProviderManager { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required IRatingLibrary Rating { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required IMarketingAnalytics Marketing { get; init; }
    public required ISocialNetwork SocialNetwork { get; set; }
    public required IConsentPlatform Consent { get; init; }
    public required IMediationSdk MediationAds { get; init; }

    public required IEngineAdsSdk EngineAds { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IPushService Push { get; init; }

    public required ISupportService Support { get; init; }

    public required IGameServices GameServices { get; init; }

    public required IShareSheet Sharing { get; init; }

    /// <summary>The only place that a purchase for money goes.</summary>
    public required IStorePurchasing StorePurchasing { get; init; }

    public required Func<IVideoPlayer> CreateVideoPlayer { get; init; }

    public IAdConsent? AdConsent { get; init; }

    /// <summary>Null on Android, which has no such sign-in.</summary>
    public IAppleSignIn? AppleSignIn { get; set; }

    /// <summary>The key of the backend's metrics service, where the environment names none.</summary>
    public Func<string> MetricsApiKey { get; set; } = () => "";
}

using Plinkset.Game.Core;
using Plinkset.StandIns.Accounts;
using Plinkset.StandIns.Ads;
using Plinkset.StandIns.Attribution;
using Plinkset.StandIns.Consent;
using Plinkset.StandIns.CrashReporting;
using Plinkset.StandIns.Devices;
using Plinkset.StandIns.GameServices;
using Plinkset.StandIns.Marketing;
using Plinkset.StandIns.Notifications;
using Plinkset.StandIns.Rating;
using Plinkset.StandIns.Sharing;
using Plinkset.StandIns.Store;
using Plinkset.StandIns.Support;
using Plinkset.StandIns.Video;

namespace Plinkset.StandIns;

public static class DesktopServices
{
    /// <summary>The desktop forms of the phone's services, for the current host.</summary>
    /// <param name="locale">The player's locale, such as de_DE; American English when it is not given.</param>
    /// <param name="accountsFolder">Where the local sign-in accounts and the shared device id are kept; the private folder when it is not given.</param>
    public static PlatformServices Create(string? locale = null, string? accountsFolder = null)
    {
        var device = new DesktopDevice(locale);
        var ads = new LocalAds();
        accountsFolder ??= Host.Current.Folders.Private;
        return new()
        {
            Device = device,
            ProviderManager = new LocalProviderManager(accountsFolder),
            MediationAds = ads,
            EngineAds = ads,
            AdConsent = ads,
            Notifications = new LocalNotificationService(),
            Push = new LocalPushService(),
            Support = new LocalSupportService(),
            GameServices = new LocalGameServices(),
            Sharing = new ClipboardShareSheet(),
            CreateVideoPlayer = () => new WebpVideoPlayer(),
            Attribution = new LocalAttribution(),
            SocialNetwork = new LocalSocialNetwork(accountsFolder),
            Consent = new LocalConsentPlatform(device.Country),
            Rating = new LocalRatingLibrary(),
            CrashReporter = new LocalCrashReporter(),
            Marketing = new LocalMarketingAnalytics(),
            StorePurchasing = new LocalStore(accountsFolder),
        };
    }
}

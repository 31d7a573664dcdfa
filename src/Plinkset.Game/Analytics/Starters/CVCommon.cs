/*
 * Collects the game's identity and the device's details and starts the shared SDK service with
 * them. Init first fills the device bridge, then builds the settings, then hands them to the
 * service. The settings are kept, and the public getters read from them.
 */
using Corvane.CommonSdk;
using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Plinkset.Game.Analytics.Starters;

/// <summary>Starts the services that the maker's SDKs share.</summary>
public sealed class CVCommon(string gsGameID, string gameName, CVApplicationCD applicationCD) : TovanController
{
    /// <summary>
    /// Null until Init has run; reading GsGameId or ApplicationVersion before that throws a
    /// NullReferenceException.
    /// </summary>
    private CommonSettings? m_commonSettings;
    private readonly string m_gsGameID = gsGameID;
    private readonly string m_gameName = gameName;
    private readonly CVApplicationCD m_applicationCD = applicationCD;

    /// <summary>After <see cref="Init"/>.</summary>
    public string? GsGameId => m_commonSettings!.GsGameId;

    /// <summary>After <see cref="Init"/>.</summary>
    public string? ApplicationVersion => m_commonSettings!.ApplicationVersion;

    /// <summary>
    /// Needs only constructor values and the build flag, so it can be called before Init.
    /// </summary>
    public int GetApplicationCD() =>
        TovanSettings.BuildPlatformAmazon ? m_applicationCD.amazon : m_applicationCD.googlePlay;

    /// <param name="facebookID">Empty when the player has no social login.</param>
    public void Init(string facebookID)
    {
        var game = CasualGame.Get();
        var version = game.GetVersion();
        // Must come before the builder below, whose settings take their defaults from the bridge
        // at the time they are made.
        DescribeDevice(game.Services, version);
        // A platform name other than these three counts as Apple.
        var market = game.GetPlatform() switch
        {
            "amazon" => AnalyticsMarket.Amazon,
            "android" => AnalyticsMarket.Google,
            "webgl" => AnalyticsMarket.Facebook,
            _ => AnalyticsMarket.Apple,
        };
        m_commonSettings = CommonSettingsBuilder
            .Create(m_gsGameID)
            .AnalyticsGameName(m_gameName)
            .AnalyticsMarket(market)
            .ApplicationVersion(version)
            .FacebookId(facebookID)
            .Build;
        EngineCommonService.Init(m_commonSettings);
    }

    /// <summary>What any settings made from here on take as their defaults, the builder's among them.</summary>
    private static void DescribeDevice(PlatformServices services, string version)
    {
        var device = services.Device;
        var bridge = DeviceBridge.Current;
        bridge.ApplicationVersion = version;
        bridge.DeviceModel = device.Model;
        bridge.DeviceFamily = device.DeviceType;
        bridge.OsVersion = $"{device.SystemName} {device.SystemVersion}";
        // Language "en" and country "US" give "en-US".
        bridge.Locale = $"{device.Language}-{device.Country}";
        bridge.TimeZone = device.TimeZone;
        bridge.AndroidId = device.AndroidId;
        // Passed as a function, so the id is read from the device whenever it is asked for, not
        // fixed here.
        bridge.AdvertisingId = () => device.AdvertisingId;
        bridge.ProviderManager = services.ProviderManager;
    }
}

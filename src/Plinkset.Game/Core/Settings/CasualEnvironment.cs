/*
 * Holds the addresses of the framework's services, some debug switches and the log threshold, as
 * properties that TovanEnvironment.LoadCurrent fills from the environment's JSON. Initialisers
 * stand for the keys that the JSON leaves out. OnEnable runs after the parse, so what it sets wins
 * over the file.
 */
namespace Plinkset.Game.Core.Settings;

/// <summary>Where the framework's services are. An address without a scheme is a path on the backend.</summary>
public class CasualEnvironment : TovanEnvironment
{
    public string gameID { get; set; } = "";
    public string refDataServiceURL { get; set; } = "";
    public string authServiceURL { get; set; } = "";
    /// <summary>
    /// A value in the JSON does not last, because OnEnable overwrites it.
    /// </summary>
    public string assetLocalPath { get; set; } = "";
    public string assetRemoteURL { get; set; } = "bingo/asset_bundles/";
    /// <summary>
    /// Has the same default as assetRemoteURL but is set on its own, so an environment that moves
    /// the bundles may need to change both.
    /// </summary>
    public string assetBucketKey { get; set; } = "bingo/asset_bundles/";
    public string clientMetricsServiceUrl { get; set; } = "";
    public string clientMetricsAPIKey { get; set; } = "";
    public string analyticsCollectorURL { get; set; } = "";
    public string networkStatusURL { get; set; } = "";
    public string quindoURL { get; set; } = "";
    public string quindoRunningTestsURL { get; set; } = "";
    public string scoreboardURL { get; set; } = "scoreboard/api";
    public string aidURL { get; set; } = "";
    public string clubsURL { get; set; } = "club/api";
    public string teamsURL { get; set; } = "team/api";
    public string userAnalyticsURL { get; set; } = "userprofile";
    public string userProfilesURL { get; set; } = "profile";
    public string leagueURL { get; set; } = "league/api";
    public string newLeagueURL { get; set; } = "new_leagues";
    public string scrubRequestURL { get; set; } = "";
    public string inboxURL { get; set; } = "inbox";
    public string platformInboxURL { get; set; } = "";
    public string referralURL { get; set; } = "referral/api";
    public string publicInviteURL { get; set; } = "referral/public/invite";
    /// <summary>
    /// The default is a full WebSocket address, unlike the relative paths around it. An environment
    /// can write {realtime} instead: LoadCurrent cuts "http" from the backend's address and puts
    /// "ws" in front, so http becomes ws and https becomes wss.
    /// </summary>
    public string realTimeHandshakeURL { get; set; } = "wss://realtime.plinkset.test/connect";
    public string deepLinkServiceURL { get; set; } = "deeplink";
    public string deepLinkHost { get; set; } = "links.plinkset.test";
    public string deepLinkCustomScheme { get; set; } = "qzrPlinkset";
    public string piiServiceURL { get; set; } = "pii-broker2/api";
    public string cvFriendsURL { get; set; } = "friends/api";
    public string pushTopicsURL { get; set; } = "push";
    public string consentSettingsId { get; set; } = "plinkset";
    public string consentLogoURL { get; set; } = "";
    public string dtsHost { get; set; } = "dts.plinkset.test";
    public string purchaseRegistrationURL { get; set; } = "";
    public string purchaseCancellationURL { get; set; } = "";
    public string finalizePurchaseURL { get; set; } = "";
    public string unclaimedPurchaseURL { get; set; } = "";
    public string iapDefinitionURL { get; set; } = "";

    public bool LoadBundlesLocally { get; set; }
    public bool EnableLocalNotifications { get; set; } = true;
    public bool EnableRefdsChecksum { get; set; }

    public int DebugNumberOfCalls { get; set; } = 70;
    public bool DebugOverrideNumberOfCalls { get; set; }
    public bool DebugLocalizationText { get; set; }
    public bool DebugSimulateiPhoneX { get; set; }
    public bool DebugUseLocalRefData { get; set; }
    public bool DebugForceShadowBan { get; set; }

    /// <summary>Below 2 the log takes errors only, at 2 warnings too, and above that everything.</summary>
    public int logLevel { get; set; }

    /// <summary>
    /// Worked out on each read, so a changed logLevel counts from the next read. An environment
    /// that sets no level has 0 and gets Error, as does a negative one; 3 gives Info.
    /// </summary>
    public LogLevel LeastLogLevel =>
        logLevel switch
        {
            < 2 => LogLevel.Error,
            2 => LogLevel.Warning,
            _ => LogLevel.Info,
        };

    protected override void OnEnable() => assetLocalPath = "file://" + Host.Current.Folders.Data + "/UploadToS3/";
}

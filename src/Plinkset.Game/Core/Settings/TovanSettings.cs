/*
 * Keeps the build's settings in one object, parsed from a JSON resource on first use. The private
 * fields are what the JSON fills; the static properties read and write them through Instance,
 * which gets the object from a Slot shared through the current host. Setters change only the
 * object in memory, and nothing here writes the resource back. LoadFromDisk merely forces the
 * first read early; otherwise the first property used does it.
 */
using Newtonsoft.Json;

namespace Plinkset.Game.Core.Settings;

/// <summary>What a build knows about itself before it has heard from the server.</summary>
public sealed class TovanSettings
{
    private const string AssetName = "TovanSettings";

    /// <summary>
    /// Json.NET skips private fields unless they are marked, so without the attribute the field
    /// would keep its default. The field's name is also the JSON key, so renaming it cuts it off
    /// from the settings file.
    /// </summary>
    [JsonProperty]
    private string buildVersion = "0.0.0";

    [JsonProperty]
    private bool buildPlatformAmazon;

    [JsonProperty]
    private bool buildPlatformAmazonSandbox;

    /// <summary>
    /// By default Json.NET adds to a list that already exists, so entries put in this initialiser
    /// would stay ahead of those from the file.
    /// </summary>
    [JsonProperty]
    private List<string> scenesToBuild = [];

    // Read by the build tools alone, kept so that one settings file serves both.
    [JsonProperty]
    private string iOSSKU = "";

    [JsonProperty]
    private bool iOSPushNotifications;

    [JsonProperty]
    private string macSKU = "";

    [JsonProperty]
    private bool webGLDebugAllowMemoryGrowth;

    [JsonProperty]
    private bool webGLDebugDevelopmentBuild;

    /// <summary>
    /// On by default, unlike the other supportsPlatform switches, so a file must say false to turn
    /// it off.
    /// </summary>
    [JsonProperty]
    private bool supportsPlatformiOS = true;

    [JsonProperty]
    private bool supportsPlatformMac;

    [JsonProperty]
    private bool supportsPlatformAndroid;

    [JsonProperty]
    private bool supportsPlatformAmazon;

    [JsonProperty]
    private bool supportsPlatformWebGL;

    [JsonProperty]
    private bool supportsFacebook;

    [JsonProperty]
    private bool supportsPurchases;

    [JsonProperty]
    private bool developerBuild;

    [JsonProperty]
    private string developerScene = "";

    /// <summary>
    /// Asks the current host each time and caches nothing in a static field, so the settings follow
    /// Host.Current if that changes.
    /// </summary>
    public static TovanSettings Instance => Host.Current.Shared<Slot>().Settings;

    public static string BuildVersion
    {
        get => Instance.buildVersion;
        set => Instance.buildVersion = value;
    }

    public static bool BuildPlatformAmazon
    {
        get => Instance.buildPlatformAmazon;
        set => Instance.buildPlatformAmazon = value;
    }

    /// <summary>
    /// Independent of BuildPlatformAmazon: turning this on alone leaves Platform at "android".
    /// </summary>
    public static bool BuildPlatformAmazonSandbox
    {
        get => Instance.buildPlatformAmazonSandbox;
        set => Instance.buildPlatformAmazonSandbox = value;
    }

    /// <summary>For the build tools; the game reads none of these.</summary>
    public static IReadOnlyList<string> ScenesToBuild => Instance.scenesToBuild;

    /// <summary>
    /// Replaces an entry that exists and does not append: an index equal to the count throws, so
    /// with the default empty list even 0 does. ScenesToBuild returns this same list, so its
    /// holders see the change.
    /// </summary>
    public static void SetSceneToBuild(int index, string name)
    {
        if (Instance.scenesToBuild[index] != name)
            Instance.scenesToBuild[index] = name;
    }

    public static string IOSSKU
    {
        get => Instance.iOSSKU;
        set => Instance.iOSSKU = value;
    }

    public static bool IOSPushNotifications
    {
        get => Instance.iOSPushNotifications;
        set => Instance.iOSPushNotifications = value;
    }

    public static string MacSKU
    {
        get => Instance.macSKU;
        set => Instance.macSKU = value;
    }

    public static bool WebGLDebugAllowMemoryGrowth
    {
        get => Instance.webGLDebugAllowMemoryGrowth;
        set => Instance.webGLDebugAllowMemoryGrowth = value;
    }

    public static bool WebGLDebugDevelopmentBuild
    {
        get => Instance.webGLDebugDevelopmentBuild;
        set => Instance.webGLDebugDevelopmentBuild = value;
    }

    public static bool SupportsPlatformiOS
    {
        get => Instance.supportsPlatformiOS;
        set => Instance.supportsPlatformiOS = value;
    }

    public static bool SupportsPlatformMac
    {
        get => Instance.supportsPlatformMac;
        set => Instance.supportsPlatformMac = value;
    }

    public static bool SupportsPlatformAndroid
    {
        get => Instance.supportsPlatformAndroid;
        set => Instance.supportsPlatformAndroid = value;
    }

    /// <summary>
    /// Does not affect Platform, which looks at BuildPlatformAmazon alone.
    /// </summary>
    public static bool SupportsPlatformAmazon
    {
        get => Instance.supportsPlatformAmazon;
        set => Instance.supportsPlatformAmazon = value;
    }

    public static bool SupportsPlatformWebGL
    {
        get => Instance.supportsPlatformWebGL;
        set => Instance.supportsPlatformWebGL = value;
    }

    public static bool SupportsFacebook
    {
        get => Instance.supportsFacebook;
        set => Instance.supportsFacebook = value;
    }

    public static bool SupportsPurchases
    {
        get => Instance.supportsPurchases;
        set => Instance.supportsPurchases = value;
    }

    public static bool DeveloperBuild
    {
        get => Instance.developerBuild;
        set => Instance.developerBuild = value;
    }

    /// <summary>The scene that a developer build opens in place of the game.</summary>
    public static string DeveloperScene
    {
        get => Instance.developerScene;
        set => Instance.developerScene = value;
    }

    /// <summary>The store that this build is for, as the backend spells it.</summary>
    public static string Platform => BuildPlatformAmazon ? "amazon" : "android";

    /// <summary>Reads the settings that ship with the build, once; without them the defaults stand.</summary>
    public static void LoadFromDisk() => _ = Instance;

    /// <summary>
    /// Lets the host share settings that come from a parse and not from a plain constructor call.
    /// </summary>
    private sealed class Slot
    {
        /// <summary>
        /// The initialiser runs once for each Slot, so later reads return the same object and
        /// values set through the properties persist. An expression body would parse again on each
        /// read and lose them. When the parse gives null, the field defaults apply, such as version
        /// "0.0.0" and platform "android".
        /// </summary>
        public TovanSettings Settings { get; } = JSONHelper.Parse<TovanSettings>(Resources.Text(AssetName)) ?? new();
    }
}

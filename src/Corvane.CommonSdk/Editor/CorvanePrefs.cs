using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Linq;

namespace Corvane.CommonSdk.Editor;

/// <summary>Reads the preferences that ship with the app. Malformed JSON is a broken build, and throws.</summary>
public static class CorvanePrefs
{
    private const string ResourcePrefix = "cv-settings/";

    /// <summary>Where the editor kept its preferences before <see cref="PrefPath"/>.</summary>
    public static readonly string LegacyPrefPath = Path.Combine("Assets", "Plugins", "Corvane", ".prefs.json");

    /// <summary>The editor's own preferences, which a built game does not carry.</summary>
    public static readonly string PrefPath = Path.Combine("ProjectSettings", "CorvaneSdkConfiguration.json");

    /// <summary>Where the editor writes the resources that <see cref="Get{T}(string, T)"/> reads.</summary>
    public static readonly string ResourceFolder = Path.Combine(
        "Assets",
        "Plugins",
        "Corvane",
        "Resources",
        "cv-settings"
    );

    /// <summary>How the editor writes those resources: only what a resource may set.</summary>
    public static readonly JsonSerializerSettings SerializerSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        ContractResolver = ResourceContractResolver.Instance,
        Converters = [new StringEnumConverter()],
    };

    /// <summary>The editor's preferences; a game never loads them.</summary>
    private static JObject? Root => null;

    /// <summary>The editor's own value, which a game never has.</summary>
    [Obsolete("Use alternate Get() method.")]
    public static string? Get(string key) => Root?[key]?.ToString();

    /// <summary>Null when the app ships nothing for the key.</summary>
    public static T? Get<T>(string key)
        where T : class => Resources.Text(ResourcePrefix + key)?.FromJson<T>();

    /// <summary>Overlays an object. Null when the app ships nothing for the key.</summary>
    public static T? Get<T>(string key, T target)
        where T : class
    {
        if (Resources.Text(ResourcePrefix + key) is not { } json)
            return null;
        JsonConvert.PopulateObject(json, target);
        UpdateResources(key, target);
        return target;
    }

    // The editor writes preferences and their resources; a game only reads what it shipped with.
    public static void Set(string key, object obj) { }

    public static void Reload() { }

    public static void UpdateResources(string key, object obj) { }

    internal static bool HasEditorValue(string key) => Root?.ContainsKey(key) == true;
}

using Newtonsoft.Json;

namespace Corvane.CommonSdk.Editor;

/// <summary>Reads the preferences that ship with the app. Malformed JSON is a broken build, and throws.</summary>
public static class CorvanePrefs
{
    private const string ResourceFolder = "cv-settings/";

    /// <summary>The editor's own value, which a game never has.</summary>
    [Obsolete("Use alternate Get() method.")]
    public static string? Get(string key) => null;

    /// <summary>Null when the app ships nothing for the key.</summary>
    public static T? Get<T>(string key)
        where T : class => Resources.Text(ResourceFolder + key)?.FromJson<T>();

    /// <summary>Overlays an object. Null when the app ships nothing for the key.</summary>
    public static T? Get<T>(string key, T target)
        where T : class
    {
        if (Resources.Text(ResourceFolder + key) is not { } json)
            return null;
        JsonConvert.PopulateObject(json, target);
        return target;
    }
}

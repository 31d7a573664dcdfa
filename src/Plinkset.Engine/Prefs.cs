namespace Plinkset.Engine;

/// <summary>The current host's preferences. They reach the disk on <see cref="Save"/>, pause and quit.</summary>
public static class Prefs
{
    private static PreferenceStore Store => Host.Current.Preferences;

    public static bool Has(string key) => Store.Has(key);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>JSON has no infinity or NaN; they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0);

    public static void SetString(string key, string? value) => Store.Set(key, value ?? "");

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();
}

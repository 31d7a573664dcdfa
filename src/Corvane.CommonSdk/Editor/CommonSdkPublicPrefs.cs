namespace Corvane.CommonSdk.Editor;

/// <summary>What the preferences of other SDKs may use of the common ones.</summary>
public sealed class CommonSdkPublicPrefs : ISdkPrefs
{
    /// <summary>A new facade each time: it holds nothing of its own.</summary>
    public static CommonSdkPublicPrefs Instance => new();

    public Dictionary<LoggingEnvironment, Dictionary<string, LogLevel>> LogCategories =>
        CommonSdkPrefs.Instance.LogCategories;
    public LogLevel DefaultLogLevel => CommonSdkPrefs.Instance.DefaultLogLevel;

    public void Save() => CommonSdkPrefs.Instance.Save();
}

/*
 * Holds the SDK's preferences together with the values they have when nothing else sets them.
 * SetDefaults assigns those values, Load completes the four nested editor objects after the base
 * class has loaded, and SetLoggers passes the log levels on to LoggerManager. Properties marked
 * Resource are the ones ResourceContractResolver lets into a build's resources; the rest stay with
 * the editor. The nested objects and the two storage values start as null, so SetDefaults or
 * loaded data must supply them before use.
 */
using Corvane.CommonSdk.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;
using static Corvane.CommonSdk.Collections.DecimalStorageValue;

namespace Corvane.CommonSdk.Editor;

/// <summary>The build's defaults for <see cref="CommonSettings"/>, and its log levels.</summary>
[JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy))]
[ObjectEditorGroup(Name = HttpGroup, Label = "HTTP")]
[ObjectEditorGroup(Name = NetworkStateGroup, Label = "Network state")]
[ObjectEditorGroup(Name = LogServiceGroup, Label = "Log service")]
public sealed class CommonSdkPrefs : AbstractPrefs
{
    /// <summary>
    /// Property initialisers run before the base constructor, so whatever that one sets is kept.
    /// The null check only fills in a map that is still null afterwards.
    /// </summary>
    public CommonSdkPrefs()
        : base("commonSdk") => LogCategories ??= [];

    // The editor's groups of these preferences.
    public const string HttpGroup = "http";
    /// <summary>
    /// The class's group attributes and the properties' Group share these names, which ties each
    /// property to its group. Attribute arguments have to be constants.
    /// </summary>
    public const string NetworkStateGroup = "networkState";
    public const string LogServiceGroup = "logService";

    public static CommonSdkPrefs Instance => InstanceOf<CommonSdkPrefs>();

    /// <summary>
    /// Levels by environment, then by logger category. The JSON name differs from the property's,
    /// so renaming the property leaves stored data readable.
    /// </summary>
    [JsonProperty("logLevels"), Resource]
    public Dictionary<LoggingEnvironment, Dictionary<string, LogLevel>> LogCategories { get; set; } = [];

    /// <summary>
    /// Also the source of LogServiceMinLogLevel in SetDefaults.
    /// </summary>
    [Resource]
    public LogLevel DefaultLogLevel { get; set; }

    public PackageManagerPrefs PackageManager { get; set; } = null!;

    /// <summary>
    /// The stored key is the singular "settingDialog"; under another spelling, existing values
    /// would no longer be read.
    /// </summary>
    [JsonProperty("settingDialog")]
    public CommonSettingsDialogPrefs SettingsDialog { get; set; } = null!;

    public PackageCatalogPrefs PackageCatalog { get; set; } = null!;
    public UltToolPrefs UltTool { get; set; } = null!;
    public string? Version { get; set; }

    [Resource, ObjectEditorProperty(Group = NetworkStateGroup)]
    public int NetworkStateMaxFailures { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = NetworkStateGroup)]
    public TimeSpan NetworkStateFailureWindow { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = NetworkStateGroup)]
    public TimeSpan NetworkStateRecheckDelay { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = HttpGroup)]
    public TimeSpan HttpServiceTimeout { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = HttpGroup)]
    public TimeSpan HttpCacheMaxAge { get; set; }

    [Resource, ObjectEditorProperty(Group = HttpGroup)]
    public int HttpCacheMaxSize { get; set; }

    [Resource, ObjectEditorProperty(Group = HttpGroup)]
    public DecimalStorageValue HttpCacheMaxMemoryBytes { get; set; } = null!;

    [Resource, ObjectEditorProperty(Group = HttpGroup)]
    public DecimalStorageValue HttpCacheMaxStorageBytes { get; set; } = null!;

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = HttpGroup)]
    public TimeSpan HttpCachePruneFrequency { get; set; }

    [Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public int LogServiceCacheSize { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public TimeSpan LogServiceMinLatency { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public TimeSpan LogServiceMaxLatency { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public TimeSpan LogServiceHttpTimeout { get; set; }

    [JsonConverter(typeof(TimeSpanConverter)), Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public TimeSpan LogServiceRetryBackoff { get; set; }

    [Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public LogLevel LogServiceMinLogLevel { get; set; }

    [Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public bool LogServiceEngineLogs { get; set; }

    // The lower-case name is the one this preference has always had.
    [Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public bool logServiceLocalPersistence { get; set; }

    [Resource, ObjectEditorProperty(Group = LogServiceGroup)]
    public int LogServiceSamplePercentage { get; set; }

    /// <summary>The editor's preferences that are missing something are saved at once, which in a game reloads
    /// these once more.</summary>
    public override void Load()
    {
        // Has to come first: the calls below fill in only what loading left missing, and they
        // throw if one of the four objects is still null.
        base.Load();
        // The chain stops at the first call that returns true. HasEditorValue is false for every
        // key here, because Root is null, so the first three return false and only UltTool can
        // cause the save, as when both its lists are null.
        if (PackageManager.Load() || SettingsDialog.Load() || PackageCatalog.Load() || UltTool.Load())
            Save();
    }

    /// <summary>Replaces all log levels. Those of the environment win over those for all.</summary>
    public void SetLoggers(RuntimeEnvironment env)
    {
        LoggerManager.DefaultLogLevel = DefaultLogLevel;
        // Without this, categories set for an earlier environment would remain.
        LoggerManager.ClearCategories();
        // All goes first so that the specific environment is added over it: with a category at
        // Info for All and Warn for Production, Production ends at Warn. An environment without a
        // match gives All twice, which changes nothing. A missing or null entry counts as empty.
        foreach (var environment in (LoggingEnvironment[])[LoggingEnvironment.All, LoggingEnvironmentOf(env)])
            LoggerManager.AddCategories(LogCategories.GetValueOrDefault(environment) ?? []);
    }

    public override void SetDefaults()
    {
        // Each environment gets its own empty map, so no category differs from the default level.
        // Two enum members of equal value would make ToDictionary throw on the duplicate key.
        LogCategories = Enum.GetValues<LoggingEnvironment>()
            .ToDictionary(environment => environment, _ => new Dictionary<string, LogLevel>());
        // Must precede the assignment of LogServiceMinLogLevel, which copies it.
        DefaultLogLevel = LogLevel.Info;
        // The editor's state is reset in the objects that it already holds.
        PackageManager ??= new();
        PackageManager.DividerPosition = 425;
        SettingsDialog ??= new();
        SettingsDialog.DividerPosition = 150;
        // The null address and repository list are what PackageCatalogPrefs.Load replaces with its
        // own defaults.
        PackageCatalog ??= new();
        (PackageCatalog.ArtifactoryUri, PackageCatalog.HttpTimeout, PackageCatalog.Repos) = (null, null, null);
        PackageCatalog.IncludePrereleaseVersions = false;
        // Null lists make UltToolPrefs.Load create empty ones and return true, which in turn makes
        // Load save.
        UltTool ??= new();
        (UltTool.ExcludedList, UltTool.MatchList, UltTool.UseExcludeList) = (null, null, false);
        Version = null;
        NetworkStateMaxFailures = 5;
        NetworkStateFailureWindow = TimeSpan.FromSeconds(10);
        NetworkStateRecheckDelay = TimeSpan.FromSeconds(60);
        HttpServiceTimeout = TimeSpan.FromSeconds(10);
        HttpCacheMaxAge = TimeSpan.FromHours(1);
        HttpCacheMaxSize = 10000;
        // A value that an earlier load read stays.
        HttpCacheMaxMemoryBytes ??= new(1_000_000, DecimalStorageUnits.MB);
        HttpCacheMaxStorageBytes ??= new(100_000_000, DecimalStorageUnits.MB);
        HttpCachePruneFrequency = TimeSpan.FromMinutes(15);
        LogServiceCacheSize = 100;
        LogServiceMinLatency = TimeSpan.FromMilliseconds(100);
        LogServiceMaxLatency = TimeSpan.FromMilliseconds(250);
        LogServiceHttpTimeout = TimeSpan.FromSeconds(5);
        LogServiceRetryBackoff = TimeSpan.FromSeconds(30);
        LogServiceEngineLogs = false;
        logServiceLocalPersistence = true;
        LogServiceSamplePercentage = 100;
        // A copy, Info at this point: changing DefaultLogLevel later does not move it.
        LogServiceMinLogLevel = DefaultLogLevel;
    }

    /// <summary>
    /// Qa1 becomes Qa, for example. A value not listed, including one added to RuntimeEnvironment
    /// later, falls to All and so gets only the common levels.
    /// </summary>
    private static LoggingEnvironment LoggingEnvironmentOf(RuntimeEnvironment env) =>
        env switch
        {
            RuntimeEnvironment.Development => LoggingEnvironment.Development,
            RuntimeEnvironment.Qa1 => LoggingEnvironment.Qa,
            RuntimeEnvironment.Staging => LoggingEnvironment.Staging,
            RuntimeEnvironment.Production => LoggingEnvironment.Production,
            _ => LoggingEnvironment.All,
        };
}

/*
 * Collects the SDK's settings through chained calls that write straight into one CommonSettings
 * object. Create checks the game id and starts the chain, each setter passes a small assignment to
 * Set, and Build hands the object out. There is no separate build step: the object exists from
 * construction and keeps its own default wherever no setter is called. After Create the setters
 * may come in any order, and the last call for a setting wins.
 */
using System.Globalization;

namespace Corvane.CommonSdk.Settings;

/// <summary>Each call overwrites one default of one settings object.</summary>
/// <typeparam name="T">What <see cref="Build"/> gives: <see cref="CommonSettings"/> or a type it derives from.</typeparam>
public class AbstractCommonSettingsBuilder<T>
    where T : class
{
    /// <summary>
    /// Typed as CommonSettings rather than T, so that the assignments given to Set need no cast;
    /// only Build converts.
    /// </summary>
    private readonly CommonSettings m_settings = new();

    protected AbstractCommonSettingsBuilder()
    {
        // The object is a plain CommonSettings, so a T that derives from it can never be
        // satisfied. The check makes such a builder fail at construction, before any setting is
        // made, and lets the cast in Build rely on it.
        if (m_settings is not T)
            throw new InvalidCastException($"A builder of {typeof(T)} cannot hold {nameof(CommonSettings)}.");
    }

    /// <summary>The same object on every read; later calls still change it.</summary>
    public T Build => (T)(object)m_settings;

    /// <summary>
    /// The id is tested before the builder is made, so null or "" throws and leaves nothing behind,
    /// while a blank such as " " passes. A derived class that calls the protected constructor
    /// itself gets no such test.
    /// </summary>
    public static AbstractCommonSettingsBuilder<T> Create(string? gsGameId) =>
        string.IsNullOrEmpty(gsGameId)
            ? throw new Exception("A valid gsGameId must be specified!")
            : new AbstractCommonSettingsBuilder<T>().Set(settings => settings.GsGameId = gsGameId);

    public AbstractCommonSettingsBuilder<T> RuntimeEnvironment(RuntimeEnvironment env) =>
        Set(settings => settings.RuntimeEnvironment = env);

    /// <summary>
    /// Null is stored as given, unlike the game id in Create.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> FacebookId(string? facebookId) =>
        Set(settings => settings.FacebookId = facebookId);

    public AbstractCommonSettingsBuilder<T> ApplicationVersion(string? version) =>
        Set(settings => settings.ApplicationVersion = version);

    public AbstractCommonSettingsBuilder<T> AnalyticsGameName(string? name) =>
        Set(settings => settings.AnalyticsGameName = name);

    public AbstractCommonSettingsBuilder<T> AnalyticsMarket(AnalyticsMarket market) =>
        Set(settings => settings.AnalyticsMarket = market);

    /// <summary>
    /// The canonical form is what gets stored, so reading the setting back may give another string
    /// than the one passed in.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> ApplicationDataPath(string path) =>
        Set(settings => settings.ApplicationDataPath = path.ToCanonicalPath());

    public AbstractCommonSettingsBuilder<T> ApplicationCachePath(string path) =>
        Set(settings => settings.ApplicationCachePath = path.ToCanonicalPath());

    public AbstractCommonSettingsBuilder<T> ApplicationLocale(CultureInfo info) =>
        Set(settings => settings.ApplicationLocale = info);

    public AbstractCommonSettingsBuilder<T> DefaultLocale(CultureInfo info) =>
        Set(settings => settings.DefaultLocale = info);

    public AbstractCommonSettingsBuilder<T> HttpServiceTimeout(TimeSpan timeout) =>
        Set(settings => settings.HttpServiceTimeout = timeout);

    public AbstractCommonSettingsBuilder<T> HttpCacheCompress(bool compress) =>
        Set(settings => settings.HttpCacheCompress = compress);

    public AbstractCommonSettingsBuilder<T> HttpCacheMaxAge(TimeSpan age) =>
        Set(settings => settings.HttpCacheMaxAge = age);

    public AbstractCommonSettingsBuilder<T> HttpCacheMaxSize(int size) =>
        Set(settings => settings.HttpCacheMaxSize = size);

    public AbstractCommonSettingsBuilder<T> HttpCacheMaxMemoryBytes(long size) =>
        Set(settings => settings.HttpCacheMaxMemoryBytes = size);

    public AbstractCommonSettingsBuilder<T> HttpCacheMaxStorageBytes(long size) =>
        Set(settings => settings.HttpCacheMaxStorageBytes = size);

    public AbstractCommonSettingsBuilder<T> HttpCachePruneFrequency(TimeSpan frequency) =>
        Set(settings => settings.HttpCachePruneFrequency = frequency);

    /// <summary>
    /// A fixed offset, which carries no daylight saving rule of its own.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> TimezoneOffset(TimeSpan offset) =>
        Set(settings => settings.TimezoneOffset = offset);

    public AbstractCommonSettingsBuilder<T> FramesPerThreadCheck(int frames) =>
        Set(settings => settings.FramesPerThreadCheck = frames);

    public AbstractCommonSettingsBuilder<T> DeferLogWrites(bool enable) =>
        Set(settings => settings.DeferLogWrites = enable);

    public AbstractCommonSettingsBuilder<T> LogServiceEnable(bool enable) =>
        Set(settings => settings.LogServiceEnabled = enable);

    public AbstractCommonSettingsBuilder<T> LogServiceEngineLogs(bool enable) =>
        Set(settings => settings.LogServiceEngineLogs = enable);

    public AbstractCommonSettingsBuilder<T> LogServiceLocalPersistence(bool enable) =>
        Set(settings => settings.LogServiceLocalPersistence = enable);

    public AbstractCommonSettingsBuilder<T> LogServiceMinLogLevel(LogLevel level) =>
        Set(settings => settings.LogServiceMinLogLevel = level);

    public AbstractCommonSettingsBuilder<T> LogServiceEndpoint(Uri uri) =>
        Set(settings => settings.LogServiceEndpoint = uri);

    public AbstractCommonSettingsBuilder<T> LogServiceHttpTimeout(TimeSpan timeout) =>
        Set(settings => settings.LogServiceHttpTimeout = timeout);

    public AbstractCommonSettingsBuilder<T> LogServiceMinLatency(TimeSpan latency) =>
        Set(settings => settings.LogServiceMinLatency = latency);

    public AbstractCommonSettingsBuilder<T> LogServiceMaxLatency(TimeSpan latency) =>
        Set(settings => settings.LogServiceMaxLatency = latency);

    /// <summary>
    /// Counts entries, not bytes, and sets the property named LogServiceCacheSize.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> LogServiceMaxCache(int entries) =>
        Set(settings => settings.LogServiceCacheSize = entries);

    /// <summary>
    /// Looks the culture up by a name such as "en-US" and passes it to the CultureInfo overload.
    /// Null or a name the runtime rejects throws during the lookup, so the earlier locale stays in
    /// place.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> ApplicationLocale(string locale) =>
        ApplicationLocale(CultureInfo.GetCultureInfo(locale));

    /// <summary>
    /// Resolves the name as the string overload of ApplicationLocale does, and fails in the same
    /// way before anything is stored.
    /// </summary>
    public AbstractCommonSettingsBuilder<T> DefaultLocale(string locale) =>
        DefaultLocale(CultureInfo.GetCultureInfo(locale));

    /// <summary>
    /// Runs the change at once rather than saving it for Build, then returns this builder for the
    /// next call. For example, HttpCacheMaxSize(10) followed by HttpCacheMaxSize(20) leaves 20. If
    /// a change throws, the settings made by earlier calls remain.
    /// </summary>
    private AbstractCommonSettingsBuilder<T> Set(Action<CommonSettings> change)
    {
        change(m_settings);
        return this;
    }
}

/*
 * Collects the build constants that libraries declare in static classes named CorvaneBuildInfo.
 * The first use of Get or ForAssembly fills one dictionary, which then serves all later calls.
 * Without a store path it comes from a scan of the loaded assemblies. With one, Load takes the
 * saved file if it belongs to the same app version, and otherwise scans and rewrites it. Trouble
 * with the file is logged and costs only a new scan.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace Corvane.CommonSdk.Utils;

/// <summary>The versions of the SDK libraries. They are looked for once per version of the app, and kept in a file.</summary>
public sealed class LibraryBuildInfo(string? appVersion, string? storePath)
{
    private const string FileName = ".library-versions.json";
    private const string LibraryPrefix = "Corvane.";

    private static readonly Logger s_log = LoggerManager.GetLogger<LibraryBuildInfo>();

    public IReadOnlyCollection<BuildInfo> Get => Libraries.Values;

    /// <summary>
    /// Kept after the first read, so a library loaded after that scan does not show up in this
    /// instance.
    /// </summary>
    private Dictionary<string, BuildInfo> Libraries =>
        field ??= storePath is null ? Scan() : Load(Path.Combine(storePath, FileName));

    /// <summary>
    /// The key is the Name constant of the record, such as "Corvane.ZuliSdk", not necessarily that
    /// of the assembly holding it. An unknown name throws a KeyNotFoundException.
    /// </summary>
    public BuildInfo ForAssembly(string assembly) => Libraries[assembly];

    private Dictionary<string, BuildInfo> Load(string path)
    {
        // A file saved by app version 1.0 is passed over when 1.1 runs, because an update may
        // bring other library versions. JSON without a library list is passed over too.
        if (Read(path) is { Libraries: { } stored } versions && versions.AppVersion == appVersion)
            return stored;

        var libraries = Scan();
        try
        {
            // A failed save is only logged: the scan result is still returned, and the next start
            // scans again.
            Disk.WriteText(path, new Versions(appVersion, libraries).ToJson(Formatting.Indented));
        }
        catch (Exception exception)
        {
            s_log.Error(exception, $"An error occurred saving file {path}");
        }
        return libraries;
    }

    /// <summary>
    /// Null means that there is nothing usable, whether the file is absent or damaged. An empty
    /// file is turned into an exception so that it takes the same logged path as a damaged one.
    /// </summary>
    private static Versions? Read(string path)
    {
        try
        {
            return Disk.Exists(path)
                ? Disk.ReadText(path).FromJson<Versions>() ?? throw new JsonException("The file is empty.")
                : null;
        }
        catch (Exception exception)
        {
            s_log.Warn(exception, $"An error occurred parsing file {path}");
            return null;
        }
    }

    private static Dictionary<string, BuildInfo> Scan()
    {
        // The query is lazy and runs in the loop below. Types are matched by simple name alone, so
        // one assembly can supply several records from different namespaces.
        var records = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(LibraryPrefix, StringComparison.Ordinal))
            .SelectMany(LoadableTypes)
            .Where(type => type.Name == nameof(CorvaneBuildInfo))
            .Select(BuildInfo.FromType);

        Dictionary<string, BuildInfo> libraries = [];
        foreach (var record in records)
        {
            // A record without a name has no key and is skipped. Of two with the same name, the
            // later one replaces the earlier.
            if (record.Name is not null)
                libraries[record.Name] = record;
        }
        return libraries;
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            // Types has null in place of each type that failed to load; OfType drops those and
            // keeps the rest.
            return exception.Types.OfType<Type>();
        }
        catch (Exception)
        {
            // One library that cannot be read must not hide the others.
            return [];
        }
    }

    /// <param name="BuildTime">Milliseconds since the Unix epoch.</param>
    public sealed record BuildInfo(
        string? Name,
        string? Version,
        long? BuildTime,
        [property: Obsolete("No library gives it.")] string? Organization,
        [property: Obsolete("No library gives it.")] IDictionary<string, string>? Dependencies,
        [property: Obsolete("No library gives it.")] IDictionary<string, string>? OptionalDependencies
    )
    {
        public static BuildInfo FromType(Type type)
        {
            return new BuildInfo(
                Field<string>(nameof(Name)),
                Field<string>(nameof(Version)),
                Field<long?>(nameof(BuildTime)),
                Field<string>(nameof(Organization)),
                Field<IDictionary<string, string>>(nameof(Dependencies)),
                Field<IDictionary<string, string>>(nameof(OptionalDependencies))
            );

            // A field that is missing gives null, so a library need not declare them all. One that
            // exists must have the matching type: BuildTime has to be a long, since a boxed int
            // does not unbox to long? and would throw.
            T? Field<T>(string name) =>
                (T?)type.GetField(name, BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        }
    }

    /// <summary>
    /// The shape of the saved file: the app version it was made for, and the records by name.
    /// </summary>
    private sealed record Versions(string? AppVersion, Dictionary<string, BuildInfo>? Libraries);
}

using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Corvane.CommonSdk.Logging;

/// <summary>Decides which records are written and hands them to the writers. Levels and writers belong to the current host.</summary>
public static partial class LoggerManager
{
    private const string SdkCategoryPrefix = "Corvane.CommonSdk.";

    // A logger is only a name, so all hosts can share it and a class can keep it in a static field.
    private static readonly ConcurrentDictionary<string, LoggerKeys> loggerKeyMap = new();

    public static LogLevel DefaultLogLevel
    {
        get => Current.DefaultLogLevel;
        set
        {
            Current.DefaultLogLevel = value;
            ForgetDecisions();
        }
    }

    /// <summary>Thresholds by dotted prefix of a category, or by category, "." and method name.</summary>
    public static IReadOnlyDictionary<string, LogLevel> Categories => Current.Categories;

    /// <summary>Whether the writers' work runs later, on <see cref="Executor"/>.</summary>
    public static bool DeferWrites
    {
        get => Current.DeferWrites;
        set => Current.DeferWrites = value;
    }

    public static IExecutor? Executor
    {
        get => Current.Executor;
        set
        {
            // Held only: a cache handed an executor after it was made starts no prune job there.
            Current.Executor = value;
            Current.ShouldLogCache.Executor = value;
        }
    }

    private static State Current => Host.Current.Shared<State>();

    public static Logger GetLogger(string category) => KeysOf(category).Logger;

    public static Logger GetLogger(Type type) => GetLogger(TrimTypeName(type));

    public static Logger GetLogger<T>() => GetLogger(typeof(T));

    /// <summary>The full name without type arguments, so that all forms of a generic class share a category.</summary>
    public static string TrimTypeName(Type type) => type.FullName!.Split('`')[0];

    public static void AddCategory(string prefix, LogLevel level) =>
        ChangeCategories(table => table.SetItem(prefix, level));

    public static void AddCategories(IReadOnlyDictionary<string, LogLevel> levels) =>
        ChangeCategories(table => table.SetItems(levels));

    public static void RemoveCategory(string prefix) => ChangeCategories(table => table.Remove(prefix));

    public static void ClearCategories() => ChangeCategories(table => table.Clear());

    /// <summary>Mutes this library's own categories until the matching <see cref="EnableLogging"/>.</summary>
    public static void DisableLogging() => Interlocked.Increment(ref Current.disableLevel);

    public static void EnableLogging()
    {
        if (Interlocked.Decrement(ref Current.disableLevel) < 0)
            DisableLogging();
    }

    public static void WithLoggingDisabled(Action action) => WithLoggingDisabled(action.ReturningTrue());

    public static T WithLoggingDisabled<T>(Func<T> func)
    {
        DisableLogging();
        try
        {
            return func();
        }
        finally
        {
            EnableLogging();
        }
    }

    public static bool LoggingEnabled(LogInfo info) =>
        Volatile.Read(ref Current.disableLevel) <= 0
        || !info.Category.StartsWith(SdkCategoryPrefix, StringComparison.Ordinal);

    /// <summary>Records come from any thread, so the tables are replaced and never changed.</summary>
    private sealed class State
    {
        public ImmutableSortedDictionary<string, LogLevel> Categories = ImmutableSortedDictionary<
            string,
            LogLevel
        >.Empty;

        // The writers by id and in the order of their ids' first adding, in one list replaced at each change.
        public ImmutableList<(string Id, ILogWriter Writer)> LoggerWriters = [];
        public int disableLevel;

        /// <summary>Replaced whole when a threshold changes, so that a decision under way cannot store a stale answer.</summary>
        public MemoryCache<string, bool> ShouldLogCache = NewDecisionCache();
        public readonly ReentranceProtect Protect = new();

        public LogLevel DefaultLogLevel { get; set; } = LogLevel.Info;
        public bool DeferWrites { get; set; }
        public IExecutor? Executor { get; set; }
    }
}

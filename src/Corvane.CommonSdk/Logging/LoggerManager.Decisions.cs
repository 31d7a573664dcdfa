using System.Collections.Immutable;

namespace Corvane.CommonSdk.Logging;

public static partial class LoggerManager
{
    private const int DecisionCacheSize = 500;
    private const int DecisionPruneEvery = 100;

    public static bool ShouldLog(Logger logger, LogLevel level, string? methodName)
    {
        if (Host.CurrentOrNull is null)
            return false;
        var state = Current;
        var keys = KeysOf(logger.Category);
        // One decision at a time touches the cache: a second one, from inside or from another thread meanwhile,
        // is dropped rather than made to wait. Muted, so that the cache's own lines are not written.
        return state.Protect.Execute(
            () => WithLoggingDisabled(() => CachedDecision(state, keys, level, methodName ?? "")),
            false
        );
    }

    /// <summary>The guard around the level decision.</summary>
    public static ReentranceProtect Protect => Current.Protect;

    private static LoggerKeys KeysOf(string category) =>
        loggerKeyMap.GetOrAdd(category, static name => new LoggerKeys(new Logger(name), PrefixesOf(name)));

    /// <summary>The category, then each of its dotted prefixes, shorter and shorter.</summary>
    private static ImmutableArray<string> PrefixesOf(string category) =>
        [
            category,
            .. Enumerable
                .Range(0, category.Length)
                .Reverse()
                .Where(index => category[index] == '.')
                .Select(index => category[..index]),
        ];

    private static bool CachedDecision(State state, LoggerKeys keys, LogLevel level, string methodName)
    {
        // Taken before the table, so that an answer from an older table goes to the cache that was dropped with it.
        var decisions = state.ShouldLogCache;
        var key = $"{keys.Logger.Category}${level}${methodName}";
        if (decisions.TryGetValue(key, out var known))
            return known;
        var answer = Decide(state, keys, level, methodName);
        decisions.Put(key, answer);
        return answer;
    }

    private static bool Decide(State state, LoggerKeys keys, LogLevel level, string? methodName)
    {
        if (level == LogLevel.None)
            return false;
        var table = state.Categories;
        // A method's own entry belongs to its category alone: it is not a prefix of longer categories.
        if (
            !string.IsNullOrEmpty(methodName)
            && table.TryGetValue($"{keys.Logger.Category}.{methodName}", out var threshold)
        )
            return level >= threshold;
        foreach (var prefix in keys.Keys)
        {
            if (table.TryGetValue(prefix, out threshold))
                return level >= threshold;
        }
        return level >= state.DefaultLogLevel;
    }

    private static void ChangeCategories(
        Func<ImmutableSortedDictionary<string, LogLevel>, ImmutableSortedDictionary<string, LogLevel>> change
    )
    {
        ImmutableInterlocked.Update(ref Current.Categories, change);
        ForgetDecisions();
    }

    private static void ForgetDecisions()
    {
        var state = Current;
        state.ShouldLogCache = NewDecisionCache();
        state.ShouldLogCache.Executor = state.Executor;
    }

    private static MemoryCache<string, bool> NewDecisionCache() =>
        new(executor: null) { MaxSize = DecisionCacheSize, PruneEvery = DecisionPruneEvery };

    /// <param name="Keys">The category first, then its prefixes by whole dotted segments.</param>
    private readonly record struct LoggerKeys(Logger Logger, ImmutableArray<string> Keys);
}

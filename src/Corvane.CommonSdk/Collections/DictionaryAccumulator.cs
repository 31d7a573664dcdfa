using System.Runtime.CompilerServices;
using Corvane.CommonSdk.Injection;

namespace Corvane.CommonSdk.Collections;

/// <summary>
/// Merges what independent providers know into one dictionary. Validation only reports: an invalid pair is still merged.
/// With plain providers alone, the result is there when the call returns.
/// </summary>
public sealed class DictionaryAccumulator<TKey, TValue>(
    IExecutor executor,
    IDictionaryAccumulatorValidationHandler<TKey, TValue>? errorHandler = null
)
    where TKey : notnull
{
    private const int AccumulateTimeoutMs = 30000;

    private static readonly Logger s_log = LoggerManager.GetLogger<DictionaryAccumulator<TKey, TValue>>();

    private readonly List<DictionaryAccumulatorFutureProvider<TKey, TValue>> m_providers = [];
    private readonly List<DictionaryAccumulatorProvider<TKey, TValue>> m_legacyProviders = [];
    private readonly Dictionary<TKey, Func<TKey, TValue, string?>> m_keyValidators = [];
    private readonly List<DictionaryValidator> m_dictionaryValidators = [];
    private IFuture<IReadOnlyDictionary<TKey, TValue>>? m_lastDictionary;

    /// <summary>Runs on the executor of the current scope's common injector.</summary>
    public DictionaryAccumulator(IDictionaryAccumulatorValidationHandler<TKey, TValue>? errorHandler = null)
        : this(InjectorScope.GetInjector<ICommonInjector>().Executor.Value, errorHandler) { }

    public delegate IEnumerable<DictionaryAccumulatorError<TKey, TValue>>? DictionaryValidator(
        IReadOnlyDictionary<TKey, TValue> merged
    );

    /// <summary>Those of the last merge.</summary>
    public IReadOnlyList<DictionaryAccumulatorError<TKey, TValue>> ValidationErrors { get; private set; } = [];

    public void AddProvider(DictionaryAccumulatorFutureProvider<TKey, TValue> provider) =>
        AddOnce(m_providers, provider);

    public void AddProvider(DictionaryAccumulatorProvider<TKey, TValue> provider) =>
        AddOnce(m_legacyProviders, provider);

    /// <summary>Such a provider cannot be removed.</summary>
    public void AddProvider(Func<KeyValuePair<TKey, TValue>?> provider) =>
        m_legacyProviders.Add(() => provider() is { } pair ? new Dictionary<TKey, TValue>([pair]) : null);

    public void RemoveProvider(DictionaryAccumulatorFutureProvider<TKey, TValue> provider) =>
        m_providers.Remove(provider);

    public void RemoveProvider(DictionaryAccumulatorProvider<TKey, TValue> provider) =>
        m_legacyProviders.Remove(provider);

    /// <summary>The validator answers what is wrong, or null. A key has one at most; null removes it.</summary>
    public void AddKeyValidator(TKey key, Func<TKey, TValue, string?>? validator)
    {
        if (validator is null)
            m_keyValidators.Remove(key);
        else
            m_keyValidators[key] = validator;
    }

    public void AddDictionaryValidator(DictionaryValidator validator) => AddOnce(m_dictionaryValidators, validator);

    public IReadOnlyDictionary<TKey, TValue> Accumulate(bool recompute = true) =>
        AccumulateFuture(recompute).Get(AccumulateTimeoutMs);

    /// <summary>A provider that throws is logged and left out of the merge; one whose future fails fails the whole
    /// accumulation, which then leaves <see cref="ValidationErrors"/> as it was. The dictionaries merge in the order
    /// the collector received them: finished futures and plain providers at once, in registration order, then
    /// pending futures as they finish.</summary>
    public IFuture<IReadOnlyDictionary<TKey, TValue>> AccumulateFuture(bool recompute = true)
    {
        if (!recompute && m_lastDictionary is not null)
            return m_lastDictionary;

        const string Problem = "Problem executing provider: ";
        var collector = new FutureCollector<IDictionary<TKey, TValue>>(executor);
        foreach (var provider in m_providers.ToArray())
        {
            if (Ask(provider.Invoke, Problem) is { } future)
                collector.Add(future);
        }
        foreach (var provider in m_legacyProviders.ToArray())
        {
            if (Ask(provider.Invoke, Problem) is { } dictionary)
                collector.Add(executor.CompletedFuture(dictionary));
        }
        return m_lastDictionary = collector.Build().Then(collected => InternalAccumulate(collected.Completed));
    }

    private IReadOnlyDictionary<TKey, TValue> InternalAccumulate(IReadOnlyList<IDictionary<TKey, TValue>?> dictionaries)
    {
        Dictionary<TKey, TValue> merged = [];
        List<DictionaryAccumulatorError<TKey, TValue>> errors = [];
        foreach (
            var (key, value) in dictionaries.OfType<IDictionary<TKey, TValue>>().SelectMany(dictionary => dictionary)
        )
        {
            if (merged.ContainsKey(key))
                s_log.Error($"Multiple DictionaryAccumulatorProviders returned key `{key}`!");
            if (
                m_keyValidators.TryGetValue(key, out var validator)
                && Ask(() => validator(key, value), $"Validation failed for key '{key}', value '{value}': ")
                    is { } error
            )
                errors.Add(
                    new()
                    {
                        Key = key,
                        Value = value,
                        Error = error,
                    }
                );
            merged[key] = value;
        }

        // Each validator gets a view of its own.
        foreach (var validator in m_dictionaryValidators.ToArray())
        {
            var view = new ReadOnlyDictionary<TKey, TValue>(merged);
            errors.AddRange(Ask(() => validator(view)?.ToList(), "Validation failed: ") ?? []);
        }
        ValidationErrors = errors.AsReadOnly();
        errorHandler?.Process(ValidationErrors);
        return new ReadOnlyDictionary<TKey, TValue>(merged);
    }

    /// <summary>The log line names the caller, as if it had logged the failure itself.</summary>
    private static T? Ask<T>(
        Func<T?> callback,
        string failureText,
        [CallerMemberName] string member = "",
        [CallerLineNumber] int line = 0
    )
        where T : class
    {
        try
        {
            return callback();
        }
        catch (Exception exception)
        {
            s_log.Error(exception, failureText + exception.Message, member, line);
            return null;
        }
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }
}

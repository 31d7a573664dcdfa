using Corvane.CommonSdk.Platform;
using Corvane.CommonSdk.Settings;

namespace Corvane.CommonSdk.Context;

public sealed class CommonContext : ICommonContext
{
    private readonly DictionaryAccumulator<string, object> m_context;

    public CommonContext(
        CommonSettings settings,
        IPlatformIdentifiersFactory platformIdentifiersFactory,
        IExecutor executor
    )
    {
        m_context = new(executor, new DictionaryAccumulatorValidationLogger<string, object>("CommonContext"));
        m_context.AddDictionaryValidator(ValidateContext);
        var snapshot = SnapshotOf(settings);
        AddProvider(() => snapshot);
        AddProvider(() =>
            platformIdentifiersFactory.DeviceId is { Type: not DeviceIdType.Unknown } deviceId
                ? CommonContextKey.DeviceId.Entry(deviceId.Id)
                : null
        );
    }

    public void AddProvider(DictionaryAccumulatorProvider<string, object> provider) => m_context.AddProvider(provider);

    public void AddProvider(DictionaryAccumulatorFutureProvider<string, object> provider) =>
        m_context.AddProvider(provider);

    public IReadOnlyDictionary<string, object> GetContext() => m_context.Accumulate();

    public IFuture<IReadOnlyDictionary<string, object>> GetContextFuture() => m_context.AccumulateFuture();

    private static Dictionary<string, object> SnapshotOf(CommonSettings settings)
    {
        (CommonContextKey Key, object? Value)[] facts =
        [
            (CommonContextKey.Locale, settings.ApplicationLocale.Name),
            (CommonContextKey.Timezone, (int)settings.TimezoneOffset.TotalSeconds),
            (CommonContextKey.AppVersion, settings.ApplicationVersion),
            (CommonContextKey.Platform, settings.DeviceFamily),
            (CommonContextKey.DeviceModel, settings.DeviceModel),
            (CommonContextKey.OsVersion, settings.OsVersion),
            (CommonContextKey.AnalyticsGameName, settings.AnalyticsGameName),
            (CommonContextKey.AnalyticsMarket, settings.AnalyticsMarket?.ToString()),
            (CommonContextKey.Store, StoreOf(settings.AnalyticsMarket)),
            (CommonContextKey.SocialId, settings.FacebookId is { } id ? "fb" + id : null),
        ];
        // The version is always a fact, also an unknown one, which the validation then reports as missing.
        return facts
            .Where(fact => fact.Value is not null || fact.Key == CommonContextKey.AppVersion)
            .ToDictionary(fact => fact.Key.Externalize(), fact => fact.Value!);
    }

    private static string? StoreOf(AnalyticsMarket? market) =>
        market switch
        {
            AnalyticsMarket.Google => "android",
            AnalyticsMarket.Apple => "ios",
            _ => market?.ToString().ToLowerInvariant(),
        };

    private static IEnumerable<DictionaryAccumulatorError<string, object>> ValidateContext(
        IReadOnlyDictionary<string, object> merged
    ) =>
        from key in Enum.GetValues<CommonContextKey>()
        where key.Required() && merged.GetValueOrDefault(key.Externalize()) is null
        select new DictionaryAccumulatorError<string, object>
        {
            Key = key.Externalize(),
            Error = "Missing required context key",
            LogLevel = LogLevel.Error,
        };
}

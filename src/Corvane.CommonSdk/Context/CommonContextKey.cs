namespace Corvane.CommonSdk.Context;

public enum CommonContextKey
{
    [ContextKey(required: true)]
    AppVersion,

    [ContextKey(required: true)]
    OsVersion,

    [ContextKey(required: true)]
    DeviceModel,

    [ContextKey(required: true)]
    Platform,

    [ContextKey(required: true)]
    Zuli,

    [ContextKey(required: false)]
    SocialId,

    [ContextKey(required: true)]
    DeviceId,

    [ContextKey(required: true)]
    CurrentLevel,

    [ContextKey(required: true)]
    Locale,

    [ContextKey(required: true)]
    Timezone,

    [ContextKey(required: false)]
    AnalyticsGameName,

    [ContextKey(required: false)]
    AnalyticsMarket,

    [ContextKey(required: true)]
    Store,

    [ContextKey(required: false)]
    PlayerId,
}

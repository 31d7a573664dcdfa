namespace Plinkset.Game.Core.Attribution;

/// <summary>What the attribution service is started with.</summary>
/// <param name="AllowSuppressLogLevel">Set exactly when <paramref name="LogLevel"/> is Suppress; without it the service would log anyway.</param>
public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    AttributionLogLevel LogLevel,
    bool AllowSuppressLogLevel,
    bool SendInBackground,
    bool EventBuffering,
    bool LaunchDeferredDeepLink
);

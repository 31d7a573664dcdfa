/*
 * Reports how long loading took and how its steps went. Whole loads go out as
 * CVLoadingProgressData through LogGameProgress, single steps as CVCustomLoadingData through
 * LogGameCustom. Leaving the loading screen produces two progress events, the second by way of
 * LogLoadingLocation.
 */
using static Plinkset.Game.Analytics.Reports.CVLoadingProgressData;

namespace Plinkset.Game.Analytics;

public sealed partial class CVAnalytics
{
    /// <summary>
    /// Sends the clock's current reading as the total time, so the moment of the call determines
    /// the figure.
    /// </summary>
    public void LogLoadingSplashScreen() =>
        LogGameProgress(
            With(
                new CVLoadingProgressData(),
                ("sub_category", "main_menu"),
                ("total_time", Milliseconds(Clock.RealTime))
            )
        );

    /// <summary>
    /// The record receives the exact duration while total_seconds is rounded down: 2.9 is sent as
    /// 2, and anything under a second as 0.
    /// </summary>
    public void LogLoadingLocation(
        float totalSeconds,
        string fromLocation,
        string toLocation,
        string loadType,
        int totalQueries = 0,
        int totalFailures = 0,
        string loadSource = ""
    ) =>
        LogGameProgress(
            With(
                new CVLoadingProgressData(totalSeconds, fromLocation, toLocation),
                ("load_type", loadType),
                ("total_seconds", (long)MathF.Floor(totalSeconds)),
                ("total_queries", totalQueries),
                ("total_failures", totalFailures),
                ("load_source", loadSource)
            )
        );

    /// <summary>
    /// One exit yields two events, so counting both as loads would double the figure. The first
    /// gives the time through Milliseconds, the second in seconds.
    /// </summary>
    public void LogLoadingScreenExit(
        float totalSeconds,
        string fromLocation,
        string toLocation,
        string loadType,
        int totalQueries,
        int totalFailures,
        string loadSource
    )
    {
        LogGameProgress(
            With(
                new CVLoadingProgressData(),
                ("sub_category", "download_wall"),
                ("total_time", Milliseconds(totalSeconds)),
                ("pct_complete", 100)
            )
        );
        LogLoadingLocation(totalSeconds, fromLocation, toLocation, loadType, totalQueries, totalFailures, loadSource);
    }

    public void LogLoadingQueryFail(
        string stepName,
        string loadType,
        int totalSeconds,
        int totalQueries,
        int totalFailures
    ) =>
        LogGameCustom(
            new CVCustomLoadingData("loading_query_fail", stepName, loadType, totalSeconds, totalQueries, totalFailures)
        );

    /// <summary>
    /// Has the same fields as LogLoadingQueryFail; just the event name tells success from failure,
    /// so keep the two argument lists alike.
    /// </summary>
    public void LogLoadingStepFinish(
        string stepName,
        string loadType,
        int totalSeconds,
        int totalQueries,
        int totalFailures
    ) =>
        LogGameCustom(
            new CVCustomLoadingData(
                "loading_step_finish",
                stepName,
                loadType,
                totalSeconds,
                totalQueries,
                totalFailures
            )
        );
}

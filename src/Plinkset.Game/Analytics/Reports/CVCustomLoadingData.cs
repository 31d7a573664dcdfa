namespace Plinkset.Game.Analytics.Reports;

public sealed class CVCustomLoadingData : CVGameCustomData
{
    public CVCustomLoadingData(
        string eventName,
        string stepName,
        string loadType,
        int totalSeconds,
        int totalQueries,
        int totalFailures
    )
        : base(eventName) =>
        AddData(
            ("step_name", stepName),
            ("load_type", loadType),
            ("total_seconds", totalSeconds),
            ("total_queries", totalQueries),
            ("total_failures", totalFailures)
        );
}

namespace Corvane.AnalyticsSdk;

/// <summary>The eleven fields that begin most events, read at the moment of sending.</summary>
internal static class EventHeader
{
    /// <summary>Sets every field but the custom data.</summary>
    public static void Fill(
        IAnalyticsEvent record,
        UUID eventUUID,
        UUID sessionUUID,
        AnalyticsIdentifiers ids,
        AnalyticsSettings settings,
        ITimeFunctions timeFunctions
    )
    {
        record.eventUUID = eventUUID;
        record.game = settings.Game!;
        record.deviceId = ids.DeviceId;
        record.userId = ids.UserId;
        record.appVersion = settings.CommonSettings!.ApplicationVersion;
        (record.optimizationEvaluationUUID, record.configFingerprint) = (
            ids.OptimizationEvaluationUuid,
            ids.ConfigFingerprint
        );
        record.clientEpochMs = timeFunctions.CurrentTimeMillis;
        record.sessionUUID = sessionUUID;
        record.appBuild = settings.AppBuild;
    }
}

using Avro.Specific;

namespace Corvane.AnalyticsSdk.Records;

/// <summary>A record that begins with the common header.</summary>
public interface IAnalyticsEvent : ISpecificRecord
{
    UUID eventUUID { get; set; }
    Game game { get; set; }
    Identifier? deviceId { get; set; }
    Identifier? userId { get; set; }
    IDictionary<string, string>? customData { get; set; }
    string? appVersion { get; set; }
    UUID? optimizationEvaluationUUID { get; set; }
    string? configFingerprint { get; set; }
    long clientEpochMs { get; set; }
    UUID sessionUUID { get; set; }
    AppBuild? appBuild { get; set; }
}

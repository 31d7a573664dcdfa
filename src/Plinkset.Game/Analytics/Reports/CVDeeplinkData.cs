using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics.Reports;

public sealed class CVDeeplinkData(
    string linkId,
    DeepLinkExecutionResult result,
    DeepLinkInteractionType interactionType,
    string? templateId
) : CVAnalyticsData
{
    public string m_linkId { get; set; } = linkId;
    public DeepLinkExecutionResult m_result { get; set; } = result;
    public DeepLinkInteractionType m_interactionType { get; set; } = interactionType;
    public string? m_templateId { get; set; } = templateId;
}

namespace Plinkset.Game.Analytics.Reports;

public class CVGameInteractionData(string interactionType, string featureId, string? subfeatureId) : CVAnalyticsData
{
    public string m_interactionType { get; set; } = interactionType;
    public string m_featureId { get; set; } = featureId;
    public string? m_subfeatureId { get; set; } = subfeatureId;
}

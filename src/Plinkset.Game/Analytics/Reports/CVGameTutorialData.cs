namespace Plinkset.Game.Analytics.Reports;

public sealed class CVGameTutorialData : CVAnalyticsData
{
    public CVGameTutorialData(string stepId)
    {
        m_stepId = stepId;
        AddData("tutorialType", stepId);
    }

    public string m_stepId { get; set; }
}

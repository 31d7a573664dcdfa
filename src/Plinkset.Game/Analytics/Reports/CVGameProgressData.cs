namespace Plinkset.Game.Analytics.Reports;

public class CVGameProgressData : CVAnalyticsData
{
    public CVGameProgressData(TaskType taskType, string? taskId, GameTaskTimeline timeline, string? category)
    {
        m_taskType = taskType;
        m_taskId = taskId;
        m_timeline = timeline;
        m_category = category;
        AddData("category", category);
    }

    public TaskType m_taskType { get; set; }
    public string? m_taskId { get; set; }
    public GameTaskTimeline m_timeline { get; set; }
    public string? m_category { get; set; }
}

using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Builders;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

/// <summary>The one way from the game to the analytics SDK. No report ever fails its caller.</summary>
public sealed partial class CVAnalytics(CasualGame game) : TovanController
{
    private readonly List<Action<IAnalyticsService>> m_preInitLogs = [];
    private IAnalyticsService? m_service;

    public void LogGameLoadComplete() => SendOrDrop(service => service.AppInitialized());

    public void LogABTestGroup(List<ABTestGroup> testGroups) =>
        SendOrDrop(service =>
        {
            Dictionary<string, string?> treatments = [];
            foreach (var group in testGroups)
            {
                if (group is { testName: not null, assignedGroup.Length: > 0 })
                    treatments.TryAdd(group.testName, group.assignedGroup);
            }
            service.AbTestGroupEventBuilder(treatments).Send();
        });

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static void Send<TBuilder, TRecord>(EventBuilder<TBuilder, TRecord> builder, CVAnalyticsData data)
        where TBuilder : EventBuilder<TBuilder, TRecord>
        where TRecord : IAnalyticsEvent => builder.CustomData(data.GetCustomData()).Send();

    private void SendOrQueue(Action<IAnalyticsService> send)
    {
        if (m_service is null)
            m_preInitLogs.Add(send);
        else
            SendOrDrop(send);
    }

    private void SendOrDrop(Action<IAnalyticsService> send)
    {
        if (m_service is { } service)
            Log.Guard(() => send(service));
    }
}

/*
 * Holds the gate that reports pass on their way to the SDK. SendOrQueue keeps early data in
 * m_preInitLogs until Init replays it, while SendOrDrop forgets it; both end in the private Send,
 * which runs the lambda on the SDK's service inside Log.Guard.
 */
using Corvane.AnalyticsSdk;
using Corvane.AnalyticsSdk.Records;

namespace Plinkset.Game.Analytics;

/// <summary>The one way from the game to the analytics SDK. No report ever fails its caller.</summary>
public sealed partial class CVAnalytics(CasualGame game) : TovanController
{
    private readonly CasualGame m_game = game;
    private CasualGameState? m_gameState;
    private bool m_isInit;
    private readonly List<CVAnalyticsData> m_preInitLogs = [];

    public void LogGameLoadComplete() => SendOrDrop(service => service.AppInitialized());

    public void LogABTestGroup(List<ABTestGroup> testGroups) =>
        SendOrDrop(service =>
        {
            Dictionary<string, string?> treatments = [];
            foreach (var group in testGroups)
            {
                // The length pattern also fails on a null group. With TryAdd the first entry of a
                // repeated test wins: A=1 followed by A=2 sends A=1.
                if (group is { testName: not null, assignedGroup.Length: > 0 })
                    treatments.TryAdd(group.testName, group.assignedGroup);
            }
            service.AbTestGroupEventBuilder(treatments).Send();
        });

    private static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    private static void Send<TBuilder, TRecord>(EventBuilder<TBuilder, TRecord> builder, CVAnalyticsData data)
        where TBuilder : EventBuilder<TBuilder, TRecord>
        where TRecord : IAnalyticsEvent
    {
        // Custom data has to be on the builder before Send is called on it.
        foreach (var (key, value) in data.GetCustomData())
            builder.AddCustomData(key, value);
        builder.Send();
    }

    private void SendOrQueue(CVAnalyticsData data, Action<IAnalyticsService> send)
    {
        // The lambda is not stored, so a caller's data type must be one that Replay knows.
        if (m_isInit)
            Send(send);
        else
            m_preInitLogs.Add(data);
    }

    private void SendOrDrop(Action<IAnalyticsService> send)
    {
        if (m_isInit)
            Send(send);
    }

    /// <summary>
    /// The service is looked up inside the guarded lambda, so that step is covered by Log.Guard
    /// too.
    /// </summary>
    private static void Send(Action<IAnalyticsService> send) => Log.Guard(() => send(EngineAnalyticsService.Service));
}

namespace Plinkset.Game.Analytics;

/// <summary>The game's own reports, one method for each thing that can happen.</summary>
public sealed partial class PXAnalyticsAV2(Plinkset game, CVAnalytics analytics) : TovanController
{
    private readonly Plinkset m_game = game;
    private readonly CVAnalytics m_analytics = analytics;

    public void SendLog(CVGameInteractionData data) => m_analytics.LogGameInteraction(data);

    public void SendLog(CVGameProgressData data) => m_analytics.LogGameProgress(data);

    public void SendLog(CVGameTutorialData data) => m_analytics.LogGameTutorial(data);

    public void SendLog(CVGameCustomData data) => m_analytics.LogGameCustom(data);
}

namespace Plinkset.Game.Analytics;

/// <summary>The game's own reports, one method for each thing that can happen.</summary>
public sealed partial class PXAnalyticsAV2(Plinkset game, CVAnalytics analytics) : TovanController
{
    public void SendLog(CVGameInteractionData data) => analytics.LogGameInteraction(data);

    public void SendLog(CVGameProgressData data) => analytics.LogGameProgress(data);

    public void SendLog(CVGameTutorialData data) => analytics.LogGameTutorial(data);

    public void SendLog(CVGameCustomData data) => analytics.LogGameCustom(data);
}

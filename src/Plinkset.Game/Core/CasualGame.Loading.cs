/*
 * Runs the two loads of the game: content from disk through LoadContent, and the player's server
 * data through UpdateRemoteData. Each has its own loader, which is given a completion callback and
 * then started with LoadNext. OnLoadComplete finishes the network load.
 */
namespace Plinkset.Game.Core;

public partial class CasualGame
{
    public CasualGameLoader m_casualContentLoader { get; } = new("disk");
    public CasualGameLoader m_casualNetworkLoader { get; } = new("network");

    /// <summary>
    /// Only the network load counts; the disk load has no say.
    /// </summary>
    public virtual bool IsGameReady() => m_casualNetworkLoader.IsGameReady();

    public override bool LoadContent(Action? onLoadComplete)
    {
        // The outcome is not passed on, and a null callback is allowed. The method returns true
        // without waiting for the callback.
        m_casualContentLoader.RegisterOnLoadComplete(_ => onLoadComplete?.Invoke());
        m_casualContentLoader.LoadNext();
        return true;
    }

    /// <summary>Fetches the player's server data from the top, dropping a load that is still running.</summary>
    public virtual void UpdateRemoteData()
    {
        m_casualNetworkLoader.Cancel();
        SetupNetworkLoadingEvents();
        m_casualNetworkLoader.RegisterOnLoadComplete(OnLoadComplete);
        m_casualNetworkLoader.LoadNext();
    }

    /// <summary>Queues a step under its method's name. The failure of a critical step ends in a logout.</summary>
    protected void RegisterLoadingEvent(Action<Action<bool>> step, bool isCritical = false) =>
        m_casualNetworkLoader.RegisterLoadingEvent(step.Method.Name, step, isCritical);

    /// <summary>
    /// Does the same work whether the load succeeded or not. The real-time switch is read here
    /// because the features come with the loaded data.
    /// </summary>
    protected virtual void OnLoadComplete(bool success)
    {
        m_inventory.OnGameLoadComplete();
        m_deepLinks.CheckDeepLinkAccess();
        m_realTimeManager.SetEnabled(m_features.GetValue(RealTimeManager.FEATURE_NAME));
        ReportAttribution();
        m_notificationsController.CheckLastNotification();
        OnDataUpdated();
        m_cvAnalytics.LogGameLoadComplete();
    }

    public void ReportAttribution()
    {
        if (m_adjust is null)
            return;
        // A missing dictionary and an empty one are treated alike, as no attribution.
        if (m_adjust.GetAttributionDictionary() is { Count: > 0 } attribution)
            m_userProfiler.RecordAdjustAttributes(attribution);
        else
            m_cvAnalytics.LogAttributionMissing();
    }
}

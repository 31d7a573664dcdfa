/*
 * Shows queued rewards one at a time. Enqueue only stores a reward; ShowNext takes the oldest and
 * calls ShowRewardWindow, which leads back to ShowNext through OnRewardShown until the queue is
 * empty and the callback runs.
 */
namespace Plinkset.Game.Events.Collection;

/// <summary>Takes rewards in turn; a subclass puts each on the screen.</summary>
public class RewardWindowQueue(CasualSceneController parentController, InventoryController inventoryController)
{
    private readonly Queue<RewardQueueData> m_queue = [];

    public bool IsRunning { get; private set; }

    public int GetRewardQueueCount() => m_queue.Count;

    public void Enqueue(RewardQueueData data) => m_queue.Enqueue(data);

    public void ShowNext(Action? onAllRewardComplete)
    {
        // Set before the callback, so that code run by it already sees the queue as stopped.
        IsRunning = m_queue.Count > 0;
        if (IsRunning)
            ShowRewardWindow(m_queue.Dequeue(), parentController, onAllRewardComplete);
        else
            onAllRewardComplete?.Invoke();
    }

    /// <summary>
    /// The base shows nothing and moves straight on. An override must call OnRewardShown when its
    /// window is done, or the queue stalls and the callback never runs.
    /// </summary>
    protected virtual void ShowRewardWindow(
        RewardQueueData data,
        CasualSceneController parentController,
        Action? onAllRewardComplete
    ) => OnRewardShown(onAllRewardComplete);

    protected void OnRewardShown(Action? onAllRewardComplete) => ShowNext(onAllRewardComplete);

    /// <summary>
    /// Grants the hidden items only, not the reward on show. Repeated names become quantities: a,
    /// a, b grants 2 of a and 1 of b.
    /// </summary>
    protected virtual void GrantRewards(RewardQueueData data) =>
        inventoryController.Transaction(
            data.hiddenTierRewards.CountBy(item => item).ToDictionary(),
            data.eventName,
            data.source,
            $"{data.iteration}"
        );
}

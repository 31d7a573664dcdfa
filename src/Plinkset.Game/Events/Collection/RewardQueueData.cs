namespace Plinkset.Game.Events.Collection;

/// <summary>A reward that waits to be shown, and the unseen items that are granted along with it.</summary>
public sealed record RewardQueueData(
    FinalizedReward reward,
    float scale,
    string eventName,
    int iteration,
    string source,
    IReadOnlyList<string> hiddenTierRewards
);

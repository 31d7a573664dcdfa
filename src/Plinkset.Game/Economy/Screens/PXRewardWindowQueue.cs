/*
 * Collects queued rewards so that one RewardScreenView can show them all. Each ShowRewardWindow
 * call grants its reward at once; while others are queued it reports completion without a window,
 * and the call that finds the queue empty opens the screen.
 */
namespace Plinkset.Game.Economy.Screens;

/// <summary>Grants queued rewards one by one and shows them together on one reward screen.</summary>
public sealed class PXRewardWindowQueue(CasualSceneController parentController, InventoryController inventoryController)
    : RewardWindowQueue(parentController, inventoryController)
{
    private readonly List<FinalizedReward> finalizedRewards = [];

    protected override void ShowRewardWindow(
        RewardQueueData data,
        CasualSceneController parentController,
        Action? onAllRewardComplete
    )
    {
        finalizedRewards.Add(data.reward);
        GrantRewards(data);
        if (GetRewardQueueCount() > 0)
        {
            OnRewardShown(onAllRewardComplete);
            return;
        }
        RewardScreenView
            .InstantiateWindowView(
                [.. finalizedRewards],
                ScreenType.Default,
                () =>
                {
                    // Emptied before completion is reported, so that rewards handled afterwards
                    // start a new list.
                    finalizedRewards.Clear();
                    OnRewardShown(onAllRewardComplete);
                }
            )
            .Show();
    }
}

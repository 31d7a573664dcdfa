/*
 * Decides whether one alert is due for the player and claims its reward from the backend.
 * ShouldShow needs an active schedule, an inventory item that can still reward the current
 * iteration, and a player who fits. GiveRewards sends the claim and, on success, writes the
 * iteration to that same item, so the item links the two methods.
 */
namespace Plinkset.Game.Progression;

/// <summary>One reward alert. The backend builds its inbox messages from the same configuration.</summary>
public sealed class RewardAlert(
    RDRewardAlert rewardAlertData,
    List<UserSegment> userSegments,
    RewardGroup rewardGroup,
    UserProfiler userProfiler,
    RewardAlerts alertCntrl,
    EventSchedule? eventSchedule,
    InventoryController inventory
)
{
    private const string ItemPrefix = "ra_";

    public RewardGroup m_rewardGroup { get; set; } = rewardGroup;
    public EventSchedule? m_eventSchedule { get; set; } = eventSchedule;
    public RDRewardAlert m_rewardAlertData => rewardAlertData;
    public RewardAlerts m_alertCntrl => alertCntrl;

    public string reference => rewardAlertData.reference ?? "";
    public string imageUrl => rewardAlertData.imageUrl ?? "";
    public string title => rewardAlertData.title ?? "";
    public string message => rewardAlertData.message ?? "";

    /// <summary>
    /// Looked up afresh on each use; it is null while the inventory is not ready, which makes
    /// ShouldShow false.
    /// </summary>
    private RewardAlertItem? Item =>
        inventory.IsReadyForUse() ? inventory.GetItem<RewardAlertItem>(ItemPrefix + reference) : null;

    /// <summary>
    /// An alert for new users turns away the others, while one without that flag takes both. An
    /// empty segment list lets everyone pass, because TrueForAll is true for no elements.
    /// </summary>
    public bool ShouldShow(bool isNewUser) =>
        m_eventSchedule is { } schedule
        && schedule.IsActive()
        && Item is { } item
        && item.CanReward(schedule.GetCurrentIteration())
        && !(rewardAlertData.newUserOnly && !isNewUser)
        && userSegments.TrueForAll(segment => segment.Evaluates(userProfiler));

    /// <summary>
    /// Asks the backend to pay this run. Only its answer, paid now or paid before, marks the run given: an answer
    /// that does not come leaves the alert to show again.
    /// </summary>
    public void GiveRewards(Action<bool>? onComplete = null)
    {
        var game = Plinkset.Get();
        // Read before the request goes out, so an answer that arrives after the schedule has moved
        // on still marks the run that was claimed.
        var iteration = m_eventSchedule?.GetCurrentIteration() ?? EventSchedule.NoIteration;
        game.WebSend(
            new WebRequest(
                "users/" + game.GetUserID() + "/reward_alerts/" + Uri.EscapeDataString(reference) + "/claim",
                (response, _) =>
                {
                    if (response.Success)
                    {
                        Item?.SetCurrentIteration(iteration);
                        game.m_casualInbox.QueryInbox(null);
                    }
                    else
                        Log.Warning(
                            "RewardAlert: the backend did not pay " + reference + "; it is offered again later"
                        );
                    // Called on failure too, with false.
                    onComplete?.Invoke(response.Success);
                }
            )
        );
    }
}

using static Plinkset.Game.RefData.Records.Events.RDRewardCalendarData;

namespace Plinkset.Game.Events.Calendars;

/// <summary>A row of daily rewards. The player has one place in it for each calendar type; days turn at midnight UTC.</summary>
public sealed class RewardCalendar(
    RDRewardCalendar record,
    RDRewardCalendarData balance,
    RDRewardCalendarArt art,
    List<CalendarReward> days,
    CasualGame game
)
{
    private RewardCalendarItem? m_item;

    public string reference => record.reference ?? "";
    public string name => record.name ?? "";
    public int priority => record.calendarPriority;
    public CalendarType calendarType => balance.calendarType;
    public string notificationReference => balance.notificationReference ?? "";
    public string backgroundPath => art.backgroundPath ?? "";
    public string specialFinalRewardFrill => art.specialFinalRewardFrill ?? "";

    /// <summary>The frill lives in the calendar's bundle, so it stays hidden until that is in.</summary>
    public string ShownFinalRewardFrill =>
        string.IsNullOrEmpty(art.assetBundle) || game.m_assetController.IsBundleDownloaded(art.assetBundle)
            ? specialFinalRewardFrill
            : "";
    public int nextCollectTime => Item?.GetNextCollectTime() ?? -1;

    public int DayCount => days.Count;

    /// <summary>The days collected so far, over all passes through the calendar.</summary>
    public int CurrentDay => Item?.GetCurrentDay() ?? 0;

    /// <summary>The first day of the pass that the player is in.</summary>
    public int FirstDayOfPass => balance.loopOnComplete ? CurrentDay - CurrentDay % DayCount : 0;

    public bool IsComplete => !balance.loopOnComplete && CurrentDay >= DayCount;

    public EventSchedule Schedule => game.m_schedules.Get(record.scheduleReference) ?? game.m_schedules.Never;

    private RewardCalendarItem? Item =>
        m_item ??= game.m_inventory.IsReadyForUse()
            ? game.m_inventory.GetItem<RewardCalendarItem>(
                calendarType == CalendarType.Standard ? "standard_calendar" : "special_event_calendar"
            )
            : null;

    public bool DownloadAssetBundle() => game.RequireBundle(art.assetBundle);

    public bool RewardAvailable() =>
        HoldsProgress() && !IsComplete && game.IsOnlineAndTimeValid() && game.GetTime() >= nextCollectTime;

    /// <summary>The reward of a day, counted from 0 over all passes.</summary>
    public RewardGroup? GetRewardForDay(int day)
    {
        var reward = days[day % DayCount];
        float scale = balance.iterationRewardScales is { Count: > 0 } scales
            ? scales[Math.Min(day / DayCount, scales.Count - 1)]
            : 1;
        return game.GetScaledRewards(
            reward.rewardGroup,
            reward.dynamicRewardGroup,
            RewardKey(day),
            Schedule.End(),
            scale
        );
    }

    /// <summary>Pays today's reward. False when there is none to collect.</summary>
    public bool CollectReward(out List<FinalizedReward> finalizedRewards)
    {
        finalizedRewards = [];
        if (!RewardAvailable() || Item is not { } item)
            return false;

        int day = CurrentDay;
        var rewards = GetRewardForDay(day);
        item.SetCurrentDay(day + 1);
        item.SetNextCollectTime((game.GetTime() / Duration.Day + 1) * Duration.Day);
        game.m_dynamicRewardGroups.ClearRecord(RewardKey(day), Schedule.End());
        finalizedRewards = game.Grant(rewards, "reward_calendar", reference);
        if (calendarType == CalendarType.Standard)
            game.m_goalEvents.SignalGoals(new CalendarRewardSignal());
        return true;
    }

    internal bool IsOffered()
    {
        if (!Schedule.IsActive())
            return false;

        for (int i = 0; i < record.userSegmentReferences?.Count; i++)
        {
            if (game.m_userSegments.Get(record.userSegmentReferences[i])?.Evaluates(game.m_userProfiler) == false)
                return false;
        }
        return true;
    }

    /// <summary>Starts the player on day one, unless they are already in this run of this calendar.</summary>
    internal void TakeOverProgress()
    {
        if (HoldsProgress() || Item is not { } item || !game.IsOnlineAndTimeValid())
            return;

        item.Start(Schedule);
        item.SetCurrentCalendar(reference);
        item.SetCurrentIteration(Schedule.GetCurrentIteration());
    }

    private bool HoldsProgress() =>
        Item is { } item
        && item.GetCurrentCalendar() == reference
        && item.GetCurrentIteration() == Schedule.GetCurrentIteration();

    private string RewardKey(int day) => $"{reference}_{day % DayCount}";
}

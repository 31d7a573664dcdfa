/*
 * Turns calendar records into RewardCalendar models and picks the one the player sees for each
 * type. Build drops records that lack art, data or a usable day. The other queries go through
 * GetCurrentRewardCalendar, which also moves the player's progress to its choice, so even a plain
 * question can write to the inventory item.
 */
using static Plinkset.Game.RefData.Records.Events.RDRewardCalendarData;

namespace Plinkset.Game.Events.Calendars;

public sealed class RewardCalendars : StableDepotController<RDRewardCalendar, RewardCalendar>
{
    private readonly CasualGame m_game;

    public RewardCalendars(DataStoreController dataStore, CasualGame game)
        : base(dataStore)
    {
        m_game = game;
        // Each CalendarRewardSignal adds 1 to these goals and other signals add 0.
        // RewardCalendar.CollectReward raises it for standard calendars only.
        game.m_goalEvents.RegisterProcessor(
            (int)RDGoal.MissionAction.CollectCalendarRewards,
            (_, signal) => signal is CalendarRewardSignal ? 1 : 0
        );
    }

    /// <summary>Whether the lobby has already opened a calendar by itself in this run of the app.</summary>
    public bool HasShownThisSession { get; set; }

    public bool IsUnlocked() => m_game.m_levelGates.IsUnlocked(GetResourceType());

    public bool FeatureEnabled() => m_game.m_features.GetValue("reward_calendars");

    /// <summary>
    /// The unlock test comes first, so a locked feature leaves the player's progress alone.
    /// </summary>
    public bool CanCollectReward() =>
        IsUnlocked()
        && (
            GetCurrentRewardCalendar(CalendarType.Standard)?.RewardAvailable() == true
            || GetCurrentRewardCalendar(CalendarType.SpecialEvent)?.RewardAvailable() == true
        );

    /// <summary>Of the calendars of a type on offer to the player, the one of highest priority.</summary>
    public RewardCalendar? GetCurrentRewardCalendar(CalendarType type)
    {
        RewardCalendar? current = null;
        foreach (var calendar in Models)
        {
            // On equal priority the earlier model stays. IsOffered comes last, so schedule and
            // segments are evaluated only for a calendar that would win.
            if (
                calendar.calendarType == type
                && (current is null || calendar.priority > current.priority)
                && calendar.IsOffered()
            )
                current = calendar;
        }
        // RewardAvailable is false until the calendar holds the player's progress, so this must
        // happen before the result is used.
        current?.TakeOverProgress();
        return current;
    }

    public List<RewardCalendar> GetCurrentRewardCalendars() =>
        [.. Enum.GetValues<CalendarType>().Select(GetCurrentRewardCalendar).OfType<RewardCalendar>()];

    public override void DownloadAssetBundles() =>
        GetCurrentRewardCalendars().ForEach(calendar => calendar.DownloadAssetBundle());

    protected override RewardCalendar? Build(RDRewardCalendar record)
    {
        if (Find<RDRewardCalendarArt>(record.art) is not { } art)
        {
            Log.Error("Reward calendar missing art data: " + record.reference);
            return null;
        }
        if (Find<RDRewardCalendarData>(record.balanceData) is not { } balance)
            return null;

        List<CalendarReward> days = [];
        foreach (var day in balance.calendarRewards ?? [])
        {
            // A dropped day shifts the later ones: if the third of 7 is missing, the fourth
            // becomes the third and DayCount is 6.
            if (
                Find<RDDynamicRewardGroup>(day.dynamicRewardGroup) is not null
                || Find<RDRewardGroup>(day.rewardGroup) is not null
            )
                days.Add(day);
            else
                Log.Error("Null reward detected in RewardCalendar " + record.reference);
        }
        // Refusing an empty calendar keeps DayCount above 0, which the model divides by.
        return days.Count > 0 ? new(record, balance, art, days, m_game) : null;
    }
}

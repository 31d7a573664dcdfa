/*
 * Adds this game's own reminders to those of the base class: the full cherry pot, the days a
 * player stays away, and the reward calendars. They all go through the local Schedule function,
 * which looks up the record and lets its caller work out the time.
 */
namespace Plinkset.Game.Platform.Notifications;

public sealed class PlinksetNotifications(Plinkset root, bool enabled) : CasualMobileNotifications(root, enabled)
{
    private const string mc_sCherryPotFullRef = "cherry_pot_full";
    private const string mc_sCherryPotFullOnExitRef = "cherry_pot_full_on_exit";
    private const string mc_s1day_lapsersRef = "1day_lapsers";
    private const string mc_s2days_lapsersRef = "2days_lapsers";
    private const string mc_s3days_lapsersRef = "3days_lapsers";
    private const string mc_s7days_lapsersRef = "7days_lapsers";
    private const int FullPotDelay = 30;

    /// <summary>
    /// All four are scheduled together and cancelled at the next rebuild, so a later one shows only
    /// if the player stays away that long.
    /// </summary>
    private static readonly (string Reference, int Days)[] s_lapses =
    [
        (mc_s1day_lapsersRef, 1),
        (mc_s2days_lapsersRef, 2),
        (mc_s3days_lapsersRef, 3),
        (mc_s7days_lapsersRef, 7),
    ];

    protected override void ScheduleNotifications()
    {
        base.ScheduleNotifications();
        var now = GetCurrentTime();
        // A conversion of infinity to a whole number differs between processors, so it is asked first.
        var timeLeft = root.userController.dailyBonusData.GetTimeLeftUntilMaxBonus();
        // Infinity becomes 0 and so takes the on-exit branch, as does anything under a second: 0.9
        // is cut to 0.
        var untilFull = double.IsInfinity(timeLeft) ? 0 : (long)timeLeft;
        // With 7200 seconds left and an offset of 2 minutes, the reminder is due 7320 seconds from
        // now.
        if (untilFull >= 1)
            Schedule(mc_sCherryPotFullRef, record => now + untilFull + (long)(record.timeOffset * 60));
        else
            Schedule(mc_sCherryPotFullOnExitRef, record => now + (long)(record.timeOffset * 60) + FullPotDelay);
        // The cast comes before the multiplication, so only whole minutes of the offset count: for
        // 2 days and 1.5 minutes, 172800 + 60 seconds.
        foreach (var (reference, days) in s_lapses)
            Schedule(reference, record => now + days * TimeSpan.SecondsPerDay + (int)record.timeOffset * 60L);
        foreach (var calendar in root.m_rewardCalendars.GetCurrentRewardCalendars())
        {
            if (!string.IsNullOrEmpty(calendar.notificationReference))
                Schedule(calendar.notificationReference, record => calendar.nextCollectTime + RoundedOffset(record));
        }

        // Each with its record's own message, unformatted; a missing record is skipped.
        void Schedule(string reference, Func<RDLocalNotification, long> timeOf)
        {
            if (m_localNotifications.Get(reference) is { } record)
                ScheduleNotification(now, timeOf(record), record, record.message);
        }
    }
}

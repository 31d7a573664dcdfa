namespace Plinkset.Game.Platform.Notifications;

public sealed class PlinksetNotifications(Plinkset root, bool enabled) : CasualMobileNotifications(root, enabled)
{
    private const string mc_sCherryPotFullRef = "cherry_pot_full";
    private const string mc_sCherryPotFullOnExitRef = "cherry_pot_full_on_exit";
    private const int FullPotDelay = 30;

    private static readonly (string Reference, int Days)[] s_lapses =
    [
        ("1day_lapsers", 1),
        ("2days_lapsers", 2),
        ("3days_lapsers", 3),
        ("7days_lapsers", 7),
    ];

    protected override void ScheduleNotifications()
    {
        base.ScheduleNotifications();
        var now = GetCurrentTime();
        // A conversion of infinity to a whole number differs between processors, so it is asked first.
        var timeLeft = root.userController.dailyBonusData.GetTimeLeftUntilMaxBonus();
        var untilFull = double.IsInfinity(timeLeft) ? 0 : (long)timeLeft;
        var (potReminder, potDelay) =
            untilFull >= 1 ? (mc_sCherryPotFullRef, untilFull) : (mc_sCherryPotFullOnExitRef, FullPotDelay);
        ScheduleNotification(potReminder, record => now + potDelay + (long)(record.timeOffset * 60));
        foreach (var (reference, days) in s_lapses)
            ScheduleNotification(
                reference,
                record => now + days * TimeSpan.SecondsPerDay + (int)record.timeOffset * 60L
            );
        foreach (var calendar in root.m_rewardCalendars.GetCurrentRewardCalendars())
            ScheduleNotification(
                calendar.notificationReference,
                record => calendar.nextCollectTime + RoundedOffset(record)
            );
    }
}

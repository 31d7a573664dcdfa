using System.Text.RegularExpressions;

namespace Plinkset.Game.Platform.Notifications;

/// <summary>
/// Works out the reminders each time the player leaves. They go to the device latest first, so that of two with one id
/// the earlier stays.
/// </summary>
public class CasualMobileNotifications(CasualGame game, bool enabled) : TovanController
{
    private const string Title = "Plinkset";

    private readonly NotificationsController m_library = new(game.Services.Notifications);

    protected LocalNotifications m_localNotifications => game.m_localNotifications;

    public override void Initialize()
    {
        base.Initialize();
        m_library.Initialize();
    }

    public bool IsEnabled() => game.IsGameReady() && enabled && !AreNotificationsMuted();

    public bool AreNotificationsMuted() => m_library.AreNotificationsMuted();

    public void MuteNotifications(bool mute) => m_library.MuteNotifications(mute);

    public void CancelNotificaions() => m_library.CancelNotifications();

    public int GetCurrentTime() => game.GetTime();

    public void TryScheduleNotifications()
    {
        if (!IsEnabled())
            return;
        CancelNotificaions();
        ScheduleNotifications();
    }

    public void CheckLastNotification()
    {
        if (m_library.CheckLastReceivedNotification() is not { } opened)
            return;
        Log.Warning($"Mobile notification received from: {opened.extraData}");
        game.m_cvAnalytics.LogMobileNotification(int.Parse(opened.notificationID), opened.extraData);
        game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LaunchViaNotification, 0, 0);
    }

    protected static long RoundedOffset(RDLocalNotification record) => Maths.RoundToInt(record.timeOffset * 60);

    protected virtual void ScheduleNotifications()
    {
        var now = GetCurrentTime();
        foreach (var depot in game.m_eventsControllers)
            ProcessEventNotifications(
                depot.GetAllGameEvents().SelectMany(gameEvent => gameEvent.GetLocalNotifications(now))
            );
        foreach (
            var timed in game
                .m_localNotificationEvents.GetAllEvents()
                .OrderByDescending(timed => timed.ResourceStartTime())
        )
            ScheduleNotification(timed.startNotification, record => timed.ResourceStartTime() + RoundedOffset(record));
    }

    /// <summary>Skips a reference without a record.</summary>
    /// <param name="timeOf">Gives the Unix time before the random delay.</param>
    /// <param name="eventTitle">Fills the message's placeholder, when given.</param>
    protected void ScheduleNotification(
        string? reference,
        Func<RDLocalNotification, long> timeOf,
        long cutoffTime = int.MaxValue,
        string? eventTitle = null
    )
    {
        if (m_localNotifications.Get(reference) is not { } record)
            return;
        var (now, time) = (GetCurrentTime(), timeOf(record));
        if (time <= now || time > cutoffTime)
            return;
        if (record.randomizationMinutes > 0 && record.timeOffset >= 0)
            time += Rng.Decor.Range(0, record.randomizationMinutes * 60);
        m_library.ScheduleNotification(
            now,
            time,
            Title,
            Word(record.message ?? "", eventTitle),
            record.localNotificationId,
            (record.reference ?? "")
        );
    }

    // This runs on the way out of the game, where a slip in a message must not cost the player's save.
    private static string Word(string message, string? eventTitle)
    {
        try
        {
            return Regex.Unescape(eventTitle is null ? message : string.Format(message, eventTitle));
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            Log.Warning($"A notification's text is malformed: {message}");
            return message;
        }
    }

    /// <summary>Latest base time first.</summary>
    public static int SortNotificationData(EventNotificationData x, EventNotificationData y) =>
        y.scheduledTime.CompareTo(x.scheduledTime);

    private void ProcessEventNotifications(IEnumerable<EventNotificationData> wishes)
    {
        foreach (var wish in wishes.Order(Comparer<EventNotificationData>.Create(SortNotificationData)))
        {
            var title = string.IsNullOrEmpty(wish.eventTitle) ? "Event" : LM.Text(wish.eventTitle);
            ScheduleNotification(
                wish.notificationReference,
                record => wish.scheduledTime + RoundedOffset(record),
                wish.cutoffTime,
                title
            );
        }
    }
}

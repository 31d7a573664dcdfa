/*
 * Turns the wishes of game events and the timed notification records into reminders on the device,
 * and reports the reminder that opened the game. TryScheduleNotifications clears the device and
 * rebuilds the whole set through ScheduleNotifications, which subclasses extend. Each reminder
 * passes through ScheduleNotification, which drops past times, adds the random delay and hands
 * over to m_library. Initialize has to run before that, as it sets up the device side.
 */
using System.Text.RegularExpressions;

namespace Plinkset.Game.Platform.Notifications;

/// <summary>
/// Works out the reminders each time the player leaves. They go to the device latest first, so that of two with one id
/// the earlier stays.
/// </summary>
public class CasualMobileNotifications(CasualGame m_game, bool m_enabled) : TovanController
{
    private const string Title = "Plinkset";

    private readonly NotificationsController m_library = new AndroidNotiicationsController(
        m_game.Services.Notifications
    );

    protected LocalNotifications m_localNotifications => m_game.m_localNotifications;

    protected LocalNotificationEvents m_localNotificationEvents => m_game.m_localNotificationEvents;

    public override void Initialize()
    {
        base.Initialize();
        m_library.Initialize();
    }

    public virtual bool IsEnabled() => m_game.IsGameReady() && m_enabled && !AreNotificationsMuted();

    public bool AreNotificationsMuted() => m_library.AreNotificationsMuted();

    public void MuteNotifications(bool mute) => m_library.MuteNotifications(mute);

    public void CancelNotificaions() => m_library.CancelNotifications();

    public int GetCurrentTime() => m_game.GetTime();

    public void TryScheduleNotifications()
    {
        // Leaving before the cancel keeps whatever the device already holds; muting does its own
        // clearing in NotificationsController.
        if (!IsEnabled())
            return;
        // The set is rebuilt from nothing, so a reminder whose reason has gone since the last time
        // does not linger.
        CancelNotificaions();
        ScheduleNotifications();
    }

    public void CheckLastNotification()
    {
        // The device gives up the opened notification once, so a second call reports nothing.
        if (m_library.CheckLastReceivedNotification() is not { } opened)
            return;
        Log.Warning($"Mobile notification received from: {opened.extraData}");
        // The id is the record's number that ScheduleNotification sent out, and extraData is the
        // record's reference.
        m_game.m_cvAnalytics.LogMobileNotification(int.Parse(opened.notificationID), opened.extraData);
        m_game.m_TSOs.ReportTrigger(RDGameTrigger.GameTriggerType.LaunchViaNotification, 0, 0);
    }

    /// <summary>
    /// The offset is in minutes and may be negative: 1.5 gives 90 seconds, -10 gives -600.
    /// </summary>
    protected static long RoundedOffset(RDLocalNotification record) => Maths.RoundToInt(record.timeOffset * 60);

    protected virtual void ScheduleNotifications()
    {
        var now = GetCurrentTime();
        foreach (var depot in m_game.m_eventsControllers)
        {
            List<EventNotificationData> wishes = [];
            foreach (var gameEvent in depot.GetAllGameEvents())
                wishes.AddRange(gameEvent.GetLocalNotifications(now));
            ProcessEventNotifications(wishes, now);
        }

        // An event without a schedule starts at -1, so it sorts last, and with any ordinary offset
        // ScheduleNotification drops it as past.
        foreach (
            var timed in m_localNotificationEvents.GetAllEvents().OrderByDescending(timed => timed.ResourceStartTime())
        )
        {
            if (m_localNotifications.Get(timed.startNotification) is not { } record)
                continue;
            // This message is not run through Format, so braces in it stay as they are.
            ScheduleNotification(now, timed.ResourceStartTime() + RoundedOffset(record), record, record.message);
        }
    }

    /// <summary>Latest base time first, so that of two with one id the earlier is handed over last.</summary>
    public void ProcessEventNotifications(List<EventNotificationData> list, long currentTime)
    {
        // The sort is stable: wishes with equal base times keep their order in the list, and the
        // last of them wins a shared id.
        foreach (var wish in list.Order(Comparer<EventNotificationData>.Create(SortNotificationData)))
        {
            if (m_localNotifications.Get(wish.notificationReference) is not { } record)
                continue;
            var time = wish.scheduledTime + RoundedOffset(record);
            // The cutoff is held against the time with the offset but without the random delay,
            // and an equal time passes. A base of 1000 with an offset of 5 minutes gives 1300, so
            // a cutoff of 1299 drops the wish and 1300 keeps it.
            if (wish.cutoffTime < time)
                continue;
            var title = string.IsNullOrEmpty(wish.eventTitle) ? "Event" : LM.Text(wish.eventTitle);
            ScheduleNotification(currentTime, time, record, Format(record.message ?? "", title));
        }
    }

    /// <param name="scheduledTime">Unix seconds, before the record's random delay.</param>
    public void ScheduleNotification(
        long currentTime,
        long scheduledTime,
        RDLocalNotification record,
        string? formattedMessage
    )
    {
        // A time equal to now counts as past. The test comes before the random delay, so the delay
        // cannot rescue a reminder that is already late.
        if (currentTime >= scheduledTime)
            return;
        // A negative offset puts the reminder ahead of its moment, and a delay could push it past
        // that, so only the others are spread. With 10 minutes, at most 600 seconds are added.
        if (record.randomizationMinutes > 0 && record.timeOffset >= 0)
            scheduledTime += Rng.Decor.Range(0, record.randomizationMinutes * 60);
        m_library.ScheduleNotification(
            currentTime,
            scheduledTime,
            Title,
            Unescape(formattedMessage ?? ""),
            record.localNotificationId,
            record.reference ?? ""
        );
    }

    /// <summary>Latest base time first.</summary>
    public static int SortNotificationData(EventNotificationData x, EventNotificationData y) =>
        y.scheduledTime.CompareTo(x.scheduledTime);

    // These run on the way out of the game, where a slip in a message must not cost the player's save.
    private static string Format(string message, string eventTitle)
    {
        try
        {
            // The title replaces {0}; a stray brace or a {1} throws and sends the raw message
            // instead.
            return string.Format(message, eventTitle);
        }
        catch (FormatException)
        {
            Log.Warning($"A notification's text is malformed: {message}");
            return message;
        }
    }

    private static string Unescape(string message)
    {
        try
        {
            // Turns a backslash and an n in the text into a line break. It runs after Format, so
            // an event title put into the message is unescaped too.
            return Regex.Unescape(message);
        }
        catch (ArgumentException)
        {
            Log.Warning($"A notification's text is malformed: {message}");
            return message;
        }
    }
}

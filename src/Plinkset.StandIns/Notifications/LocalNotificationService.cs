/*
 * Holds scheduled reminders by id, mirrors them to a JSON file and sets a timer for each that is
 * near enough. Channels must be registered before Schedule is called. When a timer fires while the
 * host is paused, Show remembers the reminder and announces it, and TakeOpened then hands it over
 * once. CancelAll clears the list, the timers and the file together.
 */
using System.Text.Json;
using Plinkset.Game.Platform.Notifications;

namespace Plinkset.StandIns.Notifications;

/// <summary>Keeps the reminders in a file, and has the minimised window announce each when it is due.</summary>
public sealed class LocalNotificationService : INotificationService
{
    private readonly Host m_host = Host.Current;
    private readonly string m_path = Path.Combine(Host.Current.Folders.Cache, "notifications.json");
    /// <summary>
    /// An entry stays after its announcement, until its id is scheduled again or CancelAll runs.
    /// </summary>
    private readonly Dictionary<int, ScheduledNotification> m_scheduled = [];
    private readonly HashSet<string> m_channels = [];
    private readonly Alarms m_alarms = Host.Current.Shared<Alarms>();
    private ScheduledNotification? m_shown;

    public IReadOnlyCollection<ScheduledNotification> Scheduled => m_scheduled.Values;

    public void RegisterChannel(NotificationChannel channel) => m_channels.Add(channel.Id);

    public void Schedule(ScheduledNotification notification)
    {
        // As on a phone, a notification on a channel that nobody registered is never shown.
        if (!m_channels.Contains(notification.Channel))
        {
            // Returning here leaves an earlier reminder with the same id, and its timer, in place.
            Log.Warning($"No notification channel {notification.Channel}: {notification.Text}");
            return;
        }
        m_scheduled[notification.Id] = notification;
        Disk.WriteText(m_path, JsonSerializer.Serialize(m_scheduled.Values));

        // A minimised game runs no frames, so this cannot wait for one. Timers do not reach further than 49 days.
        var calendar = m_host.Clock.Calendar;
        var wait = notification.FireTime - calendar.GetUtcNow();
        // The old timer must go first: it would still announce the old text, and Alarms.Add throws
        // on an id it already holds.
        m_alarms.Remove(notification.Id);
        // A reminder 60 days off is listed and written but gets no timer; one already overdue
        // fires at once.
        if (wait < TimeSpan.FromDays(49))
            m_alarms.Add(
                notification.Id,
                calendar.CreateTimer(
                    _ => Show(notification),
                    null,
                    wait < TimeSpan.Zero ? TimeSpan.Zero : wait,
                    Timeout.InfiniteTimeSpan
                )
            );
    }

    public void CancelAll()
    {
        m_scheduled.Clear();
        m_alarms.Dispose();
        Disk.Delete(m_path);
    }

    /// <summary>
    /// The exchange reads and clears in one step, because a timer may set the field from another
    /// thread. A second call gives null.
    /// </summary>
    public ScheduledNotification? TakeOpened() => Interlocked.Exchange(ref m_shown, null);

    private void Show(ScheduledNotification notification)
    {
        // A reminder that falls due while the game is running is dropped, neither announced nor
        // left for TakeOpened.
        if (!m_host.IsPaused)
            return;
        Volatile.Write(ref m_shown, notification);
        m_host.Desktop.Announce(notification.Text);
    }

    private sealed class Alarms : IDisposable
    {
        private readonly Dictionary<int, ITimer> m_timers = [];

        public void Add(int id, ITimer timer) => m_timers.Add(id, timer);

        public void Remove(int id)
        {
            if (m_timers.Remove(id, out var timer))
                timer.Dispose();
        }

        /// <summary>
        /// Works on a copy of the keys, as Remove changes the dictionary. Afterwards it is empty
        /// and takes new timers, which CancelAll relies on.
        /// </summary>
        public void Dispose() => m_timers.Keys.ToList().ForEach(Remove);
    }
}

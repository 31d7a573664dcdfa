namespace Plinkset.Game.Platform.Notifications;

/// <summary>The queue of small banners that tell of something that happened elsewhere. Scenes take from it.</summary>
public sealed class ToasterNotifications(CasualGame game)
    : DepotController<RDToasterNotification, ToasterNotification>(game.m_dataStoreController)
{
    private const string PreferenceKey = "toaster_notification_enabled";

    /// <summary>
    /// The queue and the keys outlive the root, which a club change rebuilds, so that what was announced is not
    /// announced again and what waits is not lost; another player's are not theirs.
    /// </summary>
    private Announcements Current
    {
        get
        {
            var current = Host.Current.Shared<Announcements>();
            if (current.UserId != game.GetUserID())
                (current.UserId, current.Keys, current.Queue) = (game.GetUserID(), [], new());
            return current;
        }
    }

    private Queue<ToasterNotification> m_toasterNotifications => Current.Queue;

    private HashSet<string> m_displayedKeys => Current.Keys;

    /// <param name="instanceKey">Names what is announced; each is queued once, until it is removed.</param>
    public bool ShowToaster(string toasterReference, string instanceKey)
    {
        if (Get(toasterReference) is not { } toaster || !m_displayedKeys.Add(instanceKey))
            return false;
        m_toasterNotifications.Enqueue(toaster);
        return true;
    }

    public void RemoveDisplayedToasterKey(string key) => m_displayedKeys.Remove(key);

    public bool IsEnabled() => game.m_features.GetValue("toaster_notifications") && GetNotificationPreference();

    public bool GetNotificationPreference() => Prefs.GetInt(PreferenceKey, 1) > 0;

    public void SetNotificationPreference(bool enabled) => Prefs.SetInt(PreferenceKey, enabled ? 1 : 0);

    /// <summary>Takes the oldest from the queue, where they wait while toasters are switched off.</summary>
    public ToasterNotification? GetLatestNotification() =>
        m_toasterNotifications.Count > 0 && IsEnabled() ? m_toasterNotifications.Dequeue() : null;

    public float GetToasterDuration() => game.m_gameSettings.GetFloat("toaster_duration", 18);

    public int GetToastersPerScreen() => game.m_gameSettings.GetInt("toasters_per_screen", 2);

    protected override ToasterNotification? Create(string reference) =>
        GetDepot().Get(reference) is { } record ? new(record) : null;

    private sealed class Announcements
    {
        public string? UserId;
        public HashSet<string> Keys = [];
        public Queue<ToasterNotification> Queue = new();
    }
}

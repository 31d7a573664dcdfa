namespace Corvane.AnalyticsSdk.Status;

/// <summary>How the pipeline is doing. Each value notifies its own handlers when it changes.</summary>
public sealed class AnalyticsStatus : EventArgs
{
    /// <summary>The kinds that a handler added without a list of its own hears.</summary>
    public static readonly AnalyticsStatusType[] AllNotifications = Enum.GetValues<AnalyticsStatusType>();

    private readonly Dictionary<AnalyticsStatusType, NotificationDispatcher> m_notificationHandlers =
        AllNotifications.ToDictionary(type => type, _ => new NotificationDispatcher());
    private AnalyticsStatusSession? m_session;

    public AnalyticsStatusNetwork Network
    {
        get;
        set => Change(ref field, value, AnalyticsStatusType.Network);
    } = AnalyticsStatusNetwork.Up;

    public AnalyticsStatusStorage Storage
    {
        get;
        set => Change(ref field, value, AnalyticsStatusType.Storage);
    } = AnalyticsStatusStorage.Available;

    public AnalyticsStatusMemory Memory
    {
        get;
        set => Change(ref field, value, AnalyticsStatusType.Memory);
    } = AnalyticsStatusMemory.Available;

    /// <summary>Every new session is announced, although the value stays <c>Changed</c> from the second on.</summary>
    public AnalyticsStatusSession Session
    {
        get => m_session ?? throw new InvalidOperationException("No session has started yet.");
        set
        {
            if (m_session == value && value is not AnalyticsStatusSession.Changed)
                return;
            m_session = value;
            PostEvent(AnalyticsStatusType.Session);
        }
    }

    /// <param name="types">Null for all.</param>
    public void AddHandler(AnalyticsStatusNotification handler, IEnumerable<AnalyticsStatusType>? types = null)
    {
        foreach (var type in types ?? AllNotifications)
            m_notificationHandlers[type].Handlers += handler;
    }

    /// <inheritdoc cref="AddHandler"/>
    public void RemoveHandler(AnalyticsStatusNotification handler, IEnumerable<AnalyticsStatusType>? types = null)
    {
        foreach (var type in types ?? AllNotifications)
            m_notificationHandlers[type].Handlers -= handler;
    }

    public void PostEvent(AnalyticsStatusType type) => m_notificationHandlers[type].Invoke(this);

    private void Change<T>(ref T current, T value, AnalyticsStatusType type)
        where T : struct, Enum
    {
        if (current.Equals(value))
            return;
        current = value;
        PostEvent(type);
    }
}

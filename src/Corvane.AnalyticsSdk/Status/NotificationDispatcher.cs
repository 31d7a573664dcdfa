namespace Corvane.AnalyticsSdk.Status;

public sealed class NotificationDispatcher
{
    public event AnalyticsStatusNotification? Handlers;

    public void Invoke(AnalyticsStatus status) => Handlers?.Invoke(status);
}

namespace Corvane.AnalyticsSdk.Status;

public delegate void AnalyticsStatusNotification(AnalyticsStatus status);

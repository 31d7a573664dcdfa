namespace Corvane.AnalyticsSdk;

/// <summary>How the SDK reads the game's state. Each is called at the moment a record is built.</summary>
public sealed record AnalyticsCallbacks
{
    public Func<GameBalances?> GameBalances { get; set; } = () => null;
    public Func<PlayerState?> PlayerState { get; set; } = () => null;
    public Func<Dictionary<string, string>?> SessionStartCustomData { get; set; } = () => [];
    public Func<Dictionary<string, string>?> SessionEndCustomData { get; set; } = () => [];
    public Func<string?> DeviceToken { get; set; } = () => null;
    public Func<ConnectionType> ConnectionType { get; set; } = () => Records.ConnectionType.Mobile;
    public Func<Dictionary<IdType, string?>?> Identifiers { get; set; } = () => [];
    public Func<AppOpenMethod> OpenMethod { get; set; } = () => AppOpenMethod.standard;
    public Func<string?> OpenInfo { get; set; } = () => null;
}

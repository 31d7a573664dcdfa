namespace Corvane.CommonSdk.Platform;

[Obsolete("Use ICommonAppBehavior instead")]
public interface IAppStateMonitor
{
    event EventHandler<AppState>? AppStateHandler;

    AppState State { get; }
}

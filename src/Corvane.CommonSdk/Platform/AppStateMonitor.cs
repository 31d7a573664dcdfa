/*
 * Turns the app's pause and resume events into one event that carries an AppState, and keeps the
 * latest state for reading.
 */
namespace Corvane.CommonSdk.Platform;

[Obsolete("See ICommonAppBehavior instead")]
public sealed class AppStateMonitor : IAppStateMonitor
{
    public AppStateMonitor(ICommonAppBehavior appBehavior)
    {
        State = new AppState(paused: false);
        appBehavior.OnPause += () => Change(paused: true);
        appBehavior.OnResume += () => Change(paused: false);
    }

    public event EventHandler<AppState>? AppStateHandler;

    public AppState State { get; private set; }

    private void Change(bool paused)
    {
        // Set before the event, so that a handler which reads State sees the new value.
        State = new AppState(paused);
        AppStateHandler?.Invoke(this, State);
    }
}

/*
 * Offers the app's paused state for reading, with an event for its changes.
 */
namespace Corvane.CommonSdk.Platform;

[Obsolete("Use ICommonAppBehavior instead")]
public interface IAppStateMonitor
{
    AppState State { get; }

    event EventHandler<AppState>? AppStateHandler;
}

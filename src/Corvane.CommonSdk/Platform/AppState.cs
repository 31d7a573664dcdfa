/*
 * Carries one paused flag that never changes, as event data and as a snapshot.
 */
namespace Corvane.CommonSdk.Platform;

public sealed class AppState(bool paused) : EventArgs
{
    public bool Paused => paused;
}

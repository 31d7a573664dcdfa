/*
 * Names the stages of a token refresh, with Initializing as the default value.
 */
namespace Plinkset.Game.Net.SignIn;

public enum AuthTokenRefreshStatus
{
    Initializing,
    Refreshing,
    RefreshFailed,
    Refreshed,
}

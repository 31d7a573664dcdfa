/*
 * Names the stages of a sign-in, with Initializing as the default value.
 */
namespace Plinkset.Game.Net.SignIn;

public enum AuthenticationStatus
{
    Initializing,
    Unauthenticated,
    Authenticating,
    AuthenticationFailed,
    Authenticated,
}

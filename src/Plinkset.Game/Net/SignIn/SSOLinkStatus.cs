/*
 * Tells how linking ended; after a server answer, only NotLinked_Error logs the provider out.
 */
namespace Plinkset.Game.Net.SignIn;

public enum SSOLinkStatus
{
    Linked,
    NotLinked_Error,
    NotLinked_AccountAlreadyLinked,
}

/*
 * Names the sign-in ways; as Login's preference, Guest defers to stored links.
 */
namespace Plinkset.Game.Net.SignIn;

public enum SSOProvider
{
    Guest,
    Facebook,
    Apple,
}

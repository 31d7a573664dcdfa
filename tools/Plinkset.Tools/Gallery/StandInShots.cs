/*
 * Opens the Facebook connection and the consent's second layer straight from the game's root,
 * waiting briefly after each.
 */
namespace Plinkset.Tools.Gallery;

internal static class StandInShots
{
    [Shot("stand-in-social-login")]
    public static void SocialLogin(GameDriver game)
    {
        game.Root.ConnectToFacebook(null);
        game.Wait(1);
    }

    [Shot("stand-in-consent")]
    public static void Consent(GameDriver game)
    {
        game.Root.m_consent.ShowSecondLayer(_ => { });
        game.Wait(1);
    }
}

/*
 * Opens the legal pages at addresses read from the game settings, so callers need to know neither
 * address nor key.
 */
namespace Plinkset.Game.Lobby.Screens.Account;

public static class LegalPages
{
    public static void OpenPrivacyPolicy() => Open("privacy_policy_url");

    public static void OpenTermsOfService() => Open("terms_of_service_url");

    private static void Open(string setting) => NativeUtils.OpenUrl(Plinkset.Get().m_gameSettings.GetString(setting));
}

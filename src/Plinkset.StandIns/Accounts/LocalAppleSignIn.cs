/*
 * Signs the player in with an account kept in a file under the accounts folder. Both entry points
 * end in Answer, which turns an account, or the lack of one, into a status and a user.
 * CheckCredentials only looks for an existing account, while SignIn asks first and creates one if
 * needed.
 */
using Plinkset.Game.Net.SignIn;

namespace Plinkset.StandIns.Accounts;

/// <summary>The second linked sign-in, as a local account.</summary>
public sealed class LocalAppleSignIn(string accountsFolder) : IAppleSignIn
{
    private const int Refused = 0;

    private readonly string m_path = Path.Combine(accountsFolder, "device-account.json");

    /// <summary>
    /// No scopes are passed, so the name in this answer is empty.
    /// </summary>
    public void CheckCredentials(Action<int, SIWAUser?> onFetched) => Answer(LocalAccount.Find(m_path), [], onFetched);

    public void SignIn(IReadOnlyList<string> scopes, Action<int, SIWAUser?> onFetched) =>
        StandInDialog.Show(
            "Device account",
            "icon/key",
            "Sign in with the local account on this computer?",
            new("Sign in", () => Answer(LocalAccount.FindOrCreate(m_path), scopes, onFetched)),
            new("Cancel", () => onFetched(IAppleSignIn.Cancelled, null))
        );

    private static void Answer(LocalAccount? account, IReadOnlyList<string> scopes, Action<int, SIWAUser?> onFetched)
    {
        // The name is given only to a caller that asked for the full-name scope.
        var name = scopes.Contains(SIWAManager.SCOPE_FULLNAME)
            ? $"{LocalAccount.FirstName} {LocalAccount.LastName}"
            : "";
        if (account is null)
            onFetched(Refused, null);
        else
            onFetched(
                IAppleSignIn.Authorized,
                new SIWAUser(account.Id, account.Secret, account.Secret, name, email: "")
            );
    }
}

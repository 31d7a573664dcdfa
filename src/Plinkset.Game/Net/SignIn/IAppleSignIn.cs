namespace Plinkset.Game.Net.SignIn;

/// <summary>The platform's side of Sign in with Apple. It answers with a status code and, on success, the user.</summary>
public interface IAppleSignIn
{
    const int Authorized = 20;

    /// <summary>The player closed the question.</summary>
    const int Cancelled = 1001;

    /// <summary>Answers from an earlier sign-in, without asking the player.</summary>
    void CheckCredentials(Action<int, SIWAUser?> onFetched);

    void SignIn(IReadOnlyList<string> scopes, Action<int, SIWAUser?> onFetched);
}

/*
 * Keeps the older credential in a file on the private persistent path through CredentialFile, and
 * can also build one from the preferences. Load gives an empty record when nothing complete is
 * stored, whereas LoadFromPreferences gives null, so callers test the two results differently.
 */
namespace Plinkset.Game.Net.SignIn;

/// <summary>The credential of builds from before the sign-in service.</summary>
public sealed record TovanCredential(string? Provider, string? Identifier, string? Token, string? UserId)
{
    private static string FilePath => Path.Combine(FileEncryption.PrivatePersistentPath(), "QsysCredential.px2");

    /// <summary>An empty record when the file is missing or incomplete.</summary>
    public static TovanCredential Load() =>
        CredentialFile.Read<TovanCredential>(FilePath, stored => stored is { Token: not null, UserId: not null })
        ?? new TovanCredential("", "", "", "");

    /// <summary>
    /// Needs the user id and token keys to exist; a missing provider or identifier becomes an empty
    /// string.
    /// </summary>
    public static TovanCredential? LoadFromPreferences() =>
        Prefs.Has("TovanCredentialUserId") && Prefs.Has("TovanCredentialToken")
            ? new TovanCredential(
                Prefs.GetString("TovanCredentialProvider", ""),
                Prefs.GetString("TovanCredentialIdentifier", ""),
                Prefs.GetString("TovanCredentialToken", ""),
                Prefs.GetString("TovanCredentialUserId", "")
            )
            : null;

    public void Save() => CredentialFile.Write(FilePath, this);
}

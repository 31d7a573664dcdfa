/*
 * Keeps users and the identities that lead to them in the database. A sign-in goes through
 * OwnerOf, then Create for a new identity; linking an identity to an existing user goes through
 * TryLink. The table constraints, not the methods, keep the links unique.
 */
using Plinkset.Backend.Hosting;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Accounts;

internal sealed class AccountStore(BackendContext context)
{
    /// <summary>
    /// The primary key gives an identity one owner, and UNIQUE gives a user one identity per
    /// provider; TryLink relies on both. The install_token is null until DeviceGuard claims the
    /// account.
    /// </summary>
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, created_at INTEGER NOT NULL, install_token TEXT);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT NOT NULL,
            subject TEXT NOT NULL,
            secret_hash TEXT NOT NULL,
            user_id TEXT NOT NULL REFERENCES users ON DELETE CASCADE,
            PRIMARY KEY (provider, subject),
            UNIQUE (user_id, provider));
        """;

    private readonly Database m_database = context.Database;

    /// <summary>Whether the guest credential leads to an account here.</summary>
    public static bool IsGuest(Database database, string credential) =>
        IsKnown(database, Identity.GuestProvider, Identity.Guest(credential).Subject);

    /// <summary>Whether an identity of the provider with that subject leads to an account here.</summary>
    public static bool IsKnown(Database database, string provider, string subject) =>
        database.Scalar<bool>("SELECT 1 FROM identities WHERE provider = ?1 AND subject = ?2", provider, subject);

    public bool Exists(string userId) => m_database.Scalar<bool>("SELECT 1 FROM users WHERE id = ?1", userId);

    public long CreatedAt(string userId) =>
        m_database.Scalar<long>("SELECT created_at FROM users WHERE id = ?1", userId);

    public string Create(Identity identity)
    {
        // The user row goes in first, since the identity's user_id refers to it.
        var userId = context.NewId();
        m_database.Execute("INSERT INTO users (id, created_at) VALUES (?1, ?2)", userId, context.UnixTime);
        TryLink(identity, userId);
        return userId;
    }

    /// <summary>
    /// The identities go by ON DELETE CASCADE, which SQLite applies only while foreign key
    /// enforcement is on.
    /// </summary>
    public void Delete(string userId) => m_database.Execute("DELETE FROM users WHERE id = ?1", userId);

    /// <summary>The user that an identity leads to, or null for a new identity. A wrong secret is refused.</summary>
    public string? OwnerOf(Identity identity)
    {
        var rows = m_database.Query(
            "SELECT user_id, secret_hash FROM identities WHERE provider = ?1 AND subject = ?2",
            row => (UserId: row.GetString(0), SecretHash: row.GetString(1)),
            identity.Provider,
            identity.Subject
        );
        // The primary key allows one row at most, so anything else here means a new identity.
        if (rows is not [var known])
            return null;
        // Guest and Apple subjects are the secret's own hash, so a found row matches. A Facebook
        // id is found by number, so id 7 first linked with one token and now shown with another
        // ends here in a 401.
        return Secrets.AreEqual(known.SecretHash, identity.SecretHash)
            ? known.UserId
            : throw ApiException.Unauthorized("The token does not belong to that identity.");
    }

    /// <summary>False when the user already has an identity of that provider.</summary>
    public bool TryLink(Identity identity, string userId) =>
        m_database.Execute(
            "INSERT OR IGNORE INTO identities VALUES (?1, ?2, ?3, ?4)",
            identity.Provider,
            identity.Subject,
            identity.SecretHash,
            userId
        ) > 0;

    /// <summary>
    /// Checks neither secret nor owner, so callers must settle both through OwnerOf beforehand.
    /// Afterwards the identity counts as new and may be linked again.
    /// </summary>
    public void Unlink(Identity identity) =>
        m_database.Execute(
            "DELETE FROM identities WHERE provider = ?1 AND subject = ?2",
            identity.Provider,
            identity.Subject
        );

    public long IdentityCount(string userId) =>
        m_database.Scalar<long>("SELECT count(*) FROM identities WHERE user_id = ?1", userId);

    /// <summary>
    /// Checks no secret, as the caller has just an id. The number must be written as
    /// Identity.Facebook writes its subject, or nothing matches.
    /// </summary>
    public string? UserOfFacebookId(long facebookId) =>
        m_database.Scalar<string>(
            "SELECT user_id FROM identities WHERE provider = ?1 AND subject = ?2",
            Identity.FacebookProvider,
            facebookId.ToString()
        );
}

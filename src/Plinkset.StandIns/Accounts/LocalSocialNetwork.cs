/*
 * Plays a social network with a single local account, whose identity lives in a file and whose
 * login and permission flags live in the preferences. LogIn creates or finds the account, sets
 * both flags and caches a token; CurrentToken is visible only while the login flag exists. Graph
 * requests are answered from that token and the fixed name, without a network call. Dialogs and
 * callbacks carry the results back to the caller.
 */
using Plinkset.Engine.Drawing;
using Plinkset.Game.Core.Util;
using Plinkset.Game.Net.Social;

namespace Plinkset.StandIns.Accounts;

/// <summary>A social network of one: a local account with no friends, from which nothing leaves the machine.</summary>
public sealed class LocalSocialNetwork(string accountsFolder) : ISocialNetwork
{
    private const string LoggedInKey = "LocalSocialNetwork.LoggedIn";
    private const string PermittedKey = "LocalSocialNetwork.Permitted";
    private const int TokenDays = 60;

    private static readonly string[] Portraits =
    [
        "icon/cat-face",
        "icon/dog-face",
        "icon/fox",
        "icon/panda",
        "icon/koala",
        "icon/rabbit-face",
    ];

    private readonly string m_path = Path.Combine(accountsFolder, "social-account.json");

    public bool IsInitialized => true;

    /// <summary>
    /// The login flag decides first, so LogOut hides the token merely by deleting the flag. After a
    /// restart the cached value is empty and the token is rebuilt from the account file on first
    /// read.
    /// </summary>
    public FacebookAccessToken? CurrentToken
    {
        get => Prefs.Has(LoggedInKey) ? field ??= TokenOf(LocalAccount.Find(m_path)) : null;
        private set;
    }

    public void Initialize(Action onInitialized) => onInitialized();

    /// <summary>Asks the player only the first time, as the real network does once it has been given permission.</summary>
    public void LogIn(
        IReadOnlyList<string> readPermissions,
        Action<FacebookAccessToken?> onComplete,
        Action onCancelled
    )
    {
        // LogOut leaves this flag in place, so logging in again after it skips the dialog.
        if (Prefs.Has(PermittedKey))
        {
            Accept();
            return;
        }

        StandInDialog.Show(
            "Social account",
            "icon/busts-in-silhouette",
            "Connect with the local account on this computer? Your progress will be linked to it.",
            new("Connect", Accept),
            new("Cancel", onCancelled)
        );

        void Accept()
        {
            // The token and flags must be set before the callback, because the getter returns null
            // until the login flag exists.
            CurrentToken = TokenOf(LocalAccount.FindOrCreate(m_path));
            Prefs.SetInt(PermittedKey, 1);
            Prefs.SetInt(LoggedInKey, 1);
            Prefs.Save();
            onComplete(CurrentToken);
        }
    }

    /// <summary>
    /// Reads the file again and gives the token a new expiry; the result is null when no valid
    /// account is found.
    /// </summary>
    public void RefreshToken(Action<FacebookAccessToken?> onComplete) =>
        onComplete(CurrentToken = TokenOf(LocalAccount.Find(m_path)));

    public void LogOut() => Prefs.Delete(LoggedInKey);

    public void GetJson(string graphPath, Action<string?> onComplete)
    {
        // Only the friends list and the logged-in account's own id have answers. With no token the
        // id comparison fails, so the caller gets null.
        object? answer = Segments(graphPath) switch
        {
            ["me", "friends"] => new { data = Array.Empty<FacebookUserData>() },
            [var id] when id == CurrentToken?.FacebookId => new FacebookUserData
            {
                id = id,
                first_name = LocalAccount.FirstName,
                last_name = LocalAccount.LastName,
                installed = true,
            },
            _ => null,
        };
        onComplete(answer is null ? null : JSONHelper.ToJson(answer));
    }

    /// <summary>
    /// The first segment is taken as the id, so the path must have at least one.
    /// </summary>
    public void GetPicture(string graphPath, Action<Sprite?> onComplete) =>
        onComplete(Art.Find(PortraitOf(Segments(graphPath)[0])));

    public void ShareLink(string url, string title, string description, Action onClosed) =>
        StandInDialog.Show("Share", "icon/megaphone", $"{title}\n{description}\n{url}".Trim(), new("OK", onClosed));

    public void SendAppRequest(
        string message,
        IReadOnlyList<string>? recipients,
        IReadOnlyList<object>? filters,
        Action<IReadOnlyList<string>?> onComplete
    ) =>
        StandInDialog.Show(
            "Invite friends",
            "icon/love-letter",
            "A local account has no friends to invite.",
            new("OK", () => onComplete(null))
        );

    public void SetDataProcessingOptions(IReadOnlyList<string> options, int country, int state) =>
        Log.Info($"Social network stand-in: data processing {string.Join(',', options)}");

    public void LogAppEvent(string name) => Log.Info($"Social network stand-in: event {name}");

    /// <summary>
    /// Sums the character codes, so an id keeps the same portrait. For "12" that is 49 + 50 = 99,
    /// and 99 % 6 = 3 picks the panda.
    /// </summary>
    private static string PortraitOf(string id) => Portraits[id.Sum(digit => digit) % Portraits.Length];

    /// <summary>
    /// Drops the query and empty parts: "/me/friends?limit=5" becomes "me" and "friends".
    /// </summary>
    private static string[] Segments(string graphPath) =>
        graphPath.Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);

    private static FacebookAccessToken? TokenOf(LocalAccount? account) =>
        account is null ? null : new(account.Secret, account.Id, Clock.UtcNow.AddDays(TokenDays), Clock.UtcNow);
}

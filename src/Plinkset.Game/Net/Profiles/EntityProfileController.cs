/*
 * Both queries take the same path: a web request, an answer parsed through the virtual Parse
 * methods, then UpdateProfile on objects that are kept, so code that holds a profile keeps the
 * current one. LoadContent must run before public queries, because it caches the local profile
 * under the player's own id; otherwise Receive would make a second object for the player, without
 * an inventory. Changes travel the other way, through a queue that LoadFromDisk refills and Update
 * dispatches.
 */
namespace Plinkset.Game.Net.Profiles;

/// <summary>The client of the profile service: the player's two profiles, and a cache of other players' public ones.</summary>
public partial class EntityProfileController(
    string? endpoint,
    GetUserIDFunc getUserID,
    IsOnlineFunc isOnline,
    GetCurrentTime getTime,
    InventoryController inventory,
    Action<WebRequest> webSend
) : TovanController
{
    private const int PublicProfileLifetimeSeconds = 300;

    private readonly string? m_endpoint = endpoint;
    private readonly GetUserIDFunc m_getUserID = getUserID;
    private readonly IsOnlineFunc m_isOnline = isOnline;
    private readonly GetCurrentTime m_GetTime = getTime;
    private readonly InventoryController m_inventory = inventory;
    private readonly Action<WebRequest> m_WebSend = webSend;

    private readonly Dictionary<string, PublicUserProfile> m_publicProfileCache = [];
    private PrivateUserProfile? m_privateProfile;

    /// <summary>
    /// Starts with no data and expiry 0, so the first public query for the player's own id still
    /// goes to the service.
    /// </summary>
    public PublicUserProfile m_localProfile => field ??= CreatePublicProfile(null, 0, true, m_inventory);

    public override bool LoadContent()
    {
        LoadFromDisk();
        if (m_getUserID() is { Length: > 0 } userID)
            m_publicProfileCache[userID] = m_localProfile;
        return true;
    }

    /// <summary>
    /// Made on first use around an empty record, so callers need no null check before the service
    /// has answered.
    /// </summary>
    public PrivateUserProfile GetPrivateProfile() => m_privateProfile ??= CreatePrivateProfile(null, 0);

    public void QueryPrivateProfile(Action<bool>? onComplete)
    {
        if (string.IsNullOrEmpty(m_endpoint))
        {
            onComplete?.Invoke(false);
            return;
        }
        m_WebSend(new PrivateProfileQuery(m_endpoint, m_getUserID(), OnAnswer));

        void OnAnswer(WebResponse response)
        {
            if (response.Success)
                ParsePrivateProfile(response.ResponseText, OnParsed);
            else
                onComplete?.Invoke(false);
        }

        // An answer that cannot be read is a failure too, and leaves the profile as it was.
        void OnParsed(PrivateUserProfileData? record)
        {
            // No int is greater than int.MaxValue, so IsExpired stays false for the private
            // profile from here on.
            if (record is not null)
                GetPrivateProfile().UpdateProfile(record, int.MaxValue);
            onComplete?.Invoke(record is not null);
        }
    }

    /// <summary>
    /// Asks only for the profiles that are not freshly cached. After a failure, or an answer that cannot be read, the map
    /// holds the cached ones.
    /// </summary>
    public void QueryPublicProfile(
        IReadOnlyCollection<string> entityIDs,
        Action<bool, Dictionary<string, PublicUserProfile>> onComplete
    )
    {
        if (string.IsNullOrEmpty(m_endpoint) || entityIDs.Count == 0)
        {
            onComplete(false, []);
            return;
        }
        var result = entityIDs
            .Distinct()
            .Where(m_publicProfileCache.ContainsKey)
            .ToDictionary(id => id, id => m_publicProfileCache[id]);
        // An id missing from the cache gives null and an expired one gives true, and both are
        // asked for; only a fresh one gives false. With a fresh and b expired in the cache, asking
        // for a, b and c requests b and c.
        var wanted = entityIDs
            .Distinct()
            .Where(id => result.GetValueOrDefault(id)?.IsExpired(m_GetTime()) != false)
            .ToList();
        if (wanted.Count == 0)
        {
            onComplete(true, result);
            return;
        }

        m_WebSend(new PublicProfileQuery(m_endpoint, wanted, OnAnswer));

        void OnAnswer(WebResponse response)
        {
            if (response.Success)
                ParsePublicProfiles(response.ResponseText, OnParsed);
            else
                onComplete(false, result);
        }

        void OnParsed(Dictionary<string, PublicUserProfileData>? records)
        {
            // Received profiles replace or join the cached ones in the map, so an expired profile
            // that the answer leaves out is still returned, and an uncached one is simply absent.
            foreach (var (id, record) in records ?? [])
                result[id] = Receive(id, record);
            onComplete(records is not null, result);
        }
    }

    /// <summary>Brings the local profile's experience and balances up to date after a reward transaction.</summary>
    public void OnTransaction(IReadOnlyDictionary<string, int> transaction)
    {
        // The keys only tell which values changed. The new totals are read from the inventory, so
        // it must already hold the transaction when this is called.
        if (transaction.ContainsKey("xp"))
        {
            m_localProfile.xp = m_inventory.QuantityOfItem("xp");
            m_localProfile.level = CasualGame.Get().GetUserLevel();
        }
        if (transaction.ContainsKey(m_inventory.m_hardCurrencyName))
            m_localProfile.hard_currency = m_inventory.QuantityOfItem(m_inventory.m_hardCurrencyName);
        if (transaction.ContainsKey(m_inventory.m_softCurrencyName))
            m_localProfile.soft_currency = m_inventory.QuantityOfItem(m_inventory.m_softCurrencyName);
    }

    protected virtual PrivateUserProfile CreatePrivateProfile(PrivateUserProfileData? data, int expiresAt) =>
        new(data ?? CreatePrivateProfileData(data, expiresAt), expiresAt);

    /// <summary>
    /// CreatePrivateProfile calls this only when it has no record, so data is null here; a subclass
    /// can return its own record type.
    /// </summary>
    protected virtual PrivateUserProfileData CreatePrivateProfileData(PrivateUserProfileData? data, int expiresAt) =>
        new();

    protected virtual PublicUserProfile CreatePublicProfile(
        PublicUserProfileData? data,
        int expiresAt,
        bool isLocalUser,
        InventoryController? inventory
    ) => new(data, expiresAt, isLocalUser, inventory);

    protected virtual PublicUserProfileData CreatePublicData() => new();

    protected virtual void ParsePrivateProfile(string? txt, Action<PrivateUserProfileData?> onComplete) =>
        JSONHelper.ParseThreaded(txt, onComplete);

    protected virtual void ParsePublicProfiles(
        string? txt,
        Action<Dictionary<string, PublicUserProfileData>?> onComplete
    ) => JSONHelper.ParseThreaded(txt, onComplete);

    private PublicUserProfile Receive(string id, PublicUserProfileData? record)
    {
        // An id seen for the first time gets a profile that always has data, if need be an empty
        // record. Its expiry of 0 is replaced by the update below.
        if (!m_publicProfileCache.TryGetValue(id, out var profile))
            m_publicProfileCache[id] = profile = CreatePublicProfile(
                record ?? CreatePublicData(),
                0,
                id == m_getUserID(),
                null
            );
        // An answer at time 1000 passes on an expiry of 1300, which IsExpired treats as fresh up
        // to and including 1300.
        profile.UpdateProfile(record, m_GetTime() + PublicProfileLifetimeSeconds);
        return profile;
    }
}

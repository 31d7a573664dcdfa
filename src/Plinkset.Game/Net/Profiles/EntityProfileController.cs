namespace Plinkset.Game.Net.Profiles;

/// <summary>The client of the profile service: the player's two profiles, and a cache of other players' public ones.</summary>
public partial class EntityProfileController(
    string? endpoint,
    Func<string?> getUserID,
    Func<bool> isOnline,
    Func<int> getTime,
    InventoryController inventory,
    Action<WebRequest> webSend
) : TovanController
{
    private const int PublicProfileLifetimeSeconds = 300;

    private readonly Dictionary<string, PublicUserProfile> m_publicProfileCache = [];
    private PrivateUserProfile? m_privateProfile;

    public PublicUserProfile m_localProfile => field ??= CreatePublicProfile(null, 0, true, inventory);

    public override bool LoadContent()
    {
        LoadFromDisk();
        if (getUserID() is { Length: > 0 } userID)
            m_publicProfileCache[userID] = m_localProfile;
        return true;
    }

    public PrivateUserProfile GetPrivateProfile() => m_privateProfile ??= CreatePrivateProfile(null, 0);

    public void QueryPrivateProfile(Action<bool>? onComplete)
    {
        if (string.IsNullOrEmpty(endpoint))
        {
            onComplete?.Invoke(false);
            return;
        }
        webSend(new PrivateProfileQuery(endpoint, getUserID(), OnAnswer));

        void OnAnswer(WebResponse response)
        {
            if (response.Success)
                ParsePrivateProfile(response.ResponseText, OnParsed);
            else
                onComplete?.Invoke(false);
        }

        void OnParsed(PrivateUserProfileData? record)
        {
            if (record is not null)
                GetPrivateProfile().UpdateProfile(record, int.MaxValue);
            onComplete?.Invoke(true);
        }
    }

    /// <summary>Asks only for the profiles that are not freshly cached. After a failure the map holds the cached ones.</summary>
    public void QueryPublicProfile(
        IReadOnlyCollection<string> entityIDs,
        Action<bool, Dictionary<string, PublicUserProfile>> onComplete
    )
    {
        if (string.IsNullOrEmpty(endpoint) || entityIDs.Count == 0)
        {
            onComplete(false, []);
            return;
        }
        var result = entityIDs
            .Distinct()
            .Where(m_publicProfileCache.ContainsKey)
            .ToDictionary(id => id, id => m_publicProfileCache[id]);
        var wanted = entityIDs
            .Distinct()
            .Where(id => result.GetValueOrDefault(id)?.IsExpired(getTime()) != false)
            .ToList();
        if (wanted.Count == 0)
        {
            onComplete(true, result);
            return;
        }

        webSend(new PublicProfileQuery(endpoint, wanted, OnAnswer));

        void OnAnswer(WebResponse response)
        {
            if (response.Success)
                ParsePublicProfiles(response.ResponseText, OnParsed);
            else
                onComplete(false, result);
        }

        void OnParsed(Dictionary<string, PublicUserProfileData>? records)
        {
            foreach (var (id, record) in records ?? [])
                result[id] = Receive(id, record);
            onComplete(true, result);
        }
    }

    /// <summary>Brings the local profile's experience and balances up to date after a reward transaction.</summary>
    public void OnTransaction(IReadOnlyDictionary<string, int> transaction)
    {
        if (transaction.ContainsKey("xp"))
        {
            m_localProfile.xp = inventory.QuantityOfItem("xp");
            m_localProfile.level = CasualGame.Get().GetUserLevel();
        }
        if (transaction.ContainsKey(inventory.m_hardCurrencyName))
            m_localProfile.hard_currency = inventory.QuantityOfItem(inventory.m_hardCurrencyName);
        if (transaction.ContainsKey(inventory.m_softCurrencyName))
            m_localProfile.soft_currency = inventory.QuantityOfItem(inventory.m_softCurrencyName);
    }

    protected virtual PrivateUserProfile CreatePrivateProfile(PrivateUserProfileData? data, int expiresAt) =>
        new(data ?? CreatePrivateProfileData(data, expiresAt), expiresAt);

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
        if (!m_publicProfileCache.TryGetValue(id, out var profile))
            m_publicProfileCache[id] = profile = CreatePublicProfile(
                record ?? CreatePublicData(),
                0,
                id == getUserID(),
                null
            );
        profile.UpdateProfile(record, getTime() + PublicProfileLifetimeSeconds);
        return profile;
    }
}

/*
 * Looks up people, friends and pictures through the SDK, and answers false at once while the
 * player is logged out. User and picture queries try a cache first, then join the callers already
 * waiting for the same id, so that only the first of them sends a request. The friends list is
 * neither cached nor joined. User data stays until ClearCache, while pictures also expire.
 */
using Plinkset.Engine.Drawing;

namespace Plinkset.Game.Net.Social;

public sealed partial class CasualFacebook
{
    private const string m_kFacebookFriendFields = "first_name,last_name,installed";
    private const int m_kCacheTimeInSeconds = 300;

    private readonly WaitingCallers<FacebookUserData> m_friendDataCallbacks = new();
    private readonly WaitingCallers<Sprite?> m_facebookImageCallbacks = new();
    private readonly Dictionary<string, FacebookUserData> m_userDataCache = [];
    private readonly Dictionary<string, FacebookImageCacheEntry> m_userImageCache = [];

    /// <summary>
    /// The login check comes before the cache, so even a cached user is refused after a logout.
    /// </summary>
    public void QueryUser(string facebookId, Action<bool, FacebookUserData> onComplete)
    {
        if (!IsFacebookLoggedIn())
            onComplete(false, new FacebookUserData());
        else if (m_userDataCache.TryGetValue(facebookId, out var cached))
            onComplete(true, cached);
        else if (m_friendDataCallbacks.Join(onComplete, facebookId))
            sdk.GetJson($"/{Uri.EscapeDataString(facebookId)}?fields={m_kFacebookFriendFields}", OnAnswer);

        void OnAnswer(string? json)
        {
            var user = JSONHelper.Parse<FacebookUserData>(json);
            // A failed answer is not cached, so the next query for this id asks the network again.
            if (user is not null)
                m_userDataCache[facebookId] = user;
            m_friendDataCallbacks.Answer(user is not null, user ?? new FacebookUserData(), facebookId);
        }
    }

    public void QueryFriendsList(Action<bool, List<FacebookUserData>> onComplete)
    {
        if (IsFacebookLoggedIn())
            sdk.GetJson($"/me/friends?fields={m_kFacebookFriendFields}", OnAnswer);
        else
            onComplete(false, []);

        void OnAnswer(string? json)
        {
            var friends = JSONHelper.Parse<FacebookFriendsQueryResult>(json)?.data;
            onComplete(friends is not null, friends ?? []);
        }
    }

    public void QueryFacebookImage(string facebookId, Action<bool, Sprite?> onComplete)
    {
        // Runs before the lookup so that a hit below is never an expired picture.
        RemoveExpiredImages();
        if (!IsFacebookLoggedIn())
            onComplete(false, null);
        else if (m_userImageCache.TryGetValue(facebookId, out var cached))
            onComplete(true, cached.m_imageSprite);
        else if (m_facebookImageCallbacks.Join(onComplete, facebookId))
            sdk.GetPicture($"/{Uri.EscapeDataString(facebookId)}/picture?type=square&width=128&height=128", OnAnswer);

        void OnAnswer(Sprite? picture)
        {
            // The lifetime counts from the picture's arrival: one that arrives at 1000 is served
            // through 1299 and dropped at 1300.
            if (picture is not null)
                m_userImageCache[facebookId] = new(picture, time.CurrentUnixTime() + m_kCacheTimeInSeconds);
            m_facebookImageCallbacks.Answer(picture is not null, picture, facebookId);
        }
    }

    /// <summary>
    /// Callers still waiting are left alone; an answer on its way reaches them and fills the cache
    /// again.
    /// </summary>
    public void ClearCache()
    {
        m_userDataCache.Clear();
        m_userImageCache.Clear();
    }

    private void RemoveExpiredImages()
    {
        var now = time.CurrentUnixTime();
        // A Dictionary permits Remove during its own enumeration; adding an entry in this loop
        // would make it throw.
        foreach (var (id, entry) in m_userImageCache)
        {
            if (entry.m_expiration <= now)
                m_userImageCache.Remove(id);
        }
    }
}

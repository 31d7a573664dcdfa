namespace Plinkset.Game.Social.Friends;

/// <summary>
/// The player's friends from the social network, the club and the friends service, merged into one list. Sources only
/// queue ids; processing resolves them to players with profiles.
/// </summary>
public sealed class FriendsController(CasualGame game, TovanAuth auth, EntityProfileController userAnalytics)
    : TovanController
{
    private readonly TovanAuth m_auth = auth;
    private readonly List<Friend> m_friends = [];
    private readonly List<FriendData> m_unprocessedFriendData = [];
    private readonly List<Friend> m_friendsInProcessing = [];
    private bool m_queryInProgress;

    /// <summary>Friends known only by a social-network id do not play the game, and are left out.</summary>
    public List<Friend> GetFriends() => m_friends.FindAll(friend => !string.IsNullOrEmpty(friend.m_userId));

    public List<Friend> GetSuggestedFriends() =>
        game.m_cvFriendsController.IsCVFriendsActive() ? m_friends.FindAll(friend => !friend.m_isCorvaneFriend) : [];

    public bool IsDataReady() => m_unprocessedFriendData.Count == 0 && m_friendsInProcessing.Count == 0;

    /// <summary>The player's club mates, the player left out.</summary>
    public void RegisterFriends(List<ClubMemberData> members) =>
        m_unprocessedFriendData.AddRange(
            members
                .Where(member => !string.IsNullOrEmpty(member.userId) && member.userId != game.GetUserID())
                .Select(member => new FriendData(member.userId!, FriendSource.Club))
        );

    public void RegisterFriends(List<FacebookUserData> friends) =>
        m_unprocessedFriendData.AddRange(friends.Select(friend => new FriendData(friend.id, FriendSource.Facebook)));

    public void RegisterFriends(List<CVFriendData> friends) =>
        m_unprocessedFriendData.AddRange(
            friends
                .Where(friend => friend.userId is not null)
                .Select(friend => new FriendData(friend.userId!, FriendSource.Corvane))
        );

    public void ProcessAndQueryForFriendData()
    {
        if (m_queryInProgress)
            return;
        m_friendsInProcessing.AddRange(
            m_unprocessedFriendData.Select(data => new Friend(
                data.m_userId,
                data.m_facebookId,
                data.m_isClubFriend,
                data.m_isFacebookFriend,
                data.m_isCorvaneFriend
            ))
        );
        m_unprocessedFriendData.Clear();
        if (m_friendsInProcessing.Count == 0)
            return;
        m_queryInProgress = true;
        QueryTovanAuth();
    }

    public void RemoveCorvaneFriend(string userID) =>
        m_friends.Find(friend => friend.m_userId == userID)?.SetCorvaneFriend(false);

    private void QueryTovanAuth()
    {
        var byFacebookId = new Dictionary<string, Friend>();
        foreach (var friend in m_friendsInProcessing)
            if (string.IsNullOrEmpty(friend.m_userId) && !string.IsNullOrEmpty(friend.m_facebookId))
                byFacebookId[friend.m_facebookId] = friend;
        if (byFacebookId.Count == 0)
        {
            QueryUserAnalytics();
            return;
        }
        m_auth.QueryForFacebookToUserIdMap(
            byFacebookId.Keys,
            (success, map) =>
            {
                if (!success)
                {
                    OnQueriesComplete(false);
                    return;
                }
                foreach (var (facebookId, userId) in map)
                    if (byFacebookId.TryGetValue(facebookId, out var friend))
                        friend.SetUserId(userId);
                QueryUserAnalytics();
            }
        );
    }

    private void QueryUserAnalytics()
    {
        var byUserId = new Dictionary<string, Friend>();
        foreach (var friend in m_friendsInProcessing)
            if (!string.IsNullOrEmpty(friend.m_userId))
                byUserId[friend.m_userId] = friend;
        if (byUserId.Count == 0)
        {
            OnQueriesComplete(true);
            return;
        }
        userAnalytics.QueryPublicProfile(
            byUserId.Keys,
            (success, profiles) =>
            {
                if (success)
                    foreach (var (id, profile) in profiles)
                        if (byUserId.TryGetValue(id, out var friend))
                            friend.UpdateFriendIdentity(null, null, profile, false, false, false);
                OnQueriesComplete(success);
            }
        );
    }

    private void OnQueriesComplete(bool success)
    {
        m_queryInProgress = false;
        if (!success)
        {
            Log.Error("FriendsController::Queries Failed!");
            return;
        }
        foreach (var friend in m_friendsInProcessing)
        {
            var known = m_friends.Find(other =>
                (!string.IsNullOrEmpty(friend.m_userId) && friend.m_userId == other.m_userId)
                || (!string.IsNullOrEmpty(friend.m_facebookId) && friend.m_facebookId == other.m_facebookId)
            );
            if (known is null)
                m_friends.Add(friend);
            else
                known.MergeFriend(friend);
        }
        game.m_cvFriendsController.QueryCVFriendStatus(m_friendsInProcessing, null);
        m_friendsInProcessing.Clear();
        // Friends that arrived while these were asked about are not left waiting for the next lobby visit.
        if (m_unprocessedFriendData.Count > 0)
            ProcessAndQueryForFriendData();
    }
}

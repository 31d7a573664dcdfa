namespace Plinkset.Game.Social.Friends;

/// <summary>
/// The client of the friends service: friendships between players of the game, invitations and blocks, with a cache of
/// each user's status. Everything answers Error while the switch is off.
/// </summary>
public sealed class CVFriendsController(Action<WebRequest> webInterfaceCallback, FriendsController friendsController)
    : TovanController
{
    public const string CVFriendsFeatureKey = "corvane_friends";
    public const string DisableSavedInvitesFeatureKey = "disable_saved_friend_invites";
    public const string SavedInvitesKeyPrefix = "cv_friends_sent_invites_";
    public const int SavedInvitesMax = 20;

    private readonly Action<WebRequest> m_webInterfaceCallback = webInterfaceCallback;
    private readonly List<string> m_invitationsSent = [];
    private readonly Dictionary<string, CVFriendStatus> m_cachedStatuses = [];

    public bool IsCVFriendsActive() => CasualGame.Get().m_features.GetValue(CVFriendsFeatureKey);

    public bool UseSavedInvites() => !CasualGame.Get().m_features.GetValue(DisableSavedInvitesFeatureKey);

    public bool HasSentInvitation(string targetUserID)
    {
        if (UseSavedInvites() && m_invitationsSent.Count == 0)
            for (var index = 0; index < SavedInvitesMax; index++)
                if (Prefs.GetString(SavedInvitesKeyPrefix + index, "") is { Length: > 0 } saved)
                    m_invitationsSent.Add(saved);
        return m_invitationsSent.Contains(targetUserID);
    }

    public CVFriendStatus? GetCachedStatus(string userID) =>
        m_cachedStatuses.TryGetValue(userID, out var status) ? status : null;

    public void QueryCVFriendData(Action<CVFriendResponseCode>? callback)
    {
        if (!IsCVFriendsActive())
        {
            callback?.Invoke(CVFriendResponseCode.Error);
            return;
        }
        ParseResponse<CVFriendGetFriendsResponse>(
            onComplete => new CVFriendGetFriendsRequest(onComplete),
            (code, record) =>
            {
                if (code == CVFriendResponseCode.OK && record?.friends is { } friends)
                {
                    friendsController.RegisterFriends(friends);
                    foreach (var friend in friends)
                        if (friend.userId is not null)
                            m_cachedStatuses[friend.userId] = CVFriendStatus.Friends;
                }
                callback?.Invoke(code);
            }
        );
    }

    public void GetCVFriendStatus(
        List<string> userIDs,
        Action<CVFriendResponseCode, Dictionary<string, CVFriendStatus>?>? callback
    )
    {
        if (!IsCVFriendsActive())
        {
            callback?.Invoke(CVFriendResponseCode.Error, null);
            return;
        }
        var result = new Dictionary<string, CVFriendStatus>();
        var wanted = new List<string>();
        foreach (var id in userIDs)
        {
            if (m_cachedStatuses.TryGetValue(id, out var status))
                result[id] = status;
            else if (!wanted.Contains(id))
                wanted.Add(id);
        }
        if (wanted.Count == 0)
        {
            callback?.Invoke(CVFriendResponseCode.OK, result);
            return;
        }
        ParseResponse<CVFriendStatusResponse>(
            onComplete => new CVFriendStatusRequest(wanted, onComplete),
            (code, record) =>
            {
                if (code == CVFriendResponseCode.OK && record?.users is { } users)
                    foreach (var user in users)
                    {
                        if (user.userID is null)
                            continue;
                        var status = Enum.IsDefined((CVFriendStatus)user.status)
                            ? (CVFriendStatus)user.status
                            : CVFriendStatus.None;
                        m_cachedStatuses[user.userID] = status;
                        result[user.userID] = status;
                    }
                callback?.Invoke(code, result);
            }
        );
    }

    public void GetCVFriendInvites(Action<CVFriendResponseCode, List<CVFriendData>?>? callback)
    {
        if (!IsCVFriendsActive())
        {
            callback?.Invoke(CVFriendResponseCode.Error, null);
            return;
        }
        ParseResponse<CVFriendPendingInvitesResponse>(
            onComplete => new CVFriendPendingInvitesRequest(onComplete),
            (code, record) => callback?.Invoke(code, record?.invites ?? [])
        );
    }

    public void InviteCVFriend(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(
            onComplete => new CVFriendSendInviteRequest(userID, onComplete),
            code =>
            {
                if (code == CVFriendResponseCode.OK && !m_invitationsSent.Contains(userID))
                {
                    m_invitationsSent.Add(userID);
                    UpdateSavedInvites();
                }
            },
            callback
        );

    public void AcceptCVFriendInvite(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(
            onComplete => new CVFriendAcceptRequest(userID, onComplete),
            code =>
            {
                RefetchFriends();
                if (code == CVFriendResponseCode.OK)
                    m_cachedStatuses[userID] = CVFriendStatus.Friends;
            },
            callback
        );

    public void RejectCVFriendInvite(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(onComplete => new CVFriendRejectRequest(userID, onComplete), null, callback);

    public void RemoveCVFriend(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(
            onComplete => new CVFriendRemoveRequest(userID, onComplete),
            code =>
            {
                RefetchFriends();
                if (code != CVFriendResponseCode.OK)
                    return;
                m_cachedStatuses[userID] = CVFriendStatus.None;
                friendsController.RemoveCorvaneFriend(userID);
            },
            callback
        );

    public void BlockCVFriend(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(
            onComplete => new CVFriendBlockRequest(userID, onComplete),
            code =>
            {
                RefetchFriends();
                if (code == CVFriendResponseCode.OK)
                    m_cachedStatuses[userID] = CVFriendStatus.Blocked;
            },
            callback
        );

    public void UnblockCVFriend(string userID, Action<CVFriendResponseCode>? callback) =>
        Answer(
            onComplete => new CVFriendUnblockRequest(userID, onComplete),
            code =>
            {
                if (code == CVFriendResponseCode.OK)
                    m_cachedStatuses[userID] = CVFriendStatus.None;
            },
            callback
        );

    /// <summary>Takes the ids at once, since the caller empties its list right after.</summary>
    public void QueryCVFriendStatus(List<Friend> friendsToProcess, Action<bool>? callback)
    {
        if (!IsCVFriendsActive())
        {
            callback?.Invoke(true);
            return;
        }
        var ids = friendsToProcess
            .Select(friend => friend.m_userId)
            .OfType<string>()
            .Where(id => id.Length > 0)
            .ToList();
        GetCVFriendStatus(ids, (code, _) => callback?.Invoke(code == CVFriendResponseCode.OK));
    }

    public void UpdateStatusCache(string userID, CVFriendStatus status) => m_cachedStatuses[userID] = status;

    private void RefetchFriends() =>
        QueryCVFriendData(code =>
        {
            if (code == CVFriendResponseCode.OK)
                friendsController.ProcessAndQueryForFriendData();
        });

    private void UpdateSavedInvites()
    {
        if (!UseSavedInvites())
            return;
        var newest = m_invitationsSent.TakeLast(SavedInvitesMax).ToList();
        var offset = SavedInvitesMax - newest.Count;
        for (var index = 0; index < SavedInvitesMax; index++)
            Prefs.SetString(SavedInvitesKeyPrefix + index, index >= offset ? newest[index - offset] : "");
    }

    private void Answer(
        Func<Action<WebResponse, WebRequest>, WebRequest> request,
        Action<CVFriendResponseCode>? onCode,
        Action<CVFriendResponseCode>? callback
    )
    {
        if (!IsCVFriendsActive())
        {
            callback?.Invoke(CVFriendResponseCode.Error);
            return;
        }
        ParseResponse<CVFriendResponseBase>(
            request,
            (code, _) =>
            {
                onCode?.Invoke(code);
                callback?.Invoke(code);
            }
        );
    }

    private void ParseResponse<T>(
        Func<Action<WebResponse, WebRequest>, WebRequest> request,
        Action<CVFriendResponseCode, T?> onParsed
    )
        where T : CVFriendResponseBase =>
        m_webInterfaceCallback(
            request(
                (response, _) =>
                {
                    if (!response.Success)
                    {
                        var status = response.GetTovanErrorCode();
                        // A failure whose body says 0 is still a failure.
                        onParsed(status > 0 ? (CVFriendResponseCode)status : CVFriendResponseCode.Unknown, null);
                        return;
                    }
                    JSONHelper.ParseThreaded<T>(
                        response.ResponseText,
                        record => onParsed(record?.GetResponseCode() ?? CVFriendResponseCode.Unknown, record)
                    );
                }
            )
        );
}

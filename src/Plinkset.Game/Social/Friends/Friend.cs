namespace Plinkset.Game.Social.Friends;

/// <summary>One person of the merged friend list. A user id, once known, never changes.</summary>
public sealed class Friend
{
    public const string m_kDefaultUserName = "Guest";

    public Friend(string? userId, string? facebookId, bool isClubFriend, bool isFacebookFriend, bool isCorvaneFriend) =>
        UpdateFriendIdentity(userId, facebookId, null, isClubFriend, isFacebookFriend, isCorvaneFriend);

    public string? m_userId { get; set; }
    public string? m_facebookId { get; set; }
    public string? m_name { get; set; }
    public string m_displayName { get; set; } = m_kDefaultUserName;
    public bool m_isClubFriend { get; set; }
    public bool m_isFacebookFriend { get; set; }
    public bool m_isCorvaneFriend { get; set; }
    public PublicUserProfile? m_publicProfile { get; set; }

    public bool IsSimulated() => m_publicProfile?.IsSimulated() == true;

    public void UpdateFriendIdentity(
        string? userId,
        string? facebookId,
        PublicUserProfile? profile,
        bool isClubFriend,
        bool isFacebookFriend,
        bool isCorvaneFriend
    )
    {
        SetUserId(userId);
        if (profile is not null)
        {
            m_publicProfile = profile;
            m_displayName = profile.GetUserName();
            m_name = profile.fb_name;
            m_facebookId = profile.fb_id;
        }
        if (string.IsNullOrEmpty(m_facebookId) && !string.IsNullOrEmpty(facebookId))
            m_facebookId = facebookId;
        m_isClubFriend |= isClubFriend;
        m_isFacebookFriend |= isFacebookFriend;
        m_isCorvaneFriend |= isCorvaneFriend;
    }

    public void MergeFriend(Friend other) =>
        UpdateFriendIdentity(
            other.m_userId,
            other.m_facebookId,
            other.m_publicProfile,
            other.m_isClubFriend,
            other.m_isFacebookFriend,
            other.m_isCorvaneFriend
        );

    public void SetUserId(string? userId)
    {
        if (string.IsNullOrEmpty(m_userId) && !string.IsNullOrEmpty(userId))
            m_userId = userId;
    }

    public void AddUserId(string? userId) => SetUserId(userId);

    public void AddUserProfile(PublicUserProfile? profile) =>
        UpdateFriendIdentity(null, null, profile, false, false, false);

    public void SetCorvaneFriend(bool isCorvaneFriend) => m_isCorvaneFriend = isCorvaneFriend;
}

namespace Plinkset.Game.Social.Friends;

/// <summary>A friend as a source names it: a social-network id, or a game user id for the other sources.</summary>
public readonly record struct FriendData(string m_id, FriendSource m_source)
{
    public string? m_userId => m_source == FriendSource.Facebook ? null : m_id;
    public string? m_facebookId => m_source == FriendSource.Facebook ? m_id : null;
    public bool m_isClubFriend => m_source == FriendSource.Club;
    public bool m_isFacebookFriend => m_source == FriendSource.Facebook;
    public bool m_isCorvaneFriend => m_source == FriendSource.Corvane;
}

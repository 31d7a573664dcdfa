namespace Plinkset.Game.Social.Friends;

/// <summary>Every answer of the friends service; a missing status code reads as OK.</summary>
public class CVFriendResponseBase
{
    public int statusCode;

    public bool HasErrorCode() => statusCode > 0;

    public CVFriendResponseCode GetResponseCode() =>
        Enum.IsDefined((CVFriendResponseCode)statusCode)
            ? (CVFriendResponseCode)statusCode
            : CVFriendResponseCode.Error;
}

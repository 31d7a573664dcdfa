namespace Plinkset.Game.Social.Clubs;

/// <summary>An answer to an application, sent as its name.</summary>
public enum ClubJoinAction
{
    ACCEPT = 1,
    REJECT = 2,
    BLOCK = 3,
}

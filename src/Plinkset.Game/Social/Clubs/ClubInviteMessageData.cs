namespace Plinkset.Game.Social.Clubs;

/// <summary>An invitation to a club, sent by one of its members.</summary>
public sealed class ClubInviteMessageData : InboxMessageData
{
    public string? clubId;
}

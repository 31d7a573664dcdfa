namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>An invitation, shown with the inviting club's icon when the club is known.</summary>
public sealed class ClubInviteInboxViewEntry(ClubInviteMessage message, CasualClub? invitingClub)
    : BaseInboxViewEntry(message)
{
    public CasualClub? m_invitingClub => invitingClub;

    public override void ShowMailWindow(InboxViewController parent) =>
        ClubInviteInboxMailWindowView.Open(parent, message, invitingClub);

    public override string GetIconPath() =>
        invitingClub?.GetIconSpritePath() is { Length: > 0 } path ? path : DefaultIcon;
}

namespace Plinkset.Game.Social.Clubs;

/// <summary>An invitation in the messages tab; accepting it joins the club, or applies to a private one.</summary>
public sealed class ClubInviteMessage : CasualInboxMessage<ClubInviteMessageData>
{
    public string clubId => data?.clubId ?? "";

    public override int tabToShow => (int)InboxTab.Messages;
}

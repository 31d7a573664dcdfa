namespace Plinkset.Game.Social.Inbox.Screens;

/// <summary>An invitation opened: accepting joins the club, or applies to it when it is private.</summary>
public sealed partial class ClubInviteInboxMailWindowView : BaseInboxMailWindowView
{
    public new const string PrefabPath = "Prefabs/inbox/ClubInviteInboxMailWindowView";

    private CasualClub? m_invitingClub;
    private ClubInviteMessage? m_clubInviteMessage;

    private static CasualGame Root => CasualGame.Get();

    public static void Open(InboxViewController? parent, ClubInviteMessage message, CasualClub? invitingClub)
    {
        if (InstantiateWindowController<ClubInviteInboxMailWindowView>(PrefabPath) is not { } window)
            return;
        window.Setup(parent, message, invitingClub);
        window.Show();
    }

    public void Setup(InboxViewController? parent, ClubInviteMessage message, CasualClub? invitingClub)
    {
        (m_invitingClub, m_clubInviteMessage) = (invitingClub, message);
        Setup(parent, message);
    }

    public override string GetButtonLabel() =>
        m_invitingClub?.IsPrivate == true
            ? Root.m_localization.TranslateString("inbox_accept_private_club_invite", "Apply")
            : Root.m_localization.TranslateString("inbox_accept_club_invite", "Accept");

    public override bool AllowReject() => true;

    public override void Accept()
    {
        if (m_clubInviteMessage is null || m_invitingClub is not { } club)
            return;
        if (!club.IsPrivate)
        {
            Join(club);
            return;
        }
        Root.m_casualClubs.QueryClubApplications(
            (success, count) =>
            {
                if (!Exists)
                    return;
                if (!success || count < 0)
                    ShowReadError();
                else if (count > 0)
                    AskToReplaceApplication(club);
                else
                    Join(club);
            }
        );
    }

    private void AskToReplaceApplication(CasualClub club)
    {
        var window = GenericWindowView.Create(
            Root.m_localization.TranslateString(
                "clubs_one_application_at_a_time",
                "You can only apply to one club at a time. Do you want to cancel your previous request and apply here instead?"
            ),
            "Sprites/Dialogs/Modals/somethingWentWrong",
            "Apply",
            () => Join(club),
            "Cancel",
            () => SetButtonsInteractable(true)
        );
        window.localizedMessage = window.localizedConfirmButtonText = window.localizedRejectButtonText = false;
        window.Show();
    }

    private void Join(CasualClub club) =>
        Root.m_casualClubs.JoinClub(
            club.ClubID,
            club.IsPrivate,
            (success, error) =>
            {
                if (!Exists)
                    return;
                if (!success)
                {
                    SetButtonsInteractable(true);
                    GenericWindowView.ShowMessage(error);
                    return;
                }
                Root.m_cvAnalytics.LogClubAcceptInvite(club.ClubID, m_clubInviteMessage?.m_baseMessage.senderId ?? "");
                base.Accept();
            }
        );

    public override void OnAcceptComplete(bool success, List<FinalizedReward> rewards)
    {
        base.OnAcceptComplete(success, rewards);
        if (!success || m_invitingClub is not { } club)
            return;
        var text = club.IsPrivate
            ? Root.m_localization.TranslateString("club_application_sent", "Application sent!")
            : Root.m_localization.TranslateString("club_change_successful", "Club change successful!");
        var window = GenericWindowView.Create(text, "Sprites/Dialogs/Modals/success");
        window.localizedMessage = false;
        if (!club.IsPrivate)
            window.SetOnHidden(() => Root.OnClubChanged(true));
        window.Show();
    }

    [Template(PrefabPath)]
    private static Node Build(ClubInviteInboxMailWindowView view) => BuildMail(view, null);
}

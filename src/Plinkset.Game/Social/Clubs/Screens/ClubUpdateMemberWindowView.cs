/*
 * Carries out what the player chooses for a club member. Open creates the window, Setup fills it
 * for one member of one club, and the action buttons lead through ShowConfirmationWindow to
 * Perform, which sends the request. The answers for another member come back to
 * OnMemberActionComplete, while leaving the club is handled by the parent controller. The requests
 * and profile buttons skip the confirmation, as they only open another view or scene.
 */
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// What the player may do to a member: make them owner, admin or plain member, remove or ban them; or, on their
/// own entry, leave or see who wants to join. The service decides what is allowed; every action is confirmed first.
/// </summary>
public sealed partial class ClubUpdateMemberWindowView : WindowController
{
    public const string WindowPrefab = "Prefabs/Clubs/clubhome/updatememberpopup";

    public enum MemberAction
    {
        LeaveClub,
        AssignOwner,
        AssignAdmin,
        AssignMember,
        KickUser,
        BanUser,
    }

    /// <summary>
    /// Exactly one of these two groups is active after Setup, depending on isEditingSelf.
    /// </summary>
    private Node adminOptionsHolder = null!;
    private Node selfOptionsHolder = null!;
    private Node viewRequestsButton = null!;
    private Node requestNotification = null!;
    private PXText titleText = null!;
    private string confirmationIconImagePath = "Sprites/Dialogs/Modals/uhOh";
    private string memberID = "";
    private string clubID = "";
    private bool selfEdit;
    private ClubViewController parentView = null!;
    private CasualClub club = null!;

    private static CasualGame Game => CasualGame.Get();

    /// <summary>
    /// Gives null when the window cannot be created. Setup comes before Show, so the window never
    /// appears with the empty heading and both groups of buttons.
    /// </summary>
    public static ClubUpdateMemberWindowView? Open(
        ClubViewController view,
        CasualClub club,
        string memberID,
        bool isEditingSelf
    )
    {
        if (InstantiateWindowController<ClubUpdateMemberWindowView>(WindowPrefab) is not { } window)
            return null;
        window.Setup(view, club, memberID, isEditingSelf);
        window.Show();
        return window;
    }

    public void Setup(ClubViewController view, CasualClub club, string memberID, bool isEditingSelf)
    {
        Setup();
        (parentView, this.club, this.memberID, clubID, selfEdit) = (view, club, memberID, club.ClubID, isEditingSelf);
        titleText.SetText(isEditingSelf ? "Settings" : "Update Member", false);
        adminOptionsHolder.Active = !isEditingSelf;
        selfOptionsHolder.Active = isEditingSelf;
        // Join requests are offered only on the player's own entry, in a private club, to an admin
        // or the owner. The owner of a public club, for example, does not get the button.
        viewRequestsButton.Active =
            isEditingSelf && club.IsPrivate && (club.IsCurrentUserAdmin() || club.IsCurrentUserOwner());
        // Set from the count alone: with 3 requests waiting it is on, yet it stays out of sight
        // while the button that contains it is hidden.
        requestNotification.Active = club.GetPendingJoinRequestCount() > 0;
    }

    public void OnLeaveClubClick() => ShowConfirmationWindow(MemberAction.LeaveClub);

    public void OnAssignOwnerClick() => ShowConfirmationWindow(MemberAction.AssignOwner);

    public void OnAssignAdminClick() => ShowConfirmationWindow(MemberAction.AssignAdmin);

    public void OnAssignMemberClick() => ShowConfirmationWindow(MemberAction.AssignMember);

    public void OnKickClick() => ShowConfirmationWindow(MemberAction.KickUser);

    public void OnBanClick() => ShowConfirmationWindow(MemberAction.BanUser);

    /// <summary>
    /// Nothing is sent from here. Perform runs only from the confirm button's callback, and the
    /// reject button is given none.
    /// </summary>
    private void ShowConfirmationWindow(MemberAction action)
    {
        var text = Game.m_localization;
        var window = GenericWindowView.Create(
            text.TranslateString("confirmAction", "Are you sure you want to perform this action?"),
            confirmationIconImagePath,
            text.TranslateString("loc_0844", "Yes"),
            () => Perform(action),
            text.TranslateString("loc_0716", "No")
        );
        // The texts above are already translated, so the window is told not to treat them as keys.
        window.localizedMessage = window.localizedConfirmButtonText = window.localizedRejectButtonText = false;
        window.Show();
    }

    /// <summary>
    /// Runs after the player has confirmed. The requests use the club and member stored by Setup.
    /// </summary>
    private void Perform(MemberAction action)
    {
        switch (action)
        {
            case MemberAction.LeaveClub:
                // The controller shows a refusal itself and calls back only on success, so the
                // window closes then and otherwise stays open.
                parentView.LeaveClub(() => Hide());
                break;
            case MemberAction.AssignOwner:
                club.AssignOwner(memberID, OnMemberActionComplete);
                break;
            case MemberAction.AssignAdmin:
                club.AssignAdmin(memberID, OnMemberActionComplete);
                break;
            case MemberAction.AssignMember:
                club.AssignMember(memberID, OnMemberActionComplete);
                break;
            case MemberAction.KickUser:
                club.KickUser(memberID, OnMemberActionComplete);
                break;
            // Stands for BanUser. A new MemberAction needs a case of its own above, or it would
            // end here and block the member.
            default:
                club.BlockUser(memberID, OnMemberActionComplete);
                break;
        }
    }

    public void OnMemberActionComplete(bool success, string error)
    {
        // The answer may come after the window is gone, and there is then nothing left to close or
        // report on.
        if (!Exists)
            return;
        // After a refusal the window stays open, so the player can choose again once the message
        // is read.
        if (!success)
        {
            parentView.ShowErrorPopup(error, ClubViewController.ErrorIcon);
            return;
        }
        // The home view is shown anew even if it was already the active one, because ShowHomeView
        // refreshes its content from the current club.
        Hide();
        parentView.ShowHomeView();
    }

    public void OnRequestsClick()
    {
        Hide();
        parentView.ShowRequestsView();
    }

    public void OnViewProfileClick()
    {
        // The previous scene goes along as a parameter, so that the profile can lead back to the
        // clubs.
        Hide();
        Game.m_sceneManager.LoadScene(
            UserProfileSceneController.sceneName,
            parameters: new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = ClubSceneController.SCENE_NAME,
                [UserProfileSceneController.PARAM_USER_ID_KEY] = memberID,
            }
        );
    }
}

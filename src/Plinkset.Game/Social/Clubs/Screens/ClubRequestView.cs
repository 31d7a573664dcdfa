namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Who has applied to the club, for its owner and admins to let in, turn away or block.</summary>
public sealed partial class ClubRequestView : CasualView
{
    private const string helpImagePath = "Sprites/Clubs/clubsMembers";

    private ClubRequestList m_clubRequestsList = null!;
    private ClubViewController m_clubViewController = null!;
    private bool m_answering;

    public ClubRequestList List => m_clubRequestsList;

    public void Setup(ClubViewController parentView)
    {
        m_clubViewController = parentView;
        m_clubRequestsList.Setup(this);
    }

    public void RefreshRequests(List<CasualClub.JoinRequest>? requests) => m_clubRequestsList.Refresh(requests);

    // One answer at a time: a second tap while the service answers would answer the same request twice.
    public void OnRequestAction(CasualClub.JoinRequest joinRequest, Club.ClubJoinAction action)
    {
        if (m_answering || Plinkset.Get().m_casualClubs.GetCurrentClub() is not { } club)
            return;
        m_answering = true;
        club.RespondToJoinRequest(joinRequest, action, OnRequestActionComplete);
    }

    public void OnRequestActionComplete(bool success, List<CasualClub.JoinRequest> requests, string message)
    {
        m_answering = false;
        if (!Node.Exists)
            return;
        if (!success)
        {
            m_clubViewController.ShowErrorPopup(message, ClubViewController.ErrorIcon);
            return;
        }
        RefreshRequests(requests);
        m_clubViewController.OnClubMembersChanged();
    }

    public void OnHelpClicked() => ImageWindowView.Open(helpImagePath, "PX#Join requests");
}

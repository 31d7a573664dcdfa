/*
 * Runs the two tabs of the club search, recommendations and results by name, and passes the
 * player's choices on to the ClubViewController. Setup must run after Initialize, since it hands
 * the parent controller to both panels, and before any tab switch, since it registers the panels.
 * Requests go out through the controller; recommendations come back to OnClubQueryComplete, while
 * search results are written by the controller straight into the list passed to it. On return from
 * another scene, HandleSceneState can reopen the club that was being looked at.
 */
using Plinkset.Game.Platform.Sound;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>Clubs to join: those the service recommends, and those found by a name the player types.</summary>
public sealed partial class ClubSearchView : PXBasicTabbedView
{
    /// <summary>
    /// The keys under which Setup registers the panels; SwitchPanel has to be given the same ones.
    /// </summary>
    public const string Recommended = "recommended";
    public const string Search = "search";

    private PXBasicTab m_recommendedClubsTab = null!;
    private CasualView m_recommendedClubsView = null!;
    private ClubList m_recommendedClubList = null!;
    private PXBasicTab m_searchClubsTab = null!;
    private CasualView m_searchClubsView = null!;
    private ClubList m_searchResultClubList = null!;
    private TextField searchInput = null!;

    public ClubList RecommendedList => m_recommendedClubList;
    public ClubList SearchList => m_searchResultClubList;

    /// <summary>
    /// The cast holds because ClubViewController passes itself to Initialize. Nothing here may use
    /// this property before that call.
    /// </summary>
    private ClubViewController Controller => (ClubViewController)m_parentController!;

    /// <summary>
    /// Called once by the controller: a second call would subscribe StartSearch to the field again,
    /// and one Enter would then search twice.
    /// </summary>
    public void Setup()
    {
        hideActivePanelOnClose = false;
        m_recommendedClubsView.Initialize(m_parentController);
        m_searchClubsView.Initialize(m_parentController);
        RegisterPanel(Recommended, m_recommendedClubsView, m_recommendedClubsTab, setAsActive: true);
        RegisterPanel(Search, m_searchClubsView, m_searchClubsTab);
        m_recommendedClubList.Setup(this);
        m_searchResultClubList.Setup(this);
        searchInput.Submitted += _ => StartSearch();
    }

    /// <summary>A fresh look for clubs: the recommendations asked for again, the search emptied.</summary>
    public void Refresh()
    {
        // The old entries go before the request is sent, so the lists stay empty until an answer
        // comes.
        searchInput.Text = "";
        m_recommendedClubList.ClearList();
        m_searchResultClubList.ClearList();
        Controller.OnRecommendClubs(OnClubQueryComplete);
        SwitchPanel(Recommended);
    }

    /// <summary>Recommendations that were asked for before the view opened.</summary>
    public void ShowRecommended(List<CasualClub> clubs)
    {
        SwitchPanel(Recommended);
        m_recommendedClubList.RefreshList(clubs);
    }

    /// <summary>
    /// Reached from the button and from submitting the field. The tab changes first, so the player
    /// is already on the results when the answer fills them; the text is passed on as typed, even
    /// when empty.
    /// </summary>
    public void StartSearch()
    {
        SwitchPanel(Search);
        Controller.OnSearchClubsByName(searchInput.Text, m_searchResultClubList);
    }

    public void OnRecommendedTabClick() => SwitchPanel(Recommended);

    public void OnSearchTabClick() => SwitchPanel(Search);

    /// <summary>
    /// After a failure the list stays as it is, which after Refresh means empty.
    /// </summary>
    public void OnClubQueryComplete(bool success, List<CasualClub> clubs)
    {
        if (success)
            m_recommendedClubList.RefreshList(clubs);
    }

    /// <summary>
    /// Turns an action name from a list into the controller's flow for that club. The names must
    /// match these three exactly; any other is ignored.
    /// </summary>
    public void OnClubAction(string clubID, string action)
    {
        switch (action)
        {
            case "join":
                Controller.OnClubJoined(clubID);
                break;
            case "apply":
                Controller.OnClubApplied(clubID);
                break;
            case "details":
                Controller.OnClubViewed(clubID);
                break;
        }
    }

    protected override void OnShowStart(Action? onShowComplete)
    {
        base.OnShowStart(onShowComplete);
        // The panel is a view with a state of its own, so it has to be shown along with this one,
        // unless it is being shown already.
        if (m_activePanel is { } panel && panel.m_currentState != ViewState.Showing)
            panel.Show();
    }

    protected override void OnHideStart(Action? onHideComplete)
    {
        Sfx.Play(PXSoundEvents.EventKey.OnWindowViewHide);
        base.OnHideStart(onHideComplete);
    }

    // Back from a member's profile, the details of the club that the player was looking at open again.
    protected override void HandleSceneState()
    {
        base.HandleSceneState();
        // Kept in a local before the clearing, which makes sure that the state is acted on once
        // and not again at the next show.
        var state = Controller.m_sceneState;
        Controller.ClearSceneState();
        if (state?.m_state != ClubSceneController.STATE_SEARCH)
            return;
        SwitchPanel(Recommended);
        if (
            state.m_stateData.GetValueOrDefault(ClubSceneController.STATE_PREV_VIEWED_CLUB_ID) is string
            {
                Length: > 0
            } clubID
        )
            Controller.OnClubViewed(clubID);
    }
}

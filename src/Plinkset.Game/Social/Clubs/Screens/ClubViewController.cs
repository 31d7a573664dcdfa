/*
 * Leads the player through the club scene. Initialize prepares the views and opens the loading
 * view; OnClubDataReady then chooses home, search or introduction. Views call the methods here,
 * which send requests through ClubSceneController or the club, and the answers return to callbacks
 * that check Exists before touching anything. Transition changes the active view and switches
 * input on again, while BlockInput switches it off; canvasGroup and transitioning hold that state.
 * Joining, creating or leaving a club ends with a message and then a reload through
 * m_game.OnClubChanged.
 */
using Plinkset.Game.Core.Attribution;
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Platform.Sound;
using Plinkset.Game.Social.Profiles.Screens;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The club scene's views, one shown at a time, and the flows that start from them. Input is blocked while a
/// request of a view is under way, so a second tap cannot send it twice.
/// </summary>
public sealed partial class ClubViewController : CasualViewController
{
    public const string ErrorIcon = "Sprites/Dialogs/Modals/somethingWentWrong";
    public const string SuccessIcon = "Sprites/Dialogs/Modals/success";

    /// <summary>The attribution event of a club made by the player.</summary>
    public const int CLUB_CREATION = (int)PXAdjustEvent.ClubCreated;

    /// <summary>
    /// Sits on the scene's root node. Its Interactable flag is one of two locks and covers the
    /// buttons of the views; transitioning is the other and makes the back step do nothing.
    /// </summary>
    private Group canvasGroup = null!;
    private Node m_newBackground = null!;
    private Node m_coins = null!;
    private Node m_cherries = null!;
    public CasualView loadingView { get; private set; } = null!;
    public ClubIntroView introView { get; private set; } = null!;
    public ClubEditView createView { get; private set; } = null!;
    public ClubSearchView searchView { get; private set; } = null!;
    public ClubInfoView infoView { get; private set; } = null!;
    public ClubHomeView homeView { get; private set; } = null!;
    /// <summary>
    /// The improved home view. Initialize moves it into homeView when it is switched on, so the
    /// rest of the class only needs homeView.
    /// </summary>
    private ClubHomeView homeViewRedux = null!;
    public ClubEditView updateView { get; private set; } = null!;
    public ClubRequestView requestView { get; private set; } = null!;
    private ClubConfiguration? m_config;
    private Plinkset m_game = null!;
    private bool transitioning;
    /// <summary>
    /// Read once in Initialize, then set by the first ShowHomeView of the visit. It also decides
    /// whether a player without a club gets the suggestions for newcomers.
    /// </summary>
    private bool m_tutorialComplete;
    /// <summary>
    /// True while the free first club is on offer. It is passed along with the creation request and
    /// cleared when the form is cancelled.
    /// </summary>
    private bool m_freeTutorialClub;
    private bool m_useImprovedHomeView;
    private ClubSceneController m_parentController = null!;

    public bool IsTransitioning => transitioning;
    public bool IsInteractable => canvasGroup.Interactable;
    public ClubSceneController Scene => m_parentController;

    private CasualClubs Clubs => m_game.m_casualClubs;

    public override void Initialize(CasualSceneController sceneController)
    {
        base.Initialize(sceneController);
        var parentController = (ClubSceneController)sceneController;
        m_game = parentController.Game;
        m_parentController = parentController;
        m_tutorialComplete = Clubs.IsTutorialComplete();
        m_useImprovedHomeView = parentController.UseNewHomeView();
        // Has to come before homeView is initialized below, because only the view held there gets
        // set up.
        if (m_useImprovedHomeView)
            homeView = homeViewRedux;
        m_newBackground.Active = m_useImprovedHomeView;

        HideCurrencyButtons();
        // Read before the views that need it. It may be null, in which case the costs become 0 and
        // the currency and regions empty.
        m_config = parentController.GetClubConfig();
        loadingView.Initialize(this);
        introView.Initialize(this);
        introView.Setup(m_config?.CreationCost ?? 0, m_config?.CreationCurrency ?? "");
        SetUpCreateView(false);
        // Only the fixed parts are set here; ShowEditView fills in the club's own values each time
        // the form opens.
        updateView.Initialize(this);
        updateView.Setup(
            parentController.GetClubIcons(),
            m_config?.RegionNames ?? [],
            m_config?.CreationCost ?? 0,
            m_config?.CreationCurrency ?? "",
            ClubEditView.EditViewMode.Editing,
            false
        );
        // Setup of the search view passes its parent controller on to its panels, so Initialize
        // must go first.
        searchView.Initialize(this);
        searchView.Setup();
        homeView.Initialize(this);
        homeView.Setup(this, m_useImprovedHomeView);
        infoView.Initialize(this);
        requestView.Initialize(this);
        requestView.Setup(this);
        // Stays on screen until OnClubDataReady replaces it.
        Transition(loadingView, true, true);
    }

    /// <summary>
    /// Run at the start and again whenever the free offer begins or ends, since the form takes its
    /// price only here. With a configured cost of 500 it gets 500, or 0 when free; without a
    /// configuration it gets 0 either way.
    /// </summary>
    private void SetUpCreateView(bool free)
    {
        createView.Initialize(this);
        createView.Setup(
            m_parentController.GetClubIcons(),
            m_config?.RegionNames ?? [],
            free ? 0 : m_config?.CreationCost ?? 0,
            m_config?.CreationCurrency ?? "",
            ClubEditView.EditViewMode.Creating,
            free
        );
    }

    /// <summary>The first view, once the player's club is confirmed: the home, or a way to find or start one.</summary>
    public void OnClubDataReady()
    {
        if (m_parentController.GetCurrentClub() is not null)
        {
            ShowHomeView();
            m_game.m_TSOs.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.ClubHomePage, null);
            m_game.m_ltos.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.ClubHomePage, null);
            return;
        }
        // Suggestions are fetched only if the free club feature is on and the tour has not been
        // seen. In all other cases the introduction opens at once.
        if (!Clubs.IsFreeClubFeatureEnabled() || m_tutorialComplete)
        {
            Transition(introView, true, false);
            ShowCurrencyButtons();
            return;
        }
        // A player new to clubs is shown clubs to join at once, or offered a first club for free. Without an answer
        // the introduction shows, rather than a loading view that no button leaves.
        OnRecommendClubs(
            (success, clubs) =>
            {
                if (!success)
                {
                    ShowIntroView(false);
                    return;
                }
                searchView.ShowRecommended(clubs);
                if (clubs.Count > 0)
                    ShowSearchView(true);
                else
                {
                    // Nothing to suggest, so the first club is free. The flag makes the later
                    // creation request say so, and ShowIntroView(true) changes the introduction
                    // and the form to match.
                    m_freeTutorialClub = true;
                    ShowIntroView(true);
                }
            }
        );
    }

    /// <summary>
    /// The way from one view to another. With hidePrevious false the old view stays visible
    /// beneath, as the introduction does under the creation form. Input is switched on at the
    /// start, so a caller that still waits for an answer has to block it again after this call.
    /// </summary>
    public void Transition(CasualView view, bool hidePrevious, bool playSound)
    {
        canvasGroup.Interactable = true;
        // Already there: no animation will run and so no onShown will come, which means the flag
        // must be cleared here.
        if (view == m_activeView)
        {
            transitioning = false;
            return;
        }
        if (hidePrevious)
            m_activeView?.Hide();
        transitioning = true;
        // Until the view has finished appearing, transitioning keeps the back step from acting on
        // a half-finished change.
        ActivateView(view, setPrevious: true, onShown: () => transitioning = false);
        if (playSound)
            Sfx.Play(PXSoundEvents.EventKey.OnWindowViewShow);
    }

    public void ShowLoadingView() => Transition(loadingView, true, true);

    /// <summary>The form opens over the introduction, which a cancel goes back to.</summary>
    public void ShowCreateView() => Transition(createView, false, true);

    public void ShowIntroView(bool freeClubCreate)
    {
        // The offer is applied first, so the introduction never appears with the normal price.
        if (freeClubCreate)
            FreeClubCreate();
        Transition(introView, true, false);
        ShowCurrencyButtons();
    }

    public void ShowSearchView(bool hidePrevious) => ShowSearchView(hidePrevious, refresh: true);

    /// <summary>
    /// Without refresh the lists keep their clubs and the typed name stays, as needed when a
    /// details request fails. With it both lists are emptied and the recommendations are asked for
    /// again.
    /// </summary>
    private void ShowSearchView(bool hidePrevious, bool refresh)
    {
        if (refresh)
            searchView.Refresh();
        Transition(searchView, hidePrevious, true);
        ShowCurrencyButtons();
    }

    public void ShowHomeView()
    {
        // Without a current club there is nothing to fill the view with, so the player gets the
        // general error and the active view is left alone.
        if (Clubs.GetCurrentClub() is not { } club)
        {
            Log.Error("ClubLogicLayer::GetUserClubInfo returned null");
            ShowUnknownErrorPopup();
            return;
        }
        HideCurrencyButtons();
        // Filled before the transition, so the view opens with current values. This also runs when
        // home is already active, which is how a change to a member reaches the screen.
        homeView.Refresh(club);
        Transition(homeView, true, true);
        // Once a visit: the tour counts as seen as soon as it starts.
        if (!m_tutorialComplete)
        {
            m_tutorialComplete = true;
            homeView.StartTutorial();
        }
    }

    public void ShowEditView()
    {
        if (Clubs.GetCurrentClub() is not { } club)
        {
            Log.Error("ClubLogicLayer::GetUserClubInfo returned null");
            ShowUnknownErrorPopup();
            return;
        }
        // Overwrites whatever an earlier, cancelled edit left in the form. Only the owner gets it
        // for editing; everyone else, admins included, gets it for viewing.
        updateView.Refresh(
            club.Name,
            club.Description,
            club.Region,
            club.GetCurrentIcon(),
            club.IsPrivate,
            club.IsCurrentUserOwner() ? ClubEditView.EditViewMode.Editing : ClubEditView.EditViewMode.Viewing
        );
        Transition(updateView, false, true);
    }

    public void ShowRequestsView()
    {
        if (Clubs.GetCurrentClub() is not { } club)
            return;
        // The list is taken from the club as it is now held; no request is sent for it here.
        requestView.RefreshRequests(club.GetRequests());
        Transition(requestView, true, true);
    }

    public void ShowCurrencyButtons() => m_coins.Active = m_cherries.Active = true;

    public void HideCurrencyButtons() => m_coins.Active = m_cherries.Active = false;

    /// <summary>
    /// The introduction and the creation form each show the price, so both have to change together.
    /// OnEditViewCancel undoes the two steps.
    /// </summary>
    public void FreeClubCreate()
    {
        introView.FreeClubCreate();
        SetUpCreateView(true);
    }

    /// <summary>
    /// Passes failures on as well, so the caller must look at success before using the clubs. If
    /// the scene is gone the caller hears nothing.
    /// </summary>
    public void OnRecommendClubs(Action<bool, List<CasualClub>> onComplete) =>
        m_parentController.RecommendFriendClubs(
            (success, clubs, _) =>
            {
                if (Exists)
                    onComplete(success, clubs);
            }
        );

    /// <summary>
    /// The answer goes straight into the given list. A failed search shows no message and leaves
    /// the list as it was.
    /// </summary>
    public void OnSearchClubsByName(string name, ClubList list) =>
        m_parentController.SearchClubsByName(
            name,
            (success, clubs, _) =>
            {
                if (Exists && success)
                    list.RefreshList(clubs);
            }
        );

    /// <summary>
    /// Input stays blocked after a success, up to the reload; a refusal frees it through
    /// ShowErrorPopup.
    /// </summary>
    public void OnClubJoined(string clubID)
    {
        BlockInput();
        m_parentController.JoinPublicClub(clubID, OnAnswer(() => OnClubChanged(true)));
    }

    /// <summary>
    /// Applying takes two requests: first how many applications are pending, then the application
    /// itself. Input is blocked during the first, freed for a possible question, and blocked again
    /// by Apply.
    /// </summary>
    public void OnClubApplied(string clubID)
    {
        canvasGroup.Interactable = false;
        m_parentController.QueryClubApplications(
            (success, pending) =>
            {
                if (!Exists)
                    return;
                canvasGroup.Interactable = true;
                if (!success)
                {
                    ShowUnknownErrorPopup();
                    return;
                }
                // With 0 pending the application goes out directly. With 1 the player is asked
                // first, and declining sends nothing.
                if (pending == 0)
                {
                    Apply(clubID);
                    return;
                }
                var text = m_game.m_localization.TranslateString(
                    "clubs_one_application_at_a_time",
                    "You can only apply to one club at a time. Do you want to cancel your previous request and apply here instead?"
                );
                var window = GenericWindowView.Create(text, ErrorIcon, "Apply", () => Apply(clubID), "Cancel");
                window.localizedMessage = window.localizedConfirmButtonText = window.localizedRejectButtonText = false;
                window.Show();
            }
        );
    }

    private void Apply(string clubID)
    {
        BlockInput();
        m_parentController.ApplyPrivateClub(
            clubID,
            (success, error) =>
            {
                if (!Exists)
                    return;
                // Unlike joining, an application does not change the player's club, so no reload
                // follows and input has to be given back here.
                canvasGroup.Interactable = true;
                transitioning = false;
                if (!success)
                {
                    ShowErrorPopup(error, ErrorIcon);
                    return;
                }
                ShowMessage(m_game.m_localization.TranslateString("club_application_sent", "Application sent!"));
            }
        );
    }

    /// <summary>
    /// Shows the loading view while the club is fetched, then its details, or the search again if
    /// that fails.
    /// </summary>
    public void OnClubViewed(string clubID)
    {
        BlockInput();
        Transition(loadingView, true, true);
        // Transition has just switched input on, so it is blocked a second time for the wait.
        canvasGroup.Interactable = false;
        transitioning = true;
        m_parentController.QueryClub(
            clubID,
            (success, club, error) =>
            {
                if (!Exists)
                    return;
                if (!success || club is null)
                {
                    // An answer can succeed and still hold no club; that gets the general message,
                    // a refusal the service's own. Both popups clear transitioning, without which
                    // the back step below would return at once and leave the loading view up.
                    if (success)
                    {
                        Log.Error("ClubLogicLayer::GetQueriedClubInfo returned null");
                        ShowUnknownErrorPopup();
                    }
                    else
                        ShowErrorPopup(error, ErrorIcon);
                    OnClickBackButton();
                    // The back step leaves nothing on screen from the loading view: the clubs found are still there.
                    ShowSearchView(false, refresh: false);
                    return;
                }
                // Filled before it is shown, so the details of the club viewed before do not flash
                // up.
                infoView.Setup(club);
                Transition(infoView, true, true);
                HideCurrencyButtons();
            }
        );
    }

    public void OnCreateClub(
        string name,
        string description,
        string iconReference,
        string lang,
        string region,
        bool isPrivate,
        int maxMemberCount,
        int minimumMemberLevel
    )
    {
        BlockInput();
        // The form was opened over the introduction without hiding it, and no later Transition
        // would hide it, as that only hides the active view.
        introView.Hide();
        m_parentController.CreateClub(
            name,
            description,
            iconReference,
            lang,
            region,
            isPrivate,
            maxMemberCount,
            minimumMemberLevel,
            OnAnswer(() =>
            {
                // Analytics are recorded only here, after the service has agreed, and before the
                // reload that OnClubChanged leads to.
                m_game.m_marketingAnalytics.LogClubCreate();
                m_game.m_adjust?.SendAdjustEvent(CLUB_CREATION);
                OnClubChanged(true);
            }),
            m_freeTutorialClub
        );
    }

    public void OnUpdateClub(string description, string iconPath, string lang, bool isPrivate, string region)
    {
        if (Clubs.GetCurrentClub() is not { } club)
            return;
        // Blocked again after the transition below, for the same reason as in OnClubViewed. On
        // success ShowHomeView frees the input through its own Transition.
        BlockInput();
        Transition(loadingView, true, true);
        canvasGroup.Interactable = false;
        transitioning = true;
        club.UpdateClubProperty(description, iconPath, lang, region, isPrivate, OnAnswer(ShowHomeView));
    }

    // Cancelling the free first club withdraws the offer for the rest of the visit.
    public void OnEditViewCancel(ClubEditView editView)
    {
        // Checked before the mode, because the free form is also in Creating mode and needs its
        // price and the introduction's buttons put back first. A normal creation returns to the
        // introduction, and an edit to the home.
        if (m_freeTutorialClub)
        {
            introView.ResetClubButtons();
            m_freeTutorialClub = false;
            SetUpCreateView(false);
            Transition(introView, true, true);
        }
        else if (editView.Mode == ClubEditView.EditViewMode.Creating)
            Transition(introView, true, true);
        else
            Transition(homeView, true, true);
    }

    /// <summary>
    /// The caller's callback, such as closing the member window, runs only on success and before
    /// the message appears.
    /// </summary>
    public void LeaveClub(Action? onComplete) =>
        m_parentController.LeaveClub(
            OnAnswer(() =>
            {
                onComplete?.Invoke();
                OnClubChanged(false);
            })
        );

    // A refusal says why in the service's words; what follows a success runs only while the scene stands.
    private Action<bool, string> OnAnswer(Action onSuccess) =>
        (success, error) =>
        {
            // Shared by join, create, update and leave. A success does not free the input here, so
            // onSuccess must either make a Transition or end in a reload.
            if (!Exists)
                return;
            if (success)
                onSuccess();
            else
                ShowErrorPopup(error, ErrorIcon);
        };

    // What follows a change is a reload of the whole game, once the player has read that it worked.
    private void OnClubChanged(bool joinedClub) =>
        ShowMessage(m_game.m_localization.TranslateString("club_change_successful", "Club change successful!"))
            .SetOnHidden(() => m_game.OnClubChanged(joinedClub));

    public void OnClubInviteClicked()
    {
        if (Clubs.GetCurrentClub() is not { } club)
            return;
        var text = m_game.m_localization;
        // A private club can only be applied to, so its wording differs. For a public club named
        // Aces the English body becomes "You have been invited to join Aces"; the {0} in the
        // notification text is passed on unfilled.
        var body = club.IsPrivate
            ? text.TranslateString("inbox_private_club_invite_body", "You have been invited to apply to {0}")
            : text.TranslateString("inbox_club_invite_body", "You have been invited to join {0}");
        m_parentController.SendInboxClubInvites(
            text.TranslateString("club_invite_facebook_notification", "{0} would like you to join their club"),
            text.TranslateString("inbox_club_invite_subject", "You have been invited to join a club"),
            body.Replace("{0}", club.Name, StringComparison.Ordinal)
        );
    }

    public void OnViewMemberProfile(string memberID) =>
        m_game.m_sceneManager.LoadScene(
            UserProfileSceneController.sceneName,
            parameters: new()
            {
                [CasualSceneController.PARAM_PREV_SCENE] = ClubSceneController.SCENE_NAME,
                [UserProfileSceneController.PARAM_USER_ID_KEY] = memberID,
            }
        );

    public void OnManageMember(string? memberID)
    {
        // Without a club or a member there is nothing to manage, so not even the click is heard.
        // The comparison with the player's own ID decides which group of buttons the window shows.
        if (Clubs.GetCurrentClub() is not { } club || string.IsNullOrEmpty(memberID))
            return;
        Sfx.Play(PXSoundEvents.EventKey.OnButtonClick);
        ClubUpdateMemberWindowView.Open(this, club, memberID, memberID == m_game.GetUserID());
    }

    /// <summary>An answered request may have added a member: the club is asked for again beneath the list.</summary>
    public void OnClubMembersChanged() =>
        Clubs.QueryUserClub(
            (success, _, _) =>
            {
                // Refreshes the home view without a Transition, so the list of requests stays in
                // front. The club is read again from Clubs rather than taken from the answer.
                if (Exists && success && Clubs.GetCurrentClub() is { } club)
                    homeView.Refresh(club);
            }
        );

    /// <summary>
    /// The way out of a failed flow: it lifts both locks before it shows the message, so a caller
    /// need not do so.
    /// </summary>
    public GenericWindowView ShowErrorPopup(string message, string iconPath)
    {
        canvasGroup.Interactable = true;
        transitioning = false;
        var window = GenericWindowView.Create(message, iconPath);
        // The message may be a key or a finished text, such as the service's reason; only a key is
        // left for the window to translate.
        window.localizedMessage = LM.IsKey(message);
        window.Show();
        return window;
    }

    public GenericWindowView ShowUnknownErrorPopup() =>
        ShowErrorPopup(m_game.m_localization.TranslateString("club_GenericErrorMessage", ""), ErrorIcon);

    /// <summary>The back step inside the scene: out of the home or the introduction it leaves the scene.</summary>
    public void OnClickBackButton()
    {
        if (transitioning)
            return;
        // Remembered because the choice of where to go is made after the view is hidden. Details
        // lead back to a refreshed search; the search, the requests and the forms lead to the home
        // if the player has a club, otherwise to the introduction. With no active view the step
        // leaves the scene.
        var active = m_activeView;
        active?.Hide();
        if (active is null || active == homeView || active == introView)
            m_parentController.HandleBackButtonPress();
        else if (active == loadingView)
            return;
        else if (active == infoView)
            ShowSearchView(false);
        else if (m_parentController.GetCurrentClub() is not null)
            ShowHomeView();
        else
        {
            Transition(introView, true, false);
            ShowCurrencyButtons();
        }
    }

    /// <summary>
    /// The league values below come from the scene controller unchanged; views ask for them here
    /// and need not know the scene.
    /// </summary>
    public bool IsLeagueEnabled() => m_parentController.IsLeagueEnabled();

    public string GetLeagueDivisionName() => m_parentController.GetLeagueDivisionName();

    public string GetLeagueDivisionImage() => m_parentController.GetLeagueDivisionImage();

    public string GetLeagueTierText() => m_parentController.GetLeagueTierText();

    public int GetLeagueEnd() => m_parentController.GetLeagueEnd();

    public int GetLeagueDailyBonus() => m_parentController.GetLeagueDailyBonus();

    public int GetLeagueBucketScore() => m_parentController.GetLeagueBucketScore();

    public List<RankedEntity> GetLeagueMemberScores() => m_parentController.GetLeagueMemberScores();

    /// <summary>
    /// Sets both locks before a request. They are lifted by Transition, by ShowErrorPopup or by the
    /// answer's own callback, so each path after this call must reach one of those or a reload.
    /// </summary>
    private void BlockInput()
    {
        canvasGroup.Interactable = false;
        transitioning = true;
    }

    /// <summary>
    /// For texts that are already translated. It leaves the input locks alone, so after a join the
    /// scene stays blocked behind the message until the reload.
    /// </summary>
    private GenericWindowView ShowMessage(string message)
    {
        var window = GenericWindowView.Create(message, SuccessIcon);
        window.localizedMessage = false;
        window.Show();
        return window;
    }
}

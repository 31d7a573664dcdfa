using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Social.Profiles.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;
using EntityType = Plinkset.Game.Social.Leaderboards.EntityType;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>The clubs: the player's own club and its members, or a search for one to join.</summary>
public sealed partial class ClubSceneController : PXSceneController
{
    public const string SCENE_NAME = "ClubScene";

    /// <summary>Scene states that a scene returning here may ask for.</summary>
    public const int STATE_JOIN_REQUESTS = 1;
    public const int STATE_SEARCH = 3;
    public const string STATE_PREV_VIEWED_CLUB_ID = "prevViewedClubID";

    private enum View
    {
        Loading,
        Intro,
        Search,
        Create,
        Home,
        Edit,
        Requests,
        Info,
    }

    private View m_view = View.Loading;
    private int? m_pendingState;
    private bool m_freeTutorialClub;
    private Node m_introPanel = null!;
    private ClubIntroView m_intro = null!;
    private Node m_loadingPanel = null!;
    private Node m_requestsPanel = null!;
    private Node m_infoPanel = null!;
    private ClubInfoView m_infoView = null!;
    private ClubRequestView m_requestView = null!;
    private Node m_requestsButton = null!;
    private CountBadge m_requestsBadge = null!;
    private const string SearchHint = "PX#Club name";

    private bool m_exiting;
    private bool m_busy;
    private bool m_searching;
    private bool m_searched;
    private Node m_homePanel = null!;
    private Node m_searchPanel = null!;
    private Node m_createPanel = null!;
    private Node m_createButton = null!;
    private ClubEditView m_editView = null!;
    private ClubEditView m_updateView = null!;
    private Node m_updatePanel = null!;
    private LeagueButtonView m_leagueButton = null!;
    private PXDynamicImage m_clubIcon = null!;
    private PXText m_editButtonText = null!;
    private Node m_perks = null!;
    private PXText m_bonusAmount = null!;
    private PXText m_bonusTimer = null!;
    private PXUIButton m_bonusButton = null!;
    private PXText m_boosterStatus = null!;
    private PXUIButton m_boosterButton = null!;
    private float m_perksRefresh;
    private ClubTutorialViewController m_tutorial = null!;
    private bool m_tutorialComplete;
    private PXText m_clubName = null!;
    private PXText m_memberCount = null!;
    private PXText m_level = null!;
    private PXText m_description = null!;
    private Node m_memberRows = null!;
    private ClubChatButton m_chatButton = null!;
    private bool m_isTransitioning;
    private Node m_clubRows = null!;
    private Node m_recommendedRows = null!;
    private Node m_recommendedTab = null!;
    private Node m_searchTab = null!;
    private TabStrip m_searchTabs = null!;
    private TextField m_searchField = null!;
    private PXText m_searchStatus = null!;

    private CasualClubs Clubs => Game.m_casualClubs;

    public override void Initialize()
    {
        base.Initialize();
        AnimateToActiveBackground(Art.Load("Sprites/Clubs/Background"), 0.3f);
        m_searchField.Submitted += _ => OnSearch();
        m_pendingState = GetSceneState()?.m_state;
        Clubs.SetJustJoinedClub(false);
        m_requestView.Setup(this);
        if (Clubs.GetClubConfig() is { } config)
        {
            var icons = Clubs.GetAllClubIcons();
            m_intro.Setup(config.CreationCost, config.CreationCurrency, OpenForm, ShowSearchView);
            SetUpCreateForm(false);
            m_updateView.Setup(
                icons,
                config.RegionNames,
                config.CreationCost,
                config.CreationCurrency,
                ClubEditView.EditViewMode.Editing,
                false,
                null,
                OnUpdateClub,
                OnEditViewCancel
            );
        }
        m_leagueButton.Setup();
        m_tutorialComplete = Clubs.IsTutorialComplete();
        m_tutorial.Setup(null);
        m_perks.Active = Game.m_features.GetValue("new_club_home_view");
        m_chatButton.Setup(m_perks.Active);
        SetChatNotification();
        m_createButton.Active = Clubs.IsClubUnlocked() && Clubs.GetClubConfig() is not null;
        Game.m_battleRoyales.CheckSharedItemIteration();
        ShowView(View.Loading);
        Reload();
    }

    private void SetUpCreateForm(bool free)
    {
        if (Clubs.GetClubConfig() is not { } config)
            return;
        m_editView.Setup(
            Clubs.GetAllClubIcons(),
            config.RegionNames,
            free ? 0 : config.CreationCost,
            config.CreationCurrency,
            ClubEditView.EditViewMode.Creating,
            free,
            OnCreateClub,
            null,
            OnEditViewCancel
        );
    }

    private void ShowView(View view)
    {
        if (m_view == View.Info && view != View.Info)
            m_infoView.OnHideStart();
        m_view = view;
        m_loadingPanel.Active = view == View.Loading;
        m_introPanel.Active = view == View.Intro;
        m_searchPanel.Active = view == View.Search;
        m_createPanel.Active = view == View.Create;
        m_homePanel.Active = view == View.Home;
        m_updatePanel.Active = view == View.Edit;
        m_requestsPanel.Active = view == View.Requests;
        m_infoPanel.Active = view == View.Info;
    }

    /// <summary>
    /// A player without a club starts on the introduction. A new one, before the club tour, is shown clubs to join
    /// at once, or offered a free first club when there are none.
    /// </summary>
    private void ChooseFirstView()
    {
        if (!Clubs.IsFreeClubFeatureEnabled() || m_tutorialComplete || Clubs.GetClubConfig() is null)
        {
            ShowIntro();
            return;
        }
        Clubs.RecommendFriendClubs(
            (success, clubs, _) =>
            {
                if (!Node.Exists || m_view != View.Loading)
                    return;
                if (!success)
                    ShowIntro();
                else if (clubs.Count > 0)
                {
                    m_searched = true;
                    ShowView(View.Search);
                    OnSearchTab(0);
                    ShowClubList(m_recommendedRows, clubs, NoRecommendations);
                }
                else
                {
                    m_freeTutorialClub = true;
                    m_intro.FreeClubCreate();
                    SetUpCreateForm(true);
                    ShowIntro();
                }
            }
        );
    }

    private void ShowIntro()
    {
        ShowView(View.Intro);
        if (m_pendingState == STATE_SEARCH)
        {
            m_pendingState = null;
            ShowSearchView();
            if (GetSceneState()?.m_stateData.GetValueOrDefault(STATE_PREV_VIEWED_CLUB_ID) is string { Length: > 0 } id)
                OnClubViewed(id);
        }
    }

    /// <summary>A player's profile, whose back button returns here in the given state.</summary>
    public static void OpenProfile(string userID, CasualSceneState returnState) =>
        Plinkset
            .Get()
            .m_sceneManager.LoadScene(
                UserProfileSceneController.sceneName,
                parameters: new()
                {
                    [PARAM_PREV_SCENE] = SCENE_NAME,
                    [PARAM_PREV_SCENE_STATE] = new Dictionary<string, object?>
                    {
                        [PARAM_CURR_SCENE_STATE] = returnState,
                    },
                    [UserProfileSceneController.PARAM_USER_ID_KEY] = userID,
                }
            );

    /// <summary>Opens one club's details once the service has sent them with its members.</summary>
    public void OnClubViewed(string clubID)
    {
        if (m_busy)
            return;
        m_busy = true;
        Clubs.QueryClub(
            clubID,
            (success, club, error) =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (!success || club is null)
                {
                    GenericWindowView.ShowMessage(error);
                    return;
                }
                m_infoView.Setup(club);
                ShowView(View.Info);
                m_infoView.OnShowFinished();
            }
        );
    }

    private void ShowSearchView()
    {
        if (m_freeTutorialClub)
            return;
        ShowView(View.Search);
        if (!m_searched)
            Refresh();
    }

    private const string NoRecommendations = "PX#No clubs to suggest right now. Try a search!";

    /// <summary>A fresh look for clubs: the suggestions first, the search empty.</summary>
    private void Refresh()
    {
        m_searched = true;
        m_searchField.Text = "";
        m_clubRows.DestroyChildren();
        m_recommendedRows.DestroyChildren();
        OnSearchTab(0);
        SetStatus("PX#Searching...", true);
        Clubs.RecommendFriendClubs(
            (success, clubs, error) =>
            {
                if (!Node.Exists)
                    return;
                SetStatus(success ? "" : error, false);
                if (success)
                    ShowClubList(m_recommendedRows, clubs, NoRecommendations);
            }
        );
    }

    // An empty status takes no room above the list.
    private void SetStatus(string text, bool translate)
    {
        m_searchStatus.SetText(text, translate);
        m_searchStatus.Node.Active = text.Length > 0;
    }

    private void OnSearchTab(int index)
    {
        m_searchTabs.Index = index;
        m_recommendedTab.Active = index == 0;
        m_searchTab.Active = index == 1;
    }

    /// <summary>The back button inside the scene steps back through its views before it leaves.</summary>
    private void OnClickBackButton()
    {
        if (m_busy)
            return;
        switch (m_view)
        {
            case View.Home or View.Intro:
                HandleBackButtonPress();
                break;
            case View.Loading:
                break;
            case View.Create:
                OnEditViewCancel(m_editView);
                break;
            case View.Info:
                ShowView(View.Search);
                break;
            default:
                if (Clubs.GetCurrentClub() is not null)
                    ShowHomeView();
                else
                    ShowView(View.Intro);
                break;
        }
    }

    private bool m_offersSurfaced;

    public override void HandleBackButtonPress()
    {
        if (m_exiting)
            return;
        m_exiting = true;
        GoToScene(
            Parameter<string>(PARAM_PREV_SCENE) ?? Game.lobbyController.GetLastLobbyScene(),
            GetActiveBackground()
        );
    }

    /// <summary>Asks for the player's club again, since a join or leave changes it on the service first.</summary>
    private void Reload()
    {
        ShowClub(Clubs.GetCurrentClub(), false);
        Clubs.QueryUserClub(
            (success, club, error) =>
            {
                if (!Node.Exists)
                    return;
                if (!success)
                    GenericWindowView.ShowMessage(error);
                ShowClub(club, true);
                if (success && club is not null)
                    SurfaceOffers();
            }
        );
    }

    // Once a visit, when the player's club has come in.
    private void SurfaceOffers()
    {
        if (m_offersSurfaced)
            return;
        m_offersSurfaced = true;
        Game.m_TSOs.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.ClubHomePage, null);
        Game.m_ltos.TriggerSalesAtSurfacePoint((int)PXDynamicOfferSurfacePoint.ClubHomePage, null);
    }

    private void ShowClub(Club? club, bool answered)
    {
        if (club is null)
        {
            if (!answered)
                return;
            if (m_view is View.Home or View.Edit or View.Requests)
                ShowView(View.Intro);
            else if (m_view == View.Loading && m_pendingState == STATE_SEARCH)
                ShowIntro();
            else if (m_view == View.Loading)
                ChooseFirstView();
            return;
        }
        if (m_view is not (View.Edit or View.Requests))
            ShowView(View.Home);
        if (answered && m_pendingState == STATE_JOIN_REQUESTS)
        {
            m_pendingState = null;
            ShowView(View.Requests);
        }
        if (m_view == View.Requests)
            m_requestView.RefreshRequests(Clubs.GetCurrentCasualClub()?.GetRequests());
        m_clubName.SetText(club.Name, false);
        m_description.SetText(club.Description, false);
        m_memberCount.SetText($"Members: {club.CurrentMemberCount}/{club.MaxMemberCount}", false);
        m_level.SetText($"Level {Clubs.GetCurrentLevel(club)}", false);
        var casual = Clubs.GetCurrentCasualClub();
        m_clubIcon.SetBaseSprite(casual?.GetIconSpritePath());
        m_editButtonText.SetText(casual?.IsCurrentUserOwner() == true ? "PX#Edit Club" : "PX#Club Info");
        casual?.SubmitPendingClubXp(null);
        ShowMembers(club);
        ShowLeague();
        if (!m_tutorialComplete)
            m_tutorial.StartTutorial();
        Clubs.GetLeaguePointBooster()?.Refresh((_, _) => ShowPerks());
        ShowPerks();
    }

    private void ShowLeague()
    {
        if (Game.m_leagues.GetCurrentLeague(EntityType.Club) is not { } league)
        {
            m_leagueButton.Node.Active = false;
            return;
        }
        m_leagueButton.Node.Active = true;
        var end = DateTimeOffset.FromUnixTimeSeconds(league.End()).UtcDateTime;
        m_leagueButton.Refresh(end, league.GetCachedTier());
        league.GetCurrentDivision(tier =>
        {
            if (Node.Exists && tier is not null)
                m_leagueButton.Refresh(end, tier);
        });
    }

    // The club's daily bonus and league booster, each with what it gives and when it can be had again.
    private void ShowPerks()
    {
        if (!m_perks.Active)
            return;
        var bonus = Game.m_clubsDailyBonusController;
        bool ready = bonus.CanCollectBonus();
        m_bonusAmount.SetText(bonus.CurrentBonusQuantity().ToString("N0"), false);
        m_bonusTimer.SetText(ready ? "PX#Ready!" : LeagueCountdown.Format(bonus.SecondsUntilNextCollect()), ready);
        m_bonusButton.SetState(ready, ready ? PXButtonColors.Green : PXButtonColors.Blue);

        var booster = Clubs.GetLeaguePointBooster();
        m_boosterButton.Node.Active = booster is not null;
        if (booster is null)
        {
            m_boosterStatus.SetText("PX#No booster today", true);
            return;
        }
        string multiplier = $"x{booster.GetPotentialMultiplier():0.#}";
        if (booster.IsActive())
            m_boosterStatus.SetText(
                $"{multiplier} league points: {LeagueCountdown.Format(booster.GetBoostTimeRemaining())}",
                false
            );
        else if (booster.IsOnCooldown())
            m_boosterStatus.SetText(
                $"Next boost in {LeagueCountdown.Format(booster.GetCooldownTimeRemaining())}",
                false
            );
        else
            m_boosterStatus.SetText($"{multiplier} league points for the whole club", false);
        var price = booster.GetFormattedIAPPrice() ?? $"{booster.CurrencyCost:N0}";
        m_boosterButton.SetText(price, false);
        bool canBuy = booster.CanPurchase();
        m_boosterButton.SetState(canBuy, canBuy ? PXButtonColors.Green : PXButtonColors.Blue);
    }

    private void OnClaimDailyBonus()
    {
        if (m_busy || !Game.m_clubsDailyBonusController.ClaimClubBonus(out var rewards))
            return;
        Game.m_inventory.SendInventory();
        RewardScreenView.InstantiateWindowView(rewards, ScreenType.Default).Show();
        ShowPerks();
    }

    private void OnBoosterClick()
    {
        if (m_busy || Clubs.GetLeaguePointBooster() is not { } booster)
            return;
        m_busy = true;
        booster.Purchase(success =>
        {
            m_busy = false;
            if (!Node.Exists)
                return;
            ShowPerks();
            if (success)
                GenericWindowView.ShowMessage(
                    "PX#The booster is on for the whole club!",
                    "Sprites/Dialogs/Modals/success"
                );
            else if (!booster.IsActive())
                GenericWindowView.ShowMessage("PX#The booster could not be bought.");
        });
    }

    public void OnManageMember(string? memberID)
    {
        if (Clubs.GetCurrentCasualClub() is not { } club || string.IsNullOrEmpty(memberID))
            return;
        Sfx.Play(Platform.Sound.PXSoundEvents.EventKey.OnButtonClick);
        ClubUpdateMemberWindowView.Open(this, club, memberID, memberID == Game.GetUserID());
    }

    private void OnSettingsClick() => OnManageMember(Game.GetUserID());

    /// <summary>The tour is shown once, whether it was watched to the end or skipped.</summary>
    public void EndTutorial()
    {
        m_tutorialComplete = true;
        Clubs.EndTutorial();
    }

    private void OnClubInviteClicked()
    {
        if (Clubs.GetCurrentCasualClub() is not { } club)
            return;
        var text = Game.m_localization;
        var body = club.IsPrivate
            ? text.TranslateString("inbox_private_club_invite_body", "You have been invited to apply to {0}")
            : text.TranslateString("inbox_club_invite_body", "You have been invited to join {0}");
        Clubs.SendInboxClubInvites(
            text.TranslateString("club_invite_facebook_notification", "{0} would like you to join their club"),
            text.TranslateString("inbox_club_invite_subject", "You have been invited to join a club"),
            body.Replace("{0}", club.Name, StringComparison.Ordinal)
        );
    }

    /// <summary>Back on the home with the club as the service has it now.</summary>
    public void ShowHomeView()
    {
        if (Clubs.GetCurrentClub() is not null)
            ShowView(View.Home);
        Reload();
    }

    public void ShowRequestsView()
    {
        if (Clubs.GetCurrentCasualClub() is not { } club)
            return;
        ShowView(View.Requests);
        m_requestView.RefreshRequests(club.GetRequests());
    }

    private void OnRequestsClick() => ShowRequestsView();

    /// <summary>An answered request may have added a member: the club is asked for again beneath the list.</summary>
    public void OnClubMembersChanged() => Reload();

    public void LeaveClub(Action? onComplete) =>
        Change(Clubs.LeaveClub, "PX#Club change successful!", () => Game.OnClubChanged(false), onComplete);

    private void OnEditClick()
    {
        if (Clubs.GetCurrentCasualClub() is not { } club)
            return;
        m_updateView.Refresh(
            club.Name,
            club.Description,
            club.Region,
            club.GetCurrentIcon(),
            club.IsPrivate,
            club.IsCurrentUserOwner() ? ClubEditView.EditViewMode.Editing : ClubEditView.EditViewMode.Viewing
        );
        ShowView(View.Edit);
    }

    private void OnUpdateClub(string description, string iconReference, bool isPrivate, string region)
    {
        if (m_busy || Clubs.GetCurrentCasualClub() is not { } club)
            return;
        m_busy = true;
        club.UpdateClubProperty(
            description,
            iconReference,
            "en",
            region,
            isPrivate,
            (success, error) =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (!success)
                {
                    GenericWindowView.ShowMessage(error, "Sprites/Dialogs/Modals/somethingWentWrong");
                    return;
                }
                ShowHomeView();
            }
        );
    }

    // Cancelling the free first club withdraws the offer for the rest of the visit.
    private void OnEditViewCancel(ClubEditView view)
    {
        if (m_freeTutorialClub)
        {
            m_intro.ResetClubButtons();
            m_freeTutorialClub = false;
            SetUpCreateForm(false);
            ShowView(View.Intro);
        }
        else if (view.Mode == ClubEditView.EditViewMode.Creating)
            ShowView(View.Intro);
        else
            ShowHomeView();
    }

    // Only an owner or admin of a private club answers applications.
    private void ShowRequestsButton(CasualClub? club)
    {
        m_requestsButton.Active =
            club is { IsPrivate: true } && (club.IsCurrentUserOwner() || club.IsCurrentUserAdmin());
        m_requestsBadge.Show(club?.GetPendingJoinRequestCount() ?? 0);
    }

    private void NameRows(Dictionary<string, ClubMemberRow> rows)
    {
        if (rows.Count == 0)
            return;
        Game.m_userAnalytics.QueryPublicProfile(
            [.. rows.Keys],
            (success, profiles) =>
            {
                if (!success || !Node.Exists)
                    return;
                foreach (var (id, profile) in profiles)
                {
                    if (rows.TryGetValue(id, out var row) && row.Exists)
                        row.SetProfile(profile);
                }
            }
        );
    }

    private void ShowMembers(Club club)
    {
        ShowRequestsButton(Clubs.GetCurrentCasualClub());
        m_memberRows.DestroyChildren();
        var members = club.ClubMembers ?? [];
        if (members.Count == 0)
        {
            m_memberRows.AddChild(EmptyRow("PX#This club has no members yet."));
            return;
        }
        var rows = new Dictionary<string, ClubMemberRow>();
        foreach (var member in members.OrderBy(member => RoleOrder(member.role)))
        {
            var memberID = member.userId;
            var row = ClubMemberRow.Create(member, memberID == Game.GetUserID(), () => OnManageMember(memberID));
            m_memberRows.AddChild(row.Node);
            if (memberID is { } id)
                rows[id] = row;
        }
        NameRows(rows);
    }

    private static int RoleOrder(string? role) =>
        Enum.TryParse<ClubRole>(role, out var parsed) ? (int)parsed : (int)ClubRole.GUEST;

    private void OnSearch() => Search(m_searchField.Text.Trim());

    private void Search(string name)
    {
        if (m_searching)
            return;
        m_searching = true;
        m_searched = true;
        OnSearchTab(1);
        m_clubRows.DestroyChildren();
        SetStatus("PX#Searching...", true);
        Clubs.SearchClubsByName(
            name,
            (success, clubs, error) =>
            {
                m_searching = false;
                if (!Node.Exists)
                    return;
                SetStatus(success ? "" : error, false);
                if (success)
                    ShowClubList(m_clubRows, clubs, "PX#No club has that name.");
            }
        );
    }

    private void ShowClubList(Node rows, List<Club> clubs, string emptyText)
    {
        rows.DestroyChildren();
        if (clubs.Count == 0)
            rows.AddChild(EmptyRow(emptyText));
        foreach (var club in clubs)
            rows.AddChild(ClubSearchRow.Create(club, OnJoin, row => OnClubViewed(row.ClubID)));
    }

    private void OnJoin(Club club) =>
        Change(
            done => Clubs.JoinClub(club.ClubID, club.IsPrivate, done),
            club.IsPrivate ? "PX#Your application was sent." : "PX#Club change successful!",
            club.IsPrivate ? Reload : () => Game.OnClubChanged(true)
        );

    protected override void OnUpdate()
    {
        base.OnUpdate();
        SetChatNotification();
        if (m_homePanel.Active && (m_perksRefresh -= Clock.Delta) <= 0)
        {
            m_perksRefresh = 1;
            ShowPerks();
        }
    }

    // The mark follows the chat as lines arrive; a chat that cannot be reached shows the button off.
    private void SetChatNotification()
    {
        if (!Clubs.IsChatAvailable() || !Clubs.IsChatConnected())
        {
            m_chatButton.SetState(false);
            return;
        }
        m_chatButton.SetState(true);
        m_chatButton.SetNotification(Clubs.DoesChatHaveNewMessages());
    }

    private void OnChatClicked()
    {
        if (m_isTransitioning || m_busy)
            return;
        if (!Clubs.IsChatAvailable())
        {
            GenericWindowView.ShowMessage(
                ClubChatMessageAreaView.DisconnectedText,
                "Sprites/Dialogs/Modals/somethingWentWrong"
            );
            return;
        }
        m_isTransitioning = true;
        GoToScene(
            ClubChatReduxSceneController.reduxSceneName,
            GetActiveBackground(),
            new() { [PARAM_PREV_SCENE] = SCENE_NAME }
        );
    }

    private void OpenForm()
    {
        m_editView.ClearFields();
        ShowView(View.Create);
    }

    private void OnCreateClub(string name, string motto, string iconReference, string region, bool isPrivate) =>
        Change(
            done =>
                Clubs.CreateClub(name, motto, iconReference, "en", region, isPrivate, 10, 1, done, m_freeTutorialClub),
            "PX#Your club is ready!",
            () => Game.OnClubChanged(true)
        );

    // One change at a time: a second tap while the service answers would send the same change twice.
    // What follows a success waits until its message has been read.
    private void Change(Action<Action<bool, string>> send, string doneMessage, Action onDone, Action? onSuccess = null)
    {
        if (m_busy)
            return;
        m_busy = true;
        send(
            (success, error) =>
            {
                m_busy = false;
                if (!Node.Exists)
                    return;
                if (!success)
                {
                    GenericWindowView.ShowMessage(error);
                    return;
                }
                onSuccess?.Invoke();
                GenericWindowView.ShowMessage(doneMessage, "Sprites/Dialogs/Modals/success").SetOnHidden(onDone);
            }
        );
    }

    private static Node EmptyRow(string text) => Kit.ListRow(Kit.Body(text).Growing());
}

/*
 * Drives the club home by copying club, league and booster state onto the widgets that Build made,
 * and by passing presses on to the club controller, the scene manager or a window. Setup must run
 * first, because it stores the game and the controller that nearly everything else reads. Refresh
 * then takes a club, ranks its members into m_viewEntities and shows the first page; turning pages
 * reuses that list until the next Refresh. Once a club is set, OnUpdate keeps the chat button
 * current on each update, and the season timer and booster about once a second.
 */
using Plinkset.Game.Economy.Daily.Screens;
using Plinkset.Game.Lobby.Screens.Account;
using Plinkset.Game.Lobby.Screens.Hud;
using Plinkset.Game.Social.Leagues.Screens;
using Plinkset.Game.Store.Screens;
using static Plinkset.Game.UI.Widgets.PXButtonColor;

namespace Plinkset.Game.Social.Clubs.Screens;

/// <summary>
/// The player's club: its level, league and events, its members ranked by league points a page at a time, and the
/// ways to change it.
/// </summary>
public sealed partial class ClubHomeView : CasualView
{
    public const string HELP_IMAGE_PATH = "Sprites/Clubs/clubmembers_help";
    /// <summary>
    /// Seconds between two updates of the timer and booster texts.
    /// </summary>
    public const float DEFAULT_REFRESH_INTERVAL = 1.0f;

    private PXDynamicImage m_clubIcon = null!;
    private PXText m_clubNameText = null!;
    private PXText m_clubMottoText = null!;
    private PXText m_levelText = null!;
    private Meter m_progressBarFill = null!;
    private CountBadge m_notificationIcon = null!;
    private Node m_requestsButton = null!;
    private ClubHudViewController m_clubHudIcons = null!;
    private DailyBonusView m_dailyBonusView = null!;
    private Node m_perks = null!;
    private PXText m_boosterStatus = null!;
    private PXUIButton m_boosterButton = null!;
    private Node m_boosterStoreNotice = null!;
    private PXText m_boosterPriceLabel = null!;
    private PXText m_boosterNotice = null!;
    private PXText m_tierNumber = null!;
    private PXText m_divisionName = null!;
    private PXDynamicImage m_divisionIcon = null!;
    private PXText m_leagueDailyBonus = null!;
    private PXText m_timerText = null!;
    private PXText m_clubPointsColHeader = null!;
    private PXText m_memberColHeader = null!;
    private PXText m_editButtonText = null!;
    private List<Node> m_memberSlots = [];
    private Node m_prevArrow = null!;
    private Node m_nextArrow = null!;
    private PXText m_pageText = null!;
    private Node m_leagueButton = null!;
    private Group m_inviteIcon = null!;
    private ClubChatButton m_chatButton = null!;
    private Plinkset m_game = null!;
    private ClubViewController m_clubViewController = null!;
    /// <summary>
    /// Holds the members in rank order, across all pages. Refresh rebuilds it, and page starts and
    /// ends are indexes into it.
    /// </summary>
    private readonly List<RankedEntity> m_viewEntities = [];
    /// <summary>
    /// Counts from zero; UpdateArrows adds 1 for display.
    /// </summary>
    private int m_currentPageIndex;
    /// <summary>
    /// Stays null until the first Refresh, and OnUpdate and OnClubLevelClicked do nothing while it
    /// is.
    /// </summary>
    private CasualClub? m_currentClub;
    private TovanImageCacher? m_imageCacher;
    /// <summary>
    /// Set once a scene load begins, so that further presses on league, chat or invite are ignored
    /// while the scene changes.
    /// </summary>
    private bool m_isTransitioning;
    private bool m_isImprovedHomeView;
    private bool m_inviteFeatureEnabled;
    private bool m_buyingBooster;
    /// <summary>
    /// Starts at 0, so the first update with a club and a positive time step refreshes at once
    /// instead of waiting a full interval.
    /// </summary>
    private float m_timeToNextRefresh;
    private ClubTutorialViewController? m_tutorialViewController;

    public IReadOnlyList<RankedEntity> Entities => m_viewEntities;
    public int CurrentPageIndex => m_currentPageIndex;
    public int SlotCount => m_memberSlots.Count;

    private CasualClubs Clubs => m_game.m_casualClubs;

    public void Setup(ClubViewController parentViewController, bool isImprovedHomeView)
    {
        m_game = Plinkset.Get();
        m_clubViewController = parentViewController;
        m_isImprovedHomeView = isImprovedHomeView;
        // Setup may run more than once on a view, so the cacher from an earlier run is released
        // before it is replaced.
        m_imageCacher?.Dispose();
        m_imageCacher = new TovanImageCacher();
        m_inviteFeatureEnabled = m_game.m_features.GetValue("inbox_club_invites");
        if (m_inviteFeatureEnabled)
            m_inviteIcon.Desaturation = 0;
        m_clubHudIcons.Initialize(HudIconLocation.Club, 20, 1);
        m_clubHudIcons.Refresh();
        m_perks.Active = isImprovedHomeView;
        m_chatButton.Setup(isImprovedHomeView);
        m_dailyBonusView.Setup(null);
        // Reads the chat state through m_game, so it can't move above the assignment at the top.
        SetChatNotification();
        if (!m_game.m_realTimeManager.m_isConnected)
            m_game.ConnectToRealTime();
    }

    public void Refresh(CasualClub currentClub)
    {
        m_currentClub = currentClub;
        m_clubNameText.SetTyped(currentClub.Name);
        m_clubMottoText.SetTyped(currentClub.Description);
        m_editButtonText.SetText(currentClub.IsCurrentUserOwner() ? "PX#Edit Club" : "PX#Club Info");
        var members = currentClub.BaseClub.ClubMembers;
        // A club without a member list counts as 0 members, and the ranking below then gets an
        // empty list.
        int count = members?.Count ?? 0;
        // The false tells SetText to show the string as it is instead of running it through the
        // translations, which suits text composed with live numbers.
        m_memberColHeader.SetText($"Members: {count}/{currentClub.MaxMemberCount}", false);
        if (count >= currentClub.MaxMemberCount && m_inviteFeatureEnabled)
            m_inviteIcon.Desaturation = 1;
        if (currentClub.IsMaxLevel())
        {
            m_levelText.SetText($"Level {currentClub.GetCurrentLevel()} (MAX)", false);
            m_progressBarFill.Fraction = 1;
        }
        else
        {
            m_levelText.SetText($"Level {currentClub.GetCurrentLevel()}", false);
            m_progressBarFill.Fraction = LevelProgress(currentClub);
        }
        if (currentClub.GetCurrentIcon() is { } icon)
            m_clubIcon.SetBaseSprite(icon.GetIconImagePath());
        // Must come before SetupMemberList and UpdateArrows, as both read the entities it fills.
        InitializeEntityData(members is null ? [] : currentClub.GetMembers());
        m_currentPageIndex = 0;
        // The end index is inclusive. With 10 entities and 4 slots it is min(9, 3) = 3; with no
        // entities it is -1, which leaves the slots empty.
        SetupMemberList(0, Math.Min(m_viewEntities.Count - 1, m_memberSlots.Count - 1));
        m_tierNumber.SetText(m_clubViewController.GetLeagueTierText(), false);
        m_divisionName.SetText(m_clubViewController.GetLeagueDivisionName(), false);
        m_clubPointsColHeader.SetText($"Total Points: {m_clubViewController.GetLeagueBucketScore()}", false);
        m_leagueDailyBonus.SetText($"Daily Bonus From League: +{m_clubViewController.GetLeagueDailyBonus()}", false);
        // A null or empty path leaves the present icon in place.
        if (m_clubViewController.GetLeagueDivisionImage() is { Length: > 0 } division)
            m_divisionIcon.SetBaseSprite(division);
        m_leagueButton.Active = m_clubViewController.IsLeagueEnabled();
        SetTimerText();
        UpdateArrows();
        UpdateRequestsBadge(currentClub.GetPendingJoinRequestCount());
        // Only an owner or admin of a private club answers applications.
        m_requestsButton.Active =
            currentClub.IsPrivate && (currentClub.IsCurrentUserOwner() || currentClub.IsCurrentUserAdmin());
        // Shows what is known now; the callback below draws the perks again once the booster has
        // refreshed. With no booster there is nothing to refresh and this call stands alone.
        ShowPerks();
        Clubs.GetLeaguePointBooster()?.Refresh((_, _) => ShowPerks());
    }

    /// <summary>How far the club is through its level, from 0 to 1.</summary>
    public static float LevelProgress(CasualClub club)
    {
        // Takes the experience earned since the level began as a share of what the level needs.
        // With 1200 experience, a level starting at 1000 and 500 needed, it gives 200 / 500 = 0.4.
        // A need of zero or less counts as complete, which also avoids dividing by zero.
        int needed = club.IncrementalXPRequiredForNextLevel();
        return needed > 0
            ? Math.Clamp((float)(club.Experience - club.CummulativeXPRequiredForCurrentLevel()) / needed, 0, 1)
            : 1;
    }

    /// <summary>The members by their league points in the league's order; those without points follow, with 0.</summary>
    public static List<RankedEntity> RankMembers(IReadOnlyList<CasualClub.Member> members, List<RankedEntity> scores)
    {
        // Keeps the order of the scores as given and does no sorting. For members A, B and C and
        // scores C 50, X 40, A 30, C 10, the result is C first with 50, A second with 30 and B
        // third with 0. X is no member and the second C is a repeat; neither leaves a gap, because
        // the rank comes from the number of entries already added.
        var ranked = new List<RankedEntity>();
        if (members.Count == 0)
            return ranked;
        // Shared by both loops, so an id placed by its score isn't added again with 0 points.
        var listed = new HashSet<string>();
        foreach (var score in scores)
        {
            // A score without an id could match a member whose userID is also null, hence the
            // separate null test.
            if (members.FirstOrDefault(member => member.userID == score.Id) is not { } member || score.Id is null)
                continue;
            if (!listed.Add(score.Id))
                continue;
            ranked.Add(
                new RankedEntity(ranked.Count + 1, score.Score, score.Id, member.role, Leaderboards.EntityType.User)
            );
        }
        // Members without a userID are left out, so the ranked list can be shorter than the member
        // list.
        foreach (var member in members)
            if (member.userID is { } id && listed.Add(id))
                ranked.Add(new RankedEntity(ranked.Count + 1, 0, id, member.role, Leaderboards.EntityType.User));
        return ranked;
    }

    private void InitializeEntityData(List<CasualClub.Member> clubMembers)
    {
        m_viewEntities.Clear();
        m_viewEntities.AddRange(RankMembers(clubMembers, m_clubViewController.GetLeagueMemberScores()));
    }

    /// <summary>
    /// Fills the slots with the entities from startIndex to endIndex, both included. With 6
    /// entities and a start of 4, slots 0 and 1 get rows and the other two stay empty.
    /// </summary>
    private void SetupMemberList(int startIndex, int endIndex)
    {
        // Only an owner or admin of the current club gets rows that allow updates.
        bool allowUpdate = m_currentClub is { } club && (club.IsCurrentUserOwner() || club.IsCurrentUserAdmin());
        for (int i = 0; i < m_memberSlots.Count; i++)
        {
            var slot = m_memberSlots[i];
            // Clearing comes before the range check, so a slot with no entity on this page also
            // loses its old row.
            slot.DestroyChildren();
            if (startIndex + i > endIndex || startIndex + i >= m_viewEntities.Count)
                continue;
            var entity = m_viewEntities[startIndex + i];
            // An entity whose member can't be found still gets a row, with an empty role and no
            // owner mark.
            var member = m_currentClub?.GetMember(entity.Id);
            slot.AddChild(
                ClubLeagueMemberView.Create(this, entity, member?.role ?? "", member?.IsOwner == true, allowUpdate)
            );
        }
    }

    private void UpdateArrows()
    {
        // With a single page, both arrows and the page text are hidden. On the first of three
        // pages only the next arrow shows, beside "1/3".
        int pages = ClubPaging.PageCount(m_viewEntities.Count, m_memberSlots.Count);
        m_prevArrow.Active = pages > 1 && m_currentPageIndex > 0;
        m_nextArrow.Active = pages > 1 && m_currentPageIndex < pages - 1;
        m_pageText.Node.Active = pages > 1;
        m_pageText.SetText($"{m_currentPageIndex + 1}/{pages}", false);
    }

    public void OnNextClicked() => Turn(ClubPaging.Next(m_currentPageIndex, m_memberSlots.Count, m_viewEntities.Count));

    public void OnPreviousClicked() =>
        Turn(ClubPaging.Previous(m_currentPageIndex, m_memberSlots.Count, m_viewEntities.Count));

    /// <summary>
    /// A null page means there is nowhere to turn, and the list, index and arrows stay as they are.
    /// </summary>
    private void Turn(ClubPaging.Page? page)
    {
        if (page is not { } turned)
            return;
        SetupMemberList(turned.Start, turned.End);
        // The index has to change before UpdateArrows, which works out the arrows and the page
        // text from it.
        m_currentPageIndex = turned.Index;
        UpdateArrows();
    }

    /// <summary>The season's time left: days and hours far off, then hours and minutes, then minutes and seconds.</summary>
    public static string SeasonTimerText(TovanTimeController time, long secondsLeft)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, secondsLeft));
        // The tests run from the longest span down and are strict: 49 hours reads as days and
        // hours, exactly 48 as hours and minutes, and exactly 1 hour as minutes and seconds.
        string span =
            secondsLeft < 0 ? time.TimeSpanToMinutesSecondsString(TimeSpan.Zero)
            : left.TotalHours > 48 ? time.TimeSpanToDaysHoursString(left)
            : left.TotalHours > 1 ? time.TimeSpanToHoursMinutesString(left)
            : time.TimeSpanToMinutesSecondsString(left);
        return $"Season Ends In: {span}";
    }

    private void SetTimerText()
    {
        if (!m_clubViewController.IsLeagueEnabled())
            return;
        // Both times are in Unix seconds; a negative result means the season has ended.
        long left = m_clubViewController.GetLeagueEnd() - (long)m_game.m_time.CurrentUnixTime();
        // A season already over reads as plain text; a running one goes through the translations.
        m_timerText.SetText(SeasonTimerText(m_game.m_time, left), left >= 0);
    }

    public void UpdateRequestsBadge(int newRequestCount) => m_notificationIcon.Show(newRequestCount);

    public void OnEditClick() => m_clubViewController.ShowEditView();

    public void OnHelpClicked() => ImageWindowView.Open(HELP_IMAGE_PATH, "PX#Club members");

    /// <summary>The club's own daubers, beside those the player has.</summary>
    public void OnShopClicked() => DauberStoreView.ShowStore(RDLegacyStore.StoreType.Club, null);

    public void OnClubLevelClicked()
    {
        if (m_currentClub is not { } club)
            return;
        var text = m_game.m_localization.TranslateString(
            "club_level_info",
            "Earn Club XP to level up your club and earn bonus rewards!"
        );
        ClubLevelInfoView.Open(club, club.GetNextDailyBonus(), text);
    }

    /// <summary>
    /// Opens member management on the player's own id, the same route a member row takes through
    /// OnManageMember.
    /// </summary>
    public void OnSettingsClicked() => m_clubViewController.OnManageMember(m_game.GetUserID());

    public void OnLeagueClicked()
    {
        if (m_isTransitioning)
            return;
        m_isTransitioning = true;
        m_game.m_sceneManager.LoadScene(
            LeagueSceneController.sceneName,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = ClubSceneController.SCENE_NAME }
        );
    }

    /// <summary>The chat has a scene of its own, which leads back here.</summary>
    public void OnChatClicked()
    {
        if (m_isTransitioning)
            return;
        // Tested before m_isTransitioning is set, so a press while the chat is unavailable leaves
        // the buttons working for another try.
        if (!Clubs.IsChatAvailable())
        {
            var window = GenericWindowView.Create(
                ClubChatMessageAreaView.DisconnectedText,
                ClubViewController.ErrorIcon
            );
            window.localizedMessage = false;
            window.Show();
            return;
        }
        m_isTransitioning = true;
        m_game.m_sceneManager.LoadScene(
            ClubChatReduxSceneController.reduxSceneName,
            parameters: new() { [CasualSceneController.PARAM_PREV_SCENE] = ClubSceneController.SCENE_NAME }
        );
    }

    /// <summary>Marks unread lines on the chat button; a chat that cannot be reached shows it off.</summary>
    public void SetChatNotification()
    {
        // The chat must be both available and connected. Otherwise the button is set off and the
        // unread mark isn't touched.
        if (!Clubs.IsChatAvailable() || !Clubs.IsChatConnected())
        {
            m_chatButton.SetState(false);
            return;
        }
        m_chatButton.SetState(true);
        m_chatButton.SetNotification(Clubs.DoesChatHaveNewMessages());
    }

    public void OnInviteFriendsClicked()
    {
        if (m_isTransitioning)
            return;
        if (!m_inviteFeatureEnabled)
        {
            var window = GenericWindowView.Create("Sorry, this club is currently full.", ClubViewController.ErrorIcon);
            window.localizedMessage = false;
            window.Show();
            return;
        }
        if (m_game.IsFacebookConnected())
            m_clubViewController.OnClubInviteClicked();
        else
        {
            // Declared before it is assigned because the callback captures the variable and hides
            // the prompt through it, then goes on to the invite.
            FacebookLoginPrompt? prompt = null;
            prompt = FacebookLoginPrompt.CreateWindow(() =>
            {
                prompt?.Hide();
                m_clubViewController.OnClubInviteClicked();
            });
            prompt.Show();
        }
    }

    public void OnClickBackButton() => m_clubViewController.OnClickBackButton();

    public void OnRequestsClick() => m_clubViewController.ShowRequestsView();

    public void OnViewMemberProfile(string memberID) => m_clubViewController.OnViewMemberProfile(memberID);

    public void OnManageMember(string memberID) => m_clubViewController.OnManageMember(memberID);

    public void StartTutorial()
    {
        if (m_tutorialViewController is not { } tutorial)
            return;
        // The tutorial gets this view before it starts, and the club data is told of the start in
        // between.
        tutorial.Setup(this);
        Clubs.StartTutorial();
        tutorial.StartTutorial();
    }

    public void EndTutorial() => Clubs.EndTutorial();

    protected override void HandleSceneState()
    {
        base.HandleSceneState();
        if (m_clubViewController.m_sceneState?.m_state == ClubSceneController.STATE_JOIN_REQUESTS)
        {
            // The state is cleared before the requests view opens, so one request to show it is
            // used up once. Other states are cleared below without further action.
            m_clubViewController.ClearSceneState();
            m_clubViewController.ShowRequestsView();
            return;
        }
        m_clubViewController.ClearSceneState();
    }

    protected override void OnUpdate()
    {
        // Skips the work while the home is hidden or has no club yet.
        if (!Node.Active || m_currentClub is null)
            return;
        // Lines arrive and the link comes and goes while the home is open.
        SetChatNotification();
        if ((m_timeToNextRefresh -= Clock.Delta) < 0)
        {
            m_timeToNextRefresh = DEFAULT_REFRESH_INTERVAL;
            SetTimerText();
            ShowPerks();
        }
    }

    protected override void OnDestroy() => m_imageCacher?.Dispose();

    // The league booster: what it gives and when it can be had again. The daily bonus widget keeps itself.
    private void ShowPerks()
    {
        // Called from Refresh, the booster's refresh callback, the one-second update and the end
        // of a purchase, so it works out the whole booster card afresh each time. It stops here
        // when the perks row is hidden.
        if (!m_isImprovedHomeView)
            return;
        var booster = Clubs.GetLeaguePointBooster();
        // Without a booster the button and the store notice are both hidden, and only the status
        // line is written.
        m_boosterButton.Node.Active = booster is not null;
        m_boosterStoreNotice.Active = booster?.IsIAP() == true;
        if (booster is null)
        {
            m_boosterStatus.SetText("PX#No booster today", true);
            return;
        }
        // Shows at most one decimal, and none for whole numbers: 2 gives "x2" and 1.5 gives
        // "x1.5".
        string multiplier = $"x{booster.GetPotentialMultiplier():0.#}";
        // An active boost is tested before the cooldown, so if both hold, the boost's remaining
        // time is shown.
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
        // The store's formatted price wins; when it is null, the currency cost is shown without
        // decimals and with digit grouping, such as 25,000 in English format.
        var price = booster.GetFormattedIAPPrice() ?? $"{booster.CurrencyCost:N0}";
        m_boosterButton.SetText(price, false);
        if (booster.IsIAP())
            StoreNotice.Fill(m_boosterPriceLabel, m_boosterNotice);
        // A purchase in progress disables the button even if the booster itself could be bought.
        bool canBuy = booster.CanPurchase() && !m_buyingBooster;
        m_boosterButton.SetState(canBuy, canBuy ? PXButtonColors.Green : PXButtonColors.Blue);
    }

    // One purchase at a time: a second tap while the store answers would buy the boost twice.
    private void OnBoosterClick()
    {
        if (m_buyingBooster || Clubs.GetLeaguePointBooster() is not { } booster)
            return;
        // Set before Purchase is called, so that a callback arriving during the call still leaves
        // the flag cleared.
        m_buyingBooster = true;
        booster.Purchase(success =>
        {
            // Cleared before the existence test and before ShowPerks, which reads it to decide
            // whether the button is enabled. The answer may arrive after the home has been
            // destroyed, and then no widget is touched and no message is shown. After a failure
            // the message appears only if the booster isn't active.
            m_buyingBooster = false;
            if (!Node.Exists)
                return;
            ShowPerks();
            if (success)
                GenericWindowView.ShowMessage(
                    "PX#The booster is on for the whole club!",
                    ClubViewController.SuccessIcon
                );
            else if (!booster.IsActive())
                GenericWindowView.ShowMessage("PX#The booster could not be bought.");
        });
    }
}
